using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>The effects that ride on the ball whichever bat struck it. Their forward axis points back along the flight.</summary>
public static class BallEffects
{
    public static SceneObject RegularHit() => Effect("Regular hit",
        Tail(Sprites.Puff, 0.7f, Palette.White with { A = 0.7f }, Palette.Powder with { A = 0.4f }) with { Rate = 40 },
        Darts(Sprites.Streak, 8, 1.2f, 16, Palette.White).Riding()).Magnified();

    public static SceneObject PerfectHit() => Effect("Perfect hit",
        Flash(Sprites.Ring, Palette.White, 4.2f, 0.4f).Riding() with { Rate = 3, Speed = (8, 8), Direction = Vector3.UnitZ, Spread = (0, 0) },
        Flash(Sprites.Rays, Palette.Gold.Lighter(0.3f), 4.5f, 0.5f).Riding() with { Rate = 4, Spin = (60, 120), AlphaOverLife = Curves.Hump },
        Shed(Sprites.Streak, 45, 1.5f, Palette.White, Palette.Gold) with { PointsAhead = true, Speed = (18, 28), Life = (0.2f, 0.35f) })
        .Magnified();

    public static SceneObject DiamondCollect() => Effect("Diamond collect",
        Flash(Sprites.Ring, Palette.Diamond, 5, 0.3f).Riding(),
        Scatter(Sprites.Sparkle, 9, 1.3f, 14, Palette.White, Palette.Diamond).Riding()).Magnified();

    public static SceneObject LetterCollect() => Effect("Letter collect",
        Flash(Sprites.Rays, Palette.Gold, 10, 0.5f).Riding(),
        Flash(Sprites.Ring, Palette.Magenta, 8, 0.4f).Riding(),
        Scatter(Sprites.Star, 18, 1.3f, 22, Palette.Gold, Palette.Magenta, Palette.White).Riding()).Magnified();

    /// <summary>The streak behind the bowler's throw, which takes his colour.</summary>
    public static SceneObject ThrowTrail() => new SceneObject("Throw trail").With(new Trail { Width = 0.5f, Seconds = 0.25f });

    /// <summary>The faster the ball, the further the camera trails it: this keeps an effect the same size in the view.</summary>
    public static SceneObject Magnified(this SceneObject effect) => effect.With(new Magnifier { From = 16, Strength = 1 });
}
