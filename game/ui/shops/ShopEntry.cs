namespace Hollowtide;

/// <summary>The tile of one bat, ball or character.</summary>
public sealed class ShopEntry : Component
{
    private const float TapSeconds = 0.2f;

    public required SceneObject SelectedMarker { get; init; }

    public required SceneObject Lock { get; init; }

    /// <summary>What the tile's own image shows while it is unlocked.</summary>
    public required Picture RegularSprite { get; init; }

    public required Picture LockedSprite { get; init; }

    public required Curve scaleCurve { get; init; }

    public void Mark(bool isUnlocked, bool isSelected)
    {
        (Lock.Active, SelectedMarker.Active) = (!isUnlocked, isSelected);
        Object.Get<Image>().Picture = isUnlocked ? RegularSprite : LockedSprite;
    }

    public void AnswerTap() => StartRoutine(Helper.ScaleAnimation(Object, TapSeconds, scaleCurve));
}
