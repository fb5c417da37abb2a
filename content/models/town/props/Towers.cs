/*
 * Builds two ranges of towers, eight low and eight high, from a running number. Tower lays a
 * ground floor with an awning that is common to all, then lets the number pick one of four upper
 * parts: Stepped, Glassy, Balconied or Round. Each of these builds upwards from the same foot
 * point and measures its roof pieces from the height passed in. RoofFan and Glasses must stay
 * above Low and High, whose builders read them.
 */
namespace Hollowtide.Content;

/// <summary>The tall buildings, each about 34 square at its foot.</summary>
internal static class Towers
{
    private const float Storey = Masonry.Storey, Side = 34;

    private static readonly Template RoofFan = Movers.Turning(RotationAxes.Y, 240, seenWithin: 220, build: m =>
    {
        m.Drum(Palette.Steel, default, 4.6f, 2, Paints.DarkGlass);
        m.OnFourSides(new(0, 2.2f, 0), () =>
            m.Face(Palette.White, Vector3.UnitY, default, new(-1.4f, 0, 3.8f), new(1.4f, 0.3f, 3.8f)));
    });

    private static readonly Colour[] Glasses = [Paints.Glass, Colour.Hex(0x62d6cc), Colour.Hex(0x6fa3f5), Colour.Hex(0xa89af5)];

    /// <summary>
    /// Low towers have 4 to 6 storeys and high ones 8 to 14, as number * 3 % 7 runs 0, 3, 6, 2, 5,
    /// 1, 4, 0. Neither count includes the ground floor.
    /// </summary>
    public static readonly Prop[] Low = [.. Enumerable.Range(0, 8).Select(number => Tower(number, 4 + number % 3))];
    public static readonly Prop[] High = [.. Enumerable.Range(0, 8).Select(number => Tower(number + 9, 8 + number * 3 % 7))];

    private static Prop Tower(int number, int storeys) => Prop.Make(Tags.Buildings, p =>
    {
        // The number modulo 4 already fixes the shape, so picking from the four glasses by the
        // plain number would give every Glassy tower the same one. The integer divisions vary it,
        // and Nth has to accept indices past the end: number 13 asks for 3 + 6 = 9.
        var (wall, glass, roof) =
            (Paints.Walls.Nth(number), Glasses.Nth(number / 4 + number / 2), Paints.Roofs.Nth(number + number / 4));
        var (foot, height) = (new Vector3(0, Storey + 2, 0), storeys * Storey);
        p.FlatRoofed(Paints.Glazing(Paints.Glass), default, new(Side, Storey + 0.4f, Side), Palette.Stone, roof);
        p.Awning(Paints.Bright.Nth(number), new(0, Storey, -Side / 2), 14);
        switch (number % 4)
        {
            case 0: Stepped(p, wall, roof, foot, height); break;
            case 1: Glassy(p, glass, foot, height, hasHelipad: storeys > 9); break;
            case 2: Balconied(p, wall, foot, height); break;
            default: Round(p, glass, roof, foot, height); break;
        }
    });

    private static void Stepped(Prop p, Colour wall, Colour roof, Vector3 foot, float height)
    {
        p.FlatRoofed(Paints.Windows(wall), foot, new(31, height - 2 * Storey, 31), roof);
        // A piece on top of a flat-roofed block starts 1.6 above that block's walls. Two such
        // steps put the hipped top at height + 3.2. The lower block needs more than two storeys to
        // have any height.
        p.FlatRoofed(Paints.Windows(wall), foot.Up(height - 2 * Storey + 1.6f), new(24, 2 * Storey, 24), roof);
        p.Hipped(Paints.Windows(wall), foot.Up(height + 3.2f), new(14, Storey, 14), roof, 14);
        p.Body.Post(Palette.Gold, foot.Up(height + 22), 0.6f, 11, 0.1f, 4);
    }

    private static void Glassy(Prop p, Colour glass, Vector3 foot, float height, bool hasHelipad)
    {
        p.FlatRoofed(Paints.Glazing(glass), foot, new(29, height, 29), hasHelipad ? Paints.Slate : Palette.Peach, Palette.White);
        p.Fine.OnFourSides(foot, () => p.Fine.Block(Palette.White, new(14, 0, 14), new(2.6f, height, 2.6f)));
        if (!hasHelipad)
        {
            p.Body.Block(Paints.Planks(Palette.White), foot + new Vector3(6, height + 2, 6), new(10, 5, 9));
            p.Put(RoofFan, foot + new Vector3(-6, height + 2, -5));
            // Leaves the hut and fan off any roof that has a helipad.
            return;
        }
        p.Body.Disc(Palette.Gold, foot.Up(height + 2.4f), new(11), 14, hole: 0.85f);
        // Turned 90 degrees about x so that the letter lies flat on the roof.
        using (p.Body.At(foot.Up(height + 2.4f), new(90, 0, 0)))
            p.Body.Write("H", Palette.White, default, 10);
    }

    private static void Balconied(Prop p, Colour wall, Vector3 foot, float height)
    {
        p.FlatRoofed(Paints.Windows(wall), foot, new(30, height, 30), Palette.Grass);
        // Slabs come at every second storey and stop short of the roof: a four-storey tower gets
        // one, at two storeys.
        for (var y = 2 * Storey; y < height; y += 2 * Storey)
            p.Fine.Block(Palette.White, foot.Up(y - 0.5f), new(33, 1.3f, 33));
        p.Body.Drum(Paints.Planks(Palette.Wood), foot + new Vector3(6, height + 2, 6), 4, 7, sides: 7);
        // The cone starts at height + 9, exactly where the tank, 7 tall from height + 2, ends.
        p.Body.Post(Palette.Terracotta, foot + new Vector3(6, height + 9, 6), 4.8f, 3.5f, 0, 7);
        p.Put(Plants.Bush, foot + new Vector3(-7, height + 2, -7), scale: 1.3f);
    }

    private static void Round(Prop p, Colour glass, Colour roof, Vector3 foot, float height)
    {
        p.Column(Paints.Glazing(glass), foot, 15, height);
        for (var y = 2 * Storey; y < height; y += 2 * Storey)
            p.Fine.Post(Palette.White, foot.Up(y - 0.7f), 15.5f, 1.4f, sides: 12);
        p.Body.Lathe(Palette.White, foot.Up(height - 1), 12, new(15, 0), new(17, 2), new(11, 3));
        // The dome's radius of 11.5 overlaps the cornice's inner edge at 11, so no gap shows. It
        // tops out at height + 10.8, which buries the foot of the mast.
        p.Body.Ball(roof, foot.Up(height + 1.8f), new Vector3(11.5f, 9, 11.5f), 10, 0.5f);
        p.Body.Post(Palette.White, foot.Up(height + 10), 0.6f, 12, 0.1f, 4);
    }
}
