/*
 * Lays out the daily word popup with its row of day cards, and the smaller banner that shows the
 * same kind of word. Both get their tiles from NewWord and their row from Spelled, which fits the
 * word to the room it is given. The letter pictures are drawn once, in static arrays, and every
 * word shares them. In the popup the day cards are built first, then the popup that holds their
 * details, and last the clicks that join the two.
 */
namespace Hollowtide.Content;

/// <summary>The calendar with the word of the day, and the banner of caught letters.</summary>
internal static class DailyScreens
{
    private const float TileSize = 58, TileGap = 3;

    /// <summary>
    /// Both arrays run from A to Z, so index 0 is A and index 2 is C in either, and one letter
    /// index serves for both looks.
    /// </summary>
    private static readonly Picture[] Caught = Tiles(Palette.Orange, Palette.Gold, Palette.Ink);
    private static readonly Picture[] Open = Tiles(Colour.Hex(0xadb7ca), Colour.Hex(0xe4e9f2), Colour.Hex(0x8d99b3));

    /// <summary>The last day's reward.</summary>
    public static Picture Chest { get; } = Pen.Icon(pen => pen
        .Shape("M11 32l3-20q1-5 6-5h24q5 0 6 5l3 20z", Palette.Wood.Darker(0.3f))
        .Put(Icons.Diamond, 19, 27, 24, -18).Put(Icons.Diamond, 45, 27, 24, 18).Put(Icons.Diamond, 32, 22, 30)
        .Shape(Pen.Box(6, 32, 52, 27, 5), Palette.Wood).Shape(Pen.Box(4, 31, 56, 9, 3), Palette.Gold)
        .Shape(Pen.Box(26, 35, 12, 15, 4), Palette.Gold).Line("M32 41v3", Palette.Ink));

    public static PopupDailyChallenge Popup()
    {
        var (word, prize) = (NewWord(), Ui.Icon(null, 112));
        // The array matters, because the days are walked three times below. A lazy sequence would
        // build new cards on each walk, and the clicks would go to cards that are not in the
        // popup.
        var days = Enumerable.Range(0, DailyChallenge.DaysInACycle).Select(DayCard).ToArray();
        var missing = Ui.Paragraph("Steer the ball through the floating letters.\nSpell the word to win today's prize!", 20);
        var complete = Ui.Paragraph("<b>Well spelled!</b>\nA new word and a new prize come tomorrow.", 20);
        var popup = new PopupDailyChallenge
        {
            daysDetail = [.. days.Select(day => day.Detail)],
            Word = word,
            TimerText = Ui.Outlined("", 24).Sized(112, 32),
            Message = Ui.Outlined("", 20).Sized(0, 32).Coloured(Palette.Gold),
            RewardImage = prize,
            LetterObject = missing.Object,
            NextChallengeObject = complete.Object,
        };
        // The handler needs the popup, so it is attached after the popup exists. The number counts
        // from zero while the caption counts from one: the card "Day 1" collects reward 0.
        foreach (var (number, day) in days.Index())
            day.Card.Does(() => popup.CollectDayReward(number));
        return Ui.Popup(
            popup,
            "Word of the day",
            Ui.Hero(prize, 132),
            Ui.Stack(Spelled(word, Ui.PopupInnerWidth - 24)).On(Surfaces.Well).Sized(0, 92),
            missing,
            complete,
            Ui.Row([.. days.Select(day => day.Card)]).Spaced(5),
            Ui.Row(Ui.Icon(Icons.Stopwatch, 32), popup.Message, popup.TimerText).On(Surfaces.Pill).Padded(16, 0).Sized(-30, 48))
                .WithClose();
    }

    public static LetterIntrusivePopup Banner()
    {
        var word = NewWord();
        return Ui.Banner(new LetterIntrusivePopup { Word = word }, Ui.Stack(Spelled(word, 356)).Sized(0, TileSize), top: 254);
    }

    /// <summary>
    /// Returns the card for the layout together with the detail that points at the widgets inside
    /// it. The card has no click yet; Popup adds it.
    /// </summary>
    private static (Button Card, DayDetail Detail) DayCard(int index)
    {
        var (reward, name, tick) = (Ui.Icon(null, 52), Ui.Label("", 21).Sized(-14, 26), Ui.Icon(Icons.Tick, 44));
        var caption = Ui.Label($"Day {index + 1}", 17).At(Anchor.Top, 0, 8);
        var card = Ui.Pressable($"Day {index + 1}", null, caption, reward.At(Anchor.Centre, 0, -4), name.At(Anchor.Bottom, 0, -12),
            tick.At(Anchor.Centre, 12, 4))
            .On(Surfaces.GreyPlate).Sized(0, 126);
        return (card, new DayDetail
        {
            RewardImage = reward,
            RewardName = name,
            CollectedImage = tick,
            DayImage = card.Object.Get<Image>(),
            CurrentImage = Surfaces.GoldPlate,
            GrayImage = Surfaces.GreyPlate,
        });
    }

    /// <summary>
    /// Makes enough tiles for the longest word. A shorter word leaves some inactive, and Spelled
    /// leaves those out of its width.
    /// </summary>
    private static WordTiles NewWord() => new()
    {
        WordImages = [.. Enumerable.Range(0, WordList.LongestWord).Select(_ => Ui.Icon(null, TileSize))],
        FieldLetter = Caught,
        EmptyLetter = Open,
    };

    // The tiles in a row, which shrinks when a long word would not fit.
    private static Layout Spelled(WordTiles word, float room)
    {
        var row = Ui.Row(word.WordImages).Spaced(TileGap);
        // Measured on each frame, since the active tiles can change. A tile counts 61 with its
        // gap: in a room of 356, five need 305 and keep full size, while seven need 427 and shrink
        // to about 0.83. With none active the division gives infinity, and Min turns that into 1.
        return row.EachFrame(() =>
        {
            var wide = 0f;
            foreach (var tile in word.WordImages)
                wide += tile.Object.Active ? TileSize + TileGap : 0;
            row.Object.LocalScale = new Vector3(Math.Min(1, room / wide));
        });
    }

    /// <summary>
    /// The face is drawn over the lip and ends at 55 where the lip ends at 62, which leaves a
    /// coloured strip along the lower edge.
    /// </summary>
    private static Picture[] Tiles(Colour lip, Colour face, Colour letter) =>
    [
        .. from index in Enumerable.Range(0, 26)
           select Pen.Icon(pen => pen.Shape(Pen.Box(3, 7, 58, 55, 12), lip).Shape(Pen.Box(3, 2, 58, 53, 12), face)
               .Letters($"{(char)('A' + index)}", 32, 29, 40, letter)),
    ];
}
