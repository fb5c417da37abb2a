namespace Hollowtide.Engine;

/// <summary>A window on a longer rectangle, which is moved by dragging or by the wheel and glides on when let go.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 70;
    private const float SpeedKeptAfterASecond = 0.04f;
    private const float SlowestGlide = 4;
    private const float ThumbWidth = 5, ThumbMargin = 3, ThumbEndMargin = 16;

    private Vector2 lastPointer;

    /// <summary>The player's drag or wheel, or the glide, has moved the content.</summary>
    public event Action? Moved;

    /// <summary>A child with its anchor and pivot at the start. Its position is 0 there and falls towards the end.</summary>
    public required ScreenRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>False lets the content be moved past its ends.</summary>
    public bool IsBounded { get; set; } = true;

    /// <summary>The colour of the mark that shows how far a long list has been scrolled.</summary>
    public Colour ThumbColour { get; init; } = Colour.Clear;

    /// <summary>Units a second; positive moves the content right or down. Setting 0 stops a glide.</summary>
    public float Velocity { get; set; }

    /// <summary>True from <see cref="Control.Pressed"/> until <see cref="Control.Released"/>.</summary>
    public bool IsDragged { get; private set; }

    /// <summary>The content's position along the way that it scrolls.</summary>
    public float Offset
    {
        get => Content.Position[Axis];
        set => Content.Position = IsHorizontal ? Content.Position with { X = value } : Content.Position with { Y = value };
    }

    private int Axis => IsHorizontal ? 0 : 1;

    private float Overflow => Math.Max(0, Content.ArrangedSize[Axis] - Object.Get<ScreenRect>().ArrangedSize[Axis]);

    public void ToStart() => (Offset, Velocity) = (0, 0);

    internal void Turn(float notches)
    {
        Velocity = 0;
        Move(notches * WheelStep);
    }

    internal override void Press()
    {
        (IsDragged, Velocity, lastPointer) = (true, 0, Input.WasPressed ? Input.Pointer : Input.Pointer - Input.PointerTravel);
        base.Press();
    }

    internal override void Hold()
    {
        var travel = (Input.Pointer - lastPointer)[Axis];
        lastPointer = Input.Pointer;
        if (GameTime.RealDelta > 0)
            Velocity = float.Lerp(Velocity, travel / GameTime.RealDelta, 0.4f);
        Move(travel);
    }

    internal override void Release()
    {
        IsDragged = false;
        base.Release();
    }

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (IsHorizontal || Overflow < 1)
            return;
        var (left, track) = (size.X - ThumbWidth - ThumbMargin, size.Y - 2 * ThumbEndMargin);
        var length = Math.Max(30, track * size.Y / Content.ArrangedSize.Y);
        var top = ThumbEndMargin + (track - length) * Maths.Clamp01(-Offset / Overflow);
        var brush = painter.Brush(ThumbColour, isSmooth: true);
        painter.Canvas.DrawRoundRect(left, top, ThumbWidth, length, ThumbWidth / 2, ThumbWidth / 2, brush);
    }

    protected override void OnLateFrame()
    {
        if (IsDragged || Content.ArrangedSize == default)
            return;
        Velocity = Math.Abs(Velocity) < SlowestGlide ? 0 : Velocity * MathF.Pow(SpeedKeptAfterASecond, GameTime.RealDelta);
        // Also when still, since the content may have become shorter.
        if (Velocity != 0 || Offset != 0)
            Move(Velocity * GameTime.RealDelta);
    }

    private void Move(float distance)
    {
        var before = Offset;
        Offset = IsBounded ? Math.Clamp(before + distance, -Overflow, 0) : before + distance;
        if (Offset != before)
            Moved?.Invoke();
    }
}
