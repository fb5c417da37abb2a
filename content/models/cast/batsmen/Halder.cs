/*
 * Describes Halder through a static Design, with his build as values and his looks in the Head and
 * Body delegates. The head is modelled from the skull outwards: the beard is a lump of its own
 * that carries the mouth, and the cap comes last, in a tilted frame of its own. The limbs carry
 * their guards: buttoned patches on the arms and pads on the legs.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A grandfather with a white beard and a flat cap.</summary>
internal static class Halder
{
    private static readonly Colour Skin = Colour.Hex(0xe9b08a), Snow = Colour.Hex(0xf6f6fb), Tweed = Colour.Hex(0x7d8a63);
    private static readonly Colour Cardigan = Colour.Hex(0xd8963a), Corduroy = Colour.Hex(0x6d4a3a);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Halder",
        Skull = new(0.9f, 0.85f, 0.86f),
        Trunk = new(0.72f, 0.82f, 0.64f, -0.15f),
        Neck = new(0, -0.08f, 0.26f),
        Eyes = new(Blue, 0.18f, 24, 6) { Brow = Snow, BrowThickness = 0.11f, Scowl = -14, Tallness = 1.05f },
        Head = (m, skull) =>
        {
            m.Person(Skin, skull);
            m.Ball(Colour.Mix(Skin, Red, 0.3f), skull.Point(0, -9, 0.08f), 0.2f);
            // The tuft and the grin are placed on this lump and not on the skull, whose lower face
            // it covers.
            var beard = m.Solid(Snow, new Lump(0.68f, 0.62f, 0.48f, 0.3f).At(0, -0.76f, 0.5f));
            m.Tuft(Snow, beard, 0, -65, 0.25f, 0.25f, new(0, 0, 0.15f));
            m.Grin(beard, 14, 16, 16);
            m.Mirrored(() =>
            {
                m.Horn(Snow, new(0.1f, -0.33f, 0.92f), new(0.42f, -0.45f, 1), new(0.66f, -0.3f, 0.85f), 0.16f);
                m.Ball(Snow, skull.Point(68, -30), 0.26f, 9);
                // Gives 112, 139 and 166 on one side. The mirrored three close the ring of hair
                // behind the head.
                for (var around = 112; around < 180; around += 27)
                    m.Ball(Snow, skull.Point(around, 2), 0.25f, 9);
            });
            // Holds until the delegate ends, so what follows is measured from the cap's centre and
            // leans with it. Parts of the bare head belong above this line.
            using var tilted = m.At(new(0, 0.68f, -0.06f), new(-9, 0, -5));
            var cap = m.Solid(Tweed, new Lump(1, 0.34f, 1.05f, -0.1f));
            // Eight seams, 45 degrees apart and 3 wide.
            for (var seam = 0; seam < 360; seam += 45)
                m.Band(Tweed.Darker(0.25f), cap, -10, 86, seam - 1.5f, seam + 1.5f);
            m.Solid(Tweed.Darker(0.15f), new Lump(0.7f, 0.07f, 0.5f).At(0, -0.1f, 0.85f));
            m.Ball(Cardigan, new(0, 0.36f, 0), new Vector3(0.13f, 0.07f, 0.13f), 8);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Cardigan, trunk);
            m.Band(Corduroy, trunk, -90, -40);
            m.Band(Cream, trunk, -38, 70, -12, 12);
            // Runs the long way round, from 12 to 348, and so meets both edges of the front strip,
            // which spans -12 to 12.
            m.Band(Cream, trunk, -28, -22, 12, 348);
            m.Roll(Cardigan.Darker(0.2f), trunk, -40, 0.07f);
            // At 19 around the buttons sit just beside the strip, which ends at 12.
            m.Buttons(Corduroy, trunk, 19, 0.07f, -10, 8);
            m.Ring(Red, new(0, 0.7f, 0.08f), 0.36f, 0.11f, 12);
        },
        Arm = new(1.45f, 0.18f, Cardigan, Cardigan, Outfit.Mitten(Cream, cuff: Corduroy))
        {
            Guard = m => m.Ball(Corduroy, new(0, 0.7f, 0.07f), 0.16f, 8),
        },
        Leg = new(1.15f, 0.2f, Corduroy, Corduroy, Outfit.Shoe(Red.Darker(0.25f), Cream))
        {
            // Takes the leg's own length, 1.15, and a girth just over the leg's 0.2. A change to
            // the leg should be carried over here.
            Guard = Outfit.Pad(Wood, 1.15f, 0.21f),
        },
        Tempo = 3,
        Spring = 0.04f,
        Waddle = 6,
        Habit = Habits.NodOff,
    };
}
