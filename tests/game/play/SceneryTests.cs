/*
 * Checks the moving scenery piece by piece: vehicles, clouds, flyers, turning and floating
 * objects, and things that settle on the ground. The scenes are built by hand from a root object,
 * without launching the game. Vehicles, clouds and flyers are turned or sent back by trigger
 * boxes, which NewLimit makes and a tag or layer assigns to one sort of mover.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class SceneryTests
{
    [Fact]
    public void A_vehicle_jumps_back_along_its_own_lane_even_when_the_traffic_has_just_halted() => Installation.SwitchOnOnce(run =>
    {
        Scenes.Root.Add(Records.NewHolder());
        (bool IsFront, bool IsRight, Vector3 Way)[] lanes =
            [(true, false, Vector3.UnitZ), (false, true, -Vector3.UnitX), (false, false, Vector3.UnitX)];
        // The blocks stand 400 apart, so the cars and limits of one lane cannot reach those of the
        // next.
        foreach (var (i, (isFront, isRight, way)) in lanes.Index())
        {
            var (block, start) = (Scenes.Root.AddChild("Block", Vector3.UnitZ * 400 * i), new Vector3(3, 1, 7));
            // The line is 9 higher than the car, yet the car is expected back at its own height,
            // so only the line's place along the lane may be used.
            var line = block.AddChild("Restart line", start - way * 20 + Vector3.UnitY * 9);
            var limit = NewLimit(block, start + way * 30.25f, new Vector3(4), Tags.CarLimit);
            var car = block.AddChild("Car", start)
                .With(new Roamer(), new VehicleMove { StarPoint = line, isFront = isFront, isRight = isRight });
            Data.Session.SetCarBreaks(false);
            // Stops the traffic at a delicate moment: the limit reaches 2 from its centre, so at
            // 1.9 the car is already inside it. The jump back must still happen, and the car must
            // then stand exactly at the restart point.
            run.WaitUntil(() => Vector3.Distance(car.Position, limit.Position) < 1.9f, seconds: 1.1f);
            Data.Session.SetCarBreaks(true);
            run.Frames(5);
            Assert.Equal(start - way * 20, car.LocalPosition);
        }
    });

    [Fact]
    public void Clouds_turn_round_and_flyers_start_again_each_at_their_own_limits() => Installation.SwitchOnOnce(run =>
    {
        var sky = Scenes.Root;
        foreach (var side in (float[])[-1, 1])
            NewLimit(sky, Vector3.UnitX * side * 12, new Vector3(4, 9, 400)).Layer = Layers.CloudLimit;
        NewLimit(sky, Vector3.UnitZ * -12, new Vector3(900, 9, 4), Tags.FlyLimit);
        // The cloud starts inside the flyers' limit, so it would be disturbed if it heeded limits
        // that are not its own.
        var cloud = sky.AddChild("Cloud", Vector3.UnitZ * -12).With(new Roamer(), new Cloud());
        var bird = sky.AddChild("Bird").With(new Roamer(), new FlyMovement
        {
            StarPoint = sky.AddChild("Line", Vector3.UnitZ * 40),
            InitalPos = new Vector3(0, 2, 0),
            isFacingPlayer = true,
            SpeedRangeMin = 20,
            SpeedRangeMax = 30,
        });
        var places = new List<(float Cloud, float Bird)>();
        for (run.Frame(); GameTime.Elapsed < 20; run.Frame())
            places.Add((cloud.Position.X, bird.Position.Z));

        // The boxes are centred on 12 and 4 thick, so their near faces lie at 10; turning points
        // from 9.9 to 12.1 are accepted.
        Assert.Equal(-11, places.Min(place => place.Cloud), 1.1);
        Assert.Equal(11, places.Max(place => place.Cloud), 1.1);
        Assert.Equal(-11, places.Min(place => place.Bird), 1.1);
        // Being at exactly 40 marks a restart. From there to the limit's near face is 50, about
        // 1.7 to 2.5 s at speeds of 20 to 30 a second, which allows up to 12 restarts in 20 s.
        Assert.InRange(places.Count(place => place.Bird == 40), 5, 12);
        // The height must come from InitalPos, since both the line and the bird's first place are
        // at 0.
        Assert.Equal(2, bird.Position.Y, 0.01);
    });

    [Fact]
    public void In_a_pause_only_an_item_turns_on() => Installation.SwitchOnOnce(run =>
    {
        var fan = Scenes.Root.AddChild("Fan").With(new RotateFans { Axis = RotationAxes.Z, Speed = 90 });
        var item = Scenes.Root.AddChild("Item").With(new RotateItem { Axis = RotationAxes.Y, Speed = 2 });
        var buoy = Scenes.Root.AddChild("Buoy").With(new PingPongObject());
        run.Frames(60);
        GameTime.Scale = 0;
        run.Frames(30);
        Assert.Equal(90, fan.LocalAngles.Z, 0.01);
        // The item turns by 2 per frame, paused or not: 90 frames give 180. The fan turns by time,
        // so it stops at 90, reached in the 60 frames before the pause.
        Assert.Equal(180, item.LocalAngles.Y, 0.01);
        Assert.Equal(0.5, buoy.Position.Y, 0.01);
    });

    [Fact]
    public void An_object_settles_only_on_near_ground_of_its_layers() => Installation.SwitchOnOnce(run =>
    {
        Scenes.Root.AddChild("Ground", Vector3.UnitY).Add(new GroundCollider());
        (float From, int Mask, float To)[] table = [(20, 1, 1.5f), (22, 1, 22), (20, 2, 20)];
        // The ground is at 1. From 20 the crate drops and rests at 1.5; from 22 the ground is too
        // far, and with mask 2 it is on another layer, so both crates stay where they were.
        foreach (var (from, mask, to) in table)
        {
            var crate = Scenes.Root.AddChild("Crate", Vector3.UnitY * from).With(new PlaceOnGround { mask = mask });
            run.Frame();
            Assert.Equal(to, crate.Position.Y, 0.001);
        }
    });

    /// <summary>
    /// The box is a trigger, so movers can enter it instead of being blocked. It is returned so
    /// that the caller can set a layer or read its position.
    /// </summary>
    private static SceneObject NewLimit(SceneObject parent, Vector3 at, Vector3 size, string tag = "") => parent.AddChild(
        new SceneObject("Limit") { Tag = tag, LocalPosition = at }.With(new BoxCollider { Size = size, IsTrigger = true }, new Limit()));
}
