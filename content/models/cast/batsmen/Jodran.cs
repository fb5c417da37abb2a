/*
 * Describes Jodran through a static Design, with box-like lumps and a gloss for the tin. Head and
 * Body lay flat details over one another by layer, and small loops space out the teeth, vents,
 * rivets and neck coils. The aerial and the wind-up key are danglers, so they keep moving by the
 * waves set in their entries.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A clockwork tin robot with an aerial.</summary>
internal static class Jodran
{
    private static readonly Colour Tin = Colour.Hex(0xb9cbe0), Joint = Colour.Hex(0x5b6888);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Jodran",
        Gloss = 0.7f,
        Skull = new(0.88f, 0.68f, 0.72f, 0, 1),
        Trunk = new(0.7f, 0.76f, 0.55f, 0.1f, 1),
        Neck = new(0, 0.36f, 0),
        Eyes = new(Diamond, 0.24f, 25, 13) { White = Ink, Glows = true, Tallness = 1, IrisSize = 0.85f },
        Head = (m, skull) =>
        {
            m.Solid(Tin, skull);
            m.Band(Ink, skull, -36, -19, -27, 27);
            // Five teeth, at -24, -14, -4, 6 and 16, each 8 wide with a gap of 2. The last ends at
            // 24, so the row is centred in the mouth, and layer 2 lifts it above the ink.
            for (var tooth = -24; tooth < 24; tooth += 10)
                m.Band(Butter, skull, -34, -21, tooth, tooth + 8, layer: 2);
            // Three slots at the back of the head, from -20, -4 and 12, each 7 high.
            for (var vent = -20; vent <= 20; vent += 16)
                m.Band(Joint, skull, vent, vent + 7, 155, 205);
            m.Rod(Red, skull.Point(0, -7), skull.Point(0, -7, 0.2f), 0.1f, 0.05f);
            m.Ball(Red, new(0, 0.66f, 0), new Vector3(0.26f, 0.16f, 0.26f));
            m.Mirrored(() =>
            {
                m.Solid(Red, new Lump(0.14f, 0.3f, 0.3f).At(0.9f, 0, 0));
                m.Ball(Gold, new(1.05f, 0, 0), 0.12f, 8);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Tin, trunk);
            m.Band(Red, trunk, -40, -26);
            // The dial is a stack: this dark rim, a smaller cream face on layer 2 and the needle
            // on layer 3. With equal layers they would share one surface.
            m.Spot(Ink, trunk, 0, 12, 25, 19);
            m.Spot(Cream, trunk, 0, 12, 21, 16, layer: 2);
            m.Stroke(Red, trunk, 4, new(0, 4), new(6, 13), new(12, 22), layer: 3);
            m.Buttons(Gold, trunk, -20, 0.08f, -16);
            m.Buttons(Leaf, trunk, 0, 0.08f, -17);
            m.Buttons(Blue, trunk, 20, 0.08f, -16);
            // Columns at 60, 140, 220 and 300 leave the front free for the dial and the buttons.
            for (var rivets = 60; rivets < 360; rivets += 80)
                m.Buttons(Joint, trunk, rivets, 0.05f, -14, 8, 30);
            // Rings at heights 0.78, 0.9 and 1.02 fill the long neck.
            for (var coil = 0; coil < 3; coil++)
                m.Ring(Joint, new(0, 0.78f + 0.12f * coil, 0), 0.18f, 0.07f, 10);
        },
        Arm = new(1.75f, 0.12f, Joint, Tin, Outfit.Mitten(Red, cuff: Joint)) { Bulk = 1.9f },
        Leg = new(1.25f, 0.13f, Joint, Joint, m => m.Solid(Red, new Lump(0.28f, 0.17f, 0.44f, -0.1f, 0.8f).At(0, -0.08f, 0.12f)))
        {
            // A tin cap over the joint, in place of a batting pad.
            Guard = m => m.Solid(Tin, new Lump(0.24f, 0.3f, 0.24f, -0.15f, 0.6f).At(0, 0.32f, 0)),
        },
        Danglers =
        [
            new(new(0, 0.75f, 0), Aerial, new Vector3(0, 0.85f, 0)) { IsOnHead = true, Wave = new(4, 0, 9), WavesPerSecond = 1.6f },
            new(new(0, 0.1f, -0.5f), Key, new Vector3(0, 0, -0.65f)) { Wave = new(0, 0, 170), WavesPerSecond = 0.2f, Slack = 0 },
        ],
        Spring = 0,
        Waddle = 10,
        Habit = Habits.Swivel,
    };

    private static void Aerial(Modeller m, int link, Vector3 reach)
    {
        m.Rod(Joint, default, reach, 0.04f, sides: 6);
        m.Ring(Gold, reach * 0.5f, 0.14f, 0.035f, 10);
        // Painted to glow, and centred on the very end of the rod.
        m.Ball(new Paint(Red.Lighter(0.15f), Pattern.Glow), reach, 0.17f);
    }

    /// <summary>
    /// The shaft runs along z, and the dangler's wave of 170 is about z too, so the key twists on
    /// its own length. At 0.2 waves a second one wave takes five seconds.
    /// </summary>
    private static void Key(Modeller m, int link, Vector3 reach)
    {
        m.Capsule(Gold, default, reach, 0.08f);
        // The ring's centre is 0.27 out and its radius 0.2, so its inner side lies at 0.07, within
        // the shaft's 0.08. The mirrored ring makes the other half of the grip.
        m.Mirrored(() => m.Ring(Gold, reach + Vector3.UnitX * 0.27f, 0.2f, 0.08f, 12));
    }
}
