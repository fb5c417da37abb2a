/*
 * Holds a prize's kind, amount and weight, and words the win message from the kind, not from
 * RewardTypeName.
 */
namespace Hollowtide;

/// <summary>One slot of the prize table.</summary>
/// <param name="Probablity">Its weight in the draw.</param>
public sealed record SpinWheelItem(RewardType RewardType, string? RewardTypeName, int Quantity, int Probablity)
{
    /// <summary>
    /// The range works because the diamond packs are consecutive in RewardType, 2 to 5. An
    /// undefined number gives an empty text.
    /// </summary>
    public string Announcement => RewardType switch
    {
        RewardType.Bat_2X => Won("Magic Bat Shot"),
        RewardType.Coins_pack_1 => Won("Coins"),
        >= RewardType.Diamond_pack_1 and <= RewardType.Diamond_pack_4 => Won("Diamonds"),
        RewardType.Slowzone => Won("Zone Slow Shot"),
        RewardType.Bounce_2X => Won("Crazy Bounce Shot"),
        _ => "",
    };

    private string Won(string what) => $"Congratulations! \n You have won {Quantity} {what}";
}
