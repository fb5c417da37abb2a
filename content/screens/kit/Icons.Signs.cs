/*
 * Holds the half of the icons that serve as signs, each drawn once on a square of 64 units and
 * kept in a static property. Plain strokes go through Sign, and strokes on a coloured disc through
 * Token; the rest are painted shape by shape, where a later shape covers an earlier one. No
 * picture here uses one from the other half of the class. Keep it so, because C# sets no order
 * between the static initialisers of two files.
 */
using static Hollowtide.Content.Palette;
using static Hollowtide.Content.Pen;

namespace Hollowtide.Content;

// Signs for buttons and states.
public static partial class Icons
{
    public static Picture Close { get; } = Sign("M17 17l30 30M47 17L17 47");

    public static Picture Plus { get; } = Sign("M32 13v38M13 32h38");

    public static Picture Left { get; } = Sign("M40 13L21 32l19 19");

    public static Picture Right { get; } = Sign("M24 13l19 19-19 19");

    /// <summary>
    /// The stroke of a tenth of a unit is the dot: the wide pen makes it visible. Question and
    /// Alert make their dots in the same way.
    /// </summary>
    public static Picture Info { get; } = Sign("M32 31v22M32 12v.1");

    public static Picture Question { get; } = Sign("M20 20q2-10 13-10t11 11q0 6-7 10-5 3-5 7M32 55v.1");

    public static Picture Tick { get; } = Icon(pen => pen.Rope("M11 34l14 15 28-33", Tone.Green.Top, 10));

    public static Picture Up { get; } = Icon(pen => pen.Shape("M32 5l25 28H42v25H22V33H7z", Tone.Green.Top));

    public static Picture Alert { get; } = Token("M32 18v16M32 46v.1", Red);

    public static Picture More { get; } = Token("M32 19v26M19 32h26", Leaf);

    public static Picture Upgradable { get; } = Token("M32 46V19M20 30l12-12 12 12", Leaf);

    /// <summary>The tip of a speech bubble, for the lower edge of a plate.</summary>
    public static Picture Pointer { get; } = Icon(pen => pen
        .Flat("M2 14h60L32 54z", Colour.Hex(0xdfe6f3)).Line("M5 19l27 35 27-35", Ink, 6.4f));

    /// <summary>
    /// The six tiny strokes are the holes of a film strip, three down each side.
    /// </summary>
    public static Picture Video { get; } = Icon(pen => pen
        .Shape(Box(4, 11, 56, 42, 10), White).Shape("M25 21l19 11-19 11z", Violet)
        .Line("M12 22v.1M12 32v.1M12 42v.1M52 22v.1M52 32v.1M52 42v.1", Ink, 4));

    /// <summary>
    /// The shackle comes first and runs down to 30, so the body, which starts at 28, hides its
    /// ends.
    /// </summary>
    public static Picture Lock { get; } = Icon(pen => pen
        .Rope("M20 30v-9a12 12 0 0 1 24 0v9", Steel, 5).Shape(Box(11, 28, 42, 31, 7), Gold).Flat(Circle(32, 40, 4.5f), Ink)
        .Line("M32 42v8", Ink, 4));

    public static Picture Gear { get; } = Icon(pen => pen
        .Shape(Spiked(32, 32, 32, 29, 29, 21, 21), Cream).Shape(Circle(32, 32, 9), Blue));

    /// <summary>
    /// The roof comes after the walls and reaches 4 units below their top, which hides the join.
    /// </summary>
    public static Picture Home { get; } = Icon(pen => pen
        .Shape("M13 28h38v30H13z", Cream).Shape("M3 32L32 6l29 26z", Terracotta).Shape("M26 58V41h12v17z", Wood));

    /// <summary>
    /// The arrow is drawn last: it starts at 29, inside the door, and crosses the door's edge at 42
    /// on its way out.
    /// </summary>
    public static Picture Door { get; } = Icon(pen => pen
        .Shape(Box(8, 5, 34, 54, 4), Wood).Flat(Circle(16, 33, 2.8f), Gold).Shape("M29 26h16v-9l16 15-16 15v-9H29z", White));

    public static Picture Sound { get; } = Icon(pen => pen
        .Shape("M5 23h12L33 9v46L17 41H5z", White).Rope("M42 24q5 8 0 16M51 15q12 17 0 34", White, 2.5f));

    public static Picture Music { get; } = Icon(pen => pen
        .Shape("M21 11l35-7v39a10 9 0 1 1-7-8V19l-21 4v27a10 9 0 1 1-7-8z", White));

    /// <summary>
    /// The fold fills the triangle just inside the cut corner, with the same two end points as the
    /// cut, so the two must be moved together.
    /// </summary>
    public static Picture Page { get; } = Icon(pen => pen
        .Shape("M12 5h28l13 13v41H12z", White).Shape("M40 5v13h13z", Powder).Line("M21 29h23M21 38h23M21 47h14", Blue));

    public static Picture Shield { get; } = Icon(pen => pen
        .Shape("M32 4q11 8 24 8 2 36-24 48Q6 48 8 12q13 0 24-8z", Teal).Line("M21 31l8 9 14-17", White, 5));

    /// <summary>
    /// The rim is drawn again at the end, because the white grid lines run out to it and would
    /// otherwise lie over its ink.
    /// </summary>
    public static Picture Globe { get; } = Icon(pen => pen
        .Shape(Circle(32, 32, 27), Water).Line("M6 32h52M11 18q21 7 42 0M11 46q21-7 42 0M32 5q-25 27 0 54M32 5q25 27 0 54", White, 2.2f)
        .Line(Circle(32, 32, 27), Ink));

    public static Picture Gamepad { get; } = Icon(pen => pen
        .Shape("M18 15h28q11 0 14 25 1 11-7 11-5 0-11-9H22q-6 9-11 9-8 0-7-11 3-25 14-25z", White)
        .Line("M19 24v11M13.5 29.5h11", Ink, 3.5f).Flat(Circle(47, 26, 3.4f), Red).Flat(Circle(41, 33, 3.4f), Leaf));

    public static Picture Heart { get; } = Icon(pen => pen
        .Shape("M32 57Q3 38 5 21 7 8 20 8q8 0 12 9 4-9 12-9 13 0 15 13 2 17-27 36z", Red).Glint("M12 22q1-6 7-7"));

    /// <summary>Points up; the fingertip is at (26, 4).</summary>
    public static Picture Hand { get; } = Icon(pen => pen
        .Shape("M21 36V9q0-6 5-6t5 6v14q7-4 9 3 7-3 8 4 8-2 8 6v7q0 8-5 12H26L9 37q-2-7 5-6z", White)
        .Line("M31 23v9M40 26v8M48 30v6", Ink, 2).Shape(Box(24, 53, 29, 8, 3), Blue));

    /// <summary>A sign with a red stroke through it.</summary>
    public static Picture Struck(Picture sign) => Icon(pen => pen.Put(sign, 32, 32, 64).Rope("M10 54L54 10", Red, 5));

    /// <summary>
    /// The inked disc of radius 31 shows round the coloured one of 25 as a ring 6 wide. The course
    /// is a path, drawn in white on top.
    /// </summary>
    private static Picture Token(string course, Colour colour) =>
        Icon(pen => pen.Flat(Circle(32, 32, 31), Ink).Flat(Circle(32, 32, 25), colour).Line(course, White, 8));

    /// <summary>
    /// Strokes one path twice, 19 wide in ink and then 11 wide in white, which leaves an outline of
    /// 4 on either side. In the other order the ink would cover the white.
    /// </summary>
    private static Picture Sign(string course) => Icon(pen => pen.Line(course, Ink, 19).Line(course, White, 11));
}
