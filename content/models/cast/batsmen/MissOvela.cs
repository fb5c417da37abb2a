/*
 * Describes Miss Ovela through a static Design, with her build as values and her looks in two
 * delegates. Head builds the bun as a lump of its own and runs the pencil through it. Body hangs
 * the long skirt from the trunk, so the skirt's hem, dots and belt are placed by hand to match its
 * outline.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The teacher, with a pencil through her bun and a long blue skirt.</summary>
internal static class MissOvela
{
    private static readonly Colour Skin = Colour.Hex(0xcf8d5e), Hair = Colour.Hex(0x7a2f2f), Skirt = Colour.Hex(0x2f6fe0);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Miss Ovela",
        Skull = new(0.8f, 0.84f, 0.8f, 0.05f),
        Trunk = new(0.5f, 0.72f, 0.42f, 0.2f),
        Neck = new(0, 0.2f, 0),
        Eyes = new(Leaf.Darker(0.2f), 0.22f, 26, 0)
        {
            Brow = Hair,
            BrowThickness = 0.04f,
            Scowl = -6,
            HasLashes = true,
            Lid = Lilac,
        },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull, nose: 0.095f);
            m.Stroke(Red.Darker(0.1f), skull, 6.5f, new(-15, -30), new(0, -41), new(15, -30));
            // The hair's edge by angle: 56 at the front clears the face, 90 around gives about -3,
            // and from about 149 to the back it stays at -42.
            m.Cover(Hair, skull, 0.12f, around => Math.Max(-42, 56 - Math.Abs(around) * 0.66f));
            var bun = m.Solid(Hair, new Lump(0.5f, 0.45f, 0.5f).At(0, 1.15f, -0.36f));
            m.Roll(Powder, bun, -35, 0.08f, tilt: 18);
            // Shares the bun's depth of -0.36 and spans -0.75 to 0.7, so both ends stick out of a
            // bun 0.5 to each side. The next two parts continue it with a tip and a rubber.
            m.Rod(Gold, new(-0.75f, 1.1f, -0.36f), new(0.7f, 1.42f, -0.36f), 0.06f, sides: 6);
            m.Rod(Cream, new(0.7f, 1.42f, -0.36f), new(0.92f, 1.47f, -0.36f), 0.06f, 0.01f, 6);
            m.Ball(Pink, new(-0.78f, 1.09f, -0.36f), 0.08f, 8);
            m.Mirrored(() => m.Ball(Gold, skull.Point(88, -27, 0.1f), 0.09f, 8));
        },
        Body = (m, trunk) =>
        {
            m.Solid(White, trunk);
            m.Capsule(Skin, new(0, 0.6f, 0), new(0, 1.1f, 0), 0.17f);
            m.Ring(White, new(0, 0.72f, 0), 0.23f, 0.09f, 12);
            m.Buttons(Red, trunk, 0, 0.12f, 48);
            m.Buttons(Skirt, trunk, 0, 0.05f, 22, 2);
            // Points are radius and height, from the middle of the underside out to the hem at
            // 1.08 and up to the waist at 0.4.
            m.Lathe(Skirt, default, 18, new(0, -1.85f), new(1.08f, -1.9f), new(1.08f, -1.9f), new(1.02f, -1.3f),
                new(0.78f, -0.65f), new(0.4f, -0.22f));
            m.Ring(White, new(0, -1.88f, 0), 1.06f, 0.07f, 18);
            // Twelve dots, 30 degrees apart, on a circle of radius 1. The skirt is about 1.05 wide
            // at this height, so dots of 0.09 stand out a little. A wider skirt would swallow
            // them.
            for (var dot = 0; dot < 12; dot++)
                m.Ball(Powder, new Vector3(float.SinPi(dot / 6f), -1.56f, float.CosPi(dot / 6f)), 0.09f, 6);
            // Hides the skirt's upper edge, at radius 0.4 and height -0.22.
            m.Ring(Red, new(0, -0.24f, 0), 0.41f, 0.09f, 12);
            m.Mirrored(() => m.Rod(Red, new(0, -0.22f, -0.5f), new(0.4f, -0.16f, -0.58f), 0.06f, 0.2f, 8));
        },
        Arm = new(1.45f, 0.125f, White, Skin, Outfit.Mitten(Powder, 0.23f)) { Bulk = 1.9f },
        Leg = new(1.7f, 0.11f, Skirt, Skirt.Darker(0.4f), Outfit.Shoe(Red, Ink, 0.8f)),
        Spring = 0.05f,
        Waddle = 2,
        Habit = Habits.TapFoot,
    };
}
