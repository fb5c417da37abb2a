/*
 * Plays deliveries from run-up to result and checks shot zones, distances, bounces, steering,
 * road, camera, slow motion and changes of player. The scenarios drive the real game through the
 * run that LaunchOnce hands them: set upgrades, StartDelivery, clear the road, wait for Gameplay,
 * act on the ball, then FinishDelivery and CollectResult. CollectResult has to come before the
 * next StartDelivery in the same run. State is read through the shared Session and Ball, and
 * conditions passed to WaitUntil or as a watch often double as per-frame checks.
 */
namespace Hollowtide.Tests;

public class DeliveryTests
{
    private static SessionData Session => Data.Session;

    /// <summary>
    /// Looked up on each use, so it follows the current BallScript instance instead of holding on
    /// to a body from an earlier scene.
    /// </summary>
    private static Body Ball => BallScript.Instance._rigidbody;

    [Fact]
    public void Each_zone_of_the_meter_includes_its_right_edge_only()
    {
        // Readings and shots pair up by index, with a value on and just past each edge: -5 is
        // still Good and -4.9 Better, -1 Better and -0.9 Perfect, 1 Perfect and 1.1 Better, 5
        // Better and 5.1 Good.
        float[] readings = [-5, -4.9f, -1, -0.9f, 1, 1.1f, 5, 5.1f];
        Shot[] shots = [Shot.Good, Shot.Better, Shot.Better, Shot.Perfect, Shot.Perfect, Shot.Better, Shot.Better, Shot.Good];
        Assert.Equal(shots, readings.Select(SpeedometerHandler.ShotFor));
    }

    [Fact]
    public void A_clear_road_gives_the_distances_that_the_prices_were_set_for() => Installation.LaunchOnce(run =>
    {
        (int Level, float Reading, int Taps, int Metres)[] table =
            [(1, -9.9f, 0, 200), (1, 0, 0, 360), (1, 0, 3, 610), (10, 0, 3, 2700), (20, 0, 3, 6400), (35, 0, 3, 13_800),
                (75, 0, 3, 34_000)];
        // The rows share one session and must stay in rising order of distance, because the high
        // score position is compared with the ball after each of them.
        foreach (var (level, reading, taps, metres) in table)
        {
            run.SetUpgrades(level);
            run.StartDelivery(reading);
            run.ClearTheRoad();
            run.FinishDelivery(taps, watch: () =>
            {
                var (z, road) = (Ball.Position.Z, RoadManager.Instance.loadedRoadBlocks);
                // The first block may lie at most 100 ahead of the ball and 600 behind it, so the
                // road has to be recycled as the ball moves on.
                Assert.InRange(z - road[0].Object.Position.Z, -100, 600);
                Assert.True(road[3].Object.Active && road[3].Object.Position.Z > z + 600, $"The road runs out at {z}.");
                if (Session.CurrentState() == GameState.Gameplay)
                    AssertInView(Ball.Object.Position, $"level {level}");
            });
            // A quarter either way is allowed, and the bands of neighbouring rows do not overlap:
            // 360 gives 270 to 450 and 610 gives 457.5 to 762.5. Each delivery therefore goes
            // farther than the last.
            Assert.InRange(Session.GetDistanceCovered(), metres * 0.75, metres * 1.25);
            Assert.Equal(Ball.Position.Z, Session.GetHighScorePosition(), 0.01);
            run.CollectResult();
        }
    });

    [Fact]
    public void A_tap_bounces_the_ball_only_just_after_a_landing_and_less_each_time() => Installation.LaunchOnce(run =>
    {
        run.SetUpgrades(5);
        run.StartDelivery(Shot.Perfect);
        run.ClearTheRoad();
        run.WaitFor(GameState.Gameplay);
        run.Wait(2);
        // Two seconds into the flight there has been no landing to bounce from, so the tap must
        // add nothing.
        Assert.Equal(0, SpeedAddedByATap(), 0.5);
        run.WaitUntil(() => BallScript.Instance.CanBounce);
        // The chance to bounce has to lapse within 0.4 s of opening. The late tap must not use up
        // a bounce either, since the loop below still expects the full 32 first.
        run.Wait(0.4f);
        Assert.Equal(0, SpeedAddedByATap(), 0.5);

        // Each bounce adds a third of 32 less than the one before: 32, 21.33, 10.67, then nothing.
        foreach (var expected in (float[])[32, 64 / 3f, 32 / 3f, 0])
        {
            run.WaitUntil(() => BallScript.Instance.CanBounce);
            Assert.Equal(expected, SpeedAddedByATap(), 0.5);
            // A second tap on the same landing must not count again.
            Assert.Equal(0, SpeedAddedByATap(), 0.5);
        }

        float SpeedAddedByATap()
        {
            // Measures the change in forward speed across the tap, not the speed itself; the
            // tolerance of 0.5 leaves room for whatever else acts on the ball meanwhile.
            var before = Ball.Velocity.Z;
            run.Tap(Deliveries.OpenGround);
            return Ball.Velocity.Z - before;
        }
    });

    [Fact]
    public void A_sideways_swipe_steers_from_level_four_until_the_first_bounce_tap() => Installation.LaunchOnce(run =>
    {
        run.SetUpgrades(10);
        Launch();
        // The upgrades are at ten here, but the player level is still that of a new installation,
        // so the swipe must do nothing at all.
        Assert.Equal(0, Steering(() => run.Swipe(150)));
        run.FinishDelivery(taps: 3);
        run.CollectResult();
        // A precondition for the rest: if the first delivery did not earn level four, the steering
        // below could not be expected.
        Assert.True(Session.GetPlayerLevel() >= 4);

        Launch();
        // Ties the sign of the world's x axis to the screen, so that a positive change in Steering
        // really means that a swipe to the right goes right.
        var inView = Camera.Main!.WorldToView(Ball.Position)!.Value.X;
        Assert.True(Camera.Main.WorldToView(Ball.Position + Vector3.UnitX)!.Value.X > inView, "a push to +x shows as one to the right");
        Assert.InRange(Steering(() => run.Swipe(150)), 8, 25);
        Assert.InRange(Steering(() => run.Swipe(-150)), -25, -8);
        // A drag as far down or up as it is across is no sideways swipe and must leave the ball's
        // course alone.
        Assert.Equal(0, Steering(() => run.Drag(Deliveries.OpenGround, Deliveries.OpenGround + new Vector2(60, 60))));
        // The tap has to fall in the moment when a bounce is allowed, because it is the first
        // bounce that ends steering.
        run.WaitUntil(() => Batsman.Instance.MayBounce);
        run.Tap(Deliveries.OpenGround);
        Assert.Equal(0, Steering(() => run.Swipe(150)), 0.1);

        void Launch()
        {
            run.StartDelivery(Shot.Perfect);
            run.ClearTheRoad();
            run.WaitFor(GameState.Gameplay);
            run.Wait(3);
        }

        static float Steering(Action swipe)
        {
            var before = Ball.Velocity.X;
            swipe();
            return Ball.Velocity.X - before;
        }
    });

    [Fact]
    public void Walls_hold_the_road_recycles_once_and_a_ball_that_never_settles_is_stopped() => Installation.LaunchOnce(run =>
    {
        run.FrameSeconds = Runtime.LongestFrame;
        run.StartDelivery(Shot.Better);
        run.ClearTheRoad();
        run.WaitFor(GameState.Gameplay);
        var road = RoadManager.Instance;
        // Drives the ball back and forth over the same stretch. The velocity is set anew at each
        // check, with 20 upwards to keep it off the ground, until it is within 30 of the target.
        foreach (var z in (float[])[700, 300, 700, 300, 700])
            run.WaitUntil(() =>
            {
                Ball.Velocity = new Vector3(0, 20, Math.Sign(z - Ball.Position.Z) * 300);
                return Math.Abs(z - Ball.Position.Z) < 30;
            });
        // The second block of the original order is now at the head, so five crossings have moved
        // the road on by one block and not by five.
        Assert.Same(road.OriginalList[1], road.loadedRoadBlocks[0]);

        foreach (var sideways in (float[])[2000, -2000])
        {
            // At 2000 a second the ball would be far outside the borders after one second if the
            // walls let it through; both sides are tried.
            Ball.Velocity = new Vector3(sideways, 1500, 1500);
            run.Wait(1);
            Assert.InRange(Ball.Position.X, -Baller.BorderX, Baller.BorderX);
        }

        Ball.Velocity = Vector3.Zero;
        // Kicks the ball up again whenever it is low and no longer falling, so it never comes to
        // rest and the delivery has to be ended some other way.
        run.FinishDelivery(watch: () =>
        {
            if (Ball.Position.Y < 3 && Ball.Velocity.Y >= 0)
                Ball.Velocity = Vector3.UnitY * 20;
        });
        Assert.Equal(GameState.GameOver, Session.CurrentState());
    });

    [Fact]
    public void The_camera_keeps_a_steady_gap_to_a_fast_ball_however_uneven_the_frames() => Installation.LaunchOnce(run =>
    {
        run.SetUpgrades(75);
        run.StartDelivery(Shot.Better);
        run.ClearTheRoad();
        run.WaitFor(GameState.Gameplay);
        run.Wait(2);
        var last = OnScreen();
        // Sixty frames whose lengths jump between 0.008 and 0.05 s, so a camera that follows by a
        // fixed share per frame would show as jerks.
        foreach (var seconds in Enumerable.Repeat<float[]>([0.008f, 0.033f, 0.016f, 0.05f, 0.05f, 0.008f], 10)
            .SelectMany(pattern => pattern))
        {
            run.FrameSeconds = seconds;
            run.Frame();
            // Arguments are evaluated from left to right, so the first one is still the previous
            // place when the second overwrites it. The limit grows with the frame: 1.3 for 0.008 s
            // and 5.5 for 0.05 s.
            Assert.InRange(Vector2.Distance(last, last = OnScreen()), 0, 100 * seconds + 0.5f);
        }

        static Vector2 OnScreen() => Camera.Main!.WorldToView(Ball.Object.Position)!.Value;
    });

    [Fact]
    public void The_camera_settles_above_a_ball_that_rests_behind_a_wall() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery(Shot.Better);
        run.ClearTheRoad();
        run.FinishDelivery();
        // The wall goes up 5 behind the ball once it rests, so it cannot affect the flight and
        // only stands in the camera's way.
        Scenes.Root.AddChild("Wall", Ball.Position - Vector3.UnitZ * 5).Add(new BoxCollider { Size = new Vector3(40, 16, 2) });
        run.Wait(6);
        // Sixty frames in a row must stay within 0.3 of a point 15 above the ball, which rules out
        // a camera that swings through the right place.
        for (var frame = 0; frame < 60; frame++, run.Frame())
            Assert.InRange(Vector3.Distance(Ball.Position + Vector3.UnitY * 15, Camera.Main!.Object.Position), 0, 0.3f);
    });

    [Fact]
    public void Slow_motion_holds_through_a_pause_and_does_not_outlive_its_scene() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery(Shot.Perfect);
        run.Wait(1.6f);
        // Pauses a Perfect delivery 1.6 s in. Through six seconds of waiting, the slow motion must
        // not overwrite the zero.
        GameTime.Scale = 0;
        run.Wait(6);
        Assert.Equal(0, GameTime.Scale);
        // Resuming sets full speed, and the slow motion still owed has to bring 0.2 back before it
        // ends by itself.
        GameTime.Scale = 1;
        run.Wait(1);
        Assert.Equal(0.2f, GameTime.Scale, 1e-5);
        run.Wait(2.2f);
        Assert.Equal(1, GameTime.Scale);
        run.FinishDelivery();
        run.CollectResult();

        run.StartDelivery(Shot.Perfect);
        run.Wait(1.7f);
        // Leaves the scene 1.7 s into a second Perfect delivery; a second later the scale must be
        // 1, with nothing of the old scene still setting it.
        run.Press(Key.R);
        run.Wait(1);
        Assert.Equal(1, GameTime.Scale);
    });

    [Fact]
    public void Changing_the_players_at_any_moment_leaves_one_of_each_and_a_delivery_that_ends() => Installation.LaunchOnce(run =>
    {
        run.Wait(0.5f);
        // One choice is above the range and one below it; both must fall back to the first friend
        // and bat.
        Session.SetSelectedFriend(99);
        Session.SetSelectedBat(-1);
        Batsman.Instance.EnableBatsman();
        run.WaitFor(GameState.Ready);
        Assert.Equal((Character.Jodran, 0), (Batsman.Instance.currentBatsman, Session.GetSelectedBat()));
        var shown = Assert.Single(Batsman.Instance.BatsmanObject, friend => friend.Object.Active);
        Assert.Equal(Batsman.Instance.Object.Position, shown.Object.Position);

        Baller.Instance.EnableBaller(3);
        run.StartDelivery(Shot.Better);
        run.Wait(0.6f);
        // A bowler that does not exist is asked for during the run-up, after bowler 3 has been
        // enabled; the result checked below is that bowler 0 takes his place.
        Baller.Instance.EnableBaller(99);
        run.WaitFor(GameState.Gameplay);
        // Calls HitBall by hand once Gameplay has begun; the forward speed must still be 55 and
        // not the sum of two hits.
        Baller.Instance.HitBall();
        run.Frames(2);
        Assert.Equal(55, Ball.Velocity.Z, 0.01);
        run.FinishDelivery();
        run.CollectResult();
        Assert.Same(Baller.Instance.Ballers[0], Assert.Single(Baller.Instance.Ballers, bowler => bowler.Object.Active));
        // The ball can hang under a bowler's BallParentObject, so it would vanish if it were left
        // with one who has been switched off.
        Assert.True(Ball.Object.IsActiveInScene);
    });

    [Fact]
    public void Every_bowler_carries_and_throws_the_ball_clear_of_the_pitch_at_any_frame_rate() => Installation.LaunchOnce(run =>
    {
        // Heights are those of the ball's centre, so this asks for a gap of 0.04 below its
        // underside.
        var clear = Ball.Radius + 0.04f;
        foreach (var frameSeconds in (float[])[1f / 144, 1f / 60, 0.025f, 0.05f])
        {
            foreach (var bowler in Enum.GetValues<Villain>())
            {
                run.WaitFor(GameState.Ready);
                Baller.Instance.EnableBaller((int)bowler);
                // Refills the balls for each bowler, so that the many deliveries in this run
                // cannot use them up.
                Session.SetBallCount(10);
                run.Wait(1);
                run.FrameSeconds = frameSeconds;
                run.StartDelivery(Shot.Better);
                var lowest = float.MaxValue;
                // The condition samples the height at each check, including the one at which
                // Gameplay is first seen.
                run.WaitUntil(() =>
                {
                    lowest = Math.Min(lowest, Ball.Object.Position.Y);
                    return Session.CurrentState() == GameState.Gameplay;
                });
                Assert.True(lowest > clear, $"{bowler} brings the ball down to {lowest} in frames of {frameSeconds} s.");
                run.SkipResult();
            }
        }
    });

    [Fact]
    public void What_the_ball_brushes_before_the_hit_is_no_landing_however_long_the_wait() => Installation.LaunchOnce(run =>
    {
        // As high as the lowest point of every throw.
        var mat = new SceneObject("Mat") { Tag = Tags.Ground, LocalPosition = new Vector3(0, 0.15f, 4) };
        // The mat is tagged as ground and reaches along the pitch, so a touch before the hit could
        // be mistaken for a landing.
        Scenes.Root.AddChild(mat.With(new BoxCollider { Size = new Vector3(4, 0.3f, 16) }));
        foreach (var bowler in Enum.GetValues<Villain>())
        {
            run.WaitFor(GameState.Ready);
            Baller.Instance.EnableBaller((int)bowler);
            Session.SetBallCount(10);
            run.FrameSeconds = 0.05f;
            // Forty seconds in frames of 0.05 s give the waiting ball some 800 frames in which to
            // touch the mat before the delivery starts.
            run.Wait(40);
            run.FrameSeconds = 1f / 60;
            run.StartDelivery(Shot.Perfect);
            run.WaitFor(GameState.Gameplay);
            Assert.False(BallScript.Instance.CanBounce, $"{bowler}'s ball may be bounced as it is hit.");
            run.WaitUntil(() =>
            {
                // A landing stops the traffic, so traffic halted before the first allowed bounce
                // would show that an earlier brush was counted.
                Assert.False(Session.IsCarsBreak(), $"{bowler}'s throw has stopped the traffic.");
                return Batsman.Instance.MayBounce;
            });
            run.SkipResult();
        }
    });

    private static void AssertInView(Vector3 point, string when)
    {
        // Gives the place as a share of the view from 0 to 1. A point that has no place in the
        // view gives null, which fails the pattern below instead of throwing.
        var share = Camera.Main!.WorldToView(point) / View.Size;
        Assert.True(share is { X: > 0.05f and < 0.95f, Y: > 0.15f and < 0.9f }, $"At {when} the ball at {point} shows at {share}.");
    }
}
