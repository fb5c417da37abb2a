/*
 * Plays one delivery for each of three shots in a launched game and reads the interface's texts:
 * the shot's words during play, and "TAP!" for as long as the batsman may bounce.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class CueTests
{
    [Fact]
    public void The_cues_name_each_shot_call_for_a_tap_only_when_one_works_and_never_take_the_pointer() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        run.ClearTheRoad();
        Assert.DoesNotContain(Cues.Build().FindAll<Element>(), element => element.BlocksPointer);
        foreach (var (shot, words) in ((Shot, string)[])[(Shot.Perfect, "PERFECT!"), (Shot.Better, "GREAT!"), (Shot.Good, "GOOD")])
        {
            run.StartDelivery(shot);
            run.WaitFor(GameState.Gameplay);
            run.Wait(0.5f);
            Assert.Contains(words, run.Texts());

            // Equality is checked both ways, so a prompt shown when no bounce is possible fails
            // just like a missing one.
            run.FinishDelivery(taps: 3, watch: () => Assert.Equal(Batsman.Instance.MayBounce, run.Texts().Contains("TAP!")));
            Assert.Equal(0, Batsman.Instance.TapCount);
            Assert.DoesNotContain(words, run.Texts());
            run.SkipResult();
        }
    });
}
