namespace Hollowtide;

/// <summary>What cash buys, a level at a time.</summary>
public enum Upgrade
{
    Power,
    Speed,
    Bounce,
    Offline,
}
