/*
 * Cuts marked-up text into styled pieces, which TextBlock measures and draws and Text joins again
 * without tags. Parse walks the tokens of one pattern and carries along the current style, a stack
 * of outer styles, and the blanks and breaks met since the last piece. Styled works out the style
 * inside an opening tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Cuts a text into pieces of one style with no blank in them, obeying the tags b, color and size.</summary>
internal static partial class RichText
{
    public static List<Piece> Parse(string text, bool obeysTags)
    {
        var pieces = new List<Piece>(1);
        Stack<Piece>? outer = null;
        // Blanks and breaks wait here for the next piece, so those at the end of the text are
        // dropped.
        var (style, startsWord, breaks) = (default(Piece), false, 0);
        foreach (var match in Tokens().EnumerateMatches(text))
        {
            var token = text.AsSpan(match.Index, match.Length);
            if (token is "\n")
                (startsWord, breaks) = (true, breaks + 1);
            else if (char.IsWhiteSpace(token[0]))
                startsWord = true;
            else if (obeysTags && token is ['<', '/', ..])
                style = outer is { Count: > 0 } ? outer.Pop() : default;
            else if (obeysTags && token is ['<', _, ..])
            {
                (outer ??= []).Push(style);
                // An enumerated match carries no groups, so the pattern runs again from the same
                // spot.
                var groups = Tokens().Match(text, match.Index).Groups;
                style = Styled(style, groups["tag"].Value, groups["value"].Value);
            }
            else
            {
                var letters = text.Substring(match.Index, match.Length);
                pieces.Add(style with { Letters = letters, StartsWord = startsWord, BreaksBefore = breaks });
                (startsWord, breaks) = (false, 0);
            }
        }
        return pieces;
    }

    /// <summary>
    /// A value that cannot be read leaves the style unchanged. Parse has pushed the outer style by
    /// then, so the closing tag still pairs up.
    /// </summary>
    private static Piece Styled(Piece style, string tag, string value) => tag switch
    {
        "color" when value == "darkblue" => style with { Colour = new SKColor(0, 0, 0xa0) },
        "color" when SKColor.TryParse(value, out var colour) => style with { Colour = colour },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        "b" => style with { IsHeavy = true },
        _ => style,
    };

    /// <summary>
    /// A lone &lt; is its own token: a&lt;c gives three pieces that still make one word.
    /// </summary>
    [GeneratedRegex("""</?(?<tag>b|color|size)(="?(?<value>[^">]*)"?)?>|\s|[^\s<]+|<""")]
    private static partial Regex Tokens();

    /// <summary>A null size or colour is the label's own.</summary>
    public readonly record struct Piece(string Letters, bool StartsWord, int BreaksBefore, bool IsHeavy, float? Size, SKColor? Colour);
}
