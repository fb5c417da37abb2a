/*
 * Turns requests raised through the static event Portrait.Wanted into finished images. The
 * constructor subscribes, Want queues a portrait unless it is already waiting, and TakeWanted
 * takes them in the order asked. Each is drawn into one target, resolved into a second and read
 * into Portrait.Taken; portraits share both targets.
 */
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>Takes the portraits that the interface has asked for.</summary>
internal sealed class Portraitist : IDisposable
{
    /// <summary>A portrait that is taken once gets at least this many pixels to a unit, for it may be shown larger later.</summary>
    private const float StillSharpness = 1.5f;

    private readonly Queue<Portrait> wanted = [];
    private readonly Subjects subjects = new();
    private readonly ScenePainter painter;
    private Target? sampled, resolved;

    public Portraitist(ScenePainter painter)
    {
        this.painter = painter;
        Portrait.Wanted += Want;
    }

    public bool HasWork => wanted.Count > 0;

    public void TakeWanted(int most, float pixelsPerUnit)
    {
        // A still 100 units wide, at 1 pixel to a unit, is taken at 1.5 and so 150 pixels wide; a
        // live one gets 100.
        for (var taken = 0; taken < most && wanted.TryDequeue(out var portrait); taken++)
            Take(portrait, portrait.IsLive ? pixelsPerUnit : Math.Max(pixelsPerUnit, StillSharpness));
    }

    /// <summary>
    /// The static event would otherwise keep this object reachable and go on filling its queue.
    /// </summary>
    public void Dispose() => Portrait.Wanted -= Want;

    private void Want(Portrait portrait)
    {
        if (!wanted.Contains(portrait))
            wanted.Enqueue(portrait);
    }

    private void Take(Portrait portrait, float pixelsPerUnit)
    {
        var size =
            new SKSizeI((int)MathF.Ceiling(portrait.Width * pixelsPerUnit), (int)MathF.Ceiling(portrait.Height * pixelsPerUnit));
        var subject = portrait.Subject();
        var lens = new Lens(
            subject.Position + portrait.Eye, Euler.Facing(portrait.Focus - portrait.Eye), portrait.VerticalFieldOfView,
            (float)portrait.Width / portrait.Height);
        var (drawn, finished) = (Target.Fit(ref sampled, size, isSmooth: true), Target.Fit(ref resolved, size));
        drawn.Bind();
        // Without a sky the painter leaves bare pixels as they are, so this clear is what makes
        // the background transparent.
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.Draw(subjects.Beneath(subject), lens, sky: null, size.Height);
        drawn.ResolveInto(finished);
        portrait.Taken?.Dispose();
        portrait.Taken = finished.Read();
    }
}
