/*
 * Holds the seaside art as small icons and as surfaces that paint themselves into whatever area
 * they are given. Bay and Postcard move the origin to the middle of their area, so that y is 0 at
 * the horizon and grows downwards, and then call the private painters in order from far to near.
 * Sea serves both, at different depths; Town, Lighthouse and Pitch belong to Bay alone. Fixed
 * coordinates run past the edges instead of scaling with the area.
 */
using SkiaSharp;
using static Hollowtide.Content.Palette;
using static Hollowtide.Content.Pen;

namespace Hollowtide.Content;

/// <summary>Flat pictures of the town by the sea. They are drawn about the middle of the horizon, and reach past any view.</summary>
public static class Seaside
{
    private static readonly Colour HighSky = Colour.Hex(0x2f93f2), LowSky = Colour.Hex(0xd9f5ff), Beach = Colour.Hex(0xffe3a3);

    public static Picture Sun { get; } = Icon(pen => pen
        .Flat(Circle(32, 32, 31), Cream with { A = 0.25f }).Flat(Circle(32, 32, 24), Cream with { A = 0.4f })
        .Flat(Circle(32, 32, 17), Gold.Lighter(0.45f)));

    public static Picture Cloud { get; } = Icon(pen => pen
        .Flat("M11 45a8 8 0 0 1-1-16 11 11 0 0 1 15-7 12 12 0 0 1 23 5 9 9 0 0 1 5 18z", White)
        .Flat("M4 40q26 4 56 0-2 5-7 5H11q-5 0-7-5z", Powder.Lighter(0.55f)));

    public static Picture Boat { get; } = Icon(pen => pen
        .Shape("M31 5Q16 20 11 43h20z", White).Shape("M35 12q13 13 17 31H35z", Gold).Shape("M6 47h52l-9 12H15z", Red));

    public static Picture Gull { get; } = Icon(pen => pen.Line("M5 32q15-15 27 4 12-19 27-4", White, 5));

    /// <summary>To lay on the ground under something.</summary>
    public static Picture Shade { get; } = Icon(pen => pen.Flat("M2 32a30 7 0 1 0 60 0a30 7 0 1 0-60 0z", Ink with { A = 0.22f }));

    private static Picture Starfish { get; } = Icon(pen => pen.Shape(Spiked(32, 34, 10, 28, 12), Terracotta));

    /// <summary>The title's sky, which its clouds drift over.</summary>
    public static Surface Sky { get; } =
        new((canvas, area) => new Pen(canvas).Slab(area with { Bottom = area.MidY + 2 }, 0, HighSky, LowSky));

    /// <summary>All of the title below the sky: the bay, the town on its hill, the lighthouse and the pitch.</summary>
    public static Surface Bay { get; } = new((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.MidY);
        var pen = new Pen(canvas);
        // The sea goes first because its beach fills everything down to 700, and would cover the
        // town, the rock and the lawn.
        Sea(pen, depth: 150);
        Town(pen);
        Lighthouse(pen);
        Pitch(pen);
    });

    /// <summary>A small framed beach.</summary>
    public static Surface Postcard { get; } = new((canvas, area) =>
    {
        var pen = new Pen(canvas).Slab(area, 22, Ink);
        // Clipping comes before the move of origin, while area's coordinates still hold. The sea
        // is 800 wide and its beach runs far down, so without the clip they would paint over the
        // ink left showing as a frame.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(area, -InkWidth, -InkWidth), 19), antialias: true);
        pen.Slab(area with { Bottom = area.MidY + 1 }, 0, HighSky.Lighter(0.2f), LowSky);
        canvas.Translate(area.MidX, area.MidY);
        pen.Put(Sun, 150, -90, 110).Put(Cloud, -140, -95, 120).Put(Cloud, 20, -50, 70);
        Sea(pen, depth: 62);
        pen.Put(Boat, -150, -4, 64).Put(Icons.Stumps, 176, 84, 62).Put(Starfish, -178, 116, 32, 20);
    });

    /// <summary>
    /// Depth is how far below the horizon the sand begins. It must be at least 24, or the ripples'
    /// upper bound falls under 8 and Next throws.
    /// </summary>
    private static void Sea(Pen pen, float depth)
    {
        pen.Slab(new SKRect(-400, 0, 400, depth + 20), 0, Colour.Hex(0x2496dd), Colour.Hex(0x6fe3e0));
        // A fixed seed puts the ripples in the same places at every repaint. A depth of 150 gives
        // 50 of them, and 62 gives 21.
        var scatter = new Random(4);
        for (var ripple = 0; ripple < depth / 3; ripple++)
            pen.Line($"M{scatter.Next(-380, 380)} {scatter.Next(8, (int)depth - 16)}q6 5 12 0q6 5 12 0", White with { A = 0.5f }, 2.2f);
        // Each shore fills all below its line, so the next, 9 lower, leaves just a strip of the
        // last: foam, then wet sand, then beach. The water reaches 20 past depth, which keeps gaps
        // from showing under the foam's wave.
        pen.Flat(Shore(depth - 9), White).Flat(Shore(depth), Sand).Flat(Shore(depth + 9), Beach);
    }

    /// <summary>
    /// Eight curves of 100 span -400 to 400. Each t mirrors the curve before it, so they dip and
    /// rise in turn, by 8 at most.
    /// </summary>
    private static string Shore(float y) => $"M-400 {y}q50 16 100 0t100 0 100 0 100 0 100 0 100 0 100 0 100 0V700H-400z";

    private static void Town(Pen pen)
    {
        // For each house X is the left wall and Y the foot. The upper row is listed first, so that
        // the lower one is painted in front of it.
        pen.Flat("M-400 2V-110q110-70 230-10Q-60-70 40 2z", Mint).Shape("M-400 96V-50q130-60 260 4Q-40 0 6 62q-60 40-406 34z", Grass);
        (int X, int Y, int Wide, int High, Colour Wall, Colour Roof)[] houses =
        [
            (-340, -36, 50, 60, Butter, Blue), (-278, -42, 46, 66, Lilac, Terracotta), (-222, -34, 36, 108, Cream, Teal),
            (-176, -22, 48, 58, Pink, Blue), (-118, 6, 44, 50, Powder, Terracotta),
            (-366, 62, 56, 58, Pink, Terracotta), (-304, 66, 54, 66, Mint, Blue), (-246, 68, 54, 56, Peach, Terracotta),
            (-186, 70, 52, 62, Butter, Blue), (-128, 70, 48, 44, White, Red),
        ];
        foreach (var (x, y, wide, high, wall, roof) in houses)
        {
            // The first house, at -340, -36 and 50 by 60, has its middle at -315, its eaves at -96
            // and its ridge 26 higher, at -122.
            var (middle, eaves) = (x + wide / 2, y - high);
            pen.Shape(Box(x, eaves, wide, high, 2), wall).Shape($"M{x - 5} {eaves}L{middle} {eaves - 26}L{x + wide + 5} {eaves}z", roof)
                .Flat(Box(middle - 6, y - 19, 12, 18, 3), Wood);
            // Rows of windows are 21 apart and start more than 30 above the foot, where the door
            // takes over. A house 60 high gets two rows, and the one of 108 gets four.
            for (var floor = eaves + 8; floor < y - 30; floor += 21)
                pen.Flat(Box(middle - 13, floor, 10, 13, 2) + Box(middle + 3, floor, 10, 13, 2), Blue.Darker(0.15f));
        }
        foreach (var (x, y) in ((int, int)[])[(-62, 38), (-34, 50)])
            pen.Rope($"M{x} {y}v20", Wood, 3).Shape(Circle(x, y - 4, 15), Leaf);
    }

    /// <summary>
    /// The red bands follow the tower's taper, whose left side leans from 184 at the foot to 194 at
    /// the top: hence their starts at 186 and 190. Change the slope and they must move too.
    /// </summary>
    private static void Lighthouse(Pen pen) => pen
        .Shape("M138 52l20-34 34-12 60 2 50-14 98 10v56q-170 10-262-8z", Steel)
        .Shape("M160 18q30-26 90-18 70-22 150-4v22q-130 14-240 0z", Grass)
        .Shape("M184 10l10-116h28l10 116z", White).Shape("M186-14l2-24h40l2 24zM190-60l2-24h32l2 24z", Red)
        .Shape(Box(197, -134, 22, 26, 3), Gold).Shape(Box(187, -110, 42, 8, 3), Blue).Shape("M191-134l17-19 17 19z", Red)
        .Flat(Box(202, -8, 12, 17, 4), Ink);

    private static void Pitch(Pen pen)
    {
        const string Lawn = "M-400 262Q0 176 400 262V700H-400z";
        pen.Put(Shade, -192, 206, 80).Rope("M-196 150l8 54", Cream, 3).Shape("M-244 162q8-50 47-50 40-8 56 36z", Red)
            .Shape("M-211 157q-3-34 14-45 20 10 23 40z", White)
            .Put(Starfish, 52, 186, 26, 15).Flat(Lawn, Grass);
        // The stripes keep the bend of the lawn's edge, since 86 is 262 less 176. The first runs
        // 42 below that edge.
        for (var stripe = 0; stripe < 5; stripe++)
            pen.Line($"M-400 {304 + stripe * 84}q400-86 800 0", Leaf with { A = 0.3f }, 38);
        // The shades at x -68 and 160 lie under the two portraits that TitlePicture places at -70
        // and 160, so move them together.
        pen.Line("M-400 262Q0 176 400 262", Ink).Flat("M-330 400L110 268h130L40 440z", Sand).Line("M-250 378l330 30M86 278l132 6", White, 4)
            .Put(Shade, -68, 380, 150).Put(Shade, 160, 282, 100).Put(Shade, -202, 378, 90).Put(Icons.Stumps, -202, 334, 104);
    }
}
