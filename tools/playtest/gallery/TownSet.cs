/*
 * Stages the ground and all the town's blocks once, then photographs the ground, each block in
 * turn and the wide view from above. Lay moves the blocks along the road before each group of
 * pictures, and From aims the camera and snaps.
 */
namespace Hollowtide.Playtest;

/// <summary>The cricket ground, each block from the street and from the air, and the land from the top of a great hit.</summary>
internal sealed class TownSet : GallerySet
{
    private const float FieldOfView = 95;
    private const int BlocksOn = 5;

    public override void Take(Studio studio)
    {
        var blocks = Town.Blocks.Select(block => block()).ToArray();
        studio.Stage([new SceneObject("Data").With(Records.NewHolder()), CricketGround.Build(), .. blocks]);
        Lay(first: 0);
        studio.Sheet("ground", [From("the crease", new(0.3f, 7, -11.5f), 12), From("the hit", new(0.3f, 16, 10), 3),
            From("the gate", new(0.3f, 42, 50), 14), From("above", new(0, 90, -60), 45)], columns: 4);

        foreach (var (index, block) in blocks.Index())
        {
            // Starting one block early keeps a neighbour in front of the one being shown; the
            // first has none, so the index stops at 0.
            Lay(first: Math.Max(0, index - 1));
            // Read after Lay, which has just moved the block.
            var z = block.Position.Z;
            studio.Sheet(block.Name, [From("the street", new(0.3f, 5, z + 44), 2), From("the roofs", new(14, 50, z + 10), 22),
                From("halfway", new(-12, 34, z + 215), 15), From("the air", new(0, 260, z + 20), 58)], columns: 4);
        }

        Lay(first: 1);
        // The pitch grows with height up to 80: 170 m gives 28, 450 m gives 75, and the two
        // highest are held at 80.
        studio.Sheet("land", [.. new[] { 170, 450, 1100, 2600 }.Select(y => From($"{y} m", new(0, y, 700), Math.Min(y / 6, 80)))],
            columns: 4);

        // As the road does: a few blocks on, and the rest waiting beyond them.
        void Lay(int first)
        {
            for (var i = 0; i < blocks.Length; i++)
            {
                // Places past the last block wrap round to the first: with 8 blocks and first at
                // 6, place 8 takes block 0.
                var block = blocks[(first + i) % blocks.Length];
                (block.Position, block.Active) = (Vector3.UnitZ * (Town.Start + (first + i) * Town.BlockLength), i < BlocksOn);
            }
            studio.Run.Frames(3);
        }

        Snapshot From(string caption, Vector3 eye, float pitch)
        {
            studio.Look(eye, eye + Vector3.Transform(Vector3.UnitZ, Euler.Rotation(pitch, 0, 0)), FieldOfView);
            return studio.SnapWorld(caption, 480, 854);
        }
    }
}
