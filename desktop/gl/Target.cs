using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>A picture with depth that is drawn off the screen.</summary>
internal sealed class Target : IDisposable
{
    private readonly uint colour, depth;
    private readonly int samples;

    /// <param name="samples">For each pixel; with 0 the picture can be read as a texture.</param>
    public unsafe Target(SKSizeI size, int samples = 0, bool hasStencil = false)
    {
        (Size, this.samples) = (size, samples);
        Bind();
        depth = hasStencil
            ? AttachStore(GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment)
            : AttachStore(GLEnum.DepthComponent32f, GLEnum.DepthAttachment);
        if (samples > 0)
        {
            colour = AttachStore(GLEnum.Rgba8, GLEnum.ColorAttachment0);
            return;
        }
        colour = Gl.GenTexture();
        BindAsPicture();
        Gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        GpuTexture.Set(GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        GpuTexture.Set(GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        GpuTexture.Set(GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, colour, 0);
    }

    public uint Framebuffer { get; } = Gl.GenFramebuffer();

    public SKSizeI Size { get; }

    /// <summary>Keeps a target while it has the size, and replaces it when not.</summary>
    public static Target Fit(ref Target? target, SKSizeI size, int samples = 0, bool hasStencil = false)
    {
        if (target?.Size == size)
            return target;
        target?.Dispose();
        return target = new Target(size, samples, hasStencil);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void BindAsPicture()
    {
        Gl.ActiveTexture(GpuTexture.PictureUnit);
        Gl.BindTexture(GLEnum.Texture2D, colour);
    }

    /// <summary>Averages the samples of each pixel into a target of the same size.</summary>
    public void ResolveInto(Target other)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Framebuffer);
        Gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public unsafe SKImage Read()
    {
        using var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        Gl.PixelStore(GLEnum.PackRowLength, 0);
        Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL gives the bottom row first: reversing all pixels and then each row turns the picture upright.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Size.Width * Size.Height);
        pixels.Reverse();
        for (var row = 0; row < Size.Height; row++)
            pixels.Slice(row * Size.Width, Size.Width).Reverse();
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(depth);
        if (samples > 0)
            Gl.DeleteRenderbuffer(colour);
        else
            Gl.DeleteTexture(colour);
    }

    private uint AttachStore(GLEnum format, GLEnum attachment)
    {
        var store = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, store);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, store);
        return store;
    }
}
