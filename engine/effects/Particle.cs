namespace Hollowtide.Engine;

/// <summary>One living particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;

    /// <summary>Degrees anticlockwise about the line of sight.</summary>
    public float Angle;
    public Colour Colour;

    internal Vector3 Place, Velocity;
    internal float Age, Life, FullSize, Spin;
    internal Colour FirstColour;
}
