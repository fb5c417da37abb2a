using Hollowtide.Desktop;
using SkiaSharp;
using UISystem;

namespace Hollowtide.Playtest;

/// <summary>
/// Where a <see cref="GallerySet"/> works: on a bare stage, or in the real game once it calls <c>Run.LaunchGame</c>.
/// </summary>
/// <param name="pathStart">What the paths of its pictures begin with.</param>
internal sealed class Studio(Run run, string pathStart) : IDisposable
{
    private readonly Photographer photographer = new();

    public Run Run => run;

    /// <summary>Clears the scene, and shows these objects in daylight on the bare land. Returns their parent.</summary>
    public SceneObject Stage(params ReadOnlySpan<SceneObject> subjects)
    {
        Scenes.Root.DestroyChildren();
        run.Frame();
        var stage = Scenes.Root.AddChild("Stage").With(Daylight.NewSky()).With(subjects);
        stage.AddChild("Camera").Add(new Camera());
        Look(new Vector3(0, 5, -16), new Vector3(0, 2.5f, 0));
        return stage;
    }

    /// <summary>Places the main camera. In the real game this holds until the next frame moves it again.</summary>
    public void Look(Vector3 eye, Vector3 focus, float verticalFieldOfView = 35)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("Set the stage or launch the game first.");
        (camera.Object.Position, camera.Object.Forward, camera.VerticalFieldOfView) = (eye, focus - eye, verticalFieldOfView);
    }

    /// <summary>Saves what a window of that size would show, interface and all.</summary>
    public void Shoot(string name, int width = 540, int height = 960) => Save(name, Snap(name, width, height).Image);

    /// <summary>Saves what the main camera sees, in any shape and with no interface.</summary>
    public void ShootWorld(string name, int width = 540, int height = 960) => Save(name, SnapWorld(name, width, height).Image);

    /// <summary>As <see cref="Shoot"/>, for a <see cref="Sheet"/>. If the view must change its shape, a frame passes.</summary>
    public Snapshot Snap(string caption, int width = 540, int height = 960)
    {
        var before = View.Size;
        View.Follow((float)width / height);
        if (View.Size != before)
            run.Frame();
        return Counted(caption, photographer.Take(width, height));
    }

    /// <summary>A popup, once it has opened and settled.</summary>
    public Snapshot Snap(PopupName popup)
    {
        run.WaitFor(popup);
        run.Wait(1);
        return Snap(popup.ToString());
    }

    /// <summary>As <see cref="ShootWorld"/>, for a <see cref="Sheet"/>.</summary>
    public Snapshot SnapWorld(string caption, int width = 300, int height = 400) =>
        Counted(caption, photographer.TakeWorld(width, height));

    /// <summary>A drawing or a portrait at its natural size, for a <see cref="Sheet"/>.</summary>
    public Snapshot Snap(string caption, Picture picture) => new(caption, photographer.Develop(picture));

    /// <summary>Saves snapshots side by side with their captions.</summary>
    public void Sheet(string name, IEnumerable<Snapshot> snapshots, int columns = 6) =>
        Save(name, ContactSheet.Of([.. snapshots], columns));

    public void Dispose() => photographer.Dispose();

    private static Snapshot Counted(string caption, SKImage image)
    {
        Console.WriteLine($"  {caption}: {Tally.DrawCalls} draw calls, {Tally.Triangles} triangles");
        return new Snapshot(caption, image);
    }

    private void Save(string name, SKImage image)
    {
        var path = $"{pathStart}-{name}.png";
        Files.Write(path, new Photo(image).ToPng());
        Console.WriteLine(path);
    }
}
