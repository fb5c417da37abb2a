namespace Hollowtide.Engine;

/// <summary>
/// The root of a piece of scenery. The models beneath it whose shadow is <see cref="Shadow.Baked"/> shade one another
/// and the ground, and darken it where they stand. The piece may be moved, but not turned.
/// </summary>
public sealed class BakedShadows : Listed<BakedShadows>
{
    /// <summary>Copies of the same piece give the same name, and so share one baking.</summary>
    public required string Piece { get; init; }
}
