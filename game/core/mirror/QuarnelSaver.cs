namespace Hollowtide;

/// <summary>Outlives the scenes, and saves <see cref="QuarnelPrefs"/> once more when the game quits.</summary>
public sealed class QuarnelSaver : Component
{
    private const string ObjectName = "★QuarnelSaver";

    public bool saveAutomaticlyOnExit { get; set; } = true;

    internal static void EnsureExists()
    {
        if (!Scenes.Persistent.Children.Any(child => child.Name == ObjectName))
            Scenes.Persistent.AddChild(ObjectName).Add(new QuarnelSaver());
    }

    protected override void OnQuit()
    {
        if (saveAutomaticlyOnExit)
            QuarnelPrefs.Save();
    }
}
