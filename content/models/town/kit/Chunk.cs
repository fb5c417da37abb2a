namespace Hollowtide.Content;

/// <summary>Neighbouring props drawn in one call: a fine mesh from close by and a coarse one from afar.</summary>
internal sealed class Chunk
{
    private const float FineAlongTheAvenue = 240, FineElsewhere = 95;

    private readonly Mesh fine, coarse;
    private readonly float range;

    public Chunk(Prop props, bool isInner)
    {
        (fine, coarse) = (MeshOf(props, isClose: true), MeshOf(props, isClose: false));
        // Scenery is read in full only to go to the graphics card; culling and shadows need only where its corners lie.
        fine.Squeeze();
        coarse.Squeeze();
        range = isInner ? FineAlongTheAvenue : FineElsewhere;
    }

    public Component[] NewModels() =>
        [new Model(fine) { Shadow = Shadow.Baked, SeenWithin = range },
            new Model(coarse) { Shadow = Shadow.Baked, SeenBeyond = range }];

    private static Mesh MeshOf(Prop props, bool isClose) => Modeller.Make(m =>
    {
        m.Expect(props.CornerCount(isClose) + 2);
        props.Draw(m, isClose);

        // Two loose corners give both meshes the same bounds, so that one takes over exactly where the other leaves off.
        m.Corner(Palette.White, props.Extent.Min, Vector3.UnitY);
        m.Corner(Palette.White, props.Extent.Max, Vector3.UnitY);
    });
}
