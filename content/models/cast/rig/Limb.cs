namespace Hollowtide.Content;

/// <summary>An arm or leg of two equal parts, which share a ball at the elbow or knee so that it bends without a seam.</summary>
/// <param name="End">The hand or foot.</param>
internal sealed record Limb(float Length, float Girth, Colour Upper, Colour Lower, Action<Modeller> End)
{
    public const float AnkleHeight = 0.25f;

    private const int Sides = 12;

    /// <summary>How much thicker it is at the shoulder or hip.</summary>
    public float Bulk { get; init; } = 1.15f;

    /// <summary>What is worn on the lower part, made around the wrist or ankle.</summary>
    public Action<Modeller>? Guard { get; init; }

    public float Half => Length / 2;

    public void BuildUpper(Modeller m) => m.Capsule(Upper, default, new(0, -Half, 0), Girth * Bulk, Girth * 1.03f, Sides);

    public void BuildLower(Modeller m, bool withEnd)
    {
        m.Capsule(Lower, default, new(0, -Half + Girth * 0.4f, 0), Girth, Girth * 0.9f, Sides);
        using var atEnd = m.At(new(0, -Half, 0));
        Guard?.Invoke(m);
        if (withEnd)
            End(m);
    }
}
