/*
 * Lays out a block of ordinary streets from shared houses, shops and plants, with two props of its
 * own. LayOut calls Grid for the ground, then lines the avenue with two frontages on each side,
 * the farther pair set back behind a green. The square, landmarks, street rows and traffic follow,
 * and the lots behind are filled last. Houses.Terrace is shared out in slices that do not overlap,
 * so it needs at least 21 entries.
 */
namespace Hollowtide.Content;

/// <summary>The streets nearest the cricket ground: terraces, corner shops and an ice-cream stand.</summary>
internal static class Terraces
{
    /// <summary>
    /// Distance from the middle of the avenue to the far frontages; the planting on the green stops
    /// 6 short of it.
    /// </summary>
    private const float Green = 68;

    private static readonly Prop IceCreamStand = Prop.Make(Tags.IceCream, p =>
    {
        p.Column(Paints.Stripes(Palette.Mint), default, 6.5f, 3.2f, Palette.White);
        p.Column(Palette.Cream, default, 4, 9);
        Furniture.Canopy(p.Body, Palette.Magenta, new(0, 8.5f, 0), 9, 3.5f, 12);
        // The cone is 10 tall from 10.5, so it ends at 20.5 and the ring and scoops above are
        // placed to sit on that rim. Move them together.
        p.Body.Lathe(Paints.Tiles(Palette.Willow), new(0, 10.5f, 0), 12, new(0.8f, 0), new(4.4f, 10));
        p.Body.Ring(Palette.Pink, new(0, 20.7f, 0), 4, 1.2f, 12);
        p.Body.Ball(Palette.Pink, new(0, 22.4f, 0), 4.5f);
        p.Body.Ball(Palette.Mint, new(0.5f, 27, 0), 3.7f);
        p.Body.Ball(Palette.Red, new(0.9f, 31.3f, 0), 1.1f, 8);
        p.Fine.Strut(Palette.Wood, new(-2, 25, 0), new(-5.5f, 31, 0), 0.7f);
        // This ball spans 18.5 to 28.5, around the scoops and the top of the cone.
        p.CollideRound(new(0, 23.5f, 0), 5);
        p.Sign("ICES", Palette.Magenta, new(0, 10.4f, -8), 2.2f);
    });

    private static readonly Prop WaterTower = Prop.Make(Tags.Buildings, p =>
    {
        p.Body.OnFourSides(default, () =>
        {
            p.Body.Strut(Palette.Cream, new(9, 0, 9), new(6, 52, 6), 1);
            // The brace meets the next leg exactly: halfway up, at 26, a leg has leaned in from 9
            // to 7.5. The second strut comes back from there to the first leg near its top.
            p.Body.Strut(Palette.Cream, new(9, 2, 9), new(-7.5f, 26, 7.5f), 0.5f);
            p.Body.Strut(Palette.Cream, new(-7.5f, 26, 7.5f), new(6, 50, 6), 0.5f);
        });
        // Each part starts where the last one ends: bowl 48 to 53, tank 53 to 68, roof 68 to 78.
        p.Body.Lathe(Palette.Cream, new(0, 48, 0), 14, new(0, 0), new(13, 4), new(13, 5));
        p.Column(Paints.Stripes(Palette.Teal, 10), new(0, 53, 0), 12, 15, sides: 14);
        p.Body.Post(Paints.Tiles(Palette.Terracotta), new(0, 68, 0), 14, 10, 0, 14);
        Furniture.Flagpole(p.Body, Palette.Gold, new(0, 77, 0), 8);
    });

    public static void LayOut(Site s)
    {
        s.Grid(Paints.Lawn, Paints.Pavement);
        var houses = Houses.Terrace;
        s.Frontage(-1, 28, [Houses.Shop("TOYS", Palette.Butter, Palette.Red), .. houses[..6],
            Houses.Shop("BOOKS", Palette.Peach, Palette.Blue)]);
        // This side starts at 76 because the paved square with the ice-cream stand takes up 24 to
        // 76.
        s.Frontage(1, 76, [Houses.Shop("CAFE", Palette.Cream, Palette.Teal), .. houses[6..10],
            Houses.Shop("HATS", Palette.Mint, Palette.Violet)]);

        // A beginner's near miss comes down here, so the far terraces stand back behind a green.
        s.Frontage(-1, Green, 228, [Houses.Shop("BAKERY", Palette.Powder, Palette.Orange), .. houses[10..14]]);
        s.Frontage(1, Green, 228, [Houses.Shop("SWEETS", Palette.Butter, Palette.Magenta), .. houses[14..21]]);
        s.CarPark(new(35, 64, 226, 300), Vehicles.Cars);
        s.Put(Plants.Cherry, -84, 350, scale: 1.3f);
        s.CarPark(new(-64, -35, 340, 394), Vehicles.Cars);
        s.Put(Furniture.Fountain, -50, 262);
        foreach (var side in Site.Sides)
            s.Scatter(new Area(40, Green - 6, 230, 392).On(side), 14, [Plants.Bush, Furniture.Bench, .. Plants.Flowers]);

        s.Pave(Paints.Paving(Palette.Peach.Lighter(0.35f)), new(35, 80, 24, 76));
        s.Put(IceCreamStand, 46, 42, 20);
        s.Put(Furniture.Parasols[1], 42, 62);
        s.Put(Furniture.Parasols[2], 58, 58);
        s.Put(Furniture.Parasols[0], 66, 36);
        s.Put(WaterTower, -104, 250);
        s.Put(Skies.Balloon(Palette.Red, Palette.Cream), new(48, 118, 250));
        s.Put(Skies.Balloon(Palette.Gold, Palette.Violet), new(-56, 112, 330));

        s.Line(25, 16, 48, Plants.Linden, Plants.Oak, Plants.Linden, Plants.Cherry);
        s.Line(22, 40, 48, Furniture.Lamp);
        // The three rows share a step of 48 but start at 16, 40 and 28, so trees, lamps and
        // benches do not land on one another.
        s.Line(25, 28, 48, Furniture.Bench, Plants.Flowers[0], Plants.Flowers[1]);
        s.Bustle(Vehicles.Cars);
        s.Drive(4, Vehicles.Cars[..4]);
        s.DriveAcross(40, 380, 205, 2, Vehicles.Cars[0]);
        s.DriveAcross(-380, -40, 5, 2, Vehicles.Cars[1]);

        foreach (var lot in Streets.InnerLots)
        {
            // The sign of Left tells which side the lot is on, so this works only for lots that do
            // not touch x 0. The strip is 30 wide about x 101 or -101.
            s.Fill(Area.Around(Math.Sign(lot.Left) * 101, lot.Centre.Z, 30, lot.Length), 1, 4, Houses.Cottages);
            s.Scatter(lot, 5, Plants.Greens);
        }
        foreach (var lot in Streets.OuterLots)
        {
            // A negative inset grows the lot by 4 on its edges, so the houses may stand a little
            // beyond it.
            s.Fill(lot.Inset(-4), 3, 4, [.. Houses.Cottages, Houses.Flats[0], Houses.Flats[3], Plants.Oak, Plants.Linden]);
            s.Scatter(lot, 6, Plants.Greens);
        }
    }
}
