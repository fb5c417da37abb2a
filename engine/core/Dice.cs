namespace Hollowtide.Engine;

/// <summary>The seeded randomness that the rules draw from. Main thread only.</summary>
public static class Dice
{
    private static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when equal.</summary>
    public static int Between(int min, int max) => min <= max ? source.Next(min, max) : min - source.Next(0, min - max);

    public static float Between(float from, float to) => from + (to - from) * source.NextSingle();

    internal static void Seed(int seed) => source = new Random(seed);
}
