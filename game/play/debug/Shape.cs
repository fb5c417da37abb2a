namespace Hollowtide;

/// <summary>A figure recorded by <see cref="DrawX"/>: its colour and its points in the world.</summary>
public abstract record Shape(Colour color, Vector3[] verts);

/// <summary>The eight corners of a cube.</summary>
public sealed record Cube(Colour color, Vector3[] verts) : Shape(color, verts);

/// <summary>Three rings, one in each of the sphere's planes.</summary>
public sealed record Sphere(Colour color, Vector3[] verts) : Shape(color, verts);

/// <summary>The two ends of a line.</summary>
public sealed record Line(Colour color, Vector3[] verts) : Shape(color, verts);
