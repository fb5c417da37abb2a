namespace Hollowtide;

/// <summary>Puts springs and power-ups on the ground: over every block, and beyond where the ball should land.</summary>
public sealed class RandomPowerupSpawningHandler : Singleton<RandomPowerupSpawningHandler>
{
    /// <summary>How far above the ground a power-up's middle is.</summary>
    public const float Height = 0.8f;

    private const float LandingHalfWidth = 100, NearestBeyondLanding = 50, FurthestBeyondLanding = 300;

    private readonly List<SceneObject> SpawnedObjects = [];

    /// <summary>The power-up, then the spring.</summary>
    public required Template[] Powerups { get; init; }

    /// <summary>How many go on each block, and beyond the landing.</summary>
    public int PowerupsDensity { get; init; } = 15;

    /// <summary>How far from the middle of the road those on the blocks may lie.</summary>
    public float XRange { get; init; } = 310;

    /// <summary>The springs' share, in per cent.</summary>
    public int SpringRatio { get; init; } = 70;

    public void RandomlySpawn()
    {
        DestroyPowerups();
        Strewing.OverTheRoad(NewPowerup, PowerupsDensity, XRange, Height, SpawnedObjects);
    }

    public IEnumerator<Wait> SpawnAfterTrejectory()
    {
        var arc = ProjectileCollectiblesSpawningHandler.Instance;
        var landing = Vector3.Zero;
        if (arc.TrejectoryPoints.Count > 0)
            landing = arc.TrejectoryPoints[^1];
        else
            Log.Info("The predicted arc has no point, so the power-ups go beyond the crease instead.");
        for (var i = 0; i < PowerupsDensity; i++)
        {
            var powerup = NewPowerup();
            powerup.LocalPosition = new Vector3(
                landing.X + Dice.Between(-LandingHalfWidth, LandingHalfWidth),
                Height,
                landing.Z + Dice.Between(NearestBeyondLanding, FurthestBeyondLanding));
            SpawnedObjects.Add(arc.Object.AddChild(powerup));
            yield return Wait.RealSeconds(ProjectileCollectiblesSpawningHandler.SecondsBetweenPlacings);
        }
    }

    public void DestroyPowerups() => Strewing.Clear(SpawnedObjects);

    private SceneObject NewPowerup() => Powerups[Dice.Between(0, 100) < SpringRatio ? 1 : 0]();
}
