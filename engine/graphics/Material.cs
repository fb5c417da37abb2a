namespace Hollowtide.Engine;

/// <summary>How a mesh's surface takes the light. Models may share one.</summary>
public sealed class Material
{
    public static Material Matte { get; } = new();

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the mesh's own colours, in place of any pattern. Coordinates (0, 0) are its top left corner.</summary>
    public Picture? Texture { get; set; }

    /// <summary>The width of the ink line around the model, in world units; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>0 to 1: the strength of the sun's highlight.</summary>
    public float Gloss { get; init; }

    public bool IsUnlit { get; init; }

    /// <summary>Blended by its alpha, after everything solid.</summary>
    public bool IsTranslucent { get; init; }
}
