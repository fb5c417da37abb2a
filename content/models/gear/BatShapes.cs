/*
 * Models the bats in x and y, with the blade running up from the hands to about Bats.Length. Bats
 * passes each public method to Modeller.Make and turns the result a quarter turn about y, so the
 * flat faces drawn here toward ±z end up toward ±x. Most shapes begin with Handle and overlap
 * their blade with its top; CandyCane and Oar make their own grip. Turns and scales from m.At last
 * until disposed, so a using decides what they cover.
 */
using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>The shape of each bat, face on, with the hands at the origin.</summary>
internal static class BatShapes
{
    // Paler than the pitch, which it is seen against.
    private static readonly Colour PaleWood = Colour.Hex(0xffeab8);
    /// <summary>
    /// Reaches 0.95 either way from y 1.5, so from 0.55, inside the top of the handle, to 2.45,
    /// which is Bats.Length.
    /// </summary>
    private static readonly Lump Blade = new Lump(0.33f, 0.95f, 0.13f, 0, 1).At(0, 1.5f, 0);

    public static void PlainWillow(Modeller m)
    {
        Handle(m, Red, White);
        m.Solid(PaleWood, Blade);
        BothFaces(m, () =>
        {
            // The blade is 0.13 deep on each side, so panels at 0.14 and 0.137 sit just clear of
            // the wood.
            m.Panel(Red, new(0, 1.02f, -0.14f), new(0.5f, 0, 0), new(0, 0.26f, 0));
            m.Panel(Ink, new(0, 1.24f, -0.14f), new(0.5f, 0, 0), new(0, 0.06f, 0));
            for (var grain = -1; grain <= 1; grain++)
                m.Panel(PaleWood.Darker(0.18f), new(grain * 0.15f, 1.8f + 0.05f * grain, -0.137f), new(0.025f, 0, 0),
                    new(0, 0.75f, 0));
        });
    }

    public static void CandyCane(Modeller m)
    {
        const int Stripes = 17;
        // Seventeen stripes start and end on red, to match the balls that close the two ends.
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Lambdas share a for loop's variable, so each stripe keeps its own copy. One stripe
            // ends at the same point on the path as the next begins, which leaves no gap.
            var from = stripe;
            m.Tube(stripe % 2 == 0 ? Red : White, t => Path((from + t) / Stripes),
                t => Math.Min(0.22f, 0.1f + 0.017f * (from + t)), 2, 10);
        }
        m.Ball(Red, Path(1), 0.22f);
        m.Ball(Red, Path(0), 0.12f);
        m.Mirrored(() => m.Rod(Leaf, new(0, 0.65f, 0), new(0.45f, 0.7f, 0), 0.1f, 0.2f, 8));

        // The first 0.66 of the path climbs from y −0.55 to 1.9. The rest curls over through 198
        // degrees on a radius of 0.36, ending near (0.70, 1.79).
        static Vector3 Path(float t)
        {
            var (sin, cos) = float.SinCosPi(Maths.Fraction(0.66f, 1, t) * 1.1f);
            return new(0.36f * (1 - cos), -0.55f + 2.45f * Math.Min(t / 0.66f, 1) + 0.36f * sin, 0);
        }
    }

    public static void Bamboo(Modeller m)
    {
        Handle(m, Sand, Wood);
        for (var cane = -1; cane <= 1; cane++)
        {
            var (x, top) = (cane * 0.24f, Bats.Length - 0.14f * Math.Abs(cane));
            m.Rod(cane == 0 ? Grass : Leaf, new(x, 0.62f, 0), new(x, top, 0), 0.135f);
            // Knots step down from the top of each cane: 2.45, 1.93, 1.41 and 0.89 in the middle,
            // and 0.14 lower on the outer two, so they are staggered.
            for (var y = top; y > 0.7f; y -= 0.52f)
                m.Ring(Butter, new(x, y, 0), 0.12f, 0.04f, 8);
        }
        m.Solid(Wood, new Lump(0.42f, 0.1f, 0.18f, 0, 0.7f).At(0, 0.85f, 0));
        m.Ear(Leaf, Grass, new(0.35f, 1.8f, 0), new(0.85f, 2.2f, 0), 0.11f);
        m.Ear(Leaf, Grass, new(0.35f, 1.75f, 0), new(0.85f, 1.75f, 0), 0.09f);
    }

    public static void Oar(Modeller m)
    {
        var driftwood = Colour.Hex(0xbfa88f);
        m.Capsule(driftwood, new(0, -0.55f, 0), new(0, 1.5f, 0), 0.1f, 0.12f);
        m.Capsule(driftwood, new(-0.18f, -0.6f, 0), new(0.18f, -0.6f, 0), 0.09f);
        // Kept because Band needs the solid it goes round. The shaft ends at y 1.5, well inside
        // the paddle, which starts at 0.92.
        var paddle = m.Solid(driftwood, new Lump(0.38f, 0.78f, 0.09f, 0.35f, 0.35f).At(0, 1.7f, 0));
        m.Band(Water, paddle, 22, 36);
        m.Band(White, paddle, 10, 18);
        for (var turn = 0; turn < 3; turn++)
            m.Ring(Cream, new(0, 0.62f + 0.11f * turn, 0), 0.12f, 0.05f, 10);
        using (m.At(new(0.06f, 1.5f, 0), new(0, 0, 20)))
            m.StarBadge(Terracotta, 0.22f, 0.28f);
    }

    public static void Frost(Modeller m)
    {
        Handle(m, Blue, White);
        Crystal(Diamond, 0, 1.9f, 0.4f);
        m.Mirrored(() =>
        {
            Crystal(Powder, 24, 1.05f, 0.2f);
            Crystal(White, 58, 0.6f, 0.14f);
        });
        // Each bar crosses the middle, so three at 60 degrees make six arms. They are deep enough
        // to pass through the crystal and show on both faces.
        for (var arm = 0; arm < 3; arm++)
            using (m.At(new(0, 1.75f, 0), new(0, 0, 60 * arm)))
                m.Box(new Paint(White, Pattern.Glow), default, new(0.045f, 0.46f, 0.4f));

        // Leans about the point y 0.6, so the crystals all spring from the top of the handle. The
        // scale halves their depth.
        void Crystal(Colour colour, float lean, float length, float width)
        {
            using (m.At(new(0, 0.6f, 0), new(0, 0, lean), new(1, 1, 0.5f)))
                m.Lathe(colour, default, 6, new(0, 0), new(width * 0.6f, 0.1f), new(width, length * 0.75f),
                    new(width, length * 0.75f), new(0, length * 1.05f));
        }
    }

    public static void Lightning(Modeller m)
    {
        Handle(m, Ink.Lighter(0.15f), Diamond);
        // Lasts to the end of the method, so the white bolt below is turned with the gold one.
        // Being smaller but thicker, it stands out of both faces as a core.
        using var bolt = m.At(new(0, 1.58f, 0), new(0, 0, 190));
        m.Bolt(Gold, 0.2f);
        using (m.At(new(0, 0.1f, 0), scale: new(0.45f, 0.62f, 1)))
            m.Bolt(White, 0.24f);
    }

    public static void Rainbow(Modeller m)
    {
        Handle(m, White, Pink);
        foreach (var (band, colour) in ((Colour[])[Red, Orange, Gold, Grass, Blue, Violet]).Index())
        {
            var x = band - 2.5f;
            // The tops form a low arch: x is ±0.5 for the middle bands, at about 2.45, and ±2.5
            // for the outer ones, at about 2.33.
            var top = new Vector3(x * 0.14f + 0.12f, Bats.Length - 0.02f * x * x, 0);
            m.Bend(colour, new(x * 0.07f, 0.7f, 0), new(x * 0.13f - 0.2f, 1.6f, 0), top, 0.08f, 0.11f);
            m.Ball(colour, top, 0.11f, 8);
        }
        // The puffs of cloud hide the roots of the bands, which start at y 0.7.
        for (var puff = -1; puff <= 1; puff++)
            m.Ball(White, new(puff * 0.25f, 0.78f - 0.06f * Math.Abs(puff), 0), 0.25f - 0.05f * Math.Abs(puff));
    }

    public static void StarryNight(Modeller m)
    {
        Handle(m, Violet, Gold);
        m.Solid(Colour.Hex(0x34308f), Blade with { Taper = 0.25f, Boxiness = 0.45f });
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.1f, 1.05f, 0.1f), (0.12f, 1.35f, 0.13f),
            (-0.14f, 1.65f, 0.15f), (0.15f, 1.9f, 0.09f)])
            using (m.At(new(x, y, 0), new(0, 0, y * 90)))
                m.StarBadge(Butter, size, 0.32f);
        // An arc from −27 to 207 degrees, open toward +x, with Hump setting its thickness along
        // the way.
        m.Tube(Gold, t =>
            new Vector3(0.08f - 0.36f * float.SinPi(t * 1.3f - 0.15f), 2.42f + 0.34f * float.CosPi(t * 1.3f - 0.15f), 0),
            t => 0.02f + 0.17f * Curves.Hump(t), 12);
    }

    public static void Golden(Modeller m)
    {
        Handle(m, Red.Darker(0.3f), Gold);
        m.Solid(Gold, Blade with { Taper = 0.2f });
        m.Mirrored(() =>
        {
            // Each feather's tip is 0.24 higher and 0.06 further in than the last.
            for (var feather = 0; feather < 3; feather++)
                m.Ear(Butter, White, new(0.15f, 0.68f, 0), new(0.72f - 0.06f * feather, 0.62f + 0.24f * feather, 0), 0.1f, 0);
        });
        // One pass makes a spike of the crown and a jewel at y 1.18, 1.6 or 2.02. The jewels'
        // depth of 0.2 takes them through both faces of the blade.
        for (var point = -1; point <= 1; point++)
        {
            m.Rod(Gold, new(point * 0.24f, 2.3f, 0), new(point * 0.36f, 2.68f, 0), 0.14f, 0.03f, 6);
            m.Ball(White, new(point * 0.36f, 2.7f, 0), 0.075f, 8);
            m.Ball(point == 0 ? Red : Teal, new(0, 1.6f + point * 0.42f, 0),
                new Vector3(point == 0 ? 0.17f : 0.1f) with { Z = 0.2f }, 8);
        }
    }

    public static void Blazing(Modeller m)
    {
        Handle(m, Ink.Lighter(0.1f), Orange);
        // Each flame is smaller than the last but deeper, so the inner colours show through on
        // both faces.
        Flame(Red, 1, 0.13f);
        Flame(Orange, 0.74f, 0.19f);
        Flame(Butter, 0.45f, 0.24f);

        void Flame(Colour colour, float size, float depth)
        {
            // Scales about the flame's foot at y 0.6, so the three share a base. Disposal at the
            // end of each call stops the scales from piling up.
            using var scaled = m.At(new(0, 0.6f, 0), scale: new(size, size, depth / 0.4f));
            var glow = new Paint(colour, Pattern.Glow);
            // The radius is about 0.14 at the foot, widest about a third of the way up, and 0.01
            // at the tip.
            m.Tube(glow, t => new(0.12f * t * Gait.Wave(t * 1.2f), 2.25f * t, 0),
                t => 0.01f + 0.42f * float.SinPi(MathF.Pow(t, 0.75f) * 0.9f + 0.1f), 14, 10);
            foreach (var (side, y) in ((float, float)[])[(1, 0.35f), (-1, 0.6f), (1, 0.95f), (-1, 1.2f)])
                m.Bend(glow, new(side * 0.1f, y, 0), new(side * (0.65f - y / 6), y + 0.15f, 0),
                    new(side * (0.62f - y / 6), y + 0.7f, 0), 0.22f, 0.01f);
        }
    }

    /// <summary>
    /// The grip runs from −0.5 to 0.7 around the hands at the origin. A blade has to start below
    /// 0.7 to join it.
    /// </summary>
    private static void Handle(Modeller m, Colour grip, Colour trim)
    {
        m.Capsule(grip, new(0, -0.5f, 0), new(0, 0.7f, 0), 0.1f);
        m.Ball(trim, new(0, -0.56f, 0), new Vector3(0.15f, 0.1f, 0.15f), 10);
        m.Ring(trim, new(0, 0.54f, 0), 0.1f, 0.05f, 10);
    }

    /// <summary>
    /// Runs the same steps twice, the second time turned half a turn about y, so build should draw
    /// only the −z face.
    /// </summary>
    private static void BothFaces(Modeller m, Action build)
    {
        build();
        using (m.At(default, new(0, 180, 0)))
            build();
    }
}
