using static Hollowtide.Content.Palette;
using static Hollowtide.Content.Pen;

namespace Hollowtide.Content;

/// <summary>The phone's two progress bars, which run on real time, and the pictures that they show when given none.</summary>
public static class WaitingSigns
{
    private const float Size = 112;

    private static readonly Colour[] RingColours = [Gold, Tone.Blue.Top, Tone.Green.Top];

    public static Picture Hub { get; } = Icon(pen => pen
        .Flat(Circle(32, 32, 31), Cream).Flat(Circle(32, 32, 29.5f), Ink).Put(Icons.Ball, 32, 32, 24));

    /// <summary>A comet on its way round the <see cref="Hub"/>. Each index has its own orbit and colour.</summary>
    public static Picture Ring(int index, bool isClockwise) => Icon(pen =>
    {
        const int Dots = 9;
        var (orbit, colour) = (24.5f - index % 2 * 8, RingColours[index % RingColours.Length]);
        for (var dot = 0; dot < Dots; dot++)
        {
            var (sin, cos) = float.SinCosPi(index * 0.7f + (isClockwise ? -dot : dot) * 0.125f);
            var strength = 1 - (float)dot / Dots;
            pen.Flat(Circle(32 + sin * orbit, 32 - cos * orbit, 1 + 2.2f * strength), colour with { A = 0.25f + 0.75f * strength });
        }
    });

    /// <summary>The ball, that far through one hop.</summary>
    public static Picture Hop(float share) => Icon(pen =>
    {
        var height = Curves.Hump(share);
        pen.Slab(new(1, 1, 63, 63), 14, Cream).Slab(new(2.5f, 2.5f, 61.5f, 61.5f), 12.5f, Ink)
            .Flat(Box(10, 51, 44, 5, 2.5f), Tone.Green.Top)
            .Flat(Box(24 + 4 * height, 51.5f, 16 - 8 * height, 2.4f, 1.2f), Tone.Green.Bottom)
            .Put(Icons.Ball, 32, 40.5f - 23 * height, 24, 360 * share);
    });

    /// <summary>Shows the frames in turn, all of them in that many seconds.</summary>
    public static Component FlipBook(Picture[] frames, float seconds)
    {
        var (shown, start) = (Ui.Icon(frames[0], Size), GameTime.RealElapsed);
        return shown.Named("Frame progress bar").EachFrame(() =>
            shown.Picture = frames[(int)((GameTime.RealElapsed - start) / seconds % 1 * frames.Length)]);
    }

    /// <summary>Turns each picture over the still one, by that many degrees a second clockwise.</summary>
    public static Component Spinner(Picture still, IEnumerable<(Picture Picture, float Speed)> rings) =>
        Ui.Icon(still, Size).Named("Circle progress bar")
            .Holding([.. rings.Select(ring => Turning(Ui.Icon(ring.Picture), ring.Speed))]);

    private static Image Turning(Image ring, float speed) =>
        ring.EachFrame(() => ring.Object.Turn(Vector3.UnitZ, -speed * GameTime.RealDelta));
}
