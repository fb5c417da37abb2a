namespace Hollowtide.Content;

/// <summary>Level ground in which each new patch is cut out of the earlier ones, so that nothing is drawn twice or flickers.</summary>
internal sealed class Flooring
{
    private List<(Area Area, Paint Paint, Vector3 Origin, bool IsTurned)> patches = [];

    /// <param name="origin">Where a repeat of the pattern begins.</param>
    /// <param name="isTurned">The pattern's u runs along z in place of x.</param>
    public void Lay(Paint paint, Area area, Vector3 origin = default, bool isTurned = false) => patches =
    [
        .. patches.SelectMany(patch => patch.Area.Without(area).Select(rest => patch with { Area = rest })),
        (area, paint, origin, isTurned),
    ];

    public Mesh ToMesh() => Modeller.Make(m =>
    {
        foreach (var (area, paint, origin, isTurned) in patches)
        {
            var first = m.NextCorner;
            for (var corner = 0; corner < 4; corner++)
            {
                var point = new Vector3(corner % 2 == 0 ? area.Left : area.Right, 0, corner < 2 ? area.Near : area.Far);
                var offset = point - origin;
                var place = isTurned ? new Vector2(offset.Z, offset.X) : new Vector2(offset.X, offset.Z);
                m.Corner(paint, point, Vector3.UnitY, paint.Cell == default ? default : place / paint.Cell);
            }
            m.Skin(first, 2, 2);
        }
    });
}
