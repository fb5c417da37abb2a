/*
 * Builds the widgets of the challenges popup, its rows and the banner. Each label, bar and region
 * is created once and used twice: it is placed in a layout, and it is handed to the component that
 * has to reach it. NewFacts and NewSummary make the widgets, while Progress and Rewards arrange
 * them, so the rows and the banner look alike. The popup starts with an empty column and receives
 * the means to make rows, not the rows themselves.
 */
namespace Hollowtide.Content;

/// <summary>The challenges' popup, their rows and the banner.</summary>
internal static class ChallengeScreens
{
    private const float RowHeight = 78;

    public static PopupsChallenges Popup()
    {
        // This one column goes both to RowsIn, as the container, and into the popup's layout, so a
        // row added to the container shows up in the popup.
        var rows = Ui.Column().Spaced(10);
        var popup = new PopupsChallenges { coinCount = Ui.Outlined("0"), mainChallenegeItem = MainRow(), Rows = RowsIn(rows) };
        return Ui.Popup(popup, "Challenges", Ui.Hero(Ui.Icon(Icons.Trophy, 112), 124), popup.mainChallenegeItem, rows,
                Ui.Stack().Sized(0, 2))
            .WithClose(popup.OnHome).WithDiamonds(popup.coinCount);
    }

    /// <summary>
    /// Passes the method Row, not its result: each call makes a row with its own labels and its own
    /// button.
    /// </summary>
    public static ChallengeRows RowsIn(Layout column) => new() { ChallenegesContainer = column.Object, challenegeItem = Row };

    public static NonIntrusivePopup Banner()
    {
        var facts = NewFacts();
        var note = Ui.Plate(RowHeight, Progress(facts.Summary), Rewards(facts)).Sized(356, RowHeight);
        note.Object.Get<Image>().Picture = Surfaces.CreamPlate;
        return Ui.Banner(new NonIntrusivePopup { Facts = facts }, note, top: 166);
    }

    private static ChallenegeItem Row()
    {
        var (facts, time, claim) = (NewFacts(), Ui.Label("", 21), Ui.Button("Claim", Tone.Green).Shining(2).Sized(150, 56));
        var progress = Progress(facts.Summary);
        var done = Ui.Row(Ui.Icon(Icons.Tick, 36), Ui.Label("Done!", 26, Anchor.Left), claim).Sized(0, 0);
        var waiting = Ui.Row(Ui.Icon(Icons.Stopwatch, 42), time).Sized(0, 0);
        var rewards = Rewards(facts);
        // The three regions share one place in a stack, so their Active flags decide what is seen
        // there.
        var plate = Ui.Plate(RowHeight, Ui.Stack(progress, done, waiting), rewards);
        var row = plate.Object.Add(new ChallenegeItem
        {
            Facts = facts,
            ChallengeTime = time,
            RegionChallengeInfo = progress.Object,
            RegionClaimRewards = done.Object,
            RegionStopWatch = waiting.Object,
        });
        // The click is attached only now because its handler belongs to the row, which needs the
        // regions built above.
        claim.Does(row.ClaimReward);
        var face = plate.Object.Get<Image>();
        // The look follows the regions' flags on every frame, so code that switches a region need
        // not touch the plate. Done is tested before waiting: if both were active the plate would
        // be gold, though the rewards would still be hidden.
        return row.EachFrame(() =>
        {
            rewards.Object.Active = !waiting.Object.Active;
            face.Picture = done.Object.Active ? Surfaces.GoldPlate : waiting.Object.Active ? Surfaces.GreyPlate : Surfaces.Plate;
        });
    }

    private static MainChallenegeItem MainRow()
    {
        var (summary, ball) = (NewSummary(Tone.Orange), Ui.Icon(null, 84));
        summary.txtChallenegeInfo.Sized(0, 52);
        var row = Ui.Row(Progress(summary), ball.Holding(Ui.Icon(Icons.Lock, 30).At(Anchor.BottomRight, 2, 2))).On(Surfaces.Well)
            .Padded(18, 10).Sized(0, 108);
        // The sprites are in ball order, so index 0 is the portrait of ball 0 and the last is that
        // of ball Balls.Count - 1.
        return row.Object.Add(new MainChallenegeItem
        {
            Summary = summary,
            NextBallSprite = ball,
            BallSprites = [.. Enumerable.Range(0, Balls.Count).Select(Portraits.OfBall)],
        });
    }

    private static ChallengeSummary NewSummary(Tone tone) => new()
    {
        txtChallenegeInfo = Ui.Label("", 20, Anchor.Left),
        progressSlider = Ui.Bar(tone),
        ProgressValueText = Ui.Label("", 19).Sized(64, 24),
    };

    private static ChallengeFacts NewFacts() =>
        new() { Summary = NewSummary(Tone.Green), DiamondCount = Ui.Label("", 20, Anchor.Left), TrophyCount = Ui.Label("", 20, Anchor.Left) };

    private static Layout Progress(ChallengeSummary summary) =>
        Ui.Column(summary.txtChallenegeInfo, Ui.Row(summary.progressSlider, summary.ProgressValueText).Spaced(6)).Spaced(2);

    private static Layout Rewards(ChallengeFacts facts) => Ui.Column(
        Ui.Row(Ui.Icon(Icons.Diamond, 27), facts.DiamondCount).Spaced(6),
        Ui.Row(Ui.Icon(Icons.Trophy, 27), facts.TrophyCount).Spaced(6)).Spaced(1).Sized(66, 0);
}
