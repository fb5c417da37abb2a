/*
 * Generates the town's homes and shops, each by a method that turns a number, or a name and
 * colours, into a prop. The numbered ones are built once into static arrays, and remainders of the
 * number choose height, roof and trimmings, so neighbours in an array differ yet a number always
 * gives the same house. Fronts face −z, which lets street layouts turn a whole building towards
 * the road with a single yaw.
 */
namespace Hollowtide.Content;

/// <summary>Where the town lives and shops.</summary>
internal static class Houses
{
    private const float Storey = Masonry.Storey, Depth = 20, Front = -Depth / 2;

    /// <summary>Each is 18 wide, and differs from the next in colour, height and roof.</summary>
    public static readonly Prop[] Terrace = [.. Enumerable.Range(0, 21).Select(Townhouse)];

    public static readonly Prop[] Cottages = [.. Enumerable.Range(0, 14).Select(Cottage)];
    public static readonly Prop[] Flats = [.. Enumerable.Range(0, 7).Select(Mansion)];

    /// <summary>A corner shop, 24 wide, with a window, a blind and its name on three sides.</summary>
    public static Prop Shop(string name, Colour wall, Colour trim) => Prop.Make(Tags.Shop, p =>
    {
        const float Width = 24;
        p.Body.Block(trim, default, new(Width, 12, Width));
        // Drawing the block adds no collider, so the ground floor gets its own here, and the two
        // sizes must be kept equal.
        p.Collide(default, new(Width, 12, Width));
        p.Hipped(Paints.Windows(wall), new(0, 12, 0), new(Width, Storey, Width), trim, 6, flat: 0.5f);
        p.Chimney(new(4, 24, 3), 4);
        var front = Prop.Make(f =>
        {
            f.Body.Plate(Paints.Glazing(Paints.Glass), new(-3, 1.2f, -0.2f), 15, 6);
            f.Door(Palette.Butter, new(8, 0, 0));
            f.Awning(trim, new(0, 8.4f, 0), Width - 2, 3.6f);
            f.Fine.Write(name, Palette.White, new(0, 10.2f, -0.2f), 2.3f);
        });
        // The front faces −z, so a negative radius pushes it out the way it looks: yaw 0 puts it
        // at z = −12, 90 at x = −12 and 270 at x = 12. The back, at 180, stays plain.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 270])
            p.Put(front, TownShapes.Round(yaw, -Width / 2), yaw);
    });

    private static Prop Townhouse(int number) => Prop.Make(Tags.Buildings, p =>
    {
        var (wall, roof, accent) = (Paints.Walls.Nth(number), Paints.Roofs.Nth(number), Paints.Bright.Nth(number * 3));
        // Heights run 2, 3, 3, 2 storeys while roofs repeat every three houses and trimmings every
        // two, so a shape recurs only after twelve. Number 5 has three storeys, a hipped roof and
        // a flower box.
        var size = new Vector3(18, Storey * (number % 4 is 1 or 2 ? 3 : 2), Depth);
        if (number % 3 == 2)
        {
            p.Hipped(Paints.Windows(wall), default, size, roof, 6.5f, flat: 0.6f);
            p.Fine.Mirrored(() =>
            {
                // Four deep about Front + 2, so the dormer's face is flush with the wall, and the
                // window goes 0.1 ahead of it to stay visible.
                p.Fine.Block(Palette.Cream, new(3.6f, size.Y + 0.6f, Front + 2), new(3.6f, 4, 4));
                p.Fine.Arch(Paints.DarkGlass, new(3.6f, size.Y + 1.2f, Front - 0.1f), 2.2f, 2.9f);
            });
        }
        else
        {
            p.Gabled(Paints.Windows(wall), default, size, Paints.Tiles(roof), 8.5f);
            p.Fine.Dial(Palette.White, new(0, size.Y + 3.2f, Front - 0.1f), 2, 8);
            p.Fine.Dial(Paints.DarkGlass, new(0, size.Y + 3.2f, Front - 0.2f), 1.4f, 8);
        }
        p.Chimney(new(4, size.Y + 4, 4), 6);
        p.Door(accent, new(0, 0, Front));
        if (number % 2 == 0)
        {
            p.Awning(accent, new(0, 8, Front), 7, 3);
            // Even houses end here, with an awning; whatever is added below appears on odd ones
            // only.
            return;
        }
        p.Fine.Block(Palette.White, new(0, Storey, Front - 1), new(14, 1.7f, 2), Palette.Leaf);
        for (var x = -5; x <= 5; x += 2)
            p.Fine.Lathe(accent, new(x, Storey + 1.7f, Front - 1.2f), 4, new(0.9f, 0), new(0, 1.1f));
    });

    private static Prop Cottage(int number) => Prop.Make(Tags.Buildings, p =>
    {
        var (walls, roof) = (Paints.Windows(Paints.Walls.Nth(number)), Paints.Roofs.Nth(number));
        // Width and roof go by odd or even, height by threes: number 0 is narrow, gabled and one
        // storey high, number 1 wide, hipped and two.
        var size = new Vector3(number % 2 == 0 ? 18 : 24, Storey * (number % 3 == 0 ? 1 : 2), 22);
        if (number % 2 == 0)
            p.Gabled(walls, default, size, Paints.Tiles(roof), 8);
        else
            p.Hipped(walls, default, size, roof, 8);
        p.Fine.Block(Paints.Brick, new(4, size.Y + 3, 3), new(2.4f, 6, 2.4f), Palette.Asphalt);
        p.Door(Paints.Bright.Nth(number), new(0, 0, -size.Z / 2));
    });

    private static Prop Mansion(int number) => Prop.Make(Tags.Buildings, p =>
    {
        var (walls, roof) = (Paints.Windows(Paints.Walls.Nth(number)), Paints.Roofs.Nth(number));
        var size = new Vector3(30, Storey * (3 + number % 3), 30);
        p.Hipped(walls, default, size, roof, 7, flat: 0.55f);
        // A band 0.8 wider than the walls, so it stands out by 0.4 all round where the first
        // storey ends.
        p.Fine.Block(Palette.Cream, new(0, Storey - 0.3f, 0), new(30.8f, 0.7f, 30.8f));
        p.Chimney(new(4, size.Y + 7, 3), 3.5f);
        p.Door(roof, new(0, 0, -15));
    });
}
