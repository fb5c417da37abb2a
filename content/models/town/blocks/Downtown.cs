/*
 * Lays out the downtown block on the site that Town passes to LayOut. Hotel, Lounger and Needle
 * are static props, made once. LayOut paves, builds the hotel with its pool and square on the
 * right and the buses, cinema and park on the left, and then adds street furniture, traffic and
 * the lots. The tall buildings that fill the inner lots are held to a strip at the back of them.
 */
namespace Hollowtide.Content;

/// <summary>Towers, buses, and a grand hotel with a pool.</summary>
internal static class Downtown
{
    private static readonly Prop Hotel = Prop.Make(Tags.Hotel, p =>
    {
        var walls = Paints.Windows(Palette.Pink);
        p.Hipped(walls, default, new(30, 70, 28), Palette.Teal, 10, flat: 0.55f);
        foreach (var side in Site.Sides)
        {
            // The main block reaches 15 from the middle and each wing runs from 15 to 39, so they
            // touch without overlapping.
            p.Hipped(Paints.Windows(Palette.Cream), new(side * 27, 0, 2), new(24, 49, 24), Palette.Teal, 7, flat: 0.6f);
            p.Body.Ball(Palette.Gold, new(side * 27, 56, 2), new Vector3(6, 8, 6), 10, 0.5f);
            // Three balconies, at 14, 28 and 42, halfway into the wing's front wall.
            for (var y = 14; y < 49; y += 14)
                p.Fine.Block(Palette.Pink, new(side * 27, y - 0.5f, -11), new(20, 1.6f, 2.4f));
            // The two posts stand on the roof at (4, 7) and (-4, -7). That line lies 60 degrees
            // off the x axis, which is why the sign is turned by -60.
            p.Body.Post(Palette.White, new(side * 4, 80, side * 7), 0.6f, 3);
        }
        p.Put(Prop.Make(sign => sign.Sign("HOTEL", Palette.Magenta, new(0, 89, 0), 8)), default, yaw: -60);
        p.Awning(Palette.Magenta, new(0, 11, -14), 22, 8);
        p.Door(Palette.Gold, new(0, 0, -14), 7, 8);
    });

    private static readonly Prop Lounger = Prop.Make(p =>
    {
        p.Fine.Block(Palette.White, default, new(2.6f, 1, 5), Paints.Stripes(Palette.Orange, 1));
        p.Fine.Cloth(Palette.Orange, new(-1.3f, 1, 2.5f), new(1.3f, 1, 2.5f), new(1.3f, 2.6f, 4.2f), new(-1.3f, 2.6f, 4.2f));
    });

    private static readonly Prop Needle = Prop.Make(Tags.Buildings, p =>
    {
        p.Body.Lathe(Palette.White, default, 10, new(14, 0), new(7, 24), new(4.5f, 80), new(4, 150));
        p.Collide(default, new(10, 150, 10));
        p.CollideDisc(default, 12, 10);
        // The profile is measured from its own foot: the saucer opens from radius 4 at y = 146 to
        // 19 at 156, where the glass begins. The roof starts at 163 and its spike ends at 207.
        p.Body.Lathe(Palette.Red, new(0, 146, 0), 14, new(4, 0), new(19, 10));
        p.Body.Drum(Paints.Glazing(Paints.Glass), new(0, 156, 0), 19, 7, sides: 14);
        // One disc covers saucer, glass and the roof's edge, from 148 to 164.
        p.CollideDisc(new(0, 148, 0), 21, 16);
        p.Body.Lathe(Palette.Red, new(0, 163, 0), 14, new(21, 0), new(6, 7), new(1.5f, 12), new(0, 44));
    });

    public static void LayOut(Site s)
    {
        s.Grid(Paints.Paving(Palette.Steel.Lighter(0.5f)), Paints.Pavement);
        s.Zebra(128);
        s.Zebra(328);

        // The towers stand well back, behind squares: any nearer, and they would wall off every shot that is not perfect.
        s.Put(Hotel, 98, 150, 90);
        // The deck that Pool lays ends at z = 104, where the pink square below takes over.
        Pool(s, new(44, 108, 44, 84));
        s.Floor.Lay(Paints.Paving(Palette.Pink.Lighter(0.4f)), new(35, 82, 104, 196));
        s.Put(Furniture.Fountain, 56, 150);
        s.CarPark(new(-76, -35, 28, 140), Vehicles.Buses, bay: 14);
        s.Frontage(-1, 170, Houses.Shop("CINEMA", Palette.Lilac, Palette.Violet));
        s.CarPark(new(35, 76, 262, 392), [Vehicles.Taxi, Vehicles.Taxi, .. Vehicles.Cars]);
        s.Frontage(1, 226, Houses.Shop("SHOES", Palette.Butter, Palette.Red));
        s.Floor.Lay(Paints.MownLawn, new(-116, -35, 224, 396));
        s.Put(Furniture.Fountain, -54, 256);
        s.Put(Needle, -96, 366);

        s.Line(25, 22, 48, Plants.Poplar, Plants.Maple);
        s.Line(22, 46, 48, Furniture.Lamp);
        s.Line(27, 58, 200, Furniture.BusShelter);
        s.Bustle([Vehicles.Taxi, Vehicles.Taxi, Vehicles.Buses[0], .. Vehicles.Cars[2..5]]);
        s.Drive(4, [Vehicles.Taxi, .. Vehicles.Buses[..2]]);
        s.DriveAcross(40, 380, 5, 2, Vehicles.Buses[0]);
        s.DriveAcross(-380, -40, 205, 2, Vehicles.Taxi);

        foreach (var lot in Streets.InnerLots)
        {
            // A strip 36 wide, from 79 to 115 on either side of the road.
            s.Fill(Area.Around(Math.Sign(lot.Left) * 97, lot.Centre.Z, 36, lot.Length), 1, 4, [.. Towers.High, .. Towers.Low[..4]],
                0);
            s.Scatter(lot, 3, Plants.Greens);
            s.Scatter(lot, 12, [Furniture.Parasols[0], Furniture.Bench, .. Plants.Flowers[..3], .. Townsfolk.Walkers[..3]]);
        }
        foreach (var lot in Streets.OuterLots)
        {
            s.Floor.Lay(Paints.Lawn, lot.Inset(14));
            // Lots centred within 250 of the road get towers. Farther out, flats and three of the
            // low towers bring the skyline down.
            s.Fill(lot, 2, 3,
                Math.Abs(lot.Centre.X) < 250 ? [.. Towers.Low, .. Towers.High] : [.. Houses.Flats, .. Towers.Low[..3]]);
            s.Scatter(lot, 6, Plants.Greens);
        }
    }

    private static void Pool(Site s, Area pool)
    {
        // The deck has fixed bounds, while all else here is placed from the pool's area. Moving
        // the pool means moving the deck with it.
        s.Pave(Paints.Planks(Palette.Willow), new(35, 116, 24, 104));
        s.Floor.Lay(Palette.White, pool.Inset(-2));
        s.Floor.Lay(Paints.PoolWater, pool);
        for (var i = 0; i < 5; i++)
        {
            // Five loungers, 14 apart, start 3 in from the left and span 56, so they fit beside a
            // pool 64 wide. A narrower one would need closer spacing.
            s.Put(Lounger, pool.Left + 3 + i * 14, pool.Far + 8);
            s.Put(Furniture.Parasols.Nth(i), pool.Left + 10 + i * 14, pool.Far + 11);
            s.Put(Plants.Palm, pool.Left - 2 + i * 17, pool.Near - 12, i * 70);
            var colour = Paints.Bright[i];
            s.Put(Prop.Make(p => p.Fine.Ring(colour, new(0, 0.4f, 0), 2.2f, 0.8f, 10)),
                pool.At(0.1f + i * 0.2f, s.Between(0.15f, 0.85f)));
        }
    }
}
