using SkiaSharp;
using UISystem;

namespace Hollowtide.Content;

/// <summary>Holds the meter's dial in its corner of the view until the ball is struck, and turns its hand with the needle.</summary>
public sealed class MeterDial : Component
{
    // In layout units. The pivot stands clear of the upgrade tiles, and rises above the card that one of them opens.
    private const float Radius = 122, PivotAboveBottom = 198, RiseOverACard = 128, SecondsToRise = 0.2f;
    private const float PivotAcross = 0.76f, Depth = 3, SecondsToAppear = 0.3f, SecondsToLeave = 0.08f, SecondsOfGleam = 0.15f;

    private float shown, gleam, risen;

    public required SceneObject Needle { get; init; }

    public required SceneObject Dial { get; init; }

    public required SceneObject Hand { get; init; }

    /// <summary>Swells while the needle promises a Perfect shot.</summary>
    public required SceneObject Star { get; init; }

    /// <summary>The part of the view that the dial and its star take up.</summary>
    public static SKRect Area => SKRect.Create(Pivot.X - 0.97f * Radius, Pivot.Y - 1.34f * Radius, 1.94f * Radius, 1.5f * Radius);

    private static Vector2 Pivot => new(View.Size.X * PivotAcross, View.Size.Y - PivotAboveBottom);

    private static bool IsACardOpen =>
        Data.Session.IsAtTheCrease && ViewController.Current?.currentView is ScreenMainMenu { upgrades.isModuleActive: true };

    protected override void OnLateFrame()
    {
        var isWanted = Data.Session.CurrentState() is GameState.Ready or GameState.Bowling;
        shown = Maths.Clamp01(shown + GameTime.RealDelta / (isWanted ? SecondsToAppear : -SecondsToLeave));
        Dial.Active = shown > 0;
        if (!Dial.Active || Camera.Main is not { } camera)
            return;
        risen = Maths.Clamp01(risen + GameTime.RealDelta / (IsACardOpen ? SecondsToRise : -SecondsToRise));
        var pivot = Pivot - Vector2.UnitY * (RiseOverACard * Curves.Smooth(risen));
        Dial.Position = camera.ViewToWorld(pivot, Depth);
        Dial.Rotation = camera.Object.Rotation;
        var radius = Vector3.Distance(Dial.Position, camera.ViewToWorld(pivot + Vector2.UnitX * Radius, Depth));

        // Flattened, for the dial is seen from the side and its layers must not slide over one another.
        Dial.LocalScale = new Vector3(1, 1, 0.1f) * (radius * Math.Max(0.01f, isWanted ? Curves.Overshoot(shown) : shown));
        Hand.LocalAngles = new Vector3(0, 0, -Needle.LocalAngles.Y);
        var isPerfect = SpeedometerHandler.ShotFor(SpeedometerHandler.Instance.DirectionValue) == Shot.Perfect;
        gleam = isPerfect ? 1 : Math.Max(0, gleam - GameTime.Delta / SecondsOfGleam);
        Star.LocalScale = new Vector3(1 + 0.6f * gleam);
    }
}
