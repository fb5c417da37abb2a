/*
 * Lays out the market block on the site that Town passes to LayOut. The props are static, so they
 * are made once and the same ones are placed many times over. LayOut paves the ground, places the
 * landmarks and garlands, fills the inner lots side by side with stalls in front and booths
 * behind, adds carts and traffic, and ends with the outer lots. Heap and Tent are shared builders
 * for the props.
 */
namespace Hollowtide.Content;

/// <summary>Market day: rows of striped stalls, carts and bunting, a big top and a roundabout.</summary>
internal static class Bazaar
{
    /// <summary>
    /// Has to stay above Carts, whose initialiser reads it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly Colour[] Produce = [Palette.Orange, Paints.Lime, Palette.Red, Palette.Gold, Palette.Violet];

    private static readonly Prop[] Stalls = [.. Enumerable.Range(0, 7).Select(number => Prop.Make(Tags.Shop, p =>
    {
        var colour = Paints.Bright[number];
        p.Collide(default, new(15, 10, 11));
        p.Body.Block(Paints.Planks(Palette.Willow, 1), new(0, 0, -2.5f), new(14, 3, 5));
        // One half of the awning is modelled facing one way, then placed a second time turned
        // right round to cover the other.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            p.Put(Prop.Make(half => half.Awning(colour, default, 16, 6.5f)), new(0, 11.2f, 0), yaw);
        p.Fine.Mirrored(() =>
        {
            foreach (var z in Site.Sides)
                p.Fine.Post(Palette.Wood, new(7.2f, 0, z * 5), 0.35f, 8.8f, sides: 4);
        });
        for (var heap = 0; heap < 3; heap++)
            Heap(p.Fine, Produce.Nth(number + heap), new(heap * 4.4f - 4.4f, 3, -2.6f));
        if (number % 2 == 0)
            p.Put(Townsfolk.Walkers[number + 1 - number / 6 * 2], new(0, 0.6f, 2));
    }))];

    // Plainer stalls, for the rows that are seen only from above.
    private static readonly Prop[] Booths = [.. Paints.Bright.Select(colour => Prop.Make(Tags.Shop, p =>
    {
        p.Body.Walls(Palette.Wood.Darker(0.25f), new(0, 3, 0), new(15, 4.5f, 8), bevel: 0);
        p.Body.Block(Paints.Planks(Palette.Willow, 1), default, new(18, 3, 13), Paints.Paving(colour) with { Cell = new(3, 3) });
        // The roof starts at y = 7 while the walls reach 7.5, so the two overlap and leave no gap.
        p.Body.Taper(Paints.Stripes(colour, 4), new(0, 7, 0), new(21, 5, 15), new(15, 0));
        p.Collide(default, new(18, 10, 12));
    }))];

    private static readonly Prop[] Carts = [.. Produce.Select(colour => Prop.Make(Tags.Shop, p =>
    {
        p.Collide(default, new(9, 5.5f, 5));
        p.Body.Block(Paints.Planks(Palette.Wood.Lighter(0.15f), 1), new(0, 2, 0), new(8.5f, 2, 4.4f), colour);
        // A prop under the end with the handles, as high as the underside of the bed.
        p.Fine.Post(Palette.Wood, new(3.6f, 0, 0), 0.3f, 2, sides: 4);
        foreach (var side in Site.Sides)
        {
            Heap(p.Fine, colour, new(side * 2, 4, 0));
            // The wheel starts at the side of the bed, 2.2 from the middle, and its centre is as
            // high as its radius, so it just touches the ground.
            p.Fine.Rod(Palette.Red, new(-1.5f, 2, side * 2.2f), new(-1.5f, 2, side * 2.7f), 2, sides: 8);
            p.Fine.Strut(Palette.Wood, new(4, 3, side * 1.8f), new(7.5f, 3.8f, side * 1.8f), 0.22f, 3);
        }
    }))];

    private static readonly Prop[] Tents = [Tent(Palette.Red), Tent(Palette.Blue), Tent(Palette.Violet)];

    private static readonly Prop Roundabout = Prop.Make(Tags.Shop, p =>
    {
        p.Column(Palette.Magenta, default, 17, 1.5f, Palette.Cream, 16);
        p.Collide(default, new(26, 18, 26));
        // Only what is built in here turns, at 25 degrees a second; the platform above stays
        // still.
        p.Put(Movers.Turning(RotationAxes.Y, 25, m =>
        {
            m.Post(Paints.Stripes(Palette.Teal), default, 4, 15, sides: 10);
            Furniture.Canopy(m, Palette.Gold, new(0, 15, 0), 19, 8, 16);
            m.Ball(Palette.Red, new(0, 24, 0), 1.8f, 7);
            for (var horse = 0; horse < 7; horse++)
            {
                // Moves the modeller to this horse's place, 13 units out and a seventh of a turn
                // after the last. The scope closes at the end of each pass, before the next horse
                // sets its own place.
                using var seat = m.At(TownShapes.Round(horse * 360f / 7, 13), new(0, horse * 360f / 7, 0));
                // Odd horses ride at 6 and even ones at 4.5.
                var back = new Vector3(0, 4.5f + horse % 2 * 1.5f, 0);
                m.Post(Palette.Gold, default, 0.25f, 15, sides: 3);
                m.Ball(Paints.Bright[horse], back, new Vector3(3, 1.5f, 1.4f), 6);
                m.Ball(Paints.Bright[horse], back + new Vector3(2.8f, 2, 0), new Vector3(1.6f, 1.3f, 1), 5);
            }
        }, seenWithin: 600), default);
    });

    public static void LayOut(Site s)
    {
        s.Grid(Paints.Paving(Palette.Butter), Paints.Paving(Palette.Peach));
        s.Put(Tents[0], -78, 290);
        s.CarPark(new(-116, -56, 330, 394), [Vehicles.Trucks[1], Vehicles.Trucks[2], Vehicles.Cars[2]], bay: 12);
        s.CarPark(new(56, 116, 226, 290), [Vehicles.Trucks[0], Vehicles.Trucks[1], Vehicles.Cars[5]], bay: 12);
        s.Put(Roundabout, 56, 118);
        s.Put(Tents[1], 84, 350, scale: 0.9f);
        s.Put(Skies.Balloon(Palette.Orange, Palette.Teal), new(-60, 70, 140));
        // Made once and hung six times, from z = 40 to 370.
        var garland = Furniture.Garland(2 * Streets.Kerb + 3, 24);
        for (var z = 40; z < Town.BlockLength; z += 66)
            s.Put(garland, 0, z);

        foreach (var side in Site.Sides)
        {
            // Side is -1 or 1, so the left shop takes wall 0 and bright colour 3, and the right
            // one wall 2 and bright colour 5.
            s.Frontage(side, 170, Houses.Shop(side < 0 ? "FRUIT" : "SPICE", Paints.Walls[side + 1], Paints.Bright[side + 4]));
            foreach (var lot in Streets.InnerLots.Where(lot => Math.Sign(lot.Left) == side))
            {
                // A single row between 35.5 and 47.5 from the middle of the road, turned by its
                // side to face it. The plainer booths begin at 58, behind it.
                s.Fill(Area.Around(side * 41.5f, lot.Centre.Z, 12, lot.Length), 1, 8, Stalls, side * 90);
                s.Fill(new Area(58, 116, lot.Near, lot.Far).On(side), 2, 7, Booths, 0);
                s.Scatter(lot, 5, Townsfolk.Walkers);
            }
        }
        s.Line(26, 26, 44, [Carts[0], Furniture.Parasols[4], Carts[1], Plants.Maple, Carts[2], Plants.Linden, Carts[4]]);
        s.Bustle(Vehicles.Cars[2], Vehicles.Cars[5], Vehicles.Trucks[2]);
        s.Drive(3, [Vehicles.Cars[2], Vehicles.Cars[0], Vehicles.Trucks[1]]);
        foreach (var lot in Streets.OuterLots)
        {
            // Outer lots centred within 250 of the road carry on the fair with a tent and booths.
            // Those farther out become lawn and cottages.
            var isFairground = Math.Abs(lot.Centre.X) < 250;
            if (isFairground)
                s.Put(s.Any(Tents), lot.At(0.5f, s.Between(0.25f, 0.75f)));
            else
                s.Floor.Lay(Paints.Lawn, lot);
            s.Fill(lot, isFairground ? 4 : 3, isFairground ? 6 : 4, isFairground ? Booths : Houses.Cottages, 0);
            s.Scatter(lot, 5, Plants.Greens);
        }
    }

    private static Prop Tent(Colour colour) => Prop.Make(Tags.Shop, p =>
    {
        p.Column(Paints.Stripes(colour, 8), default, 25, 14, sides: 16);
        Furniture.Canopy(p.Body, colour, new(0, 15, 0), 28, 17, 16);
        p.CollideRound(new(0, 17, 0), 15);
        p.CollideDisc(new(0, 11.5f, 0), 28, 5);
        p.Fine.Arch(Palette.Ink, new(0, 0, -25.2f), 8, 10);
        // The canopy rises 17 from y = 15, so the pole starts one unit below its tip and shows no
        // gap.
        Furniture.Flagpole(p.Body, Palette.Gold, new(0, 31, 0), 9);
    });

    private static void Heap(Modeller m, Colour colour, Vector3 foot)
    {
        // Two fruits below and a third resting between them. The lower ones are centred 0.6 above
        // the foot with a radius of 1.1, so they sink into the surface that holds them.
        foreach (var fruit in (ReadOnlySpan<Vector3>)[new(-0.9f, 0.6f, -0.5f), new(0.9f, 0.6f, -0.5f), new(0, 1.3f, 0.6f)])
            m.Ball(colour, foot + fruit, 1.1f, 5);
    }
}
