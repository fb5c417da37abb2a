/*
 * Plays the challenge list through whole launches of the game: a challenge is completed, claimed,
 * waited out and replaced, and the files behind it are then read raw, damaged or blocked. State
 * passes from one launch to the next only through the test's one installation, so the order of
 * launches, clock moves and file edits within a test is the scenario itself. The static shortcuts
 * read the live data at each use, and the tests often edit that data directly to reach a state
 * quickly before checking what the player would see.
 */
using System.Formats.Nrbf;
using System.Globalization;
using UISystem;

namespace Hollowtide.Tests;

public sealed class ChallengeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so launches within one test share
    /// these files and separate tests do not.
    /// </summary>
    private readonly Installation installation = new();

    private static ChallengeData Challenges => Data.Instance.challengeData;

    /// <summary>
    /// Looked up again at each use, so Current[0] after a claim, a wait or a relaunch is whatever
    /// stands first then, not the challenge seen earlier.
    /// </summary>
    private static List<Challenge> Current => Challenges.challenegeData.currentChallenges;

    [Fact]
    public void A_challenge_is_won_by_play_paid_once_and_replaced_after_its_wait_even_while_the_game_is_closed()
    {
        installation.Launch(run =>
        {
            // The same tap counts as a hit too, which would take over the banner.
            Current.RemoveAll(challenge => challenge.obstacles is TypeOfAchievement.perfecthit or TypeOfAchievement.BallHit);
            // With an amount of 1, the single perfect shot below completes it, and in first place
            // it becomes row 0 of the result card.
            Current.Insert(0, new() { obstacles = TypeOfAchievement.perfecthit, amount = 1, rewardDiamond = 10 });
            ChallengesHandler.Instance.UpdateChallengeList();
            run.StartDelivery(Shot.Perfect);
            run.Wait(0.5f);
            Assert.True(run.Sees("Hit 1 perfect shots."));
            run.FinishDelivery();
            run.WaitFor(PopupName.GameOver);

            // Read after the delivery has ended, so that the difference below is the reward of 10
            // alone.
            var diamonds = Data.Session.GetCoinCount();
            var row = ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver)!.Rows.Items[0];
            run.Tap("Claim");
            // A second claim straight on the row, after the tap. The total must still rise by 10,
            // not 20.
            row.ClaimReward();
            run.Wait(2);
            Assert.Equal(diamonds + 10, Data.Session.GetCoinCount());
            // The last digit is left off, so a reading from 00:14:50 to 00:14:59 passes. Two
            // seconds into a wait of 15 minutes it is near 00:14:58.
            Assert.True(run.Sees("Next challenge in 00:14:5"));
            run.Kill();
        });
        // One minute more than the wait, all of it while no game is running.
        installation.MoveClock(TimeSpan.FromMinutes(16));
        installation.Launch(run =>
        {
            run.Frame();
            Assert.DoesNotContain(Current, challenge => challenge.obstacles == TypeOfAchievement.perfecthit || challenge.isCompleted);
            Assert.Equal(30, Challenges.gameDatabase.challenegeDataProgressValues.ChallengeProgressValues[^1].NewChallenge().amount);
            // Only the current list is sorted here, so GetActiveChallenges must itself return its
            // entries in the order of the enumeration.
            Assert.Equal(Current.Select(challenge => challenge.obstacles).Order(), Challenges.gameDatabase.GetActiveChallenges()
                .Select(values => values.obstacle));
        });
    }

    [Fact]
    public void A_wait_is_the_time_that_passes_across_a_change_of_the_clocks_and_shows_all_its_hours() => installation.Launch(run =>
    {
        run.WaitFor(GameState.Ready);
        // Each claims a little before the clocks change, so that the 15 minutes' wait ends after it.
        (TimeZoneInfo Zone, string ClaimedAt)[] claims =
        [
            (Zones.London, "2027-03-28T00:50:00Z"), (Zones.London, "2027-10-31T00:50:00Z"),
            (Zones.NewYork, "2027-03-14T06:50:00Z"), (Zones.NewYork, "2027-11-07T05:50:00Z"),
        ];
        foreach (var (zone, claimedAt) in claims)
        {
            // The cases are not in order of time: the third goes back from October to March, so
            // the clock is set outright. In the first, 15 minutes from 00:50 in London end at
            // 02:05 on the wall, a reading 75 minutes later.
            run.Clock.SetLocalTimeZone(zone);
            run.Clock.AdjustTime(DateTimeOffset.Parse(claimedAt, CultureInfo.InvariantCulture));
            var kind = Current[0].obstacles;
            // Cleared for each case so that progress does not build up over the four claims. As
            // the ball test shows, a third claim can open the shop instead of the challenges.
            Challenges.challenegeData.Mainchallenege.progressValue = 0;
            run.Complete(Current[0]);
            run.Tap("Challenges");
            run.Tap("Claim");
            run.Wait(1);
            Assert.True(run.Sees("Next challenge in 00:14:5"), $"{zone.Id} {claimedAt}: {string.Join(" | ", run.Texts())}");
            // About two minutes of the wait are left after this, so the claimed challenge must
            // still be in place. The two minutes that follow carry it past 15.
            run.LeaveFor(TimeSpan.FromMinutes(13));
            Assert.Equal(kind, Current[0].obstacles);
            run.LeaveFor(TimeSpan.FromMinutes(2));
            Assert.NotEqual(kind, Current[0].obstacles);
            run.CollectResult();
        }

        // A wait of two days, stored as an earlier build wrote it: a local reading with no offset.
        run.Complete(Current[0]);
        run.Tap("Challenges");
        run.Tap("Claim");
        // Half a minute is added so that the display still reads 47:59:2x after a few seconds.
        // Hours must run on past 24 and not wrap into days.
        Current[0].targetTime = WallClock.Now.AddHours(47).AddMinutes(59).AddSeconds(30).ToString(CultureInfo.InvariantCulture);
        run.CollectResult();
        run.Tap("Challenges");
        run.Wait(1);
        Assert.True(run.Sees("Next challenge in 47:59:2"), string.Join(" | ", run.Texts()));
    });

    [Fact]
    public void Every_third_claim_unlocks_a_ball_until_there_are_no_more() => installation.Launch(run =>
    {
        run.WaitFor(GameState.Ready);
        // One short of the last ball: the third claim moves the index to 17 and opens the shop,
        // while the sixth finds nothing left to unlock and stays on the challenges.
        Challenges.challenegeData.BallUnlockIndex = 16;
        for (var claims = 1; claims <= 6; claims++)
        {
            run.Complete(Current[0]);
            run.Tap("Challenges");
            run.Tap("Claim");
            Assert.Equal(claims < 3 ? 16 : 17, Challenges.challenegeData.BallUnlockIndex);
            Assert.Equal(claims == 3 ? PopupName.Shop : PopupName.Challenges, run.OpenPopups().Single());
            // An unreadable time must not hold the challenge back: the next round completes and
            // claims the first one again without any move of the clock.
            Current[0].targetTime = "no date";
            run.CollectResult();
        }
    });

    [Fact]
    public void A_goal_that_can_no_longer_be_reached_is_never_drawn() => installation.Launch(run =>
    {
        Data.Session.UnlockAll();
        Data.Session.SetUpgradeLevel(Upgrade.Power, 71);
        var drawn = new HashSet<TypeOfAchievement>();
        // The draws are gathered over 40 rounds because a single one shows only a few kinds. The
        // check works both ways: it fails if an exhausted kind turns up and also if a reachable
        // one never does.
        for (var i = 0; i < 40; i++)
        {
            Challenges.GenerateAllChallenges();
            drawn.UnionWith(Current.Select(challenge => challenge.obstacles));
        }
        Assert.Equal(
            [TypeOfAchievement.None, TypeOfAchievement.Character, TypeOfAchievement.Villian, TypeOfAchievement.PowerUpgrade],
            Enum.GetValues<TypeOfAchievement>().Except(drawn));
    });

    [Fact]
    public void The_files_have_their_stored_shape_and_damaged_ones_are_rebuilt_around_the_selected_ball()
    {
        var (current, progress) = (installation.PathOf("Challeneges.data"), installation.PathOf("ChallengeValues.data"));
        installation.Launch(run =>
        {
            Data.Session.SetSelectedBall(5);
            run.Frame();
        });
        // For each file: its root's class and members, its first record's members, and the enumeration of that record's first.
        (string File, string Root, string[] Members, Func<ClassRecord, ArrayRecord> Items, string[] ItemMembers, string Kind)[]
            files =
        [
            ("Challeneges.data", "ChallenegeDataList", ["Mainchallenege", "currentChallenges", "BallUnlockIndex"],
                root => root.GetClassRecord("currentChallenges")!.GetArrayRecord("_items")!,
                [
                    "obstacles", "amount", "progressValue", "rewardDiamond", "rewardTrophies", "isCompleted", "isRewardCollected",
                    "targetTime",
                ], "TypeOfAchievement"),
            ("ChallengeValues.data", "ChallenegeDefaultDataList", ["ChallengeProgressValues"],
                root => root.GetClassRecord("ChallengeProgressValues")!.GetArrayRecord("_items")!,
                ["obstacle", "initialValue", "currentLevel", "isActive", "InitialTrophiesValue", "InitialDiamondValue"],
                "TypeOfAchievement"),
            ("dailychallengess.hdt", "DailyChallengeData", ["Days"], root => root.GetArrayRecord("Days")!,
                ["types", "RewardName", "dayNumber", "rewardAmount", "isCollected"], "DCRewardType"),
        ];
        foreach (var (file, rootClass, members, items, itemMembers, kind) in files)
        {
            // The decoder reads names and values from the stream without creating the game's
            // types, so a renamed class or field shows up here.
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(installation.PathOf(file))));
            // For the two lists, _items is the backing array of List<T>, which can be longer than
            // the list and end in nulls. Only the first element is used.
            var first = (ClassRecord)((SZArrayRecord<SerializationRecord>)items(root)).GetArray()[0]!;
            // The binary format stores an enumeration value as a record of its own, with the
            // single member value__.
            var enumeration = first.GetClassRecord(itemMembers[0])!;
            Assert.Equal(
                [$"Hollowtide.{rootClass}", $"Hollowtide.{kind}"], [root.TypeName.FullName, enumeration.TypeName.FullName]);
            Assert.Equal([members, itemMembers, ["value__"]], [root.MemberNames, first.MemberNames, enumeration.MemberNames]);
        }
        var main = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(current))).GetClassRecord("Mainchallenege")!;
        Assert.Equal("Hollowtide.MainChallenege", main.TypeName.FullName);
        Assert.Equal(["amount", "progressValue"], main.MemberNames);

        File.WriteAllBytes(current, File.ReadAllBytes(current)[..100]);
        // The copy is emptied too, or the load would fall back on it instead of rebuilding.
        File.WriteAllBytes(current + ".previous", []);
        File.WriteAllBytes(progress, new byte[64]);
        // The rebuilt index is one past the selected ball: 5 gives 6.
        installation.Launch(_ => Assert.Equal((3, 6), (Current.Count, Challenges.challenegeData.BallUnlockIndex)));
        Assert.True(File.Exists(current + ".unreadable") && File.Exists(progress + ".unreadable"));
    }

    [Fact]
    public void A_damaged_file_falls_back_on_the_copy_before_it_and_a_reset_removes_both()
    {
        var file = installation.PathOf("Challeneges.data");
        installation.Launch(_ =>
        {
            Challenges.challenegeData.BallUnlockIndex = 9;
            Challenges.SaveCurrentChallengeData();
        });
        File.WriteAllBytes(file, new byte[64]);
        installation.Launch(_ =>
        {
            // The file itself now holds only zeros, so the 9 can come only from the copy.
            Assert.Equal(9, Challenges.challenegeData.BallUnlockIndex);
            Challenges.SaveCurrentChallengeData();
            Challenges.ClearChallenges();
            Assert.False(File.Exists(file) || File.Exists(file + ".previous"));
        });
    }

    [Fact]
    public void A_claim_that_the_disk_refused_is_remembered_and_saved_when_the_disk_clears()
    {
        // A directory under the temporary file's name makes the write fail, because no file can be
        // created there.
        var obstacle = installation.PathOf("Challeneges.data.tmp");
        installation.Launch(run =>
        {
            run.Complete(Current[0]);
            Directory.CreateDirectory(obstacle);
            Assert.True(ChallengesHandler.Instance.Claim(Current[0]));
            // Reading the saved list again while the disk still lacks the claim must not undo it
            // in memory.
            Challenges.GetSavedCurrentChallenges();
            Assert.True(Current[0].isRewardCollected);
            Directory.Delete(obstacle);
            // Nothing here asks for a save, so the refused one has to be repeated by the game
            // within these three seconds. The next launch shows whether it reached the disk.
            run.Wait(3);
            run.Kill();
        });
        installation.Launch(_ => Assert.True(Current[0].isRewardCollected));
    }

    public void Dispose() => installation.Dispose();
}
