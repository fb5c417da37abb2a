namespace Hollowtide.Desktop;

/// <summary>RGBA pixels on the graphics card, with their smaller copies. The first row lies at v = 0.</summary>
internal sealed class GpuTexture : IDisposable
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0, ShadowUnit = TextureUnit.Texture1, LandUnit = TextureUnit.Texture2;

    private const int Anisotropy = 8;

    private readonly uint handle = Gl.GenTexture();
    private readonly (uint Width, uint Height) size;
    private bool hasSmallerCopies;

    /// <param name="copiesWhenAsked">
    /// Leaves out the smaller copies, a third more memory, until <see cref="BindWithSmallerCopies"/> asks for them. Until then
    /// every size is read from the full one.
    /// </param>
    public GpuTexture(
        int width, int height, ReadOnlySpan<byte> pixels, GLEnum wrap, bool blendsSizes = true, bool copiesWhenAsked = false)
    {
        (Aspect, size, hasSmallerCopies) = ((float)width / height, ((uint)width, (uint)height), !copiesWhenAsked);
        Bind(PictureUnit);
        // Told before the pixels come how many sizes there will be, a driver makes room for all at once, where it would make
        // room for the full size and, when asked for the smaller ones, move it all to a larger block.
        Set(GLEnum.TextureMaxLevel, hasSmallerCopies ? SmallestLevel : 0);
        Gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (hasSmallerCopies)
            Gl.GenerateMipmap(GLEnum.Texture2D);
        Set(GLEnum.TextureMinFilter, (int)(blendsSizes || !IsSoftware ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        if (HasAnisotropy)
            Set(GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    /// <summary>The level of the smallest copy, a single pixel.</summary>
    private int SmallestLevel => BitOperations.Log2(Math.Max(size.Width, size.Height));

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
        if (hasSmallerCopies)
            Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public static void Set(GLEnum parameter, int value) => Gl.TexParameter(GLEnum.Texture2D, parameter, value);

    public void Bind(TextureUnit unit)
    {
        Gl.ActiveTexture(unit);
        Gl.BindTexture(GLEnum.Texture2D, handle);
    }

    /// <summary>Binds the texture, having first made the smaller copies that it was made without.</summary>
    public void BindWithSmallerCopies(TextureUnit unit)
    {
        Bind(unit);
        if (hasSmallerCopies)
            return;
        Set(GLEnum.TextureMaxLevel, SmallestLevel);
        Gl.GenerateMipmap(GLEnum.Texture2D);
        hasSmallerCopies = true;
    }

    public void Dispose() => Gl.DeleteTexture(handle);
}
