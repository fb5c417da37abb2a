namespace Hollowtide.Playtest;

/// <summary>Rides on the ball, counts what it meets, and makes sure that the road never runs out ahead of it.</summary>
internal sealed class BallWatcher : Component
{
    /// <summary>The fourth block from the head of the ring is shown and begins at least this far ahead of the ball in flight.</summary>
    private const float LeastRoadAhead = 600;

    public int Springs { get; private set; }

    public Dictionary<string, int> Hits { get; private set; } = NoHits();

    public void StartAfresh() => (Springs, Hits) = (0, NoHits());

    protected override void OnFrame()
    {
        if (Data.Session.CurrentState() != GameState.Gameplay)
            return;
        var (z, road) = (Object.Position.Z, RoadManager.Instance.loadedRoadBlocks);
        if (road[3] is not { Object.Active: true } fourth || fourth.Object.Position.Z < z + LeastRoadAhead)
            throw new InvalidOperationException($"The road runs out ahead of the ball at z {z:0}.");
    }

    protected override void OnTriggerEntered(Collider other) => Springs += other.Tag == Tags.Spring ? 1 : 0;

    protected override void OnContactBegan(Collider other)
    {
        if (KindOf(other.Tag) is { } kind)
            Hits[kind]++;
    }

    private static Dictionary<string, int> NoHits() => new() { ["Building"] = 0, ["Car"] = 0, ["River"] = 0, ["Tree"] = 0 };

    private static string? KindOf(string tag) => tag switch
    {
        Tags.Buildings or Tags.Shop or Tags.Hotel or Tags.Stadium or Tags.Jail
            or Tags.PoliceStation or Tags.PoliceTower or Tags.IceCream => "Building",
        Tags.Car or Tags.Bus or Tags.Truck => "Car",
        Tags.River => "River",
        Tags.Trees => "Tree",
        _ => null,
    };
}
