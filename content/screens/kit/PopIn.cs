namespace Hollowtide.Content;

/// <summary>A slide that also swells the card for as long as its curve overshoots.</summary>
internal sealed class PopIn : UISlideIn
{
    private const float Swell = 0.6f;

    public override void OnShowAnimationRunning(float animPerc)
    {
        base.OnShowAnimationRunning(animPerc);
        baseUI.content.LocalScale = new Vector3(1 + Math.Max(0, animPerc - 1) * Swell);
    }

    public override void OnShowAnimationEnded()
    {
        base.OnShowAnimationEnded();
        baseUI.content.LocalScale = Vector3.One;
    }
}
