namespace Hollowtide.Content;

/// <summary>The blocks that the road is laid from.</summary>
public static class Town
{
    /// <summary>A block runs from its own z = 0 to this.</summary>
    public const float BlockLength = 400;

    /// <summary>From the middle of the avenue to a side wall.</summary>
    public const float HalfWidth = 400;

    /// <summary>Where the first block begins, just outside the cricket ground.</summary>
    public const float Start = 80;

    /// <summary>The z of the road's slot 0; the first block lies in slot 1.</summary>
    public const float InitialDistance = Start - BlockLength;

    // A block stays until the ball is this far past it, because a high camera sees some way back.
    private const float RecycledAfter = 160;

    private static readonly Vector3 TriggerRest = new(2, 0, -1000);

    private static readonly (RoadType Kind, Action<Site> LayOut)[] Plans =
    [
        (RoadType.City1, Terraces.LayOut),
        (RoadType.BridgeWater, Riverside.LayOut),
        (RoadType.City2, Downtown.LayOut),
        (RoadType.Garden, Gardens.LayOut),
        (RoadType.Market, Bazaar.LayOut),
        (RoadType.City3, CivicQuarter.LayOut),
        (RoadType.Desert, Dunes.LayOut),
        (RoadType.City4, Docks.LayOut),
    ];

    private static readonly Lazy<Template[]> Templates =
        new(() => [.. Plans.AsParallel().AsOrdered().Select(plan => Block(plan.Kind, plan.LayOut))]);

    /// <summary>One template for each kind of block, in the order in which the ball meets them. The copies are inactive.</summary>
    public static Template[] Blocks => Templates.Value;

    public static int Kinds => Plans.Length;

    /// <summary>The z of the middle of a block on the first lap of the road.</summary>
    public static float MiddleOf(RoadType kind) => Start + (Array.FindIndex(Plans, plan => plan.Kind == kind) + 0.5f) * BlockLength;

    private static Template Block(RoadType kind, Action<Site> layOut)
    {
        var site = new Site(seed: (int)kind);
        layOut(site);
        site.Weather();
        var scenery = site.Finish(kind.ToString());
        return () =>
        {
            var block = scenery();
            var trigger =
                block.AddChild(new SceneObject("Recycling trigger") { Tag = Tags.PoolBlock, LocalPosition = TriggerRest });
            var wall = new Vector3(0, 0, BlockLength + RecycledAfter) - TriggerRest;
            trigger.Add(new BoxCollider { IsTrigger = true, Centre = wall, Size = new(4 * HalfWidth, 20_000, 2) });
            block.With(
                new RoadBlockType { roadBlockType = kind, CollisionObject = trigger },
                new LightmapBase { lightmapId = (int)kind });
            block.Active = false;
            return block;
        };
    }
}
