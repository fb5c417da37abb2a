/*
 * Builds the props of a desert block once, as static fields, and places them on a Site in LayOut.
 * Strata makes the rock for both the buttes and the boulders, and its seed alone decides the
 * outline, so a given seed keeps its shape. LayOut lays sand, avenue and paving first, then sets
 * landmarks at fixed coordinates, and last fills and scatters the rest on both sides of the
 * avenue. Static fields initialise in text order, so keep a field below those it reads.
 */
namespace Hollowtide.Content;

/// <summary>The dry country: dunes, red rocks, cacti and wind turbines.</summary>
internal static class Dunes
{
    public static readonly Colour Sand = Colour.Hex(0xf7d58c);

    private static readonly Colour CactusGreen = Colour.Hex(0x48b06a);

    /// <summary>
    /// The number sets seed and size together: 0 gives radius 17 and height 62, 3 gives radius 32
    /// and height 35. LayOut picks these by index 0 to 3.
    /// </summary>
    private static readonly Prop[] Buttes =
        [.. Enumerable.Range(0, 4).Select(number => Butte(number, 17 + number * 5, 62 - number * 9))];
    /// <summary>
    /// Seeds 4 to 6 carry on from the buttes' 0 to 3, so no boulder repeats a butte's outline.
    /// </summary>
    private static readonly Prop[] Boulders =
        [.. Enumerable.Range(4, 3).Select(number => Prop.Make(p => Strata(p, number, new(5, 5), 2)))];
    private static readonly Prop[] Cacti = [Cactus(15, 1), Cactus(19, -1)];

    // A crescent with a long sunny slope and a steep shaded one. The ball may be bounced on from it.
    private static readonly Prop Dune = Prop.Make(Tags.Ground, p =>
    {
        const int Steps = 12;
        const float HalfLength = 44, Height = 11;
        var m = new Modeller();
        // Each face runs from the crest to its own foot, and the sign of reach picks the side.
        // Where swell is 1 the crest stands at z -12, the long slope ends at z -38 and the short
        // one at z 3.
        foreach (var (colour, reach) in new[] { (Sand.Lighter(0.3f), -26f), (Colour.Hex(0xf0b066), 15f) })
        {
            var first = m.NextCorner;
            foreach (var (share, rise) in (ReadOnlySpan<(float, float)>)[(0, 1), (0.5f, 0.42f), (1, 0)])
            {
                for (var step = 0; step <= Steps; step++)
                {
                    var swell = Curves.Hump((float)step / Steps);
                    // Height takes swell squared but depth takes it once, so where swell is 0.5
                    // the dune is a quarter as high and half as deep.
                    var corner = new Vector3((2f * step / Steps - 1) * HalfLength, swell * swell * rise * Height,
                        swell * (reach * share - 12));
                    m.Corner(colour, corner, new Vector3(corner.X / HalfLength * 0.3f, 1, Height / reach));
                }
            }
            // The grid size must match the loops above: three rows of 13 corners, counted from
            // first.
            m.Skin(first, 3, Steps + 1);
        }

        // A model of its own keeps it out of the baked shadows, which would draw a dark line around so flat a thing.
        var mesh = m.ToMesh();
        p.Put(() => new SceneObject("Dune").With(new Model(mesh)), default);
        p.Collide(new(0, 0, -15), new(HalfLength * 1.5f, 0.01f, 36));
        // A ball sunk 24 below ground with radius 33.35 leaves a shallow cap that tops out at
        // 9.35, a little under the crest at 11.
        p.Put(Prop.Make(Tags.Ground, mound => mound.CollideRound(new(0, -24, -15), 24 + Height * 0.85f)), default);
    });

    private static readonly Prop Ripples = Prop.Make(p =>
    {
        for (var i = -1; i <= 1; i++)
            p.Fine.Disc(Colour.Hex(0xefc274), new(i * i * 2, 0, i * 2.6f), new(7 - i * i * 2, 0.45f), 8);
    });

    private static readonly Prop PricklyPear = Prop.Make(p =>
    {
        p.Fine.Ball(CactusGreen, new(0, 1.6f, 0), new Vector3(1.7f, 2.1f, 0.9f), 6);
        p.Fine.Ball(Paints.Lime, new(1.5f, 4, 0), new Vector3(1.2f, 1.5f, 0.7f), 6);
        p.Fine.Ball(Palette.Magenta, new(1.8f, 5.6f, 0), 0.6f, 4);
    });

    private static readonly Template Rotor = Movers.Turning(RotationAxes.Z, 70, m =>
    {
        m.Ball(Palette.Red, default, new Vector3(2.2f, 2.2f, 3.2f), 7);
        for (var blade = 0; blade < 3; blade++)
        {
            // The using ends the turn with each pass, so the blades stand at 0, 120 and 240
            // degrees instead of adding up. The 0.3 in depth flattens a round lathe into a blade.
            using var turned = m.At(default, new(0, 0, blade * 120), new Vector3(1, 1, 0.3f));
            m.Lathe(Palette.White, default, 4, new(0.9f, 0), new(2.8f, 7), new(1.4f, 24));
            m.Post(Palette.Red, new(0, 24, 0), 1.4f, 6, 0.5f, 4);
        }
    });

    private static readonly Prop Turbine = Prop.Make(Tags.Buildings, p =>
    {
        p.Body.Post(Palette.White, default, 3, 68, 1.5f, 8);
        p.Body.BevelledBox(Palette.White, new(0, 69, 1), new(4.6f, 4.6f, 10), 1.4f);
        p.Collide(default, new(4.5f, 71, 4.5f));
        p.Put(Rotor, new(0, 69, -5.5f));
    });

    private static readonly Prop FillingStation = Prop.Make(Tags.Shop, p =>
    {
        p.FlatRoofed(Paints.Glazing(Paints.Glass), new(0, 0, 12), new(30, 9, 16), Palette.Teal, Palette.Red);
        p.Mass(Paints.Stripes(Palette.Red), new(0, 12, -8), new(34, 2.4f, 18), Palette.Cream);
        foreach (var side in Site.Sides)
        {
            p.Column(Palette.White, new(side * 13, 0, -8), 0.8f, 12, sides: 6);
            p.Fine.BevelledBox(Palette.Red, new(side * 5, 2.6f, -8), new(2.6f, 5.2f, 2), 0.6f);
            p.Fine.Ball(Palette.White, new(side * 5, 6, -8), 1, 6);
        }
        p.Sign("FUEL", Palette.Teal, new(0, 18, -12), 4.2f);
    });

    public static void LayOut(Site s)
    {
        s.Floor.Lay(Sand, Streets.Whole);
        s.Avenue(Palette.Peach, Streets.Kerb + 4);
        s.Pave(Paints.Pavement, new(20, 72, 170, 226));
        s.Put(FillingStation, 50, 206);
        s.CarPark(new(74, 124, 164, 230), Vehicles.Trucks, bay: 12);
        s.CarPark(new(-110, -36, 232, 258), Vehicles.Buses, bay: 12);
        s.Put(Vehicles.Cars[1], 46, 178, 80);

        s.Put(Prop.Make(p =>
        {
            // The hole is 0.7 of 30 by 40, which is the 21 by 28 of the water. Both discs lie at
            // one height, so change the sizes together or they overlap.
            p.Body.Disc(Palette.Grass, new(0, 0.15f, 0), new(30, 40), hole: 0.7f);
            p.Body.Disc(Paints.PoolWater, new(0, 0.15f, 0), new(21, 28));
            for (var palm = 0; palm < 6; palm++)
                p.Put(Plants.Palm, TownShapes.Round(palm * 60 + 20, 29) * new Vector3(0.9f, 1, 1.2f), palm * 50,
                    1.1f + palm % 2 * 0.3f);
        }), -66, 190);
        foreach (var (x, z, kind) in new (float, float, int)[] { (-66, 70, 0), (104, 124, 2), (-92, 330, 3), (62, 350, 0),
            (-130, 110, 1) })
            s.Put(Buttes[kind], x, z, z);
        foreach (var (x, z) in new (float, float)[] { (56, 24), (-48, 270), (128, 252), (170, 150), (-170, 240), (250, 330),
            (-270, 90) })
            s.Put(Turbine, x, z, x / 12);

        foreach (var (x, z) in new (float, float)[] { (66, 76), (-68, 138), (68, 272), (-64, 398), (-128, 50) })
            s.Put(Dune, x, z, x / 6, 0.9f);

        s.Drive(3, [Vehicles.Trucks[1], Vehicles.Cars[2], Vehicles.Cars[0]]);
        foreach (var side in Site.Sides)
        {
            var (verge, wilds) = (new Area(26, 70, 4, 396).On(side), new Area(70, 385, 25, 375).On(side));
            // Any is called once per side, so a whole side's fill gets the same butte, listed
            // against three dunes.
            s.Fill(wilds, 3, 6, [Dune, Dune, Dune, s.Any(Buttes)], yaw: side * 12);
            s.Scatter(wilds.Inset(20), 7, Buttes);
            s.Scatter(verge, 15, Cacti);
            s.Scatter(verge, 26, [PricklyPear, PricklyPear, .. Boulders]);
            s.Scatter(wilds, 44, [.. Cacti, .. Boulders]);
            for (var i = 0; i < 22; i++)
                s.Put(Ripples, verge.Inset(9).At(s.Between(0, 1), i / 21f).Up(0.03f), s.Between(-25, 25));
        }
    }

    private static Prop Butte(int seed, float radius, float height) =>
        Prop.Make(Tags.Buildings, p => Strata(p, seed, new(radius, height), 6));

    // Layers of rock with the same ragged outline, each standing a little in or out from the one beneath.
    private static void Strata(Prop p, int seed, Vector2 size, int layers)
    {
        const int Sides = 7;
        var random = new Random(seed);
        // ToArray fixes the random radii, each 0.8 to 1.15 of size.X. Left lazy, the query would
        // draw new numbers on each reading and the layers would no longer line up.
        var outline = Enumerable.Range(0, Sides).Select(i =>
            TownShapes.Round(360f * i / Sides, size.X * (0.8f + random.NextSingle() * 0.35f))).ToArray();
        // At reads one entry past the last layer for the top edge, so seven spreads allow at most
        // six layers.
        float[] spreads = [1.15f, 0.92f, 0.8f, 0.84f, 0.72f, 0.8f, 0.68f];
        Colour[] colours = [Paints.RedRock.Lighter(0.2f), Paints.RedRock, Palette.Peach, Paints.RedRock.Darker(0.08f)];
        for (var layer = 0; layer < layers; layer++)
            for (var i = 0; i < Sides; i++)
                p.Body.Face(colours.Nth(layer), outline[i], At(i, layer), At(i + 1, layer), At(i + 1, layer + 1), At(i, layer + 1));
        p.Body.Face(Paints.RedRock.Lighter(0.3f), Vector3.UnitY, [.. Enumerable.Range(0, Sides).Select(i => At(i, layers))]);
        p.Collide(default, new(size.X * 1.45f, size.Y, size.X * 1.45f));
        // The low second box covers the flared foot: radius 17, height 62 and six layers give a
        // box 29.75 wide and about 5.2 high.
        p.Collide(default, new(size.X * 1.75f, size.Y / layers / 2, size.X * 1.75f));

        // The walls ask for corner i + 1, which is 7 on the last side, so Nth has to wrap to
        // corner 0 to close the ring.
        Vector3 At(int corner, int layer) => (outline.Nth(corner) * spreads[layer]).Up(size.Y * layer / layers);
    }

    private static Prop Cactus(float height, int side) => Prop.Make(Tags.Trees, p =>
    {
        p.Fine.Lathe(CactusGreen, default, 7, new(1.6f, 0), new(1.9f, height - 2), new(1.3f, height - 0.5f), new(0, height));
        // The coarse model repeats the plant in three-sided shapes, so a change of size belongs in
        // both.
        p.Coarse.Post(CactusGreen, default, 2.4f, height, 1.2f, 3);
        foreach (var (reach, rise) in new[] { (4.8f * side, 0.35f), (-4.4f * side, 0.5f) })
        {
            // At height 15 the first arm leaves the trunk at 5.25 and ends at 10.75, the second at
            // 7.5 and 13. A side of -1 swaps them over.
            var (root, tip) = (new Vector3(0, height * rise, 0), new Vector3(reach, height * rise + 5.5f, 0));
            p.Fine.Bend(CactusGreen, root, root with { X = reach * 1.1f }, tip, 1.2f, 1.2f, 3, 5);
            p.Fine.Ball(CactusGreen, tip, 1.2f, 5);
            p.Coarse.Strut(CactusGreen, root, tip, 1.3f, 3);
        }
        p.Fine.Ball(Palette.Pink, new(0.4f, height + 0.2f, 0), 0.9f, 5);
        p.Collide(default, new(9, height, 3.6f));
    });
}
