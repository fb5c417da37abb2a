/*
 * Checks what the ball can pick up: the arc of collectibles along its flight, a spring, and the
 * letters of a word. The arc test counts spawned items from log lines and compares them with the
 * coins gained and the path flown. The other two call the spawners directly, away from a normal
 * delivery.
 */
namespace Hollowtide.Tests;

public class PickUpTests
{
    private static ProjectileCollectiblesSpawningHandler Arc => ProjectileCollectiblesSpawningHandler.Instance;

    [Fact]
    public void The_arc_is_laid_on_the_balls_flight_and_all_on_it_is_collected_at_any_frame_rate() => Installation.LaunchOnce(run =>
    {
        run.ClearTheRoad();
        foreach (var frameSeconds in (float[])[1f / 60, 0.025f, 0.05f])
        {
            foreach (var level in (int[])[5, 20, 35])
            {
                var where = $"level {level}, frames of {frameSeconds:0.###} s";
                run.FrameSeconds = frameSeconds;
                run.SetUpgrades(level);
                var (diamonds, laid, boards) = (Data.Session.GetCoinCount(), 0, 0);
                void Count(LogLevel _, string line)
                {
                    laid += line.EndsWith("Gem Spawned") || line.EndsWith("Coin Spawned") ? 1 : 0;
                    // Boards are counted up when spawned and down when hit, so zero at the end
                    // means that none was missed.
                    boards += line.EndsWith("Board Spawned") ? 1 : line.EndsWith("Ball Collided") ? -1 : 0;
                }
                // Attached before the delivery, so no spawn is missed, and taken off at the first
                // landing; otherwise the handlers would pile up over the nine passes.
                Log.Written += Count;
                run.StartDelivery(Shot.Perfect);
                run.WaitFor(GameState.Gameplay);
                List<Vector3> flight = [];
                // The condition also records the flight, one point per check, up to the moment
                // when a bounce is allowed.
                run.WaitUntil(() =>
                {
                    flight.Add(BallScript.Instance._rigidbody.Position);
                    return Batsman.Instance.MayBounce;
                });
                Log.Written -= Count;

                // Points near the ground or beyond the last recorded one have no flight to be
                // compared with. The count below keeps the loop from passing on an empty list.
                var airborne = Arc.TrejectoryPoints.Where(point => point.Y > 2 && point.Z < flight[^1].Z).ToList();
                Assert.True(airborne.Count > 20, where);
                foreach (var point in airborne)
                    Assert.True(DistanceFrom(point, flight) < 0.03f, $"At {where} the arc is {DistanceFrom(point, flight)} m off at {point}.");
                // One coin more than was laid is accepted.
                Assert.InRange(Data.Session.GetCoinCount() - diamonds, laid, laid + 1);
                Assert.Equal(0, boards);
                run.FinishDelivery(taps: 3);
                run.Frame();
                Assert.Empty(Arc.Object.Children);
                run.CollectResult();
            }
        }
    });

    [Fact]
    public void A_spring_acts_once_however_often_the_ball_comes_back() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery(Shot.Better);
        run.WaitFor(GameState.Gameplay);
        var ball = BallScript.Instance._rigidbody;
        // At a height of 900 the spring is out of reach of the ground and the road, so nothing
        // else changes the ball's forward speed.
        var spring = Scenes.Spawn(RandomPowerupSpawningHandler.Instance.Powerups[1], new Vector3(0, 900, 100));
        foreach (var added in (float[])[5, 0])
        {
            (ball.Object.Position, ball.Velocity) = (spring.Position - Vector3.UnitZ * 10, Vector3.UnitZ * 100);
            // The ball starts 10 short of the spring at 100 a second, so 0.3 s carries it well
            // past. The first pass must give 105 and the second 100.
            run.Wait(0.3f);
            Assert.Equal(100 + added, ball.Velocity.Z, 0.01);
        }
    });

    [Fact]
    public void The_letters_on_offer_are_those_that_the_word_lacks_with_its_last_kept_back() => Installation.LaunchOnce(run =>
    {
        (string, string, string)[] table = [("Apple", "     ", "ALP"), ("apple", "appl ", "E"), ("a-b", "x", "A")];
        // "Apple" with nothing collected lacks A, P, L and E; E is kept back and ALP remains. With
        // "appl" collected, E is all that is missing and is offered. In "a-b" the hyphen is no
        // letter and B is kept back.
        foreach (var (word, collected, offered) in table)
        {
            Arc.UpdateList(word, collected);
            // Forty spawns give each letter on offer ample chance to turn up; repeats and order
            // are removed before comparing.
            for (var i = 0; i < 40; i++)
                Arc.SpawnCharacter(new Vector3(0, 50, 100));
            Assert.Equal(offered, string.Concat(Arc.Object.Children.Select(letter => letter.Tag).Distinct().Order()));
            Arc.ClearSpawnedObjects();
            run.Frame();
        }
    });

    /// <summary>
    /// Finds the shortest distance to the segments between neighbouring points; the path needs at
    /// least two points, as Min throws on an empty sequence. The share is clamped to the segment:
    /// from z 0 to 10, a point at z 12 gives 120 / 100, clamped to 1, and a distance of 2. A
    /// segment without length uses its start, which avoids dividing by zero.
    /// </summary>
    private static float DistanceFrom(Vector3 point, List<Vector3> path) => path.Zip(path.Skip(1)).Min(step =>
    {
        var (from, along) = (step.First, step.Second - step.First);
        var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    });
}
