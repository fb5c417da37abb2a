namespace Hollowtide.Content;

/// <summary>Something that swings from a figure, in one link or several: a scarf, plait, tail, ear or wing.</summary>
/// <param name="Root">Relative to the middle of the head or trunk.</param>
/// <param name="Shape">Makes a link from its number and its reach, starting at the origin.</param>
/// <param name="Links">The reach of each link from the end of the one before.</param>
internal sealed record Dangler(Vector3 Root, Action<Modeller, int, Vector3> Shape, params Vector3[] Links)
{
    public bool IsOnHead { get; init; }

    /// <summary>It has a mirror image on the left.</summary>
    public bool IsPaired { get; init; }

    /// <summary>Degrees about each axis by which every link waves of its own accord.</summary>
    public Vector3 Wave { get; init; } = new(4, 0, 6);

    public float WavesPerSecond { get; init; } = 0.6f;

    /// <summary>From 0, fixed to its owner, to 1, left behind by every movement.</summary>
    public float Slack { get; init; } = 0.7f;

    /// <summary>A tail or tentacle that tapers to a round tip.</summary>
    public static Dangler Tail(Colour colour, Vector3 root, float girth, float tipGirth, params Vector3[] links) => new(
        root,
        (m, link, reach) => m.Capsule(colour, default, reach,
            float.Lerp(girth, tipGirth, (float)link / links.Length), float.Lerp(girth, tipGirth, (link + 1f) / links.Length)),
        links);

    /// <summary>A flat strip of cloth that widens a little toward a striped swallowtail.</summary>
    public static Dangler Ribbon(Colour colour, Colour trim, Vector3 root, float width, params Vector3[] links) => new(
        root,
        (m, link, reach) =>
        {
            using var along = m.Along(default, reach);
            using var upright = m.At(default, new(0, 90, 0));
            var (start, end, length) = (width * (1 + 0.12f * link), width * (1.12f + 0.12f * link), reach.Length());
            var isLast = link == links.Length - 1;
            m.Slab(colour, 0.03f, new(-start, 0), new(0, -start * 0.6f), new(start, 0),
                new(end, isLast ? length + end : length), new(0, length), new(-end, isLast ? length + end : length));
            if (isLast)
                m.Box(trim, new(0, length * 0.6f, 0), new(start + end, length * 0.28f, 0.045f));
        },
        links);
}
