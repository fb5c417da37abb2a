namespace Hollowtide;

/// <summary>What an object is, to the ball and to the scenery that runs into it. A letter's tag is its capital.</summary>
public static class Tags
{
    public const string Ground = "Ground";
    public const string HitShot = "HitShot";

    public const string PoolBlock = "PoolBlock";
    public const string Spring = "Spring";
    public const string Diamond = "Diamond";
    public const string CarLimit = "CarLimit";
    public const string FlyLimit = "FlyLimit";

    public const string Buildings = "Buildings";
    public const string Shop = "Shop";
    public const string Hotel = "Hotel";
    public const string Stadium = "Stadium";
    public const string Jail = "Jail";
    public const string PoliceStation = "PoliceStation";
    public const string PoliceTower = "PoliceTower";
    public const string IceCream = "IceCream";

    public const string Car = "Car";
    public const string Bus = "Bus";
    public const string Truck = "Truck";

    public const string River = "River";
    public const string Trees = "Trees";

    /// <summary>What a hit on something with that tag counts toward.</summary>
    public static TypeOfAchievement DeedOfHitting(string tag) => tag switch
    {
        Buildings or Shop or Hotel or Stadium or Jail or PoliceStation or PoliceTower or IceCream => TypeOfAchievement.Building,
        Car or Bus or Truck => TypeOfAchievement.Car,
        River => TypeOfAchievement.River,
        Trees => TypeOfAchievement.Tree,
        _ => TypeOfAchievement.None,
    };
}
