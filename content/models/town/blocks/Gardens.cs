/*
 * Lays out a park block from props built once in static fields. LayOut covers the whole block in
 * lawn, cuts gravel paths into it, then has Tulips lay and plant three fields before the
 * landmarks, balloons, rows and scattered plants go in. The ground goes from the widest area down
 * to the narrowest, so keep that order when adding paving. Most positions are fixed numbers, so
 * moving a path or pond means checking its neighbours by hand.
 */
namespace Hollowtide.Content;

/// <summary>The park: lawns, blossom, ponds, a bandstand, a windmill among tulips, and balloons.</summary>
internal static class Gardens
{
    private static readonly Paint Gravel = Palette.Butter.Lighter(0.3f);

    private static readonly Prop Bandstand = Prop.Make(Tags.Buildings, p =>
    {
        p.Column(Paints.Paving(Paints.Brick), default, 15, 3, Palette.Cream, 8);
        for (var post = 0; post < 8; post++)
        {
            var foot = TownShapes.Round(post * 45, 13.5f, 3);
            p.Body.Post(Palette.White, foot, 0.6f, 13);
            // The bunting hangs at 13.5 from this post to the next. Post 7 reaches to 360 degrees,
            // which is post 0, and so closes the ring.
            Furniture.Bunting(p.Fine, foot.Up(10.5f), TownShapes.Round(post * 45 + 45, 13.5f, 13.5f), 1.4f);
            // Even posts take walkers 1, 3, 5 and 7, so Walkers needs at least eight entries.
            if (post % 2 == 0)
                p.Put(Townsfolk.Walkers[post + 1], TownShapes.Round(post * 45, 7, 3));
        }
        Furniture.Canopy(p.Body, Palette.Teal, new(0, 16, 0), 18, 9, 16);
        p.Body.Lathe(Palette.Gold, new(0, 23.5f, 0), 8, new(2, 0), new(3, 2.5f), new(0.6f, 5), new(0, 9));
        // This box starts at 14, so it stands for the roof and leaves out the open space between
        // the posts.
        p.Collide(new(0, 14, 0), new(25, 7, 25));
    });

    private static readonly Prop Glasshouse = Prop.Make(Tags.Buildings, p =>
    {
        var glass = Paints.Glazing(Palette.Mint);
        p.Gabled(glass, default, new(20, 11, 66), glass, 7);
        p.Column(glass, default, 17, 20);
        p.Body.Post(Palette.White, new(0, 19, 0), 17.6f, 1.6f, sides: 12);
        p.Body.Ball(glass, new(0, 20, 0), new Vector3(17, 15, 17), 12, 0.5f);
        p.Body.Post(Palette.Gold, new(0, 34.5f, 0), 1.6f, 7, 0);
        // Centre 19 and radius 16 reach up to 35, the top of the dome, which rises 15 from a wall
        // 20 high.
        p.CollideRound(new(0, 19, 0), 16);
    });

    private static readonly Prop Windmill = Prop.Make(Tags.Buildings, p =>
    {
        p.Body.Post(Paints.Windows(Palette.Cream) with { Cell = new(10, 11) }, default, 12, 34, 7.5f, 8);
        p.Body.Ball(Palette.Red, new(0, 34, 0), new Vector3(9, 9, 9), 10, 0.5f);
        p.Collide(default, new(17, 40, 17));
        p.Put(Movers.Turning(RotationAxes.Z, 30, m =>
        {
            m.Rod(Palette.Wood, new(0, 0, -1), new(0, 0, 5), 1.5f, sides: 6);
            for (var sail = 0; sail < 4; sail++)
            {
                using var turned = m.At(default, new(0, 0, sail * 90));
                m.Box(Palette.Wood, new(0, 13, 0), new(1, 26, 1));
                // The cloth is 6 wide about x 3.5, so it starts at 0.5, the edge of the spar, and
                // lies to one side of it.
                m.Box(Paints.Paving(Palette.White) with { Cell = new(3, 3) }, new(3.5f, 16, 0), new(6, 19, 0.4f));
            }
        }), new(0, 35, -12.5f));
    });

    private static readonly Prop Swan = Prop.Make(p =>
    {
        p.Fine.Ball(Palette.White, new(0, 0.6f, 0), new Vector3(1.6f, 1.3f, 2.6f), 7);
        p.Fine.Bend(Palette.White, new(0, 1, -1.8f), new(0, 5.4f, -1), new(0, 4, -3), 0.55f, 0.5f, 4, 5);
        p.Fine.Rod(Palette.Orange, new(0, 4.1f, -2.9f), new(0, 3.4f, -3.9f), 0.4f, 0.1f, 4);
    });

    private static readonly Prop Pond = Prop.Make(Tags.River, p =>
    {
        p.Body.Disc(Palette.Cream, new(0, 0.15f, 0), new(33, 47), 24, hole: 0.92f);
        p.Body.Disc(Paints.Water, new(0, 0.15f, 0), new Vector2(33, 47) * 0.92f, 24);
        // Two crossed boxes stand in for the oval of 66 by 94. Their corners fall just inside the
        // rim, so the grass around the pond keeps its own bounce.
        p.Collide(default, new(56, 0.15f, 44));
        p.Collide(default, new(34, 0.15f, 80));
        for (var i = 0; i < 9; i++)
        {
            // Steps of 137 degrees with a growing radius, 10 to 26, spread nine places without
            // lining them up. Places 0, 3 and 6 get swans and the other six get leaves.
            var place = TownShapes.Round(i * 137, 10 + i * 2, 0.3f);
            if (i % 3 == 0)
                p.Put(Swan, place, i * 50);
            else
                p.Fine.Disc(Palette.Leaf, place, new(2.4f), 7);
        }
    });

    private static readonly Prop Hedge = Prop.Make(Tags.Trees, p =>
    {
        p.Fine.BevelledBox(Palette.Leaf, new(0, 1.4f, 0), new(18, 3.6f, 3.4f), 1.1f);
        p.Coarse.Block(Palette.Leaf, default, new(18, 3.2f, 3.4f));
        p.Collide(default, new(18, 3.2f, 3.4f));
    });

    public static void LayOut(Site s)
    {
        s.Floor.Lay(Paints.MownLawn, Streets.Whole);
        s.Avenue(Paints.Lawn, Streets.Kerb + 9);
        foreach (var side in Site.Sides)
        {
            foreach (var x in (ReadOnlySpan<float>)[33, 130, 262])
                s.Pave(Gravel, Area.Around(side * x, 200, 8, Town.BlockLength));
            foreach (var z in Streets.Crossing)
                s.Pave(Gravel, new Area(Streets.Kerb, Town.HalfWidth, z - 5, z + 5).On(side));
        }
        Tulips(s, new(-122, -43, 224, 330));
        Tulips(s, new(140, 252, 24, 196));
        Tulips(s, new(-390, -272, 224, 390));
        s.Put(Windmill, -72, 356, -15);
        s.Put(Pond, -76, 96);
        s.Put(Pond, 196, 310, 20, 1.5f);
        s.Put(Pond, -198, 120, -15, 1.6f);
        s.Pave(Gravel, new(37, 92, 84, 136));
        s.Put(Bandstand, 62, 110);
        s.Put(Glasshouse, 92, 280, 70);
        s.CarPark(new(43, 90, 320, 394), Vehicles.Cars);
        s.CarPark(new(-90, -43, 150, 194), Vehicles.Cars);
        s.Put(Furniture.Fountain, 60, 210);
        s.Put(Furniture.Fountain, -60, 210);

        Vector3[] balloons =
            [new(-48, 44, 60), new(58, 62, 190), new(-80, 100, 250), new(44, 130, 340), new(130, 170, 90), new(-170, 70, 330)];
        // Bright is indexed directly here, so it needs a colour for each of the six balloons. Only
        // the second colour goes through Nth, as i + 4 may run past the end.
        for (var i = 0; i < balloons.Length; i++)
            s.Put(Skies.Balloon(Paints.Bright[i], i % 2 == 0 ? Palette.Cream : Paints.Bright.Nth(i + 4)), balloons[i]);

        s.Line(25, 8, 26, Plants.Blossom);
        // Starting at 21 instead of 8, with the same step of 26, puts the flowers halfway between
        // the blossom trees.
        s.Line(24, 21, 26, Plants.Flowers);
        s.Line(39.5f, 16, 28, Hedge, Furniture.Bench);
        s.Line(33, 30, 57, Townsfolk.Walkers);
        s.Drive(4, Vehicles.Cars[..4]);
        foreach (var side in Site.Sides)
        {
            s.Scatter(new Area(44, 124, 18, 396).On(side), 18, [.. Plants.Blossom, Plants.Linden, Plants.Poplar]);
            s.Scatter(new Area(42, 110, 18, 396).On(side), 14, [Plants.Bush, .. Plants.Flowers]);
            s.Scatter(new Area(136, 394, 8, 394).On(side), 85, [.. Plants.Blossom, .. Plants.Blossom, .. Plants.Greens]);
        }
    }

    // Bands of colour on the ground, with real flowers standing in those that are nearest the avenue.
    private static void Tulips(Site s, Area field)
    {
        const float Row = 13, FlowersWithin = 85;
        Colour[] colours = [Palette.Red, Palette.Gold, Palette.Pink, Palette.Violet, Palette.Orange];
        s.Pave(Palette.Leaf, field);
        // The cast drops a part row: a field 79 wide gets six rows of 13, and what is left over
        // stays leaf green.
        for (var row = 0; row < (int)(field.Width / Row); row++)
        {
            // Beds are 9 wide in rows of 13, which leaves a green strip of 4 between them. There
            // are more rows than colours in the larger fields, so the colours come round again.
            var (colour, bed) =
                (colours.Nth(row), Area.Around(field.Left + (row + 0.55f) * Row, field.Centre.Z, 9, field.Length - 4));
            s.Floor.Lay(Paints.Planks(Colour.Mix(colour, Palette.Butter, 0.12f), 4), bed);
            // This must be continue and not break: left of the avenue, later rows come nearer. In
            // the field from -122 the first three beds are skipped and the last three, from -75.85
            // on, get flowers.
            if (Math.Abs(bed.Centre.X) > FlowersWithin)
                continue;
            var tulip = Prop.Make(p =>
            {
                p.Fine.Post(Palette.Leaf, default, 0.7f, 2, 0.1f, 3);
                p.Fine.Lathe(colour, new(0, 1.5f, 0), 5, new(0, 0), new(1.2f, 0.8f), new(0, 2.1f));
            });
            // Odd and even flowers stand at 0.22 and 0.78 of the width, which makes a zigzag of 36
            // down the bed.
            for (var i = 0; i < 36; i++)
                s.Put(tulip, bed.At(0.22f + i % 2 * 0.56f, (i + 0.5f) / 36), i * 40);
        }
    }
}
