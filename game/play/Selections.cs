namespace Hollowtide;

/// <summary>For checking a saved choice against what there is to choose from.</summary>
internal static class Selections
{
    public static bool HasIndex<T>(this IReadOnlyList<T> choices, int index) => index >= 0 && index < choices.Count;
}
