namespace Hollowtide;

/// <summary>The kinds of block that the road is made of.</summary>
public enum RoadType
{
    City1,
    City2,
    City3,
    BridgeWater,
    City4,
    Desert,
    Garden,
    Market,
}
