namespace Hollowtide;

/// <summary>The powers that the player can hold.</summary>
public enum SpecialPowerType
{
    ZoneSlow,
    MagicalBat,
    NoBall,
    CrazyBall,
    NoAds,
}
