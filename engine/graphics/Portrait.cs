using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>
/// A picture of a 3D object on a clear background. Painting it asks the renderer to take it before the next frame's
/// interface; until then, and always when there is no renderer, it is empty.
/// </summary>
/// <param name="subject">Gives the object to show: everything active beneath it is drawn, whether or not it is in a scene.</param>
public sealed class Portrait(int width, int height, Func<SceneObject> subject) : Picture(width, height)
{
    /// <summary>Raised when a portrait that needs taking is painted.</summary>
    public static event Action<Portrait>? Wanted;

    public Func<SceneObject> Subject => subject;

    /// <summary>Where the lens is, relative to the subject's position.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>What the lens points at, relative to the subject's position.</summary>
    public required Vector3 Focus { get; init; }

    public float VerticalFieldOfView { get; init; } = 30;

    /// <summary>A live portrait is taken anew in every frame that shows it; any other, once.</summary>
    public bool IsLive { get; init; }

    /// <summary>Set by the renderer, in the processor's memory, and moved to a card once shown there.</summary>
    public SKImage? Taken
    {
        get;
        set => (field, card) = (value, null);
    }

    /// <summary>The graphics card that <see cref="Taken"/> has been moved to, if any.</summary>
    private GRContext? card;

    public override void Paint(SKCanvas canvas, SKRect area) => Paint(canvas, area, null);

    internal void Paint(SKCanvas canvas, SKRect area, SKPaint? paint)
    {
        // Pixels on a card can be drawn only on that card: anywhere else, the portrait is taken again.
        var isShown = Taken is not null && (card is null || card == canvas.Context);
        if (IsLive || !isShown)
            Wanted?.Invoke(this);
        if (isShown)
            canvas.DrawImage(Taken, area, Photo.Sampling, paint);
    }

    /// <summary>
    /// Moves a portrait that is taken once to the card that a painter paints on, which would otherwise keep its own copy of the
    /// pixels beside them. A live one is taken anew in every frame, and stays where it is taken.
    /// </summary>
    internal void MoveTo(Painter painter)
    {
        if (IsLive || Taken is not { IsTextureBacked: false } pixels || painter.Card is not { } onCard)
            return;
        var moved = painter.OnCard(pixels, withSmallerCopies: true);
        if (moved != pixels)
            (Taken, card) = (moved, onCard);
    }
}
