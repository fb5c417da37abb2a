/*
 * Makes street and square fittings, partly as finished props in static fields and partly as
 * helpers that draw into a modeller the caller supplies. Canopy, Bunting and Flagpole are such
 * helpers, so they can become part of a larger prop: the parasols use the first, and Garland
 * strings the second between two poles. Fittings with a front, such as the traffic light and the
 * bench, face −z.
 */
namespace Hollowtide.Content;

/// <summary>The small things of streets and squares.</summary>
internal static class Furniture
{
    public static readonly Prop Lamp = Prop.Make(p =>
    {
        p.Fine.Lathe(Paints.DarkGlass, default, 5, new(0.7f, 0), new(0.28f, 2), new(0.22f, 12));
        p.Fine.Lathe(Paints.Glow(Palette.Butter), new(0, 12, 0), 6, new(0.4f, 0), new(1, 1.7f));
        // Starting the profile at radius 0 closes the cap from below, as a lathe adds only the
        // surface its points describe.
        p.Fine.Lathe(Paints.DarkGlass, new(0, 13.7f, 0), 6, new(0, 0), new(1.35f, 0), new(0, 1.1f));
        p.Fine.Cloth(Palette.Gold, new(0, 10.8f, -0.3f), new(0, 10.8f, -2.3f), new(0, 7.4f, -2.3f), new(0, 6.6f, -1.3f),
            new(0, 7.4f, -0.3f));
    });

    public static readonly Prop TrafficLight = Prop.Make(p =>
    {
        p.Fine.Post(Palette.Gold, default, 0.3f, 8);
        p.Fine.Block(Palette.Ink, new(0, 7.5f, 0), new(1.9f, 4.8f, 1.4f));
        // Listed from the bottom up, as each light sits 1.5 above the one before: 8.4, 9.9 and
        // 11.4. The dials stand at z = −0.8, just clear of the box, whose face is at −0.7.
        Colour[] lights = [Paints.Lime, Palette.Gold, Palette.Red];
        for (var i = 0; i < lights.Length; i++)
            p.Fine.Dial(Paints.Glow(lights[i]), new(0, 8.4f + i * 1.5f, -0.8f), 0.6f, 8);
    });

    public static readonly Prop Bench = Prop.Make(p =>
    {
        p.Fine.Block(Paints.DarkGlass, default, new(4.6f, 1.2f, 1.2f));
        p.Fine.Block(Palette.Willow, new(0, 1.2f, 0), new(6, 0.4f, 2));
        p.Fine.Block(Palette.Willow, new(0, 1.6f, 0.9f), new(6, 1.6f, 0.35f));
    });

    public static readonly Prop BusShelter = Prop.Make(Tags.Buildings, p =>
    {
        p.Mass(Paints.Glazing(Paints.Glass), new(0, 0, 1.6f), new(12, 7, 0.4f));
        p.Body.BevelledBox(Palette.Red, new(0, 7.3f, 0), new(13.5f, 1, 5), 0.45f);
        // Static fields are set in the order they are written, so Bench must stay above this one.
        p.Put(Bench, default);
    });

    public static readonly Prop Fountain = Prop.Make(Tags.Buildings, p =>
    {
        p.Body.Lathe(Palette.Cream, default, 16, new(12, 0), new(12, 1.8f), new(11.3f, 2.2f), new(10.5f, 1.8f), new(10.5f, 1));
        // The water is 0.1 wider than the basin's inner wall, at 10.5, so that no gap shows at its
        // edge.
        p.Body.Disc(Paints.PoolWater, new(0, 1.3f, 0), new(10.6f), 16);
        p.Body.Lathe(Palette.Cream, default, 10, new(2.4f, 1), new(1.2f, 5), new(5.5f, 7), new(5.5f, 7.5f));
        p.Body.Lathe(Palette.Diamond.Lighter(0.4f), default, 10, new(5.5f, 7.4f), new(0.8f, 7.8f), new(0.6f, 12), new(3, 11.4f),
            new(2, 13.4f), new(0, 14));
        p.Collide(default, new(21, 2, 21));
    });

    public static readonly Prop[] Parasols = [.. Paints.Bright.Select(colour => Prop.Make(p =>
    {
        p.Fine.Post(Palette.White, default, 0.16f, 7, sides: 3);
        p.Fine.Drum(Palette.White, new(0, 2, 0), 1.9f, 0.3f, sides: 8);
        Canopy(p.Body, colour, new(0, 6.4f, 0), 4.6f, 2);
    }))];

    /// <summary>A round tent roof in wedges of a colour and white.</summary>
    public static void Canopy(Modeller m, Colour colour, Vector3 foot, float radius, float rise, int wedges = 8)
    {
        // Colours alternate, so an odd count would leave two coloured wedges side by side where
        // the ring closes. The wedges are drawn on both sides, as the roof is seen from below, but
        // the hanging rim only faces outward.
        for (var i = 0; i < wedges; i++)
        {
            var (a, b) = (foot + TownShapes.Round(360f * i / wedges, radius),
                foot + TownShapes.Round(360f * (i + 1) / wedges, radius));
            var paint = i % 2 == 0 ? colour : Palette.White;
            m.Cloth(paint, a, b, foot.Up(rise));
            m.Face(paint, (a + b) / 2 - foot, a, b, b.Up(-radius * 0.13f), a.Up(-radius * 0.13f));
        }
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(Modeller m, Vector3 from, Vector3 to, float size = 2)
    {
        var length = Vector3.Distance(from, to);
        // Rounded down, so each pennant has at least 1.15 times its size to hang in. A span of
        // 35.8 at size 2 gives 15.56, hence 15. A span shorter than one such pitch draws nothing,
        // and At is then never called to divide by zero.
        var count = (int)(length / size / 1.15f);
        for (var i = 0; i < count; i++)
        {
            m.Cloth(Palette.White, At(i), At(i + 1), At(i + 1).Up(size * 0.07f), At(i).Up(size * 0.07f));
            m.Cloth(Paints.Glow(Paints.Bright.Nth(i)), At(i + 0.07f), At(i + 0.93f), At(i + 0.5f).Up(-size * 1.15f));
        }

        Vector3 At(float place) => Vector3.Lerp(from, to, place / count).Up(-Curves.Hump(place / count) * length * 0.07f);
    }

    /// <summary>Bunting on two poles, across the way.</summary>
    public static Prop Garland(float width, float height) => Prop.Make(p =>
    {
        var top = new Vector3(width / 2, height, 0);
        p.Fine.Mirrored(() =>
        {
            p.Fine.Post(Palette.White, top with { Y = 0 }, 0.35f, height + 0.5f);
            p.Fine.Ball(Palette.Gold, top.Up(0.9f), 0.7f, 5);
        });
        // Outside the mirrored part because it already spans both poles; inside, it would be drawn
        // twice.
        Bunting(p.Fine, top, top with { X = -top.X });
    });

    public static void Flagpole(Modeller m, Colour colour, Vector3 foot, float height, float phase = 0)
    {
        const int Folds = 4;
        m.Post(Palette.White, foot, 0.2f, height, sides: 4);
        m.Ball(Palette.Gold, foot.Up(height + 0.3f), 0.45f, 5);
        for (var i = 0; i < Folds; i++)
            m.Cloth(colour, Edge(i, 1), Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1));

        Vector3 Edge(int fold, float side)
        {
            // The wave grows with the distance from the pole and is 0 at fold 0, which keeps the
            // flag fastened there. The flag also narrows, from 3 high at the pole to 0.36 at fold
            // 4. Top and bottom share x and z at each fold, so every strip is flat, as Cloth
            // needs.
            var wave = MathF.Sin(fold * 1.4f - phase) * fold / Folds;
            return foot + new Vector3(fold * 1.3f, height - 1.7f + side * (1.5f - fold * 0.33f) + wave * 0.45f, wave * 0.7f);
        }
    }
}
