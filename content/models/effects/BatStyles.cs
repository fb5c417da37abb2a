/*
 * Builds two sets of ball effects from one table of bats: Flights for the ball in the air and
 * Landings for where it comes down. Each row of the table becomes one child in either set, under
 * the same name and in the same place, so a change to the table's order moves both alike. A
 * landing takes its sprites, sizes and colours from the comet's layers, so a change to a comet
 * also changes its burst.
 */
using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>What each bat, in the order of the shop, makes of the ball: a comet in flight and a burst where it lands.</summary>
public static class BatStyles
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// table that reads them.
    /// </summary>
    private static readonly Colour Night = Colour.Hex(0x2c2a86), Spark = Colour.Hex(0xfff45c), Lime = Colour.Hex(0xb6ec5a);
    private static readonly Colour Smoke = Palette.Ink with { A = 0.6f };

    /// <summary>
    /// Layers run from the outermost in, and the first has a second use: its first colour tints the
    /// landing's blast. A row therefore needs at least one layer. Rainbow has one layer for each of
    /// its colours, made by Band.
    /// </summary>
    private static readonly Style[] All =
    [
        new("Willow", Sprites.Star, [Palette.Gold, Palette.White], 1,
            Tail(Sprites.Flame, 2.2f, Palette.Gold.Lighter(0.2f), Palette.Orange),
            Core(Sprites.Flame, Palette.White, Palette.Butter)),
        new("Candy cane", Sprites.Peppermint, [Palette.White], 1.1f,
            Tail(Sprites.Puff, 2.3f, Palette.Pink, Palette.Magenta) with { Spread = (0, 8) },
            Core(Sprites.Puff, Palette.White, Palette.Pink)),
        new("Bamboo", Sprites.Leaf, [Lime, Palette.Leaf, Palette.Gold], 1.6f,
            Tail(Sprites.Leaf, 2.8f, Palette.Leaf, Palette.Teal) with { Spread = (0, 9), Rate = 70 },
            Core(Sprites.Flame, Palette.Cream, Lime)),
        new("Driftwood oar", Sprites.Bubble, [Palette.White, Palette.Diamond], 1.2f,
            Tail(Sprites.Drop, 2.6f, Palette.Water, Palette.Blue) with { Spread = (0, 13) },
            Core(Sprites.Puff, Palette.White, Palette.Diamond)),
        new("Frost", Sprites.Snowflake, [Palette.White], 1.4f,
            Tail(Sprites.Shard, 3.6f, Palette.Diamond, Palette.Powder) with { Spread = (0, 10), Rate = 70 },
            Core(Sprites.Shard, Palette.White, Palette.White)),
        new("Lightning", Sprites.Bolt, [Spark, Palette.White], 1.6f,
            Tail(Sprites.Flame, 2.8f, Palette.Blue, Night),
            Tail(Sprites.Bolt, 3.6f, Spark, Palette.White) with { Rate = 30, Spread = (0, 10) }),
        new("Rainbow", Sprites.Star, Rainbow, 1, [.. Rainbow.Select(Band)]),
        new("Starry night", Sprites.Moon, [Spark, Palette.Cream], 1.1f,
            Tail(Sprites.Puff, 2.7f, Palette.Violet, Night) with { Spread = (0, 8) },
            Tail(Sprites.Sparkle, 1, Spark, Palette.White) with { Rate = 50, Scatter = 0.8f, PointsAhead = false }),
        new("Golden", Sprites.Coin, [Palette.White], 1.2f,
            Tail(Sprites.Star, 2.2f, Palette.Gold, Palette.Orange.Lighter(0.2f)) with { Spread = (0, 8), Rate = 70 },
            Core(Sprites.Sparkle, Palette.White, Spark)),
        new("Blazing", Sprites.Flame, [Palette.Orange, Palette.Red, Palette.Gold], 1.1f,
            Tail(Sprites.Puff, 2.6f, Palette.Red, Smoke) with { Rate = 40, Life = (0.38f, 0.46f) },
            Tail(Sprites.Flame, 3.5f, Palette.Orange, Palette.Red) with { Spread = (0, 9) },
            Core(Sprites.Flame, Palette.White, Palette.Gold)),
    ];

    /// <summary>
    /// The slipstream and magnifier are added once, to the parent of all the flights, not to each
    /// style.
    /// </summary>
    public static SceneObject Flights() => new SceneObject("Flights").With([.. All.Select(Flight)]).Streaming();

    public static SceneObject Landings() =>
        new SceneObject("Landings").With([.. All.Select(Landing)]).Magnified().With(new Billboard());

    /// <summary>
    /// Smaller, narrower and shorter-lived than the layers it is listed after, so it shows as a
    /// bright heart near the ball.
    /// </summary>
    private static ParticleStyle Core(Picture sprite, Colour first, Colour last) =>
        Tail(sprite, 1.7f, first, last) with { Rate = 70, Life = (0.15f, 0.24f), Spread = (0, 3) };

    /// <summary>
    /// The place shifts the direction sideways: 0 gives -0.175 and 5 gives 0.175, so six bands fan
    /// out evenly about the middle. With no spread and a single speed, the particles of a band keep
    /// to one line instead of blurring into the next.
    /// </summary>
    private static ParticleStyle Band(Colour colour, int place) => Tail(Sprites.Streak, 3, colour, colour) with
    {
        Direction = new Vector3((place - 2.5f) * 0.07f, 0, 1),
        Spread = (0, 0),
        Speed = (19, 19),
        Rate = 70,
        SizeOverLife = age => 0.7f + 0.3f * age,
    };

    /// <summary>
    /// Token sizes scale from the row: Bamboo's 1.6 sheds leaves at 1.6 and scatters ten more at
    /// 1.28.
    /// </summary>
    private static SceneObject Flight(Style style) => Effect(style.Name,
    [
        .. style.Comet,
        Shed(style.Token, 20, style.TokenSize, style.Colours),
        Scatter(style.Token, 10, 0.8f * style.TokenSize, 18, style.Colours).Riding(),
    ]);

    // Mostly carried along, so that the camera is not past the burst before it has opened.
    private static SceneObject Landing(Style style) => Effect(style.Name,
    [
        Shockwave(Sprites.Blast, style.Comet[0].Colours[0], 9, 0.28f),
        Shockwave(Sprites.Ring, Palette.White, 13, 0.35f),
        .. style.Comet.Select(layer => Upward(Darts(layer.Sprite, 36 / style.Comet.Length, layer.Size.Max, 42, layer.Colours))),
        Upward(Scatter(style.Token, 16, 1.15f * style.TokenSize, 42, style.Colours)) with { Gravity = 14 },
    ]);

    /// <summary>
    /// A spread that starts at 25 leaves the middle of the spray open. The landing's darts are
    /// shared out among the comet's layers before they come here, 18 each for two layers or 12 each
    /// for three, so a richer comet does not make a denser burst. Division is in whole numbers, so
    /// a count that does not divide 36 loses the remainder. Gravity is set afterwards, on the
    /// tokens alone.
    /// </summary>
    private static ParticleStyle Upward(ParticleStyle spray) => spray with { Spread = (25, 85), Carried = 0.92f };

    /// <param name="Token">What the comet sheds, in the given colours.</param>
    /// <param name="Comet">Its layers, from the outermost in.</param>
    private sealed record Style(string Name, Picture Token, Colour[] Colours, float TokenSize, params ParticleStyle[] Comet);
}
