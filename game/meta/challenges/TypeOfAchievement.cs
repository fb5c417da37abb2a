namespace Hollowtide;

/// <summary>The kinds of deed that a challenge can count. Files hold them by number.</summary>
public enum TypeOfAchievement
{
    None,
    Building,
    Diamonds,
    Character,
    Villian,
    Car,
    River,
    Tree,
    BallHit,
    SpeedUpgrade,
    PowerUpgrade,
    BounceUpgrade,
    perfecthit,
}
