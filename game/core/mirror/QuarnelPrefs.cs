namespace Hollowtide;

/// <summary>
/// Named whole numbers, floats and texts in a file of encrypted lines. The game keeps a copy of its progress here and
/// never reads it back. This file has the entries; QuarnelPrefs.Files.cs has the way to and from the disk.
/// </summary>
public static partial class QuarnelPrefs
{
    private static readonly OrderedDictionary<string, int> Ints = [];
    private static readonly OrderedDictionary<string, float> Floats = [];
    private static readonly OrderedDictionary<string, string> Strings = [];

    public static void SetInt(string name, int value) => Loaded(Ints)[name] = value;

    public static void SetFloat(string name, float value) => Loaded(Floats)[name] = value;

    public static void SetString(string name, string value) => Loaded(Strings)[name] = value;

    public static int GetInt(string name, int defaultValue = 0) => Loaded(Ints).GetValueOrDefault(name, defaultValue);

    public static float GetFloat(string name, float defaultValue = 0) => Loaded(Floats).GetValueOrDefault(name, defaultValue);

    public static string GetString(string name, string defaultValue = "") => Loaded(Strings).GetValueOrDefault(name, defaultValue);

    public static IList<int> GetInts() => Loaded(Ints).Values;

    public static IList<string> GetIntNames() => Loaded(Ints).Keys;

    public static IList<float> GetFloats() => Loaded(Floats).Values;

    public static IList<string> GetFloatNames() => Loaded(Floats).Keys;

    public static IList<string> GetStrings() => Loaded(Strings).Values;

    public static IList<string> GetStringNames() => Loaded(Strings).Keys;

    public static bool HasEntry(string name) => Loaded(Ints).ContainsKey(name) || Floats.ContainsKey(name) || Strings.ContainsKey(name);

    public static bool HasEntry() => Loaded(Ints).Count + Floats.Count + Strings.Count > 0;

    public static void Delete(string name)
    {
        Loaded(Ints).Remove(name);
        Floats.Remove(name);
        Strings.Remove(name);
    }

    /// <summary>Forgets every entry. The file keeps them until the next save.</summary>
    public static void Delete()
    {
        Load();
        ClearEntries();
    }

    private static void ClearEntries()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    private static T Loaded<T>(T value)
    {
        Load();
        return value;
    }
}
