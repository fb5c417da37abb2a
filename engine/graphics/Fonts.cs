/*
 * Reads both typefaces from the assembly's embedded resources once, and shares them for the
 * program's life.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>The two typefaces of the program.</summary>
public static class Fonts
{
    public static SKTypeface Heavy { get; } = Load("fonts/heavy.ttf");

    public static SKTypeface Plain { get; } = Load("fonts/plain.ttf");

    /// <summary>
    /// Skia keeps its own copy, so the typeface outlives the managed bytes.
    /// </summary>
    private static SKTypeface Load(string name) =>
        SKTypeface.FromData(SKData.CreateCopy(Resources.ReadEmbedded(typeof(Fonts).Assembly, name)));
}
