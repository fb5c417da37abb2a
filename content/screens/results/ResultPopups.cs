/*
 * Builds the popups that follow a delivery, an absence or a new level, and those about the bar of
 * balls. Most methods make the view with its texts still empty, lay it out through Ui and tie the
 * buttons to the view's own handlers, which is why the view is made before the layout. Payouts and
 * the tea break message carry a dress function, built on the regular expressions at the end, which
 * turns plain text into marked-up text.
 */
using System.Text.RegularExpressions;

namespace Hollowtide.Content;

/// <summary>The popups that pay for a delivery or a time away, and those about the ball bar.</summary>
internal static partial class ResultPopups
{
    private const float ResultLowered = 40;

    public static PopupGameOver GameOver()
    {
        // The buttons and the column come first because the view stores them, captions included.
        // Their clicks are wired in the layout below, once popup exists to supply OnCollect and
        // OnCollectDouble.
        var (collect, twice, challenges) = (CollectButton(), DoubleButton(), Ui.Column().Spaced(8));
        var popup = new PopupGameOver
        {
            title = Ui.Title(),
            earningText = Earnings(),
            Rows = ChallengeScreens.RowsIn(challenges),
            collectButton = collect,
            collectDoubleButton = twice,
            collectText = collect.Caption,
            collectDoubleText = twice.Caption,
            coinCount = Ui.Outlined("0"),
        };
        // With three challenges below the winnings, the card is tall enough to reach the level bar when centred.
        return Ui.LoweredPopup(
                popup,
                popup.title,
                ResultLowered,
                Ui.Hero(Ui.Icon(Icons.CashPile, 104), 116),
                popup.earningText,
                challenges,
                Ui.Row(collect.Does(popup.OnCollect), twice.Does(popup.OnCollectDouble)))
            .WithDiamonds(popup.coinCount);
    }

    public static PopupOfflineEarning OfflineEarning()
    {
        var (collect, twice) = (CollectButton(), DoubleButton());
        var popup = new PopupOfflineEarning
        {
            earningText = Earnings(),
            collectButton = collect,
            collectDoubleButton = twice,
            collectText = collect.Caption,
            collectDoubleText = twice.Caption,
            coinCount = Ui.Outlined("0"),
        };
        return Ui.Popup(
                popup,
                "Welcome back!",
                Ui.Hero(Ui.Stack(
                    Ui.Icon(Icons.Moon, 110).At(Anchor.Centre, -26, -12), Ui.Icon(Icons.CashPile, 96).At(Anchor.Centre, 30, 22))),
                popup.earningText,
                Ui.Row(collect.Does(popup.OnCollect), twice.Does(popup.OnCollectDouble)))
            .WithDiamonds(popup.coinCount);
    }

    public static PopupLevelUp LevelUp()
    {
        // Bonus() runs once per field, so strength and currency get labels of their own.
        var popup =
            new PopupLevelUp { level = Ui.Outlined("", 62), strength = Bonus(), currency = Bonus(), coinCount = Ui.Outlined("0") };
        return Ui.Popup(
                popup,
                "Level up!",
                Ui.Hero(Ui.Icon(Icons.Star, 190).Holding(popup.level.Sized(84, 76).At(Anchor.Centre, 0, 8)).Throbbing(0.04f), 220),
                Ui.Plate(74, Ui.Icon(Icons.Power, 48), popup.strength, Ui.Icon(Icons.Up, 36)),
                Ui.Plate(74, Ui.Icon(Icons.Cash, 48), popup.currency, Ui.Icon(Icons.Up, 36)))
            .WithDiamonds(popup.coinCount);

        static Text Bonus() => Ui.Label("", 28);
    }

    public static PopupWatchWicketAd WatchWicketAd()
    {
        var popup = new PopupWatchWicketAd { Description_Text = Ui.Paragraph("", 30, isHeavy: true) };
        var watch = Ui.VideoButton("Watch", popup.OnYes);
        return Ui.Popup(popup, "More overs", Ui.Hero(ThreeBalls()), popup.Description_Text, watch).WithClose();
    }

    public static PopupEmptyBallsBar NoEnoughBalls()
    {
        var popup = new PopupEmptyBallsBar { MessageText = Ui.Paragraph(dress: DressTeaBreak) };
        var watch = Ui.VideoButton("Watch", popup.OnYes);
        return Ui.Popup(popup, "Out of balls", Ui.Hero(Ui.Icon(Icons.Tea, 124)), popup.MessageText, watch).WithClose();
    }

    /// <summary>
    /// The layout is a function of the popup because the Play button needs popup.Hide, and this
    /// form of Ui.Popup makes the view itself.
    /// </summary>
    public static PopupWicketBarFull WicketBarFull() => Ui.Popup<PopupWicketBarFull>("All set!", popup => Ui.Column(
        Ui.Hero(ThreeBalls().Holding(Ui.Icon(Icons.Tick, 64).At(Anchor.Centre, 64, 40))),
        Ui.Paragraph("Your overs bar is full.\nGo and hit some sixes!", 26, isHeavy: true),
        Ui.Button("Play", Tone.Green, popup.Hide))).WithClose();

    private static Button CollectButton() => WithAmountBelow(Ui.Button("Collect", Tone.Green, icon: Icons.Cash));

    private static Button DoubleButton() => WithAmountBelow(Ui.VideoButton("Double"));

    private static Button WithAmountBelow(Button button)
    {
        // A caption such as "Collect ₹250" gets a line break before "₹250"; one without an amount
        // stays as it is. Code that sets the caption can therefore write plain text.
        button.Caption.Dress = text => Amount().Replace(text, "\n$0");
        return button.Sized(0, 84);
    }

    private static Text Earnings() =>
        Ui.Label("", 24, dress: text => Amount().Replace(text, "\n<size=64><color=darkblue>$0</color></size>")).Sized(0, 136);

    /// <summary>
    /// The first line is wrapped before the time is looked for. "Tea break\nBack in 04:59" gets a
    /// bold first line, then "04:59" large and blue on a line of its own. In the other order, a
    /// time in the first line would bring its line break with it and cut the bold part short.
    /// </summary>
    private static string DressTeaBreak(string text) =>
        Countdown()
            .Replace(FirstLine().Replace(text, "<size=34><b>$0</b></size>"), "\n<size=56><b><color=darkblue>$0</color></b></size>");

    /// <summary>
    /// The side balls span 16 to 92 either side of the middle and the large one reaches 54, so they
    /// overlap and their order in the stack matters.
    /// </summary>
    private static ScreenRect ThreeBalls() => Ui.Stack(
        Ui.Icon(Icons.Ball, 76).At(Anchor.Centre, -54, -12).Tilted(40),
        Ui.Icon(Icons.Ball, 76).At(Anchor.Centre, 54, -12).Tilted(-50),
        Ui.Icon(Icons.Ball, 108).At(Anchor.Centre, 0, 8));

    /// <summary>
    /// The digits must follow the sign directly and without separators: in "₹1,200" the match ends
    /// after "₹1".
    /// </summary>
    [GeneratedRegex(@"₹\d+")]
    private static partial Regex Amount();

    [GeneratedRegex(@"\d+:\d+")]
    private static partial Regex Countdown();

    /// <summary>
    /// Without the multiline option, ^ matches at the start of the text alone, and the dot stops at
    /// a line break. An empty text has no match and stays empty.
    /// </summary>
    [GeneratedRegex("^.+")]
    private static partial Regex FirstLine();
}
