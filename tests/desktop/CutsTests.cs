using Hollowtide.Content;
using Hollowtide.Desktop;
using SkiaSharp;

namespace Hollowtide.Tests;

public class CutsTests
{
    /// <summary>Of each hand: more than are drawn one by one.</summary>
    private const int Copies = 17;

    private static readonly Vector3 FarDownTheRoad = new(0, 0, 34_000);

    // Past sixteen, copies that share a mesh are drawn by one call with all their triangles, while a figure with meshes of its
    // own loses those that it cannot show: its back, the front of its outline's hull, and nothing seen nearly edge on.
    [Fact]
    public void Figures_drawn_with_only_the_triangles_they_show_look_the_same_as_with_all() => Installation.SwitchOnOnce(run =>
    {
        using var photographer = new Photographer();
        Scenes.Root.AddChild("Sky").Add(Daylight.NewSky());
        var camera = Scenes.Root.AddChild("Camera").Add(new Camera());
        (camera.Object.Position, camera.Object.Forward) = (FarDownTheRoad + new Vector3(0, 7, -16), new Vector3(0, -0.2f, 1));
        var figures = new Figure[Copies * 2];
        for (var i = 0; i < figures.Length; i++)
        {
            var figure = figures[i] = Cast.Batsman(Character.Tarvik);
            Scenes.Root.AddChild(figure.Object);
            figure.Object.Position = FarDownTheRoad + new Vector3(i % 9 * 2.4f - 9.6f, 0, i / 9 * 4f);
            figure.Object.Rotation = Euler.Rotation(0, i * 41, 0);
            figure.Object.LocalScale = new Vector3(i < Copies ? 1 : -1, 1, 1);
            figure.Freeze("Idle", i * 0.1f);
        }
        run.Frame();
        var models = Array.ConvertAll(figures, figure => figure.Object.FindAll<Model>().ToArray());
        var shared = Array.ConvertAll(models[0], model => (model.Mesh, model.Material));
        var own = Array.ConvertAll(models, each => Array.ConvertAll(each, model => (Copy(model.Mesh), model.Material)));

        Wear(_ => shared);
        var all = Drawn();
        Wear(i => own[i]);
        var shown = Drawn();
        Assert.Equal(all.Pixels, shown.Pixels);
        Assert.True(shown.Triangles < all.Triangles * 0.9, $"{shown.Triangles} of {all.Triangles} triangles");

        void Wear(Func<int, (Mesh, Material)[]> looks)
        {
            for (var i = 0; i < models.Length; i++)
                for (var part = 0; part < models[i].Length; part++)
                    (models[i][part].Mesh, models[i][part].Material) = looks(i)[part];
        }

        (int Triangles, byte[] Pixels) Drawn()
        {
            using var picture = SKBitmap.FromImage(photographer.TakeWorld(540, 960));
            return (Tally.Triangles, picture.Bytes);
        }
    });

    private static Mesh Copy(Mesh mesh) => new([.. mesh.Vertices], [.. mesh.Indices]);
}
