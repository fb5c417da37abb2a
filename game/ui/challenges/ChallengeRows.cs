/*
 * Rebuilds the challenge rows from the saved list of current challenges. Items records what
 * Populate made, so that ClearList can destroy exactly those rows before the next filling.
 * Claiming a reward in a row leads back here, so that row is itself replaced.
 */
namespace Hollowtide;

/// <summary>A row for each current challenge, made anew whenever the list is shown.</summary>
public sealed class ChallengeRows
{
    public required SceneObject ChallenegesContainer { get; init; }

    /// <summary>Makes a row.</summary>
    public required Func<ChallenegeItem> challenegeItem { get; init; }

    public List<ChallenegeItem> Items { get; } = [];

    public void Populate(bool isGameOverScreen)
    {
        ClearList();
        foreach (var challenge in Data.Instance.challengeData.challenegeData.currentChallenges)
        {
            var row = challenegeItem();
            row.isGameOverScreen = isGameOverScreen;
            row.setItem(challenge);
            ChallenegesContainer.AddChild(row.Object);
            Items.Add(row);
        }
    }

    public void ClearList()
    {
        Items.ForEach(row => row.Object.Destroy());
        Items.Clear();
    }
}
