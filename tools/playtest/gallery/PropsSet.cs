/*
 * Photographs the props in close-up, the alphabet in rows, the props again at three distances, and
 * the target board and the bag in motion. Each scene stages its own objects, aims the camera and
 * only then lets time pass. After moves the clock on before it snaps, so a run of calls to it
 * makes a strip of one animation.
 */
namespace Hollowtide.Playtest;

/// <summary>The pick-ups, letters, markers and bag on a bare stage, from near and from as far as they are met.</summary>
internal sealed class PropsSet : GallerySet
{
    public override void Take(Studio studio)
    {
        studio.Sheet("near",
        [
            Near(Pickups.Coin(), 2, 8), Near(Pickups.Diamond(), 2, 8), Near(Pickups.Spring(), 0.8f, 14),
            Near(Pickups.Prize(), 0.8f, 14),
            Near(MagicBag.Build(), 0, 9), Near(TargetBoard.Build(), 6, 24), Near(Marker(Markers.Distance()), 1.7f, 15),
            Near(Marker(Markers.Best()), 1.85f, 15),
        ], columns: 4);

        // Nine letters to a row, each 9 apart: A is at x -36, y 24, J starts the second row at y
        // 15, and Z ends at x 27, y 6.
        studio.Stage([.. Enumerable.Range(0, 26)
            .Select(i => At(Letters.Build((char)('A' + i)), new((i % 9 - 4) * 9, 24 - i / 9 * 9, 0)))]);
        studio.Look(new Vector3(0, 15, -36), new Vector3(0, 15, 0), 52);
        studio.Run.Frames(2);
        studio.ShootWorld("letters", 1300, 520);

        studio.Sheet("far", ((float[])[40, 120, 300]).Select(Far));

        var board = At(TargetBoard.Build(), Vector3.UnitY * 12);
        studio.Stage(board, At(Impacts.BoardBreak(), board.LocalPosition));
        studio.Look(new Vector3(0, 15, -20), board.Position, 90);
        board.Get<Animator>().Play("Breaking");
        // Play has started the break, and the five frames follow it at 0.08 s apart, 0.4 s in all.
        studio.Sheet("board", Enumerable.Range(0, 5).Select(_ => After(0.08f, "breaking")));

        studio.Stage(MagicBag.Build());
        studio.Sheet("bag", Enumerable.Range(0, 8).Select(_ => After(0.125f, "falling")), columns: 4);

        Snapshot Near(SceneObject prop, float height, float distance)
        {
            studio.Stage(At(prop, new Vector3(0, height, 1)));
            // The camera looks no lower than 0.17 of the distance: a spring at 0.8 seen from 14 is
            // aimed at 2.38, which leaves it below the middle.
            studio.Look(new Vector3(0, height + distance * 0.35f, -distance), new Vector3(0, Math.Max(height, distance * 0.17f), 1));
            return After(1.1f, prop.Name);
        }

        Snapshot Far(float distance)
        {
            // These four are placed in proportion to the distance, so they keep about the same
            // place in the picture and only shrink. The coin is at x -17, y 16 for 40 m and at x
            // -127.5, y 120 for 300 m.
            SceneObject[] inTheAir = [Pickups.Coin(), Pickups.Diamond(), Letters.Build('R'), TargetBoard.Build()];
            studio.Stage(
            [
                .. inTheAir.Select((prop, i) => At(prop, new Vector3((i - 1.7f) * 0.25f, 0.4f, 1) * distance)),
                At(Pickups.Spring(), new Vector3(-0.2f * distance, 0.8f, distance)),
                At(Pickups.Prize(), new Vector3(0.2f * distance, 0.8f, distance)),
                At(Markers.BestLine(), Vector3.UnitZ * distance), At(Marker(Markers.Best()), new Vector3(2, 1.85f, distance)),
            ]);
            studio.Look(Vector3.UnitY * 12, new Vector3(0, 12, 1), 65);
            studio.Run.Frames(2);
            return studio.SnapWorld($"{distance} m", 540, 540);
        }

        Snapshot After(float seconds, string caption)
        {
            studio.Run.Wait(seconds);
            return studio.SnapWorld(caption, 320, 320);
        }
    }

    /// <summary>
    /// Returns the same object, placed and switched on, so that it can be used inside a list; an
    /// inactive prop would not be seen.
    /// </summary>
    private static SceneObject At(SceneObject prop, Vector3 position)
    {
        (prop.LocalPosition, prop.Active) = (position, true);
        return prop;
    }

    /// <summary>
    /// The label is looked for on the first child, so a marker must have one that carries it.
    /// </summary>
    private static SceneObject Marker(SceneObject marker)
    {
        marker.Children[0].Get<Label>().Text = "34120\n Meters";
        return marker;
    }
}
