using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>Mouths, noses and ears.</summary>
internal static class Features
{
    public static readonly Colour Gullet = Colour.Hex(0x5c1f3a);
    public static readonly Colour Tongue = Colour.Hex(0xf4708a);
    public static readonly Colour Ivory = Colour.Hex(0xfbf3dc);

    public static void Smile(this Modeller m, Lump face, float up, float wide, float curve = 12) =>
        m.Stroke(Ink, face, 2.8f / face.Height, new(-wide, up), new(0, up - curve), new(wide, up), layer: 3);

    /// <summary>
    /// An open mouth, whose corners rise by <paramref name="curl"/>. It shows a row of top teeth, or that many fangs.
    /// </summary>
    public static void Grin(this Modeller m, Lump face, float up, float wide, float deep, float curl = 5, int fangs = 0)
    {
        Part(Ink, 2, wide + 2, -2 / deep, 1 + 2 / deep);
        Part(Gullet, 3, wide, 0, 1);
        m.Spot(Tongue, face, 0, up - deep * 0.76f, wide * 0.45f, deep * 0.22f, layer: 4);
        if (fangs == 0)
            Part(White, 4, wide * 0.9f, 0, 0.33f);
        for (var i = 0; i < fangs; i++)
        {
            var middle = (2 * i + 1f) / fangs - 1;
            m.Sheet(White, face, 1, 1, (u, v) =>
            {
                var across = (middle + (2 * u - 1) * (1 - v) / fangs) * 0.9f;
                return new(across * wide, up + curl * across * across - v * deep * 0.5f, LumpShapes.Lift(5));
            });
        }

        void Part(Colour colour, int layer, float reach, float top, float bottom) => m.Sheet(colour, face, 12, 3, (u, v) =>
        {
            var (open, across) = float.SinCosPi(u);
            return new(across * reach, up + curl * across * across - deep * float.Lerp(top, bottom * open, v),
                LumpShapes.Lift(layer));
        });
    }

    /// <summary>A person's skull, with ears, a nose and rosy cheeks.</summary>
    public static void Person(this Modeller m, Colour skin, Lump skull, float nose = 0.12f)
    {
        m.Solid(skin, skull);
        m.Ball(Colour.Mix(skin, Terracotta, 0.25f), skull.Point(0, -13), new Vector3(1.1f, 0.9f, 1.1f) * nose, 10);
        m.Mirrored(() =>
        {
            m.Spot(Colour.Mix(skin, Red, 0.3f), skull, 43, -20, 11, 7);
            using (m.On(skull, 88, -8, 0.05f))
                m.Ball(skin, default, new Vector3(0.13f, 0.22f, 0.17f), 10);
        });
    }

    /// <summary>A leaf-shaped ear with a lining, from its root to its tip. It opens toward the front.</summary>
    public static void Ear(this Modeller m, Colour colour, Colour lining, Vector3 root, Vector3 tip, float width,
        float pointedness = 0.5f)
    {
        var reach = tip - root;
        var leaf = new Lump(width, reach.Length() * 0.6f, width * 0.35f, -pointedness);
        var turn = new Vector3(float.RadiansToDegrees(MathF.Asin(reach.Direction().Z)), 0,
            -float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y)));
        using var frame = m.At(root + reach * 0.4f, turn);
        m.Solid(colour, leaf);
        m.Spot(lining, leaf, 0, 5, 38, 48);
    }

    public static void Nostrils(this Modeller m, Lump snout, float spread, float up, float size = 6) =>
        m.Mirrored(() => m.Spot(Ink, snout, spread, up, size, size * 1.2f, layer: 2));

    /// <summary>Round spectacles over the eyes, with arms that run back to the ears.</summary>
    public static void Spectacles(this Modeller m, Colour colour, Lump skull, Eyes eyes, float radius) => m.Mirrored(() =>
    {
        // Flat rims get no ink line, which would turn them into goggles.
        using (m.On(skull, eyes.Spread, eyes.Up, 0.1f))
        using (m.At(default, new(90, 0, 0)))
            m.Lathe(colour, default, 20, new(radius, 0), new(radius - 0.065f, 0));
        m.Bend(colour, skull.Point(eyes.Spread + radius * 55, eyes.Up, 0.14f), skull.Point(68, eyes.Up, 0.2f),
            skull.Point(90, 4, 0.06f), 0.012f, 0.012f, 3, 4);
    });
}
