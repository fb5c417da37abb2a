using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Hollowtide";
    public const string NoOpenGl = $"{Title} needs a display with OpenGL 3.3; where there is none, run it as: xvfb-run -a ./play";

    /// <summary>What is left of the display's height once the title bar and a little air are allowed for.</summary>
    private const float ShareOfDisplay = 0.94f;
    private const int LeastWidth = 216, LeastHeight = 384, UsualRefreshRate = 60;

    private readonly SDL_GLContextState* context;

    private GameWindow(SKSizeI size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null)
            throw new CannotStartException(NoOpenGl);
        Connect();
    }

    public SDL_Window* Handle { get; }

    public Screen Screen
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Screen(0, new SKSizeI(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    public double RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <param name="height">Left out, the window is as tall as fits the display.</param>
    public static GameWindow Open(int? height)
    {
        StartVideo();

        // With no display SDL falls back on drivers that show nothing, which would leave a player waiting for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
            throw new CannotStartException(NoOpenGl);
        SDL_Rect room;
        height ??= SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(room.h * ShareOfDisplay) : LeastHeight;

        // A whole number of sixteenths keeps the shape exact.
        var sixteenth = Math.Max(height.Value, LeastHeight) / 16;
        var window = new GameWindow(
            new SKSizeI(9 * sixteenth, 16 * sixteenth),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, LeastWidth, LeastHeight);
        window.SetIcon(Content.AppIcon.Picture);
        return window;
    }

    /// <summary>A context to draw with, on a machine that need have no display.</summary>
    public static GameWindow OpenUnseen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "offscreen" : "");
        StartVideo();
        return new GameWindow(new SKSizeI(LeastWidth, LeastHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>From the window's own coordinates, which on some displays are coarser than its pixels.</summary>
    public Vector2 ToView(float x, float y) => Screen.ToView(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), Title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(NoOpenGl);
    }

    private void SetIcon(Picture icon)
    {
        using var premultiplied = icon.Rasterise();
        using var bitmap = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = premultiplied.PeekPixels();
        source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
