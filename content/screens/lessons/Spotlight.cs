/*
 * Runs on each lesson's screen and, late in every frame, asks where the subject is, opens the
 * veil's hole around it and sets the card and its tail to suit. Enabling it starts the opening
 * afresh. The veil is shared with other lessons, so disabling it clears the rim.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>Keeps the overlay's hole on what a lesson is about, and the coach's card beside it.</summary>
internal sealed class Spotlight : Component
{
    private const float Margin = 7, CardGap = 26, TailInset = 44, SecondsToOpen = 0.35f, OpensFrom = 120;
    private const float RoomForTheHeader = 60, RoomForTheHand = 24, SkyHeight = 0.24f;

    private float age;
    private SKRect? lit;

    public required Veil Overlay { get; init; }

    /// <summary>Its place in the view; null leaves the light where it was.</summary>
    public required Func<SKRect?> Subject { get; init; }

    public required float Radius { get; init; }

    public required ScreenRect Card { get; init; }

    public required CardPlace Place { get; init; }

    /// <summary>On the card's lower edge, and pointing at the subject.</summary>
    public required ScreenRect Tail { get; init; }

    /// <summary>
    /// Forgetting the last area stops a lesson shown again from lighting a stale place before its
    /// subject is found.
    /// </summary>
    protected override void OnEnabled() => (age, lit) = (0, null);

    protected override void OnDisabled() => Overlay.Rim = Colour.Clear;

    protected override void OnLateFrame()
    {
        age += GameTime.RealDelta;
        lit = Subject() ?? lit;
        // Until a subject has been found once, the hole and the card are left alone.
        if (lit is not { } area)
            return;
        var opened = Maths.Clamp01(age / SecondsToOpen);
        // The hole closes in from a margin of 127 to one of 7 in 0.35 seconds.
        var margin = Margin + OpensFrom * (1 - Curves.EaseOut(opened));
        (Overlay.Hole, Overlay.HoleRadius) = (SKRect.Inflate(area, margin, margin), Radius + margin);
        Overlay.Rim = Colour.Mix(Palette.Gold, Palette.White, 0.5f + 0.5f * MathF.Sin(age * 6)) with { A = opened };
        PlaceCard(area);
        Card.Object.LocalScale = new Vector3(float.Lerp(0.6f, 1, Curves.Overshoot(opened)));
    }

    private void PlaceCard(SKRect area)
    {
        var reach = Card.Size.Y / 2 + CardGap;
        // A card 150 high goes above only if the area's top is beyond 236: 26 for the gap, 150 for
        // itself and 60 for the header.
        var isAbove = Place == CardPlace.Above && area.Top - CardGap - Card.Size.Y > RoomForTheHeader;
        var beside = isAbove ? area.Top - reach : area.Bottom + RoomForTheHand + reach;
        // The lowest centre that keeps the card clear of the banner.
        var lowest = View.Size.Y - Ui.BannerHeight - Card.Size.Y / 2;
        Card.Position = new(0, Place == CardPlace.Sky ? View.Size.Y * SkyHeight : Math.Min(beside, lowest));
        // The tail aims at the subject's middle, but stays 44 inside the card's ends: within 206
        // of the centre for a card 500 wide.
        var furthest = Card.Size.X / 2 - TailInset;
        Tail.Position = Tail.Position with { X = Math.Clamp(area.MidX - View.Size.X / 2, -furthest, furthest) };
        Tail.Object.Active = isAbove;
    }
}
