/*
 * Draws a seaside backdrop and sets a subject on it, with a name and a footnote to the right. Of()
 * receives functions and not values: each frame it asks chosen for the number and hands it to a
 * LiveLabel, which uses nameOf for the words. Callers need not report a new choice.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>A little seaside stage at the top of a shop, on which the player's choice stands beside its name.</summary>
internal static class Showcase
{
    public const float Height = 186;

    /// <summary>
    /// Measured from the middle. The backdrop uses it as well, so the sand, the shadow and the
    /// centre of the rays stay with the subject when it moves.
    /// </summary>
    private const float SubjectX = -92;

    private static readonly Colour[] Flags = [Palette.Red, Palette.Gold, Palette.Teal, Palette.White, Palette.Magenta];

    private static readonly Surface Backdrop = new((canvas, area) =>
    {
        var pen = new Pen(canvas).Slab(area, 20, Palette.Ink);
        // Shrinks the area to inside the ink border, so the clipped scene cannot paint over it.
        area.Inflate(-Pen.InkWidth, -Pen.InkWidth);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(area, 17), antialias: true);
        var (shore, spot) = (area.Bottom - 46, area.MidX + SubjectX);
        pen.Slab(area with { Bottom = shore }, 0, Colour.Hex(0x3f9df5), Colour.Hex(0xd3f0ff));
        // Twelve rays start 30 degrees apart and are 14 wide, which leaves gaps of 16.
        for (var ray = 0; ray < 12; ray++)
            pen.Flat(Pen.Slice(spot, shore - 20, 420, ray * 30, ray * 30 + 14), Colour.White with { A = 0.13f });
        pen.Slab(area with { Top = shore - 16 }, 0, Palette.Water, Palette.Diamond)
            .Flat($"M0 {shore + 4}Q{spot} {shore - 20} {area.Right} {shore + 8}V{area.Bottom}H0z", Palette.Grass)
            .Flat($"M{spot - 84} {shore + 26}a84 15 0 1 0 168 0a84 15 0 1 0-168 0z", Palette.Sand)
            .Flat($"M{spot - 42} {shore + 27}a42 8 0 1 0 84 0a42 8 0 1 0-84 0z", Palette.Ink with { A = 0.18f });
        // Flags start 28 apart until one would begin past the right edge; the clip trims the last.
        // The five colours then repeat.
        for (var flag = 0; flag * 28 < area.Width; flag++)
            pen.Flat($"M{area.Left + flag * 28} {area.Top}h26l-13 18z", Flags[flag % Flags.Length]);
        canvas.Restore();
    });

    /// <param name="chosen">The number of what is selected.</param>
    /// <param name="nameOf">Its name.</param>
    /// <param name="footnote">Goes under the name.</param>
    public static ScreenRect Of(Component subject, Func<int> chosen, Func<int, string> nameOf, Component footnote)
    {
        var name = Ui.Outlined("", 34).Sized(190, 48);
        var live = new LiveLabel(name, nameOf);
        return Ui.Stack(
                subject.At(Anchor.Bottom, SubjectX),
                name.At(Anchor.Centre, 112, -26).EachFrame(() => live.Show(chosen())),
                footnote.At(Anchor.Centre, 112, 26))
            .On(Backdrop).Sized(0, Height);
    }
}
