/*
 * Checks the order of the road's blocks and the way the road moves on as they are passed. Lay
 * builds a RoadManager on its own from simple block templates, without launching the game, and the
 * tests then read loadedRoadBlocks or call Pass and ResetEnvironment. Positions follow from Length
 * and Offset.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class RoadTests
{
    private const float Length = 100, Offset = -30;

    [Fact]
    public void The_road_has_one_block_of_each_kind_and_then_no_two_alike_in_a_row() => Installation.SwitchOnOnce(run =>
    {
        // The ban on repeats starts with the blocks after the first set, so the third may be like
        // the second. With one kind, repeats cannot be avoided.
        Assert.Equal([0, 1, 1, 0, 1], KindsOf(Lay(run, kinds: 2, wanted: 5)));
        Assert.Equal([0, 0, 0], KindsOf(Lay(run, kinds: 1, wanted: 3)));
        // Asking for fewer blocks than there are kinds still lays all eight, and three more.
        Assert.Equal(11, KindsOf(Lay(run, kinds: 8, wanted: 5)).Length);

        var kinds = KindsOf(Lay(run, kinds: 8, wanted: 80));
        Assert.Equal(Enumerable.Range(0, 8), kinds[..8]);
        Assert.DoesNotContain(kinds[8..].Zip(kinds[9..]), pair => pair.First == pair.Second);
    });

    [Fact]
    public void The_head_goes_round_once_for_each_block_passed_and_a_reset_brings_all_back() => Installation.SwitchOnOnce(run =>
    {
        var road = Lay(run, kinds: 7, wanted: 7);
        AssertRing(turns: 0, shown: 4);
        for (var turns = 1; turns <= 16; turns++)
        {
            var passed = road.loadedRoadBlocks[1];
            road.Pass(passed);
            // Passing the same block twice must turn the ring once, so the second call has to be
            // ignored.
            road.Pass(passed);
            AssertRing(turns, shown: 5);
        }

        var passedLast = road.loadedRoadBlocks[0];
        road.ResetEnvironment();
        AssertRing(turns: 0, shown: 4);
        // This block was the last one passed, and a repeat would be ignored as above; after a
        // reset it has to count again.
        road.Pass(passedLast);
        AssertRing(turns: 1, shown: 5);

        // Describes the whole ring after a number of turns. After one turn the last place, i = 6,
        // holds kind 0 at -30 + 100 * 8 = 770: the old head has moved to the far end.
        void AssertRing(int turns, int shown) => Assert.Equal(
            Enumerable.Range(0, 7).Select(i => ((turns + i) % 7, Offset + Length * (turns + i + 1), i < shown)),
            road.loadedRoadBlocks.Select(block => ((int)block.roadBlockType, block.Object.Position.Z, block.Object.Active)));
    });

    private static int[] KindsOf(RoadManager road) => [.. road.loadedRoadBlocks.Select(block => (int)block.roadBlockType)];

    private static RoadManager Lay(Run run, int kinds, int wanted)
    {
        Scenes.Root.Add(Records.NewHolder());
        var road = Scenes.Root.AddChild("Road").Add(new RoadManager
        {
            RoadBlocks = [.. Enum.GetValues<RoadType>()[..kinds].Select(Block)],
            NumberOfRoadblock = wanted,
            DistanceBetweenRoad = Length,
            InitialDistance = Offset,
        });
        // The blocks are read right after Lay returns, so a frame runs first to let the road set
        // itself up.
        run.Frame();
        return road;
    }

    /// <summary>
    /// Builds a new object on each call, so blocks of one kind stay separate. They start inactive,
    /// so those that are shown were switched on by the road.
    /// </summary>
    private static Template Block(RoadType kind) => () =>
    {
        var block = new SceneObject("Block") { Active = false };
        return block.With(new RoadBlockType { roadBlockType = kind, CollisionObject = block.AddChild("Trigger") });
    };
}
