using SDL;
using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>Lends the screen to Skia, and takes it back in the state that the rest of the renderer expects.</summary>
internal sealed class FlatPainter : IDisposable
{
    private const int StencilBits = 8;
    // What Skia keeps of pictures it has drawn lives in the driver's memory, and it fills whatever it is given: an interface
    // screen needs less than this, and more only grows the process over a long game.
    private const long CacheBytes = 16 << 20;

    private readonly GRContext context;
    private SKSurface? surface;
    private Screen screen;

    public FlatPainter()
    {
        // Under GLX the loader answers for any name, and Skia would call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL3.SDL_GL_GetProcAddress(name));
        context = GRContext.CreateGl(functions) ?? throw new CannotStartException(GameWindow.NoOpenGl);
        context.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>Gives a canvas in the screen's pixels, to be painted on until <see cref="End"/>.</summary>
    public SKCanvas Begin(Screen target)
    {
        context.ResetContext();
        if (surface is null || screen != target)
        {
            surface?.Dispose();
            screen = target;
            var format = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
            using var store = new GRBackendRenderTarget(target.Size.Width, target.Size.Height, 0, StencilBits, format);
            surface = SKSurface.Create(context, store, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        surface.Canvas.RestoreToCount(1);
        surface.Canvas.Save();
        return surface.Canvas;
    }

    public void End()
    {
        context.Flush();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.Multisample);
        Gl.BlendEquation(GLEnum.FuncAdd);
        Gl.ColorMask(true, true, true, true);
        Gl.PixelStore(GLEnum.UnpackRowLength, 0);
        for (uint unit = 0; unit <= GpuTexture.LandUnit - TextureUnit.Texture0; unit++)
            Gl.BindSampler(unit, 0);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }
}
