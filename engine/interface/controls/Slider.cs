namespace Hollowtide.Engine;

/// <summary>Shows a value from 0 to 1 by a fill, a handle or both. It can be dragged only if it is set to block the pointer.</summary>
public sealed class Slider : Control
{
    public Slider() => BlocksPointer = false;

    public event Action? Changed;

    public Image? Fill { get; init; }

    /// <summary>Moved across its parent by its anchor.</summary>
    public ScreenRect? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = value > 0 ? Math.Min(value, 1) : 0;
            Show();
            if (field != before)
                Changed?.Invoke();
        }
    }

    internal override void Hold()
    {
        var track = SkiaSharp.SKRect.Empty;
        foreach (var placed in Interface.Arrange())
            if (placed.Element == this)
                track = placed.Bounds;
        Value = Maths.Fraction(track.Left, track.Right, Input.Pointer.X);
    }

    protected override void OnWake() => Show();

    private void Show()
    {
        Fill?.Fill = Value;
        Handle?.Anchor = Handle.Anchor with { X = Value };
    }
}
