using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Cuts a text into pieces of one style with no blank in them, obeying the tags b, color and size.</summary>
internal static partial class RichText
{
    public static List<Piece> Parse(string text, bool obeysTags)
    {
        var (pieces, outer) = (new List<Piece>(), new Stack<Piece>());
        var (style, startsWord, breaks) = (default(Piece), false, 0);
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Value == "\n")
                (startsWord, breaks) = (true, breaks + 1);
            else if (char.IsWhiteSpace(token.Value[0]))
                startsWord = true;
            else if (obeysTags && token.Groups["close"].Success)
                outer.TryPop(out style);
            else if (obeysTags && token.Groups["tag"].Success)
            {
                outer.Push(style);
                style = Styled(style, token.Groups["tag"].Value, token.Groups["value"].Value);
            }
            else
            {
                pieces.Add(style with { Letters = token.Value, StartsWord = startsWord, BreaksBefore = breaks });
                (startsWord, breaks) = (false, 0);
            }
        }
        return pieces;
    }

    private static Piece Styled(Piece style, string tag, string value) => tag switch
    {
        "color" when value == "darkblue" => style with { Colour = new SKColor(0, 0, 0xa0) },
        "color" when SKColor.TryParse(value, out var colour) => style with { Colour = colour },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        "b" => style with { IsHeavy = true },
        _ => style,
    };

    [GeneratedRegex("""<(?<close>/)?(?<tag>b|color|size)(="?(?<value>[^">]*)"?)?>|\s|[^\s<]+|<""")]
    private static partial Regex Tokens();

    /// <summary>A null size or colour is the label's own.</summary>
    public readonly record struct Piece(string Letters, bool StartsWord, int BreaksBefore, bool IsHeavy, float? Size, SKColor? Colour);
}
