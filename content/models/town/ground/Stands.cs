/*
 * Builds the surroundings of the oval. LayOut is the way in: it rings the oval with bays, adds one
 * looping object that holds the crowd, then places the gate towers, floodlights, pavilion and
 * bunting. Bay and Crowd are built apart, because the bays stand still and the crowd is a run of
 * meshes, yet both work out tier heights and depths from the same constants. Change one formula
 * without the other and the figures float or sink.
 */
namespace Hollowtide.Content;

/// <summary>
/// The ring of stands with their crowd, the gate towers and the floodlights. Toward the far end they are kept low enough
/// for a beginner's weakest shot to clear them.
/// </summary>
internal static class Stands
{
    private const int Tiers = 4, Seats = 5;
    private const float TierDepth = 2.8f, TierRise = 2.1f, FirstTier = 1.6f, Width = 14, Step = 20, FirstBay = 32;
    /// <summary>
    /// Back is where the last tier ends, 4 × 2.8 + 1 = 12.2. Top is the height of the wall behind
    /// it, 1.6 + 4 × 2.1 + 1 = 11, against 7.9 for the highest tier.
    /// </summary>
    private const float Back = Tiers * TierDepth + 1, Top = FirstTier + Tiers * TierRise + 1;

    /// <summary>
    /// Each letter needs an entry in Lettering.Strokes, which has none for G, Q or V.
    /// </summary>
    private static readonly string[] Boards = ["SIX", "HOWZAT", "PLAY", "HOORAY", "FOUR"];

    private static readonly Prop Floodlight = Prop.Make(Tags.Stadium, p =>
    {
        const float Height = 31;
        p.Body.Post(Palette.White, default, 0.9f, Height, 0.5f, 8);
        p.Collide(default, new(1.2f, Height, 1.2f));
        // Holds until the lambda ends, so the box and lamps are placed relative to the tilted
        // head.
        using var head = p.Body.At(new(0, Height + 2, -0.6f), new(-18, 0, 0), new Vector3(0.85f));
        p.Body.BevelledBox(Paints.Slate, default, new(10, 7, 1.6f), 0.7f);
        // Two rows of three: lamp 4 lands in column 4 % 3 − 1 = 0 and row 4 / 3 = 1, at (0, 1.45).
        for (var lamp = 0; lamp < 6; lamp++)
            p.Body.Dial(Paints.Glow(Colour.Hex(0xfff8d0)), new((lamp % 3 - 1) * 2.9f, lamp / 3 * 2.9f - 1.45f, -0.9f), 1.2f);
    });

    private static readonly Prop Pavilion = Prop.Make(Tags.Stadium, p =>
    {
        p.Hipped(Paints.Windows(Palette.Cream), default, new(40, 14, 16), Palette.Terracotta, 7);
        p.Awning(Palette.Teal, new(0, 8, -8), 36);
    });

    public static void LayOut(Site s)
    {
        var bays = Site.Sides.SelectMany(side => Enumerable.Range(0, 6).Select(i => side * (FirstBay + i * Step))).ToArray();
        for (var i = 0; i < bays.Length; i++)
            s.Put(Bay(i), Oval.Centre + TownShapes.Round(bays[i], Oval.Radius), bays[i]);

        // Only the bays at the far end are ever in view, so only they have a crowd.
        var inView = bays.Where(yaw => Math.Abs(yaw) < 60).ToArray();
        // The crowd is modelled around the oval's centre and put there, so the places inside leave
        // Oval.Centre out.
        s.Put(Movers.Looping(6, 0.9f, 200, (m, phase) =>
        {
            for (var i = 0; i < inView.Length; i++)
                using (m.At(TownShapes.Round(inView[i], Oval.Radius), new(0, inView[i], 0)))
                    Crowd(m, i, phase);
        }), Oval.Centre);

        foreach (var side in Site.Sides)
        {
            s.Put(GateTower(hasClock: side < 0), side * 14, 56);
            s.Put(Floodlight, side * 25, 68, side * 20);
            s.Put(Floodlight, side * 50, -24, side * 125);
        }
        s.Put(Pavilion, Oval.Centre - Vector3.UnitZ * (Oval.Radius + 14), 180);
        // The ends reach 11, just past the towers' inner walls at 14 − 3.5 = 10.5, so they are
        // hidden inside.
        s.Put(Prop.Make(p => Furniture.Bunting(p.Fine, new(-11, 18, 0), new(11, 18, 0), 1.5f)), 0, 54);
    }

    private static Prop Bay(int number) => Prop.Make(Tags.Stadium, p =>
    {
        // Steps of two through seven colours reach them all before one repeats: 0, 2, 4, 6, 1, 3,
        // 5.
        var colour = Paints.Bright.Nth(number * 2);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Each block rises from the ground, so the colliders form steps 1.6, 3.7, 5.8 and 7.9
            // high.
            var size = new Vector3(Width + tier, FirstTier + tier * TierRise, TierDepth);
            p.Mass(Paints.Slate, new(0, 0, 1 + (tier + 0.5f) * TierDepth), size, Palette.Cream);
        }
        p.Mass(Paints.Stripes(colour), new(0, 0, Back + 0.4f), new(Width + Tiers - 0.4f, Top, 0.8f), Palette.White);
        p.Body.BevelledBox(colour, new(0, 1.3f, 0.4f), new(Width - 1, 2.6f, 0.8f), 0.3f);
        p.Fine.Write(Boards.Nth(number), Palette.White, new(0, 1.3f, -0.08f), 1.4f);
    });

    private static void Crowd(Modeller m, int bay, float phase)
    {
        // Seeded by bay, so that each page of the loop draws the same people in the same seats and
        // only the phase differs.
        var random = new Random(bay);
        for (var tier = 0; tier < Tiers; tier++)
        {
            for (var seat = 0; seat < Seats; seat++)
            {
                var (number, beat) = (random.Next(420), MathF.Sin(phase + random.Next(6)));
                // Odd and even tiers are shifted 0.3 of a seat apart, so that the rows are
                // staggered.
                var x = (seat - (Seats - 1) / 2f + (tier % 2 - 0.5f) * 0.3f) * (Width + tier - 1.4f) / Seats;
                var isCheering = number % 5 < 3;
                var hop = isCheering ? Math.Max(0, beat) * 0.4f : 0;
                using (m.At(new(x, FirstTier + tier * TierRise + hop, 1 + (tier + 0.5f) * TierDepth), scale: new(0.9f)))
                    Townsfolk.Figure(m, number, isCheering ? 0.85f + beat * 0.15f : 0.1f);
            }
        }
        foreach (var side in Site.Sides)
            Furniture.Flagpole(m, Paints.Bright.Nth(bay * 2 + side + 1), new(side * 4.5f, Top, Back + 0.4f), 8, phase + bay + side);
    }

    private static Prop GateTower(bool hasClock) => Prop.Make(Tags.Stadium, p =>
    {
        const float Side = 7;
        p.Hipped(Palette.Cream, default, new(Side, 19, Side), Palette.Terracotta, 6);
        p.Fine.Block(Paints.Brick, default, new(Side + 0.5f, 2, Side + 0.5f));
        p.Fine.Block(Palette.Teal, new(0, 10.4f, 0), new(Side + 0.6f, 0.9f, Side + 0.6f));
        p.Door(Palette.Teal, new(0, 0, -Side / 2 - 0.2f), 3, 6.5f);
        p.Fine.Ball(Palette.Gold, new(0, 25.4f, 0), 0.8f, 8);
        // The clock and the scoreboard fill the same stretch of wall, so a tower has one or the
        // other.
        if (hasClock)
        {
            p.Clocks(new(0, 14.8f, 0), Side, 2.2f);
            return;
        }
        p.Body.Block(Palette.Ink, new(0, 12, -Side / 2), new(5.6f, 5.6f, 0.5f));
        p.Fine.Write("HIT A", Palette.White, new(0, 16.5f, -Side / 2 - 0.35f), 1);
        p.Fine.Write("6", Palette.Gold, new(0, 14, -Side / 2 - 0.35f), 2.6f);
    });
}
