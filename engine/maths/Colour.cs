/*
 * Holds a colour as four floats and does its arithmetic on them unclamped; only the conversions to
 * Packed and SKColor clamp, through Byte.
 */
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>
    /// Alpha is mixed like the other channels and share is not clamped. Halfway from Clear to White
    /// is grey 0.5 at alpha 0.5.
    /// </summary>
    public static Colour Mix(Colour from, Colour to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>
    /// Giving white this colour's alpha keeps the alpha unchanged in the mix.
    /// </summary>
    public Colour Lighter(float share) => Mix(this, White with { A = A }, share);

    public Colour Darker(float share) => Mix(this, Black with { A = A }, share);

    /// <summary>
    /// Adding 0.5 makes the cast round to the nearest: 0.5 becomes 128, and 1 stays 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
