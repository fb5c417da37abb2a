namespace Hollowtide.Content;

/// <summary>A pair of eyes, or one in the middle when they have no spread. Angles are places on the skull.</summary>
internal sealed record Eyes(Colour Iris, float Size = 0.24f, float Spread = 24, float Up = 2)
{
    public Colour White { get; init; } = Colour.White;

    /// <summary>Height over width.</summary>
    public float Tallness { get; init; } = 1.2f;

    /// <summary>The share of the eye that the iris fills.</summary>
    public float IrisSize { get; init; } = 0.82f;

    /// <summary>A glowing iris has no pupil.</summary>
    public bool Glows { get; init; }

    /// <summary>The colour of lids that hang over the eyes; none when they are wide open.</summary>
    public Colour? Lid { get; init; }

    /// <summary>Degrees by which lids and brows dip toward the nose: cross above 0, mild below.</summary>
    public float Scowl { get; init; }

    public Colour? Brow { get; init; }

    public float BrowThickness { get; init; } = 0.055f;

    public bool HasLashes { get; init; }

    public void Build(Modeller m, Lump skull)
    {
        if (Spread == 0)
            BuildOne(m, skull);
        else
            m.Mirrored(() => BuildOne(m, skull));
    }

    /// <summary>Brows belong to the head, so that they stay put in a blink.</summary>
    public void BuildBrows(Modeller m, Lump skull)
    {
        if (Brow is not { } colour)
            return;
        m.Mirrored(() =>
        {
            var rise = float.RadiansToDegrees((Size * Tallness + BrowThickness + (Lid is null ? 0.09f : 0)) / skull.Height);
            using (m.On(skull, Spread, Up + rise, -0.01f, Scowl))
                m.Bend(colour, new(-Size * 0.85f, 0, 0), new(0, Size * 0.4f, 0.06f), new(Size, -0.03f, -0.02f), BrowThickness,
                    BrowThickness * 0.6f, 4, 6);
        });
    }

    private void BuildOne(Modeller m, Lump skull)
    {
        // The eye is sunk until its rim meets the curve of the skull.
        using var onSkull = m.On(skull, Spread, Up, -0.42f * Size * Size / skull.Width);
        var ball = new Lump(Size, Size * Tallness, Size * 0.36f);
        var (inward, iris) = (Spread == 0 ? 0 : -12, IrisSize * 60);
        m.Sheet(Palette.Ink, ball.Grown(0.03f).At(0, 0.018f, 0) with { Depth = Size * 0.28f }, 6, 8, Front);
        m.Sheet(White, ball, 8, 8, Front);
        m.Spot(new Paint(Iris, Glows ? Pattern.Glow : Pattern.None), ball, inward, 0, iris, iris, layer: 0);
        if (!Glows)
            m.Spot(Palette.Ink, ball, inward, 0, iris * 0.62f, iris * 0.62f);
        m.Spot(new Paint(Colour.White, Pattern.Glow), ball, inward + iris * 0.35f, iris * (Lid is null ? 0.4f : 0.1f),
            iris * 0.28f, iris * 0.24f, layer: 2);
        if (HasLashes)
            m.Horn(Palette.Ink, ball.Point(60, 40), ball.Point(80, 35, 0.06f), ball.Point(70, 45, 0.17f), 0.05f);
        if (Lid is not { } lid)
            return;
        m.Sheet(lid, ball, 10, 4, (u, v) => new(200 * u - 100, float.Lerp(LidEdge(u), 90, v), 0.045f));
        m.Sheet(Palette.Ink, ball, 10, 1, (u, v) => new(200 * u - 100, LidEdge(u) - 7 * v, 0.045f));
    }

    private static Vector3 Front(float u, float v) => new(220 * u - 110, 180 * v - 90, 0);

    private float LidEdge(float across) => 27 - Scowl * MathF.Cos(across * MathF.PI);
}
