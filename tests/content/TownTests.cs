/*
 * Checks the town's blocks for a free avenue, complete contents and scenery that moves as it
 * should. Each test first calls LayTheTown, which puts the blocks in a row along Z, and then lets
 * time pass or inspects the objects. Positions are compared relative to a block where the block
 * itself is moved.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class TownTests
{
    [Fact]
    public void Nothing_ever_stands_or_drives_in_the_middle_of_the_avenue() => Installation.SwitchOnOnce(run =>
    {
        var blocks = LayTheTown();
        var length = Town.Start + blocks.Length * Town.BlockLength;
        // Looks again after each of fifteen seconds, so that traffic is caught as well as
        // buildings. Each look casts 3 times 8 rays, from 10 units before the origin to the end of
        // the last block.
        for (var second = 0; second < 15; second++)
        {
            run.Wait(1);
            foreach (var x in (float[])[-2, 0.3f, 2])
                foreach (var y in (float[])[0.02f, 1, 4, 9, 20, 45, 80, 130])
                    Assert.Null(Physics.Cast(new Vector3(x, y, -10), new Vector3(x, y, length))?.Point);
        }
    });

    [Fact]
    public void The_town_has_every_kind_of_block_and_everything_that_the_challenges_count() => Installation.SwitchOnOnce(run =>
    {
        var blocks = LayTheTown();
        // Equal to the sorted list of kinds, so a kind that is missing fails and so does one that
        // occurs twice.
        Assert.Equal(Enum.GetValues<RoadType>(), blocks.Select(block => block.Get<RoadBlockType>().roadBlockType).Order());

        var solid = blocks.SelectMany(block => block.FindAll<Collider>()).Where(collider => !collider.IsTrigger);
        string[] counted =
        [
            Tags.Buildings, Tags.Shop, Tags.Hotel, Tags.Stadium, Tags.Jail, Tags.PoliceStation, Tags.PoliceTower, Tags.IceCream,
            Tags.Car, Tags.Bus, Tags.Truck, Tags.River, Tags.Trees,
        ];
        // What remains are the tags that no solid collider carries, so a failure names them.
        // Triggers do not count here.
        Assert.Empty(counted.Except(solid.Select(collider => collider.Tag)));

        var parts = blocks.SelectMany(block => block.FindAll<Component>()).Select(component => component.GetType()).ToHashSet();
        Assert.Empty(((Type[])
        [
            typeof(VehicleMove), typeof(FlyMovement), typeof(Cloud), typeof(PingPongObject), typeof(RotateFans), typeof(RotateItem),
            typeof(PlaceOnGround), typeof(LightmapBase),
        ]).Except(parts));
        var limits = blocks.SelectMany(block => block.FindAll<Collider>()).Where(collider => collider.IsTrigger).ToArray();
        Assert.Contains(limits, collider => collider.Tag == Tags.CarLimit);
        Assert.Contains(limits, collider => collider.Tag == Tags.FlyLimit);
        Assert.Contains(limits, collider => collider.Object.Layer == Layers.CloudLimit);

        // The cast goes straight down from height 5 to just above 0 and must meet the river first.
        var midstream = new Vector3(32, 5, Town.MiddleOf(RoadType.BridgeWater));
        Assert.Equal(Tags.River, Physics.Cast(midstream, midstream with { Y = 0.01f })?.Collider.Tag);
    });

    [Fact]
    public void Moving_scenery_keeps_moving_and_stays_with_its_block_wherever_that_goes() => Installation.SwitchOnOnce(run =>
    {
        var blocks = LayTheTown();
        // Notes each mover's height before any time passes, as the measure for the later looks.
        var movers = blocks.SelectMany(block => block.FindAll<Component>()
            .Where(component => component is VehicleMove or FlyMovement or Cloud or PingPongObject)
            .Select(component => (Block: block, component.Object, component.Object.Position.Y))).ToArray();
        run.FrameSeconds = 1 / 30f;
        run.Wait(1);
        // Shifts each block by the length of the whole town after its movers have started, so a
        // mover that held on to its old place in the world would be left behind.
        foreach (var block in blocks)
            block.Position += Vector3.UnitZ * blocks.Length * Town.BlockLength;

        for (var look = 0; look < 12; look++)
        {
            var before = movers.Select(mover => mover.Object.Position).ToArray();
            // Twelve looks of 4.3 seconds cover 51.6 seconds of movement.
            run.Wait(4.3f);
            foreach (var (i, (block, mover, height)) in movers.Index())
            {
                // Taking off the block's position makes the limits the same for all blocks. The
                // blocks lie at height 0, so the height noted earlier can be compared directly.
                var place = mover.Position - block.Position;
                Assert.NotEqual(before[i], mover.Position);
                Assert.InRange(place.X, -800, 800);
                Assert.InRange(place.Y, height - 0.1f, height + 2);
                Assert.InRange(place.Z, -5, Town.BlockLength + 5);
            }
        }
    });

    [Fact]
    public void Traffic_halts_when_told_and_moves_at_most_a_unit_in_a_long_frame() => Installation.SwitchOnOnce(run =>
    {
        var car = LayTheTown()[0].FindAll<VehicleMove>().First().Object;
        run.FrameSeconds = 0.1f;
        run.Frames(2);
        var start = car.Position;
        run.Frame();
        // One frame of a tenth of a second must move the car by 1 unit, give or take 0.001.
        Assert.Equal(1, Vector3.Distance(start, car.Position), 0.001f);

        Data.Session.SetCarBreaks(true);
        // Taken anew after the brakes are set, since the car had moved until then.
        start = car.Position;
        run.Wait(1);
        Assert.Equal(start, car.Position);
    });

    private static SceneObject[] LayTheTown()
    {
        Scenes.Root.AddChild("Data").With(Records.NewHolder());
        Scenes.Root.AddChild(CricketGround.Build());
        var blocks = Town.Blocks.Select(block => Scenes.Root.AddChild(block())).ToArray();
        // Slot 2 begins at Town.Start plus two block lengths. The tuple assigns from left to
        // right, so a block has its place before it is switched on.
        foreach (var (slot, block) in blocks.Index())
            (block.Position, block.Active) = (Vector3.UnitZ * (Town.Start + slot * Town.BlockLength), true);
        return blocks;
    }
}
