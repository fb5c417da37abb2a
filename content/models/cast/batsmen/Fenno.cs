/*
 * Describes Fenno through a static Design: values for his build, delegates for his head and body,
 * and danglers for his ears and tail. Ear and Brush model one link at a time, from the link's own
 * origin along its reach. The dangler's entry sets the root, the number of links and how they
 * wave.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>A fox in pads.</summary>
internal static class Fenno
{
    private static readonly Colour Fur = Colour.Hex(0xf5782a), Socks = Colour.Hex(0x54323a), Jersey = Colour.Hex(0x27508f);

    public static BatsmanDesign Design { get; } = new()
    {
        Name = "Fenno",
        Skull = new(0.98f, 0.8f, 0.85f, -0.12f),
        Trunk = new(0.55f, 0.76f, 0.48f, -0.1f),
        Eyes = new(Leaf, 0.23f, 28, 14) { Brow = Socks, BrowThickness = 0.045f, Scowl = 8 },
        Head = (m, skull) =>
        {
            m.Solid(Fur, skull);
            m.Band(Cream, skull, -80, -9, -105, 105);
            // Kept in a variable because the mouth is drawn on the jaw, which stands out in front
            // of the skull.
            var jaw = m.Solid(Cream, new Lump(0.36f, 0.26f, 0.56f).At(0, -0.32f, 0.82f));
            m.Capsule(Fur, new(0, -0.1f, 0.7f), new(0, -0.16f, 1.25f), 0.24f, 0.12f);
            m.Ball(Ink, new(0, -0.13f, 1.38f), new Vector3(0.15f, 0.11f, 0.12f), 10);
            m.Mirrored(() =>
            {
                // Starts at 0 around, so that the two mirrored halves meet under the nose.
                m.Stroke(Ink, jaw, 9, new(0, -18), new(55, -32), new(100, 6));
                m.Tuft(Cream, skull, 82, -14, 0.42f, 0.24f, new(0, 0.05f, -0.1f));
                m.Tuft(Cream, skull, 80, -34, 0.32f, 0.2f);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Fur, trunk);
            // The jersey is 0.04 thick and ends at -30 all round. The stripes go on the trunk
            // grown by the same 0.04, or they would lie beneath it.
            m.Cover(Jersey, trunk, 0.04f, _ => -30);
            m.Band(Gold, trunk.Grown(0.04f), -18, -10);
            m.Band(White, trunk.Grown(0.04f), -6, 2);
            // Three tufts, at -30, 0 and 30, make the bib.
            for (var around = -30; around <= 30; around += 30)
                m.Tuft(Cream, trunk, around, 52, 0.15f, 0.19f, new(0, -0.3f, 0.1f));
        },
        Arm = new(1.3f, 0.15f, Fur, Socks, Outfit.Mitten(White, 0.25f, Gold)),
        Leg = new(1.3f, 0.18f, Fur, Socks, Outfit.Foot(Socks, Socks, 0.9f))
        {
            Bulk = 1.4f,
            Guard = Outfit.Pad(Jersey, 1.3f, 0.21f),
        },
        Danglers =
        [
            new(new(0.5f, 0.55f, -0.05f), Ear, new Vector3(0.4f, 1, 0)) { IsOnHead = true, IsPaired = true, Slack = 0.3f },
            new(new(0, -0.5f, -0.4f), Brush, new(0.55f, -0.3f, -0.45f), new(0.85f, 0.15f, -0.35f))
            {
                Wave = new(3, 18, 0),
                WavesPerSecond = 1.1f,
            },
        ],
        Tempo = 5,
        Habit = Habits.CockHead,
    };

    /// <summary>
    /// An ear has a single reach, so link plays no part here.
    /// </summary>
    private static void Ear(Modeller m, int link, Vector3 reach)
    {
        m.Ear(Fur, Cream, default, reach, 0.36f, 0.65f);
        // The dark tip starts at 0.72 of the reach, inside the ear, and ends beyond it at 1.15.
        m.Horn(Socks, reach * 0.72f, reach * 0.9f, reach * 1.15f, 0.15f);
    }

    private static void Brush(Modeller m, int link, Vector3 reach)
    {
        // The first link swells from 0.15 to 0.4 and the second starts at 0.4, so the tail shows
        // no step at the joint. The second stops at 0.55 of its reach to leave room for the cream
        // tip.
        m.Capsule(Fur, default, reach * (link == 0 ? 1 : 0.55f), link == 0 ? 0.15f : 0.4f, link == 0 ? 0.4f : 0.46f, 12);
        if (link == 1)
            m.Horn(Cream, reach * 0.75f, reach * 1.3f, reach * 1.45f + new Vector3(0, 0.4f, 0), 0.42f);
    }
}
