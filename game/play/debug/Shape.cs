namespace Hollowtide;

/// <summary>A figure recorded by <see cref="DrawX"/>.</summary>
public sealed record Shape(Colour color, Vector3[] verts);
