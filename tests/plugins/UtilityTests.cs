/*
 * Pins the edge cases of the Util helpers that other code depends on: rounding, defaults, text
 * encoding, line ends and missing files. The conversions are called directly, while the file
 * checks need a launch and share one folder. There the steps build on each other, since files
 * written early turn up again in the directory listing near the end.
 */
using QZPlugins.Utilities;

namespace Hollowtide.Tests;

public class UtilityTests
{
    [Fact]
    public void Times_hashes_and_values_convert_as_the_servers_expect()
    {
        // 9,999,000 ticks are 999.9 ms, so a result of 999 shows that the fraction is cut off, not
        // rounded.
        Assert.Equal(999, Util.GetMilliSeconds(DateTime.UnixEpoch.AddTicks(9_999_000)));
        Assert.Equal(-500, Util.GetMilliSeconds(DateTime.UnixEpoch.AddSeconds(-0.5)));
        Assert.Equal(DateTime.UnixEpoch, Util.GetDateFromMillis("abc"));
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(1500), Util.GetDateFromMillis("1500"));
        Assert.Equal(1000, Util.GetMillisFromServerTime("Thu, 01 Jan 1970 00:00:01 GMT"));
        // This is the same instant as the line above, yet it gives 0: a time with a numeric offset
        // is not accepted, only the GMT form.
        Assert.Equal(0, Util.GetMillisFromServerTime("Thu, 01 Jan 1970 01:00:01 +0100"));

        // Equal hashes show that a character outside ASCII becomes a question mark before hashing.
        Assert.Equal(Util.GenerateMD5FromString("caf?"), Util.GenerateMD5FromString("café"));
        Assert.Equal("5d41402abc4b2a76b9719d911017c592", Util.GenerateMD5FromString("hello"));
        Assert.Null(Util.GenerateMD5FromString(null));

        Dictionary<string, object?> json = new() { ["half"] = 2.5, ["more"] = 3.5, ["text"] = "7", ["empty"] = "", ["none"] = null };
        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Text is parsed, and an
        // absent key gives the default.
        Assert.Equal((2, 4, 7, 9), (Util.GetIntFromJson(json, "half", 0), Util.GetIntFromJson(json, "more", 0),
            Util.GetIntFromJson(json, "text", 0), Util.GetIntFromJson(json, "absent", 9)));
        Assert.Equal(("default", "default"),
            (Util.GetStringFromJson(json, "empty", "default"), Util.GetStringFromJson(json, "none", "default")));
        // Unlike the int getter, this one does not convert: a stored double throws.
        Assert.Throws<InvalidCastException>(() => { _ = Util.GetLongFromJson(json, "half", 0); });
        // The whole text must parse, so "12abc" gives the default, whose type also decides what
        // the text is parsed as.
        Assert.Equal((7, 7, 12, 1.5f), (Util.ConvertStringTo("12abc", 7), Util.ConvertStringTo("", 7),
            Util.ConvertStringTo("12", 7), Util.ConvertStringTo("1.5", 0f)));
    }

    [Fact]
    public void Files_are_read_whole_lines_and_only_when_they_hold_something() => Installation.SwitchOnOnce(run =>
    {
        var folder = Files.PathOf("utility");
        Util.WriteFile($"{folder}/empty.txt", "", append: false);
        Util.WriteFile($"{folder}/lines.txt", "one\r\ntwo", append: false);
        Util.WriteFile($"{folder}/ended.txt", "one\n", append: false);
        // An empty file counts as missing for both calls.
        Assert.Equal((false, null), (Util.IsFileExist($"{folder}/empty.txt"), Util.ReadFile($"{folder}/empty.txt")));
        // Reading turns each line end into \n and closes the last line with one, but adds no
        // second one where the text already ends so.
        Assert.Equal(("one\ntwo\n", "one\n"), (Util.ReadFile($"{folder}/lines.txt"), Util.ReadFile($"{folder}/ended.txt")));

        Util.WriteFile($"{folder}/ended.txt", "two", append: true);
        // Read with File, because Util.ReadFile would add a line end and hide what was really
        // written.
        Assert.Equal("one\ntwo", File.ReadAllText($"{folder}/ended.txt"));
        Util.WriteFile($"{folder}/ended.txt", "three", append: false);
        Assert.Equal("three", File.ReadAllText($"{folder}/ended.txt"));

        foreach (var name in new[] { "dump_1.txt", "dump_2.txt", "other.txt", "inner/dump_3.txt" })
            Util.WriteFile($"{folder}/{name}", "x", append: false);
        // The last part of the path works as a name prefix within that folder alone, so
        // inner/dump_3.txt survives.
        Assert.True(Util.DeleteFileRegex($"{folder}/dump"));
        Assert.Equal(["empty.txt", "ended.txt", "inner/dump_3.txt", "lines.txt", "other.txt"],
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(folder, path)).Order());
        Assert.False(Util.DeleteDirectory($"{folder}/missing", recursive: true));

        // Mounted without an extension but asked for with .json; the white space around the text
        // is trimmed.
        Resources.Mount("utility/list", [.. "  [\"a\"]\n"u8]);
        Assert.Equal("[\"a\"]", Util.ReadFileFromResourceFolder("utility/list.json"));
    });
}
