namespace Hollowtide.Engine;

/// <summary>Outlined text in the world, centred on its object and always facing the camera.</summary>
public sealed class Label : Listed<Label>
{
    /// <summary>May have several lines.</summary>
    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    public float LineHeight { get; init; } = 1;

    public Colour Colour { get; set; } = Colour.White;
}
