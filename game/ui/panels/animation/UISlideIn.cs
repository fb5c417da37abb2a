/*
 * Maps one share, 0 for hidden and 1 for shown, to both the content's position and the overlay's
 * alpha. Showing passes on the share that it is given and hiding passes its complement, and the
 * methods for the end then set the exact position.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Slides a popup's content in and out while its overlay darkens and clears.</summary>
public class UISlideIn : UIAnimation
{
    private const float Darkness = 1f / 3;

    /// <summary>The content's anchored position when hidden.</summary>
    public required Vector2 initPos { get; init; }

    public Vector2 finalPos { get; init; }

    private ScreenRect rectTransform => baseUI.content.Get<ScreenRect>();

    public override void OnShowAnimationRunning(float animPerc) => ShowAt(animPerc);

    public override void OnShowAnimationEnded() => rectTransform.Position = finalPos;

    public override void OnHideAnimationRunning(float animPerc) => ShowAt(1 - animPerc);

    public override void OnHideAnimationEnded()
    {
        rectTransform.Position = initPos;
        base.OnHideAnimationEnded();
    }

    private void ShowAt(float share)
    {
        // A curve may pass 1: at 1.1 the clamp holds the content at finalPos instead of beyond it.
        rectTransform.Position = Vector2.Lerp(initPos, finalPos, Maths.Clamp01(share));
        Object.Get<Popup>().overlay.Get<Image>().Colour = Colour.Black with { A = share * Darkness };
    }
}
