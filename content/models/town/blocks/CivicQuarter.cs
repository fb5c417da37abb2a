/*
 * Lays out the civic block on the site that Town passes to LayOut. The static props are built up
 * from stacked parts whose heights are written out by hand, so a change to one part means moving
 * those that rest on it. LayOut paves, then places the police buildings on the left and the square
 * with its halls on the right, and goes on to street furniture, traffic and the lots. Hall makes
 * both the town hall and the museum.
 */
namespace Hollowtide.Content;

/// <summary>The station house, the jail with its watchtowers, and the town hall on its clock square.</summary>
internal static class CivicQuarter
{
    private static readonly Colour Granite = Colour.Hex(0xb9bdd6);

    private static readonly Prop StationHouse = Prop.Make(Tags.PoliceStation, p =>
    {
        p.FlatRoofed(Paints.Windows(Palette.Powder), default, new(56, 21, 28), Paints.Slate, Palette.White);
        p.FlatRoofed(Paints.Windows(Palette.White), new(0, 0, -3), new(20, 35, 28), Palette.Blue, Palette.Blue);
        // Nineteen squares of 3 make a band 57 wide round a house of 56, and it is 0.8 deeper as
        // well. It therefore stands slightly proud of the walls, and its faces do not coincide
        // with theirs.
        for (var square = 0; square < 19; square++)
            p.Fine.Block(square % 2 == 0 ? Palette.Blue : Palette.White, new(square * 3 - 27, 6.2f, 0), new(3, 1.6f, 28.8f));
        p.Sign("POLICE", Palette.Blue, new(0, 15, -18), 4);
        p.Door(Palette.Blue, new(0, 0, -17), 6, 8);
        // Sits 2 above the roof of the middle tower and shares its z of -3.
        p.Put(Movers.Beacon(m =>
        {
            m.Ball(Paints.Glow(Palette.Red), new(2, 2, 0), 3, 8);
            m.Ball(Paints.Glow(Palette.Diamond), new(-2, 2, 0), 3, 8);
        }), new(0, 37, -3));
    });

    /// <summary>
    /// Jail places this prop too, so it is declared first: static fields are set in the order
    /// written, and a builder that ran earlier would find null.
    /// </summary>
    private static readonly Prop Watchtower = Prop.Make(Tags.PoliceTower, p =>
    {
        p.Body.Taper(Paints.Paving(Granite), default, new(11, 30, 11), new(7, 7));
        p.Collide(default, new(9, 30, 9));
        p.Mass(Paints.Stripes(Palette.Blue), new(0, 30, 0), new(15, 3, 15));
        p.Hipped(Paints.Glazing(Paints.Glass), new(0, 33, 0), new(11, 6, 11), Paints.Slate, 7);
        p.Fine.Rod(Palette.Gold, new(5, 35, -5), new(7.5f, 34, -9), 1, 1.9f, 8);
    });

    private static readonly Prop Jail = Prop.Make(Tags.Jail, p =>
    {
        const float Half = 32;
        // Each pass adds one wall along z, one along x, and one tower. The signs put the towers on
        // opposite corners, (32, -32) and (-32, 32).
        foreach (var side in Site.Sides)
        {
            p.Mass(Paints.Paving(Granite), new(side * Half, 0, 0), new(3, 12, 2 * Half), Palette.Cream);
            p.Mass(Paints.Paving(Granite), new(0, 0, side * Half), new(2 * Half, 12, 3), Palette.Cream);
            p.Put(Watchtower, new(side * Half, 0, side * -Half));
        }
        p.Fine.OnFourSides(default, () =>
        {
            // Seven battlements, 4 wide and 8 apart, so the gaps are as wide as the blocks. They
            // stand on the wall's top at y = 12.
            for (var x = -24; x <= 24; x += 8)
                p.Fine.Block(Granite, new(x, 12, Half), new(4, 2.4f, 3), Palette.Cream);
        });
        p.FlatRoofed(Paints.Windows(Granite), new(0, 0, 12), new(44, 28, 22), Palette.Asphalt);
        p.Mass(Granite, new(0, 0, -Half), new(20, 21, 6), Palette.Cream);
        p.Fine.Arch(Palette.Ink, new(0, 0, -Half - 3.1f), 11, 13);
        for (var x = -4; x <= 4; x += 2)
            p.Fine.Plate(Palette.Steel, new(x, 0, -Half - 3.3f), 0.6f, 12.8f - x * x * 0.11f);
        p.Sign("JAIL", Palette.Ink, new(0, 17, -Half - 3.2f), 3.4f);
    });

    private static readonly Prop ClockTower = Prop.Make(Tags.Buildings, p =>
    {
        p.FlatRoofed(Paints.Paving(Palette.Stone), default, new(20, 10, 20), Palette.Stone);
        p.FlatRoofed(Paints.Windows(Paints.Brick), new(0, 11, 0), new(15, 42, 15), Palette.Stone);
        p.Hipped(Palette.Cream, new(0, 54, 0), new(19, 19, 19), Palette.Teal, 24);
        // Centred on the head of the tower, which runs from 54 to 73.
        p.Clocks(new(0, 63.5f, 0), 19, 6.4f);
        p.Body.Ball(Palette.Gold, new(0, 98, 0), 1.8f, 8);
        p.Door(Palette.Teal, new(0, 0, -10), 5, 7.5f);
    });

    public static void LayOut(Site s)
    {
        s.Grid(Paints.MownLawn, Paints.Paving(Palette.Cream));

        s.CarPark(new(-100, -35, 24, 68), [Vehicles.Patrol]);
        s.Put(StationHouse, -68, 94, -12);
        s.Frontage(-1, 122, Houses.Flats[1], Houses.Shop("POST", Palette.Cream, Palette.Red), Houses.Terrace[2]);
        s.Pave(Palette.Sand, Area.Around(-75, 290, 64, 64));
        s.Put(Jail, -75, 290);
        s.Put(Watchtower, -43, 364, scale: 1.3f);

        s.Pave(Paints.Paving(Palette.Peach), new(35, 116, 24, 196));
        s.Floor.Lay(Paints.Paving(Palette.Butter), new(43, 108, 32, 140));
        s.Put(Furniture.Fountain, 72, 52, scale: 1.3f);
        s.Put(ClockTower, 66, 104);
        s.Put(Hall("TOWN HALL", Palette.Butter, Palette.Teal), 78, 172);
        for (var i = 0; i < 4; i++)
        {
            var colour = Paints.Bright[i];
            // Made inside the loop because colour and number differ from flag to flag.
            s.Put(Prop.Make(p => Furniture.Flagpole(p.Fine, colour, default, 14, i)), 38, 30 + i * 14, scale: 1.4f);
            s.Put(Plants.Cherry, 110, 34 + i * 32);
            s.Put(s.Any(Townsfolk.Walkers), s.Between(40, 52), s.Between(80, 140));
        }
        s.Put(Hall("MUSEUM", Palette.Pink, Paints.Slate), 62, 268, 90);
        s.Frontage(1, 316, Houses.Flats[2], Houses.Flats[3]);

        s.Line(25, 12, 30, Plants.Poplar);
        s.Line(22, 27, 60, Furniture.Lamp);
        s.Bustle([Vehicles.Patrol, .. Vehicles.Cars[..4]]);
        s.Drive(4, [Vehicles.Patrol, Vehicles.Patrol, Vehicles.Taxi, Vehicles.Buses[2]]);
        foreach (var lot in Streets.InnerLots)
            s.Scatter(lot.Inset(5), 7, Plants.Greens);
        foreach (var lot in Streets.OuterLots)
        {
            // The negative inset widens the lot by 2 on all sides.
            s.Fill(lot.Inset(-2), 2, 4, [.. Houses.Flats, Plants.Oak]);
            s.Scatter(lot, 9, Plants.Greens);
        }
    }

    private static Prop Hall(string name, Colour wall, Colour roof) => Prop.Make(Tags.Buildings, p =>
    {
        p.Hipped(Paints.Windows(wall), default, new(70, 21, 30), roof, 6, flat: 0.7f);
        p.Column(Paints.Windows(Palette.Cream), new(0, 26, 0), 11, 8);
        // The dome sits on the drum, which ends at y = 34, and rises 12 to 46. The flagpole starts
        // at 45, inside it.
        p.Body.Ball(Palette.Gold, new(0, 34, 0), new Vector3(11.6f, 12, 11.6f), 14, 0.5f);
        p.CollideRound(new(0, 34, 0), 11.5f);
        Furniture.Flagpole(p.Fine, Palette.Red, new(0, 45, 0), 9);
        p.Mass(Palette.Stone, new(0, 0, -20), new(38, 1.5f, 12));
        p.Gabled(Palette.White, new(0, 17, -18), new(34, 4.5f, 10), Paints.Tiles(roof), 7);
        p.Fine.Write(name, Palette.Ink, new(0, 19.3f, -23.2f), 2.6f);
        for (var x = -15; x <= 15; x += 6)
            p.Body.Post(Palette.White, new(x, 1.5f, -21), 1.4f, 15.5f, 1.15f, 7);
        // One box stands for the whole row of columns, so nothing passes between them.
        p.Collide(new(0, 0, -19), new(33, 17, 7));
        p.Door(roof, new(0, 1.5f, -15), 5, 9);
    });
}
