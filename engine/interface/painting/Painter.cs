using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Paints placed elements. Whatever is upright and unscaled is put on whole pixels, which is both sharp and cheap.</summary>
internal sealed class Painter
{
    // Outlined text may reach a little beyond its rectangle.
    private const float Overhang = 8;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.46f, 0.08f, 0, 0.15f,
        0.22f, 0.48f, 0.08f, 0, 0.16f,
        0.22f, 0.46f, 0.10f, 0, 0.20f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint paint = new();

    /// <summary>
    /// Every picture moved to the card, and what holds it. Skia may let go of one only on the thread that paints, while its
    /// card is alive: the collector's thread would change the card's cache under the painter's feet. So none is left to
    /// the collector; one whose holder has gone is freed here, and all of them before the card goes.
    /// </summary>
    private readonly List<(WeakReference<object> Holder, SKImage Pixels)> onCard = [];

    private Placed current;
    private bool isOnPixels;
    private int collectionsSeen;

    public Painter() => Stamps = new(this);

    public Stamps Stamps { get; }

    public SKCanvas Canvas { get; private set; } = null!;

    public float PixelsPerUnit { get; private set; }

    /// <summary>The graphics card that this paints on, if any. Pixels on one card can be drawn only on that card.</summary>
    public GRContext? Card { get; private set; }

    public void Paint(SKCanvas canvas, ReadOnlySpan<Placed> all)
    {
        var start = canvas.TotalMatrix;
        if (start.ScaleX != PixelsPerUnit)
            Stamps.DropAll();
        Stamps.DropIdle();
        FreeAbandoned();
        if (canvas != Canvas)
            Card = canvas.Context as GRContext;
        (Canvas, PixelsPerUnit) = (canvas, start.ScaleX);
        var toPixels = new Matrix3x2(start.ScaleX, start.SkewY, start.SkewX, start.ScaleY, start.TransX, start.TransY);
        foreach (var placed in all)
        {
            var reach = SKRect.Inflate(placed.Bounds, Overhang, Overhang);
            if (placed.Size.X <= 0 || placed.Size.Y <= 0 || !reach.IntersectsWith(placed.Clip))
                continue;
            var depth = canvas.Save();
            canvas.ClipRect(placed.Clip);
            Enter(placed, placed.ToView * toPixels);
            placed.Element.Paint(this, placed.Size);
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>The shared paint, with the current element's fading and greying applied.</summary>
    public SKPaint Brush(Colour colour, SKColorFilter? tint = null, bool isSmooth = false)
    {
        paint.Color = colour with { A = colour.A * current.Alpha };
        paint.ColorFilter = current.IsGreyed ? Grey : tint;
        paint.IsAntialias = isSmooth;
        return paint;
    }

    /// <summary>
    /// Moves pixels drawn by the processor to the graphics card, when this paints on one. Otherwise they would be kept twice:
    /// here, and in the card's copy that every picture draws them from.
    /// </summary>
    /// <param name="holder">What keeps the pixels. Once it has gone, they are freed at the next painting.</param>
    public SKImage OnCard(SKImage pixels, object holder)
    {
        if (Card is null || pixels.ToTextureImage(Card) is not { } moved)
            return pixels;
        pixels.Dispose();
        GC.SuppressFinalize(moved);
        onCard.Add((new WeakReference<object>(holder), moved));
        return moved;
    }

    /// <summary>Frees every picture on the card, which is about to go. Must be called on the thread that paints.</summary>
    public void LetGoOfCard()
    {
        Stamps.DropAll();
        foreach (var (_, pixels) in onCard)
            pixels.Dispose();
        onCard.Clear();
        (Canvas, Card) = (null!, null);
    }

    /// <summary>Draws the columns of a stamp from one to another, with the first of them at a point.</summary>
    public void Stamp(SKImage pixels, Vector2 at, int fromColumn, int toColumn, SKPaint brush)
    {
        var corner = Vector2.Round(at * PixelsPerUnit) / PixelsPerUnit;
        var area = SKRect.Create(corner.X, corner.Y, (toColumn - fromColumn) / PixelsPerUnit, pixels.Height / PixelsPerUnit);
        Canvas.DrawImage(pixels, new SKRect(fromColumn, 0, toColumn, pixels.Height), area, isOnPixels ? Exact : Smooth, brush);
    }

    // A holder can have gone only once the collector has run, so the list is gone through only after it has. Pictures
    // that their holders freed themselves are dropped from it then too.
    private void FreeAbandoned()
    {
        if (GC.CollectionCount(0) == collectionsSeen)
            return;
        collectionsSeen = GC.CollectionCount(0);
        onCard.RemoveAll(static entry =>
        {
            if (entry.Pixels.Handle != 0 && entry.Holder.TryGetTarget(out _))
                return false;
            entry.Pixels.Dispose();
            return true;
        });
    }

    private void Enter(in Placed placed, Matrix3x2 toPixels)
    {
        current = placed;
        isOnPixels = placed.ToView is { M11: 1, M22: 1, M12: 0, M21: 0 };
        var shift = isOnPixels ? Vector2.Round(toPixels.Translation) : toPixels.Translation;
        Canvas.SetMatrix(new SKMatrix(toPixels.M11, toPixels.M21, shift.X, toPixels.M12, toPixels.M22, shift.Y, 0, 0, 1));
    }
}
