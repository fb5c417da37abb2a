namespace Hollowtide.Tests;

public class PickUpTests
{
    private static ProjectileCollectiblesSpawningHandler Arc => ProjectileCollectiblesSpawningHandler.Instance;

    [Fact]
    public void An_unsteered_ball_collects_all_that_is_laid_on_its_arc_at_any_speed() => Installation.LaunchOnce(run =>
    {
        foreach (var level in (int[])[10, 20, 35])
        {
            run.FrameSeconds = 1f / 20;
            run.SetUpgrades(level);
            var (diamonds, laid, boards) = (Data.Session.GetCoinCount(), 0, 0);
            void Count(LogLevel _, string line)
            {
                laid += line.EndsWith("Gem Spawned") || line.EndsWith("Coin Spawned") ? 1 : 0;
                boards += line.EndsWith("Board Spawned") ? 1 : line.EndsWith("Ball Collided") ? -1 : 0;
            }
            Log.Written += Count;
            run.StartDelivery(Shot.Perfect);
            run.ClearTheRoad();
            run.WaitUntil(() => Batsman.Instance.MayBounce);
            Log.Written -= Count;
            Assert.InRange(Data.Session.GetCoinCount() - diamonds, laid, laid + 1);
            Assert.Equal(0, boards);
            run.FinishDelivery(taps: 3);
            run.Frame();
            Assert.Empty(Arc.Object.Children);
            run.CollectResult();
        }
    });

    [Fact]
    public void A_spring_acts_once_however_often_the_ball_comes_back() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery(Shot.Better);
        run.WaitFor(GameState.Gameplay);
        var ball = BallScript.Instance._rigidbody;
        var spring = Scenes.Spawn(RandomPowerupSpawningHandler.Instance.Powerups[1], new Vector3(0, 900, 100));
        foreach (var added in (float[])[5, 0])
        {
            (ball.Object.Position, ball.Velocity) = (spring.Position - Vector3.UnitZ * 10, Vector3.UnitZ * 100);
            run.Wait(0.3f);
            Assert.Equal(100 + added, ball.Velocity.Z, 0.01);
        }
    });

    [Fact]
    public void The_letters_on_offer_are_those_that_the_word_lacks_with_its_last_kept_back() => Installation.LaunchOnce(run =>
    {
        (string, string, string)[] table = [("Apple", "     ", "ALP"), ("apple", "appl ", "E"), ("a-b", "x", "A")];
        foreach (var (word, collected, offered) in table)
        {
            Arc.UpdateList(word, collected);
            for (var i = 0; i < 40; i++)
                Arc.SpawnCharacter(new Vector3(0, 50, 100));
            Assert.Equal(offered, string.Concat(Arc.Object.Children.Select(letter => letter.Tag).Distinct().Order()));
            Arc.ClearSpawnedObjects();
            run.Frame();
        }
    });
}
