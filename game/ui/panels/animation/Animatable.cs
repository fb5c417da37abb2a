/*
 * Slides an element between its resting place and an offset from it. On waking it registers with
 * the nearest panel above, which then calls ShowAnimation and HideAnimation as it opens and
 * closes.
 */
using Hollowtide;

namespace UISystem;

/// <summary>Slides an element into its place whenever the panel around it opens, and out again when that closes.</summary>
public sealed class Animatable : Component
{
    private Vector2 fromPos, toPos;

    public float duration { get; init; } = 0.4f;

    public float durationMux { get; init; } = 1;

    public float xOffset { get; init; }

    public float yOffset { get; init; }

    public Curve curve { get; init; } = Curves.Overshoot;

    private ScreenRect rectTransform => Object.Get<ScreenRect>();

    public void ShowAnimation(bool shouldFade)
    {
        var img = shouldFade ? Object.Get<Image>() : null;
        Play(Step, () => Step(1));

        void Step(float share)
        {
            // The last step uses toPos itself, so the element lands exactly in place whatever the
            // curve returns at 1.
            rectTransform.Position = share < 1 ? Vector2.Lerp(fromPos, toPos, curve(share)) : toPos;
            img?.Colour = img.Colour with { A = share };
        }
    }

    public void HideAnimation() => Play(share => rectTransform.Position = Vector2.Lerp(toPos, fromPos, curve(share)));

    protected override void OnWake()
    {
        toPos = rectTransform.Position;
        fromPos = toPos + new Vector2(xOffset, yOffset);
        Object.FindAbove<BaseUI>()?.RegisterAnimatable(this);
    }

    private void Play(Action<float> step, Action? finish = null)
    {
        // Stops a slide still under way, or a quick close and reopen would leave two routines
        // moving the same element.
        StopRoutines();
        if (Object.IsActiveInScene)
            StartRoutine(Helper.Over(duration * durationMux, step, finish));
    }
}
