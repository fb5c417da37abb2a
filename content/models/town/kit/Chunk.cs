namespace Hollowtide.Content;

/// <summary>Neighbouring props drawn in one call: a fine mesh from close by and a coarse one from afar.</summary>
internal sealed class Chunk
{
    private const float FineAlongTheAvenue = 270, FineElsewhere = 95;

    private readonly Mesh fine, coarse;
    private readonly float range;

    public Chunk(Prop props, bool isInner)
    {
        var (close, far) = (new Modeller(), new Modeller());
        props.Draw(close, isClose: true);
        props.Draw(far, isClose: false);

        // Loose corners give both the same bounds, so that one takes over exactly where the other leaves off.
        var (closeBounds, farBounds) = (close.ToMesh().Bounds, far.ToMesh().Bounds);
        (fine, coarse) = (Reaching(close, farBounds), Reaching(far, closeBounds));
        range = isInner ? FineAlongTheAvenue : FineElsewhere;
    }

    public Component[] NewModels() =>
        [new Model(fine) { Shadow = Shadow.Baked, SeenWithin = range }, new Model(coarse) { Shadow = Shadow.Baked, SeenBeyond = range }];

    private static Mesh Reaching(Modeller m, Bounds bounds)
    {
        m.Corner(Palette.White, bounds.Min, Vector3.UnitY);
        m.Corner(Palette.White, bounds.Max, Vector3.UnitY);
        return m.ToMesh();
    }
}
