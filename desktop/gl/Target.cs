using SkiaSharp;

namespace Hollowtide.Desktop;

/// <summary>A picture with depth that is drawn off the screen.</summary>
internal sealed class Target : IDisposable
{
    private const int SamplesWhenSmooth = 4;

    private readonly uint colour = Gl.GenTexture(), depth = Gl.GenRenderbuffer();

    /// <param name="isSmooth">Has several samples in each pixel and a fine depth, for models; otherwise a stencil, for Skia.</param>
    private unsafe Target(SKSizeI size, bool isSmooth)
    {
        Size = size;
        var (width, height, samples) = ((uint)size.Width, (uint)size.Height, isSmooth ? SamplesWhenSmooth : 0u);
        var kind = isSmooth ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        Bind();
        Gl.BindTexture(kind, colour);
        if (isSmooth)
            Gl.TexImage2DMultisample(kind, samples, GLEnum.Rgba8, width, height, true);
        else
            Gl.TexImage2D(kind, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, kind, colour, 0);

        var (format, attachment) = isSmooth
            ? (GLEnum.DepthComponent32f, GLEnum.DepthAttachment)
            : (GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, width, height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, depth);
    }

    public uint Framebuffer { get; } = Gl.GenFramebuffer();

    public SKSizeI Size { get; }

    /// <summary>Keeps a target while it has the size, and replaces it when not.</summary>
    public static Target Fit(ref Target? target, SKSizeI size, bool isSmooth = false)
    {
        if (target?.Size == size)
            return target;
        target?.Dispose();
        return target = new Target(size, isSmooth);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void BindSamples()
    {
        Gl.ActiveTexture(GpuTexture.PictureUnit);
        Gl.BindTexture(GLEnum.Texture2DMultisample, colour);
    }

    /// <summary>Averages the samples of each pixel into a target of the same size.</summary>
    public void ResolveInto(Target other)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Framebuffer);
        Gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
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
        Gl.DeleteTexture(colour);
    }
}
