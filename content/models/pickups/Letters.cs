using System.Collections.Concurrent;

namespace Hollowtide.Content;

/// <summary>The letters of the word of the day: solid gold on a rosette, always turned to be read.</summary>
public static class Letters
{
    private const float Height = 3;

    private static readonly Material Painted = new() { IsUnlit = true };
    private static readonly ConcurrentDictionary<char, Mesh> Meshes = new();

    public static SceneObject Build(char letter)
    {
        var mesh = Meshes.GetOrAdd(char.ToUpperInvariant(letter), capital => Modeller.Make(m => Shape(m, capital.ToString())));
        return new SceneObject($"Letter {letter}").With(
            new SceneObject("Look").With(new Model(mesh) { Material = Painted }, new Billboard(), new Magnifier { From = 25, Strength = 0.6f }));
    }

    private static void Shape(Modeller m, string letter)
    {
        using (m.At(Vector3.UnitZ * 1.1f))
            m.Slab(Palette.White, 0.1f, CutShapes.Star(14, 3.3f, 2.8f));
        m.Arc((Palette.Magenta.Lighter(0.3f), Palette.Magenta), (0, 2.6f), 0, 360, 0.9f);
        using (m.At(default, new Vector3(8, -12, 0)))
        {
            using (m.At(Vector3.UnitZ * 0.2f))
                m.Lettering(Palette.Ink, Palette.Ink, letter, Height, 0.3f, border: 0.07f);
            using (m.At(Vector3.UnitZ * -0.2f))
                m.Lettering(Palette.Gold.Lighter(0.25f), Palette.Orange, letter, Height, 0.5f);
        }
    }
}
