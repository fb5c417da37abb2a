/*
 * Draws the header from the session in two ways. OnFrame polls the distances, the level and the
 * ball countdown, while cash, diamonds, the ball bar and the info button follow GameEvents between
 * OnEnabled and OnDisabled. SetInitData writes the starting values at once, both when the header
 * is shown and when the game returns to None or Ready. Closing the header only switches its canvas
 * off, so polling and handlers go on behind it.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The top of the screen: cash, diamonds, the ball bar with its countdown, and the way to the next level.</summary>
public sealed class ModuleHeaderInfo : Module
{
    private const float PulseSeconds = 0.2f;

    public required Text totalCashCount { get; init; }

    public required Text coinCount { get; init; }

    public required LiveLabel levelDistance { get; init; }

    public required Slider currentPositionMarker { get; init; }

    public required Slider currentDistanceMarker { get; init; }

    public required Slider highestDistanceMarker { get; init; }

    public required LiveLabel currentDistanceMarkerText { get; init; }

    public required LiveLabel highestDistanceMarkerText { get; init; }

    public required Text promptText { get; init; }

    /// <summary>Shows the seconds to the next ball.</summary>
    public required LiveLabel wicketTimerText { get; init; }

    public required SceneObject wicketTimerBox { get; init; }

    /// <summary>Pulses when the number of balls changes.</summary>
    public required SceneObject wicketBarHolder { get; init; }

    public required Image BallProgress { get; init; }

    public required Curve scaleCurve { get; init; }

    public required Text PreviousLeveltxt { get; init; }

    public required Text NextLeveltxt { get; init; }

    public required Text BallCount { get; init; }

    public required Button InfoButton { get; init; }

    // The levels follow the level in every frame, as the goal does: a result that passes a level settles it before the
    // next delivery, and the header would otherwise put the old level beside the new goal.
    private LiveLabel? previousLevel, nextLevel;

    private static SessionData Session => Data.Session;

    public override void Show()
    {
        base.Show();
        SetInitData();
    }

    /// <summary>
    /// Does more than draw: it also sets the covered distance in the session back to 0. Calling it
    /// during a delivery would therefore wipe the progress that OnFrame is showing.
    /// </summary>
    public void SetInitData()
    {
        totalCashCount.Value = $"₹{Session.GetTotalCash()}";
        promptText.Value = $"Reach {Session.GetDistanceForLevel()} meters to level up";
        Session.SetDistanceCovered(0);
        coinCount.Value = $"{Session.GetCoinCount()}";
        // OnFrame writes to these two texts as well, through live labels that skip a number they
        // have already shown. Both places must use LevelWords, or different words written here
        // would stay until the level changes.
        PreviousLeveltxt.Value = LevelWords(Session.GetPlayerLevel());
        NextLeveltxt.Value = LevelWords(Session.GetPlayerLevel() + 1);
    }

    public void OnInfo()
    {
        FirebaseAnalyticsHandler.Instance.AddAnalyticsEvent("Info_btn");
        ViewController.Instance.ShowPopup(PopupName.About);
        AudioManager.Instance.PlayClip(ClipType.TabClick);
    }

    public void OnWatchAd() => ViewController.Instance.ShowPopup(Session.IsBarFull ? PopupName.WicketBarFull : PopupName.WatchWicketAd);

    protected override void OnEnabled()
    {
        GameEvents.OnCashCountChanged += OnCashCountChanged;
        GameEvents.OnCoinCountChanged += OnCoinCountChanged;
        GameEvents.OnStateChanged += OnStateChanged;
        GameEvents.OnWicketCountChanged += OnWicketCountChanged;
    }

    protected override void OnDisabled()
    {
        GameEvents.OnCashCountChanged -= OnCashCountChanged;
        GameEvents.OnCoinCountChanged -= OnCoinCountChanged;
        GameEvents.OnStateChanged -= OnStateChanged;
        GameEvents.OnWicketCountChanged -= OnWicketCountChanged;
    }

    protected override void OnFrame()
    {
        // Read once per frame, so that the markers and their labels agree. The goal is the scale
        // for both the current and the best distance.
        var (goal, covered, best) = (Session.GetDistanceForLevel(), Session.GetDistanceCovered(), Session.GetHighestDistanceCovered());
        currentPositionMarker.Value = currentDistanceMarker.Value = Maths.Fraction(0, goal, covered);
        highestDistanceMarker.Value = Maths.Fraction(0, goal, best);
        currentDistanceMarkerText.Show(covered);
        highestDistanceMarkerText.Show(best);
        levelDistance.Show(goal);
        var level = Session.GetPlayerLevel();
        (previousLevel ??= new(PreviousLeveltxt, LevelWords)).Show(level);
        (nextLevel ??= new(NextLeveltxt, LevelWords)).Show(level + 1);
        wicketTimerText.Show(TimeManager.Instance.SecondsShownToNextBall);
    }

    private static string LevelWords(int level) => $"Lv. {level}";

    /// <summary>
    /// Counts up from the last total to the present one, so the session must hold both before the
    /// event is raised.
    /// </summary>
    private void OnCashCountChanged() =>
        StartRoutine(Helper.CountTo(totalCashCount, Session.GetLastTotalCash(), Session.GetTotalCash(), Helper.CountSeconds, "₹"));

    private void OnCoinCountChanged() => StartRoutine(Helper.CountOn(coinCount, Session.GetCoinCount()));

    private void OnStateChanged()
    {
        // States not listed, such as Out and GameOver, leave the button as it is. Once a delivery
        // has switched it off, it stays off until None or Ready.
        switch (Session.CurrentState())
        {
            case GameState.Bowling or GameState.Gameplay or GameState.LevelUp:
                InfoButton.Interactable = false;
                break;
            case GameState.None or GameState.Ready:
                SetInitData();
                InfoButton.Interactable = true;
                break;
        }
    }

    private void OnWicketCountChanged()
    {
        // Without a time manager nothing below runs, so the bar, the count and the countdown box
        // keep their last look.
        if (TimeManager.Current is not { } timers)
            return;
        // The cast keeps the fraction: 3 balls of 10 fill 0.3 of the bar, where whole-number
        // division would give 0.
        BallProgress.Fill = (float)Session.GetBallCount() / Session.GetTotalBallCount();
        BallCount.Value = $"{Session.GetBallCount()}";
        StartRoutine(Helper.ScaleAnimation(wicketBarHolder, PulseSeconds, scaleCurve));
        // A full bar has no next ball to wait for, so the countdown is hidden and the timer reset.
        // Below full, the box is shown and the timer is left running.
        wicketTimerBox.Active = !Session.IsBarFull;
        if (Session.IsBarFull)
            timers.ResetTimer();
    }
}
