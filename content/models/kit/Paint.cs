namespace Hollowtide.Content;

/// <summary>What a shape is covered with: a colour and, if wanted, a pattern.</summary>
/// <param name="Cell">The size of one repeat of the pattern. A flat face fits a whole number of repeats.</param>
public readonly record struct Paint(Colour Colour, Pattern Pattern = Pattern.None, Vector2 Cell = default)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>How many repeats cover a face of that size.</summary>
    public Vector2 RepeatsOver(Vector2 size) => Cell == default ? Vector2.One : Vector2.Max(Vector2.One, Vector2.Round(size / Cell));
}
