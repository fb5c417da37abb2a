using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>The effects that ride on the ball whichever bat struck it.</summary>
public static class BallEffects
{
    public static SceneObject RegularHit() => Effect("Regular hit",
        Tail(Sprites.Puff, 1.2f, Palette.White, Palette.Powder)
            with
        { Rate = 30, Speed = (13, 15), Spin = (-90, 90), PointsAhead = false },
        Darts(Sprites.Streak, 10, 1.6f, 22, Palette.White).Riding()).Streaming();

    public static SceneObject PerfectHit() => Effect("Perfect hit",
        Flash(Sprites.Rays, Palette.Gold.Lighter(0.4f), 4.8f, 0.6f).Riding()
            with
        { Rate = 3.5f, Spin = (60, 120), AlphaOverLife = Curves.Hump },
        Shed(Sprites.Streak, 36, 1.7f, Palette.White, Palette.Gold)
            with
        { PointsAhead = true, Speed = (20, 30), Life = (0.2f, 0.35f) })
        .Streaming();

    /// <summary>Wisps of air behind a fast ball. It plays by itself.</summary>
    public static SceneObject Wisps() => Effect("Wisps",
        Tail(Sprites.Streak, 2.2f, Palette.White with { A = 0.75f }, Palette.White with { A = 0.3f }) with
        {
            Rate = 45,
            Life = (0.15f, 0.25f),
            Scatter = 0.45f,
            Spread = (0, 2),
        }).Streaming().With(new Wake());

    public static SceneObject DiamondCollect() => Effect("Diamond collect",
        Flash(Sprites.Ring, Palette.Diamond, 5, 0.3f).Riding(),
        Scatter(Sprites.Sparkle, 9, 1.3f, 14, Palette.White, Palette.Diamond).Riding()).Magnified();

    public static SceneObject LetterCollect() => Effect("Letter collect",
        Flash(Sprites.Rays, Palette.Gold, 10, 0.5f).Riding(),
        Flash(Sprites.Ring, Palette.Magenta, 8, 0.4f).Riding(),
        Scatter(Sprites.Star, 18, 1.3f, 22, Palette.Gold, Palette.Magenta, Palette.White).Riding()).Magnified();

    /// <summary>The streak behind the bowler's throw, which takes his colour.</summary>
    public static SceneObject ThrowTrail() => new SceneObject("Throw trail").With(new Trail { Width = 0.6f, Seconds = 0.3f });

    public static SceneObject Streaming(this SceneObject effect) => effect.Magnified(from: 12).With(new Slipstream());

    /// <summary>The faster the ball, the further the camera trails it: this keeps an effect the same size in the view.</summary>
    public static SceneObject Magnified(this SceneObject effect, float from = 16) =>
        effect.With(new Magnifier { From = from, Strength = 1 });
}
