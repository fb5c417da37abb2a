using System.Runtime.InteropServices;

namespace Hollowtide.Engine;

/// <summary>A ribbon along the way that its object has come, which narrows and fades toward its tail.</summary>
public sealed class Trail : Listed<Trail>
{
    private readonly List<(Vector3 Position, double Time)> points = [];

    public required float Width { get; init; }

    /// <summary>The game time that a point of the ribbon lasts.</summary>
    public required float Seconds { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Where the object was and at what <see cref="GameTime.Elapsed"/>, oldest first.</summary>
    public ReadOnlySpan<(Vector3 Position, double Time)> Points => CollectionsMarshal.AsSpan(points);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        points.Clear();
    }

    private protected override void OnEffects()
    {
        while (points.Count > 0 && points[0].Time < GameTime.Elapsed - Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Object.Position)
            points.Add((Object.Position, GameTime.Elapsed));
    }
}
