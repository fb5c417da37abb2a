using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>The effects of things meeting: bat and ball, ball and ground, ball and board.</summary>
public static class Impacts
{
    /// <summary>Seen in slow motion, so it lasts five times as long as its figures say.</summary>
    public static SceneObject BatFlash() => OneOff("Bat flash",
        Flash(Sprites.Rays, Palette.Gold.Lighter(0.4f), 13, 0.2f) with { Spin = (150, 150) },
        Flash(Sprites.Blast, Palette.Orange, 5.2f, 0.11f),
        Flash(Sprites.Blast, Palette.Gold.Lighter(0.6f), 3.4f, 0.11f) with { Spin = (200, 200) },
        Flash(Sprites.Ring, Palette.White, 9, 0.16f),
        Darts(Sprites.Streak, 26, 2, 60, Palette.White, Palette.Gold) with { Life = (0.1f, 0.2f), Drag = 9 },
        Scatter(Sprites.Star, 14, 0.9f, 34, Palette.Gold, Palette.Orange, Palette.White) with { Life = (0.2f, 0.35f), Drag = 8 });

    /// <summary>Lies turned so that its forward axis points into the ground.</summary>
    public static SceneObject Bounce() => OneOff("Bounce",
        Scatter(Sprites.Puff, 12, 2, 16, Palette.White, Palette.Cream) with { Direction = -Vector3.UnitZ, Spread = (70, 85), StaysBehind = false },
        Darts(Sprites.Streak, 9, 2.2f, 30, Palette.White, Palette.Gold) with { Direction = -Vector3.UnitZ, Spread = (10, 50) });

    public static SceneObject BoardBreak() => OneOff("Board break",
        Flash(Sprites.Blast, Palette.Cream, 11, 0.2f),
        Scatter(Sprites.Splinter, 24, 2.2f, 40, Palette.Willow, Palette.Red, Palette.Cream) with { Gravity = 20, Drag = 2, Scatter = 2 },
        Scatter(Sprites.Star, 10, 1.6f, 34, Palette.Gold));

    /// <summary>Crackles around the blade from the tap of a Perfect shot onward.</summary>
    public static SceneObject SwingSparks() => Effect("Swing sparks",
        Scatter(Sprites.Glow, 0, 1.5f, 0.3f, Palette.Gold with { A = 0.45f }) with { Rate = 40, Life = (0.15f, 0.3f), Scatter = 0.6f, Glow = 0.5f },
        Scatter(Sprites.Sparkle, 6, 0.7f, 3, Palette.White, Palette.Gold) with { Rate = 45, Scatter = 0.8f, Gravity = -3, StaysBehind = false },
        Darts(Sprites.Streak, 0, 0.6f, 9, Palette.Gold, Palette.Orange) with { Rate = 40, Scatter = 0.4f });
}
