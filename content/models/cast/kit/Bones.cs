/*
 * Supplies shared skeleton parts for bowler designs: glowing eyes in dark sockets, jointed limbs,
 * a skull and a ribcage. Cranium and Ribcage scale their pieces from the lump they are given, but
 * place the jaw, spine and pelvis from the origin, so they expect a lump centred there.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>What the skeletons are made of.</summary>
internal static class Bones
{
    public static readonly Colour Bone = Colour.Hex(0xf7f0dc);

    public static Eyes Sockets(Colour glow, float size, float spread, float up) =>
        new(glow, size, spread, up) { White = Ink, Glows = true, IrisSize = 0.45f, Tallness = 1.1f };

    /// <summary>
    /// Guard puts a ball 1.7 times the girth halfway along the limb, as its joint.
    /// </summary>
    public static Limb BonyLimb(Colour colour, float length, float girth, Action<Modeller> end) =>
        new(length, girth, colour, colour, end)
        {
            Bulk = 1.4f,
            Guard = m => m.Ball(colour, new(0, length / 2, 0), girth * 1.7f, 8),
        };

    public static void Cranium(this Modeller m, Lump skull)
    {
        m.Solid(Bone, skull);
        // At v = 0 the sheet is 16 degrees wide, and at v = 1 both sides meet, so a single facet
        // makes a triangular nose hole with its point up.
        m.Sheet(Ink, skull, 1, 1, (u, v) => new((2 * u - 1) * 8 * (1 - v), -28 + 14 * v, 0.03f));
        var jaw = m.Solid(Bone,
            new Lump(skull.Width * 0.6f, 0.34f, skull.Depth * 0.6f, 0.1f, 0.4f).At(0, -skull.Height * 0.85f, skull.Depth * 0.3f));
        m.Stroke(Ink, jaw, 9, new(-62, 14), new(0, -26), new(62, 14));
        // The four gaps between the teeth rise with the curve of the mouth: those at 13 degrees
        // span -23.4 to 18.6, those at 39 span -18.2 to 23.8.
        for (var gap = -39; gap <= 39; gap += 26)
            m.Band(Ink, jaw, -26 + Math.Abs(gap) / 5f, 16 + Math.Abs(gap) / 5f, gap - 2, gap + 2);
    }

    public static void Ribcage(this Modeller m, Colour colour, Lump trunk)
    {
        // The dark core is smaller than the trunk, so the ribs, which follow the full surface,
        // stand clear of it.
        m.Solid(Ink.Lighter(0.08f), trunk.Grown(-0.12f));
        for (var up = -18; up < 60; up += 22)
            m.Roll(colour, trunk, up, trunk.Height * 0.1f, tilt: -6);
        m.Tube(colour, t => trunk.Point(0, 70 * t - 12, 0.03f), _ => 0.1f, 4, 6);
        m.Capsule(colour, new(0, -trunk.Height, 0), new(0, trunk.Height + 0.3f, 0), 0.13f);
        m.Solid(colour, new Lump(trunk.Width * 0.8f, 0.22f, trunk.Depth * 0.75f, 0.3f).At(0, -trunk.Height * 0.78f, 0));
    }
}
