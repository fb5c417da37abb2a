namespace Hollowtide;

/// <summary>The endless road: a ring of blocks, of which each goes round to the far end once the ball has passed it.</summary>
public sealed class RoadManager : Singleton<RoadManager>
{
    private const int BlocksShownAtTheStart = 4;

    private static readonly Vector3 CollisionObjectStart = new(2, 0, -1000);

    private readonly List<RoadBlockType> loaded = [], original = [];
    private readonly HashSet<RoadBlockType> passed = [];
    private int currentRoad = 1;

    public required int NumberOfRoadblock { get; init; }

    public required IReadOnlyList<Template> RoadBlocks { get; init; }

    /// <summary>The length of a block.</summary>
    public required float DistanceBetweenRoad { get; init; }

    /// <summary>Where slot 0 would be. The first block lies in slot 1.</summary>
    public required float InitialDistance { get; init; }

    /// <summary>How many blocks are shown beyond the head of the ring.</summary>
    public int maximumEnable { get; init; } = 4;

    /// <summary>The blocks in their order along the road, the nearest first.</summary>
    public IReadOnlyList<RoadBlockType> loadedRoadBlocks => loaded;

    /// <summary>The blocks in the order in which they were made.</summary>
    public IReadOnlyList<RoadBlockType> OriginalList => original;

    /// <summary>Lays one block of each kind, then as many more as are wanted, never two alike in a row.</summary>
    public void LoadRoadBlock()
    {
        RandomlySpawnObject.Current?.RandomlySpawn();
        foreach (var template in RoadBlocks)
            Lay(template);
        var (previous, last) = (0, RoadBlocks.Count - 1);
        for (var extra = Math.Abs(NumberOfRoadblock - RoadBlocks.Count); extra > 0; extra--)
        {
            var pick = Dice.Between(0, last);
            previous = pick != previous ? pick : previous < last ? previous + 1 : 0;
            Lay(RoadBlocks[previous]);
        }
        ShowFirst(maximumEnable);
    }

    /// <summary>The ball has crossed a block's trigger. A ball that bounces back and crosses again recycles nothing more.</summary>
    public void Pass(RoadBlockType block)
    {
        if (passed.Add(block))
            DoPolling();
    }

    /// <summary>Moves the head of the ring to the far end of the road.</summary>
    public void DoPolling()
    {
        var head = loaded[0];
        head.Object.Active = false;
        loaded.RemoveAt(0);
        Append(head);
        ShowFirst(maximumEnable + 1);
    }

    public void ResetEnvironment()
    {
        currentRoad = 1;
        loaded.Clear();
        foreach (var block in original)
        {
            block.CollisionObject.LocalPosition = CollisionObjectStart;
            Append(block);
        }
        ShowFirst(BlocksShownAtTheStart);
    }

    public void DestroyRoadBlock()
    {
        currentRoad = 1;
        original.ForEach(block => block.Object.Destroy());
        original.Clear();
        loaded.Clear();
    }

    protected override void OnStart() => LoadRoadBlock();

    protected override void OnFrame()
    {
        if (Data.Session.CurrentState() != GameState.Gameplay)
            return;
        var height = Baller.Instance.Ball.Object.Position.Y;
        foreach (var block in original)
            block.CollisionObject.Position = block.CollisionObject.Position with { Y = height };
    }

    private void Lay(Template template)
    {
        var block = template().Get<RoadBlockType>();
        original.Add(block);
        Append(block);
        block.Object.Reparent(Object);
    }

    private void Append(RoadBlockType block)
    {
        block.Object.Position = new Vector3(0, 0, InitialDistance + DistanceBetweenRoad * currentRoad++);
        loaded.Add(block);
        passed.Remove(block);
    }

    private void ShowFirst(int count)
    {
        for (var i = 0; i < loaded.Count; i++)
            loaded[i].Object.Active = i < count;
    }
}
