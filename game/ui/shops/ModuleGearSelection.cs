/*
 * Holds what the bat and ball pages share: scrolling to the start on opening, marking the tiles
 * and writing the progress. The pages pass in their own counts.
 */
using UISystem;

namespace Hollowtide;

/// <summary>A page of things that unlock one after another.</summary>
public abstract class ModuleGearSelection : Module
{
    public required Text unlockCount { get; init; }

    /// <summary>Says how to unlock the next.</summary>
    public required Text title { get; init; }

    public required ScrollView Content { get; init; }

    public override void Show()
    {
        base.Show();
        Content.ToStart();
    }

    protected static void Mark(ShopEntry[] entries, int unlocked, int selected)
    {
        // Unlocking runs from the front without gaps: a count of 3 opens the indexes 0, 1 and 2.
        for (var i = 0; i < entries.Length; i++)
            entries[i].Mark(isUnlocked: i < unlocked, isSelected: i == selected);
    }

    /// <summary>
    /// Two digits at least, so 3 of 12 reads 03/12.
    /// </summary>
    protected void WriteProgress(int unlocked, int all, string words) =>
        (unlockCount.Value, title.Value) = ($"{unlocked:D2}/{all:D2}", words);
}
