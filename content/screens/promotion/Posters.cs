/*
 * Paints three scenes in code and mounts each as PNG resources in three sizes, under paths built
 * from the framework's own constants. Mount registers a function for each picture, and that
 * function calls Paint. Paint clips the canvas, fills the sky, moves the origin to the middle and
 * runs the scene's own method. The scenes draw from back to front in units that Paint scales to
 * the picture.
 */
using QZMoreGames;
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>
/// The pictures that a promoted game may name when it brings none of its own: seaside scenes with no title. Each is packaged
/// as an icon, an upright banner, and a wide banner whose name ends in "_wide".
/// </summary>
public static class Posters
{
    public static readonly Vector2 Size = new(380, 560), WideSize = new(400, 250);

    private const float Sharpness = 2;

    private static readonly Vector2 IconSize = new(72, 72);

    /// <summary>A scene's subject fits 100 by 100 about the origin, and what lies around it runs on past any edge.</summary>
    private static readonly (string Name, int SkyTop, int SkyBottom, Action<Pen> Draw)[] All =
    [
        ("kite", 0x4aa8f5, 0xcdeeff, Kite),
        ("boat", 0xff8f6b, 0xffe9a8, Boat),
        ("rocket", 0x2a2470, 0x8a55e6, Rocket),
    ];

    public static void Mount()
    {
        foreach (var (name, top, bottom, draw) in All)
        {
            Offer(QZMoreGameManger.BANNER_IMAGES_PATH + name, Size);
            Offer(QZMoreGameManger.BANNER_IMAGES_PATH + name + "_wide", WideSize);
            Offer(QZMoreGameManger.ICON_IMAGES_PATH + name, IconSize);

            void Offer(string path, Vector2 size) => Resources.Mount(path + ".png", () => Paint(size, top, bottom, draw));
        }
    }

    private static byte[] Paint(Vector2 size, int skyTop, int skyBottom, Action<Pen> draw)
    {
        using var pixels = new Drawing((int)size.X, (int)size.Y, canvas =>
        {
            var area = SKRect.Create(size.X, size.Y);
            // Comes first, so that the sky and whatever a scene draws past the edge are cut to the
            // rounded corners.
            canvas.ClipRoundRect(new SKRoundRect(area, 16), antialias: true);
            new Pen(canvas).Slab(area, 0, Colour.Hex(skyTop), Colour.Hex(skyBottom));
            canvas.Translate(area.MidX, area.MidY);
            // The shorter side always spans 190 units, a scale of 2 for the upright banner and
            // 1.32 for the wide one. The upright shows x to 95 and y to 140 either way, the wide x
            // to 152 and y to 95, so scenery has to reach both 152 and 140.
            canvas.Scale(Math.Min(size.X, size.Y) / 190);
            draw(new Pen(canvas));
        }).Rasterise(Sharpness);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
        // ToArray copies the bytes, so they outlast the image data disposed on return.
        return png.ToArray();
    }

    private static void Kite(Pen pen)
    {
        Clouds(pen, Palette.White);
        // Hills first, then the string and its bows, then the kite as four triangles that meet at
        // (12, -40).
        pen.Shape("M-170 70q70 -36 150 4t190 -16v100h-340z", Palette.Grass)
            .Shape("M-170 116q120 -44 340 -14v60h-340z", Palette.Leaf)
            .Line("M-8 22q-34 14 -18 34t-26 34", Palette.Ink, 2)
            .Shape("M-36 34l20 12v-14l-18 16z", Palette.Gold).Shape("M-36 62l20 10l-2 -14l-16 18z", Palette.Magenta)
            .Shape("M20 -78L-32 -50L12 -40z", Palette.Red).Shape("M20 -78L54 -28L12 -40z", Palette.Gold)
            .Shape("M-32 -50L-8 24L12 -40z", Palette.Gold).Shape("M54 -28L-8 24L12 -40z", Palette.Red);
    }

    private static void Boat(Pen pen)
    {
        pen.Flat(Pen.Circle(52, 14, 40), Palette.Cream);
        Clouds(pen, Palette.Butter);
        // One row of waves lies behind the hull and two in front. The hull reaches down to 66 and
        // the nearer water starts at 58, so the boat sits in it. The differing left edges keep the
        // swells from lining up.
        pen.Shape(Waves(-174, 34), Palette.Powder)
            .Rope("M-4 -74V36", Palette.Wood, 3).Shape("M-2 -78l24 7l-24 8z", Palette.Teal)
            .Shape("M4 -58q42 36 48 78H4z", Palette.White).Shape("M-12 -46q-14 44 -42 66h42z", Palette.Gold)
            .Shape("M-62 30H62q-8 30 -32 36h-64q-22 -8 -28 -36z", Palette.Red)
            .Shape(Waves(-186, 58), Palette.Water).Shape(Waves(-170, 96), Palette.Blue);
    }

    private static void Rocket(Pen pen)
    {
        // A fixed seed puts the same stars in all three sizes. Reordering the Next calls would
        // rearrange them.
        var scatter = new Random(3);
        for (var star = 0; star < 46; star++)
        {
            var reach = scatter.Next(2, 6);
            pen.Flat(Pen.Spiked(scatter.Next(-155, 155), scatter.Next(-140, 90), 8, reach, reach / 3f), Palette.Butter);
        }
        // The flame starts at 30 and the body ends at 32, so the body, drawn later, hides the
        // join.
        pen.Shape(Pen.Circle(62, -62, 16), Palette.Pink)
            .Shape(Pen.Circle(0, 330, 252), Palette.Lilac)
            .Shape("M-14 30q0 26 14 44q14 -18 14 -44z", Palette.Orange).Flat("M-6 34q0 14 6 24q6 -10 6 -24z", Palette.Butter)
            .Shape("M0 -20l42 40v24l-42 -20l-42 20v-24z", Palette.Red)
            .Shape("M0 -80q40 40 18 112h-36q-22 -72 18 -112z", Palette.White)
            .Shape("M0 -80q14 14 20 32h-40q6 -18 20 -32z", Palette.Red).Shape(Pen.Circle(0, -20, 12), Palette.Diamond);
    }

    private static void Clouds(Pen pen, Colour colour)
    {
        foreach (var (x, y) in ((float, float)[])[(-84, -92), (36, -116), (-140, -20), (84, -44)])
            pen.Flat(Pen.Box(x, y, 54, 16, 8), colour).Flat(Pen.Circle(x + 20, y, 12), colour)
                .Flat(Pen.Circle(x + 36, y + 2, 9), colour);
    }

    /// <summary>
    /// Nine swells of 40 make 360, and the water runs down to 160, past the 140 that can show. To
    /// span the wide picture's 152 either way, left must lie between -208 and -152.
    /// </summary>
    private static string Waves(float left, float top) =>
        $"M{left} {top}{string.Concat(Enumerable.Repeat("q20 14 40 0", 9))}V160H{left}z";
}
