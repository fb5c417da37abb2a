/*
 * Checks that arrays and lists captured by a launch script reach it with their contents, and that
 * its changes to them are seen by the test afterwards.
 */
namespace Hollowtide.Tests;

public class InstallationTests
{
    [Fact]
    public void Tables_that_a_script_captures_are_carried_into_its_launch_and_back()
    {
        var calls = 0;
        Shot[] shots = [Shot.Good, Shot.Better];
        List<(Shot, int)> rows = [(Shot.Good, 1)];
        object[] boxed = [Shot.Perfect];
        Action[] steps = [() => calls += (int)GameTime.Frame];
        Installation.SwitchOnOnce(run =>
        {
            run.Frames(3);
            shots[0] = (Shot)boxed[0];
            rows.Add((shots[1], 2));
            steps[0]();
        });

        Assert.Equal([Shot.Perfect, Shot.Better], shots);
        Assert.Equal([(Shot.Good, 1), (Shot.Better, 2)], rows);
        // The captured step adds the frame number, which is 3 after three frames.
        Assert.Equal(3, calls);
    }
}
