using UISystem;

namespace Hollowtide.Playtest;

/// <summary>The challenges and the word of the day: fresh, under way, won, and with large numbers.</summary>
internal sealed class GoalsSet : GallerySet
{
    public override void Take(Studio studio)
    {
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
        saved.currentChallenges[2] = new() { obstacles = TypeOfAchievement.BounceUpgrade, amount = 12500, progressValue = 9999, rewardDiamond = 25000, rewardTrophies = 2500 };
        studio.Sheet("challenges", [fresh, won, result, Open(studio, "Challenges", "every ball unlocked")], 4);
    }

    private static void ShootTheWord(Studio studio)
    {
        var (run, words) = (studio.Run, WordCollectionManager.Instance);
        var fresh = Open(studio, "Daily", "fresh");
        run.StartDelivery();
        run.Wait(5);
        words.CollectedLetter(words.GetTodaysWord()[1]);
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.BounceUpgrade);
        run.Wait(0.6f);
        var banners = studio.Snap("both banners");
        run.FinishDelivery(taps: 0);
        run.CollectResult();
        run.CatchEveryLetter();
        var complete = Open(studio, "Daily", "complete");
        run.LeaveFor(TimeSpan.FromDays(1));
        run.CollectResult();
        words.CollectedLetter(words.GetTodaysWord()[0]);
        studio.Sheet("word", [fresh, banners, complete, Open(studio, "Daily", "the next day")], 4);
    }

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
