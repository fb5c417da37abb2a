namespace Hollowtide;

/// <summary>The name of the remote variable that holds a bowler's price.</summary>
public sealed record VillianLabelDetail(Villain villain, string villianName);
