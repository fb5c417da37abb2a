using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>Sorts the models that a lens can see into batches, nearest first.</summary>
internal sealed class Batches
{
    /// <summary>A model wider than this belongs to its piece of scenery; a smaller one is shaded by the piece at the eye.</summary>
    private const float SceneryWidth = 40;

    /// <summary>Beyond this many times its own size, a model's outline and moving shadow are too small to see.</summary>
    private const float DetailWithinSizes = 30;
    private const float DetailAlwaysWithin = 90;

    private readonly Dictionary<Batch.Likeness, Batch> byKind = [];
    private readonly List<Batch> inUse = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<Placement> placements = [];
    private Lens lens;
    private Sky? sky;
    private long picturesOutdoors;
    private (bool Melts, bool Cuts) rehearses;

    public Lens Lens => lens;

    /// <summary>With no sky, the models are lit by a lamp beside the lens.</summary>
    public bool IsIndoors => sky is null;

    public ReadOnlySpan<Batch> All => CollectionsMarshal.AsSpan(inUse);

    public void Begin(in Lens newLens, Sky? newSky)
    {
        (lens, sky) = (newLens, newSky);

        // Early pictures go through the melting and the cutting shaders, which look no different then, so that they are not
        // compiled in mid-flight.
        rehearses = sky is null ? default : ++picturesOutdoors switch
        {
            2 => (true, false),
            3 => (false, true),
            4 => (true, true),
            _ => default,
        };
        foreach (var batch in inUse)
        {
            batch.Kind = default;
            batch.Near.Clear();
            batch.Far.Clear();
            spare.Push(batch);
        }
        inUse.Clear();
        byKind.Clear();
    }

    public void Offer(Model model)
    {
        ref readonly var toWorld = ref model.Object.ToWorld;
        var bounds = model.Mesh.Bounds.Moved(toWorld);
        var toNearest = lens.ToNearest(bounds);
        var distance = toNearest.Length();
        if (distance > model.SeenWithin || distance < model.SeenBeyond || model.Mesh.TriangleCount == 0)
            return;
        if (OverGround(toNearest) > sky?.HazeDistance)
            return;
        var isNear = distance < Math.Max(DetailAlwaysWithin, bounds.Size.Length() * DetailWithinSizes);
        if (!lens.Sees(isNear && model.Shadow == Shadow.Moving ? WithShadow(bounds) : bounds))
            return;

        var isScenery = model.Shadow == Shadow.Baked || OverGround(bounds.Size) > SceneryWidth;
        var piece = isScenery ? BakedShadowMaps.PieceOf(model) : null;
        var batch = BatchFor(new(model.Mesh, model.Material, model.Shadow, piece, toWorld.GetDeterminant() < 0));
        (isNear ? batch.Near : batch.Far).Add(Placement.Of(toWorld, lens.Eye));
        batch.Distance = Math.Min(batch.Distance, distance);
        batch.Melts |= lens.Eye.Y > Setting.HazeCeiling
            && OverGround(lens.ToFarthest(bounds)) > sky?.HazeDistance * Setting.MeltsFrom;
        batch.Cuts |= lens.MayHideTheSight(bounds);
    }

    /// <summary>Puts the batches in order and gives the placements of them all.</summary>
    public ReadOnlySpan<Placement> Finish()
    {
        // An insertion sort keeps equal distances in a steady order.
        for (var i = 1; i < inUse.Count; i++)
            for (var j = i; j > 0 && inUse[j].Distance < inUse[j - 1].Distance; j--)
                (inUse[j], inUse[j - 1]) = (inUse[j - 1], inUse[j]);
        placements.Clear();
        foreach (var batch in inUse)
        {
            batch.First = placements.Count;
            placements.AddRange(batch.Near);
            placements.AddRange(batch.Far);
        }
        return CollectionsMarshal.AsSpan(placements);
    }

    private static float OverGround(Vector3 offset) => MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z);

    private Bounds WithShadow(Bounds bounds)
    {
        if (sky is null)
            return bounds;
        var fall = sky.SunDirection * (bounds.Max.Y / sky.SunDirection.Y);
        return bounds.Including((bounds.Min with { Y = bounds.Max.Y }) - fall).Including(bounds.Max - fall);
    }

    private Batch BatchFor(Batch.Likeness kind)
    {
        if (byKind.TryGetValue(kind, out var batch))
            return batch;
        batch = byKind[kind] = spare.TryPop(out var old) ? old : new Batch();
        (batch.Kind, batch.Distance, (batch.Melts, batch.Cuts)) = (kind, float.PositiveInfinity, rehearses);
        inUse.Add(batch);
        return batch;
    }
}
