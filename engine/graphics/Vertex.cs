namespace Hollowtide.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Colour">As <see cref="Engine.Colour.Packed"/>.</param>
/// <param name="Coordinates">Where the corner lies in its pattern, or in its material's texture.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Coordinates, Pattern Pattern);
