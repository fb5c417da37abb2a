/*
 * Describes Tarvik through a static Design: build and limbs as values, head and body as delegates.
 * His hair is a close cover with tufts and locks set over it in rows. The scarf is made in two
 * parts: Body rings the neck and ties the knot, and a ribbon dangler of four links trails from
 * that knot.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A wiry boy in a teal kit, with a long saffron scarf.</summary>
internal static class Tarvik
{
    /// <summary>
    /// The limbs, eyes and scarf read these while Design is being built, so they must be declared
    /// before it.
    /// </summary>
    private static readonly Colour Skin = Colour.Hex(0xf0b07a), Hair = Colour.Hex(0x63392b), Saffron = Colour.Hex(0xffa41c);
    private static readonly Colour Trousers = Colour.Hex(0x0f7f86);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Tarvik",
        Skull = new(0.98f, 0.9f, 0.92f, -0.05f),
        Trunk = new(0.56f, 0.8f, 0.46f, 0.04f, 0.2f),
        Neck = new(0, 0.12f, 0),
        Eyes = new(Colour.Hex(0x7a4520)) { Brow = Hair, Scowl = 6 },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull);
            m.Grin(skull, -27, 19, 16);
            m.Cover(Hair, skull, 0.09f, LumpShapes.Hairline(42, 8, -38));
            // Three tufts over the forehead, all leaning to one side.
            foreach (var around in (float[])[-38, -8, 24])
                m.Tuft(Hair, skull, around, 54, 0.42f, 0.3f, new(0.3f, 0.12f, 0.1f));
            // Upper row: locks at 105, 155, 205 and 255, falling from 62 to -2.
            for (var around = 105; around < 270; around += 50)
                m.Lock(Hair.Lighter(0.04f), skull, new(around, 62), new(around, -2), 0.3f, flick: 0.3f);
            // Lower row: 135, 180 and 225, close to the gaps of the row above. It starts at 15,
            // higher than the upper locks end, so no bare line shows between the rows.
            for (var around = 135; around < 240; around += 45)
                m.Lock(Hair, skull, new(around, 15), new(around, -40), 0.26f, flick: 0.2f);
            m.Tuft(Hair, skull, 180, 76, 0.4f, 0.2f, new(0, 0, -0.35f));
        },
        Body = (m, trunk) =>
        {
            m.Solid(Teal, trunk);
            m.Band(Trousers, trunk, -90, -42);
            // Hides the join at -42 between shirt and trousers.
            m.Roll(White, trunk, -40, 0.06f);
            m.Band(White, trunk, -4, 10);
            // Ends at -8, which leaves a teal line of 4 degrees below the white band.
            m.Band(Saffron, trunk, -14, -8);
            m.Ring(Saffron, new(0, 0.72f, 0.02f), 0.38f, 0.17f, 20);
            // The knot sits almost exactly on the ribbon's root and hides where it begins. Move
            // the two together.
            m.Ball(Saffron, new(0.4f, 0.68f, -0.36f), 0.18f);
        },
        Arm = new(1.5f, 0.155f, Teal.Lighter(0.25f), Skin, Outfit.Mitten(White, 0.24f, Teal)) { Bulk = 1.35f },
        Leg = new(1.45f, 0.19f, Trousers, Trousers, Outfit.Shoe(Red, White)) { Guard = Outfit.Pad(Saffron, 1.45f, 0.2f) },
        Danglers =
        [
            Dangler.Ribbon(Saffron, Red, new(0.42f, 0.66f, -0.36f), 0.16f,
                [.. Enumerable.Repeat(new Vector3(0.3f, -0.27f, -0.22f), 4)])
                with { Wave = new(7, 10, 7), WavesPerSecond = 1.2f },
        ],
        Habit = Habits.BounceOnToes,
    };
}
