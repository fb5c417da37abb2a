/*
 * Plays a delivery for each character with each of three shots, and checks that the blade is less
 * than half a unit from the ball when gameplay begins.
 */
namespace Hollowtide.Tests;

public class CastTests
{
    private const float Touching = 0.5f;

    [Fact]
    public void Every_batsmans_blade_is_on_the_ball_when_it_is_hit() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        var deliveries = 0;
        foreach (var who in Enum.GetValues<Character>())
        {
            Data.Session.SetSelectedFriend((int)who);
            Batsman.Instance.EnableBatsman();
            var hand = Batsman.Instance.BatsmanObject[(int)who].wrist;
            foreach (var shot in (Shot[])[Shot.Perfect, Shot.Better, Shot.Good])
            {
                // The count runs on across the batsmen, so the bowlers take turns; with four of
                // them, the fifth delivery would return to the first.
                Baller.Instance.EnableBaller(deliveries++ % Enum.GetValues<Villain>().Length);
                Data.Session.SetBallCount(10);
                run.StartDelivery(shot);
                run.WaitFor(GameState.Gameplay);

                var gap = Vector3.Distance(hand.Children[0].Children[0].Position, Baller.Instance.Ball.Object.Position);
                Assert.True(gap < Touching, $"{who} is {gap} from the ball in a {shot} shot.");
                run.Wait(2);
                run.SkipResult();
            }
        }
    });
}
