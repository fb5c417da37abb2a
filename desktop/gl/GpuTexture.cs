namespace Hollowtide.Desktop;

/// <summary>RGBA pixels on the graphics card, with their smaller copies. The first row lies at v = 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0, ShadowUnit = TextureUnit.Texture1, LandUnit = TextureUnit.Texture2;

    private const int Anisotropy = 8;

    private readonly uint handle = Gl.GenTexture();

    public GpuTexture(int width, int height, ReadOnlySpan<byte> pixels, GLEnum wrap, bool blendsSizes = true)
    {
        Aspect = (float)width / height;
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

    public static void Set(GLEnum parameter, int value) => Gl.TexParameter(GLEnum.Texture2D, parameter, value);

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(unit);
        Gl.BindTexture(GLEnum.Texture2D, handle);
    }

    public void Dispose() => Gl.DeleteTexture(handle);
}
