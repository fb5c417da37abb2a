/*
 * Builds the header that MainMenu puts at the top of its screen. Build makes the texts and images
 * first, gives them to a ModuleHeaderInfo and lays the same objects out, so a change made through
 * the module's fields shows in place. LevelBar stacks the bar and its two sliders on one line.
 * StoreButton is placed apart from Build by the same constants, and its caller must add it after
 * the header.
 */
namespace Hollowtide.Content;

/// <summary>The pills along the top of the view, and the level bar under them.</summary>
internal static class Header
{
    private const float PillTop = 10, PillHeight = 44;
    private const float DiamondsAt = -32, DiamondsWidth = 140;
    private const float BarWidth = 344;

    public static ModuleHeaderInfo Build()
    {
        var (cash, diamonds, balls, countdown) = (Ui.Outlined(), Ui.Outlined("0"), Ui.Outlined(), Ui.Outlined("", 18));
        var (covered, best, goal) = (Ui.Outlined("", 16), Ui.Outlined("", 15).Coloured(Palette.Gold), Ui.Outlined("", 14));
        var ballFill = Ui.Icon(Tone.Red.Bar).Sized(-52, 6).At(Anchor.BottomRight, -14, -7);
        var ballBar = Ui.Stack(
            Ui.Icon(Surfaces.Pill).Sized(-12, 36).At(Anchor.Right),
            ballFill,
            Ui.Icon(Icons.Ball, PillHeight).At(Anchor.Left),
            Ui.Row(balls, countdown.Sized(56, 26)).Spaced(2).Sized(-58, 28).At(Anchor.Right, -12, -3));
        var header = new ModuleHeaderInfo
        {
            totalCashCount = cash,
            coinCount = diamonds,
            BallCount = balls,
            BallProgress = ballFill,
            wicketBarHolder = ballBar.Object,
            wicketTimerText = new(countdown, Helper.MinutesAndSeconds),
            wicketTimerBox = countdown.Object,
            scaleCurve = share => 1 + 0.12f * Curves.Hump(share),
            InfoButton = Ui.IconButton("Info", Icons.Info, Tone.Blue, size: 48),
            PreviousLeveltxt = Ui.Outlined("", 21),
            NextLeveltxt = Ui.Outlined("", 21),
            promptText = Ui.Outlined("", 21),
            currentPositionMarker = Ui.Bar(Tone.Orange, Surfaces.Pill).Sized(BarWidth, 24),
            currentDistanceMarker = Marker(Ui.Icon(Icons.Ball, 26).Holding(covered.Sized(70, 20).At(Anchor.Bottom, 0, 20))),
            highestDistanceMarker = Marker(Ui.Icon(Icons.Trophy, 30).Holding(best.Sized(70, 20).At(Anchor.Top, 0, -18))),
            currentDistanceMarkerText = new(covered, Metres),
            highestDistanceMarkerText = new(best, Metres),
            levelDistance = new(goal, metres => $"{metres}"),
        };
        // Made after the header, since a press calls the header's own OnWatchAd. MainMenu later
        // climbs from wicketBarHolder to this button, so the ball bar has to stay inside it.
        var ballButton = Ui.Pressable("Ball bar", header.OnWatchAd, ballBar);
        // The button is also the ball counter, so it keeps its colours while it can't be pressed.
        ballButton.GreysWhenDisabled = false;
        // The info button, 48 wide and 8 from the right edge, leaves a gap of 8 before the ball
        // bar at 64. It is 4 taller than the pills and so sits 2 higher, which puts all the
        // centres at 32.
        var pills = Ui.Stack(
            Ui.Pill(Icons.Cash, cash).Sized(158, PillHeight).At(Anchor.TopLeft, 6, PillTop),
            Ui.Pill(Icons.Diamond, diamonds).Sized(DiamondsWidth, PillHeight).At(Anchor.Top, DiamondsAt, PillTop),
            ballButton.Sized(162, PillHeight).At(Anchor.TopRight, -64, PillTop),
            header.InfoButton.Does(header.OnInfo).At(Anchor.TopRight, -8, PillTop - 2));
        var prompt = header.promptText.At(Anchor.Top, 0, 128).OnlyAtTheCrease();
        return Ui.Module(header, pills.Sized(View.BaseSize.X, 0), LevelBar(header, goal), prompt);
    }

    /// <summary>Lies over the diamonds' pill, and shows as a plus on its icon.</summary>
    public static Button StoreButton(Action clicked) => Ui
        .Pressable("Store", clicked, Ui.Icon(Icons.More, 22).At(Anchor.BottomLeft, 26, 2))
        .Sized(DiamondsWidth, PillHeight).At(Anchor.Top, DiamondsAt, PillTop);

    private static string Metres(int metres) => $"{metres}m";

    /// <summary>
    /// The track is 22 shorter than the bar, so the middle of the handle stops 11 short of either
    /// end.
    /// </summary>
    private static Slider Marker(Image handle) =>
        Ui.Piece(new Slider { Handle = handle.Rect }).Holding(handle).Sized(BarWidth - 22, 24);

    private static ScreenRect LevelBar(ModuleHeaderInfo header, Text goal)
    {
        var best = header.highestDistanceMarker;
        // The check runs on the stack and not on the marker that it switches off. The ball's
        // marker comes last, so it covers the trophy where they meet.
        return Ui.Stack(
                header.PreviousLeveltxt.Sized(80, 28).At(Anchor.Left, 10),
                header.NextLeveltxt.Sized(80, 28).At(Anchor.Right, -10).Holding(goal.Sized(64, 18).At(Anchor.Bottom, 0, 16)),
                header.currentPositionMarker,
                best,
                header.currentDistanceMarker)
            .EachFrame(() => best.Object.Active = best.Value > 0)
            .Sized(View.BaseSize.X, 28).At(Anchor.Top, 0, 76);
    }
}
