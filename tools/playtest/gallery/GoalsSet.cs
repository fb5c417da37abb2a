/*
 * Shoots the challenges and then the word of the day in one launch, with a word list of its own.
 * The states are reached partly by play and partly by writing to the saved challenges or handing
 * letters to the word manager. Open does the photographing of a screen and closes it again. Days
 * pass by leaving the game for a day, so the steps must keep their order.
 */
using System.Text.Json;
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The challenges and the word of the day: fresh, under way, won, and with large numbers and the longest words.</summary>
internal sealed class GoalsSet : GallerySet
{
    // The days of the month after the one on which the set begins: the first with the longest word, the second with another.
    private static readonly string[] Words =
    [
        "wicket", "sunny", "shell", "bowler", "kite", "pitch", "coral", "spin", "beach", "championship", "stump", "thunderstorm",
        .. Enumerable.Repeat("tide", 19),
    ];

    public override void Take(Studio studio)
    {
        // Mounted before the launch, so that the game starts with these words. The list has 12 +
        // 19 = 31 entries, enough for the longest month.
        Resources.Mount("QuenzilGamesData/game_variable_api_files/cdn_files_android/DailyChallengeWordData.txt",
            JsonSerializer.SerializeToUtf8Bytes(new { words = Words }));
        studio.Run.LaunchGame();
        studio.Run.EndDeliveryAt(1500);
        studio.Run.CollectResult();
        ShootChallenges(studio);
        ShootTheWord(studio);
    }

    private static void ShootChallenges(Studio studio)
    {
        var (run, saved) = (studio.Run, Data.Instance.challengeData.challenegeData);
        var fresh = Open(studio, "Challenges", "fresh");
        run.Complete(saved.currentChallenges[0]);
        run.Complete(saved.currentChallenges[1]);
        // Two challenges are won and the third is half done. Claiming one of the two then leaves
        // one claimed, one won and one running on the same screen.
        saved.currentChallenges[2].progressValue = saved.currentChallenges[2].amount / 2;
        run.Tap("Challenges");
        run.Tap("Claim");
        var won = Open(studio, null, "claimed, won and running");
        run.EndDeliveryAt(900);
        run.WaitFor(PopupName.GameOver);
        run.Wait(1.5f);
        var result = studio.Snap("on the result");
        run.CollectResult();

        saved.BallUnlockIndex = Data.Instance.challengeData.BallCount;
        // Long numbers in each field, to be shown together with the state in which no ball is left
        // to unlock. The fresh, won and result pictures are already taken, so this does not touch
        // them.
        saved.currentChallenges[2] = new() { obstacles = TypeOfAchievement.BounceUpgrade, amount = 12500, progressValue = 9999, rewardDiamond = 25000, rewardTrophies = 2500 };
        studio.Sheet("challenges", [fresh, won, result, Open(studio, "Challenges", "every ball unlocked")], 4);
    }

    private static void ShootTheWord(Studio studio)
    {
        var (run, words) = (studio.Run, WordCollectionManager.Instance);
        var fresh = Open(studio, "Daily", "fresh");
        run.StartDelivery();
        run.Wait(5);
        // A letter and a challenge are triggered in the same moment, so that their banners have to
        // share the screen.
        words.CollectedLetter(words.GetTodaysWord()[1]);
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.BounceUpgrade);
        run.Wait(0.6f);
        var banners = studio.Snap("both banners");
        run.FinishDelivery(taps: 0);
        run.CollectResult();
        run.CatchEveryLetter();
        var complete = Open(studio, "Daily", "complete");
        // A day away brings the next word; one letter of it is then caught, so that the picture
        // shows a word just begun.
        run.LeaveFor(TimeSpan.FromDays(1));
        run.CollectResult();
        words.CollectedLetter(words.GetTodaysWord()[0]);
        var nextDay = Open(studio, "Daily", "the next day");
        studio.Sheet("word", [fresh, banners, complete, nextDay, .. ShootTheLongestWords(studio)], 4);
    }

    // Every day of the cycle is won, to its last, and the words have all the letters that there is room for.
    private static IEnumerable<Snapshot> ShootTheLongestWords(Studio studio)
    {
        var (run, words) = (studio.Run, WordCollectionManager.Instance);
        Snapshot? halfway = null, banner = null;
        // Goes on until the last day of the cycle is reached, its word is complete and no reward
        // is left to take; any one of these alone is not enough.
        while (words.currentday() < DailyChallenge.DaysInACycle - 1 || words.IsRewardWaiting || !words.isWordComplete())
        {
            // Only the first word of the greatest length is shown in part; once that picture
            // exists, later ones are simply completed.
            if (words.GetTodaysWord().Length == WordList.LongestWord && halfway is null)
            {
                run.StartDelivery();
                run.Wait(5);
                foreach (var letter in words.GetTodaysWord()[..5])
                    words.CollectedLetter(letter);
                run.Wait(0.6f);
                banner = studio.Snap("the longest word, caught in part");
                run.FinishDelivery(taps: 0);
                run.CollectResult();
                halfway = Open(studio, "Daily", "the longest word, in part");
            }
            run.CatchEveryLetter();
            // A waiting reward is dealt with before the day moves on. The screen is opened for its
            // effect on the game and the picture is dropped; the next round then finds no reward
            // and leaves for a day.
            if (words.IsRewardWaiting)
                Open(studio, "Daily", "won");
            else if (words.currentday() < DailyChallenge.DaysInACycle - 1)
            {
                run.LeaveFor(TimeSpan.FromDays(1));
                run.CollectResult();
            }
        }
        // Both pictures exist only if the cycle came upon a word of the greatest length, so the
        // list of words must keep one within reach.
        return [banner!, halfway!, Open(studio, "Daily", "every day won")];
    }

    /// <summary>
    /// Without a button it expects the screen to be open already, as after a claim. CollectResult
    /// then takes the game back, so that the next button can be tapped.
    /// </summary>
    private static Snapshot Open(Studio studio, string? button, string caption)
    {
        if (button is not null)
            studio.Run.Tap(button);
        studio.Run.Wait(3.5f);
        var snapshot = studio.Snap(caption);
        studio.Run.CollectResult();
        return snapshot;
    }
}
