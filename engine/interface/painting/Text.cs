using SkiaSharp;

namespace Hollowtide.Engine;

/// <summary>Words in a rectangle. They wrap, and shrink until they fit. A run of blanks shows as one.</summary>
public sealed class Text : Element, IHugging
{
    private const float IconSize = 38, IconGap = 8;

    private (TextBlock Block, Vector2 Space)? typeset;
    /// <summary>The words' pixels, and the graphics card that they are on, or none while they are in memory.</summary>
    private (SKImage Pixels, Colour Colour, float PixelsPerUnit, GRContext? Card)? stamp;

    public string Value
    {
        get;
        set
        {
            if (value != field)
                (field, typeset) = (value, null);
        }
    } = "";

    public float Size { get; init; } = 22;

    public Colour Colour { get; set; } = Colour.White;

    public bool IsHeavy { get; init; } = true;

    /// <summary>How far the outline reaches beyond the letters, as a share of their size.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>Where in the rectangle the words sit: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>False breaks lines only where the value does.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Whether b, color and size tags are obeyed. Switch it off for words that come from outside.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>Makes the rectangle as tall as the words, in place of shrinking them.</summary>
    public bool Hugs { get; init; }

    /// <summary>A square drawing that stands before the words and is aligned together with them.</summary>
    public Picture? Icon { get; set; }

    /// <summary>Adds tags to the value before it is shown, so that the look can differ without the rules knowing.</summary>
    public Func<string, string>? Dress { get; set => (field, typeset) = (value, null); }

    /// <summary>The value without its tags, on one line.</summary>
    public string Plain =>
        string.Concat(RichText.Parse(Value, IsRich).Select(piece => (piece.StartsWord ? " " : "") + piece.Letters)).Trim();

    private Vector2 Indent => new(Icon is null ? 0 : IconSize + IconGap, 0);

    Vector2 IHugging.Hug(Vector2 size) => size.X > 0 ? size with { Y = Typeset(size).Size.Y } : size;

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (Value.Length == 0)
            return;
        var (block, solid) = (Typeset(size), Colour with { A = 1 });
        if (stamp is not { } known || known.Colour != solid || known.PixelsPerUnit != painter.PixelsPerUnit ||
            (known.Card is not null && known.Card != painter.Card))
        {
            DropStamp();
            stamp = known = (block.ToPixels(solid, painter.PixelsPerUnit), solid, painter.PixelsPerUnit, null);
        }
        else if (known.Card is null && painter.Card is not null)
        {
            // Words go to the card once they are drawn unchanged a second time, so that a counter which changes in every
            // picture stays where it is made.
            stamp = known = known with { Pixels = painter.OnCard(known.Pixels, holder: this), Card = painter.Card };
        }
        var (corner, brush) = ((size - Indent - block.Size) * Alignment, painter.Brush(Colour.White with { A = Colour.A }));
        painter.Stamp(known.Pixels, corner + Indent - new Vector2(block.Margin), 0, known.Pixels.Width, brush);
        if (Icon is null)
            return;
        var icon = painter.Stamps.Of(Icon, new Vector2(IconSize), painter.PixelsPerUnit);
        painter.Stamp(icon, corner + new Vector2(0, (block.Size.Y - IconSize) / 2), 0, icon.Width, brush);
    }

    protected override void OnDestroyed() => DropStamp();

    private TextBlock Typeset(Vector2 size)
    {
        var space = (Hugs ? size with { Y = float.MaxValue } : size) - Indent;
        if (typeset is not { } known || known.Space != space)
        {
            DropStamp();
            typeset = known = (new TextBlock(this, space), space);
        }
        return known.Block;
    }

    private void DropStamp()
    {
        stamp?.Pixels.Dispose();
        stamp = null;
    }
}
