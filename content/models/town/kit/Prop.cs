namespace Hollowtide.Content;

/// <summary>
/// A thing in the town: its shapes, its colliders, its moving parts and the smaller props that it is made of.
/// It stands on its origin and faces −z. Once it has been put somewhere it is finished, and may be put there many times.
/// </summary>
/// <param name="tag">What its colliders are to the ball.</param>
internal sealed class Prop(string tag = "")
{
    private readonly List<Solid> solids = [];
    private readonly List<(Prop Prop, Footing Footing)> parts = [];
    private readonly List<(Template Make, Footing Footing)> movers = [];
    private Mesh[]? meshes;
    private Mesh? whole;
    private Bounds? extent, footprint;

    /// <summary>Shapes seen at any distance.</summary>
    public Modeller Body { get; } = new();

    /// <summary>Shapes seen only from close by.</summary>
    public Modeller Fine { get; } = new();

    /// <summary>What stands in for the fine shapes from afar.</summary>
    public Modeller Coarse { get; } = new();

    public IEnumerable<Solid> Solids => solids.Concat(parts.SelectMany(part => part.Prop.Solids.Select(part.Footing.Move)));

    public IEnumerable<(Template Make, Footing Footing)> Movers =>
        movers.Concat(parts.SelectMany(part => part.Prop.Movers.Select(mover => (mover.Make, part.Footing.Move(mover.Footing)))));

    /// <summary>A box around all that is seen of it, apart from its moving parts.</summary>
    public Bounds Extent => extent ??= Around(Meshes.Where(mesh => mesh.TriangleCount > 0).Select(mesh => mesh.Bounds)
        .Concat(parts.Select(part => part.Footing.Move(part.Prop.Extent))));

    /// <summary>The room that it takes up: that of its own colliders, if it has any.</summary>
    public Bounds Footprint => footprint ??= solids.Count > 0 ? Around(solids.Select(solid => solid.Bounds)) : Extent;

    /// <summary>All that is seen of it from close by, for a model of its own.</summary>
    public Mesh Mesh => LazyInitializer.EnsureInitialized(ref whole, () => Modeller.Make(m => Draw(m, isClose: true)));

    private Mesh[] Meshes => meshes ??= [Body.Finish(), Fine.Finish(), Coarse.Finish()];

    public static Prop Make(string tag, Action<Prop> build)
    {
        var prop = new Prop(tag);
        build(prop);
        // Settled here, so that threads which share the prop only ever read it.
        _ = (prop.Extent, prop.Footprint);
        return prop;
    }

    /// <summary>Something that the ball passes through, or that is solid only in its parts.</summary>
    public static Prop Make(Action<Prop> build) => Make("", build);

    public void Put(Prop part, Vector3 position, float yaw = 0, float scale = 1) =>
        parts.Add((part, new Footing(position, yaw, scale)));

    /// <summary>Adds an object of its own, for something that moves.</summary>
    public void Put(Template mover, Vector3 position, float yaw = 0, float scale = 1) =>
        movers.Add((mover, new Footing(position, yaw, scale)));

    /// <summary>A collider alone, standing on a point.</summary>
    public void Collide(Vector3 foot, Vector3 size) => solids.Add(new Solid(tag, foot.Up(size.Y / 2), size, Quaternion.Identity));

    /// <summary>A round slab, as three squares turned by a twelfth of a turn each, whose corners reach the rim.</summary>
    public void CollideDisc(Vector3 foot, float radius, float height)
    {
        var size = new Vector3(radius * MathF.Sqrt(2), height, radius * MathF.Sqrt(2));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 30, 60])
            solids.Add(new Solid(tag, foot.Up(height / 2), size, Euler.Rotation(0, yaw, 0)));
    }

    public void CollideRound(Vector3 centre, float radius) =>
        solids.Add(new Solid(tag, centre, new Vector3(radius * 2), Quaternion.Identity, IsRound: true));

    public int CornerCount(bool isClose) =>
        Meshes[0].VertexCount + Meshes[isClose ? 1 : 2].VertexCount + parts.Sum(part => part.Prop.CornerCount(isClose));

    public void Draw(Modeller m, bool isClose)
    {
        m.Add(Meshes[0]);
        m.Add(Meshes[isClose ? 1 : 2]);
        foreach (var (part, footing) in parts)
            using (m.At(footing.Position, new Vector3(0, footing.Yaw, 0), new Vector3(footing.Scale)))
                part.Draw(m, isClose);
    }

    private static Bounds Around(IEnumerable<Bounds> boxes) =>
        boxes.DefaultIfEmpty().Aggregate((all, next) => all.Including(next.Min).Including(next.Max));
}
