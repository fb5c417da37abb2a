using UISystem;

namespace Hollowtide;

/// <summary>One board of the leaderboard server: a row for each entry, asked for when it is shown and not yet loaded.</summary>
public abstract class BoardModule : Module
{
    public required SceneObject ItemsContainer { get; init; }

    /// <summary>Makes an object with a <see cref="LeaderboardItem"/>.</summary>
    public required Template ItemPrefab { get; init; }

    public abstract bool IsLoaded { get; protected set; }

    protected abstract List<LeaderboardDataItem> Entries { get; }

    public override void Show()
    {
        base.Show();
        if (!IsLoaded)
            Request();
    }

    public void PopulateList()
    {
        ClearList();
        foreach (var (index, entry) in Entries.Index())
            ItemsContainer.AddChild(ItemPrefab()).Get<LeaderboardItem>().SetItem(index + 1, entry);
        IsLoaded = true;
    }

    public void ClearList()
    {
        // They would otherwise be drawn above the new rows until the frame ends.
        foreach (var row in ItemsContainer.Children)
            row.Active = false;
        ItemsContainer.DestroyChildren();
    }

    protected abstract void Request();
}
