namespace Hollowtide;

/// <summary>The placements of interstitials. A value's name is its key.</summary>
public enum IntertestialAdID
{
    None,
    Result_Screen,
}
