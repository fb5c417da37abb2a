/*
 * Describes Bosk as one static Design, which Cast finds by the number of his Character. Sizes,
 * limbs and habits are plain values, while Head and Body are delegates that model onto the lump
 * handed to them. Places on a lump are given in degrees: around from the front, then up from the
 * middle.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A round strongman in a red striped vest.</summary>
internal static class Bosk
{
    /// <summary>
    /// These stay above Design: static initialisers run from top to bottom, and the brows and limbs
    /// read the colours at once.
    /// </summary>
    private static readonly Colour Skin = Colour.Hex(0xf3ae86), Hair = Colour.Hex(0x3a2b33), Trunks = Colour.Hex(0x2f4590);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Bosk",
        Skull = new(0.78f, 0.78f, 0.76f, -0.16f),
        Trunk = new(1.12f, 1.15f, 0.98f, 0.05f),
        Neck = new(0, -0.1f, 0.14f),
        Eyes = new(Wood, 0.17f, 22, 14) { Brow = Hair, BrowThickness = 0.085f, Scowl = -4 },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull);
            m.Ball(Colour.Mix(Skin, Red, 0.3f), skull.Point(0, -4, 0.05f), 0.18f);
            m.Grin(skull, -32, 20, 17);
            m.Mirrored(() =>
            {
                // Half a moustache. As t goes from 0 to 1 it runs from 3 degrees around to 55 and
                // back to 51, dips to about -25, then curls up to 4, and thins to 0.04 at the tip.
                m.Tube(Hair, t => skull.Point(3 + 52 * float.SinPi(t * 0.62f), -19 - 7 * float.SinPi(t * 1.6f) + 16 * t * t * t,
                    0.08f + 0.2f * t),
                    t => 0.04f + 0.11f * float.SinPi(0.2f + 0.8f * t) * (1 - t / 2), 10, 7);
            });
            // Winds 1.2 turns while it rises, and widens with t, so the curl starts closed on the
            // crown.
            m.Tube(Hair, t => skull.Point(0, 80) + new Vector3(0.17f * t * float.SinPi(t * 2.4f),
                0.3f * t - 0.13f * t * float.CosPi(t * 2.4f), 0), _ => 0.05f, 10, 5);
            m.Band(Hair, skull, -22, 10, 102, 258);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Skin, trunk);
            m.Band(Trunks, trunk, -90, -32);
            // Five stripes of 13 degrees fill -30 to 35, where the straps take over. The even ones
            // are red, so both edges are.
            for (var stripe = 0; stripe < 5; stripe++)
                m.Band(stripe % 2 == 0 ? Red : White, trunk, stripe * 13 - 30, stripe * 13 - 17);
            foreach (var strap in (float[])[-138, -42, 42, 138])
                m.Band(Red, trunk, 35, 80, strap - 12, strap + 12);
            // Covers the bare strip between the trunks, which end at -32, and the vest, which
            // starts at -30.
            m.Roll(Wood, trunk, -33, 0.12f);
            m.Buttons(Gold, trunk.Grown(0.1f), 0, 0.25f, -32);
        },
        Arm = new(1.85f, 0.27f, Skin, Skin, Outfit.Mitten(Skin, 0.33f, Red)) { Bulk = 1.55f },
        Leg = new(1.05f, 0.23f, Trunks, Skin, Outfit.Shoe(Hair, Gold, 1.05f))
        {
            Bulk = 1.5f,
            Guard = Outfit.Pad(Red, 1.05f, 0.24f),
        },
        Tempo = 3,
        Waddle = 9,
        Habit = Habits.Squats,
    };
}
