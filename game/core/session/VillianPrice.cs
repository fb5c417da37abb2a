namespace Hollowtide;

/// <summary>What a bowler costs, in diamonds.</summary>
public sealed class VillianPrice
{
    public required Villain vilian { get; init; }

    public required long price { get; set; }
}
