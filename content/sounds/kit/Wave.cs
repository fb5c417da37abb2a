namespace Hollowtide.Content;

/// <summary>A mono sound in the making. The generators are here; the steps in Wave.Shaping.cs change it in place.</summary>
internal sealed partial class Wave(float seconds)
{
    public const float Tick = 1f / Mixer.SampleRate;

    /// <summary>Partials above this are left out, so that none folds back as a harsh alias.</summary>
    private const float HighestHertz = 14000;

    /// <summary>After this many decay times a ringing is about 60 dB down.</summary>
    private const float DecaysToSilence = 7;

    public float[] Samples { get; } = new float[Count(seconds)];

    public static int Count(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>A pitched sound, from the levels of its harmonics. With none given, a sine.</summary>
    public static Wave Tone(float seconds, Contour hertz, params float[] harmonics)
    {
        float[] levels = harmonics.Length == 0 ? [1] : harmonics;
        var (wave, phase) = (new Wave(seconds), 0f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            var pitch = hertz(i * Tick);
            var (sine, cosine) = MathF.SinCos(MathF.Tau * phase);
            var below = 0f;
            for (var n = 0; n < levels.Length && (n + 1) * pitch < HighestHertz; n++)
            {
                wave.Samples[i] += levels[n] * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            phase = (phase + pitch * Tick) % 1;
        }
        return wave;
    }

    /// <summary>A bright buzz with every harmonic in it, for filters to carve.</summary>
    public static Wave Buzz(float seconds, Contour hertz) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, 16).Select(harmonic => 1f / harmonic)]);

    public static Wave Noise(float seconds, int seed)
    {
        var (wave, random) = (new Wave(seconds), new Random(seed));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>Something struck, which rings in several modes that each die away at their own pace.</summary>
    public static Wave Struck(float hertz, params (float Ratio, float Level, float Decay)[] modes)
    {
        var wave = new Wave(modes.Max(mode => mode.Decay) * DecaysToSilence);
        foreach (var (ratio, level, decay) in modes.Where(mode => mode.Ratio * hertz < HighestHertz))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Tick / decay), Math.Tau * hertz * ratio * Tick);
            var swing = new Complex(level, 0);
            foreach (ref var sample in wave.Samples.AsSpan(0, Count(decay * DecaysToSilence)))
            {
                sample += (float)swing.Imaginary;
                swing *= turn;
            }
        }
        return wave;
    }

    /// <summary>A string plucked a fraction of the way along. Its higher harmonics are weaker and die sooner.</summary>
    public static Wave Plucked(float hertz, float place, float decay)
    {
        (float, float, float) Harmonic(int n) => (n, MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, 1.2f), decay / MathF.Sqrt(n));
        return Struck(hertz, [.. Enumerable.Range(1, 10).Select(Harmonic)]);
    }
}
