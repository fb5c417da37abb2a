namespace Hollowtide.Content;

/// <summary>The few ways in which particles move in this game. An effect is some of these, given a sprite and colours.</summary>
public static class Sprays
{
    public static readonly Colour[] Rainbow = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Leaf, Palette.Blue, Palette.Violet];

    private static readonly Curve PopThenShrink = Curves.Through((0, 0.4f), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>An effect whose root emitter plays and stops all its layers. Later layers cover earlier ones.</summary>
    public static SceneObject Effect(string name, params ParticleStyle[] layers) => Layered(name, playsAtOnce: false, layers);

    /// <summary>An effect that plays as soon as it is in the scene.</summary>
    public static SceneObject OneOff(string name, params ParticleStyle[] layers) => Layered(name, playsAtOnce: true, layers);

    /// <summary>One sprite that swells and fades.</summary>
    public static ParticleStyle Flash(Picture sprite, Colour colour, float size, float seconds) => new()
    {
        Sprite = sprite,
        Colours = [colour],
        Burst = 1,
        Life = (seconds, seconds),
        Size = (size, size),
        SizeOverLife = age => 0.2f + 0.8f * Curves.EaseOut(age),
        StaysBehind = true,
    };

    /// <summary>A <see cref="Flash"/> that spreads over the ground beneath the ball.</summary>
    public static ParticleStyle Shockwave(Picture sprite, Colour colour, float size, float seconds) =>
        Flash(sprite, colour, size, seconds) with { LiesFlat = true, StaysBehind = false, Carried = 0.85f };

    /// <summary>Pieces that fly apart, slow down and shrink away.</summary>
    public static ParticleStyle Scatter(Picture sprite, int count, float size, float speed, params Colour[] colours) => new()
    {
        Sprite = sprite,
        Colours = colours,
        Burst = count,
        Life = (0.4f, 0.7f),
        Size = (size * 0.6f, size),
        Speed = (speed * 0.5f, speed),
        Spin = (-300, 300),
        Drag = 4,
        SizeOverLife = PopThenShrink,
        AlphaOverLife = _ => 1,
        StaysBehind = true,
    };

    /// <summary>As <see cref="Scatter"/>, for sprites that point the way they fly.</summary>
    public static ParticleStyle Darts(Picture sprite, int count, float size, float speed, params Colour[] colours) =>
        Scatter(sprite, count, size, speed, colours) with { PointsAhead = true, Life = (0.25f, 0.45f) };

    /// <summary>
    /// The body of a comet. It is carried along with the ball and blown back from it, so that it has the same length at any
    /// speed, and never reaches the camera that follows.
    /// </summary>
    public static ParticleStyle Tail(Picture sprite, float size, Colour first, Colour last) => new()
    {
        Sprite = sprite,
        Colours = [first],
        LastColour = last,
        Rate = 100,
        Life = (0.26f, 0.38f),
        Size = (size * 0.75f, size),
        Speed = (14, 20),
        Direction = Vector3.UnitZ,
        Spread = (0, 5),
        Carried = 1,
        SizeOverLife = age => 1 - 0.9f * age * age,
        AlphaOverLife = age => Maths.Fraction(1, 0.8f, age),
        PointsAhead = true,
        StaysBehind = true,
    };

    /// <summary>Pieces that a comet sheds to its sides.</summary>
    public static ParticleStyle Shed(Picture sprite, float rate, float size, params Colour[] colours) =>
        Scatter(sprite, 0, size, 16, colours)
            with
        { Rate = rate, Direction = Vector3.UnitZ, Spread = (10, 28), Drag = 0.6f, Carried = 1 };

    /// <summary>The same spray, carried along with the ball so that the camera does not leave it behind.</summary>
    public static ParticleStyle Riding(this ParticleStyle style) => style with { Carried = 1 };

    private static SceneObject Layered(string name, bool playsAtOnce, ParticleStyle[] layers)
    {
        var effect = new SceneObject(name);
        foreach (var layer in layers)
            effect.Add(new Emitter(layer) { PlaysWhenEnabled = playsAtOnce });
        return effect;
    }
}
