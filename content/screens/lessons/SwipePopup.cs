/*
 * Builds the popup that teaches steering, with a looping animation over a still street. Build
 * draws a small set of poses once, lines them up as pages that swing right, left and back, and
 * gives those to a TutorialAnimation. Drawn frames and clips both the street and the poses, while
 * Street and Steering paint what is inside. Both measure from the same Width, Height and Middle,
 * so the layers match.
 */
namespace Hollowtide.Content;

/// <summary>The popup about steering, whose flip-book has a hand lead the ball from one side of a street to the other.</summary>
internal static class SwipePopup
{
    private const int Width = 444, Height = 280, Middle = Width / 2, Horizon = 96;

    /// <summary>The pages of a swing there and back, and the drawings to each side of the middle that they share.</summary>
    private const int Pages = 150, Poses = 24;

    public static PopupSwipeControl Build()
    {
        // There are 49 poses, from -24 to 24, and index 24 is the middle one. Dividing by a float
        // keeps the fractions, where whole numbers would give 0 for nearly all.
        Picture[] poses = [.. Enumerable.Range(-Poses, 2 * Poses + 1).Select(pose => Drawn(pen => Steering(pen, (float)pose / Poses)))];
        // A sine picks the pose, so the ball slows at each side. Page 0 takes pose 24, page 37
        // pose 48, page 75 pose 24 again and page 112 pose 0; the last page leads smoothly into
        // the first.
        Picture[] pages =
            [.. Enumerable.Range(0, Pages).Select(page => poses[Poses + (int)MathF.Round(Poses * float.SinPi(2f * page / Pages))])];
        // The picture starts on the first page, and is also the one whose image the animation is
        // given to change.
        var (popup, shown) = (new PopupSwipeControl(), Ui.Icon(pages[0]));
        return Ui.Popup(
            popup,
            "You can steer!",
            Ui.Icon(Drawn(Street)).Sized(Width, Height).Holding(shown.With(new TutorialAnimation { tutorial = pages, BGImage = shown })),
            Ui.Paragraph("Hold the mouse button and drag\nleft or right while the ball flies.", 25, isHeavy: true),
            Ui.Paragraph("Steer into letters to spell the word of the day.\nIt works until your first bounce click.", 19),
            Ui.Button("Got it", Tone.Green, popup.Hide));
    }

    private static Drawing Drawn(Action<Pen> draw) => new(Width, Height, canvas =>
    {
        using var frame = new SkiaSharp.SKRoundRect(new(2, 2, Width - 2, Height - 2), 20);
        canvas.Save();
        // The border runs along the clip's own edge, so it is drawn after Restore; inside the clip
        // it would lose its outer half.
        canvas.ClipRoundRect(frame, antialias: true);
        draw(new Pen(canvas));
        canvas.Restore();
        new Pen(canvas).Line(Pen.Box(2, 2, Width - 4, Height - 4, 20), Palette.Ink, 4);
    });

    private static void Street(Pen pen)
    {
        // The sand is laid before the asphalt and is wider by 6 a side at the horizon and by 44 at
        // the foot, which leaves a verge that widens towards the viewer.
        pen.Slab(new(0, 0, Width, Horizon), 0, Colour.Hex(0x5cb8ff), Colour.Hex(0xd8f1ff))
            .Slab(new(0, Horizon, Width, Height), 0, Palette.Grass.Lighter(0.3f), Palette.Grass)
            .Flat(Pen.Box(170, 34, 84, 20, 10) + Pen.Circle(202, 34, 15) + Pen.Circle(224, 37, 12), Palette.White)
            .Flat($"M{Middle - 22} {Horizon}h44L{Width} {Height}H0z", Palette.Sand)
            .Flat($"M{Middle - 16} {Horizon}h32L{Width - 44} {Height}H44z", Palette.Asphalt.Lighter(0.15f))
            .Line($"M{Middle} 102v6m0 10v10m0 14v16m0 20v22", Palette.Cream, 3);
        Colour[] walls = [Palette.Peach, Palette.Mint, Palette.Lilac, Palette.Butter, Palette.Pink];
        foreach (var side in (int[])[-1, 1])
            for (var house = 0; house < 4; house++)
            {
                // Houses go from far to near, so that nearer ones overlap those behind. Sizes are
                // 20, 35, 50 and 65, their middles 44, 75, 124 and 191 from the road's, and their
                // feet at 104, 118, 140 and 170.
                var size = 20 + 15 * house;
                var x = Middle + side * (44 + 22 * house + 9 * house * house) - size / 2f;
                var y = Horizon + 8 + 10 * house + 4 * house * house;
                var pane = size * 0.22f;
                pen.Shape($"M{x} {y}v{-size}h{size}v{size}z", walls[(house * 2 + side + 1) % walls.Length])
                    .Shape($"M{x - 4} {y - size}l{size / 2f + 4} {-size * 0.45f}l{size / 2f + 4} {size * 0.45f}z", Palette.Terracotta)
                    .Flat(Pen.Box(x + pane * 0.8f, y - pane * 3.4f, pane, pane * 1.3f, 1), Palette.Blue)
                    .Flat(Pen.Box(x + pane * 2.7f, y - pane * 3.4f, pane, pane * 1.3f, 1), Palette.Blue);
            }
        pen.Put(Icons.Left, 92, 226, 38).Put(Icons.Right, Width - 92, 226, 38)
            .Line($"M122 226H{Width - 122}", Palette.White with { A = 0.5f }, 8);
    }

    /// <param name="across">From -1 at the left to 1 at the right.</param>
    private static void Steering(Pen pen, float across)
    {
        // The ball travels between 126 and 318, and the hand below keeps to 92 a side, nearly in
        // step with it.
        var ball = Middle + 96 * across;
        // The product is 1 when the ball is fully over on this letter's side. The letter grows
        // from 44 to 64 as it goes from 0.7 to 1.
        foreach (var side in (int[])[-1, 1])
            pen.Put(Icons.Letter, Middle + side * 112, 48, 44 + 20 * Maths.Fraction(0.7f, 1, side * across), side * 10);
        // The trail's point stays at the middle of the road while its wide end follows the ball,
        // so it leans with the steering. The ball is put on after it, to cover that end.
        pen.Flat($"M{ball - 17} 92Q{Middle - 8} 140 {Middle} 200Q{Middle + 8} 140 {ball + 17} 92z", Palette.Gold with { A = 0.8f })
            .Put(Icons.Ball, ball, 88, 50, 120 * across)
            .Flat(Pen.Circle(Middle + 92 * across, 226, 15), Palette.White with { A = 0.7f })
            .Put(Icons.Hand, Middle + 92 * across + 15, 248, 60, -20);
    }
}
