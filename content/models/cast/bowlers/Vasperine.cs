/*
 * Describes a flying wasp with no legs, lifted by its Bearing. The abdomen and wings are Danglers:
 * each gives a root, a shape delegate and a reach, and Abdomen and Wings model their geometry from
 * that root as the origin. The wings beat seven times a second without slack, while the abdomen
 * swings loosely.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The wasp queen, who never touches the ground.</summary>
internal static class Vasperine
{
    private static readonly Colour Yellow = Colour.Hex(0xffcf1f), Jet = Colour.Hex(0x35304f), Gauze = Colour.Hex(0xd4f3ff);

    public static BowlerDesign Design { get; } = new()
    {
        Name = "Vasperine",
        Size = 1.35f,
        Gloss = 0.5f,
        Skull = new(0.88f, 0.78f, 0.75f, 0.2f),
        Trunk = new(0.46f, 0.6f, 0.42f, 0.3f),
        Eyes = new(Magenta, 0.32f, 29, 6) { Lid = Violet, Scowl = 20, HasLashes = true },
        Head = (m, skull) =>
        {
            m.Solid(Yellow, skull);
            // The hair dips to a peak at 28 degrees over the brow, rises to 49 at 30 degrees to
            // either side, and then falls to -56 at the nape. Both branches give 49 at 30, so the
            // edge has no step there.
            m.Cover(Jet, skull, 0.05f,
                around => Math.Abs(around) < 30 ? 28 + Math.Abs(around) * 0.7f : 49 - (Math.Abs(around) - 30) * 0.7f);
            m.Stroke(Red, skull, 7, new(-18, -36), new(2, -48), new(22, -31));
            m.Rod(Gold, new(0, 0.72f, 0), new(0, 1.08f, 0), 0.34f, 0.44f);
            for (var point = 0; point < 6; point++)
            {
                // Six points stand 60 degrees apart. The 3f matters, as whole-number division
                // would drop them onto only two directions.
                var outward = new Vector3(float.SinPi(point / 3f), 0, float.CosPi(point / 3f));
                m.Rod(Gold, outward * 0.32f + Vector3.UnitY, outward * 0.5f + Vector3.UnitY * 1.45f, 0.15f, 0.02f, 6);
                m.Ball(Red, outward * 0.5f + Vector3.UnitY * 1.48f, 0.08f, 6);
            }
            m.Mirrored(() =>
            {
                m.Bend(Jet, new(0.5f, 0.6f, 0.3f), new(0.8f, 1.5f, 0.3f), new(1.2f, 1.15f, 0.4f), 0.04f, 0.04f, sides: 5);
                m.Ball(Jet, new(1.2f, 1.15f, 0.4f), 0.11f, 8);
            });
        },
        Body = (m, trunk) =>
        {
            m.Solid(Jet, trunk);
            for (var around = 0; around < 360; around += 40)
                m.Ball(White, trunk.Point(around, 48, 0.1f), 0.2f, 8);
            m.Buttons(Red, trunk, 0, 0.12f, 8);
        },
        Arm = new(1.4f, 0.09f, Jet, Jet, Outfit.Mitten(White, 0.2f)),
        Leg = null,
        Danglers =
        [
            new(new(0, -0.5f, 0), Abdomen, new Vector3(0, -1.6f, 0)) { Wave = new(8, 0, 10), Slack = 0.5f },
            new(new(0.2f, 0.3f, -0.4f), Wings, new Vector3(1.9f, 1, -0.3f))
            {
                IsPaired = true,
                Wave = new(0, 20, 8),
                WavesPerSecond = 7,
                Slack = 0,
            },
        ],
        Bearing = new() { Shift = new(0, 2.6f, 0) },
        Spring = 0,
        Trail = Yellow,
        Fidget = Fidgets.Hover,
        Action = BowlingActions.Whirl,
    };

    private static void Abdomen(Modeller m, int link, Vector3 reach)
    {
        // Centred halfway along the reach, at -0.8, and 0.9 high either way, it spans 0.1 to -1.7
        // and so overlaps the trunk at its root.
        var abdomen = m.Solid(Yellow, new Lump(0.74f, 0.9f, 0.7f, 0.2f, Centre: reach / 2));
        // Three stripes begin at -52, -16 and 20, each 17 degrees tall.
        for (var stripe = -52; stripe < 50; stripe += 36)
            m.Band(Jet, abdomen, stripe, stripe + 17);
        // The sting grows almost straight down from near the lower pole and sweeps forward by
        // 0.25.
        m.Tuft(Jet, abdomen, 0, -88, 0.55f, 0.16f, new(0, 0, 0.25f));
    }

    private static void Wings(Modeller m, int link, Vector3 reach)
    {
        // Negative pointedness becomes a positive taper in Ear, so the wings broaden toward their
        // tips. Only this upper wing follows reach; the lower one has a fixed tip.
        m.Ear(Gauze, White, reach * 0.15f, reach, 0.45f, -0.35f);
        m.Ear(Gauze, White, default, new(1.35f, -0.45f, -0.3f), 0.3f, -0.35f);
    }
}
