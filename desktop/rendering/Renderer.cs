/*
 * Composes a frame in layers: waiting portraits, the world, the game's interface, the overlay
 * camera's subjects and the system interface. The world goes into a target of its own, and the
 * finish program then carries its samples to the screen. Flat painting and scene drawing take
 * turns on one framebuffer, so each stretch of canvas work lies between flat.Begin and flat.End.
 * World, overlay and portraits share one ScenePainter.
 */
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>Draws the game as it stands: the world, the game's interface, the overlay camera and the phone's own overlays.</summary>
/// <param name="isPatient">Takes as long as it needs to make each picture complete, in place of keeping frames even.</param>
internal sealed class Renderer(bool isPatient) : IDisposable
{
    private const int PortraitsInAFrame = 3;

    private readonly Subjects subjects = new();
    private readonly FlatPainter flat = new();
    private readonly Lands lands = new();
    private readonly GpuProgram finish = new("finish");
    private Target? world;

    private ScenePainter Scene => field ??= new ScenePainter(lands, waitsForBaking: isPatient);

    private Portraitist Portraits => field ??= new Portraitist(Scene);

    /// <summary>Does the slow part of a scene's first picture beforehand. May be called from any thread.</summary>
    public void Prepare(SceneObject scene)
    {
        // Goes straight to lands, not through Scene, whose constructor makes OpenGL calls and so
        // needs the thread that holds the context.
        foreach (var sky in scene.FindAll<Sky>())
            lands.PaintAhead(sky);
    }

    public void Draw(Screen screen)
    {
        // Portraits bind their own framebuffer, so they come before DrawWorld, which binds again
        // what it needs.
        TakePortraits(screen.PixelsPerUnit);
        Tally.Reset();
        DrawWorld(screen.Framebuffer, screen.Viewport);
        var canvas = flat.Begin(screen);
        if (screen.ViewArea.Size != screen.Size)
            Content.Surround.Paint(canvas, screen.Size, screen.ViewArea);
        Interface.Paint(InViewUnits(canvas, screen), InterfaceLayer.Game);
        // The test also refills subjects with the overlay layer, which the drawing below relies
        // on; the world's subjects are no longer needed.
        if (Camera.Overlay is { } overlay && !subjects.Running(isOverlay: true).IsEmpty)
        {
            // The canvas is closed before OpenGL draws directly, and the one begun afterwards
            // needs its view units set again.
            flat.End();
            Bind(screen.Framebuffer, screen.Viewport);
            Scene.Draw(subjects, Lens.Of(overlay, View.Aspect), sky: null, screen.ViewArea.Height);
            canvas = InViewUnits(flat.Begin(screen), screen);
        }
        Interface.Paint(canvas, InterfaceLayer.System);
        flat.End();
    }

    /// <summary>Takes portraits that have been asked for, and says whether there were any.</summary>
    public bool TakePortraits(float pixelsPerUnit)
    {
        // Read before taking, which may empty the queue. With five waiting and three to a frame,
        // two calls return true and the third false.
        var hadWork = Portraits.HasWork;
        Portraits.TakeWanted(isPatient ? int.MaxValue : PortraitsInAFrame, pixelsPerUnit);
        return hadWork;
    }

    public void Dispose()
    {
        Portraits.Dispose();
        Interface.LetGoOfCard();
        flat.Dispose();
    }

    public void DrawWorld(uint framebuffer, SKRectI viewport)
    {
        if (Camera.Main is not { } camera)
        {
            Bind(framebuffer, viewport);
            Clear();
            return;
        }
        var size = viewport.Size;
        var drawn = Target.Fit(ref world, size, isSmooth: true);
        drawn.Bind();
        // Under a sky the backdrop fills every pixel that scenery leaves bare, so only a picture
        // without one needs clearing.
        if (Sky.Current is null)
            Clear();
        Scene.Draw(subjects.Running(isOverlay: false), Lens.Of(camera, (float)size.Width / size.Height), Sky.Current, size.Height);
        Bind(framebuffer, viewport);
        drawn.BindSamples();
        Gl.Disable(EnableCap.Blend);
        finish.Use();
        finish.Set("size", new Vector4(size.Width, size.Height, 0, 0));
        FullView.Draw(finish);
    }

    /// <summary>
    /// Changes the canvas itself, so it is called once after each Begin. The clip is set first,
    /// while units are still pixels. With the area at (100, 0) and 2 pixels to a unit, (10, 20)
    /// lands on (120, 40).
    /// </summary>
    private static SKCanvas InViewUnits(SKCanvas canvas, Screen screen)
    {
        canvas.ClipRect(screen.ViewArea);
        canvas.Translate(screen.ViewArea.Location);
        canvas.Scale(screen.PixelsPerUnit);
        return canvas;
    }

    private static void Bind(uint framebuffer, SKRectI viewport)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        // Screen.Viewport counts from the bottom, so Top is here the lower edge, as OpenGL
        // expects.
        Gl.Viewport(viewport.Left, viewport.Top, (uint)viewport.Width, (uint)viewport.Height);
    }

    private static void Clear()
    {
        var ink = Content.Palette.Ink;
        Gl.ClearColor(ink.R, ink.G, ink.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
