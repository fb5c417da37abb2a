/*
 * Keeps the player's progress in EncryptedPrefs, partly under keys given to the instance and
 * partly under SaveKeys. Init fills the session from what is saved, and ResetSaves clears the
 * saved values and rebuilds the starting ones. Both go through LoadProgress, which turns a missing
 * key into a default, so the reset has to delete its keys before it calls that method. Unlocks,
 * powers, balls and overs are handled outside LoadProgress by each of the two callers.
 */
using AgeGate;

namespace Hollowtide;

// The authored names of the saved values, loading them, and the reset of the first launch.
public sealed partial class SessionData
{
    private const int FallbackOvers = 2;

    /// <summary>
    /// Deleting leaves no value behind, so the next read takes the default passed by its caller,
    /// and HasKey answers false.
    /// </summary>
    private static readonly string[] KeysDeletedByReset =
    [
        SaveKeys.CurrentDateCap, SaveKeys.InitialWord, SaveKeys.CollectedLetters, SaveKeys.SysString, SaveKeys.DailyChallengeTimer,
        SaveKeys.DCStartTime, SaveKeys.ResettedData, SaveKeys.HasAcceptedTerms, SaveKeys.CurrentDate, SaveKeys.CurrentDay,
        SaveKeys.DontShowMe, SaveKeys.FBLoggedIn, SaveKeys.FirstLaunched, SaveKeys.IsBatSwingShown, SaveKeys.IsPerfectSwingShown,
        SaveKeys.IsBounceShown, SaveKeys.IsBatShopShown, SaveKeys.IsBallShopShown, SaveKeys.IsUpgradeShown, SaveKeys.IsNoEnoughShown,
        SaveKeys.ResetData, SaveKeys.LastSpinTimer, SaveKeys.LastBagTimer, SaveKeys.IsSpinAvailable, SaveKeys.IsBagAvailable,
    ];

    /// <summary>
    /// These are stored as 0 and not deleted, so a reader gets 0 whatever default it passes.
    /// </summary>
    private static readonly string[] KeysZeroedByReset =
        [SaveKeys.BagCount, SaveKeys.SwipeTuts, SaveKeys.CheckedTut, SaveKeys.LaunchedFirst];

    /// <summary>
    /// Changing this or another authored key orphans what is saved under the old one: the next load
    /// finds nothing and takes the default.
    /// </summary>
    public required string totalCashString { get; init; }

    public required string playerLevelString { get; init; }

    public required string highestDistanceCoveredString { get; init; }

    public required string coinCountString { get; init; }

    public required string batSelectedString { get; init; }

    public required string ballSelectedString { get; init; }

    public required string villainSelectedString { get; init; }

    public required string friendSelectedString { get; init; }

    public required string highScorePositionString { get; init; }

    public required string soundString { get; init; }

    public required string musicString { get; init; }

    public required string wicketCountString { get; init; }

    /// <summary>Followed by the batsman's number.</summary>
    public required string friendUnlockedString { get; init; }

    /// <summary>Followed by the bowler's number.</summary>
    public required string villainUnlockedString { get; init; }

    /// <summary>One for each <see cref="Upgrade"/>.</summary>
    public required string[] upgradeLevelString { get; init; }

    /// <summary>The challenges, which are saved in files of their own but reset with the rest.</summary>
    public required ChallengeData _ChallengeData { get; init; }

    /// <summary>Loads the progress. A value that is missing or fails its check takes its default.</summary>
    public void Init()
    {
        var remote = Data.Instance.remoteData;
        // Stored as a number: a missing key reads as 1, which means a first run, and 0 means a
        // later one.
        isFirstRun = EncryptedPrefs.GetInt(SaveKeys.FirstRun, 1) != 0;
        if (!EncryptedPrefs.HasKey(SaveKeys.CurrentDateCap))
            SaveTodayAsCapDay();
        // Returns at once if the state is already None. Otherwise StateChanged is raised here,
        // before any progress is loaded, so its listeners still see the old values.
        ChangeState(GameState.None);

        LoadProgress(remote.defaultCoins);
        // Both amounts start equal, so a label that counts up from the last cash has nothing to
        // count.
        lastTotalCash = totalCash;
        BallCount = EncryptedPrefs.GetInt(wicketCountString);
        UnlockFriend(0);
        UnlockVillain(0);
        ZoneSlow = EncryptedPrefs.GetInt(SaveKeys.ZoneSlowPower);
        MagicalBat = EncryptedPrefs.GetInt(SaveKeys.MagicalBatPower);
        CrazyBall = EncryptedPrefs.GetInt(SaveKeys.CrazyBallPower);
        NoBall = EncryptedPrefs.GetInt(SaveKeys.NoBallPower);
        NoAds = EncryptedPrefs.GetInt(SaveKeys.NoAds) != 0;
        CurrentTutorialNumber = EncryptedPrefs.GetInt(SaveKeys.CurrentTutorialNumber);

        // A configured count of 0 or less becomes 2, so the line below has a usable default.
        if (remote.DefaultGameOvers < 1)
            remote.DefaultGameOvers = FallbackOvers;
        // Saved overs count only after the first run and only from 1 up. With a default of 2, a
        // saved 3 gives 3, while a saved 0 or a first run gives 2.
        SetOver(!isFirstRun && GetCurrentOver() is >= 1 and var saved ? saved : remote.DefaultGameOvers);
    }

    /// <summary>Puts all progress back to that of a first launch. The state becomes None without an event.</summary>
    public void ResetSaves()
    {
        // The two unlock keys are left out because they are only prefixes that need a number.
        // SaveEveryUnlockAs deals with the unlocks below.
        string[] authoredKeys =
        [
            totalCashString, playerLevelString, highestDistanceCoveredString, coinCountString, batSelectedString, ballSelectedString,
            villainSelectedString, friendSelectedString, highScorePositionString, soundString, musicString, .. upgradeLevelString,
        ];
        foreach (var key in KeysDeletedByReset.Concat(authoredKeys))
            EncryptedPrefs.DeleteKey(key);
        foreach (var key in KeysZeroedByReset)
            EncryptedPrefs.SetInt(key, 0);
        RestartVideoCounters();

        // With the keys gone, each read yields its default: cash 100, level 1, every upgrade at
        // level 1, sound and music on.
        LoadProgress(defaultCash: 100);
        (lastTotalCash, offlineMoney, offlineEarningTimeThreshold, currentState) = (0, 0, 1, GameState.None);
        // The blanket 0 has to come before number 0 of each is unlocked, or it would lock them
        // again.
        SaveEveryUnlockAs(0);
        UnlockFriend(0);
        UnlockVillain(0);
        // The enum includes NoAds, so that is set to 0 along with the other powers.
        foreach (var power in Enum.GetValues<SpecialPowerType>())
            SetSpecialPower(power, 0);
        // The total goes first, because the next line reads it back as the number of balls left.
        SetTotalBallCount(FallbackOvers * BallsInAnOver);
        SetBallCount(TotalBallCount);
        SetOver(FallbackOvers);
        // A 1 makes the next Init treat the launch as a first run and ignore the saved overs.
        setFirstRunStatus(1);
        SetCurrentTutorialNumber(0);
        AgeGateManager.Age = AgeGateManager.Unknown;
        _ChallengeData.ClearChallenges();
        _ChallengeData.gameDatabase.ResetChallengeData();
    }

    /// <summary>
    /// Cash, level and coins are assigned directly and not through their setters, so loading them
    /// writes nothing back and raises no event.
    /// </summary>
    private void LoadProgress(int defaultCash)
    {
        totalCash = EncryptedPrefs.GetInt(totalCashString, defaultCash);
        playerLevel = EncryptedPrefs.GetInt(playerLevelString, 1);
        // Saved in whole metres although the field is a float, so 412.7 comes back as 412.
        highestDistanceCovered = EncryptedPrefs.GetInt(highestDistanceCoveredString);
        highScorePosition = EncryptedPrefs.GetFloat(highScorePositionString);
        coinCount = EncryptedPrefs.GetInt(coinCountString);
        batSelected = EncryptedPrefs.GetInt(batSelectedString);
        ballSelected = EncryptedPrefs.GetInt(ballSelectedString);
        friendSelected = EncryptedPrefs.GetInt(friendSelectedString);
        villainSelected = EncryptedPrefs.GetInt(villainSelectedString);
        soundOn = EncryptedPrefs.GetInt(soundString, 1);
        musicOn = EncryptedPrefs.GetInt(musicString, 1);
        // The keys are matched to levels by position, in the order of Upgrade. Fewer than four
        // keys would throw here.
        for (var i = 0; i < upgradeLevel.Length; i++)
            upgradeLevel[i] = EncryptedPrefs.GetInt(upgradeLevelString[i], 1);
        (distanceCovered, earnedMoney) = (0, 0);
    }
}
