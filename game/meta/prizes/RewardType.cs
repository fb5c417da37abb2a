namespace Hollowtide;

/// <summary>The kinds of prize. The prize table's file holds them by number.</summary>
public enum RewardType
{
    Bat_2X,
    Coins_pack_1,
    Diamond_pack_1,
    Diamond_pack_2,
    Diamond_pack_3,
    Diamond_pack_4,
    Slowzone,
    Bounce_2X,
}
