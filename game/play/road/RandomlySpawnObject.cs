namespace Hollowtide;

/// <summary>Strews one kind of pick-up over every block of the road.</summary>
public sealed class RandomlySpawnObject : Singleton<RandomlySpawnObject>
{
    private const float Height = 2.5f;

    private readonly List<SceneObject> loadedObject = [];

    public required Template P2 { get; init; }

    /// <summary>How many go on each block.</summary>
    public int maximumPowerup { get; init; } = 10;

    public float xRange { get; init; } = 310;

    public void RandomlySpawn()
    {
        loadedObject.Clear();
        Strewing.OverTheRoad(P2, maximumPowerup, xRange, Height, loadedObject);
    }

    public void DestroyPowerup() => Strewing.Clear(loadedObject);
}
