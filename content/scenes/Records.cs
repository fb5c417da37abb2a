/*
 * Holds the game's fixed settings and the data objects that its scenes share. Session, Remote and
 * Prizes are created once, so a change made through one scene is seen by the next. NewHolder
 * bundles the first two with a calendar of its own. The price lists must stay above Remote: static
 * members are set in the order written, and Remote would otherwise read a null array and fail to
 * initialise.
 */
namespace Hollowtide.Content;

/// <summary>The authored data records. The scenes share them, and they outlive every scene.</summary>
public static class Records
{
    /// <summary>
    /// A price belongs to the character whose enum value equals its position, so the order must
    /// follow the enum. The first is free.
    /// </summary>
    private static readonly long[] BatsmanPrices = [0, 60, 120, 200, 350, 550, 850, 1300, 2000, 3000];

    private static readonly long[] BowlerPrices =
        [0, 40, 80, 130, 190, 260, 350, 460, 600, 760, 950, 1200, 1500, 1850, 2250, 2750, 3350, 4100, 5000];

    /// <summary>
    /// These strings are names and not amounts: totalCashString holds the word TotalCash, not a
    /// sum. GameScene hands the nested challenge data to its handler, so both refer to one object.
    /// </summary>
    public static SessionData Session { get; } = new()
    {
        totalCashString = "TotalCash",
        playerLevelString = "PlayerLevel",
        highestDistanceCoveredString = "BestDistance",
        coinCountString = "Diamonds",
        batSelectedString = "SelectedBat",
        ballSelectedString = "SelectedBall",
        villainSelectedString = "SelectedVillain",
        friendSelectedString = "SelectedFriend",
        highScorePositionString = "BestPosition",
        soundString = "Sound",
        musicString = "Music",
        wicketCountString = "BallsLeft",
        friendUnlockedString = "FriendUnlocked",
        villainUnlockedString = "VillainUnlocked",
        upgradeLevelString = ["PowerLevel", "SpeedLevel", "BounceLevel", "OfflineLevel"],
        offlineEarningTimeThreshold = 1,
        _ChallengeData = new()
        {
            NumberOfChallengeMustBeVisible = 3,
            NewChallenegeWaitTime = 0.25f,
            BallCount = Balls.Count,
            gameDatabase = new(),
        },
    };

    /// <summary>
    /// The position is cast straight to the enum, so 60, at index 1, goes to (Character)1. C# does
    /// not check such a cast: one price too many gives an undefined character and no error.
    /// </summary>
    public static RemoteData Remote { get; } = new()
    {
        characterPrices = [.. BatsmanPrices.Select((price, i) => new CharacterPrice { character = (Character)i, price = price })],
        villianPrices = [.. BowlerPrices.Select((price, i) => new VillianPrice { vilian = (Villain)i, price = price })],
        intertestialAfterShot = 12,
        defaultCoins = 200,
        DefaultGameOvers = 4,
        Reward_Double_Count_Per_Day = 10,
        Add_Over_Per_Day = 10,
        Free_Diamond_Per_Day = 5,
        Free_Gems_Store_value = 25,
        FreeSpinDuration = 4,
        PrizeBagDuration = 3,
        PrizeBagTimerSpeedUp = 30,
        Offline_Earning_Cap = 8 * 3600,
        Powerup_Upgrade_Ads_Range_Min = 4,
        Powerup_Upgrade_Ads_Range_Max = 8,
    };

    /// <summary>
    /// The probabilities add up to 100, so raising one means lowering another to keep them readable
    /// as percentages. Reward types repeat with different quantities, such as Coins_pack_1 with 500
    /// and 2000, so a type alone does not identify a row.
    /// </summary>
    public static SpinWheelData Prizes { get; } = new()
    {
        _SpinWheelData = new(
        [
            new(RewardType.Bat_2X, "Magic bat", Quantity: 2, Probablity: 10),
            new(RewardType.Coins_pack_1, "Purse of coins", Quantity: 500, Probablity: 18),
            new(RewardType.Diamond_pack_1, "A few diamonds", Quantity: 10, Probablity: 16),
            new(RewardType.Diamond_pack_2, "Handful of diamonds", Quantity: 25, Probablity: 10),
            new(RewardType.Slowzone, "Slow zone", Quantity: 3, Probablity: 10),
            new(RewardType.Diamond_pack_3, "Pile of diamonds", Quantity: 50, Probablity: 5),
            new(RewardType.Coins_pack_1, "Heap of coins", Quantity: 2000, Probablity: 6),
            new(RewardType.Diamond_pack_1, "Some diamonds", Quantity: 15, Probablity: 13),
            new(RewardType.Bounce_2X, "Crazy bounce", Quantity: 3, Probablity: 10),
            new(RewardType.Diamond_pack_4, "Chest of diamonds", Quantity: 100, Probablity: 2),
        ]),
    };

    /// <summary>
    /// Each call gives a new holder and calendar around the same session and remote data.
    /// </summary>
    public static Data NewHolder() => new() { sessionData = Session, remoteData = Remote, dailyChallengeData = NewCalendar() };

    /// <summary>
    /// Days and daysReward both have five entries in day order and must grow together. Day numbers
    /// start at 1 and list positions at 0, so day 2 and Icons.Bag are both at index 1.
    /// </summary>
    private static DailyChallenge NewCalendar() => new()
    {
        Days =
        [
            new() { dayNumber = 1, types = DCRewardType.X500, rewardAmount = 500, RewardName = "500" },
            new() { dayNumber = 2, types = DCRewardType.KitBag, rewardAmount = 1, RewardName = "Bag" },
            new() { dayNumber = 3, types = DCRewardType.X1000, rewardAmount = 1000, RewardName = "1000" },
            new() { dayNumber = 4, types = DCRewardType.X1500, rewardAmount = 1500, RewardName = "1500" },
            new() { dayNumber = 5, types = DCRewardType.ThreeBag, rewardAmount = 2500, RewardName = "2500" },
        ],
        daysReward = [Icons.Diamond, Icons.Bag, Icons.DiamondPile, Icons.DiamondPile, DailyScreens.Chest],
    };
}
