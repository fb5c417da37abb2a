using Hollowtide.Device;
using Microsoft.Extensions.Time.Testing;

namespace Hollowtide.Harness;

/// <summary>
/// The game as installed on one computer: a data folder of its own and a clock that moves only when told.
/// Every launch gets fresh static state, as a new process would, so launches may follow each other or run side by side.
/// </summary>
/// <remarks>
/// A script runs in an isolated copy of our assemblies. The variables that it captures are carried in and, afterwards,
/// back out, so it can be written as if it ran in place. Carry out plain values, not objects of the running game.
/// </remarks>
public sealed class Installation(int seed = 1) : IDisposable
{
    private int launches;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hollowtide-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 8, 9, 0, 0, TimeSpan.Zero));

    /// <summary>Runs a script against a fresh installation's first launch.</summary>
    public static void LaunchOnce(Action<Run> script)
    {
        using var installation = new Installation();
        installation.Launch(script);
    }

    /// <summary>Runs a script against the engine and the phone of a fresh installation, with no game.</summary>
    public static void SwitchOnOnce(Action<Run> script)
    {
        using var installation = new Installation();
        installation.SwitchOn(script);
    }

    /// <summary>Goes to the game scene's first frame, runs the script, and quits. Any logged error fails the launch.</summary>
    public void Launch(Action<Run> script) => SwitchOn(run =>
    {
        run.LaunchGame();
        script(run);
    });

    /// <summary>As <see cref="Launch"/>, but the player knows only the lessons that earlier launches have taught.</summary>
    public void LaunchAsNewPlayer(Action<Run> script) => SwitchOn(run =>
    {
        run.LaunchAsNewPlayer();
        script(run);
    });

    /// <summary>As <see cref="Launch"/>, but starts only the engine and the phone, with an empty scene.</summary>
    public void SwitchOn(Action<Run> script)
    {
        var (folder, clock, launchSeed) = (DataFolder, Clock, unchecked(seed * 7919 + launches++));
        Isolation.Run(() =>
        {
            var shell = new RecordingShell();
            using var run = new Run(clock, shell);
            Phone.SwitchOn(new Host
            {
                DataFolder = folder,
                Clock = clock,
                Seed = launchSeed,
                Shell = shell,
                WhileUnseen = () => run.WhileUnseen?.Invoke(),
            });
            script(run);
            run.Quit();
        });
    }

    /// <summary>Moves the clock between launches, forward or back.</summary>
    public void MoveClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    /// <summary>Sets the clock to an instant, as the device's clock would show it then.</summary>
    public void SetClock(DateTimeOffset instant) => Clock.AdjustTime(instant);

    /// <summary>The computer moves to another zone, the instant staying as it is. It holds for later launches too.</summary>
    public void MoveTo(TimeZoneInfo zone) => Clock.SetLocalTimeZone(zone);

    public string PathOf(string nameInDataFolder) => Path.Combine(DataFolder, nameInDataFolder);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
