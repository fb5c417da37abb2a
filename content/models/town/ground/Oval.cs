/*
 * Paints the cricket field and stands its two sets of stumps, all in site coordinates around a
 * pitch that runs along z. LayOut lays each surface over the one before, from grass to pitch to
 * chalk, so the order decides what shows. Wear then adds small random marks just above the ground.
 */
namespace Hollowtide.Content;

/// <summary>The field: mown grass, the pitch with its creases and stumps, and the way out to the avenue.</summary>
internal static class Oval
{
    public const float Radius = 37;

    public static readonly Vector3 Centre = new(0, 0, 11);

    /// <summary>
    /// The stumps are z values and the rest are widths; pitch, creases and stumps are all worked
    /// out from them.
    /// </summary>
    private const float BatsmansStumps = -6.1f, BowlersStumps = 15, PitchWidth = 7.4f, Chalk = 0.16f;

    private static readonly Colour Strip = Colour.Hex(0xdcb97e);

    // They stand among the players, so they are inked and cast their shadows as the players do.
    private static readonly Material Inked = new() { Outline = 0.022f, Gloss = 0.4f };

    private static readonly Mesh Stumps = Modeller.Make(m =>
    {
        for (var i = -1; i <= 1; i++)
        {
            m.Capsule(Palette.White, new(i * 0.33f, 0, 0), new(i * 0.33f, 1.7f, 0), 0.095f, sides: 8);
            m.Post(Palette.Red, new(i * 0.33f, 1.15f, 0), 0.1f, 0.3f, sides: 8);
        }
        // One bail is drawn from x 0.07 to 0.3 and mirrored, which leaves a small gap over the
        // middle stump.
        m.Mirrored(() => m.Capsule(Palette.Gold, new(0.07f, 1.83f, 0), new(0.3f, 1.83f, 0), 0.055f, sides: 6));
    });

    public static void LayOut(Site s)
    {
        s.Floor.Lay(Palette.Grass, new(-Town.HalfWidth, Town.HalfWidth, -120, Town.Start));
        s.Pave(Paints.MownLawn with { Cell = new(7, 7) }, Area.Around(0, Centre.Z, 2 * Radius + 24, 2 * Radius + 24));
        s.Pave(Paints.Pavement, new(-60, 60, 62, Town.Start));
        s.Pave(Paints.Paving(Palette.Peach.Lighter(0.35f)), new(-12, 12, Centre.Z + Radius, Town.Start));

        var pitch = new Area(-PitchWidth / 2, PitchWidth / 2, BatsmansStumps - 4.4f, BowlersStumps + 3);
        // The negative inset makes this 0.5 larger than the pitch laid next, so only a blended
        // fringe shows.
        s.Floor.Lay(Colour.Mix(Palette.Grass, Strip, 0.45f), pitch.Inset(-0.5f));
        s.Floor.Lay(Strip, pitch);
        s.Floor.Lay(Strip.Lighter(0.1f), pitch with { Left = -1.6f, Right = 1.6f });
        // Inward points at the other stumps, so one body draws both ends. The forward creases come
        // out at z -3.1 and 12.
        foreach (var (stumps, inward) in new[] { (BatsmansStumps, 1), (BowlersStumps, -1) })
        {
            s.Floor.Lay(Palette.White, Area.Around(0, stumps, PitchWidth - 1.6f, Chalk));
            s.Floor.Lay(Palette.White, Area.Around(0, stumps + inward * 3, PitchWidth, Chalk));
            foreach (var side in Site.Sides)
                s.Floor.Lay(Palette.White, Area.Around(side * (PitchWidth / 2 - 0.8f), stumps + inward * 1, Chalk, 4));
            s.Put(() => new SceneObject("Stumps").With(new Model(Stumps) { Material = Inked, Shadow = Shadow.Moving }),
                new(0.3f, 0, stumps));
        }
        s.Put(Prop.Make(p =>
        {
            p.Body.Ring(Palette.White, new(0, 0.1f, 0), Radius - 3, 0.22f, 48);
            for (var degrees = 0; degrees < 360; degrees += 12)
                p.Fine.Disc(Palette.White, TownShapes.Round(degrees, 21, 0.03f), new(0.3f), 8);
        }), Centre);
        // The marks already hold site positions, so they go in at the origin, unlike the ring
        // above, which is drawn around Centre.
        s.Put(Wear(s, pitch), default(Vector3));
    }

    // Scuffs on the pitch, and daisies in the grass beside it.
    private static Prop Wear(Site s, Area pitch) => Prop.Make(p =>
    {
        for (var i = 0; i < 46; i++)
        {
            // The product of two random shares gathers the scuffs towards the low end of the pitch
            // and cannot pass 1.
            var spot = pitch.At(s.Between(0.1f, 0.9f), s.Between(0, 1) * s.Between(0.4f, 1));
            p.Fine.Disc(i % 3 == 0 ? Strip.Lighter(0.25f) : Strip.Darker(0.06f), spot.Up(0.02f),
                new Vector2(1, 2.2f) * s.Between(0.04f, 0.11f), 7);

            // Daisies start at 4.8, clear of the pitch fringe at 4.2. As i grows they run from z
            // -5 to 26.5 and may spread as far as 21.5 to the side.
            var daisy = new Vector3(s.Any(Site.Sides) * s.Between(4.8f, 8 + i * 0.3f), 0.02f, i * 0.7f - 5);
            p.Fine.Disc(Palette.White, daisy, new(0.17f), 6);
            p.Fine.Disc(Palette.Gold, daisy.Up(0.02f), new(0.07f), 4);
        }
    });
}
