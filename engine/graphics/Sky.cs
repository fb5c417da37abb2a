namespace Hollowtide.Engine;

/// <summary>A scene's light, sky and haze, and the endless land beneath whatever stands at height 0.</summary>
public sealed class Sky : Listed<Sky>
{
    public static Sky? Current => Running.IsEmpty ? null : Running[0];

    /// <summary>Points at the sun.</summary>
    public required Vector3 SunDirection { get; init; }

    /// <summary>All the light on a face that is turned to the sun.</summary>
    public required Colour Sunlight { get; init; }

    /// <summary>What lights the shade.</summary>
    public required Colour Skylight { get; init; }

    public required Colour Zenith { get; init; }

    /// <summary>Also the colour of the haze.</summary>
    public required Colour Horizon { get; init; }

    /// <summary>The colour of outlines.</summary>
    public required Colour Ink { get; init; }

    /// <summary>The distance over the ground at which haze hides the scenery entirely.</summary>
    public required float HazeDistance { get; init; }

    /// <summary>Pictures of single clouds, which drift around the sky out of all reach.</summary>
    public Picture[] Clouds { get; init; } = [];

    /// <summary>The land seen from above, repeated without end. The middle of one copy lies on x = 0.</summary>
    public required Picture Land { get; init; }

    /// <summary>The width and length, in world units, of one copy of <see cref="Land"/>.</summary>
    public required float LandSize { get; init; }
}
