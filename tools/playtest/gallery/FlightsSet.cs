/*
 * Flies one Perfect shot per upgrade level and makes a sheet of each. The run finishes the
 * delivery by itself, with three taps, and calls the watch as it goes; the watch takes a picture
 * whenever one is due.
 */
namespace Hollowtide.Playtest;

/// <summary>A Perfect shot with three bounce taps, from bat to rest, with few, some and all of the upgrades.</summary>
internal sealed class FlightsSet : GallerySet
{
    /// <summary>
    /// The gaps spread up to twelve pictures over flights of very different length: the last is due
    /// at 13.8 s at level 1, 36.9 s at level 20 and 77.6 s at level 75.
    /// </summary>
    private static readonly (int Level, float SecondsApart)[] Flights = [(1, 1.2f), (20, 3.3f), (75, 7)];

    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        foreach (var (level, secondsApart) in Flights)
        {
            run.SetUpgrades(level);
            run.StartDelivery(Shot.Perfect);
            run.WaitFor(GameState.Gameplay);
            var (pictures, due) = (new List<Snapshot>(), GameTime.Elapsed + 0.6);
            run.FinishDelivery(taps: 3, watch: () =>
            {
                if (GameTime.Elapsed < due || pictures.Count == 12)
                    return;
                // Adds to the time that was due and not to the present time, so a late frame does
                // not push back the later pictures.
                due += secondsApart;
                var ball = BallScript.Instance.Object.Position;
                pictures.Add(studio.Snap($"{ball.Z:0} m along, {ball.Y:0} m up", 324, 576));
            });
            studio.Sheet($"level-{level}", pictures);
            run.CollectResult();
        }
    }
}
