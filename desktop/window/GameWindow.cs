using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hollowtide.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Hollowtide";
    public const string NoOpenGl = $"{Title} needs a display with OpenGL 3.3; where there is none, run it as: xvfb-run -a ./play";

    private readonly SDL_GLContextState* context;

    private GameWindow(SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, (int)View.BaseSize.X, (int)View.BaseSize.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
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

    /// <summary>A context to draw with, on a machine that need have no display.</summary>
    public static GameWindow OpenUnseen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OperatingSystem.IsLinux() ? "offscreen" : "");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? new GameWindow(0) : throw new CannotStartException(NoOpenGl);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
