/*
 * Describes a boulder bowler as one static design drawn by callbacks. Head covers the skull with
 * tilted slabs, then a face, moss and a toadstool. Body draws a copy of the trunk with its Width
 * set to 1.1, leaving the lump it was given unchanged. The flower is a dangler on the head, and
 * Flower draws it from the reach it is passed, so it can sway apart from the rock.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A mossy boulder with a flower on top.</summary>
internal static class Rockling
{
    /// <summary>
    /// Granite is used for the eyes and limbs as soon as Design is initialised, so this must come
    /// first; Moss is read when Head runs.
    /// </summary>
    private static readonly Colour Granite = Colour.Hex(0x9b98a8), Moss = Colour.Hex(0x62b03e);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Rockling",
        Size = 1.5f,
        Gloss = 0,
        Skull = new(1.4f, 1.25f, 1.15f, -0.12f, 0.15f),
        Trunk = new(1.45f, 0.6f, 0.8f),
        Neck = new(0, -0.95f, 0),
        Eyes = new(Orange, 0.28f, 22, 6)
        {
            Lid = Granite.Darker(0.2f),
            Scowl = 6,
            Brow = Granite.Darker(0.3f),
            BrowThickness = 0.13f,
            Tallness = 1,
        },
        Head = (m, skull) =>
        {
            m.Solid(Granite, skull);
            // One size drives the slab's dimensions, bevel, shade and depth. At 0.9 the box is
            // 0.99 by 0.81 by 0.72, its bevel 0.144, and it sinks 0.09 into the skull so its back
            // does not show. The angle serves again as the slab's spin, which keeps the slabs from
            // lining up.
            foreach (var (around, up, size) in ((float, float, float)[])[(66, -24, 0.7f), (-70, 8, 0.75f), (-48, -42, 0.6f),
                (78, 24, 0.6f), (140, 0, 0.9f), (-135, -20, 0.8f), (0, -11, 0.36f)])
                using (m.On(skull, around, up, -0.1f * size, around))
                    m.BevelledBox(Granite.Darker(size / 6), default, new Vector3(1.1f, 0.9f, 0.8f) * size, 0.16f * size);
            m.Stroke(Ink, skull, 3, new(-24, -30), new(-4, -22), new(24, -27));
            // A tooth at the end of the mouth, on layer 3 to lie over the Ink stroke.
            m.Band(Cream, skull, -26, -19, 10, 17, layer: 3);
            m.Stroke(Granite.Darker(0.5f), skull, 1.5f, new(44, 30), new(36, 8), new(48, -4));
            // The lower edge of the moss wavers between limits of 27 and 53. The two waves repeat
            // after 60 and 180, both of which divide 360, so the edge meets itself without a step.
            m.Cover(Moss, skull, 0.12f, around => 40 + 7 * float.SinPi(around / 30) + 6 * float.SinPi(around / 90));
            // Steps of 137 scatter the clumps: past a full turn they land at 0, 137, 274, 51, 188
            // and 325, while the height climbs from 50 to 70.
            for (var clump = 0; clump < 6; clump++)
                m.Ball(Moss.Lighter(0.12f), skull.Point(clump * 137, 50 + clump * 4, 0.08f), new Vector3(0.3f, 0.2f, 0.3f), 8);
            m.Rod(Cream, new(-0.7f, 1.1f, 0.2f), new(-0.8f, 1.55f, 0.2f), 0.09f);
            // The cap sits over the stem's top at (-0.8, 1.55, 0.2); move the two together.
            m.Solid(Red, new Lump(0.3f, 0.17f, 0.3f, -0.4f).At(-0.8f, 1.6f, 0.2f));
        },
        Body = (m, trunk) => m.Solid(Granite.Darker(0.15f), trunk with { Width = 1.1f }),
        Arm = new(1.25f, 0.25f, Granite.Darker(0.2f), Granite,
            m => m.BevelledBox(Granite.Darker(0.1f), default, new(0.75f), 0.18f)),
        Leg = new(0.6f, 0.3f, Granite.Darker(0.2f), Granite,
            m => m.BevelledBox(Granite.Darker(0.1f), new(0, -0.03f, 0.15f), new(0.85f, 0.45f, 1), 0.15f)),
        Danglers = [new(new(0.4f, 1.25f, 0), Flower, new Vector3(0.15f, 0.8f, 0.1f)) { IsOnHead = true, Wave = new(0, 0, 12) }],
        Tempo = 2.4f,
        Waddle = 12,
        Trail = Colour.Hex(0x9db58a),
        Fidget = Fidgets.Stomp,
        Action = BowlingActions.Heave,
    };

    /// <summary>
    /// Draws the stalk from the origin to reach and builds the bloom around that end, so a changed
    /// reach carries the bloom with it.
    /// </summary>
    private static void Flower(Modeller m, int link, Vector3 reach)
    {
        m.Rod(Leaf, default, reach, 0.04f, sides: 5);
        m.Ball(Gold, reach + Vector3.UnitZ * 0.06f, 0.13f, 8);
        // Six petals on a circle of radius 0.22, 60 degrees apart because SinPi and CosPi count
        // half turns: petal 0 is at the top and petal 3 at the bottom. Dividing by a float
        // matters, as whole-number division would leave just those two places.
        for (var petal = 0; petal < 6; petal++)
            m.Ball(White, reach + new Vector3(float.SinPi(petal / 3f), float.CosPi(petal / 3f), 0) * 0.22f,
                new Vector3(0.13f, 0.13f, 0.05f), 8);
    }
}
