namespace Hollowtide.Engine;

/// <summary>
/// Gives a place to each active child that has an unpinned <see cref="ScreenRect"/>. Along a row or column, members that
/// stretch share what the others leave; if none does, the members sit together at <see cref="Alignment"/>.
/// </summary>
public sealed class Layout : Component, IHugging
{
    public Flow Flow { get; init; }

    public int Columns { get; init; } = 1;

    public float Spacing { get; set; }

    /// <summary>Kept clear at the left and the top.</summary>
    public Vector2 PaddingBefore { get; set; }

    /// <summary>Kept clear at the right and the bottom.</summary>
    public Vector2 PaddingAfter { get; set; }

    /// <summary>0 is the start and 1 the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the rectangle just as long as its members need: wide for a row, otherwise tall.</summary>
    public bool Hugs { get; set; }

    private int Axis => Flow == Flow.Row ? 0 : 1;

    Vector2 IHugging.Hug(Vector2 size)
    {
        size[Axis] = Measure(size - PaddingBefore - PaddingAfter, out _) + PaddingBefore[Axis] + PaddingAfter[Axis];
        return size;
    }

    internal static ScreenRect? MemberRect(SceneObject child) =>
        child.Active && child.Find<ScreenRect>() is { IsPinned: false } rect ? rect : null;

    internal Places PlacesIn(Vector2 size) => new(this, size - PaddingBefore - PaddingAfter);

    private float Measure(Vector2 inner, out int stretching)
    {
        var (length, members) = (0f, 0);
        stretching = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (MemberRect(Object.Children[i]) is not { } rect || members++ % Columns != 0)
                continue;
            var own = LengthOf(rect, inner);
            stretching += own <= 0 ? 1 : 0;
            length += own + Spacing;
        }
        return Math.Max(0, length - Spacing);
    }

    // 0 for a member that stretches.
    private float LengthOf(ScreenRect rect, Vector2 inner) => Math.Max(0, rect.SizeIn(Cell(inner, length: 0))[Axis]);

    private Vector2 Cell(Vector2 inner, float length) =>
        Flow == Flow.Row ? inner with { X = length } : new Vector2((inner.X + Spacing) / Columns - Spacing, length);

    /// <summary>Hands out the members' places in turn.</summary>
    internal struct Places
    {
        private readonly Layout layout;
        private readonly Vector2 inner;
        private readonly float share;
        private float along, length;
        private int given;

        public Places(Layout layout, Vector2 inner)
        {
            (this.layout, this.inner) = (layout, inner);
            var spare = inner[layout.Axis] - layout.Measure(inner, out var stretching);
            share = stretching > 0 ? spare / stretching : 0;
            along = stretching > 0 ? 0 : spare * layout.Alignment;
        }

        public (Vector2 Corner, Vector2 Space) Next(ScreenRect rect)
        {
            var (axis, column) = (layout.Axis, given++ % layout.Columns);
            if (column == 0)
            {
                along += given > 1 ? length + layout.Spacing : 0;
                length = layout.LengthOf(rect, inner) is > 0 and var own ? own : share;
            }
            var (corner, space) = (layout.PaddingBefore, layout.Cell(inner, length));
            corner[axis] += along;
            corner[1 - axis] += column * (space[1 - axis] + layout.Spacing);
            return (corner, space);
        }
    }
}
