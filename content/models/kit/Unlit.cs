namespace Hollowtide.Content;

/// <summary>Materials for things that keep their painted colours in any light, as signs do.</summary>
public static class Unlit
{
    public static Material Solid { get; } = new() { IsUnlit = true };

    public static Material Translucent { get; } = new() { IsUnlit = true, IsTranslucent = true };
}
