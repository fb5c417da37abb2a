namespace Hollowtide;

/// <summary>A flip-book that turns a page at every physics step, and so stands still in a paused game.</summary>
public sealed class TutorialAnimation : Singleton<TutorialAnimation>
{
    private int currentImage;

    public required IReadOnlyList<Picture> tutorial { get; init; }

    public required Image BGImage { get; init; }

    public bool isAnimate { get; set; }

    protected override void OnPhysicsStep()
    {
        if (!isAnimate)
            return;
        BGImage.Picture = tutorial[currentImage];
        currentImage = (currentImage + 1) % tutorial.Count;
    }
}
