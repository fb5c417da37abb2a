using static Hollowtide.Content.Palette;

namespace Hollowtide.Content;

/// <summary>Hands, feet and things to wear. A hand or foot is made around its wrist or ankle, with the limb above it.</summary>
internal static class Outfit
{
    public static Action<Modeller> Mitten(Colour colour, float size = 0.27f, Colour? cuff = null) => m =>
    {
        m.Ball(colour, default, new Vector3(0.95f, 1.1f, 1) * size);
        m.Capsule(colour, new Vector3(0, 0.3f, -0.6f) * size, new Vector3(0, -0.1f, -1.05f) * size, size * 0.38f, sides: 7);
        if (cuff is { } band)
            m.Ring(band, new(0, size, 0), size * 0.62f, size * 0.28f, 10);
    };

    public static Action<Modeller> Paw(Colour colour, Colour claws, float size = 0.3f, float clawLength = 0.7f) => m =>
    {
        var palm = m.Solid(colour, new Lump(size, size * 1.05f, size));
        for (var claw = -1; claw <= 1; claw++)
            m.Tuft(claws, palm, 90 + claw * 90, claw == 0 ? -80 : -48, size * clawLength, size * 0.3f, new(0, -size * 0.3f, 0));
    };

    public static Action<Modeller> Shoe(Colour colour, Colour sole, float size = 1) => m =>
    {
        using var scaled = m.At(new(0, -Limb.AnkleHeight, 0), scale: new Vector3(size));
        m.Solid(colour, new Lump(0.27f, 0.21f, 0.46f, -0.15f).At(0, 0.22f, 0.17f));
        m.Solid(sole, new Lump(0.29f, 0.08f, 0.48f, Boxiness: 0.2f).At(0, 0.08f, 0.17f));
    };

    public static Action<Modeller> Foot(Colour colour, Colour toes, float size = 1) => m =>
    {
        using var scaled = m.At(new(0, -Limb.AnkleHeight, 0), scale: new Vector3(size));
        var foot = m.Solid(colour, new Lump(0.32f, 0.2f, 0.45f, -0.2f).At(0, 0.19f, 0.15f));
        for (var toe = -1; toe <= 1; toe++)
            m.Tuft(toes, foot, toe * 36, -5, 0.17f, 0.11f, new(0, -0.05f, 0));
    };

    /// <summary>A ribbed batting pad, with straps round the calf, on a leg of the given length and girth.</summary>
    public static Action<Modeller> Pad(Colour straps, float leg, float girth) => m =>
    {
        var shin = leg / 2;
        for (var rib = -2; rib <= 2; rib++)
        {
            var (x, z) = float.SinCos(rib * 0.68f);
            var around = new Vector3(x, 0, z) * girth * 0.85f;
            m.Tube(White, t => around with { Y = float.Lerp(0.1f, shin, t) }, _ => girth * 0.48f, segments: 1, sides: 6);
        }
        m.Ball(White, new(0, shin * 1.08f, girth * 0.6f), new Vector3(1.2f, 1.05f, 0.85f) * girth, 10);
        foreach (var height in (float[])[shin * 0.3f, shin * 0.68f])
            m.Lathe(straps, default, 10, new(girth * 1.05f, height), new(girth * 1.05f, height + 0.09f));
    };

    /// <summary>A roll of cloth round a lump: a collar, belt or headband.</summary>
    public static void Roll(this Modeller m, Colour colour, Lump lump, float up, float thickness, float tilt = 0) =>
        m.Tube(colour, t => lump.Point(360 * t + 180, up - tilt * float.CosPi(2 * t)), _ => thickness, segments: 20, sides: 6);

    public static void Buttons(this Modeller m, Colour colour, Lump lump, float around, float size,
        params ReadOnlySpan<float> heights)
    {
        foreach (var up in heights)
            using (m.On(lump, around, up, 0.02f))
                m.Ball(colour, default, new Vector3(size, size, size / 2), 8);
    }

    /// <summary>A five-pointed star in the x and y of the current frame.</summary>
    public static void StarBadge(this Modeller m, Colour colour, float radius, float thickness = 0.05f) =>
        m.Slab(colour, thickness, [.. Enumerable.Range(0, 10).Select(i =>
            new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius * (i % 2 == 0 ? 1 : 0.48f))]);

    /// <summary>A flash of lightning, two units tall, in the x and y of the current frame.</summary>
    public static void Bolt(this Modeller m, Colour colour, float thickness) =>
        m.Slab(colour, thickness, new(-0.25f, -1), new(0.55f, 0.2f), new(0.1f, 0.2f), new(0.4f, 1), new(-0.2f, 1),
            new(-0.55f, -0.2f), new(-0.08f, -0.2f));
}
