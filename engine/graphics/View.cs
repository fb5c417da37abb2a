namespace Hollowtide.Engine;

/// <summary>The phone-shaped area in which the game is shown, in layout units: 540 by 960, or more along one side.</summary>
public static class View
{
    public const float NarrowestAspect = 9f / 20;
    public const float WidestAspect = 3f / 4;

    public static readonly Vector2 BaseSize = new(540, 960);

    public static event Action? Resized;

    public static Vector2 Size { get; private set; } = BaseSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Takes the shape of the window, as far as a phone could have it.</summary>
    public static void Follow(float windowAspect)
    {
        var aspect = Math.Clamp(windowAspect, NarrowestAspect, WidestAspect);
        var size = Vector2.Max(BaseSize, new Vector2(BaseSize.Y * aspect, BaseSize.X / aspect));
        if (size == Size)
            return;
        Size = size;
        Resized?.Invoke();
    }
}
