/*
 * Describes Orlen through a static Design: long limbs and neck as values, face and clothes in the
 * Head and Body delegates. The eyes are a field of their own, because the spectacles must be
 * fitted to the same ones. The curls and the pullover's diamonds are laid out by formula.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A lanky scholar in round glasses and a green pullover.</summary>
internal static class Orlen
{
    private static readonly Colour Skin = Colour.Hex(0xffd2b0), Hair = Colour.Hex(0xe0702a), Flannel = Colour.Hex(0x8d97b3);

    /// <summary>
    /// Used by both Design and the spectacles, so the glasses follow the eyes. It must stay below
    /// Hair, which it reads, and above Design, which reads it.
    /// </summary>
    private static readonly Eyes Gaze = new(Leaf, 0.2f, 27, 3) { Brow = Hair, Scowl = -10 };

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Orlen",
        Skull = new(0.76f, 0.92f, 0.78f, 0.08f),
        Trunk = new(0.48f, 0.88f, 0.4f, 0, 0.3f),
        Neck = new(0, 0.36f, 0.1f),
        Eyes = Gaze,
        Head = (m, skull) =>
        {
            m.Person(Skin, skull, nose: 0.14f);
            m.Smile(skull, -31, 20);
            m.Band(White, skull, -45, -38, -7, 7, layer: 2);
            m.Spectacles(Red.Darker(0.3f), skull, Gaze, 0.35f);
            m.Cover(Hair, skull, 0.05f, LumpShapes.Hairline(50, 14, -28));
            // Turning by 137.5 degrees and sinking with the square root spreads the curls evenly,
            // from 86 at the crown to about 41 for the last.
            for (var curl = 0; curl < 16; curl++)
                m.Ball(Hair.Lighter(curl % 3 * 0.05f), skull.Point(curl * 137.5f, 86 - 11.5f * MathF.Sqrt(curl), 0.1f), 0.27f, 9);
        },
        Body = (m, trunk) =>
        {
            m.Solid(Leaf, trunk);
            m.Band(Flannel, trunk, -90, -48);
            m.Roll(Leaf.Darker(0.2f), trunk, -46, 0.07f);
            // Eight diamonds. With u and v from 0 to 1 the corners are at -18 and 12 in height and
            // 21 to either side, so each is 42 wide and leaves 3 before the next.
            for (var around = 0; around < 360; around += 45)
                m.Sheet(Butter, trunk, 2, 2, (u, v) => new(around + 21 * (u - v), 15 * (u + v) - 18, 0.025f));
            m.Capsule(Skin, new(0, 0.7f, 0), new(0, 1.3f, 0.08f), 0.16f);
            m.Ring(White, new(0, 0.88f, 0.02f), 0.21f, 0.09f, 12);
            m.Mirrored(() => m.Rod(Red, new(0, 0.82f, 0.34f), new(0.27f, 0.82f, 0.34f), 0.04f, 0.14f, 8));
        },
        Arm = new(1.7f, 0.135f, Leaf, Leaf, Outfit.Mitten(White, 0.25f, Butter)),
        Leg = new(2, 0.15f, Flannel, Flannel, Outfit.Shoe(Wood, Cream, 1.12f)) { Guard = Outfit.Pad(Leaf, 2, 0.17f) },
        Tempo = 3,
        Spring = 0.22f,
        Habit = Habits.PeerAbout,
    };
}
