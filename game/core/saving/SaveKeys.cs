/*
 * Names the entries under which SessionData and others store progress through EncryptedPrefs,
 * which adds suffixes to each key for the digest and its index. The text is what lies on the
 * player's disk, so a changed text makes stored progress read as missing, while a constant can be
 * renamed freely. Several texts differ from their constants in case or underscores and have to
 * stay that way.
 */
namespace Hollowtide;

/// <summary>The fixed keys of the saved progress. The rest are authored on <see cref="SessionData"/>.</summary>
public static class SaveKeys
{
    // Start-up
    public const string ResetData = "ResetData";
    /// <summary>
    /// SessionData counts only the value 1 as a first run.
    /// </summary>
    public const string FirstRun = "FirstRun";
    public const string HasAcceptedTerms = "HasAcceptedTerms";
    public const string LaunchedFirst = "LaunchedFirst";
    public const string FirstLaunched = "FirstLaunched";
    public const string GameLaunched = "GameLaunched";
    public const string ResettedData = "ResettedData";
    public const string DontShowMe = "DontShowMe";

    // Balls and powers
    public const string CurrentGameOver = "CurrentGameOver";
    /// <summary>
    /// SessionData.SetOver writes this together with CurrentGameOver, at six balls to the over. It
    /// is not copied to QuarnelPrefs.
    /// </summary>
    public const string TotalBallCount = "TotalBallCount";
    public const string ZoneSlowPower = "ZoneSlowPower";
    public const string MagicalBatPower = "MagicalBatPower";
    public const string NoBallPower = "NoBallPower";
    public const string CrazyBallPower = "CrazyBallPower";
    /// <summary>
    /// Holds 1 or 0, and is read and set as one of the special powers.
    /// </summary>
    public const string NoAds = "NoAds";

    // Daily video limits
    public const string CurrentDateCap = "CurrentDateCap";
    public const string OverCap = "Over_Cap";
    public const string RewardDoubleCap = "Reward_Double_Cap";
    public const string FreeGemsStoreCap = "Free_Gems_Store_Cap";

    // Timers, wheel and bag
    public const string SysString = "sysString";
    /// <summary>
    /// This and the next two are floats, and have to be read as such to pass their check.
    /// </summary>
    public const string LastLeftTime = "LastLeftTime";
    public const string LastSpinTimer = "LastSpinTimer";
    public const string LastBagTimer = "LastBagTimer";
    /// <summary>
    /// A missing value counts as 1 at start-up, and so does a missing IsBagAvailable.
    /// </summary>
    public const string IsSpinAvailable = "isSpinAvailable";
    public const string IsBagAvailable = "isBagAvailable";
    /// <summary>
    /// QuarnelPrefs holds the same number as "Bagcount".
    /// </summary>
    public const string BagCount = "BagCount";
    public const string BagPrizeOwed = "BagPrizeOwed";

    // Word of the day
    public const string InitialWord = "InitialWord";
    public const string CollectedLetters = "CollectedLetters";
    public const string DailyChallengeTimer = "DailyChallengeTimer";
    public const string DCStartTime = "DCStartTime";
    /// <summary>
    /// A whole number, like CurrentDay, whereas the other keys of this group are texts.
    /// </summary>
    public const string CurrentDate = "CurrentDate";
    public const string CurrentDay = "currentday";

    // Tutorials
    public const string CurrentTutorialNumber = "CurrentTutorialNumber";
    public const string SwipeTuts = "SwipeTuts";
    public const string CheckedTut = "CheckedTut";
    public const string IsBatSwingShown = "IsBatSwingShown";
    public const string IsPerfectSwingShown = "IsPerfectSwingShown";
    public const string IsBounceShown = "IsBounceShown";
    public const string IsBatShopShown = "IsBatShopShown";
    public const string IsBallShopShown = "IsBallShopShown";
    public const string IsUpgradeShown = "IsUpgradeShown";
    public const string IsNoEnoughShown = "IsNoEnoughShown";

    // Kept plain, with no check: 1 when the network was reachable as the game scene started.
    public const string NoInternet = "NoInternet";

    // Sign-in
    public const string FBLoggedIn = "FBLoggedIn";
    public const string FBUserId = "FBUserId";
    public const string PlayerName = "PlayerName";
    public const string PlayGamesLogin = "PlayGamesLogin";
}
