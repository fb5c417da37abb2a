namespace Hollowtide.Tests;

public class RoutineTests
{
    [Fact]
    public void A_delayed_action_waits_for_a_later_frame_and_for_game_time() => Installation.SwitchOnOnce(run =>
    {
        var owner = Scenes.Root.AddChild("Owner").Add(new Idle());
        var done = new List<string>();
        Helper.Execute(owner, () => done.Add("at once"), 0);
        Helper.Execute(owner, () => done.Add("later"), 0.5f);
        Assert.Empty(done);

        GameTime.Scale = 0;
        run.Wait(2);
        Assert.Equal(["at once"], done);

        GameTime.Scale = 1;
        run.Wait(0.45f);
        Assert.Single(done);
        run.Wait(0.1f);
        Assert.Equal(["at once", "later"], done);
    });

    [Fact]
    public void A_routine_outlives_its_switched_off_component_but_not_its_object() => Installation.SwitchOnOnce(run =>
    {
        var parent = Scenes.Root.AddChild("Parent");
        var owner = parent.AddChild("Owner").Add(new Idle());
        var done = new List<string>();

        Helper.Execute(owner, () => done.Add("component off"), 0.1f);
        owner.Enabled = false;
        run.Wait(0.2f);

        Helper.Execute(owner, () => done.Add("object off and on again"), 0.1f);
        parent.Active = false;
        Helper.Execute(owner, () => done.Add("started while off"), 0.1f);
        Assert.Single(run.TakeErrors());
        parent.Active = true;
        run.Wait(0.2f);

        Assert.Equal(["component off"], done);
    });

    private sealed class Idle : Component;
}
