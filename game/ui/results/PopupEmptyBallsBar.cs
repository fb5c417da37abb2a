/*
 * Adds a live countdown, sounds and a tutorial to the inherited refill offer. The countdown is
 * refreshed on each physics step. While the component is enabled it also listens for changes of
 * the ball count, and a count above zero closes the open popup.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The refill that is offered when there is no ball to bowl. It closes by itself when one comes back.</summary>
public sealed class PopupEmptyBallsBar : PopupBallRefill
{
    public required Text MessageText { get; init; }

    protected override PopupName Name => PopupName.NoEnoughBalls;

    /// <summary>
    /// Created on first use and then kept, since a field initializer could not read MessageText.
    /// </summary>
    private LiveLabel Message => field ??= new(MessageText, seconds =>
        $"Tea Break !\n\nNext   Delivery   available   in  {Helper.MinutesAndSeconds(seconds)}"
        + "\n\nWatch   an   ad   to   play   more   overs   instantly.");

    public override void Show()
    {
        base.Show();
        AudioManager.Instance.PlayClip(ClipType.PanelOpen);
        if (!Lesson.NoEnoughBalls.IsLearnt)
            TutorialsHandler.Instance.StartNoEnoughBallsTutorials();
    }

    public override void Hide()
    {
        base.Hide();
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
        TutorialsHandler.Instance.OnNoEnoughBallsAction();
    }

    protected override void OnPhysicsStep() => Message.Show(TimeManager.Instance.SecondsShownToNextBall);

    protected override void OnEnabled() => GameEvents.OnWicketCountChanged += GameEvents_OnWicketCountChanged;

    protected override void OnDisabled() => GameEvents.OnWicketCountChanged -= GameEvents_OnWicketCountChanged;

    private void GameEvents_OnWicketCountChanged()
    {
        // Hide plays a sound and notifies the tutorial, so it must not run for a popup that is
        // already closed.
        if (isActive && Data.Session.GetBallCount() > 0)
            Hide();
    }
}
