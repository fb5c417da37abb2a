/*
 * Tests how settings.json in the data folder overrides the packaged settings, and what the log
 * says about members that cannot be used. Each case builds a small file, and Read switches on a
 * fresh installation with it and returns the values together with the log lines. The test then
 * compares one value, the names warned about and an unrelated setting that must get through. The
 * made-up secrets let it check that no value from the file reaches the log.
 */
namespace Hollowtide.Tests;

public class SettingsTests
{
    /// <summary>Stands in a case for the value that a data folder without a settings.json reads.</summary>
    private const string Packaged = "(packaged)";

    /// <summary>Every value in the cases that could be a key or a password holds this, or is <see cref="Number"/>.</summary>
    private const string Secret = "Q7x-secret", Number = "73519";

    /// <summary>
    /// Read once, on first use, from an installation without a settings file, and shared by the
    /// cases. Taking the values from the program keeps the cases right when the packaged settings
    /// change.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> PackagedValues = new(() => Read(null).Values);

    // The members are written with ' for ", and every file also sets gamesLeaderboardId, which must count in each case.
    [Theory]
    [InlineData("", "profileName", Packaged, "")]
    [InlineData("'profileName': 'Q7x-secret', 'progressKeys': ['Q7x-secret', 'b']", "progressKeys", "Q7x-secret,b", "")]
    [InlineData("'profileName': 'Q7x-secret', 'progressKeys': ['Q7x-secret', 'b']", "profileName", Secret, "")]
    [InlineData("'profileName': 73519", "profileName", Number, "")]
    [InlineData("'profileName': ['Q7x-secret']", "profileName", Packaged, "profileName")]
    [InlineData("'profileName': true", "profileName", Packaged, "profileName")]
    [InlineData("'profileName': {'name': 'Q7x-secret'}", "profileName", Packaged, "profileName")]
    [InlineData("'profileName': null", "profileName", Packaged, "profileName")]
    [InlineData("'progressKeys': 'Q7x-secret'", "progressKeys", Packaged, "progressKeys")]
    [InlineData("'progressKeys': 73519", "progressKeys", Packaged, "progressKeys")]
    [InlineData("'progressKeys': false", "progressKeys", Packaged, "progressKeys")]
    [InlineData("'progressKeys': {'key': 'Q7x-secret'}", "progressKeys", Packaged, "progressKeys")]
    [InlineData("'progressKeys': [['Q7x-secret']]", "progressKeys", Packaged, "progressKeys")]
    [InlineData("'progressKeys': 'Q7x-secret', 'timeServers': 'Q7x-secret'", "progressKeys", Packaged,
        "progressKeys timeServers")]
    [InlineData("'debugBuild': true", "debugBuild", "true", "")]
    [InlineData("'debugBuild': 'true'", "debugBuild", "true", "")]
    [InlineData("'debugBuild': ['true']", "debugBuild", Packaged, "debugBuild")]
    [InlineData("'debugBuild': 'Q7x-secret'", "debugBuild", Packaged, "debugBuild")]
    [InlineData("'profileNmae': 'Q7x-secret'", "profileName", Packaged, "profileNmae")]
    public void A_name_of_the_wrong_kind_or_unknown_is_named_in_the_log_and_the_packaged_value_stands(
        string members, string name, string expected, string warned)
    {
        // The comma is added only if there are members, as JSON allows none before the first.
        // 'profileName': 73519 becomes {"profileName": 73519, "gamesLeaderboardId": "board-9q" }.
        var file = "{" + members.Replace('\'', '"') + (members == "" ? "" : ",") + """ "gamesLeaderboardId": "board-9q" }""";
        var (values, log) = Read(file);

        Assert.Equal(expected == Packaged ? PackagedValues.Value[name] : expected, values[name]);
        Assert.Equal("board-9q", values["gamesLeaderboardId"]);
        // Only lines that name the settings file count, so other log output does not upset the
        // comparison.
        var lines = log.Where(line => line.Contains(Settings.FileName)).ToArray();
        // Names are compared in order and number: "progressKeys timeServers" asks for two lines in
        // that order, and an empty text asks for none.
        Assert.Equal(warned.Split(' ', StringSplitOptions.RemoveEmptyEntries), lines.Select(NameIn));
        Assert.All(lines, line => Assert.Contains(" Warning ", line));
        // This looks through the whole log and not just the lines picked above, since a value
        // could leak into any message.
        Assert.DoesNotContain(log, line => line.Contains(Secret) || line.Contains(Number));
    }

    /// <summary>The settings read with that file in the data folder, and the lines of the log.</summary>
    private static (Dictionary<string, string> Values, string[] Log) Read(string? file)
    {
        // The installation is disposed on return, so the values and the log lines are copied into
        // memory first. The file has to be in place before SwitchOn for the run to read it.
        using var installation = new Installation();
        if (file is not null)
            File.WriteAllText(installation.PathOf(Settings.FileName), file);
        var values = new Dictionary<string, string>();
        installation.SwitchOn(_ =>
        {
            foreach (var name in new[] { "profileName", "debugBuild", "gamesLeaderboardId" })
                values[name] = Settings.Text(name);
            // The list is joined with commas so that it fits the same dictionary and can be
            // written in a case as "Q7x-secret,b".
            values["progressKeys"] = string.Join(',', Settings.Texts("progressKeys"));
        });
        var log = installation.PathOf("log.txt");
        // A run that logged nothing may leave no log file, which counts as an empty log.
        return (values, File.Exists(log) ? File.ReadAllLines(log) : []);
    }

    /// <summary>
    /// Takes the text between the first two double quotes, so a warning must quote the setting's
    /// name before anything else. A line without quotes makes this throw and fails the test.
    /// </summary>
    private static string NameIn(string line) => line.Split('"')[1];
}
