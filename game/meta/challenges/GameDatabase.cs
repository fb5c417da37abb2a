/*
 * Keeps the challenge table in memory and stores it as a whole. Changes to rows reach the file
 * only through SaveChallengeData. Loading and resetting both swap in a new root object, so a Table
 * reference kept from before is stale.
 */
namespace Hollowtide;

/// <summary>The level that the player has reached in each kind of challenge, and its file.</summary>
public sealed class GameDatabase
{
    public const string FileNameWithExtension = "ChallengeValues.data";

    private readonly RecordFile<ChallenegeDefaultDataList> file =
        new(FileNameWithExtension, table => table.IsSound()) { KeepsPrevious = true };

    public ChallenegeDefaultDataList challenegeDataProgressValues { get; private set; } = new();

    internal List<ChallengeValues> Table => challenegeDataProgressValues.ChallengeProgressValues;

    public List<ChallengeValues> GetActiveChallenges() => Table.FindAll(values => values.isActive);

    public List<ChallengeValues> GetInactiveChallenges() => Table.FindAll(values => !values.isActive);

    public void GetSavedChallengesData()
    {
        var saved = file.Read();
        challenegeDataProgressValues = saved ?? new();
        // When nothing could be read, the fresh defaults are written at once.
        if (saved is null)
            SaveChallengeData();
    }

    public void SaveChallengeData() => file.Write(challenegeDataProgressValues);

    public void ResetChallengeData()
    {
        challenegeDataProgressValues = new();
        file.Delete();
    }

    /// <summary>
    /// Throws when no row has this kind; of duplicates, the first row wins.
    /// </summary>
    internal ChallengeValues ValuesOf(TypeOfAchievement kind) => Table.First(values => values.obstacle == kind);
}
