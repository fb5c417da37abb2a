namespace Hollowtide;

// Lists and enumerations: drawing from them, shuffling and sorting.
public static partial class Helper
{
    /// <summary>The member of that name, in any letter case. Throws when there is none.</summary>
    public static T ToEnum<T>(string value) where T : struct, Enum =>
        Enum.GetValues<T>().First(member => string.Equals(member.ToString(), value, StringComparison.OrdinalIgnoreCase));

    /// <summary>The member of that number. Throws when there is none.</summary>
    public static T ToEnum<T>(int value) where T : struct, Enum => ToEnum<T>(Enum.ToObject(typeof(T), value).ToString()!);

    public static T GetRandom<T>(IReadOnlyList<T> list) => list[Dice.Between(0, list.Count)];

    public static T RandomEnumValue<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>());

    public static T RandomEnumValueSkipFirst<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>()[1..]);

    public static T RandomEnumValueSkipLast<T>() where T : struct, Enum => GetRandom(Enum.GetValues<T>()[..^1]);

    /// <summary>Shuffles in place; every order is as likely as any other.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Dice.Between(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void FYShuffle<T>(IList<T> a) => Shuffle(a);

    public static void SortNumberList<T>(List<T> list, bool ascending) where T : INumber<T> =>
        list.Sort((a, b) => ascending ? a.CompareTo(b) : b.CompareTo(a));
}
