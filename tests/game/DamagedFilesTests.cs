namespace Hollowtide.Tests;

public class DamagedFilesTests
{
    [Theory]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    [InlineData("bits flipped")]
    public void With_every_file_damaged_but_the_previous_snapshot_the_game_starts_and_keeps_the_progress(string damage)
    {
        using var installation = new Installation();
        var progress = (Cash: 0, Level: 0);
        installation.Launch(run =>
        {
            run.EndDeliveryAt(1500);
            run.CollectResult();
            progress = (Data.Session.totalCash, Data.Session.playerLevel);
        });
        installation.Launch(run => run.WaitFor(GameState.Ready));

        var chance = new Random(1);
        foreach (var file in Directory.GetFiles(installation.DataFolder, "*", SearchOption.AllDirectories).Order())
        {
            var bytes = File.ReadAllBytes(file);
            for (var flips = 0; flips < 3 && bytes.Length > 0; flips++)
                bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
            if (!file.EndsWith(".previous"))
                File.WriteAllBytes(file,
                    damage switch { "cut short" => bytes[..(bytes.Length / 2)], "zeroed" => new byte[bytes.Length], _ => bytes });
        }

        installation.Launch(run =>
        {
            run.GetReadyToBowl();
            Assert.Equal(progress, (Data.Session.totalCash, Data.Session.playerLevel));
        });
    }
}
