/*
 * Remembers the last accepted value of several counts read from the running game, and throws when
 * one falls. The same instance must serve all launches, or a loss between two of them would go
 * unnoticed. Check needs a loaded session. The auditor also compares the two static totals from
 * frame to frame to recognise purchases.
 */
namespace Hollowtide.Playtest;

/// <summary>What a player has achieved. None of it may ever be lost, within a launch or from one to the next.</summary>
internal sealed class Progress
{
    public Dictionary<string, int> Marks { get; } = [];

    public static int Upgrades => Enum.GetValues<Upgrade>().Sum(Data.Session.GetUpgradeLevel);

    public static int Characters => Enum.GetValues<Character>().Count(friend => Data.Session.IsFriendUnlocked((int)friend))
        + Enum.GetValues<Villain>().Count(villain => Data.Session.IsVillainUnlocked((int)villain));

    public void Check()
    {
        Mark("level", Data.Session.GetPlayerLevel());
        Mark("best", Data.Session.GetHighestDistanceCovered());
        Mark("upgrades", Upgrades);
        Mark("characters", Characters);
        Mark("balls", Data.Instance.challengeData.challenegeData.BallUnlockIndex);
        Mark("challenges", Data.Instance.gameDatabase.challenegeDataProgressValues.ChallengeProgressValues
            .Sum(values => values.currentLevel));
        Mark("lessons", Enum.GetValues<Lesson>().Count(lesson => lesson.IsLearnt));
    }

    private void Mark(string name, int value)
    {
        // A name without a mark counts as 0, and an unchanged value passes.
        if (value < Marks.GetValueOrDefault(name))
            throw new InvalidOperationException($"Progress went backwards: {name} from {Marks[name]} to {value}.");
        Marks[name] = value;
    }
}
