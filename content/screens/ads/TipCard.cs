/*
 * Builds a card around one tip and poses it for whatever time its caller gives. The constructor
 * lays out the parts and calls Show(0) for the first pose; after that nothing here moves until
 * Show is called again. The pose comes from the seconds alone, with no clock kept inside. Reaching
 * the end of the countdown does not close the card: the close action runs from its buttons.
 */
namespace Hollowtide.Content;

/// <summary>A tip that covers the view in place of a video or an interstitial: its picture hops about on the beach.</summary>
public sealed class TipCard
{
    private const float EntranceSeconds = 0.35f, HopSeconds = 0.8f, HopHeight = 80, StageHeight = 300, Ground = -44;

    private static readonly Surface Backdrop = new((canvas, area) => new Pen(canvas).Slab(area, 0, Colour.Hex(0x3b2a86), Palette.Ink));

    private readonly float? videoSeconds;
    private readonly Image hopper, shade = Ui.Icon(Seaside.Shade, 130).At(Anchor.Bottom, 0, Ground + 60);
    private readonly Slider bar = Ui.Bar(Tone.Violet).Sized(0, 26);
    private readonly Text countdown = Ui.Label("", 24);
    private readonly Layout card;

    /// <param name="videoSeconds">Null makes it an interstitial, which has no countdown.</param>
    public TipCard(Tip tip, float? videoSeconds, Action close)
    {
        this.videoSeconds = videoSeconds;
        hopper = Ui.Icon(tip.Picture, 140).At(Anchor.Bottom);
        var stage = Ui.Icon(Seaside.Postcard).Sized(0, StageHeight).Holding(shade, hopper);
        // An interstitial ends in a button, a video in a bar and a countdown, which Show updates
        // under the same test for null.
        Component[] ending = videoSeconds is null ? [Ui.Button("Continue", Tone.Green, close)] : [bar, countdown];
        card = Ui.Card(Ui.Title(tip.Heading), [stage, Ui.Paragraph(tip.Words, 26, isHeavy: true), .. ending]).Holding(
            Ui.IconButton("Close the card", Icons.Close, Tone.Red, close, 52).At(Anchor.TopRight, 14, -20));
        Root = Ui.Piece(new Image { Picture = Backdrop, BlocksPointer = true }).Named("Tip card").Holding(
            card,
            Ui.Outlined("Not a real advert, just a tip!", 22).At(Anchor.Centre, 0, -370),
            Ui.Label(videoSeconds is null ? "" : "Closing early earns nothing", 18).Coloured(Palette.Lilac).At(Anchor.Centre, 0, 330));
        Show(0);
    }

    public Image Root { get; }

    /// <summary>Poses the card for that long after it came up.</summary>
    public void Show(float seconds)
    {
        // Holding the share at 1 after 0.35 seconds makes the entrance play just once.
        card.Object.LocalScale = new(0.7f + 0.3f * Curves.Overshoot(Math.Min(1, seconds / EntranceSeconds)));
        var height = Curves.Hump(seconds / HopSeconds % 1);
        // Squashes only near the ground: 0.22 at height 0, 0.11 at 0.125 and nothing from 0.25 up.
        var squash = 0.22f * Math.Max(0, 1 - 4 * height);
        var sway = 64 * MathF.Sin(seconds * 1.5f);
        // The tilt follows the cosine of the sway's angle, which is its speed, so the picture
        // leans most in mid-crossing and is upright where it turns back. Multiplying by the height
        // levels it for each landing.
        hopper.Rect.Position = new(sway, Ground - HopHeight * height);
        (hopper.Object.LocalScale, hopper.Object.LocalAngles) =
            (new(1 + squash, 1 - squash, 1), new(0, 0, -12 * height * MathF.Cos(seconds * 1.5f)));
        shade.Rect.Position = shade.Rect.Position with { X = sway };
        shade.Object.LocalScale = new(1 - 0.35f * height, 1, 1);
        // With a length of 30 at 12.4 seconds, 17.6 are left and the text says 18. The floor of 1
        // keeps it from ever promising a reward in 0.
        if (videoSeconds is { } length)
            (bar.Value, countdown.Value) = (seconds / length, $"Your reward in {Math.Max(1, MathF.Ceiling(length - seconds))}");
    }
}
