namespace UISystem;

/// <summary>
/// A panel. Closing one only switches its canvas off, so its steps, handlers and delayed actions go on.
/// The guard against a second <see cref="Show"/> covers the steps here, not those that an override adds.
/// </summary>
public abstract class BaseUI : Component
{
    private readonly List<Animatable> animatables = [];

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>, whatever an animation still shows.</summary>
    public bool isActive { get; private set; }

    public virtual SceneObject content => Object.Children[0];

    private Canvas canvas => Object.Get<Canvas>();

    private Group canvasGroup => content.Get<Group>();

    private UIAnimator? uiAnimator => Object.Find<UIAnimator>();

    public void RegisterAnimatable(Animatable animatable) => animatables.Add(animatable);

    public void Disable() => canvas.Enabled = false;

    public void Enable() => canvas.Enabled = true;

    public virtual void Show()
    {
        if (isActive)
            return;
        canvasGroup.Interactable = true;
        if (uiAnimator is { } animator)
            animator.StartShow();
        else
            Enable();
        isActive = true;
        animatables.ForEach(animatable => animatable.ShowAnimation(shouldFade: false));
        Redraw();
    }

    public virtual void Hide()
    {
        canvasGroup.Interactable = false;
        if (uiAnimator is { } animator)
            animator.StartHide();
        else
            Disable();
        isActive = false;
        animatables.ForEach(animatable => animatable.HideAnimation());
    }

    /// <summary>Called at the end of every opening.</summary>
    public virtual void Redraw() { }
}
