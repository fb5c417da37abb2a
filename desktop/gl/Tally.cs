namespace Hollowtide.Desktop;

/// <summary>What the latest picture cost, apart from the interface.</summary>
public static class Tally
{
    public static int DrawCalls { get; private set; }

    public static int Triangles { get; private set; }

    internal static void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal static void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
