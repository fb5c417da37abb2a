namespace Hollowtide.Desktop;

/// <summary>Keeps the process from holding on to memory that it needed only while it loaded.</summary>
internal static class Memory
{
    /// <summary>Stops every thread for a frame or two, so it belongs behind a loading screen.</summary>
    public static void GiveBackSpare() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
