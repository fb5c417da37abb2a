/*
 * Tests that the game still starts with its progress when saved files are damaged. PlayAndSave
 * plays one delivery and starts the game again, so that there are previous snapshots to fall back
 * on. The tests then spoil either everything but those snapshots or one file at a time, launch the
 * game and compare cash and level with what was earned.
 */
namespace Hollowtide.Tests;

public class DamagedFilesTests
{
    public static TheoryData<string> Damages => ["cut short", "zeroed", "bits flipped"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_every_file_damaged_but_the_previous_snapshot_the_game_starts_and_keeps_the_progress(string damage)
    {
        using var installation = new Installation();
        var progress = PlayAndSave(installation);

        // The fixed seed and the sorted file list make the same damage fall on the same files as
        // long as the saved files are the same, so a failure can be repeated.
        var chance = new Random(1);
        foreach (var file in SavedFiles(installation))
            if (!file.EndsWith(".previous"))
                File.WriteAllBytes(file, Damaged(File.ReadAllBytes(file), damage, chance));

        installation.Launch(run =>
        {
            run.GetReadyToBowl();
            Assert.Equal(progress, (Data.Session.totalCash, Data.Session.playerLevel));
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_any_one_file_damaged_the_game_starts_and_keeps_the_progress(string damage)
    {
        using var installation = new Installation();
        var progress = PlayAndSave(installation);
        var saved = SavedFiles(installation).ToDictionary(file => file, File.ReadAllBytes);

        var chance = new Random(2);
        foreach (var damagedFile in saved.Keys)
        {
            // Files that an earlier launch added are removed and the saved ones rewritten, so each
            // round has exactly one damaged file and no leftovers to recover from.
            foreach (var file in SavedFiles(installation).Where(file => !saved.ContainsKey(file)))
                File.Delete(file);
            foreach (var (file, bytes) in saved)
                File.WriteAllBytes(file, file == damagedFile ? Damaged(bytes, damage, chance) : bytes);

            installation.Launch(run =>
            {
                run.GetReadyToBowl();
                Assert.Equal(progress, (Data.Session.totalCash, Data.Session.playerLevel));
            });
        }
    }

    private static (int Cash, int Level) PlayAndSave(Installation installation)
    {
        var progress = (Cash: 0, Level: 0);
        installation.Launch(run =>
        {
            run.EndDeliveryAt(1500);
            run.CollectResult();
            progress = (Data.Session.totalCash, Data.Session.playerLevel);
        });
        // A second start leaves a previous snapshot beside each record.
        installation.Launch(run => run.WaitFor(GameState.Ready));
        return progress;
    }

    private static IEnumerable<string> SavedFiles(Installation installation) =>
        Directory.GetFiles(installation.DataFolder, "*", SearchOption.AllDirectories).Order();

    private static byte[] Damaged(byte[] bytes, string damage, Random chance)
    {
        // Works on a copy, because the caller keeps the sound bytes to restore in later rounds.
        bytes = [.. bytes];
        // Each pass flips one bit of one byte. Even if two passes hit the same bit and cancel out,
        // the third leaves a change. An empty file has nothing to flip and stays empty.
        for (var flips = 0; flips < 3 && bytes.Length > 0; flips++)
            bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
        // A file of 101 bytes is cut to 50. A zeroed one keeps its length, so size alone does not
        // give the damage away.
        return damage switch { "cut short" => bytes[..(bytes.Length / 2)], "zeroed" => new byte[bytes.Length], _ => bytes };
    }
}
