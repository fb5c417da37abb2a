/*
 * Holds fixed colours that the mesh builders pass wherever a Paint is wanted; the implicit
 * conversion from Colour then gives a plain paint with no pattern. Modeller.Corner writes the
 * packed colour into each vertex, so a changed value shows only in meshes built from it
 * afterwards.
 */
namespace Hollowtide.Content;

/// <summary>The colours that the world, the cast and the interface share.</summary>
public static class Palette
{
    /// <summary>
    /// Backs the letters' rosette, rims the coin and colours the gem's enlarged inside-out shell,
    /// so a change here alters the outlines of all three.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x1d2a4d);
    public static readonly Colour White = Colour.Hex(0xffffff);
    public static readonly Colour Cream = Colour.Hex(0xfff3dc);
    public static readonly Colour Sand = Colour.Hex(0xecd29a);
    public static readonly Colour Stone = Colour.Hex(0xe6ddcb);
    public static readonly Colour Steel = Colour.Hex(0xa9b6c9);
    public static readonly Colour Asphalt = Colour.Hex(0x6c7591);
    public static readonly Colour Wood = Colour.Hex(0xa9713f);
    public static readonly Colour Willow = Colour.Hex(0xf1cf8b);

    public static readonly Colour Red = Colour.Hex(0xe9443c);
    public static readonly Colour Terracotta = Colour.Hex(0xe2714f);
    public static readonly Colour Orange = Colour.Hex(0xff8c21);
    public static readonly Colour Gold = Colour.Hex(0xffc832);
    public static readonly Colour Grass = Colour.Hex(0x78c85a);
    public static readonly Colour Leaf = Colour.Hex(0x3fae54);
    public static readonly Colour Teal = Colour.Hex(0x19b7a6);
    /// <summary>
    /// The gem's lower facets mix this with Blue by a per-facet shade, so the two need to look
    /// right blended.
    /// </summary>
    public static readonly Colour Diamond = Colour.Hex(0x6fe0ff);
    public static readonly Colour Water = Colour.Hex(0x3db4e6);
    public static readonly Colour Blue = Colour.Hex(0x3a8cf0);
    public static readonly Colour Violet = Colour.Hex(0x8a55e6);
    public static readonly Colour Magenta = Colour.Hex(0xe2409a);
    /// <summary>
    /// Covers the bag's odd-numbered folds, three of the seven (1, 3 and 5), between folds of
    /// lightened Magenta.
    /// </summary>
    public static readonly Colour Pink = Colour.Hex(0xffa6c9);

    public static readonly Colour Peach = Colour.Hex(0xffb597);
    public static readonly Colour Butter = Colour.Hex(0xffe2a0);
    public static readonly Colour Mint = Colour.Hex(0x9fe0c8);
    public static readonly Colour Powder = Colour.Hex(0xa5cdf7);
    public static readonly Colour Lilac = Colour.Hex(0xc3b0f2);
}
