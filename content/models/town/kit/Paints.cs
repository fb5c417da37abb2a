/*
 * Holds the colours and patterned paints that the models share. A paint's last argument is the
 * size of one repeat of its pattern, in world units, by which Flooring divides positions to get
 * texture coordinates. The methods make a patterned paint from any colour, and Nth picks from a
 * set by a running number.
 */
namespace Hollowtide.Content;

/// <summary>The town's surfaces, and the sets of colours that it picks from.</summary>
internal static class Paints
{
    public static readonly Colour Slate = Colour.Hex(0x4f7fd6);
    public static readonly Colour Tarmac = Colour.Hex(0x727ea3);
    public static readonly Colour Brick = Colour.Hex(0xd9765c);
    public static readonly Colour Glass = Colour.Hex(0x7cc8f2);
    public static readonly Colour DarkGlass = Colour.Hex(0x35558f);
    public static readonly Colour Lime = Colour.Hex(0x93d648);
    public static readonly Colour Pine = Colour.Hex(0x27966a);
    public static readonly Colour RedRock = Colour.Hex(0xdb7448);

    public static readonly Colour[] Walls =
        [Palette.Peach, Palette.Butter, Palette.Mint, Palette.Powder, Palette.Pink, Palette.Cream, Palette.Lilac];

    /// <summary>
    /// Terracotta is listed twice, so going round the set gives it two roofs in five. Slate has to
    /// be declared above, because static fields are set in the order they are written.
    /// </summary>
    public static readonly Colour[] Roofs =
        [Palette.Terracotta, Slate, Palette.Terracotta, Colour.Hex(0xe85a50), Colour.Hex(0x35a9b0)];

    public static readonly Colour[] Bright =
        [Palette.Red, Palette.Gold, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Magenta, Palette.Violet];

    public static readonly Paint Lawn = new(Palette.Grass, Pattern.Bands, new(10, 10));
    public static readonly Paint MownLawn = new(Palette.Grass, Pattern.Bands, new(16, 16));
    public static readonly Paint Pavement = Paving(Palette.Stone);
    public static readonly Paint Water = new(Palette.Water, Pattern.Water, new(10, 9));
    public static readonly Paint PoolWater = new(Palette.Diamond, Pattern.Water, new(7, 7));

    public static Paint Paving(Colour colour) => new(colour, Pattern.Paving, new(5, 5));

    public static Paint Windows(Colour wall) => new(wall, Pattern.Windows, new(6, Masonry.Storey));

    public static Paint Glazing(Colour glass) => new(glass, Pattern.Glazing, new(5, Masonry.Storey));

    public static Paint Tiles(Colour roof) => new(roof, Pattern.Tiles, new(2.4f, 2));

    /// <summary>
    /// A repeat of 1000 is longer than the things painted, so the pattern varies in one direction
    /// only. Planks does the same along the other axis.
    /// </summary>
    public static Paint Stripes(Colour colour, float width = 3) => new(colour, Pattern.Stripes, new(width, 1000));

    public static Paint Planks(Colour colour, float width = 2.4f) => new(colour, Pattern.Bands, new(1000, width));

    public static Paint Glow(Colour colour) => new(colour, Pattern.Glow);

    /// <summary>Goes round and round a set.</summary>
    public static T Nth<T>(this T[] set, int index) => set[index % set.Length];
}
