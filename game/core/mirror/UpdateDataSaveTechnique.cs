/*
 * Copies a chosen set of progress values from EncryptedPrefs into QuarnelPrefs, then writes them
 * to disk in one save. Each key stands in the list of its type, because the type is part of the
 * digest: read as another type, a value fails its check and is copied as the default. A missing
 * value is copied as 0 or empty text too. A new key reaches the copy only when it is added here.
 */
using static Hollowtide.SaveKeys;

namespace Hollowtide;

/// <summary>Copies the saved progress into <see cref="QuarnelPrefs"/>. The order of the names is the order in the file.</summary>
public sealed class UpdateDataSaveTechnique : Singleton<UpdateDataSaveTechnique>
{
    public required SessionData sessionData { get; init; }

    /// <summary>
    /// Unlock keys end in the enum's number, as SessionData writes them: Suvi is the prefix
    /// followed by 3. Without the cast the name would be appended.
    /// </summary>
    private IEnumerable<string> IntKeys =>
    [
        SwipeTuts, IsBagAvailable, GameLaunched, NoAds, ResettedData, CheckedTut, IsUpgradeShown, IsSpinAvailable, FBLoggedIn,
        IsBallShopShown, IsBatSwingShown, DontShowMe, IsPerfectSwingShown, HasAcceptedTerms, ResetData, FirstLaunched,
        PlayGamesLogin, IsNoEnoughShown, IsBounceShown, CurrentDate, CurrentDay, OverCap, RewardDoubleCap, FreeGemsStoreCap,
        .. Enum.GetValues<Character>().Select(friend => sessionData.friendUnlockedString + (int)friend),
        .. Enum.GetValues<Villain>().Select(villain => sessionData.villainUnlockedString + (int)villain),
        sessionData.totalCashString, sessionData.playerLevelString, sessionData.highestDistanceCoveredString,
        sessionData.coinCountString, sessionData.ballSelectedString, sessionData.villainSelectedString,
        sessionData.friendSelectedString, sessionData.soundString, sessionData.musicString, sessionData.wicketCountString,
        LaunchedFirst, CurrentGameOver, .. sessionData.upgradeLevelString,
        ZoneSlowPower, NoBallPower, MagicalBatPower, CrazyBallPower, FirstRun, CurrentTutorialNumber,
    ];

    private IEnumerable<string> FloatKeys => [LastLeftTime, LastSpinTimer, LastBagTimer, sessionData.highScorePositionString];

    private static IEnumerable<string> TextKeys =>
        [InitialWord, DailyChallengeTimer, DCStartTime, SysString, FBUserId, PlayerName, CollectedLetters, CurrentDateCap];

    public void UpdateDataValue()
    {
        // The copy spells this name differently from the save, so it cannot go through the list.
        QuarnelPrefs.SetInt("Bagcount", EncryptedPrefs.GetInt(BagCount));
        foreach (var key in IntKeys)
            QuarnelPrefs.SetInt(key, EncryptedPrefs.GetInt(key));
        foreach (var key in FloatKeys)
            QuarnelPrefs.SetFloat(key, EncryptedPrefs.GetFloat(key));
        foreach (var key in TextKeys)
            QuarnelPrefs.SetString(key, EncryptedPrefs.GetString(key));
        // Stored without a digest, so EncryptedPrefs would reject it.
        QuarnelPrefs.SetInt(NoInternet, Preferences.GetInt(NoInternet));
        QuarnelPrefs.Save();
    }
}
