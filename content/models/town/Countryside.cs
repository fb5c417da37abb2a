using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>
/// The land from far above, where there are no blocks: the town's streets carried on down the middle, then fields, a beach
/// and the sea on either side. It is drawn in world units, with the avenue on x = 0, and joins up with itself on all edges.
/// </summary>
public static class Countryside
{
    public const float Size = 8 * Town.BlockLength;

    private const int Pixels = 2048;
    private const float Coast = 1080, FieldSize = 100;

    private static readonly Colour[] Crops =
        [Palette.Grass, Colour.Hex(0x9bd663), Colour.Hex(0x66bd58), Colour.Hex(0xe9d56f), Colour.Hex(0x86cf6e), Colour.Hex(0xb9dc6a)];

    private static readonly Colour Shade = Palette.Ink with { A = 0.22f };

    public static Picture Picture { get; } = new Drawing(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var map = new Map(canvas, paint, new Random(5));
        canvas.Clear(Palette.Water);
        canvas.Translate(Pixels / 2, Pixels);
        canvas.Scale(Pixels / Size, -Pixels / Size);
        Shore(map);
        Fields(map);
        Suburbs(map);
    });

    private static float CoastAt(int side, float z) =>
        Coast + 70 * MathF.Sin(z / Size * MathF.Tau * 2 + side) + 32 * MathF.Sin(z / Size * MathF.Tau * 7 + side * 2);

    private static void Shore(Map map)
    {
        (Colour, float)[] bands =
        [
            (Colour.Mix(Palette.Water, Palette.Diamond, 0.35f), 150), (Palette.Diamond, 60), (Palette.White, 8), (Palette.Sand, 0), (Palette.Grass, -55),
        ];
        foreach (var (colour, offshore) in bands)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. Site.Sides.SelectMany(side => Enumerable.Range(-81, 163)
                .Select(step => Size / 2 + side * step * 20f).Select(z => new SKPoint(side * (CoastAt(side, z) + offshore), z)))]);
            using var path = outline.Detach();
            map.Canvas.DrawPath(path, map.Dip(colour));
        }
    }

    private static void Fields(Map map)
    {
        foreach (var side in Site.Sides)
        {
            for (var z = 0f; z < Size; z += FieldSize)
            {
                for (float x = Town.HalfWidth + 6, width; x + (width = map.Random.Next(70, 170)) < CoastAt(side, z) - 60; x += width)
                {
                    var field = new Area(x, x + width, z, z + FieldSize).On(side).Inset(3);
                    map.Fill(map.Any(Crops), field);
                    var kind = map.Random.Next(7);
                    for (var row = field.Near + 6; kind < 3 && row < field.Far - 6; row += 12)
                        map.Fill(Palette.Leaf with { A = 0.22f }, field with { Near = row, Far = row + 5 });
                    for (var tree = 0; tree < (kind == 3 ? 22 : 2); tree++)
                        map.Tree(field.Inset(8).At(map.Random.NextSingle(), map.Random.NextSingle()));
                    if (kind == 4)
                        map.House(field.At(0.3f, 0.4f));
                }
            }
        }
    }

    // The streets lie where those of the blocks do, so that one runs on into the other. The last block wraps round.
    private static void Suburbs(Map map)
    {
        map.Fill(Palette.Stone, Streets.Whole with { Far = Size });
        for (var start = Town.Start - Town.BlockLength; start < Size; start += Town.BlockLength)
        {
            var block = map with { Random = new Random((int)((start + Size) % Size)) };
            foreach (var lot in Streets.InnerLots.Concat(Streets.OuterLots).Select(lot => lot with { Near = lot.Near + start, Far = lot.Far + start }))
            {
                block.Fill(Palette.Grass, lot);
                for (var plot = 0; plot < 15; plot++)
                {
                    var place = lot.At((plot % 3 + 0.5f) / 3, (plot / 3 + 0.5f) / 5);
                    if (block.Random.Next(4) == 0)
                        block.Tree(place);
                    else
                        block.House(place);
                }
            }
            foreach (var z in Streets.Crossing)
                block.Fill(Palette.Asphalt, Area.Around(0, start + z, Streets.Whole.Width, Streets.StreetWidth));
        }
        foreach (var x in Site.Sides.SelectMany(side => Streets.Back.Select(back => back * side)))
            map.Fill(Palette.Asphalt, Area.Around(x, Size / 2, Streets.StreetWidth, Size));
        map.Fill(Palette.Asphalt, Area.Around(0, Size / 2, 2 * Streets.Kerb - 2, Size));
    }

    private sealed record Map(SKCanvas Canvas, SKPaint Paint, Random Random)
    {
        public SKPaint Dip(Colour colour)
        {
            Paint.Color = colour;
            return Paint;
        }

        public Colour Any(Colour[] colours) => colours[Random.Next(colours.Length)];

        public void Fill(Colour colour, Area area) => Canvas.DrawRect(area.Left, area.Near, area.Width, area.Length, Dip(colour));

        public void Tree(Vector3 at)
        {
            Canvas.DrawCircle(at.X + 5, at.Z + 3, 7, Dip(Shade));
            Canvas.DrawCircle(at.X, at.Z, 7, Dip(Random.Next(3) == 0 ? Paints.Lime : Palette.Leaf));
        }

        public void House(Vector3 at)
        {
            var (roof, colour) = (Area.Around(at.X, at.Z, Random.Next(18, 26), Random.Next(19, 26)), Any(Paints.Roofs));
            Fill(Shade, Area.Around(at.X + 7, at.Z + 4, roof.Width, roof.Length));
            Fill(colour, roof);
            Fill(colour.Darker(0.2f), roof with { Left = at.X });
        }
    }
}
