namespace Hollowtide.Content;

/// <summary>The look of the phone's own dialog: a message and its buttons on a card, over a dimmed view.</summary>
public static class DialogCard
{
    private const int LongestUnscrolled = 400;
    private const float Width = 460, ScrolledHeight = 420;

    /// <param name="buttons">The first two stand side by side, the first on the right; a third goes beneath.</param>
    public static Image Build(string message, Button[] buttons)
    {
        var words = Ui.Piece(new Text { Value = message, Size = 24, IsHeavy = false, IsRich = false, Hugs = true })
            .Coloured(Palette.Ink);
        var isLong = message.Length > LongestUnscrolled || message.Count('\n') > 10;
        Component body = isLong ? Ui.List(ScrolledHeight, Ui.Column(words)) : Ui.Column(words).Padded(4, 6, bottom: 12);
        var card = Ui.Column([body, Ui.Row([.. buttons.Take(2).Reverse()]), .. buttons.Skip(2)])
            .On(Surfaces.Card).Padded(26, 30, bottom: 34).Sized(Width, 0);
        return Ui.Piece(new Image { Colour = Palette.Ink with { A = 0.6f }, BlocksPointer = true }).Named("Dialog").Holding(card);
    }
}
