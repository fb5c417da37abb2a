namespace Hollowtide.Content;

/// <summary>What the rows of every board share.</summary>
internal static class BoardRows
{
    public const float ListHeight = 372;

    private static readonly Picture[] Medals = [Medal(Palette.Gold), Medal(Palette.Steel), Medal(Palette.Terracotta)];
    private static readonly string[] MedalPlaces = ["1", "2", "3"];

    /// <summary>A place, which wears a medal among the first three, then what is given, then a distance.</summary>
    public static Layout Row(Text place, Text metres, params Component[] between)
    {
        var medal = Ui.Icon(null, 48);
        medal.Holding(place.Sized(42, 28)).EachFrame(() =>
        {
            var index = Array.IndexOf(MedalPlaces, place.Value);
            (medal.Picture, medal.Colour) = index < 0 ? (null, Colour.Clear) : (Medals[index], Colour.White);
        });
        return Ui.Plate(72, [medal, .. between, metres.Sized(124, 32)]).Spaced(8).Padded(12, 8, bottom: 12);
    }

    public static Text Metres(string value = "") => Ui.Label(value, 24, Anchor.Right, dress: number => $"{number}<size=17>m</size>");

    /// <summary>What stands in the hollow of a board that has no rows.</summary>
    public static Layout Vacancy(Text words) => Ui.Column(Ui.Icon(Icons.Podium, 96), words).Sized(-80, 0).At(Anchor.Centre);

    private static Picture Medal(Colour metal) => Pen.Icon(pen => pen
        .Shape(Pen.Spiked(32, 32, 24, 30, 26), metal).Flat(Pen.Circle(32, 32, 19), metal.Lighter(0.5f)));
}
