/*
 * Serves sample promotions from a local web server and photographs the more-games screen in two
 * forms, portrait and then landscape. Browse goes through the same steps for both and closes the
 * screen, so that the second form starts afresh.
 */
using QZMoreGames;
using StandIn;

namespace Hollowtide.Playtest;

/// <summary>The framework's more-games screen, upright and wide: as it opens, after a step, and in the middle of a drag.</summary>
internal sealed class CarouselSet : GallerySet
{
    public override void Take(Studio studio)
    {
        using var server = new WebServer();
        var run = studio.Run;
        studio.Stage();
        run.Promote(server, Promotions.SampleFeeds());
        var portrait = Browse("portrait");

        QZMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
        // Puts each wide picture in place of its upright one: "a_wide.png" is mounted as "a.png".
        // The list is copied first because mounting while enumerating the paths could upset the
        // loop.
        foreach (var path in Resources.Paths.Where(path => path.EndsWith("_wide.png")).ToList())
            Resources.Mount(path.Replace("_wide", ""), Resources.Bytes(path)!);
        studio.Sheet("forms", [.. portrait, .. Browse("landscape")], columns: 3);

        Snapshot[] Browse(string form)
        {
            run.Tap("More games");
            run.Wait(0.5f);
            var opened = studio.Snap(form);
            run.Tap("Next game");
            run.Wait(1);
            var stepped = studio.Snap("stepped");
            // The press gets a frame of its own before the move. The pointer is still down when
            // the picture is taken, 170 to the left of the middle, and is let go only afterwards.
            Input.QueuePress(View.Size / 2);
            run.Frame();
            Input.QueueMove(View.Size / 2 - new Vector2(170, 0));
            run.Frames(2);
            var dragged = studio.Snap("dragged");
            Input.QueueRelease(Input.Pointer);
            run.Wait(1);
            run.Tap("Close");
            return [opened, stepped, dragged];
        }
    }
}
