namespace Hollowtide;

/// <summary>The tutorial steps, in the order of their screens.</summary>
public enum Lesson
{
    BatSwing,
    PerfectHit,
    Bounce,
    BatShop,
    BallShop,
    Upgrade,
    NoEnoughBalls,
    Swipe,
}
