/*
 * Builds the road vehicles, each standing on the ground at its origin with its front towards -z.
 * Each builder calls Chassis first, for the collision box, lower body, wheels and lights. Van, Bus
 * and Truck then add window bands with Deck, while Car shapes its own cabin. Upper parts start
 * slightly below the top of the lower body, so a change to a chassis size must be carried into the
 * heights that follow it.
 */
namespace Hollowtide.Content;

/// <summary>Everything on wheels.</summary>
internal static class Vehicles
{
    private static readonly Colour Windscreen = Colour.Mix(Paints.Glass, Paints.DarkGlass, 0.5f);

    /// <summary>
    /// Every third colour becomes a van. The rest are cars, with a white roof at even positions and
    /// one in the body colour at odd ones: 0 is white, 1 plain, 2 a van, 3 plain.
    /// </summary>
    public static readonly Prop[] Cars =
        [.. Paints.Bright.Select((colour, i) => i % 3 == 2 ? Van(colour) : Car(colour, i % 2 == 0 ? Palette.White : colour))];
    public static readonly Prop Taxi = Car(Palette.Gold, Palette.Gold, Palette.White);
    public static readonly Prop Patrol = Car(Palette.White, Palette.Blue, Palette.Red);
    public static readonly Prop[] Buses = [Bus(Palette.Red, decks: 2), Bus(Palette.Teal, decks: 1), Bus(Palette.Orange, decks: 1)];
    public static readonly Prop[] Trucks =
        [Truck(Palette.Blue, Palette.Cream, "MILK"), Truck(Palette.Red, Palette.Butter, "JAM"),
            Truck(Palette.Teal, Palette.Peach, "TEA")];

    private static Prop Car(Colour paint, Colour roof, Colour? lamp = null) => Prop.Make(Tags.Car, p =>
    {
        Chassis(p, paint, new(5.4f, 2.3f, 10.4f), height: 5);
        // The lower body tops out at 0.8 + 2.3 = 3.1, so a cabin starting at 3 sinks in and leaves
        // no gap.
        p.Body.Taper(Windscreen, new(0, 3, 0.6f), new(4.8f, 1.8f, 6.2f), new(4.1f, 4.2f), roof);
        p.Fine.Taper(roof, new(0, 4.75f, 0.6f), new(4.5f, 0.5f, 4.8f), new(3.7f, 3.9f));
        p.Fine.Mirrored(() => p.Fine.Strut(roof, new(2.4f, 3, 0.7f), new(2.05f, 4.8f, 0.7f), 0.26f));
        if (lamp is { } colour)
            p.Fine.Block(Paints.Glow(colour), new(0, 5.2f, 0.6f), new(2.2f, 0.8f, 1));
    });

    private static Prop Van(Colour paint) => Prop.Make(Tags.Car, p =>
    {
        Chassis(p, paint, new(5.6f, 3, 11), height: 6.4f);
        Deck(p, Palette.White, new(0, 3.7f, 0.2f), new(5.1f, 1.9f, 10));
    });

    private static Prop Bus(Colour paint, int decks) => Prop.Make(Tags.Bus, p =>
    {
        // The 3.6 for each deck must match the step in the loop below. One deck tops out at 7.75
        // under a collision height of 7.8, and two at 11.35 under 11.4.
        Chassis(p, paint, new(6.4f, 3.4f, 21), height: 4.2f + decks * 3.6f);
        for (var deck = 0; deck < decks; deck++)
            Deck(p, deck == decks - 1 ? Palette.Cream : paint, new(0, 4.1f + deck * 3.6f, 0), new(5.9f, 2.5f, 20.2f));
    });

    private static Prop Truck(Colour cab, Colour load, string goods) => Prop.Make(Tags.Truck, p =>
    {
        Chassis(p, cab, new(6.2f, 2.8f, 20), height: 9.5f);
        Deck(p, cab, new(0, 3.5f, -7), new(5.6f, 2.6f, 4.6f));
        // BevelledBox is placed by its centre and Block by its foot, hence 6.6 here and 3.5 for
        // nearly the same box below.
        p.Fine.BevelledBox(load, new(0, 6.6f, 3), new(6.5f, 6.4f, 14), 0.6f);
        p.Coarse.Block(load, new(0, 3.5f, 3), new(6.5f, 6.4f, 14));
        p.Fine.Mirrored(() =>
            p.Fine.Panel(Paints.Planks(Palette.White, 1), new(1.3f, 6.5f, 10.05f), new(-2.4f, 0, 0), new(0, 4.8f, 0)));
        // Written once for each side, as Mirrored would show the word back to front on one of
        // them. At 3.3 the letters stand 0.05 off the load, whose half width is 3.25.
        foreach (var side in Site.Sides)
            using (p.Fine.At(new(side * 3.3f, 6.6f, 3), new(0, side * -90, 0)))
                p.Fine.Write(goods, cab.Darker(0.1f), default, 2.6f);
    });

    // A band of windows under a rounded roof.
    private static void Deck(Prop p, Colour roof, Vector3 foot, Vector3 size)
    {
        p.Body.Block(new Paint(Windscreen, Pattern.Glazing, new(3, 3)), foot, size, roof);
        // The roof's underside is 0.15 below the top of the windows, which hides the join.
        p.Fine.BevelledBox(roof, foot.Up(size.Y + 0.5f), new(size.X + 0.5f, 1.3f, size.Z + 0.6f), 0.55f);
    }

    private static void Chassis(Prop p, Colour paint, Vector3 size, float height)
    {
        const float Clearance = 0.8f, Wheel = 1.2f;
        // The box uses the height of the whole vehicle, which callers must work out, since size.Y
        // is only the lower body.
        p.Collide(default, size with { Y = height });
        p.Fine.BevelledBox(paint, new(0, Clearance + size.Y / 2, 0), size, 0.7f);
        p.Coarse.Block(paint, new(0, Clearance, 0), size);
        p.Fine.Mirrored(() =>
        {
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                // The turn of -90 degrees points the drum's axis outwards along x, and a centre at
                // the wheel's radius rests it on the ground. On a car the wheel spans x = 1.9 to
                // 2.9, so it shows 0.2 beyond the body.
                using (p.Fine.At(new(size.X / 2 - 0.8f, Wheel, end * (size.Z / 2 - 2.3f)), new(0, 0, -90)))
                {
                    p.Fine.Drum(Palette.Ink, default, Wheel, 1, sides: 10);
                    p.Fine.Disc(Palette.Cream, new(0, 1.06f, 0), new(0.55f), 8);
                }
            }
            p.Fine.Dial(Paints.Glow(Palette.Cream), new(size.X / 2 - 1.2f, 2.1f, -size.Z / 2 - 0.05f), 0.55f, 6);
            p.Fine.Panel(Paints.Glow(Palette.Red), new(size.X / 2 - 1.2f, 2.1f, size.Z / 2 + 0.05f), new(-1, 0, 0),
                new(0, 0.6f, 0));
        });
        p.Fine.Plate(Palette.Ink, new(0, 1.7f, -size.Z / 2 - 0.05f), 1.5f, 0.6f);
        // Narrower than the body but 0.5 longer, so it shows only as a bumper at each end.
        p.Fine.Block(Palette.Stone, new(0, Clearance, 0), new(size.X - 0.8f, 0.65f, size.Z + 0.5f));
    }
}
