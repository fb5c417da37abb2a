/*
 * Paints one lap of the road and its surroundings into a square picture, from the bottom layer up:
 * sea, shores, fields, then an aerial view of each block in Town. Later layers cover earlier ones,
 * so the order matters. The canvas is set up first to take world x and z, and the shared paint has
 * its colour set before each shape. CoastAt decides where land ends for both the shores and the
 * fields.
 */
using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>
/// The land from far above: one lap of the road, then fields, a beach and the sea on either side. Each block is pictured
/// where it will lie, so that none is seen to come or go. It is drawn in world units, and joins up with itself on all edges.
/// </summary>
public static class Countryside
{
    /// <summary>
    /// Eight blocks of 400 make 3200 units, or 0.64 pixels to the unit.
    /// </summary>
    public static readonly float Size = Town.Kinds * Town.BlockLength;

    private const int Pixels = 2048;
    private const float FieldSize = 80, Beach = 42;

    private static readonly float RiverMiddle = Town.MiddleOf(RoadType.BridgeWater), DesertMiddle = Town.MiddleOf(RoadType.Desert);

    private static readonly Colour[] Crops =
        [Palette.Grass, Colour.Hex(0x9bd663), Colour.Hex(0x66bd58), Colour.Hex(0xe9d56f), Colour.Hex(0x86cf6e),
            Colour.Hex(0xb9dc6a)];

    /// <summary>
    /// Listed from the farthest offshore to the farthest inland, because each shape is filled over
    /// the middle of the one before. Grass stops 42 units short of the coast, and the sand left
    /// showing is the beach.
    /// </summary>
    private static readonly (Colour Colour, float Offshore)[] Shallows =
    [
        (Colour.Mix(Palette.Water, Palette.Diamond, 0.2f), 210), (Colour.Mix(Palette.Water, Palette.Diamond, 0.55f), 110),
        (Palette.Diamond, 45), (Palette.White, 6), (Palette.Sand, 0), (Palette.Grass, -Beach),
    ];

    public static Picture Picture { get; } = new Drawing(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(Palette.Water);
        // Puts the origin at the middle of the bottom edge. With the negative scale below, z = 0
        // falls on the bottom row and z = Size on the top.
        canvas.Translate(Pixels / 2, Pixels);
        canvas.Scale(Pixels / Size, -Pixels / Size);
        Shores(canvas, paint);
        Fields(canvas, paint);
        // Views are prepared in parallel but painted one at a time here. AsOrdered keeps slot
        // equal to the block's place on the road.
        foreach (var (slot, view) in Town.Blocks.AsParallel().AsOrdered().Select(block => new AerialView(block())).Index())
        {
            var z = Town.Start + slot * Town.BlockLength;
            view.Paint(canvas, z);
            // The last block runs from 2880 to 3280, so its final 80 units are cut off at the top.
            // Painting it again from -320 brings them in at the bottom.
            if (z + Town.BlockLength > Size)
                view.Paint(canvas, z - Size);
        }
    });

    // Bays and headlands, except at the river, whose mouths the coast has to meet.
    private static float CoastAt(int side, float z)
    {
        var angle = z / Size * MathF.Tau;
        // The remainder measures the distance to the river the shorter way round the lap.
        var freedom = Curves.Smooth(Maths.Fraction(150, 480, Math.Abs(MathF.IEEERemainder(z - RiverMiddle, Size))));
        // Whole numbers of waves, 3 and 8, fit in a lap, so the coast at z = 0 meets the coast at
        // z = Size.
        return Riverside.Reach + freedom * (130 + 120 * MathF.Sin(angle * 3 + side) + 45 * MathF.Sin(angle * 8 + side * 2));
    }

    private static void Shores(SKCanvas canvas, SKPaint paint)
    {
        foreach (var (colour, offshore) in Shallows)
        {
            using var outline = new SKPathBuilder();
            // One side is walked up and the other down, which makes a single closed ring. Its z
            // runs from -20 to 3220, past both edges of the picture.
            outline.AddPoly([.. Site.Sides.SelectMany(side => Enumerable.Range(-81, 163)
                .Select(step => Size / 2 + side * step * 20f).Select(z => new SKPoint(side * (CoastAt(side, z) + offshore), z)))]);
            using var path = outline.Detach();
            paint.Color = colour;
            canvas.DrawPath(path, paint);
        }
    }

    private static void Fields(SKCanvas canvas, SKPaint paint)
    {
        // A fixed seed gives the same fields each time. An extra draw anywhere below changes all
        // that follow it.
        var random = new Random(5);
        foreach (var side in Site.Sides)
        {
            for (var z = 0f; z < Size; z += FieldSize)
            {
                var limit = Math.Min(CoastAt(side, z), CoastAt(side, z + FieldSize)) - Beach;
                // A field is cut short at the limit, and the row ends once 30 units or less
                // remain. With 100 left and a draw of 80, one field is laid and the last 20 stay
                // bare.
                for (float x = Town.HalfWidth + 4, width; (width = Math.Min(random.Next(60, 140), limit - x)) > 30; x += width)
                    Field(new Area(x, x + width, z, z + FieldSize).On(side).Inset(3), kind: random.Next(7));
            }
        }

        void Field(Area field, int kind)
        {
            if (Math.Abs(field.Centre.Z - DesertMiddle) < Town.BlockLength / 2 + random.Next(-40, 60))
            {
                // Undoes the inset of 3 and adds 1, so that neighbouring patches of sand overlap
                // without a seam.
                Fill(Dunes.Sand.Darker(kind * 0.012f), field.Inset(-4));
                return;
            }
            Fill(Crops[random.Next(Crops.Length)], field);
            for (var row = field.Near + 5; kind < 3 && row < field.Far - 5; row += 12)
                Fill(Palette.Leaf with { A = 0.22f }, field with { Near = row, Far = row + 5 });
            for (var tree = 0; tree < (kind == 3 ? 16 : 2); tree++)
            {
                var at = field.Inset(8).At(random.NextSingle(), random.NextSingle());
                paint.Color = AerialView.Shade;
                canvas.DrawCircle(at.X + 6, at.Z + 4, 7, paint);
                paint.Color = tree % 3 == 0 ? Paints.Lime : Palette.Leaf;
                canvas.DrawCircle(at.X, at.Z, 7, paint);
            }
        }

        void Fill(Colour colour, Area area)
        {
            paint.Color = colour;
            canvas.DrawRect(area.Left, area.Near, area.Width, area.Length, paint);
        }
    }
}
