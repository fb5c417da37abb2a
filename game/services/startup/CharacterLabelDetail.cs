namespace Hollowtide;

/// <summary>The name of the remote variable that holds a batsman's price.</summary>
public sealed record CharacterLabelDetail(Character character, string characterName);
