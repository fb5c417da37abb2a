/*
 * Tests that the stored preferences survive cut, altered, refused and interrupted writes. Save,
 * Load and most tests switch one shared installation on and off, so a snapshot must pass through
 * the files on disk to be seen again. Set writes a snapshot as a number and a word, and Load joins
 * the two again, so a mix of old and new values would show as a text equal to neither constant.
 * Between runs the tests damage or block preferences.dat and its .previous and .tmp neighbours
 * directly.
 */
namespace Hollowtide.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The first character is the number and the text from the third on is the word. Set cuts at
    /// these places, so a number of two digits would break it.
    /// </summary>
    private const string Old = "1 old", New = "2 new";

    private readonly Installation installation = new();

    private string FilePath => installation.PathOf("preferences.dat");

    [Fact]
    public void A_file_cut_short_at_any_length_or_with_any_byte_wrong_gives_the_previous_snapshot()
    {
        // Two saves are needed: the second moves "1 old" into the .previous file, which the loads
        // below fall back on.
        Save(Old, New);
        var (current, previous) = (File.ReadAllBytes(FilePath), File.ReadAllBytes(FilePath + ".previous"));
        Assert.Equal(New, Load());

        for (var at = 0; at < current.Length; at++)
        {
            byte[] flipped = [.. current];
            flipped[at] ^= 0x10;
            foreach (var damaged in (byte[][])[current[..at], flipped])
            {
                File.WriteAllBytes(FilePath, damaged);
                // Both files are put back in each round, so that no round depends on what the load
                // before it left on the disk.
                File.WriteAllBytes(FilePath + ".previous", previous);
                Assert.Equal(Old, Load());
                Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".unreadable"));
                File.Delete(FilePath + ".unreadable");
            }
        }
    }

    [Fact]
    public void A_write_that_died_half_way_leaves_the_last_good_snapshot()
    {
        Save(Old);
        File.WriteAllBytes(FilePath + ".tmp", [1, 2, 3]);
        Assert.Equal(Old, Load());

        File.Move(FilePath, FilePath + ".previous", overwrite: true);
        Assert.Equal(Old, Load());

        Save(New);
        Assert.Equal(New, Load());
    }

    // A folder in the way refuses one step of a write: making the new file, keeping the old one, or putting the new one in
    // place once the old one has been kept.
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".previous")]
    [InlineData("")]
    public void A_refused_write_keeps_the_old_snapshot_and_is_made_good_when_the_disk_allows(string obstructed)
    {
        Save(Old);
        // The empty suffix blocks preferences.dat itself. A folder cannot take the place of an
        // existing file, so the file is moved first, which also leaves the old snapshot where Load
        // can find it.
        if (obstructed == "")
            File.Move(FilePath, FilePath + ".previous", overwrite: true);
        Directory.CreateDirectory(FilePath + obstructed);
        Save(New);
        Assert.Equal(Old, Load());

        installation.SwitchOn(run =>
        {
            Set(New);
            // The new values are set while the folder is still in the way. It goes before the run
            // ends, so a later write in the same run can succeed.
            run.LeaveFor(TimeSpan.FromSeconds(1));
            Directory.Delete(FilePath + obstructed);
        });
        Assert.Equal(New, Load());
    }

    [Fact]
    public void A_disk_that_fills_up_during_a_write_keeps_the_old_snapshot()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        Save(Old);
        var old = File.ReadAllBytes(FilePath);
        installation.SwitchOn(run =>
        {
            // The link leads what is written to the .tmp name to a device that answers with a full
            // disk.
            File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");
            Set(New);
            run.Frame();
            run.Kill();
        });
        Assert.Equal(old, File.ReadAllBytes(FilePath));
        Assert.False(Path.Exists(FilePath + ".tmp"));
        Assert.Equal(Old, Load());
    }

    [Fact]
    public void The_changes_of_a_frame_reach_the_disk_together_or_not_at_all()
    {
        installation.SwitchOn(run =>
        {
            Set(Old);
            run.Frame();
            // No frame follows this change before the kill. If it reached the disk alone, Load
            // would give "2 old".
            Preferences.SetInt("number", 2);
            run.Kill();
        });
        Assert.Equal(Old, Load());
    }

    public void Dispose() => installation.Dispose();

    private static void Set(string snapshot)
    {
        Preferences.SetInt("number", int.Parse(snapshot[..1]));
        Preferences.SetText("word", snapshot[2..]);
    }

    private void Save(params string[] snapshots)
    {
        foreach (var snapshot in snapshots)
            installation.SwitchOn(_ => Set(snapshot));
    }

    private string Load()
    {
        var loaded = "";
        installation.SwitchOn(_ => loaded = $"{Preferences.GetInt("number")} {Preferences.GetText("word")}");
        return loaded;
    }
}
