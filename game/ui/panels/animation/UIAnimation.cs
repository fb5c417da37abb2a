namespace UISystem;

/// <summary>The steps of a panel's show and hide. By itself it keeps the canvas on from the start of one to the end of the other.</summary>
public class UIAnimation : Component
{
    /// <summary>From the share of the time that has passed to the progress that the running steps are given.</summary>
    public Curve animationCurve { get; init; } = Curves.Linear;

    protected BaseUI baseUI => Object.Get<BaseUI>();

    public virtual void OnShowAnimationStarted() => baseUI.Enable();

    public virtual void OnShowAnimationRunning(float animPerc) { }

    public virtual void OnShowAnimationEnded() { }

    public virtual void OnHideAnimationStarted() { }

    public virtual void OnHideAnimationRunning(float animPerc) { }

    public virtual void OnHideAnimationEnded() => baseUI.Disable();

    protected override void OnWake()
    {
        if (Object.Find<BaseUI>() is null or Module)
            Log.Info($"No Base UI on : {Object.Name}");
    }
}
