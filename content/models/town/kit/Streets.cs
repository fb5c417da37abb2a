namespace Hollowtide.Content;

/// <summary>The avenue, the grid of streets around it, and what lines them.</summary>
internal static class Streets
{
    public const float Kerb = 20, BuildingLine = 35, StreetWidth = 20, LaneWidth = 8;

    /// <summary>The middles of the streets that cross a block.</summary>
    public static readonly float[] Crossing = [10, 210];

    /// <summary>How far from the avenue the middles of the back streets lie.</summary>
    public static readonly float[] Back = [130, 260, 390];

    public static readonly Area Whole = new(-Town.HalfWidth, Town.HalfWidth, 0, Town.BlockLength);

    private const float Middle = LaneWidth / 2;

    private static readonly (float Near, float Far)[] Stretches = [(24, 196), (224, 396)];
    private static readonly Paint Road = new(Paints.Tarmac, Pattern.Lanes, new(LaneWidth, 20));
    private static readonly Paint Setts = new(Colour.Hex(0xe3cfb0), Pattern.Paving, new(1.6f, 2.4f));
    private static readonly Paint Street = Road with { Cell = new(StreetWidth, 20) };

    private static readonly Prop Chevron = Prop.Make(p => p.Fine.Mirrored(() =>
        p.Fine.Face(Palette.Teal.Lighter(0.2f), Vector3.UnitY, new(0, 0.03f, 0), new(2.8f, 0.03f, -4), new(2.8f, 0.03f, -1),
            new(0, 0.03f, 3))));

    /// <summary>The four lots that touch the avenue.</summary>
    public static IEnumerable<Area> InnerLots => Lots(BuildingLine, 116);

    /// <summary>The eight lots between the back streets.</summary>
    public static IEnumerable<Area> OuterLots => Lots(144, 246).Concat(Lots(274, 376));

    /// <summary>Five lanes and two pavements. Nothing ever stands or drives in the middle lane.</summary>
    public static void Avenue(this Site s, Paint pavement, float reach = BuildingLine)
    {
        s.Pave(pavement, Whole with { Left = -reach, Right = reach });
        s.Pave(Palette.Cream, Whole with { Left = -Kerb, Right = Kerb });
        s.Pave(Road, Whole with { Left = 1 - Kerb, Right = Kerb - 1 }, new Vector3(LaneWidth / 2, 0, 0));
        s.Floor.Lay(Palette.White, Whole with { Left = -Middle - 0.4f, Right = Middle + 0.4f });
        s.Floor.Lay(Setts, Whole with { Left = -Middle, Right = Middle }, new Vector3(Middle, 0, 0));
        for (var z = 60; z < Town.BlockLength; z += 50)
            s.Put(Chevron, 0, z);
    }

    /// <summary>The avenue with its crossings, and the streets that divide a block into lots.</summary>
    public static void Grid(this Site s, Paint ground, Paint pavement)
    {
        s.Floor.Lay(pavement, Whole);
        foreach (var lot in InnerLots.Concat(OuterLots))
            s.Floor.Lay(ground, lot);
        s.Avenue(pavement);
        foreach (var side in Site.Sides)
        {
            foreach (var x in Back)
                s.Pave(Street, Area.Around(x * side, Whole.Centre.Z, StreetWidth, Whole.Length), new Vector3(x * side, 0, 0));
            foreach (var z in Crossing)
            {
                var street = new Area(Kerb - 1, Town.HalfWidth, z - StreetWidth / 2, z + StreetWidth / 2);
                s.Pave(Street, street.On(side), new Vector3(0, 0, z), isTurned: true);
                s.Pave(Paints.Tarmac, new Area(BuildingLine, 116, z + StreetWidth / 2, z + StreetWidth / 2 + 4).On(side));
                s.Put(Furniture.TrafficLight, side * (Kerb + 2), z + 13);
            }
        }
        foreach (var z in Crossing)
            s.Zebra(z + 18);
    }

    public static void Zebra(this Site s, float z)
    {
        s.Floor.Lay(Paints.Tarmac, Area.Around(0, z, 2 * Kerb - 2, 16));
        for (var x = -16; x <= 16; x += 4)
            s.Floor.Lay(Palette.Cream, Area.Around(x, z, 2.1f, 9));
    }

    /// <summary>Buildings shoulder to shoulder along the building line, facing the avenue.</summary>
    public static void Frontage(this Site s, int side, float z, params ReadOnlySpan<Prop> buildings) =>
        s.Frontage(side, BuildingLine, z, buildings);

    public static void Frontage(this Site s, int side, float x, float z, params ReadOnlySpan<Prop> buildings)
    {
        foreach (var building in buildings)
        {
            var room = building.Footprint;
            s.Put(building, side * (x - room.Min.Z), z + (side > 0 ? room.Max.X : -room.Min.X), side * 90);
            z += room.Size.X;
        }
    }

    /// <summary>Props in turn along both sides of the avenue, facing it, clear of the crossings.</summary>
    public static void Line(this Site s, float x, float first, float spacing, params Prop[] props)
    {
        var count = 0;
        foreach (var side in Site.Sides)
            foreach (var (near, far) in Stretches)
                for (var z = near + first; z < far; z += spacing)
                    s.Put(props.Nth(count++), side * x, z, side * 90);
    }

    /// <summary>Vehicles left in the outer lanes and in the side and back streets, and people out for a walk.</summary>
    public static void Bustle(this Site s, params Prop[] parked)
    {
        foreach (var side in Site.Sides)
        {
            foreach (var (near, far) in Stretches)
            {
                for (var z = near + s.Between(24, 40); z < far - 12; z += s.Between(26, 48))
                    s.Put(s.Any(parked), side * (2 * LaneWidth - 0.3f), z, side > 0 ? 180 : 0);
                for (var x = BuildingLine + s.Between(6, 16); x < 110; x += s.Between(23, 30))
                    s.Put(s.Any(parked), side * x, near - 3.6f, side * 90);
                for (var z = near + s.Between(10, 20); z < far - 10; z += s.Between(23, 32))
                    s.Fit(s.Any(parked), new(side * (Back[0] + 6), 0, z), mayBePaved: true);
                for (var z = near + s.Between(2, 20); z < far; z += s.Between(16, 50))
                    s.Fit(s.Any(Townsfolk.Walkers), new(side * 31, 0, z), side * s.Between(0, 70), mayBePaved: true);
            }
        }
    }

    /// <summary>Rows of bays, most of them taken.</summary>
    public static void CarPark(this Site s, Area area, Prop[] vehicles, float bay = 10)
    {
        var depth = vehicles.Max(vehicle => vehicle.Footprint.Size.Z) + 3;
        var rows = (int)(area.Width / depth);
        s.Pave(Paints.Tarmac, area);
        for (var row = 0; row < rows; row++)
        {
            var x = area.At((row + 0.5f) / rows, 0).X;
            for (var z = area.Near + bay / 2 + 1; z < area.Far - bay / 2; z += bay)
            {
                s.Floor.Lay(Palette.Cream, Area.Around(x, z + bay / 2, depth - 1, 0.5f));
                if (s.Between(0, 1) < 0.8f)
                    s.Put(s.Any(vehicles), x, z, s.Any(90, 270));
            }
        }
    }

    private static IEnumerable<Area> Lots(float from, float to) =>
        Site.Sides.SelectMany(side => Stretches.Select(stretch => new Area(from, to, stretch.Near, stretch.Far).On(side)));
}
