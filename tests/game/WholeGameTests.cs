/*
 * Plays whole deliveries through a launched game to test two things: that a run is decided by its
 * seed and inputs, and that a disk refusing all writes harms neither play nor the last save.
 * DiaryOf turns a run into lines of text, which makes two runs comparable by equality. The disk
 * test plays once normally, blocks the files with folders, plays again and finally launches with
 * the way clear.
 */
namespace Hollowtide.Tests;

public class WholeGameTests
{
    [Fact]
    public void The_same_seed_and_the_same_inputs_give_the_same_run()
    {
        var first = DiaryOf(seed: 5);
        Assert.Equal(first, DiaryOf(seed: 5));
        // Without this the test would also pass if the diary recorded nothing that depends on the
        // seed.
        Assert.NotEqual(first, DiaryOf(seed: 6));
    }

    [Fact]
    public void A_disk_that_takes_nothing_more_neither_stops_play_nor_damages_the_last_save()
    {
        using var installation = new Installation();
        var savedCash = 0;
        installation.Launch(run => savedCash = PlayOn(run));
        var saved = Directory.GetFiles(installation.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "log.txt").ToDictionary(path => path, File.ReadAllBytes);

        // Every file is written beside its place first, and a folder of that name makes the write fail.
        File.Delete(installation.PathOf("log.txt"));
        string[] obstacles = [installation.PathOf("log.txt"), .. saved.Keys.Select(path => path + ".tmp")];
        Array.ForEach(obstacles, path => Directory.CreateDirectory(path));
        installation.Launch(run =>
        {
            Assert.True(PlayOn(run) > savedCash);
            // The saved files do not change in this run, so the higher sum after the restart
            // cannot have come from them.
            run.Restart();
            Assert.True(Data.Session.GetTotalCash() > savedCash);
        });
        // The bytes are compared while the folders are still in place, before another launch has a
        // chance to write.
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        // Directory.Delete removes only empty folders, so this would also fail if something had
        // been written into one.
        Array.ForEach(obstacles, Directory.Delete);
        // What the blocked run earned was never stored, so the cash is back at the sum of the
        // first run.
        installation.Launch(_ => Assert.Equal(savedCash, Data.Session.GetTotalCash()));

        // Both launches play the same way and return the total cash, so the second sum can be held
        // against the first.
        static int PlayOn(Run run)
        {
            run.FrameSeconds = 1f / 20;
            run.PlayDelivery(Shot.Better, taps: 1);
            run.CatchEveryLetter();
            run.CollectResult();
            run.LeaveFor(TimeSpan.FromSeconds(30));
            return Data.Session.GetTotalCash();
        }
    }

    // Wide shots into the traffic, with a swipe and bounces, so that nearly everything that draws from the dice has a say.
    private static List<string> DiaryOf(int seed)
    {
        var diary = new List<string>();
        using var installation = new Installation(seed);
        installation.Launch(run =>
        {
            run.FrameSeconds = 1f / 20;
            run.SetUpgrades(8);
            foreach (var shot in (Shot[])[Shot.Perfect, Shot.Good, Shot.Better])
            {
                run.StartDelivery(shot);
                run.WaitFor(GameState.Gameplay);
                run.Swipe(150);
                // The ball's position is noted throughout the flight, so runs that part midway and
                // end alike still differ.
                run.FinishDelivery(taps: 3, watch: () => diary.Add($"{BallScript.Instance.Object.Position}"));
                run.CollectResult();
                diary.Add($"{GameTime.Frame} {Data.Session.GetTotalCash()} {Data.Session.GetCoinCount()} {string.Join('|', run.Texts())}");
            }
            diary.AddRange(Scenes.Root.Tree().Select(member => $"{member} {member.Position}"));
            // One last draw shows whether the dice stand at the same point in both runs, even if
            // an extra draw had no visible effect.
            diary.Add($"{Dice.Between(0, int.MaxValue)}");
        });
        return diary;
    }
}
