/*
 * Listens to every clip the game plays and checks which sounds occur, in what order and when. One
 * test times a whole delivery from the tap, the other throws the ball at one object after another.
 * Both first clear the road and stop new objects from appearing, so that no chance collision adds
 * a sound.
 */
namespace Hollowtide.Tests;

public class DeliverySoundTests
{
    /// <summary>
    /// Both are counted from the tap, so the hit comes after the release and the throw together.
    /// </summary>
    private const float Release = BallerControlling.ReleaseSeconds, Hit = Release + BallerControlling.ThrowSeconds;

    [Fact]
    public void The_tap_the_release_and_the_hit_are_heard_on_time_and_the_ground_is_silent() => Installation.LaunchOnce(run =>
    {
        (Shot Shot, (string Clip, float Seconds)[] Sounds)[] table =
        [
            (Shot.Better, [("TabClick", 0), ("BatSwing", Hit), ("BallHit", Hit)]),
            (Shot.Perfect, [("TabClick", 0), ("KalvoraOnPerfectHit, low", Release), ("PerfectHit", Hit), ("BatSwingPerfectHit", Hit)]),
        ];
        var heard = Listen();
        foreach (var (shot, sounds) in table)
        {
            run.WaitFor(GameState.Ready);
            heard.Clear();
            StrikeOverEmptyGround(run, shot);
            run.FinishDelivery(taps: 1);

            Assert.Equal(sounds.Select(sound => sound.Clip), heard.Select(sound => sound.Clip));
            // A sound may come up to four frames late but not early, measured from the first one
            // heard.
            foreach (var (wanted, actual) in sounds.Zip(heard))
                Assert.InRange(actual.At - heard[0].At, wanted.Seconds, wanted.Seconds + 4 * run.FrameSeconds);
            run.CollectResult();
        }
    });

    [Fact]
    public void Whatever_the_ball_meets_sounds_once_as_it_gets_there() => Installation.LaunchOnce(run =>
    {
        var arc = ProjectileCollectiblesSpawningHandler.Instance;
        (Template Thing, string Clip)[] table =
        [
            (RandomPowerupSpawningHandler.Instance.Powerups[1], "SpringHit"),
            (arc.DiamomdPrefab, "DiamondCollect"),
            (arc.CoinPrefab, "DiamondCollect"),
            (arc.All_Letters[0], "LetterCollect"),
            (arc.FloatingBoard, "BoardHit"),
            (() => new SceneObject("Wall").With(new BoxCollider { Size = new Vector3(20, 20, 1) }), "BallBounce"),
        ];
        StrikeOverEmptyGround(run, Shot.Better);
        var (ball, heard) = (BallScript.Instance._rigidbody, Listen());
        foreach (var (thing, clip) in table)
        {
            heard.Clear();
            // The ball starts 40 units short of the object at 100 units a second, so they meet
            // after about 0.4 seconds: silence at 0.2, one sound by 0.6.
            var met = Scenes.Spawn(thing, new Vector3(0, 900, 100));
            (ball.Object.Position, ball.Velocity) = (met.Position - Vector3.UnitZ * 40, new Vector3(0, 6, 100));
            run.Wait(0.2f);
            Assert.Empty(heard);
            run.Wait(0.4f);
            Assert.Equal(clip, Assert.Single(heard).Clip);
            met.Destroy();
        }
    });

    private static void StrikeOverEmptyGround(Run run, Shot shot)
    {
        run.StartDelivery(shot);
        run.ClearTheRoad();
        run.WaitFor(GameState.Gameplay);
        run.Wait(0.2f);
        // Spawning is stopped before the clearing, or new objects could follow those removed.
        ProjectileCollectiblesSpawningHandler.Instance.StopRoutines();
        ProjectileCollectiblesSpawningHandler.Instance.ClearSpawnedObjects();
    }

    private static List<(string Clip, double At)> Listen()
    {
        var heard = new List<(string, double)>();
        // Clips from the quieter source are marked, so the table can also tell which source played
        // them.
        SoundSource.Played += (source, clip) =>
            heard.Add((source == AudioManager.Instance.SFXAudioSourceLow ? $"{clip.Name}, low" : clip.Name, GameTime.Elapsed));
        return heard;
    }
}
