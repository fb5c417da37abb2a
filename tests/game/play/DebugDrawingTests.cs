/*
 * Checks two small helpers: debug shapes, which are taken only while drawing is switched on and
 * are gone after the next frame, and the highlight record, whose loading overwrites the object
 * passed in.
 */
namespace Hollowtide.Tests;

public class DebugDrawingTests
{
    [Fact]
    public void Shapes_are_kept_for_one_frame_and_only_while_drawing_is_on() => Installation.SwitchOnOnce(run =>
    {
        Scenes.Root.Add(new DrawX());
        // Drawing is still off here, so the line must be dropped.
        DrawX.Line(Vector3.Zero, Vector3.One, Colour.White);
        Assert.Empty(DrawX.lines);

        DrawX.shouldDraw = true;
        DrawX.SphereRot(new(9, 0, 0), radius: 2, resolution: 8, new(10, 20, 30), Colour.White);
        var points = Assert.Single(DrawX.spheres).verts;
        Assert.Equal(27, points.Length);
        Assert.All(points, point => Assert.Equal(2, Vector3.Distance(point, new(9, 0, 0)), 1e-4));
        run.Frame();
        Assert.Empty(DrawX.spheres);
    });

    [Fact]
    public void Loading_highlights_replaces_what_the_record_held() => Installation.SwitchOnOnce(run =>
    {
        HighlightData.Save(new() { tagNames = ["ball"], tagColors = [new(1, 0.5f, 0, 0.25f)], instanceID = [7] });
        var tags = new HighlightTags { tagNames = ["stale"] };
        HighlightData.Load(tags);
        // Single fails on two entries, so a "stale" name left beside the loaded one would be
        // caught.
        Assert.Equal(("ball", new Colour(1, 0.5f, 0, 0.25f), 7),
            (tags.tagNames.Single(), tags.tagColors.Single(), tags.instanceID.Single()));
    });
}
