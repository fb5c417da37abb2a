namespace Hollowtide;

/// <summary>What a batsman costs, in diamonds.</summary>
public sealed class CharacterPrice
{
    public required Character character { get; init; }

    public required long price { get; set; }
}
