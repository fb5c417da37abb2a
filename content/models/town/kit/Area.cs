namespace Hollowtide.Content;

/// <summary>A rectangle of ground.</summary>
internal readonly record struct Area(float Left, float Right, float Near, float Far)
{
    public float Width => Right - Left;

    public float Length => Far - Near;

    public Vector3 Centre => At(0.5f, 0.5f);

    public static Area Around(float x, float z, float width, float length) =>
        new(x - width / 2, x + width / 2, z - length / 2, z + length / 2);

    public static Area Under(Bounds bounds) => new(bounds.Min.X, bounds.Max.X, bounds.Min.Z, bounds.Max.Z);

    /// <summary>The point at a share of the width and of the length.</summary>
    public Vector3 At(float across, float along) => new(Left + Width * across, 0, Near + Length * along);

    /// <summary>This area for side 1, and its mirror image across the avenue for side −1.</summary>
    public Area On(int side) => side > 0 ? this : this with { Left = -Right, Right = -Left };

    public Area Inset(float margin) => new(Left + margin, Right - margin, Near + margin, Far - margin);

    public bool Overlaps(Area other) => Left < other.Right && Right > other.Left && Near < other.Far && Far > other.Near;

    /// <summary>What is left of this area around a hole.</summary>
    public IEnumerable<Area> Without(Area hole)
    {
        if (!Overlaps(hole))
            return [this];
        var band = this with { Near = Math.Max(Near, hole.Near), Far = Math.Min(Far, hole.Far) };
        Area[] pieces =
        [
            this with { Far = hole.Near }, this with { Near = hole.Far },
            band with { Right = hole.Left }, band with { Left = hole.Right },
        ];
        return pieces.Where(piece => piece.Width > 0 && piece.Length > 0);
    }
}
