namespace Hollowtide.Content;

/// <summary>The field: mown grass, the pitch with its creases and stumps, and the way out to the avenue.</summary>
internal static class Oval
{
    public const float Radius = 37;

    public static readonly Vector3 Centre = new(0, 0, 11);

    private const float BatsmansStumps = -6.6f, BowlersStumps = 15, PitchWidth = 7.4f, Chalk = 0.16f;

    private static readonly Prop Stumps = Prop.Make(p =>
    {
        for (var i = -1; i <= 1; i++)
        {
            p.Fine.Lathe(Palette.Cream, new(i * 0.36f, 0, 0), 8, new(0.1f, 0), new(0.1f, 2.05f), new(0, 2.12f));
            p.Fine.Post(Palette.Red, new(i * 0.36f, 1.35f, 0), 0.108f, 0.35f, sides: 8);
        }
        p.Fine.Mirrored(() => p.Fine.Capsule(Palette.Gold, new(0.07f, 2.14f, 0), new(0.33f, 2.14f, 0), 0.055f, sides: 6));
    });

    public static void LayOut(Site s)
    {
        s.Floor.Lay(Palette.Grass, new(-Town.HalfWidth, Town.HalfWidth, -120, Town.Start));
        s.Pave(Paints.MownLawn with { Cell = new(7, 7) }, Area.Around(0, Centre.Z, 2 * Radius + 24, 2 * Radius + 24));
        s.Pave(Paints.Pavement, new(-60, 60, 62, Town.Start));
        s.Pave(Paints.Paving(Palette.Peach.Lighter(0.35f)), new(-12, 12, Centre.Z + Radius, Town.Start));

        var pitch = new Area(-PitchWidth / 2, PitchWidth / 2, BatsmansStumps - 3, BowlersStumps + 3);
        s.Floor.Lay(Colour.Mix(Palette.Grass, Palette.Sand, 0.45f), pitch.Inset(-0.5f));
        s.Floor.Lay(Palette.Sand, pitch);
        s.Floor.Lay(Palette.Sand.Lighter(0.15f), pitch with { Left = -1.6f, Right = 1.6f });
        foreach (var (stumps, inward) in new[] { (BatsmansStumps, 1), (BowlersStumps, -1) })
        {
            s.Floor.Lay(Palette.White, Area.Around(0, stumps, PitchWidth - 1.6f, Chalk));
            s.Floor.Lay(Palette.White, Area.Around(0, stumps + inward * 3.4f, PitchWidth, Chalk));
            foreach (var side in Site.Sides)
                s.Floor.Lay(Palette.White, Area.Around(side * (PitchWidth / 2 - 0.8f), stumps + inward * 1.1f, Chalk, 4.6f));
            s.Put(Stumps, 0.3f, stumps);
        }
        s.Put(Prop.Make(p =>
        {
            p.Body.Ring(Palette.White, new(0, 0.1f, 0), Radius - 3, 0.22f, 48);
            for (var degrees = 0; degrees < 360; degrees += 12)
                p.Fine.Disc(Palette.White, TownShapes.Round(degrees, 21, 0.03f), new(0.3f), 8);
        }), Centre);
    }
}
