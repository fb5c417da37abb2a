/*
 * Tests the second, encrypted copy of the progress that QuarnelPrefs reads. Mirror puts a cash sum
 * into EncryptedPrefs and has UpdateDataSaveTechnique copy the session's records across. The tests
 * then look at the files themselves, or call ReLoad so that the values have to come from disk.
 * They cover the line format, damaged files, a changed password or location, and the developer
 * panel.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public sealed class MirrorTests : IDisposable
{
    private readonly Installation installation = new();

    private string SaveFile => installation.PathOf(@"Saves\SaveFile.qs");

    /// <summary>
    /// The tests read and overwrite the file under exactly this spelling, so a corrected name would
    /// miss it.
    /// </summary>
    private string SettingsFile => installation.PathOf("Settigs.qps");

    [Fact]
    public void The_progress_is_copied_line_by_line_and_replaced_in_place()
    {
        installation.SwitchOn(_ => Mirror(cash: 5));
        var first = File.ReadAllLines(SaveFile);

        // "INT", "Bagcount" and "SaveFile.qs", encrypted with openssl.
        Assert.Equal(["0RYqC99PdLS/u7Z1Fvobxg==", "NMfN6yKf/9zXKEpdx4BWcw=="], first[..2]);
        Assert.Equal("fg6QLd0tv0SluaHFP57/ZA==", File.ReadAllLines(SettingsFile)[1]);

        installation.SwitchOn(_ =>
        {
            Assert.Equal(5, QuarnelPrefs.GetInt("TotalCash"));
            Mirror(cash: 6);
        });
        // Going from 5 to 6 may change one line only, which shows that the entry was replaced
        // where it stood. Zip stops at the shorter file, so this does not count added lines.
        Assert.Single(first.Zip(File.ReadAllLines(SaveFile)), pair => pair.First != pair.Second);
    }

    [Fact]
    public void A_file_with_a_bad_line_counts_as_missing() => installation.SwitchOn(_ =>
    {
        Mirror(cash: 5);
        // A spoilt settings file costs nothing: the progress is still found after the reload.
        File.WriteAllText(SettingsFile, "not even Base64");
        QuarnelPrefs.ReLoad();
        Assert.Equal(5, QuarnelPrefs.GetInt("TotalCash"));

        // This line is well-formed Base64, unlike the text above, and yet it makes the whole save
        // count as missing. The file is kept under another name.
        File.AppendAllText(SaveFile, "AAAA\n");
        QuarnelPrefs.ReLoad();
        Assert.False(QuarnelPrefs.HasEntry());
        Assert.True(File.Exists(SaveFile + ".unreadable"));
    });

    [Fact]
    public void The_setters_move_the_real_file_but_never_out_of_the_data_folder() => installation.SwitchOn(_ =>
    {
        Mirror(cash: 5);
        QuarnelPrefs.SetPassword("another");
        QuarnelPrefs.SetSaveName("Other.qs");
        // Reading from disk shows that the content followed the new password and name, and the old
        // path must be empty.
        QuarnelPrefs.ReLoad();
        Assert.Equal(5, QuarnelPrefs.GetInt("TotalCash"));
        Assert.False(File.Exists(SaveFile));

        // Both values try to climb out of the data folder. Afterwards the progress is readable and
        // the save is back under its usual name.
        QuarnelPrefs.SetSavePath("../elsewhere");
        QuarnelPrefs.SetSaveName("/../../escaped");
        QuarnelPrefs.ReLoad();
        Assert.Equal(5, QuarnelPrefs.GetInt("TotalCash"));
        Assert.True(File.Exists(SaveFile));
    });

    public void Dispose() => installation.Dispose();

    [Fact]
    public void The_developer_panel_reloads_what_it_saved() => Installation.SwitchOnOnce(run =>
    {
        Scenes.Root.AddChild("Panel").Add(new Content.TestQuarnelPrefs());
        // The presses after "Save" change health and name once more, so the values checked below
        // can be right only if "Reload" brings back the saved ones.
        foreach (var button in (string[])["Health down", "Health up", "Mana up", "Name up", "Save", "Health up", "Name up", "Reload"])
            run.Tap(button);
        Assert.Equal((true, true), (run.Sees("Health: 1"), run.Sees("Name: Tarvik")));
        Assert.InRange(QuarnelPrefs.GetFloat("Mana"), 0.5f, 1);
    });

    private static void Mirror(int cash)
    {
        // The sum goes into EncryptedPrefs first, because the update copies what is stored there.
        EncryptedPrefs.SetInt(Records.Session.totalCashString, cash);
        new UpdateDataSaveTechnique { sessionData = Records.Session }.UpdateDataValue();
    }
}
