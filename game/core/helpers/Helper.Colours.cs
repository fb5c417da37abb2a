/*
 * Channels are fractions in which 1 matches byte 255, so conversions scale by 255, and those to
 * bytes drop the remainder instead of rounding.
 */
using SkiaSharp;

namespace Hollowtide;

// Colours, to and from bytes and hexadecimal text.
public static partial class Helper
{
    public static Colour WithAlpha(Colour color, float alpha) => color with { A = alpha };

    /// <summary>
    /// Channels must lie from 0 to 1 for two digits each: 0.5 gives 127, "7F", but 2 gives 510,
    /// "1FE". Alpha is left out.
    /// </summary>
    public static string HexFromColor(Colour color, bool includeHash) =>
        $"{(includeHash ? "#" : "")}{ByteOf(color.R):X2}{ByteOf(color.G):X2}{ByteOf(color.B):X2}";

    /// <summary>
    /// Reads six digits and ignores the rest, such as an alpha pair; fewer than six throw.
    /// </summary>
    public static Colour ColorFromHex(string color) => Colour.Hex(Convert.ToInt32(color.TrimStart('#')[..6], 16));

    public static int HexToInt(char hexValue) => Convert.ToInt32(hexValue.ToString(), 16);

    public static Colour ColorFromInt(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour FromArgb(int alpha, int red, int green, int blue) => ColorFromInt(red, green, blue, alpha);

    /// <summary>An opaque colour, from black at a factor of −1 to white at 1.</summary>
    public static Colour ChangeColorBrightness(Colour color, float correctionFactor)
    {
        return FromArgb(255, Corrected(color.R * 255), Corrected(color.G * 255), Corrected(color.B * 255));

        // For a channel of 200, −0.5 gives 100 and 0.5 gives 227.
        int Corrected(float c) => (int)(correctionFactor < 0 ? c * (1 + correctionFactor) : c + (255 - c) * correctionFactor);
    }

    /// <summary>A picture of one colour.</summary>
    public static Picture MakeTex(int width, int height, Colour col) => new Drawing(width, height, canvas =>
    {
        // DrawColor fills the whole clip, so this bounds it.
        canvas.ClipRect(new(0, 0, width, height));
        canvas.DrawColor((SKColor)col, SKBlendMode.SrcOver);
    });

    private static int ByteOf(float channel) => (int)(channel * 255);
}
