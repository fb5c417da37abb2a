using System.Collections.Concurrent;

namespace Hollowtide.Content;

/// <summary>The letters of the word of the day: solid gold on a rosette, always turned to be read.</summary>
public static class Letters
{
    private const float Height = 3;

    private static readonly ConcurrentDictionary<char, Mesh> Meshes = new();

    public static SceneObject Build(char letter) => new SceneObject($"Letter {letter}").With(
        new SceneObject("Look").With(new Model(MeshOf(letter)) { Material = Unlit.Solid }, new Billboard(),
            new Magnifier { From = 25, Strength = 0.6f }));

    /// <summary>
    /// Makes the meshes of a word's letters, on any thread. Each takes a few milliseconds, which would otherwise stall the
    /// flight in which the letter is first laid.
    /// </summary>
    public static void Prepare(string word)
    {
        foreach (var letter in word)
            if (char.IsAsciiLetter(letter))
                MeshOf(letter);
    }

    private static Mesh MeshOf(char letter) =>
        Meshes.GetOrAdd(char.ToUpperInvariant(letter), capital => Modeller.Make(m => Shape(m, capital.ToString())));

    private static void Shape(Modeller m, string letter)
    {
        using (m.At(Vector3.UnitZ * 0.45f))
            m.Slab(Palette.Ink, 0.02f, CutShapes.Star(14, 3.5f, 2.95f));
        using (m.At(Vector3.UnitZ * 0.35f))
            m.Slab(Palette.White, 0.02f, CutShapes.Star(14, 3.22f, 2.76f));
        m.Arc((Palette.Magenta.Lighter(0.3f), Palette.Magenta), (0, 2.55f), 0, 360, 0.25f);
        using (m.At(new Vector3(0.04f, -0.06f, 0.15f)))
            m.Lettering(Palette.Ink, Palette.Ink, letter, Height, 0.1f, border: 0.08f);
        using (m.At(Vector3.UnitZ * -0.05f))
            m.Lettering(Palette.Gold.Lighter(0.25f), Palette.Orange, letter, Height, 0.3f);
    }
}
