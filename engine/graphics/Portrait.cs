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

    /// <summary>Set by the renderer.</summary>
    public SKImage? Taken { get; set; }

    public override void Paint(SKCanvas canvas, SKRect area) => Paint(canvas, area, null);

    internal void Paint(SKCanvas canvas, SKRect area, SKPaint? paint)
    {
        if (IsLive || Taken is null)
            Wanted?.Invoke(this);
        if (Taken is not null)
            canvas.DrawImage(Taken, area, Photo.Sampling, paint);
    }
}
