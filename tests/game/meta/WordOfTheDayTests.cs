/*
 * Follows the daily word from the letters caught in play to the calendar that pays for it, along
 * with the countdown to midnight and the choice of word list. Most tests first bring the player to
 * the needed level, then change the day either inside a running game or between launches. The two
 * helpers at the end carry the repeated steps, and the second reports what a day paid as a
 * difference in coins. Zones with daylight saving are used because a day there can last 23 or 25
 * hours.
 */
using System.Globalization;
using System.Text;
using UISystem;

namespace Hollowtide.Tests;

public sealed class WordOfTheDayTests : IDisposable
{
    private readonly Installation installation = new();

    private static WordCollectionManager Words => WordCollectionManager.Instance;

    /// <summary>
    /// The player's calendar with its collected marks, as opposed to dailyChallengeData.Days, the
    /// authored entries it is rebuilt from.
    /// </summary>
    private static DaysReward[] Days => Data.Instance.dailyChallengeData.challengeDatas.Days;

    [Fact]
    public void Six_days_pay_the_five_rewards_once_each_and_begin_a_new_cycle()
    {
        var paid = new List<int>();
        installation.Launch(run =>
        {
            ReachLevelFour(run);
            // The first three days turn over inside one running game and the last three between
            // launches, so both ways of reaching a new day are covered.
            for (var day = 0; day < 3; day++)
            {
                paid.Add(SpellAndOpenTheCalendarTwice(run));
                run.LeaveFor(TimeSpan.FromDays(1));
                run.CollectResult();
                Assert.False(Words.IsRewardWaiting);
            }
        });
        for (var day = 3; day < 6; day++)
        {
            installation.Launch(run =>
            {
                run.CollectResult();
                // Before day 3 is played three entries are marked. On the sixth day, 5 % 5 = 0:
                // the full calendar has been cleared for a new cycle.
                Assert.Equal(day % 5, Days.Count(entry => entry.isCollected));
                paid.Add(SpellAndOpenTheCalendarTwice(run));
            });
            installation.MoveClock(TimeSpan.FromDays(1));
        }
        // The second day adds no coins because its reward is of another kind: the next test sees
        // the bag become ready with it. The sixth payment equals the first.
        Assert.Equal([500, 0, 1000, 1500, 2500, 500], paid);
    }

    [Fact]
    public void A_catch_fills_the_first_open_place_and_a_finished_word_follows_the_result()
    {
        installation.Launch(run =>
        {
            ReachLevelFour(run);
            run.LeaveFor(TimeSpan.FromDays(12));
            run.CollectResult();
            Assert.Equal("crease", Words.GetTodaysWord());
            // In "crease" the first e takes the third place, the second e the last, and the third
            // finds none open. The z belongs nowhere and c takes the first place, which leaves r,
            // a and s to be caught.
            foreach (var letter in "ezeec")
                Words.CollectedLetter(letter);
            Assert.Equal(3, ProjectileCollectiblesSpawningHandler.Instance.Current_Letters.Count);
        });
        installation.Launch(run =>
        {
            // The places filled before the relaunch are kept, with a space for each open one.
            Assert.Equal("c e  e", new string(Words.collectedLetters));
            run.CatchEveryLetter();
            // Cleared so that the bag can be ready below only through the second day's reward.
            Data.Session.isBagAvailable = false;
            run.EndDeliveryAt(100);
            run.WaitFor(PopupName.GameOver);
            run.Tap("Collect");
            run.WaitFor(PopupName.DailyChallenge);
            Assert.True(Days[1].isCollected && Data.Session.isBagAvailable);
            run.Tap("Close");
            Assert.Equal(GameState.Ready, Data.Session.CurrentState());
        });
    }

    [Fact]
    public void The_countdown_ends_at_midnight_in_whole_seconds_and_a_damaged_calendar_starts_again_as_authored()
    {
        installation.Launch(run =>
        {
            ReachLevelFour(run);
            run.CatchEveryLetter();
            run.Tap("Daily");
            var calendar = ViewController.Instance.GetPopup<PopupDailyChallenge>(PopupName.DailyChallenge)!;
            (string Time, string Shown)[] times =
                [("09:59:59.5", "13:59:59"), ("23:59:58.5", "00:00:00"), ("23:59:59.5", "00:00:00")];
            // The display runs one second short of midnight, drops fractions and stops at zero. At
            // 09:59:59.5 there are 14:00:00.5 left, shown as 13:59:59, and at 23:59:59.5 it does
            // not go negative.
            foreach (var (time, shown) in times)
            {
                // The difference is the step forward to that time today, which is why the times
                // are listed in ascending order.
                run.Clock.Advance(WallClock.Today + TimeSpan.Parse(time, CultureInfo.InvariantCulture) - WallClock.Now);
                run.Frame();
                Assert.Equal(shown, calendar.TimerText.Value);
            }
            Assert.True(Days[0].isCollected);

            // Half past midnight on the days when the clocks change: 23 hours to go in spring, 25 in autumn.
            (TimeZoneInfo Zone, string At, string Shown)[] changeDays =
            [
                (Zones.London, "2027-03-28T00:30:59.5Z", "22:28:59"), (Zones.London, "2027-10-30T23:30:59.5Z", "24:28:59"),
                (Zones.NewYork, "2027-03-14T05:30:59.5Z", "22:28:59"), (Zones.NewYork, "2027-11-07T04:30:59.5Z", "24:28:59"),
            ];
            // On the autumn days the hours run past 23: half an hour after midnight there are
            // still over 24 to go, and the display must not wrap.
            foreach (var (zone, at, shown) in changeDays)
            {
                run.Clock.SetLocalTimeZone(zone);
                run.Clock.AdjustTime(DateTimeOffset.Parse(at, CultureInfo.InvariantCulture));
                run.Frame();
                Assert.Equal(shown, calendar.TimerText.Value);
            }
            run.Kill();
        });
        // Day one was collected above, so a calendar with no marks after this shows that it was
        // rebuilt and not read.
        File.WriteAllBytes(installation.PathOf("dailychallengess.hdt"), new byte[64]);
        installation.Launch(run =>
        {
            run.GetReadyToBowl();
            var authored = Data.Instance.dailyChallengeData.Days;
            Assert.Equal(
                authored.Select(day => (day.types, day.RewardName, false)),
                Days.Select(day => (day.types, day.RewardName, day.isCollected)));
        });
    }

    [Fact]
    public void A_night_when_the_clocks_change_brings_one_new_word_and_one_day_of_the_calendar() => installation.Launch(run =>
    {
        ReachLevelFour(run);
        // From 23:40 on the eve of each change, through the night in steps of 20 minutes.
        (TimeZoneInfo Zone, string Eve)[] nights =
        [
            (Zones.London, "2027-03-27T23:40:00Z"), (Zones.London, "2027-10-30T22:40:00Z"),
            (Zones.NewYork, "2027-03-14T04:40:00Z"), (Zones.NewYork, "2027-11-07T03:40:00Z"),
        ];
        foreach (var (zone, eve) in nights)
        {
            run.Clock.SetLocalTimeZone(zone);
            run.Clock.AdjustTime(DateTimeOffset.Parse(eve, CultureInfo.InvariantCulture));
            run.CollectResult();
            var (words, days) = (new List<string> { Words.GetTodaysWord() }, new List<int> { Words.currentday() });
            // Eleven steps of 20 minutes are 3 hours 40, which carries each night beyond both
            // midnight and the change of the clocks.
            for (var step = 0; step < 11; step++)
            {
                run.LeaveFor(TimeSpan.FromMinutes(20));
                run.CollectResult();
                // Compared with the last word noted, not with the whole list, so a word that
                // changed back in the repeated hour would be added as a third.
                if (Words.GetTodaysWord() != words[^1])
                    words.Add(Words.GetTodaysWord());
                if (Words.currentday() != days[^1])
                    days.Add(Words.currentday());
            }
            Assert.Equal(2, words.Count);
            // The day's number wraps after five, so 4 is followed by 0.
            Assert.Equal([days[0], (days[0] + 1) % 5], days);
        }
    });

    [Fact]
    public void A_downloaded_list_is_used_only_when_every_day_can_be_played() => installation.SwitchOn(run =>
    {
        run.StartFramework();
        (string Json, string FirstWord)[] cases =
        [
            (ListOf(31, "Apple"), "apple"), (ListOf(30, "apple"), "wicket"), (ListOf(31, "café"), "wicket"), (ListOf(31, ""), "wicket"),
            ("""{ "words": 5 }""", "wicket"), ("[not json", "wicket"),
        ];
        // Capitals are accepted and lowered. One word too few, a letter outside the plain
        // alphabet, an empty word, the wrong type or broken JSON each bring back the built-in
        // list, which starts with "wicket".
        foreach (var (json, firstWord) in cases)
        {
            Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files_android/DailyChallengeWordData.txt",
                Encoding.UTF8.GetBytes(json));
            Assert.Equal(firstWord, WordList.Load()![0]);
        }

        // With two dollar signs only doubled braces are filled in and single ones stay as JSON:
        // two words "a" give { "words": ["a","a"] }.
        static string ListOf(int count, string word) => $$"""{ "words": [{{string.Join(',', Enumerable.Repeat($"\"{word}\"", count))}}] }""";
    });

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// Needed in the first launch only, since later launches of the same installation keep the
    /// level.
    /// </summary>
    private static void ReachLevelFour(Run run)
    {
        run.EndDeliveryAt(1500);
        run.CollectResult();
    }

    /// <summary>
    /// Returns the coins gained over both visits, so a reward paid again on the second visit would
    /// show up as a doubled amount.
    /// </summary>
    private static int SpellAndOpenTheCalendarTwice(Run run)
    {
        var before = Data.Session.GetCoinCount();
        run.CatchEveryLetter();
        for (var visit = 0; visit < 2; visit++)
        {
            run.Tap("Daily");
            // The labels count from 1 while currentday counts from 0.
            run.Tap($"Day {Words.currentday() + 1}");
            run.WaitUntil(() => run.Sees("Already Collected"));
            run.CollectResult();
        }
        return Data.Session.GetCoinCount() - before;
    }
}
