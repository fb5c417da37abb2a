using static Hollowtide.TypeOfAchievement;

namespace Hollowtide;

/// <summary>The root of the progress file: a record for every kind. A new one is the table of a new player.</summary>
public sealed class ChallenegeDefaultDataList
{
    public List<ChallengeValues> ChallengeProgressValues =
        [.. Kinds.Select(kind => new ChallengeValues { obstacle = kind, initialValue = FirstTarget(kind) })];

    internal static IEnumerable<TypeOfAchievement> Kinds => Enum.GetValues<TypeOfAchievement>().Skip(1);

    /// <summary>Whether what a file held can be played with.</summary>
    internal bool IsSound() =>
        ChallengeProgressValues?.TrueForAll(values => values is { initialValue: > 0, currentLevel: > 0, InitialDiamondValue: >= 0 }) == true
        && ChallengeProgressValues.Select(values => values.obstacle).Order().SequenceEqual(Kinds);

    private static int FirstTarget(TypeOfAchievement kind) => kind switch
    {
        Diamonds => 50,
        TypeOfAchievement.Character or Villian => 2,
        SpeedUpgrade or PowerUpgrade or BounceUpgrade => 5,
        _ => 15,
    };
}
