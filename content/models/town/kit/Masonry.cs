namespace Hollowtide.Content;

/// <summary>The parts that buildings are made of. Whatever bears weight gets its collider in the same call.</summary>
internal static class Masonry
{
    /// <summary>
    /// Also the height at which the window patterns in Paints repeat, so a wall 14 high shows two
    /// whole rows.
    /// </summary>
    public const float Storey = 7;

    /// <summary>A solid box.</summary>
    public static void Mass(this Prop p, Paint paint, Vector3 foot, Vector3 size, Paint? top = null)
    {
        p.Body.Block(paint, foot, size, top);
        p.Collide(foot, size);
    }

    /// <summary>A solid cylinder.</summary>
    public static void Column(this Prop p, Paint paint, Vector3 foot, float radius, float height, Paint? top = null, int sides = 12)
    {
        p.Body.Drum(paint, foot, radius, height, top, sides);
        // The box is a compromise between the square inside the circle, 1.41 radii wide, and the
        // one around it, 2 wide. For a radius of 4 it measures 7.
        p.Collide(foot, new(radius * 1.75f, height, radius * 1.75f));
    }

    /// <summary>Walls under a flat roof with a cornice.</summary>
    public static void FlatRoofed(this Prop p, Paint walls, Vector3 foot, Vector3 size, Colour roof, Colour? cornice = null)
    {
        var (eaves, slab) = (foot.Up(size.Y), new Vector3(size.X + 1.6f, 1.6f, size.Z + 1.6f));
        p.Shell(walls, foot, size, slab.Y);
        p.Body.Block(cornice ?? Palette.Cream, eaves, slab);
        p.Body.Taper(roof, eaves.Up(slab.Y), size with { Y = 0.5f }, new(size.X - 2, size.Z - 2));
    }

    /// <summary>Walls under a roof that slopes on all four sides.</summary>
    /// <param name="flat">The share of the roof that is level on top.</param>
    public static void Hipped(this Prop p, Paint walls, Vector3 foot, Vector3 size, Colour roof, float rise, float flat = 0)
    {
        var (eaves, spread) = (foot.Up(size.Y), new Vector3(size.X + 2.4f, rise, size.Z + 2.4f));
        // Both sides shrink by the same amount, so all four slopes are equally steep. Walls of 40
        // by 16 give eaves of 42.4 by 18.4 and, with flat at 0, a top of 24 by 0: a ridge. A
        // square base comes to a point.
        var top = new Vector2(spread.X, spread.Z) - new Vector2(Math.Min(spread.X, spread.Z) * (1 - flat));
        // The collider is a box, so it takes in only part of a sloping roof: 0.4 of the rise when
        // flat is 0, and 1.1 when it is 1.
        p.Shell(walls, foot, size, rise * (0.4f + flat * 0.7f));
        p.Fine.Block(Palette.Cream, eaves.Up(-0.7f), spread with { Y = 0.7f });
        p.Body.Taper(Paints.Tiles(roof), eaves, spread, top, roof.Lighter(0.2f));
    }

    /// <summary>Walls under a ridge that runs from front to back.</summary>
    public static void Gabled(this Prop p, Paint walls, Vector3 foot, Vector3 size, Paint roof, float rise)
    {
        const float Overhang = 1.1f, Thickness = 0.9f;
        var (eaves, half) = (foot.Up(size.Y), size / 2);
        p.Shell(walls, foot, size, rise / 2);
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            var end = eaves + Vector3.UnitZ * s * half.Z;
            p.Body.Face(walls.Colour, Vector3.UnitZ * s, end - Vector3.UnitX * half.X, end + Vector3.UnitX * half.X, end.Up(rise));

            var ridge = eaves.Up(rise + Thickness);
            // Carries the slope on past the wall. With half.X 11 and a rise of 5, the overhang
            // drops 5 × 1.1 / 11 = 0.5, so the edge lies 0.4 above the eaves. The underside, 0.9
            // lower, then meets the top of the wall exactly.
            var edge = eaves + new Vector3(s * (half.X + Overhang), Thickness - rise * Overhang / half.X, 0);
            var (reach, down) = (Vector3.UnitZ * (half.Z + Overhang), Vector3.UnitY * -Thickness);
            p.Body.Face(roof, Vector3.UnitY, edge - reach, edge + reach, ridge + reach, ridge - reach);
            p.Fine.Face(Palette.Cream, down, edge - reach + down, edge + reach + down, ridge + reach + down, ridge - reach + down);
            p.Fine.Face(Palette.Cream, Vector3.UnitX * s, edge - reach, edge + reach, edge + reach + down, edge - reach + down);
            foreach (var verge in (ReadOnlySpan<Vector3>)[reach, -reach])
                p.Fine.Face(Palette.Cream, verge, edge + verge, ridge + verge, ridge + verge + down, edge + verge + down);
        }
    }

    public static void Door(this Prop p, Colour colour, Vector3 foot, float width = 3.4f, float height = 5.8f)
    {
        // Frame and door stand 0.15 and 0.3 in front of the foot, so that they do not flicker
        // against the wall or each other.
        p.Fine.Arch(Palette.White, foot - Vector3.UnitZ * 0.15f, width + 1.2f, height + 0.6f);
        p.Fine.Arch(colour, foot - Vector3.UnitZ * 0.3f, width, height);
        p.Fine.Block(Palette.Stone, foot - Vector3.UnitZ * 0.7f, new(width + 2, 0.5f, 1.4f));
    }

    public static void Chimney(this Prop p, Vector3 foot, float height)
    {
        p.Body.Block(Paints.Brick, foot, new(2.4f, height, 2.4f));
        p.Fine.Block(Palette.Cream, foot.Up(height), new(3.1f, 0.8f, 3.1f), Palette.Asphalt);
    }

    /// <summary>A striped blind that slopes out toward −z from a line on a wall, with a scalloped edge.</summary>
    public static void Awning(this Prop p, Colour colour, Vector3 top, float width, float reach = 4)
    {
        // An odd number, so that both outer stripes have the awning's colour. A width of 36 gives
        // 10 × 2 + 1 = 21.
        var stripes = (int)(width / 3.4f) * 2 + 1;
        var (step, slope) = (Vector3.UnitX * width / stripes, new Vector3(0, -reach * 0.45f, -reach));
        var start = top - Vector3.UnitX * width / 2;
        for (var i = 0; i < stripes; i++)
        {
            var (a, paint) = (start + step * i, i % 2 == 0 ? colour : Palette.White);
            var hem = a + slope;
            p.Fine.Cloth(paint, a, a + step, hem + step, hem);
            p.Fine.Face(paint, -Vector3.UnitZ, hem, hem + step, (hem + step * 0.9f).Up(-0.8f), (hem + step / 2).Up(-1.15f),
                (hem + step * 0.1f).Up(-0.8f));
        }
        foreach (var end in (ReadOnlySpan<Vector3>)[start, start + step * stripes])
            p.Fine.Cloth(colour, end, end + slope, end.Up(slope.Y));
        // One patterned panel replaces the strips from afar; its repeat is two stripes wide, to
        // match them.
        p.Coarse.Panel(Paints.Stripes(colour, step.X * 2), top + slope / 2, Vector3.UnitX * width, -slope);
    }

    /// <summary>A lettered board that faces −z.</summary>
    public static void Sign(this Prop p, string text, Colour board, Vector3 centre, float height)
    {
        var size = new Vector3(Lettering.Width(text, height) + height * 1.1f, height * 1.7f, 0.8f);
        p.Body.Box(board, centre, size);
        p.Body.Write(text, Palette.White, centre - Vector3.UnitZ * 0.55f, height);
    }

    /// <summary>A clock face on each side of a square tower.</summary>
    public static void Clocks(this Prop p, Vector3 centre, float towerWidth, float radius) => p.Body.OnFourSides(centre, () =>
    {
        var front = -towerWidth / 2;
        p.Body.Dial(Palette.Gold, new(0, 0, front - 0.2f), radius * 1.2f, 16);
        p.Body.Dial(Palette.White, new(0, 0, front - 0.4f), radius, 16);
        // Given in shares of the radius: the short hand is 0.54 long and the other 0.84.
        foreach (var hand in (ReadOnlySpan<Vector3>)[new(-0.45f, 0.3f, 0), new(0.5f, 0.68f, 0)])
            p.Body.Strut(Palette.Ink, new(0, 0, front - 0.5f), hand * radius + new Vector3(0, 0, front - 0.5f), radius * 0.09f);
    });

    /// <summary>
    /// The walls go into both Fine and Coarse, with the bevel left off afar. In Body as well, they
    /// would be drawn twice.
    /// </summary>
    private static void Shell(this Prop p, Paint walls, Vector3 foot, Vector3 size, float roofHeight)
    {
        p.Fine.Walls(walls, foot, size);
        p.Coarse.Walls(walls, foot, size, bevel: 0);
        p.Collide(foot, size.Up(roofHeight));
    }
}
