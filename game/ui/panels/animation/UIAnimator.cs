using Hollowtide;

namespace UISystem;

/// <summary>Runs its panel's <see cref="UIAnimation"/> on real time. Starting a show or a hide stops whichever was running.</summary>
public sealed class UIAnimator : Component
{
    /// <summary>The seconds that one show or one hide takes.</summary>
    public required float animationTime { get; init; }

    private UIAnimation Animation => Object.Get<UIAnimation>();

    public void StartShow() => Play(Animation.OnShowAnimationStarted, Animation.OnShowAnimationRunning, Animation.OnShowAnimationEnded);

    public void StartHide() => Play(Animation.OnHideAnimationStarted, Animation.OnHideAnimationRunning, Animation.OnHideAnimationEnded);

    private void Play(Action started, Action<float> running, Action ended)
    {
        var curve = Animation.animationCurve;
        StopRoutines();
        started();
        StartRoutine(Helper.Over(animationTime, share => running(curve(share)), ended, onRealTime: true));
    }
}
