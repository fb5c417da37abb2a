/*
 * Builds the hulls, sails, cabins and floats seen on the water as props held in static fields.
 * Each vessel first calls Hull, which draws the sides and deck and adds the collider, and then
 * stands its upper works on the deck, at the height it gave Hull. Bows point to −z, and y = 0 is
 * the foot of the hull.
 */
namespace Hollowtide.Content;

/// <summary>Everything afloat.</summary>
internal static class Boats
{
    public static readonly Prop[] Yachts = [.. Paints.Bright.Take(5).Select(colour => Prop.Make(p =>
    {
        Hull(p, Palette.White, colour, new(7, 2.6f, 19));
        // From here to the end of the builder everything is placed from the deck, 2.6 up, and
        // turned by 25 degrees, so the hull has to be drawn before this.
        using var rig = p.Body.At(new(0, 2.6f, -2), new(0, 25, 0));
        p.Body.Post(Palette.Wood, default, 0.3f, 23, sides: 4);
        p.Body.Cloth(Palette.White, new(0, 2, 0.3f), new(0, 2, 11), new(0, 22, 0.3f));
        p.Body.Cloth(colour, new(0, 1.5f, -0.5f), new(2.5f, 1, -7), new(0, 19, -0.3f));
    }))];

    public static readonly Prop[] Launches = [.. new[] { Palette.Red, Palette.Gold }.Select(colour => Prop.Make(p =>
    {
        Hull(p, colour, Palette.White, new(6, 2.4f, 15));
        p.Body.Taper(Paints.Glass, new(0, 2.4f, 0.5f), new(4.4f, 2, 6), new(3.8f, 3.6f), Palette.White);
        // One long triangle, mirrored, makes a V that trails to z = 26, far behind the stern at
        // 7.5.
        p.Body.Mirrored(() =>
            p.Body.Face(Paints.Glow(Palette.White), Vector3.UnitY, new(1.5f, 0.2f, -5), new(9, 0.2f, 26), new(1, 0.2f, 9)));
    }))];

    public static readonly Prop Steamer = Prop.Make(p =>
    {
        Hull(p, Paints.DarkGlass, Palette.Red, new(19, 5.5f, 56));
        p.FlatRoofed(Paints.Windows(Palette.White), new(0, 5.5f, 5), new(13, 6, 32), Palette.Willow);
        p.FlatRoofed(Paints.Glazing(Paints.Glass), new(0, 13, -4), new(9, 4.5f, 9), Palette.Red);
        foreach (var z in (ReadOnlySpan<float>)[7, 15])
        {
            p.Column(Palette.Gold, new(0, 13, z), 2.4f, 8);
            p.Body.Drum(Palette.Red, new(0, 21, z), 2.6f, 2, Palette.Ink);
        }
        Furniture.Bunting(p.Fine, new(0, 6, -27), new(0, 22, 5));
    });

    public static readonly Prop Buoy = Prop.Make(p =>
    {
        // The profile ends with radius 0.7 at 3 − 0.6 = 2.4, just where the post takes over.
        p.Body.Lathe(Palette.Red, new(0, -0.6f, 0), 8, new(2, 0), new(2, 0.9f), new(1, 1.3f), new(0.7f, 3));
        p.Body.Post(Palette.White, new(0, 2.4f, 0), 0.7f, 1.4f, 0.45f, 8);
        p.Body.Ball(Palette.Gold, new(0, 4.2f, 0), 0.7f, 6);
    });

    private static void Hull(Prop p, Colour colour, Colour stripe, Vector3 size)
    {
        Vector3[] plan = [new(0, 0, -0.5f), new(0.38f, 0, -0.27f), new(0.5f, 0, 0.05f), new(0.4f, 0, 0.5f)];
        p.Collide(default, size);
        p.Body.Mirrored(() =>
        {
            Vector3[] half = [.. plan, new(0, 0, 0.5f)];
            for (var i = 1; i < half.Length; i++)
            {
                var (a, b) = (half[i - 1], half[i]);
                p.Body.Face(colour, a + b, At(a, 0), At(b, 0), At(b, 0.72f), At(a, 0.72f));
                p.Body.Face(stripe, a + b, At(a, 0.72f), At(b, 0.72f), At(b, 1), At(a, 1));
            }
            p.Body.Face(Palette.Willow, Vector3.UnitY, [.. half.Select(point => At(point, 1))]);
        });

        // Turns shares of the hull's size into a point, with the plan drawn in to 80 per cent at
        // the foot. A yacht's widest point, 0.5, lies at x = 2.8 there and at 3.5 on deck. Edges
        // at two heights stay parallel, which keeps each side panel flat.
        Vector3 At(Vector3 point, float rise) => (point * (0.8f + 0.2f * rise)).Up(rise) * size;
    }
}
