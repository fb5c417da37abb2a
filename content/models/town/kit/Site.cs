namespace Hollowtide.Content;

/// <summary>A piece of the town while it is being laid out. The same seed always gives the same piece.</summary>
internal sealed class Site(int seed)
{
    /// <summary>Side 1 is right of the avenue, side −1 left.</summary>
    public static readonly int[] Sides = [-1, 1];

    private const float InnerReach = 130, InnerChunkLength = 134;

    private readonly Random random = new(seed);
    private readonly Dictionary<(int Column, int Row), Prop> chunks = [];
    private readonly List<Area> paved = [], taken = [];

    public Flooring Floor { get; } = new();

    public float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());

    public T Any<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Lays ground on which nothing will be scattered.</summary>
    public void Pave(Paint paint, Area area, Vector3 origin = default, bool isTurned = false)
    {
        Floor.Lay(paint, area, origin, isTurned);
        paved.Add(area);
    }

    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1) => Put(prop, new Vector3(x, 0, z), yaw, scale);

    public void Put(Prop prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        ChunkAt(position).Put(prop, position, yaw, scale);
        if (position.Y == 0)
            taken.Add(Area.Under(new Footing(position, yaw, scale).Move(prop.Footprint)));
    }

    public void Put(Template mover, Vector3 position, float yaw = 0, float scale = 1) =>
        ChunkAt(position).Put(mover, position, yaw, scale);

    /// <summary>Puts a prop there only if the ground is free.</summary>
    public bool Fit(Prop prop, Vector3 position, float yaw = 0, float scale = 1, bool mayBePaved = false)
    {
        var room = Area.Under(new Footing(position, yaw, scale).Move(prop.Footprint));
        var isFree = !taken.Exists(room.Overlaps) && (mayBePaved || !paved.Exists(room.Overlaps));
        if (isFree)
            Put(prop, position, yaw, scale);
        return isFree;
    }

    /// <summary>Up to that many props on free ground, each turned and sized a little differently.</summary>
    public void Scatter(Area area, int count, params Prop[] kinds)
    {
        for (var tries = count * 8; tries > 0 && count > 0; tries--)
            if (Fit(Any(kinds), area.At(Between(0, 1), Between(0, 1)), Any(0, 90, 180, 270) + Between(-12, 12),
                Between(0.85f, 1.25f)))
                count--;
    }

    /// <summary>A prop in each cell of a grid, where the ground is free.</summary>
    /// <param name="yaw">Left out, each faces one of the four ways.</param>
    public void Fill(Area area, int columns, int rows, Prop[] kinds, float? yaw = null)
    {
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                Fit(Any(kinds), area.At((column + 0.5f) / columns, (row + 0.5f) / rows), yaw ?? Any(0, 0, 90, 270, 180));
    }

    /// <summary>Ends the laying out. Every copy that the template makes shares the same meshes.</summary>
    public Template Finish(string name)
    {
        var floor = Floor.ToMesh();
        floor.Squeeze();
        var views = chunks.Select(chunk => new Chunk(chunk.Value, isInner: chunk.Key.Column == 0)).ToArray();
        var solids = chunks.Values.SelectMany(chunk => chunk.Solids).ToLookup(solid => solid.Tag);
        var movers = chunks.Values.SelectMany(chunk => chunk.Movers).ToArray();
        return () =>
        {
            var root = new SceneObject(name).With(new BakedShadows { Piece = name }, new Model(floor) { Shadow = Shadow.Baked });
            foreach (var view in views)
                root.With(view.NewModels());
            foreach (var kind in solids)
                root.AddChild(new SceneObject("Solids") { Tag = kind.Key }).With([.. kind.Select(solid => solid.NewCollider())]);
            foreach (var (make, (position, yaw, scale)) in movers)
            {
                var mover = root.AddChild(make());
                (mover.LocalPosition, mover.LocalAngles, mover.LocalScale) = (position, new Vector3(0, yaw, 0), new Vector3(scale));
            }
            return root;
        };
    }

    private Prop ChunkAt(Vector3 position)
    {
        var column = Math.Abs(position.X) < InnerReach ? 0 : Math.Sign(position.X);
        var key = (column, column == 0 ? (int)(position.Z / InnerChunkLength) : 0);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new Prop();
    }
}
