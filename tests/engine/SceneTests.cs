/*
 * Tests scenes, components, pointer input and the placing of objects by stepping a switched-on
 * installation frame by frame. Diary writes its life-cycle calls into a list shared with the test,
 * so the order across several components can be compared. EachFrame runs a given action in every
 * OnFrame call, which lets a test throw, count or read the input from inside a frame.
 */
namespace Hollowtide.Tests;

public class SceneTests
{
    [Fact]
    public void A_held_load_replaces_the_scene_only_when_allowed_and_spares_what_is_persistent() => Installation.SwitchOnOnce(run =>
    {
        var steps = new List<string>();
        Scenes.Register(new Scene("next", root => root.With(new Diary("a", steps)).AddChild("Child").With(new Diary("b", steps))));
        Scenes.Root.Add(new Diary("old", steps));
        var kept = Scenes.Persistent.AddChild("Kept");

        var load = Scenes.LoadInBackground("next");
        // Three frames are enough to build the scene, but it stays at Built and none of its
        // components wakes until activation is allowed.
        run.Frames(3);
        Assert.Equal(SceneLoad.Built, load.Progress);
        Assert.Equal(["old wake", "old enabled", "old start"], steps);

        steps.Clear();
        load.IsActivationAllowed = true;
        run.Frame();
        // The old scene is gone before the new one wakes. Parent and child both wake before either
        // is enabled, and both are enabled before either starts.
        Assert.Equal(["old disabled", "old destroyed", "a wake", "b wake", "a enabled", "b enabled", "a start", "b start"], steps);
        Assert.True(kept.IsActiveInScene);
    });

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on() => Installation.SwitchOnOnce(run =>
    {
        var frames = 0;
        // The throwing component is added before the counting one, so the count of 1 shows that
        // the exception did not end the frame for the rest.
        Scenes.Root.Add(new EachFrame(() => throw new InvalidOperationException("broken")));
        Scenes.Root.Add(new EachFrame(() => frames++));
        run.Frame();
        Assert.Contains("broken", Assert.Single(run.TakeErrors()));
        Assert.Equal(1, frames);
    });

    [Fact]
    public void Clicks_that_arrive_within_one_frame_each_make_a_tap_where_they_were_made() => Installation.SwitchOnOnce(run =>
    {
        var taps = new List<float>();
        // A position is noted only in a frame that shows both press and release. A click spread
        // over two frames, or two clicks merged into one, would change the list.
        Scenes.Root.Add(new EachFrame(() => taps.AddRange(Input.WasPressed && Input.WasReleased ? [Input.Pointer.X] : [])));
        for (var x = 0; x < 20; x++)
        {
            Input.QueueMove(new(x, 5));
            Input.QueuePress(new(x, 5));
            Input.QueueRelease(new(x, 5));
        }
        // At one click a frame the 20 clicks need 20 frames, and the other five would expose a
        // repeated tap.
        run.Frames(25);
        Assert.Equal(Enumerable.Range(0, 20).Select(x => (float)x), taps);
    });

    [Fact]
    public void An_object_keeps_its_place_in_the_world_under_a_new_parent_and_then_follows_it() => Installation.SwitchOnOnce(run =>
    {
        var hand = Scenes.Root.AddChild(new SceneObject("Hand") { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 90, 0) });
        hand.LocalScale = new Vector3(2);
        var ball = Scenes.Root.AddChild("Ball", new(5, 2, 3));

        // The ball lies (4, 0, 0) from the hand. Undoing the quarter turn about Y gives (0, 0, 4),
        // and the hand's scale of 2 halves that to (0, 0, 2).
        ball.Reparent(hand);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), ball.LocalPosition), 1e-4);
        Assert.Equal(Vector3.One, ball.Scale);

        // A quarter turn about X takes the scaled offset (0, 0, 4) to (0, -4, 0), so from (1, 2,
        // 3) the ball lands at (1, -2, 3).
        hand.LocalAngles = new(90, 0, 0);
        Assert.Equal(0, Vector3.Distance(new(1, -2, 3), ball.Position), 1e-4);
    });

    private sealed class EachFrame(Action step) : Component
    {
        protected override void OnFrame() => step();
    }

    private sealed class Diary(string name, List<string> steps) : Component
    {
        protected override void OnWake() => steps.Add($"{name} wake");

        protected override void OnEnabled() => steps.Add($"{name} enabled");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnDisabled() => steps.Add($"{name} disabled");

        protected override void OnDestroyed() => steps.Add($"{name} destroyed");
    }
}
