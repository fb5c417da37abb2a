namespace Hollowtide.Content;

/// <summary>The screen of the games service: the records set on this computer, the longest first.</summary>
public static class RecordBook
{
    public static Image Build(IReadOnlyList<Entry> entries, Action close)
    {
        var list = Ui.List(BoardRows.ListHeight + 78, Ui.Column([.. entries.Select(Row)]).Spaced(6));
        if (entries.Count == 0)
            list.Holding(BoardRows.Vacancy(Ui.Paragraph("No records yet.\nGo and set one!", 24, isHeavy: true)));
        var card = Ui.Card(Ui.Title("Your records"), list, Ui.Paragraph("The best distances reached on this computer.", 18))
            .Holding(Ui.IconButton("Close the records", Icons.Close, Tone.Red, close, 52).At(Anchor.TopRight, 14, -20));
        return Ui.Piece(new Image { Colour = Palette.Ink with { A = 0.7f }, BlocksPointer = true }).Named("Record book").Holding(card);
    }

    private static Layout Row(Entry entry, int index) => BoardRows.Row(
        Ui.Label($"{index + 1}"), BoardRows.Metres($"{entry.Score}"), Ui.Label($"{entry.Day:d MMMM yyyy}", 20, Anchor.Left));

    /// <summary>A score, and the day on which it was first reported.</summary>
    public sealed record Entry(long Score, DateOnly Day);
}
