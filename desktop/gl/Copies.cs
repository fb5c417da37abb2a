using System.Runtime.CompilerServices;

namespace Hollowtide.Desktop;

/// <summary>
/// The graphics card's copy of each of a kind of thing, made when first asked for and freed once the thing is gone.
/// </summary>
internal sealed class Copies<TOriginal, TCopy>(Func<TOriginal, TCopy> make) where TOriginal : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> byOriginal = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> made = [];

    public TCopy Of(TOriginal original)
    {
        if (byOriginal.TryGetValue(original, out var copy))
            return copy;
        FreeOrphans();
        byOriginal.Add(original, copy = make(original));
        made.Add((new(original), copy));
        return copy;
    }

    // Doing this only when another copy is made is enough to keep the memory level.
    private void FreeOrphans() => made.RemoveAll(static entry =>
    {
        if (entry.Original.TryGetTarget(out _))
            return false;
        entry.Copy.Dispose();
        return true;
    });
}
