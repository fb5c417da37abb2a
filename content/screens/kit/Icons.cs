/*
 * Holds the pictures of things in the game, painted back to front on a square of 64 units and kept
 * in static properties. Several are composed from others with Put, which takes a picture, its
 * centre, its size and sometimes a turn. Static properties are initialised in the order of the
 * text, so a picture must stand below those it is composed from: CashPile below Cash, Friends
 * below Bowler and Player. Moving one up would hand Put a null.
 */
using static Hollowtide.Content.Palette;
using static Hollowtide.Content.Pen;

namespace Hollowtide.Content;

/// <summary>The interface's pictures. This file has the things of the game; its namesake has the signs.</summary>
public static partial class Icons
{
    /// <summary>
    /// The lighter inner disc is a little smaller than the darker one and sits 1.5 lower. The
    /// darker edge is therefore 3 wide at the top and vanishes at the bottom, which makes the face
    /// look sunken.
    /// </summary>
    public static Picture Cash { get; } = Icon(pen => pen
        .Shape(Circle(32, 32, 28), Gold).Flat(Circle(32, 32, 20.5f), Colour.Hex(0xf5a81c))
        .Flat(Circle(32, 33.5f, 19), Colour.Hex(0xffd84f))
        .Letters("₹", 32, 33, 33, Colour.Hex(0x9a5410)).Glint("M10 24q3-9 11-13"));

    /// <summary>
    /// The coin at the back is put first and the one at the front last, so the order of the calls
    /// is the order of depth.
    /// </summary>
    public static Picture CashPile { get; } = Icon(pen => pen
        .Put(Cash, 32, 20, 36).Put(Cash, 17, 42, 36, -14).Put(Cash, 46, 43, 38, 12));

    /// <summary>
    /// The facets are laid over a plain gem, then their edges in faint ink, and the full outline
    /// last, so that no facet covers it. Palette.Diamond is written in full because a bare Diamond
    /// here means this picture.
    /// </summary>
    public static Picture Diamond { get; } = Icon(pen => pen
        .Flat("M17 10h30l14 16-29 32L3 26z", Palette.Diamond)
        .Flat("M17 10l4 16H3zM32 10l11 16H21z", Colour.Hex(0xd4f7ff)).Flat("M43 26h18L32 58zM47 10l14 16H43z", Colour.Hex(0x2fa9ec))
        .Flat("M21 26h22L32 58z", Colour.Hex(0x9beeff))
        .Line("M3 26h58M17 10l4 16 11 32 11-32 4-16M21 26l11-16 11 16", Ink with { A = 0.45f }, 1.3f)
        .Line("M17 10h30l14 16-29 32L3 26z", Ink));

    public static Picture DiamondPile { get; } = Icon(pen => pen
        .Put(Diamond, 18, 24, 34, -20).Put(Diamond, 46, 24, 34, 20).Put(Diamond, 32, 41, 44));

    /// <summary>
    /// The short cream strokes follow the dark seam, on both sides of it; if the seam moves, they
    /// must move with it.
    /// </summary>
    public static Picture Ball { get; } = Icon(pen => pen
        .Shape(Circle(32, 32, 27), Red).Line("M23 8q17 21 9 49", Colour.Hex(0xa82330), 2)
        .Line("M19 14l3-1M23 23l3-1M26 32h3M26 41h3M25 50l3 1M31 11l3-2M35 20l3-1M38 30h3M39 40h3M38 50l3 1", Cream, 2.6f)
        .Glint("M11 31q0-6 3-11"));

    /// <summary>
    /// The handle is drawn first, so the blade covers its lower end.
    /// </summary>
    public static Picture Bat { get; } = Icon(pen => pen
        .Rope("M40 24L56 8", Red, 6).Shape("M33 19q5-1 9 3t3 9L19 58q-5 3-11-2T6 45z", Willow)
        .Line("M34 30L14 50", Wood with { A = 0.55f }, 2).Line("M28 27l9 9", Teal, 4));

    public static Picture Stumps { get; } = Icon(pen => pen
        .Rope("M16 18v39M32 18v39M48 18v39", Willow, 6).Rope("M15 9h13M36 9h13", Red, 4));

    public static Picture Star { get; } = Icon(pen => pen.Shape(Spiked(32, 34, 10, 30, 15), Gold).Glint("M31 15l-4 10-11 2"));

    /// <summary>
    /// Handles, stem and base come before the cup. The cup reaches down to 40 and the stem starts
    /// at 36, so the join is hidden.
    /// </summary>
    public static Picture Trophy { get; } = Icon(pen => pen
        .Rope("M18 14H8q-1 15 13 18M46 14h10q1 15-13 18", Gold, 3).Shape("M27 36h10l2 14H25z", Orange)
        .Shape(Box(17, 49, 30, 10, 3), Wood)
        .Shape("M16 6h32v14q0 20-16 20T16 20z", Gold).Flat(Spiked(33, 21, 10, 9, 4.2f), Colour.Hex(0xe8861a)).Glint("M21 12v10"));

    /// <summary>
    /// The cream face ends at 52 and the orange box behind it at 59, which leaves an orange lip
    /// below.
    /// </summary>
    public static Picture Letter { get; } = Icon(pen => pen
        .Shape(Box(7, 8, 50, 51, 11), Orange).Shape(Box(7, 5, 50, 47, 11), Cream).Letters("W", 32, 29, 35, Ink));

    public static Picture Calendar { get; } = Icon(pen => pen
        .Shape(Box(7, 10, 50, 48, 8), White).Shape("M7 25v-7q0-8 8-8h34q8 0 8 8v7z", Red).Rope("M20 6v8M44 6v8", Steel, 3)
        .Letters("5", 32, 41, 28, Ink));

    public static Picture Wheel { get; } = Icon(pen =>
    {
        // Eight colours, one for each slice of 45 degrees. As in the gem above, the palette's
        // Diamond needs its full name.
        Colour[] colours = [Red, Gold, Grass, Palette.Diamond, Violet, Orange, Pink, White];
        pen.Shape(Circle(32, 32, 29), Gold);
        // Slice i runs from 45i to 45i + 45, so i = 3 covers 135 to 180 and i = 7 ends at 360. The
        // 45 is tied to the eight colours: a ninth would start at 360 and cover the first.
        for (var i = 0; i < colours.Length; i++)
            pen.Flat(Slice(32, 32, 24, i * 45, i * 45 + 45), colours[i]).Line(Slice(32, 32, 24, i * 45, i * 45 + 45), Ink, 1.8f);
        pen.Shape(Circle(32, 32, 5.5f), Cream);
    });

    public static Picture Bag { get; } = Icon(pen => pen
        .Shape("M25 21L17 7q7-3 10 1 5-6 10 0 3-4 10-1l-8 14z", Pink).Shape("M25 21Q7 31 7 46q0 13 25 13t25-13q0-15-18-25z", Magenta)
        .Rope("M23 21h18", Gold, 3.5f).Flat(Spiked(32, 43, 10, 12, 5.6f), Butter).Glint("M13 43q1-6 6-11"));

    /// <summary>
    /// The upright ribbon is drawn last, because it has to cross both the lid and the box.
    /// </summary>
    public static Picture Gift { get; } = Icon(pen => pen
        .Shape("M32 20Q10 20 15 8q8-7 17 12zm0 0q22 0 17-12-8-7-17 12z", Gold).Shape(Box(11, 29, 42, 30, 4), Red)
        .Shape(Box(7, 20, 50, 13, 3), Red).Shape("M27 20h10v39H27z", Gold));

    /// <summary>
    /// The two eyes are joined into one path and filled by a single call.
    /// </summary>
    public static Picture Player { get; } = Icon(pen => pen
        .Shape("M10 60q0-19 22-19t22 19z", Teal).Shape(Circle(32, 27, 17), Peach).Shape("M15 22Q15 4 32 4t17 15l9 4z", Gold)
        .Flat(Circle(26, 30, 2.3f) + Circle(38, 30, 2.3f), Ink).Line("M28 36q4 4 8 0", Ink, 2));

    /// <summary>
    /// The ears come before the head, which covers their inner edges.
    /// </summary>
    public static Picture Bowler { get; } = Icon(pen => pen
        .Shape("M12 60q0-18 20-18t20 18z", Violet).Shape("M18 22L3 15q1 19 15 19zM46 22l15-7q-1 19-15 19z", Grass)
        .Shape(Circle(32, 27, 18), Grass)
        .Flat(Circle(25, 27, 2.5f) + Circle(39, 27, 2.5f), Ink).Line("M21 20l7 3M43 20l-7 3M24 35q8 6 16 0", Ink, 2.2f));

    /// <summary>
    /// The bowler is put first and smaller, so he stands behind the player.
    /// </summary>
    public static Picture Friends { get; } = Icon(pen => pen.Put(Bowler, 43, 27, 42).Put(Player, 23, 37, 50));

    /// <summary>
    /// In each box the top and the height add up to 58, the common floor: 36 + 22, 42 + 16 and 27 +
    /// 31. To change a step's height, change both numbers. The middle step is drawn last and
    /// overlaps its neighbours.
    /// </summary>
    public static Picture Podium { get; } = Icon(pen => pen
        .Shape(Box(4, 36, 20, 22, 2), White).Shape(Box(40, 42, 20, 16, 2), Terracotta).Shape(Box(22, 27, 20, 31, 2), Gold)
        .Letters("1", 32, 42, 20, Ink).Shape(Spiked(32, 14, 10, 11.5f, 6), Gold));

    public static Picture Power { get; } = Icon(pen => pen.Shape("M39 3L11 37h17l-5 24 30-36H35z", Gold).Glint("M31 19L20 32"));

    public static Picture Speed { get; } = Icon(pen => pen.Shape("M5 12l27 20L5 52z", Powder).Shape("M31 12l29 20-29 20z", White));

    public static Picture Bounce { get; } = Icon(pen => pen.Rope("M6 25q13 3 18 31 4-22 16-31", White, 4).Put(Ball, 47, 18, 33));

    /// <summary>
    /// Both hands are one stroke, from the top down to the centre and on to the lower right.
    /// </summary>
    public static Picture Clock { get; } = Icon(pen => pen
        .Shape(Circle(32, 32, 28), Gold).Shape(Circle(32, 32, 21), White).Line("M32 18v14l10 6", Ink, 4));

    public static Picture Stopwatch { get; } = Icon(pen => pen
        .Rope("M32 14V7M26 6h12M49 19l4-4", Red, 3).Shape(Circle(32, 37, 23), White).Flat(Slice(32, 37, 17, 0, 110), Orange)
        .Line("M32 22v15", Ink, 3.5f));

    public static Picture Moon { get; } = Icon(pen => pen
        .Shape("M29 6A27 27 0 1 0 58 38 21 21 0 0 1 29 6z", Gold).Shape(Spiked(48, 16, 8, 11, 4.5f), White));

    /// <summary>
    /// Steam and handle come first, then the saucer, so that the cup hides their ends. The tea is
    /// painted over the cup's rim, and the teal band last.
    /// </summary>
    public static Picture Tea { get; } = Icon(pen => pen
        .Line("M19 18q-4-4 0-7t0-7M29 18q-4-4 0-7t0-7M39 18q-4-4 0-7t0-7", Steel, 2.5f).Rope("M47 31q11-2 10 6t-14 9", White, 3)
        .Shape("M5 52h48q-3 8-12 8H17q-9 0-12-8z", Powder).Shape("M9 26h40q1 28-20 28T9 26z", White)
        .Shape("M9 26q20-8 40 0-20 8-40 0z", Wood)
        .Line("M15 39q14 6 28 0", Teal, 3.5f));

    public static Picture MagicBat { get; } = Icon(pen => pen
        .Put(Bat, 32, 32, 62).Shape(Spiked(15, 15, 8, 13, 5), Gold).Shape(Spiked(50, 48, 8, 11, 4.4f), Pink));

    /// <summary>
    /// The stalks are drawn before the body, which hides their feet; the round shell then covers
    /// part of the body.
    /// </summary>
    public static Picture SlowZone { get; } = Icon(pen => pen
        .Rope("M51 30l-3-12M55 30l3-12", Grass, 1.5f).Shape("M3 55q8-9 24-9h18V34q1-8 8-7t7 9q0 19-14 19z", Grass)
        .Shape(Circle(26, 32, 18), Orange)
        .Line("M27 32q-4 3-5-2t6-6 7 10-12 8", Ink, 2.4f).Flat(Circle(54, 35, 1.9f), Ink));

    public static Picture CrazyBall { get; } = Icon(pen => pen.Shape(Spiked(32, 32, 20, 30, 21), Gold).Put(Ball, 32, 32, 42, 30));

    /// <summary>A sunburst to turn behind a prize.</summary>
    public static Picture Rays { get; } = Icon(pen =>
    {
        // So faint that one layer hardly shows; the loop below builds up the strength by overlap.
        var haze = Gold with { A = 0.07f };
        // Draws 18 layers, from reach 32 down to 15, each with twelve rays of 16 degrees and gaps
        // of 14. The outermost tips get one layer of 0.07, while the centre gets all 18 and comes
        // to about 0.73, so the rays fade outwards without a gradient.
        for (var reach = 32; reach > 14; reach--)
            pen.Flat(string.Concat(Enumerable.Range(0, 12).Select(ray => Slice(32, 32, reach, ray * 30, ray * 30 + 16))), haze);
    });
}
