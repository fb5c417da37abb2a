namespace Hollowtide.Content;

internal sealed partial class Wave
{
    private const float Unresonant = 0.7f;

    public Wave Times(Contour level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level(i * Tick);
        return this;
    }

    /// <summary>Rises from silence over the attack, and returns to it over the release, at the very end.</summary>
    public Wave Fade(float attack, float release)
    {
        var end = Samples.Length * Tick;
        return Times(Contours.Through((0, 0), (attack, 1), (end - release, 1), (end, 0)));
    }

    /// <summary>A quick attack, then a natural dying away.</summary>
    public Wave Decay(float decay, float attack = 0.001f) =>
        Times(Contours.Settle(1, 0, decay)).Fade(attack, release: Samples.Length * Tick / 4);

    /// <summary>Mixes in another wave, as far as this one lasts.</summary>
    public Wave Plus(Wave other, float level)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * level;
        return this;
    }

    /// <summary>Rounds off the peaks, so that a short blow sounds louder without being any higher.</summary>
    public Wave Squash(float drive)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
        return this;
    }

    public Wave LowPass(Contour hertz) => Filter(hertz, Unresonant, lowShare: 1, bandShare: 0);

    /// <summary>Keeps a band whose width is its centre divided by the sharpness.</summary>
    public Wave BandPass(Contour hertz, float sharpness) => Filter(hertz, sharpness, lowShare: 0, bandShare: 1 / sharpness);

    public Wave BandPass(float hertz, float sharpness) => BandPass(Contours.Steady(hertz), sharpness);

    public Wave Copy() => new Wave(Samples.Length * Tick).Plus(this, 1);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private Wave Filter(Contour hertz, float sharpness, float lowShare, float bandShare)
    {
        float bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            var step = MathF.Tan(MathF.PI * Math.Min(hertz(i * Tick), HighestHertz) * Tick);
            var band = (bandState + step * (Samples[i] - lowState)) / (1 + step * (step + 1 / sharpness));
            var low = lowState + step * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            Samples[i] = low * lowShare + band * bandShare;
        }
        return this;
    }
}
