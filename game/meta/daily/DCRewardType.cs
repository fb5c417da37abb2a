namespace Hollowtide;

/// <summary>What a calendar day gives. Files hold these by number, and the names are only labels.</summary>
public enum DCRewardType
{
    KitBag,
    X500,
    X1000,
    X1500,

    /// <summary>2,500 diamonds, whatever the name says.</summary>
    ThreeBag,
}
