/*
 * Builds the card on which a player picks a birth year, and returns it hidden. An AgeScroller owns
 * the choice: it is handed five row labels, the points they rest at, and one button for each of
 * its two states. The arrows and the Select button call back into it, while a closure run each
 * frame slides the card up.
 */
using AgeGate;

namespace Hollowtide.Content;

/// <summary>The card with the wheel of birth years.</summary>
public static class AgeGateScreen
{
    private const float RowHeight = 52;
    private const float Below = 900, Resting = 190, RisingSeconds = 0.4f;

    /// <param name="tap">Lives elsewhere, so that its last sound outlasts the card.</param>
    public static AgeScroller Build(SoundSource tap)
    {
        // Rows count from -2 to 2 about the chosen one, which puts the way points at -104, -58, 0,
        // 58 and 104: 46 apart, with 12 more around the full-sized middle row.
        var rows = Enumerable.Range(-2, 5).ToArray();
        var (select, greyed) = (Ui.Button("Select", Tone.Green), Ui.Button("Choose a year", Tone.Grey));
        greyed.Interactable = false;
        var gate = Ui.Piece(new AgeScroller
        {
            cellTexts = [.. rows.Select(_ => Ui.Label("", 44))],
            wayPoints = [.. rows.Select(row => new Vector2(0, row * (RowHeight - 6) + Math.Sign(row) * 12))],
            activeColor = Palette.Ink,
            inActiveColor = Palette.Ink with { A = 0.5f },
            inActiveScale = new(0.66f),
            activeButton = select.Object,
            disabledButton = greyed.Object,
            tapSfx = tap,
            webSync = true,
            OnMinorAgeSelection = new(SplashScreenLoader.GoOnToTheTerms),
        });
        var wheel = Ui.Icon(Surfaces.Well).Sized(0, 5 * RowHeight + 8)
            .Holding(Ui.Icon(Surfaces.GoldPlate).Sized(-24, 68).At(Anchor.Centre, 0, 2)).Holding(gate.cellTexts);
        var arrows = Ui.Stack(Arrow(gate, "Later", 1).At(Anchor.Centre, 0, -52), Arrow(gate, "Earlier", -1).At(Anchor.Centre, 0, 52))
            .Sized(88, 0);
        var card = Ui.Card(
            Ui.Title("When were you born?"),
            Ui.Row(wheel, arrows),
            Ui.Paragraph("We ask only once, to suit the game to your age.", 18),
            Ui.Stack(select.Does(gate.SelectAge), greyed).Sized(0, select.Rect.Size.Y));
        // The closure below keeps this alive after Build returns. It stops at 1 and is not set
        // back, so a built card rises just once.
        var risen = 0f;
        card.EachFrame(() => card.Rect.Position = new(0, float.Lerp(Below, Resting, Curves.Overshoot(
            risen = Math.Min(1, risen + GameTime.RealDelta / RisingSeconds)))));
        return gate.Holding(card).With(new Canvas { SortOrder = Ui.BannerOrder }).Named("Age gate").Hidden();
    }

    /// <summary>
    /// The same way turns the icon by a quarter, up or down, and tells the scroller which direction
    /// to step.
    /// </summary>
    private static Button Arrow(AgeScroller gate, string name, int way) =>
        Ui.IconButton(name, Pen.Icon(pen => pen.Put(Icons.Left, 32, 32, 64, 90 * way)), Tone.Blue, size: 84)
            .With(new HoldableButton { OnButtonHold = new(() => gate.ButtonDown(way)), OnButtonReleased = new(gate.ButtonReleased) });
}
