/*
 * Drives bodies against solids and triggers and checks what was met, in which order, and how the
 * body moved. Solid builds a tagged collider, and Ball builds a moving body with a Witness on the
 * same object that writes each contact or trigger into a list. Tests run the game for a time or
 * until a condition holds, then compare that list or the body's position and velocity. The body
 * moves in steps, about 50 a second, while frames come 60 to the second.
 */
namespace Hollowtide.Tests;

public class PhysicsTests
{
    [Fact]
    public void At_700_metres_a_second_nothing_is_too_thin_to_meet() => Installation.SwitchOnOnce(run =>
    {
        // The different starts shift where the steps fall relative to the thin shapes. At 700 a
        // second one step covers about 14 units, far more than any of them is thick, and at 34,000
        // floats are coarse as well.
        foreach (var start in (float[])[0, 3.3f, 9.1f, 34_000])
        {
            var course = Scenes.Root.AddChild("Course", new Vector3(0, 0, start));
            Solid(course, "hoop", new(0, 0, 40), new SphereCollider { Radius = 0.05f, IsTrigger = true });
            Solid(course, "curtain", new(0, 0, 71), new BoxCollider { Size = new(9, 9, 0.01f), IsTrigger = true });
            Solid(course, "wall", new(0, 0, 100), new BoxCollider { Size = new(9, 9, 0.01f) });
            Solid(course, "behind the wall", new(0, 0, 101), new BoxCollider { Size = new(9, 9, 0.01f), IsTrigger = true });
            var (ball, met) = Ball(new(0, 0, start * 1.0001f), new(0, 0, 700));
            ball.UsesGravity = false;

            run.WaitUntil(() => met.Contains("ended wall"), seconds: 1);

            // The order matters, and the trigger behind the wall must be missing: the ball may not
            // touch what lies past the point where it was stopped.
            Assert.Equal(["entered hoop", "entered curtain", "began wall", "ended wall"], met);
            // The bounce keeps half the speed and turns it round.
            Assert.Equal(-350, ball.Velocity.Z, 0.01);
            course.Destroy();
            ball.Object.Destroy();
            run.Frame();
        }
    });

    [Fact]
    public void A_trigger_that_is_moved_onto_a_fast_ball_is_entered() => Installation.SwitchOnOnce(run =>
    {
        var (ball, met) = Ball(default, new(0, 0, 700));
        run.Wait(0.1f);
        // The ball would cross this sphere in under 0.006 seconds, less than a step, so being
        // inside it at the start of a step has to count.
        Solid(Scenes.Root, "magnet", ball.Position, new SphereCollider { Radius = 2, IsTrigger = true });
        run.Wait(0.1f);
        Assert.Equal(["entered magnet"], met);
    });

    [Fact]
    public void A_dropped_ball_bounces_to_a_quarter_of_its_height_and_ends_in_one_long_contact() => Installation.SwitchOnOnce(run =>
    {
        Solid(Scenes.Root, "ground", default, new GroundCollider());
        var (ball, met) = Ball(new(0, 40.25f, 0), new(0, 0, 10));

        run.WaitUntil(() => met.Count > 0);
        // The first touch also takes a fifth of the speed along the ground, from 10 to 8.
        Assert.Equal(8, ball.Velocity.Z, 0.01);
        run.WaitUntil(() => ball.Velocity.Y <= 0);
        // The centre falls 40 to its resting height of 0.25. Half the speed gives a quarter of the
        // height: 10 + 0.25.
        Assert.Equal(10.25, ball.Position.Y, 0.6);

        run.Wait(5);
        met.Clear();
        run.Wait(1);
        // One report for each step of the second, with no new beginnings or endings once the ball
        // has settled.
        Assert.InRange(met.Count, 50, 51);
        Assert.All(met, report => Assert.Equal("continued ground", report));
        Assert.Equal(0.25, ball.Position.Y, 0.02);
    });

    [Fact]
    public void A_ball_that_is_run_over_stays_above_the_ground() => Installation.SwitchOnOnce(run =>
    {
        Solid(Scenes.Root, "ground", default, new GroundCollider());
        var car = Solid(Scenes.Root, "car", new(0, 1.5f, -10), new BoxCollider { Size = new(4, 3, 8) });
        var (ball, met) = Ball(new(0, 0.26f, 0), default);
        // The frame runs after the body of the loop, so each check sees the ball as the previous
        // move of the car left it.
        for (var frame = 0; frame < 30; frame++, run.Frame())
        {
            car.Position += Vector3.UnitZ;
            Assert.Equal(0.25, ball.Position.Y, 0.02);
        }
        // Being inside the car for many steps is still one contact, begun once.
        Assert.Single(met, "began car");
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void Frames_see_the_ball_glide_between_steps(float timeScale) => Installation.SwitchOnOnce(run =>
    {
        var (ball, _) = Ball(default, new(0, 0, 60));
        (ball.UsesGravity, GameTime.Scale) = (false, timeScale);
        run.Frames(10);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Object.Position.Z;
            run.Frame();
            // At 60 a second the ball covers 1 a frame, or 0.2 at the slower scale. Shown only at
            // its steps, it would stand still in some frames and jump by 1.2 in others.
            Assert.Equal(timeScale, ball.Object.Position.Z - before, 0.001);
        }
    });

    [Fact]
    public void A_cast_finds_the_nearest_solid_on_its_layers() => Installation.SwitchOnOnce(run =>
    {
        Solid(Scenes.Root, "trigger", new(0, 0, 2), new SphereCollider { Radius = 1, IsTrigger = true });
        Solid(Scenes.Root, "far", new(0, 0, 20), new SphereCollider { Radius = 1 }).Layer = 22;
        // Turned by 90 degrees, the long side of 6 lies along z, from 7 to 13, so the hit is at 7;
        // unturned it would be at 9.
        Solid(Scenes.Root, "near", new(0, 0, 10), new BoxCollider { Size = new(6, 2, 2), Rotation = Euler.Rotation(0, 90, 0) });

        var hit = Physics.Cast(default, new(0, 0, 50))!.Value;
        Assert.Equal("near", hit.Collider.Tag);
        Assert.Equal(7, hit.Point.Z, 0.001);
        Assert.Equal("far", Physics.Cast(default, new(0, 0, 50), 1 << 22)?.Collider.Tag);
        // Ends one short of the box, and the trigger it passes through at 2 does not count as a
        // hit.
        Assert.Null(Physics.Cast(default, new(0, 0, 6)));
    });

    private static SceneObject Solid(SceneObject parent, string tag, Vector3 at, Collider shape) =>
        parent.AddChild(new SceneObject(tag) { Tag = tag, LocalPosition = at }.With(shape));

    private static (Body, List<string>) Ball(Vector3 at, Vector3 velocity)
    {
        var ball = Scenes.Root.AddChild("Ball", at);
        return (ball.Add(new Body { Radius = 0.25f, Velocity = velocity }), ball.Add(new Witness()).Reports);
    }

    /// <summary>
    /// Keeps the reports in the order they arrive, as a verb and the other object's tag, so that
    /// tests can compare whole sequences.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Reports { get; } = [];

        protected override void OnContactBegan(Collider other) => Reports.Add($"began {other.Tag}");

        protected override void OnContactContinued(Collider other) => Reports.Add($"continued {other.Tag}");

        protected override void OnContactEnded(Collider other) => Reports.Add($"ended {other.Tag}");

        protected override void OnTriggerEntered(Collider other) => Reports.Add($"entered {other.Tag}");
    }
}
