namespace QZPlugins.AdMediation;

/// <summary>The networks that the device supplies. The adapter of one that is missing never starts.</summary>
public static class AdNetworks
{
    public static IPlacementNetwork? ByPlacement { get; set; }

    public static IScreenNetwork? ByScreen { get; set; }

    public static IUnitNetwork? ByUnit { get; set; }
}
