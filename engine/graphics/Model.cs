namespace Hollowtide.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class Model(Mesh mesh) : Listed<Model>
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Matte;

    public Shadow Shadow { get; init; }

    /// <summary>Beyond this distance from the camera to the nearest point of its bounds, the model is not drawn.</summary>
    public float SeenWithin { get; init; } = float.PositiveInfinity;

    /// <summary>Nearer than this the model is not drawn, so that it can stand in for a finer one from afar.</summary>
    public float SeenBeyond { get; init; }
}
