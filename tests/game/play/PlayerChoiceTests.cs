/*
 * Checks how the game copes with saved choices that are out of range and with a bowler chosen
 * between rounds. The first scenario writes the saved keys before the game is launched, so loading
 * has to repair them. The second starts from a finished delivery and watches where the ball lies
 * and whose child it is.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class PlayerChoiceTests
{
    [Fact]
    public void Saved_choices_that_do_not_exist_are_repaired_and_the_saved_bowler_has_his_trail() => Installation.SwitchOnOnce(run =>
    {
        var session = Records.Session;
        // The order matters: the expected arrays below list friend, bat, ball and bowler in the
        // same sequence.
        string[] keys =
            [session.friendSelectedString, session.batSelectedString, session.ballSelectedString, session.villainSelectedString];
        Array.ForEach(keys, key => EncryptedPrefs.SetInt(key, 99));
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        Assert.Equal([(int)Character.Jodran, 0, 0, 0], keys.Select(key => EncryptedPrefs.GetInt(key)));

        Array.ForEach(keys, key => EncryptedPrefs.SetInt(key, -1));
        // Has to follow the loop, which would otherwise overwrite it with -1. As a valid choice it
        // must survive the restart.
        session.SetSelectedVillain((int)Villain.Zarnok);
        run.Restart();
        run.WaitFor(GameState.Ready);
        Assert.Equal([0, 0, 0, (int)Villain.Zarnok], keys.Select(key => EncryptedPrefs.GetInt(key)));
        Assert.Equal(Cast.TrailColour(Villain.Zarnok), BallScript.Instance.BallEffectsHandler.BallTrail.Colour);
    });

    [Fact]
    public void A_bowler_chosen_after_a_level_up_leaves_the_ball_lying_until_the_round_is_ready() => Installation.LaunchOnce(run =>
    {
        var ball = BallScript.Instance.Object;
        run.FrameSeconds = 1f / 20;
        run.PlayDelivery(Shot.Better);
        var restingPlace = ball.Position;
        Data.Session.ChangeState(GameState.None);
        Baller.Instance.EnableBaller(2);
        run.Wait(1);
        Assert.Equal(restingPlace, ball.Position);

        Data.Session.ChangeState(GameState.Ready);
        // No frame runs in between, so the change to Ready must itself hand the ball to bowler 2.
        Assert.Same(Baller.Instance.Ballers[2].BallParentObject, ball.Parent);
    });
}
