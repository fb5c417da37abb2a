/*
 * Tests when delayed actions and routines run, and what ends them. Each test drives frames and
 * game time by hand through the run and collects what happened in a list, whose order is the thing
 * checked. Idle has no behaviour of its own and only gives the routines an owner to be started on
 * and cut off with.
 */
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

        // At scale 0 the two seconds bring frames but no game time. The action without a delay
        // needs just a later frame, while the one of half a second stays pending.
        GameTime.Scale = 0;
        run.Wait(2);
        Assert.Equal(["at once"], done);

        GameTime.Scale = 1;
        // The two waits straddle the delay: 0.45 is short of 0.5, and 0.55 in all is past it.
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
        // Starting on an object that is off logs one error and runs nothing, even after the object
        // is on again. The action begun before the switch is lost as well.
        Helper.Execute(owner, () => done.Add("started while off"), 0.1f);
        Assert.Single(run.TakeErrors());
        parent.Active = true;
        run.Wait(0.2f);

        Assert.Equal(["component off"], done);
    });

    [Fact]
    public void A_routine_that_is_cut_short_cleans_up_once_and_never_inside_a_step() => Installation.SwitchOnOnce(run =>
    {
        // The follow-up is started on another object, because the owner may be inactive or
        // destroyed by the time the clean-up runs.
        var bystander = Scenes.Root.AddChild("Bystander").Add(new Idle());
        Action<Idle, Routine>[] cuts =
            [(_, routine) => routine.Stop(), (owner, _) => owner.Object.Active = false, (owner, _) => owner.Object.Destroy()];
        foreach (var cut in cuts)
            foreach (var isFromInside in new[] { false, true })
            {
                var (owner, done) = (Scenes.Root.AddChild("Owner").Add(new Idle()), new List<string>());
                // Steps captures this variable. It is read only after the first yield, when
                // StartRoutine has returned and filled it.
                Routine routine = null!;
                routine = owner.StartRoutine(Steps());
                // Two frames carry the routine past NextFrame and into its half-second wait, so a
                // cut from outside meets it between steps.
                run.Frames(2);
                if (!isFromInside)
                    cut(owner, routine);
                run.Wait(1);
                Assert.Equal(["step over", "cleaned up", "followed up"], done);

                IEnumerator<Wait> Steps()
                {
                    try
                    {
                        yield return Wait.NextFrame;
                        // A cut from inside does not break off the running step: "step over" is
                        // still added, and the finally block runs after it. "went on" must not
                        // appear, although the wait of one second outlasts the half second.
                        if (isFromInside)
                            cut(owner, routine);
                        done.Add("step over");
                        yield return Wait.Seconds(0.5f);
                        done.Add("went on");
                    }
                    finally
                    {
                        done.Add("cleaned up");
                        Helper.Execute(bystander, () => done.Add("followed up"), 0);
                    }
                }
            }
    });

    private sealed class Idle : Component;
}
