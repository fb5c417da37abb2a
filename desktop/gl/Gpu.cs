using SDL;

namespace Hollowtide.Desktop;

/// <summary>The one OpenGL context of the process, and what it can do.</summary>
internal static class Gpu
{
    /// <summary>About a sixth of a busy picture.</summary>
    private const int TrianglesHandedOver = 10_000;

    private static int trianglesWaiting;

    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor does the drawing, so that every pixel and every texture read is dear.</summary>
    public static bool IsSoftware { get; private set; }

    public static bool HasAnisotropy { get; private set; }

    /// <summary>Takes up the context that is current on this thread.</summary>
    public static void Connect()
    {
        Gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        var driver = Gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("softpipe") || driver.Contains("Software");
        HasAnisotropy = !IsSoftware && SDL3.SDL_GL_ExtensionSupported("GL_EXT_texture_filter_anisotropic"u8);

        // Depth runs from 1 at the lens to 0 at infinity, which spends a float's precision evenly if the range is not shifted.
        if (SDL3.SDL_GL_ExtensionSupported("GL_ARB_clip_control"u8))
            Gl.ClipControl(GLEnum.LowerLeft, GLEnum.ZeroToOne);
    }

    /// <summary>
    /// Has a software driver start on what has been drawn so far, every so many triangles. It begins to fill pixels only
    /// once it is handed draws, and it is otherwise handed them only when a picture is done or a draw needs one finished:
    /// its threads would wait while the main thread works out the picture, and the main thread then wait for them.
    /// </summary>
    public static void Drew(int triangles)
    {
        if (!IsSoftware || (trianglesWaiting += triangles) < TrianglesHandedOver)
            return;
        Gl.Flush();
        trianglesWaiting = 0;
    }

    public static void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public static void BlendPremultiplied()
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Feeds a shader input from the bound array buffer.</summary>
    public static unsafe void Feed(uint input, int count, GLEnum type, int stride, int offset, bool isFraction = false)
    {
        Gl.EnableVertexAttribArray(input);
        Gl.VertexAttribPointer(input, count, type, isFraction, (uint)stride, (void*)offset);
    }

    public static uint NewBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> content) where T : unmanaged
    {
        var buffer = Gl.GenBuffer();
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, content, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Binds a buffer and replaces its content, without waiting for draws that still read the old.</summary>
    public static void Refill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> content) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, content, BufferUsageARB.StreamDraw);
    }
}
