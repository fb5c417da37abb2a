using SkiaSharp;

namespace Hollowtide.Content;

/// <summary>The pieces of a lesson: the teacher's card, and her hand.</summary>
internal static class Coach
{
    private const float HandSize = 96, SecondsAClick = 1.1f, SecondsADrag = 1.5f, DragLength = 250;

    private static readonly Vector2 Fingertip = new Vector2(26, 4) / 64;
    private static readonly Colour Heading = Colour.Hex(0xe8681c);

    private static readonly Picture Ripple = Pen.Icon(pen => pen.Line(Pen.Circle(32, 32, 28), Palette.White, 5));

    private static readonly Picture Teacher = Portraits.BustOf(Character.MissOvela);

    /// <summary>A bar with an arrowhead at its right end.</summary>
    private static readonly Picture Arrow = new Drawing(300, 64, canvas => new Pen(canvas)
        .Shape("M18 21h228V6l48 26-48 26V43H18q-11 0-11-11t11-11z", Palette.Gold).Glint("M20 27h200"));

    public static Text Words(string words = "") => Ui.Paragraph(words, 21, Anchor.Left);

    public static Text Title(string title = "") => Ui.Label(title, 29, Anchor.Left).Coloured(Heading);

    public static ScreenRect Card(Text title, Text words)
    {
        var card = Ui.Plate(150, Ui.Stack().Sized(122, 0), Ui.Column(title, words).Spaced(2))
            .Holding(Ui.Icon(Teacher, 184).At(Anchor.BottomLeft, -18, -8)).Rect.Sized(500, 150).At(Anchor.Top);
        card.Pivot = Anchor.Centre;
        return card;
    }

    /// <summary>Clicks again and again on a point of its parent.</summary>
    /// <param name="degrees">How far it leans anticlockwise from pointing up.</param>
    public static ScreenRect ClickingHand(Vector2 anchor, float degrees = 30)
    {
        var (hand, ripple) = (Hand(), Ui.Icon(Ripple, 72));
        return Ui.Stack(ripple, hand).Sized(1, 1).At(anchor).Tilted(degrees).EachFrame(() =>
        {
            // It draws back in the first half of a click, and rests on the spot while the ripple spreads.
            var halves = 2 * (float)(GameTime.RealElapsed / SecondsAClick % 1);
            var (lift, spread) = halves < 1 ? (Curves.Hump(halves), 1f) : (0f, halves - 1);
            (hand.Rect.Position, hand.Object.LocalScale) = (new(0, 20 * lift), new(1 + 0.1f * lift));
            (ripple.Colour, ripple.Object.LocalScale) = (Colour.White with { A = 1 - spread }, new(0.2f + Curves.EaseOut(spread)));
        });
    }

    /// <summary>Drags along an arrow: to the right for 1, and to the left for -1.</summary>
    public static ScreenRect DraggingHand(int way)
    {
        var (hand, arrow) = (Hand().Tilted(15), Ui.Icon(Arrow).Sized(300, 64));
        arrow.Object.LocalScale = new(way, 1, 1);
        return Ui.Stack(arrow, hand).Sized(300, 64).EachFrame(() =>
        {
            var share = (float)(GameTime.RealElapsed / SecondsADrag % 1);
            hand.Rect.Position = new(way * DragLength * (Curves.Smooth(Maths.Fraction(0.15f, 0.8f, share)) - 0.5f), 0);
            hand.Colour = Colour.White with { A = Math.Min(1, 4 * Curves.Hump(share)) };
        });
    }

    /// <summary>Lays a piece over a place in the view, and hides it while there is no such place.</summary>
    public static T Over<T>(this T piece, Func<SKRect?> place) where T : Component
    {
        var group = new Group { Alpha = 0 };
        return piece.At(Anchor.TopLeft).With(group).EachFrame(() =>
        {
            var area = place();
            group.Alpha = area is null ? 0 : 1;
            if (area is { } found)
                (piece.Rect.Position, piece.Rect.Size) = (new(found.Left, found.Top), new(found.Width, found.Height));
        });
    }

    private static Image Hand()
    {
        var hand = Ui.Icon(Icons.Hand, HandSize);
        hand.Rect.Pivot = Fingertip;
        return hand;
    }
}
