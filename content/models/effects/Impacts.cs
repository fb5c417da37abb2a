using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>The effects of things meeting: bat and ball, ball and ground, ball and board.</summary>
public static class Impacts
{
    /// <summary>Seen in slow motion, so it lasts five times as long as its figures say.</summary>
    public static SceneObject BatFlash() => OneOff("Bat flash",
        Flash(Sprites.Rays, Palette.Gold.Lighter(0.4f), 13, 0.2f) with { Spin = (150, 150) },
        Flash(Sprites.Blast, Palette.Orange, 6, 0.06f),
        Flash(Sprites.Blast, Palette.Gold.Lighter(0.6f), 4, 0.05f) with { Spin = (200, 200) },
        Flash(Sprites.Ring, Palette.White, 7, 0.13f),
        Darts(Sprites.Streak, 26, 2, 60, Palette.White, Palette.Gold) with { Life = (0.1f, 0.2f), Drag = 9 },
        Scatter(Sprites.Star, 14, 0.9f, 34, Palette.Gold, Palette.Orange, Palette.White) with { Life = (0.2f, 0.35f), Drag = 8 });

    /// <summary>Lies turned so that its forward axis points into the ground.</summary>
    public static SceneObject Bounce() => OneOff("Bounce",
        Shockwave(Sprites.Ring, BounceCue.Go, 12, 0.3f),
        Scatter(Sprites.Puff, 12, 2, 16, Palette.White, Palette.Cream)
            with
        { Direction = -Vector3.UnitZ, Spread = (70, 85), StaysBehind = false },
        Darts(Sprites.Streak, 9, 2.2f, 30, Palette.White, Palette.Gold) with { Direction = -Vector3.UnitZ, Spread = (10, 50) });

    /// <summary>Plays when the ball enters a trigger that is added to it.</summary>
    public static SceneObject SpringLaunch() => Effect("Spring",
        Darts(Sprites.Streak, 14, 4, 60, Palette.White, Palette.Gold)
            with
        { Direction = new Vector3(0, 1, 2), Spread = (5, 25), Drag = 0 },
        Scatter(Sprites.Star, 14, 1.8f, 70, Palette.Gold, Palette.Red)
            with
        { Direction = new Vector3(0, 1, 2), Spread = (5, 30), Drag = 1 })
        .With(new PlayedByTouch());

    public static SceneObject BoardBreak() => OneOff("Board break",
        Flash(Sprites.Ring, Palette.White, 10, 0.15f),
        Onward(Scatter(Sprites.Splinter, 24, 1.7f, 70, Palette.Willow, Palette.Red, Palette.Cream)),
        Onward(Scatter(Sprites.Star, 10, 1.3f, 60, Palette.Gold)));

    /// <summary>Crackles around the blade from the tap of a Perfect shot onward.</summary>
    public static SceneObject SwingSparks() => Effect("Swing sparks",
        Scatter(Sprites.Flame, 0, 1.1f, 3, Palette.Gold, Palette.Orange)
            with
        { Rate = 60, Life = (0.15f, 0.3f), Scatter = 0.5f, Carried = 0.9f },
        Scatter(Sprites.Sparkle, 6, 0.7f, 4, Palette.White, Palette.Gold)
            with
        { Rate = 35, Scatter = 0.7f, Carried = 0.95f, StaysBehind = false },
        Darts(Sprites.Streak, 0, 0.7f, 10, Palette.White, Palette.Orange) with { Rate = 40, Scatter = 0.4f, Carried = 0.95f });

    // A hollow cone down the road: the ball stays clear in its middle, and the camera does not fly straight through the pieces.
    private static ParticleStyle Onward(ParticleStyle spray) =>
        spray with { Direction = Vector3.UnitZ, Spread = (25, 50), Drag = 1.5f, Gravity = 20 };
}
