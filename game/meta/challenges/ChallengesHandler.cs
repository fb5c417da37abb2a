/*
 * Drives challenges from deed to reward to replacement. A deed raises a challenge's ProgressValue,
 * whose setter calls back into OnProgress to show the banner and complete the challenge at its
 * target. Claim pays the diamonds, advances the main challenge and sets the time of replacement,
 * which a routine checks every frame. The timers run parallel to the current challenges, so
 * UpdateChallengeList has to follow any change to that list.
 */
using UISystem;

namespace Hollowtide;

/// <summary>Counts the player's deeds toward the current challenges, pays for them, and replaces them when their wait is over.</summary>
public sealed class ChallengesHandler : Singleton<ChallengesHandler>
{
    private const float SecondsTheBannerStays = 2;

    /// <summary>
    /// Entry i belongs to current challenge i; FollowWait uses one index for both lists.
    /// </summary>
    private List<ChallengeTimeClass> challengeTimer = [];
    /// <summary>
    /// Seconds of real time left for the banner. Each new progress starts it again.
    /// </summary>
    private float HideTimer;

    public required ChallengeData allchallengeData { get; init; }

    /// <summary>The banner that shows a challenge's progress during play.</summary>
    public required NonIntrusivePopup nonIntrusivePopup { get; init; }

    private GameDatabase gameDatabase => allchallengeData.gameDatabase;

    private ChallenegeDataList Saved => allchallengeData.challenegeData;

    private static ScreenMainMenu Menu => ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!;

    /// <summary>Counts one deed, if a running challenge asks for its kind.</summary>
    public void OnChallenegeConditionTriggered(TypeOfAchievement A)
    {
        // Current challenges differ in kind, so the first match is the only one. Completed ones
        // are skipped, which keeps progress from passing the target.
        if (Saved.currentChallenges.Find(challenge => challenge.obstacles == A) is not { isCompleted: false } running)
            return;
        // The setter runs OnProgress before it returns, so the save below includes a completion.
        running.ProgressValue++;
        allchallengeData.SaveCurrentChallengeData();
    }

    /// <summary>Pays a completed challenge, once, and starts its wait. False when there was nothing to claim.</summary>
    public bool Claim(Challenge challenge)
    {
        if (!challenge.CanBeClaimed)
            return false;
        // The claim and its time are set before ChallengeCompleted because that saves both files,
        // so the claim is recorded before the diamonds are added.
        challenge.isRewardCollected = true;
        challenge.targetTime = ClockStamp.Write(WallClock.LocalNow.AddHours(allchallengeData.NewChallenegeWaitTime));
        ChallengeCompleted();
        Data.Session.AddCoins(challenge.rewardDiamond);
        Menu.CheckForChallengeMarker();
        return true;
    }

    /// <summary>One step of the main challenge.</summary>
    public void ChallengeCompleted()
    {
        Saved.Mainchallenege.ProgressValue++;
        SaveBoth();
    }

    public void OnMainChallenegeComplete()
    {
        // A fresh main challenge starts even when no ball is left to unlock. It and the raised
        // index reach the file with the next save, such as the one that ends ChallengeCompleted.
        Saved.Mainchallenege = new MainChallenege();
        if (allchallengeData.IsEveryBallUnlocked)
            return;
        Saved.BallUnlockIndex++;
        ViewController.Instance.DisableOpenPopup();
        ViewController.Instance.ShowPopup(PopupName.Shop);
        ViewController.Instance.GetPopup<PopupShop>(PopupName.Shop)!.OnSelect(PopupShop.BallTab);
    }

    /// <summary>Whether a reward waits to be claimed.</summary>
    public bool CheckForMarker() => Saved.currentChallenges.Exists(challenge => challenge.CanBeClaimed);

    /// <summary>Gives a challenge's stopwatch the label to write to.</summary>
    public void SetText(Challenge challenge, Text timeText)
    {
        // Matches by kind, and takes over the caller's challenge object along with its label.
        foreach (var timer in challengeTimer.Where(timer => timer.challenge.obstacles == challenge.obstacles))
        {
            (timer.challenge, timer.ChallengetimerText) = (challenge, timeText);
            timer.ShowTimeLeft();
        }
    }

    public void UpdateChallengeList()
    {
        // New timers have no label until SetText supplies one, so an open list must be filled
        // again after this.
        challengeTimer = Saved.currentChallenges.ConvertAll(challenge => new ChallengeTimeClass(challenge));
        Saved.currentChallenges.ForEach(challenge => Log.Info($"{challenge.obstacles}"));
    }

    internal void OnProgress(Challenge challenge)
    {
        nonIntrusivePopup.ShowPopup(challenge);
        HideTimer = SecondsTheBannerStays;
        // Progress rises by one per deed, so it meets the target exactly and completes only once.
        if (challenge.progressValue != challenge.amount)
            return;
        Log.Info("Mark Achievement As Complete");
        challenge.isCompleted = true;
        // The level rises on completion, not on claiming. A kind with a first target of 15 asks
        // for 30 at level 2, and its diamonds go from 10 to 20.
        gameDatabase.ValuesOf(challenge.obstacles).currentLevel++;
        gameDatabase.SaveChallengeData();
        GameEvents.ChallengeComplete();
    }

    protected override void OnStart()
    {
        // The table must be loaded first: loading the challenges marks the active kinds in it and
        // may draw a new set from it.
        gameDatabase.GetSavedChallengesData();
        allchallengeData.GetSavedCurrentChallenges();
        UpdateChallengeList();
        // Announces again a reward left unclaimed in an earlier session.
        if (CheckForMarker())
            GameEvents.ChallengeComplete();
        StartRoutine(RefreshChallengeTimer());
    }

    // Quitting delivers a loss of focus first.
    protected override void OnFocusChanged(bool hasFocus)
    {
        // Timers exist only once OnStart has loaded the challenges, so an early loss of focus
        // cannot write the empty initial data over the files.
        if (!hasFocus && challengeTimer.Count > 0)
            SaveBoth();
    }

    private IEnumerator<Wait> RefreshChallengeTimer()
    {
        while (true)
        {
            // FollowWait may swap the whole timer list in mid-loop, so the loop reads the field
            // afresh by index.
            for (var i = 0; i < challengeTimer.Count; i++)
                if (challengeTimer[i].challenge.isRewardCollected)
                    FollowWait(i);
            if (nonIntrusivePopup.isActive && (HideTimer -= GameTime.RealDelta) < 0)
                nonIntrusivePopup.Hide();
            yield return Wait.NextFrame;
        }
    }

    private void FollowWait(int index)
    {
        // A time that cannot be read counts as long past, so such a challenge is replaced at once.
        if (challengeTimer[index].targetTime >= WallClock.LocalNow)
        {
            challengeTimer[index].ShowTimeLeft();
            return;
        }
        allchallengeData.GenerateIndividualChallenge(index);
        // The timers are rebuilt before the open popups are refilled, so labels are attached to
        // the new timers and not to discarded ones.
        UpdateChallengeList();
        if (ViewController.Instance.GetPopup<PopupsChallenges>(PopupName.Challenges) is { isActive: true } list)
            list.PopulateChallenegesList();
        if (ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver) is { isActive: true } result)
            result.PopulateChallenegesList();
    }

    private void SaveBoth()
    {
        gameDatabase.SaveChallengeData();
        allchallengeData.SaveCurrentChallengeData();
    }
}
