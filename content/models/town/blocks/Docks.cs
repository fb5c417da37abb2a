/*
 * Lays out the industrial block on the site that Town passes to LayOut. The static props are made
 * once and reused, while each crane is made to order from a colour and a turning speed. LayOut
 * paves, sets the stadium on the left and the water basin on the far right, lines the road with
 * warehouses, cranes, stacks and tanks, and then adds traffic and fills the lots. Several props
 * are rings or stacks of repeated parts, with positions worked out from the loop counter.
 */
namespace Hollowtide.Content;

/// <summary>The working end of town: a stadium, warehouses, cranes and trucks.</summary>
internal static class Docks
{
    private static readonly Prop Stadium = Prop.Make(Tags.Stadium, p =>
    {
        // The seating, the outer wall and the discs share this count, so the straight edges of one
        // line up with those of another.
        const int Bays = 20;
        const float Inner = 44, Outer = 74, Height = 27;
        // The hole is 0.8 of the radius, and the lawn below is exactly that size. Both lie at the
        // same height, so they must meet without overlapping.
        p.Body.Disc(Palette.Terracotta, new(0, 0.15f, 0), new(Inner), Bays, hole: 0.8f);
        p.Body.Disc(Paints.MownLawn, new(0, 0.15f, 0), new(Inner * 0.8f), Bays);
        p.Body.Disc(Palette.White, new(0, 0.4f, 0), new(9), 14, hole: 0.88f);
        p.Body.Post(Paints.Windows(Palette.Cream), default, Outer, Height, sides: Bays);
        for (var bay = 0; bay < Bays; bay++)
        {
            var seats = bay % 2 == 0 ? Palette.Blue : Palette.Gold;
            // A bay is modelled once facing along its own middle line, then swung into place: 18
            // degrees for each bay, plus 9, which is half a bay.
            p.Put(Prop.Make(Tags.Stadium, b =>
            {
                b.Body.Face(Paints.Planks(seats, 4), Vector3.UnitY, Edge(-1, Inner, 0), Edge(1, Inner, 0), Edge(1, Outer, Height),
                    Edge(-1, Outer, Height));
                // Both points lie on the bay's middle line, so the two cloths share that ridge.
                // Each falls from it to one corner of the wall.
                var (peak, lip) = (new Vector3(0, Height + 11, Outer + 4), new Vector3(0, Height + 8, Outer - 15));
                foreach (var side in Site.Sides)
                    b.Body.Cloth(Palette.White, Edge(side, Outer, Height), peak, lip);
                b.Body.Strut(Palette.Red, Edge(1, Outer + 5, 0), Edge(1, Outer, Height + 1), 1.3f);
                // Two boxes stand in for the sloping seats: a tall one, 32 high, at the back and a
                // low one of 9.45 in front.
                b.Collide(new(0, 0, Outer - 7), new(23, Height + 5, 13));
                b.Collide(new(0, 0, Inner + 11), new(18, Height * 0.35f, 12));
            }), default, bay * 360f / Bays + 9);
        }
        p.Sign("STADIUM", Palette.Red, new(0, 20, -Outer - 4), 6);

        // Half a bay is 180 / 20 = 9 degrees, so sides -1 and 1 are the two edges of a bay.
        static Vector3 Edge(int side, float radius, float height) => TownShapes.Round(side * 180f / Bays, radius, height);
    });

    private static readonly Prop[] Warehouses = [.. Enumerable.Range(0, 5).Select(number => Prop.Make(Tags.Buildings, p =>
    {
        var (wall, roof) = (number % 2 == 0 ? Paints.Brick : Paints.Walls.Nth(number), Paints.Roofs.Nth(number + 1));
        foreach (var side in Site.Sides)
        {
            // Two halls, each 22 wide and centred 11 from the middle, share the line x = 0.
            p.Gabled(Paints.Planks(wall), new(side * 11, 0, 0), new(22, 16, 44), Paints.Planks(roof, 2.5f), 6);
            p.Body.Plate(Paints.Planks(Palette.Steel, 1.5f), new(side * 11, 0, -22.2f), 13, 11);
            p.Fine.Block(Paints.Stripes(Palette.Gold, 2), new(side * 11, 11, -22.3f), new(15, 1.4f, 1));
            p.Fine.Dial(Paints.DarkGlass, new(side * 11, 17, -22.2f), 2, 8);
            p.Body.Panel(Paints.Glazing(Paints.Glass), new(side * 22.2f, 10.5f, 0), new(0, 0, side * 36), new(0, 5, 0));
        }
    }))];

    private static readonly Prop[] Containers = [.. Enumerable.Range(0, 7).Select(number => Prop.Make(Tags.Buildings, p =>
    {
        // Between two and five boxes, two to a layer: number 3 has five, so one sits alone on the
        // third layer. Every second layer is shifted by one unit in z.
        for (var box = 0; box < 2 + number % 4; box++)
        {
            var paint = new Paint(Paints.Bright.Nth(number + box * 2), Pattern.Bands, new(1000, 1.6f));
            p.Mass(paint, new(box % 2 * 9 - 4.5f, box / 2 * 8, box / 2 % 2), new(8.4f, 8, 21), paint);
        }
    }))];

    private static readonly Prop Tank = Prop.Make(Tags.Buildings, p =>
    {
        p.Column(Palette.White, default, 14, 20);
        p.Body.Post(Palette.Orange, new(0, 12, 0), 14.3f, 4, sides: 12);
        p.Body.Post(Palette.Steel, new(0, 20, 0), 14, 4, 0, 12);
    });

    private static readonly Prop Stack = Prop.Make(Tags.Buildings, p =>
    {
        for (var band = 0; band < 6; band++)
            p.Body.Post(band % 2 == 0 ? Palette.White : Palette.Red, new(0, band * 12, 0), 6 - band * 0.4f, 12, 5.6f - band * 0.4f,
                8);
        p.Collide(default, new(9, 72, 9));
        for (var puff = 0; puff < 3; puff++)
            p.Body.Ball(Paints.Glow(Palette.White), new(puff * puff * 2.5f, 74 + puff * 8, 0), 4 + puff * 1.6f, 7);
    });

    public static void LayOut(Site s)
    {
        var concrete = Paints.Paving(Colour.Hex(0xc9cbd6)) with { Cell = new(12, 12) };
        s.Grid(concrete, Paints.Pavement);
        s.Pave(Paints.Paving(Palette.Butter), new(-250, -35, 20, 200));
        s.Put(Stadium, -114, 112, -35);
        for (var z = 32; z < 200; z += 26)
            s.Put(Plants.Linden, -230, z);

        var basin = new Area(144, 376, 224, 396);
        // The striped rim goes down first, 3 units larger than the basin, and the water is then
        // laid over its middle.
        s.Pave(Paints.Stripes(Palette.Gold, 6), basin.Inset(-3));
        s.Floor.Lay(Paints.Water, basin);
        // An invisible box with the basin's own size, tagged as river. Its top is at y = 0.05,
        // barely above the ground.
        s.Put(Prop.Make(Tags.River, p => p.Collide(new(0, -1, 0), new(basin.Width, 1.05f, basin.Length))), basin.Centre);
        s.Put(Boats.Steamer, 186, 310, scale: 2);
        s.Put(Boats.Steamer, 300, 280, 70, 1.3f);

        s.Frontage(1, 28, Warehouses[0], Warehouses[1]);
        s.Frontage(-1, 228, Warehouses[3], Warehouses[2]);
        s.CarPark(new(35, 116, 330, 394), Vehicles.Trucks, bay: 12);
        // The sign of the speed sets the direction of turning, so the red crane goes against the
        // other two.
        s.Put(Crane(Palette.Gold, 5), 72, 160);
        s.Put(Crane(Palette.Red, -4), 100, 300);
        s.Put(Crane(Palette.Orange, 3), -72, 370);
        s.Put(Stack, -100, 250);
        s.Put(Stack, -100, 280);
        s.Put(Tank, 98, 50);
        s.Put(Tank, 98, 86);

        s.Line(22, 20, 48, Furniture.Lamp);
        s.Line(26, 44, 96, Plants.Fir);
        s.Bustle([.. Vehicles.Trucks, Vehicles.Cars[2]]);
        s.Drive(4, Vehicles.Trucks);
        s.DriveAcross(40, 380, 205, 2, Vehicles.Trucks);
        foreach (var lot in Streets.InnerLots)
            s.Fill(lot, 3, 6, [.. Containers, Vehicles.Trucks[1]], 0);
        foreach (var lot in Streets.OuterLots)
        {
            s.Fill(lot, 2, 3, [.. Warehouses, Tank, Containers[3]], 0);
            s.Scatter(lot.Inset(10), 3, Containers);
        }
    }

    private static Prop Crane(Colour colour, float degreesPerSecond) => Prop.Make(Tags.Buildings, p =>
    {
        const float Height = 66, Jib = 46;
        p.Mass(Palette.Stone, default, new(13, 3, 13));
        p.Collide(default, new(6, Height + 6, 6));
        p.Body.OnFourSides(default, () =>
        {
            p.Body.Post(colour, new(3, 0, 3), 0.7f, Height, sides: 4);
            for (var i = 0; i < 7; i++)
                p.Body.Strut(colour, new(i % 2 * 6 - 3, 3 + i * 9, 3), new(3 - i % 2 * 6, 12 + i * 9, 3), 0.45f, 3);
        });
        p.Put(Movers.Turning(RotationAxes.Y, degreesPerSecond, m =>
        {
            m.BevelledBox(Palette.White, new(0, 3, 0), new(9, 7, 9), 1);
            m.Box(Paints.Glazing(Paints.Glass), new(0, 3.6f, 0), new(9.3f, 3, 7));
            // Reaches from 18 behind the mast to 46 in front of it. The counterweight hangs from
            // the short end.
            m.Box(Paints.Stripes(colour, 10), new(Jib / 2 - 9, 8, 0), new(Jib + 18, 3, 3));
            m.Box(Palette.Asphalt, new(-15, 5.5f, 0), new(7, 6, 5));
            m.Post(colour, new(0, 9, 0), 2, 13, 0.4f, 4);
            m.Strut(Palette.Ink, new(0, 21, 0), new(Jib - 4, 9, 0), 0.25f, 3);
            m.Strut(Palette.Ink, new(0, 21, 0), new(-17, 9, 0), 0.25f, 3);
            m.Strut(Palette.Ink, new(Jib - 10, 7, 0), new(Jib - 10, -14, 0), 0.25f, 3);
            // The load hangs just under the end of the cable. Heights in here count from the top
            // of the mast, where the turning part is put.
            m.Box(Paints.Planks(Palette.Teal, 1.6f), new(Jib - 10, -17, 0), new(7, 6.5f, 16));
        }), new(0, Height, 0), degreesPerSecond * 40);
    });
}
