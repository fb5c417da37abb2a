namespace Hollowtide.Content;

/// <summary>
/// The rounded mass that heads, trunks and snouts are made of. A place on it is given in degrees: "around" from the
/// front toward its own right, and "up" from its waist.
/// </summary>
/// <param name="Taper">Above 0 it is wider at the top, below 0 at the bottom.</param>
/// <param name="Boxiness">From 0, an egg, to 1, a box with round edges.</param>
internal readonly record struct Lump(float Width, float Height, float Depth, float Taper = 0, float Boxiness = 0,
    Vector3 Centre = default)
{
    public Lump At(float x, float y, float z) => this with { Centre = new Vector3(x, y, z) };

    public Lump Grown(float by) => this with { Width = Width + by, Height = Height + by, Depth = Depth + by };

    public Vector3 Point(float around, float up, float lift) => Point(around, up) + Normal(around, up) * lift;

    public Vector3 Point(float around, float up)
    {
        var (height, ring) = float.SinCosPi(up / 180);
        var (right, front) = float.SinCosPi(around / 180);
        var unit = new Vector3(right * ring, height, front * ring);
        if (Boxiness > 0)
        {
            var (power, size) = (2 + 4 * Boxiness, Vector3.Abs(unit));
            unit /= MathF.Pow(MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power), 1 / power);
        }
        var girth = 1 + Taper * unit.Y;
        return Centre + unit * new Vector3(Width * girth, Height, Depth * girth);
    }

    public Vector3 Normal(float around, float up)
    {
        up = Math.Clamp(up, -88, 88);
        return Vector3.Cross(Point(around + 1, up) - Point(around - 1, up),
            Point(around, up + 1) - Point(around, up - 1)).Direction();
    }
}
