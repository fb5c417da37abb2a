using UISystem;

namespace Hollowtide;

/// <summary>
/// Guides a new player, one step at a time. This file chooses the next step and puts its screen up; what each step
/// does is in TutorialsHandler.Steps.cs.
/// </summary>
public sealed partial class TutorialsHandler : RoundWatcher<TutorialsHandler>
{
    private const int HighestLevelTaught = 9;
    private const float Darkness = 0.7f, FadeSeconds = 0.2f;

    private Routine? fade;

    public required Veil Overlay { get; init; }

    /// <summary>One for each <see cref="Lesson"/>.</summary>
    public required SceneObject[] TutorialScreens { get; init; }

    /// <summary>A step is running. The two swing steps run on through their delivery, with no screen up.</summary>
    public bool isTutorialActive { get; private set; }

    /// <summary>The screen that was last shown over the overlay.</summary>
    public int CurrentActiveIndex { get; private set; } = -1;

    /// <summary>As <see cref="isTutorialActive"/>, and false in a scene that has no tutorials.</summary>
    public static bool IsTeaching => Current is { isTutorialActive: true };

    /// <summary>A lesson's screen is up. It takes every tap but its own; false in a scene that has no tutorials.</summary>
    public static bool IsScreenUp => Current is { } tutorials && Array.Exists(tutorials.TutorialScreens, screen => screen.Active);

    private static SessionData Session => Data.Session;

    public bool IsShowing(Lesson lesson) => TutorialScreens[(int)lesson].Active;

    /// <summary>Starts the first of the steps at the crease that is still due.</summary>
    public void ShowNextTutorial()
    {
        if (!Lesson.BatSwing.IsLearnt)
            StartBatSwingTutorial();
        else if (!Lesson.PerfectHit.IsLearnt)
            StartPerfectHitTutorial();
        else if (!Lesson.Upgrade.IsLearnt)
            StartUpgradeTutorial();
    }

    public void ShowTutorial(int Index)
    {
        var isViewClear = (Lesson)Index is Lesson.BatShop or Lesson.BallShop or Lesson.NoEnoughBalls || ClearTheView();
        Log.Info($"Showing Tut {Index}");
        (CurrentActiveIndex, isTutorialActive) = (Index, true);
        if (isViewClear)
            PutUp(Index);
        else
            StartRoutine(PutUpOnceClear(Index));
    }

    /// <summary>Takes the screen down, and leaves the step running.</summary>
    public void HideActiveTutorial()
    {
        if (!isTutorialActive || CurrentActiveIndex < 0)
            return;
        TutorialScreens[CurrentActiveIndex].Active = false;
        Fade(HideBlackFade(FadeSeconds));
    }

    public IEnumerator<Wait> ShowBlackFade(float Duration) => FadeTo(Darkness, Duration);

    public IEnumerator<Wait> HideBlackFade(float Duration) => FadeTo(0, Duration);

    internal void Finish(Lesson lesson)
    {
        HideActiveTutorial();
        isTutorialActive = false;
        lesson.MarkLearnt();
    }

    protected override void OnStart() => Overlay.Enabled = false;

    protected override void OnStateChanged(GameState state)
    {
        if (state != GameState.Ready || Session.CurrentTutorialNumber > TutorialScreens.Length
            || Session.GetPlayerLevel() > HighestLevelTaught)
            return;

        // The perfect hit's ball may never have reached the ground: it fell on a roof, or the game was closed.
        CheckForBounce |= Lesson.PerfectHit.IsLearnt && !Lesson.Bounce.IsLearnt;
        ShowNextTutorial();
    }

    private static Popup? FirstOpenPopup => ViewController.Instance.popups.Find(entry => entry.popup.isActive).popup;

    // A prize that has been paid is announced before a step comes up, for its popup carries an offer to double it.
    private static bool IsViewClear => FirstOpenPopup is null
        && !ViewController.Instance.popups.Exists(entry => entry.popup is PopupSpinWheel { _SpinWheel.isAnnouncing: true });

    // A screen takes every tap but its own, so nothing may stay open behind it. A page that closes reopens its hub,
    // which closes in turn; a popup that cannot be left yet, such as a bag that is still opening, stays.
    private static bool ClearTheView()
    {
        for (var closings = ViewController.Instance.popups.Count; closings > 0 && FirstOpenPopup is { } open; closings--)
        {
            ViewController.Instance.DisableOpenPopup();
            if (open.isActive)
                return false;
        }
        return IsViewClear;
    }

    private void PutUp(int index)
    {
        Fade(ShowBlackFade(FadeSeconds));
        TutorialScreens[index].Active = true;
    }

    // The popup keeps its own buttons until the player has closed it.
    private IEnumerator<Wait> PutUpOnceClear(int index)
    {
        yield return Wait.Until(() => IsViewClear);
        if (isTutorialActive && CurrentActiveIndex == index)
            PutUp(index);
    }

    private bool TryStart(Lesson lesson)
    {
        if (isTutorialActive)
            return false;
        Start(lesson);
        return true;
    }

    // The count goes by the finished steps, so a screen that comes up again after a relaunch is not counted again.
    private void Start(Lesson lesson)
    {
        ShowTutorial((int)lesson);
        var others = Enum.GetValues<Lesson>().Count(other => other != lesson && other != Lesson.Swipe && other.IsLearnt);
        Session.SetCurrentTutorialNumber(Math.Max(Session.CurrentTutorialNumber, others + 1));
    }

    private void Fade(IEnumerator<Wait> steps)
    {
        fade?.Stop();
        fade = StartRoutine(steps);
    }

    private IEnumerator<Wait> FadeTo(float alpha, float duration)
    {
        Overlay.Enabled = true;
        return Helper.Over(duration, Approach, Arrive, onRealTime: true);

        void Approach(float share) => Overlay.Colour = Overlay.Colour with { A = float.Lerp(Overlay.Colour.A, alpha, share) };

        void Arrive() => (Overlay.Colour, Overlay.Enabled) = (Overlay.Colour with { A = alpha }, alpha > 0);
    }
}
