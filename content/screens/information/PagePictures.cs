/*
 * Draws the pictures for the help page and the licence tile, each once, when the class is
 * initialised. The four vignettes share a backdrop of sky and grass, and most add the mouse.
 */
using static Hollowtide.Content.Palette;
using static Hollowtide.Content.Pen;

namespace Hollowtide.Content;

/// <summary>The illustrations of the pages.</summary>
internal static class PagePictures
{
    private const float Thin = 1.6f;

    /// <summary>
    /// Stands above the pictures that use it, because static fields are initialised in the order of
    /// the text.
    /// </summary>
    private static readonly Picture Mouse = Icon(pen => pen
        .Shape(Box(15, 8, 34, 52, 17), White).Shape("M32 8v23H15v-6q0-17 17-17z", Orange).Line("M32 31h17", Ink));

    public static Picture Seal { get; } = Icon(pen => pen
        .Shape("M20 36l-5 24 10-5 6 6 2-22zM44 36l5 24-10-5-6 6-2-22z", Red).Shape(Spiked(32, 26, 24, 23, 19), Gold)
        .Line("M24 26l6 7 11-13", Ink, 4));

    public static Picture Timing { get; } = Vignette(pen =>
    {
        // Widest first, so each narrower slice covers the middle of the last: red stays visible
        // only between 42 and 60 on either side. The cream slice then cuts out the centre and
        // leaves a band.
        foreach (var (reach, colour) in ((float, Colour)[])[(60, Red), (42, Orange), (26, Gold), (11, Leaf)])
            pen.Flat(Slice(32, 43, 33, -reach, reach), colour);
        pen.Flat(Slice(32, 43, 20, -60, 60), Cream).Line(Slice(32, 43, 33, -60, 60), Ink, Thin)
            .Flat("M32 14l3 29h-6z", Ink).Flat(Circle(32, 43, 4), Ink).Put(Mouse, 52, 49, 22, -12);
    });

    public static Picture Bouncing { get; } = Vignette(pen => pen
        .Line("M5 18q12 6 17 32 7-24 22-32", White, 2.4f).Put(Icons.Star, 22, 49, 15).Put(Icons.Ball, 48, 16, 19)
        .Put(Mouse, 52, 49, 22, -12));

    public static Picture Steering { get; } = Vignette(pen => pen
        .Put(Icons.Ball, 32, 16, 21).Put(Mouse, 32, 44, 26).Put(Icons.Left, 13, 44, 16).Put(Icons.Right, 51, 44, 16));

    public static Picture Spending { get; } = Vignette(pen => pen
        .Put(Icons.Power, 44, 20, 30).Put(Icons.CashPile, 23, 40, 36).Put(Icons.Up, 51, 47, 18));

    /// <summary>
    /// The backdrop is drawn while the argument is evaluated, before draw runs, so the caller's
    /// shapes lie on top of it.
    /// </summary>
    private static Picture Vignette(Action<Pen> draw) => Icon(pen => draw(pen
        .Flat(Box(1, 1, 62, 62, 9), Powder).Flat("M1 48h62v6q0 9-9 9H10q-9 0-9-9z", Grass).Line(Box(1, 1, 62, 62, 9), Ink, Thin)));
}
