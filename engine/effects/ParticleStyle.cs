namespace Hollowtide.Engine;

/// <summary>What an <see cref="Emitter"/> throws out, and how each particle lives. Pairs are the ends of a random range.</summary>
public sealed record ParticleStyle
{
    /// <summary>Shown facing the camera, tinted by the particle's colour.</summary>
    public required Picture Sprite { get; init; }

    /// <summary>Particles thrown out at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which the emitter stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns the sprite's right-hand side the way that the particle is seen to move.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>Lies level in place of facing the camera, and stays at the lowest height that its emitter has reached.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Never covers a small solid thing at the emitter, even while passing between it and the camera.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>The middle of the spray, along the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from <see cref="Direction"/>: (0, 180) sprays every way and (90, 90) makes a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>How far from the emitter a particle may start.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>0 leaves particles where they were born; 1 carries them along with the emitter.</summary>
    public float Carried { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Colour? LastColour { get; init; }

    public Curve SizeOverLife { get; init; } = _ => 1;

    public Curve AlphaOverLife { get; init; } = age => 1 - Curves.EaseIn(age);

    /// <summary>0 covers what is behind; 1 only adds light.</summary>
    public float Glow { get; init; }
}
