namespace Hollowtide.Desktop;

/// <summary>
/// How the texels of a shadow map lie on the ground of its piece. Columns crowd toward the middle, where the ball
/// flies.
/// </summary>
/// <param name="HalfWidth">The map reaches this far to either side of x = 0.</param>
internal readonly record struct ShadowGrid(float HalfWidth, float Start, float Length)
{
    public const int Columns = 1024, Rows = 768;

    /// <summary>At this distance from the middle, columns are four times as wide as there.</summary>
    public float Knee => HalfWidth * 0.6f;

    /// <summary>Scales x / (|x| + <see cref="Knee"/>) to run from −½ to ½.</summary>
    public float Spread => (HalfWidth + Knee) / HalfWidth / 2;

    public float RowLength => Length / Rows;

    public float ColumnAt(float x) => (x / (Math.Abs(x) + Knee) * Spread + 0.5f) * Columns - 0.5f;

    public float RowAt(float z) => (z - Start) / Length * Rows - 0.5f;

    public float XOf(int column)
    {
        var squeezed = ((column + 0.5f) / Columns - 0.5f) / Spread;
        return squeezed * Knee / (1 - Math.Abs(squeezed));
    }

    public float ZOf(int row) => Start + (row + 0.5f) / Rows * Length;
}
