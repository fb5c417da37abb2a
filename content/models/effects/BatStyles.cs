using static Hollowtide.Content.Sprays;

namespace Hollowtide.Content;

/// <summary>What each bat, in the order of the shop, makes of the ball: a comet in flight and a burst where it lands.</summary>
public static class BatStyles
{
    private static readonly Colour Night = Colour.Hex(0x2c2a86), Spark = Colour.Hex(0xfff45c), Lime = Colour.Hex(0xb6ec5a);

    private static readonly Style[] All =
    [
        new("Willow", Tail(Sprites.Flame, 1.2f, Palette.Butter, Palette.Orange), Sprites.Star, [Palette.Gold, Palette.White]),
        new("Candy cane", Tail(Sprites.Puff, 1.3f, Palette.Pink.Lighter(0.5f), Palette.Magenta), Sprites.Peppermint, [Palette.White]),
        new("Bamboo", Tail(Sprites.Streak, 2.6f, Lime, Palette.Teal) with { Scatter = 0.4f }, Sprites.Leaf, [Lime, Palette.Leaf], 1.5f),
        new("Driftwood", Tail(Sprites.Drop, 1.6f, Palette.White, Palette.Blue) with { Spread = (0, 14) }, Sprites.Bubble, [Palette.White, Palette.Diamond]),
        new("Frost", Tail(Sprites.Shard, 2, Palette.White, Palette.Diamond) with { Spread = (0, 12) }, Sprites.Snowflake, [Palette.White], 1.2f),
        new("Lightning", Tail(Sprites.Glow, 1.9f, Palette.Diamond, Palette.Violet), Sprites.Bolt, [Spark, Palette.White], 2.2f),
        new("Rainbow", Tail(Sprites.Streak, 2.8f, Palette.White, Palette.White) with { Colours = Rainbow, LastColour = null, Rate = 170, Scatter = 0.45f },
            Sprites.Star, Rainbow),
        new("Starry night", Tail(Sprites.Puff, 1.7f, Palette.Violet, Night), Sprites.Moon, [Spark, Palette.Cream]),
        new("Golden", Tail(Sprites.Sparkle, 2, Spark, Palette.Gold) with { PointsAhead = false, Spread = (0, 12) }, Sprites.Coin, [Palette.White]),
        new("Blazing", Tail(Sprites.Flame, 2.2f, Palette.Gold, Palette.Red) with { Rate = 120, Spread = (0, 11) }, Sprites.Flame, [Palette.Orange, Palette.Red]),
    ];

    public static SceneObject Flights() => new SceneObject("Flights").With([.. All.Select(Flight)]).Magnified();

    public static SceneObject Landings() => new SceneObject("Landings").With([.. All.Select(Landing)]).Magnified();

    private static SceneObject Flight(Style style) => Effect(style.Name,
        style.Tail,
        Shed(Sprites.Sparkle, 18, 0.7f, Palette.White),
        Shed(style.Token, 22, 0.8f * style.TokenSize, style.Colours),
        Scatter(style.Token, 10, 0.7f * style.TokenSize, 16, style.Colours).Riding());

    // Half carried along, so that the camera is not past the burst before it has opened.
    private static SceneObject Landing(Style style) => Effect(style.Name,
        Flash(Sprites.Blast, style.Tail.Colours[0], 7, 0.22f).Riding(),
        Flash(Sprites.Ring, style.Tail.LastColour ?? Palette.White, 11, 0.4f).Riding(),
        Darts(style.Tail.Sprite, 20, style.Tail.Size.Max * 1.4f, 32, style.Tail.Colours) with { LastColour = style.Tail.LastColour, Carried = 0.9f },
        Scatter(style.Token, 20, 1.3f * style.TokenSize, 28, style.Colours) with { Carried = 0.85f, Gravity = 10 });

    /// <param name="Token">What the comet sheds, in the given colours.</param>
    private sealed record Style(string Name, ParticleStyle Tail, Picture Token, Colour[] Colours, float TokenSize = 1);
}
