/*
 * Composes reward effects out of flashes, fountains and scatters, and supplies the overlay camera
 * that looks at them. Each public effect passes through Overlaid, which puts it on the overlay
 * layer at the point that the camera faces. Fountain and Confetti are successive overrides of
 * Scatter, so a change to Scatter reaches them wherever they don't replace the value.
 */
using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>The bursts that celebrate a reward, above the popups. To their camera the view is about 14 units tall.</summary>
public static class RewardBursts
{
    private static readonly Vector3 Middle = new(0, 1.5f, 5);

    /// <summary>
    /// Stands 12 units back from Middle, at (0, 1.5, -7), so a burst placed at Middle is centred.
    /// </summary>
    public static SceneObject Camera() =>
        new SceneObject("Reward camera") { LocalPosition = Middle - Vector3.UnitZ * 12 }.With(new Camera { IsOverlay = true });

    /// <summary>
    /// The rate adds about 24 coins over 0.35 seconds to the first 14.
    /// </summary>
    public static SceneObject Coins() => Overlaid(Effect("Coins",
        Flash(Sprites.Ring, Palette.Gold, 6, 0.35f),
        Fountain(Sprites.Coin, 14, 0.8f, Palette.White) with { Rate = 70, Duration = 0.35f },
        Scatter(Sprites.Sparkle, 14, 0.8f, 14, Palette.White, Palette.Gold)));

    public static SceneObject LevelUp() => Overlaid(Effect("Level up",
        Flash(Sprites.Ring, Palette.White, 10, 0.5f),
        Confetti(110),
        Scatter(Sprites.Star, 18, 1, 24, Palette.Gold) with { Life = (0.6f, 1.1f) }));

    public static SceneObject CharacterBought() => Overlaid(Effect("Character bought",
        Flash(Sprites.Rays, Palette.Gold.Lighter(0.3f), 11, 0.6f) with { Spin = (60, 60) },
        Confetti(60),
        Scatter(Sprites.Star, 20, 0.9f, 20, Palette.Gold, Palette.Magenta, Palette.Diamond)));

    public static SceneObject RewardClaimed() => Overlaid(Effect("Reward claimed",
        Flash(Sprites.Ring, Palette.Diamond, 7, 0.35f),
        Fountain(Sprites.Gem, 20, 0.85f, Palette.White),
        Scatter(Sprites.Sparkle, 16, 0.9f, 15, Palette.White, Palette.Diamond)));

    /// <summary>
    /// Scatter halves the speed for its lower bound, so pieces leave at 8 to 16.
    /// </summary>
    private static ParticleStyle Fountain(Picture sprite, int count, float size, params Colour[] colours) =>
        Scatter(sprite, count, size, 16, colours)
            with
        { Spread = (0, 32), Gravity = 22, Drag = 0.5f, Life = (1.1f, 1.5f), StaysBehind = false };

    private static ParticleStyle Confetti(int count) => Fountain(Sprites.Confetti, count, 0.42f, Rainbow) with
    {
        Speed = (8, 26),
        Spread = (0, 50),
        Gravity = 9,
        Drag = 2.6f,
        Life = (1.8f, 2.8f),
    };

    /// <summary>
    /// Changes the effect it is given and returns the same object. Camera needs its namespace here,
    /// because the method of that name hides the type.
    /// </summary>
    private static SceneObject Overlaid(SceneObject effect)
    {
        (effect.Layer, effect.LocalPosition) = (Engine.Camera.OverlayLayer, Middle);
        return effect;
    }
}
