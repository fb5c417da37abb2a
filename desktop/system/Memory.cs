using System.Runtime.InteropServices;

namespace Hollowtide.Desktop;

/// <summary>Keeps the process from holding on to memory that it needed only for a moment.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3, LargeBlockBytes = 1 << 20;

    /// <summary>
    /// Stops every thread for a frame or two, so it belongs behind a loading screen or a view that has gone black. After a
    /// flight it gives back 8 to 18 MB, about half of it room that the collector had emptied and was keeping.
    /// </summary>
    public static void GiveBackSpare()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The threads that built the scene each had an arena of the allocator's, which keeps what they freed.
        if (OperatingSystem.IsLinux())
            _ = TrimAllocator(0);
    }

    /// <summary>Left to itself, the allocator of Linux keeps all blocks up to the size of the largest that it has seen freed.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux())
            SetAllocatorOption(MapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetAllocatorOption(int option, int value);
}
