/*
 * Builds a river block with a bridge, two beaches and the buildings and boats around them. LayOut
 * paints the ground from sand through white foam to deeper and deeper water, lays the avenue over
 * it as the bridge deck, and then adds collision, railings and the shores for each side. The
 * shore, deck and beach constants move banks, railings and huts together. The landmarks and most
 * boats use fixed coordinates, so they must be moved by hand if the river is.
 */
namespace Hollowtide.Content;

/// <summary>A wide river between two beaches, crossed by a cable bridge.</summary>
internal static class Riverside
{
    /// <summary>How far the river runs to either side before it meets the sea.</summary>
    public const float Reach = 600;

    private const int Depths = 4;
    /// <summary>
    /// The shores are z values, so the river is 188 across and centred on 200. Deck is half the
    /// width of the bridge, and Beach is the depth of sand on each bank.
    /// </summary>
    private const float NearShore = 106, FarShore = 294, Deck = 27, Beach = 30;

    private static readonly Prop Pylon = Prop.Make(Tags.Buildings, p =>
    {
        const float Height = 108, Leg = Deck + 3.5f;
        foreach (var side in Site.Sides)
        {
            var foot = new Vector3(side * Leg, 0, 0);
            p.Body.Disc(Paints.Glow(Palette.Diamond.Lighter(0.6f)), foot + new Vector3(side * 2, 0.1f, 0), new(5.4f, 12), 14);
            p.Body.BevelledBox(Palette.Stone, foot.Up(2), new(8, 6, 15), 1.5f);
            p.Body.Taper(Palette.Red, foot, new(4.8f, Height, 7), new(3.4f, 4.2f));
            p.Collide(foot, new(3.8f, Height, 5));
            p.Body.BevelledBox(Palette.White, foot.Up(Height), new(5.4f, 2, 6), 0.7f);
            p.Body.Ball(Palette.Gold, foot.Up(Height + 3), 2.4f, 8);
            foreach (var way in Site.Sides)
                for (var stay = 1; stay <= 7; stay++)
                    p.Body.Strut(Palette.White, foot.Up(Height - 37 + stay * 5),
                        new(side * (Deck - 0.5f), 2, way * (stay * 14 + 2)), 0.36f, 3);
        }
    });

    private static readonly Prop Parapet = Prop.Make(p =>
    {
        // The railing spans the river and both beaches: 188 + 2 * 30 = 248.
        const float Length = FarShore - NearShore + 2 * Beach;
        p.Mass(Palette.Red, default, new(1.4f, 1.2f, Length));
        p.Collide(default, new(1.4f, 2.8f, Length));
        p.Body.Block(Palette.White, new(0, 2.4f, 0), new(0.9f, 0.5f, Length));
        for (var z = -Length / 2; z <= Length / 2; z += Length / 36)
            p.Body.Post(Palette.White, new(0, 1.2f, z), 0.45f, 1.3f, sides: 4);
    });

    private static readonly Prop Lighthouse = Prop.Make(Tags.Buildings, p =>
    {
        // The tower stands on a base of 4 and has five bands of 10, so the gallery is at 54. The
        // band loop must keep the same count.
        const float Band = 10, Gallery = 4 + 5 * Band;
        p.Body.Disc(Paints.Glow(Palette.Diamond.Lighter(0.6f)), new(0, 0.1f, 0), new(27), 14);
        p.Body.Lathe(Palette.Sand, default, 9, new(25, 0), new(20, 3));
        p.Body.Lathe(Palette.Grass, default, 9, new(20, 3), new(0, 4.5f));
        p.Collide(default, new(34, 3.5f, 34));
        // Each band narrows by 0.7, so its top radius is the bottom radius of the next: 8.3 for
        // the first top and the second bottom.
        for (var i = 0; i < 5; i++)
            p.Body.Post(i % 2 == 0 ? Palette.Red : Palette.White, new(0, 4 + i * Band, 0), 9 - i * 0.7f, Band, 8.3f - i * 0.7f, 14);
        p.Collide(default, new(12, Gallery + 12, 12));
        p.Body.Lathe(Palette.White, new(0, Gallery - 2, 0), 14, new(5.5f, 0), new(8.5f, 2), new(8.5f, 3.5f), new(0, 3.5f));
        p.Body.Post(Paints.Glow(Palette.Butter), new(0, Gallery + 1.5f, 0), 4.2f, 6.5f, sides: 8);
        p.Body.Lathe(Palette.Red, new(0, Gallery + 8, 0), 12, new(0, 0), new(6, 0), new(3.6f, 3.6f), new(0.5f, 5), new(0, 9));
        p.Put(Movers.Beacon(m => m.Mirrored(() => m.Rod(Paints.Glow(Palette.Gold), new(3, 0, 0), new(7.5f, 0, 0), 1.4f, 2.8f))),
            new(0, Gallery + 5, 0));
        p.Door(Palette.Blue, new(0, 4, -8.8f));
        p.Put(Houses.Cottages[0], new(13, 3, 2), scale: 0.55f);
    });

    private static readonly Prop BigWheel = Prop.Make(Tags.Buildings, p =>
    {
        // The lowest car hangs 42 + 2 + 4.6 below the hub at 54, which clears the platform of
        // height 3 by about 2.4.
        const float Radius = 42, Hub = Radius + 12;
        p.Body.Mirrored(() =>
        {
            foreach (var z in Site.Sides)
                p.Body.Strut(Palette.White, new(22, 0, z * 9), new(0, Hub, z * 5), 1.4f, 6);
        });
        p.Mass(Paints.Stripes(Palette.Magenta), default, new(48, 3, 20), Palette.Cream);
        p.CollideRound(new(0, Hub, 0), 7);
        p.Put(Movers.Turning(RotationAxes.Z, 7, m =>
        {
            // Rings and car places are worked out flat on the ground, so this quarter turn stands
            // them all up to face the axis the wheel turns on.
            using var upright = m.At(default, new(90, 0, 0));
            m.Ring(Palette.Magenta, default, Radius, 1.1f, 24);
            m.Ring(Palette.Gold, default, Radius * 0.55f, 0.7f, 12);
            m.Ball(Palette.Gold, default, 6, 8);
            for (var car = 0; car < 12; car++)
            {
                m.Strut(Palette.White, default, TownShapes.Round(car * 30, Radius), 0.55f, 3);
                m.Ball(Paints.Bright.Nth(car), TownShapes.Round(car * 30, Radius + 2), 4.6f, 7);
            }
        }), new(0, Hub, 0));
    });

    private static readonly Prop[] Huts = [.. Paints.Bright.Select(colour => Prop.Make(Tags.Buildings, p =>
    {
        p.Gabled(Paints.Stripes(colour), default, new(9, 7, 9), colour, 4);
        p.Door(Palette.Cream, new(0, 0, -4.5f), 3, 5);
    }))];

    public static void LayOut(Site s)
    {
        s.Floor.Lay(Paints.Lawn, Streets.Whole);
        var river = new Area(-Reach, Reach, NearShore, FarShore);
        s.Floor.Lay(Palette.Sand, river with { Near = NearShore - Beach, Far = FarShore + Beach });
        s.Pave(Palette.White, river);
        // The loop includes Depths, so there are five bands, each laid over the last. The first
        // leaves 1.5 of white along the bank as foam, and the last is inset by 29.5.
        for (var depth = 0; depth <= Depths; depth++)
        {
            var (colour, inset) = (Colour.Mix(Palette.Diamond, Palette.Water, (float)depth / Depths), 1.5f + depth * 7);
            // The bands shrink at the ends too, from 610 to 522, so the shallow colours show at
            // the mouths as well as along the banks.
            var mouth = Reach + 10 - depth * 22;
            s.Floor.Lay(Paints.Water with { Colour = colour }, new(-mouth, mouth, NearShore + inset, FarShore - inset));
        }
        s.Avenue(Paints.Pavement, Deck);

        foreach (var side in Site.Sides)
        {
            // Water collision starts at the edge of the deck, so a ball landing on the bridge does
            // not count as in the river.
            var water = (river with { Left = Deck, Right = Town.HalfWidth + 10 }).On(side);
            s.Put(Prop.Make(Tags.River, p => p.Collide(new(0, -1, 0), new(water.Width, 1.05f, water.Length))), water.Centre);
            s.Put(Parapet, side * (Deck - 0.7f), river.Centre.Z);
            for (var z = NearShore; z <= FarShore; z += river.Length / 5)
                s.Put(Furniture.Lamp, side * (Deck - 3.5f), z, side * 90);
            // The remainder varies the distance from the bridge without chance: z 136, 198 and 260
            // give x 50, 48 and 46.
            for (var z = NearShore + 30; z < FarShore; z += 62)
                s.Put(Movers.Afloat(Boats.Buoy), new(side * (44 + z % 7 * 2), 3, z));
            Shores(s, side);
        }
        s.Put(Pylon, river.Centre);
        s.Put(Lighthouse, 104, 250);
        s.Put(BigWheel, -112, 360);
        s.Put(Boats.Steamer, -112, 182, 65);
        foreach (var (x, z) in new (float, float)[] { (72, 132), (-66, 128), (-74, 256), (136, 134), (-150, 270), (-165, 124) })
            s.Put(s.Any(Boats.Yachts), x, z, s.Between(30, 150));
        // Yachts keep to 120 to 142 or 244 to 280, which leaves the middle open for the launches
        // at 170 and 226.
        foreach (var side in Site.Sides)
            for (var x = 200; x < Town.HalfWidth; x += 36)
                s.Put(s.Any(Boats.Yachts), side * x, s.Any(s.Between(120, 142), s.Between(244, 280)), s.Between(0, 360));
        s.DriveAcross(40, 390, 170, 1, Boats.Launches);
        s.DriveAcross(-390, -40, 226, 1, Boats.Launches);

        s.Drive(4, [.. Vehicles.Cars[..3], Vehicles.Buses[0]]);
        s.Drive(3, [.. Vehicles.Cars[2..4], Vehicles.Trucks[0]], x: 2 * Streets.LaneWidth - 0.3f);
    }

    // Near the avenue the banks are kept low and open, for a ball that has skipped across to be bounced on from.
    private static void Shores(Site s, int side)
    {
        for (var i = 0; i < 7; i++)
        {
            // Adding side + 1 keeps the index from going below zero and shifts the colours by two
            // between the left and right shores.
            s.Put(Huts.Nth(i + side + 1), side * (76 + i * 15), FarShore + Beach - 6);
            // The square term widens the gaps away from the bridge: the first parasols stand at 40
            // and 57, the last at 262.
            s.Put(s.Any(Furniture.Parasols), side * (40 + i * i * 4 + i * 13), NearShore - s.Between(7, 22));
            s.Put(s.Any(Furniture.Parasols), side * (38 + i * i * 5 + i * 14), FarShore + s.Between(7, 14));
            s.Put(s.Any(Townsfolk.Walkers), side * (36 + i * 13), s.Any(NearShore - 3, FarShore + 3));
        }
        s.CarPark(new Area(Deck, 74, 3, 66).On(side), Vehicles.Cars);
        s.CarPark(new Area(Deck, 60, 346, 398).On(side), Vehicles.Cars);
        s.Put(Plants.Palm, side * (Deck + 7), NearShore - Beach + 2, side * 90, 1.2f);
        s.Put(Plants.Palm, side * 64, FarShore + Beach + 6, side * 90, 1.2f);
        s.Fill(new Area(150, 400, 328, 398).On(side), 6, 2, Houses.Cottages, 0);
        s.Fill(new Area(90, 400, 2, 72).On(side), 7, 2, Houses.Cottages, 180);
        foreach (var bank in new Area[] { new(80, 395, 6, 76), new(72, 395, 330, 394) })
            s.Scatter(bank.On(side), 16, Plants.Palm, Plants.Palm, Plants.Oak, Plants.Linden);
    }
}
