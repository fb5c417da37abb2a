namespace Hollowtide.Desktop;

/// <summary>RGBA pixels on the graphics card, with their smaller copies. The first row lies at v = 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0, ShadowUnit = TextureUnit.Texture1, LandUnit = TextureUnit.Texture2;

    private const int Anisotropy = 8;

    private readonly uint handle = Gl.GenTexture();
    private readonly (uint Width, uint Height) size;

    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, GLEnum wrap, bool blendsSizes = true)
    {
        (Aspect, size) = ((float)width / height, ((uint)width, (uint)height));
        Bind(PictureUnit);
        Gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        Gl.GenerateMipmap(GLEnum.Texture2D);
        Set(GLEnum.TextureMinFilter, (int)(blendsSizes || !IsSoftware ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        if (HasAnisotropy)
            Set(GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    public static GpuTexture Of(Picture picture, GLEnum wrap, bool blendsSizes = true)
    {
        using var bitmap = picture.Rasterise();
        return new GpuTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan(), wrap, blendsSizes);
    }

    /// <summary>Replaces all pixels with as many new ones, and the smaller copies with them.</summary>
    public void Refill(ReadOnlySpan<byte> pixels)
    {
        Bind(PictureUnit);
        Gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, 0, size.Width, size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public static void Set(GLEnum parameter, int value) => Gl.TexParameter(GLEnum.Texture2D, parameter, value);

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(unit);
        Gl.BindTexture(GLEnum.Texture2D, handle);
    }

    public void Dispose() => Gl.DeleteTexture(handle);
}
