using static Hollowtide.Content.Contours;

namespace Hollowtide.Content;

/// <summary>The unpitched voices that the music and the effects share.</summary>
internal static class Percussion
{
    /// <summary>A drum skin, whose pitch drops as it slackens after the blow.</summary>
    public static Wave Thump(float hertz, float decay) =>
        Wave.Tone(decay * 6, Settle(hertz * 2.2f, hertz, decay / 4), 1, 0.15f).Decay(decay, attack: 0.002f);

    public static Wave Wood(float hertz, float decay) =>
        Wave.Struck(hertz, (1, 1, decay), (1.58f, 0.45f, decay * 0.7f), (2.71f, 0.4f, decay * 0.45f), (4.2f, 0.2f, decay * 0.3f))
            .Fade(0.0004f, decay);

    /// <summary>A burst of noise around a pitch: the first instant of any blow.</summary>
    public static Wave Snap(float hertz, float decay) => Wave.Noise(decay * 7, (int)hertz).BandPass(hertz, 1).Decay(decay, 0.0003f);

    public static Wave Shaker() => Wave.Noise(0.11f, seed: 2).BandPass(7000, 2).BandPass(6500, 1).Decay(0.022f, attack: 0.012f);

    public static Wave Cymbal() =>
        Wave.Noise(1.6f, seed: 3).BandPass(Settle(7500, 5000, 0.5f), 1.5f).BandPass(6500, 1).Decay(0.35f, 0.004f);

    /// <summary>Air rushing past: it swells and rises in pitch until the given moment, then falls away.</summary>
    public static Wave Whoosh(float seconds, float peakAt, float lowHertz, float highHertz)
    {
        var sweep = Through((0, lowHertz), (peakAt, highHertz), (seconds, lowHertz));
        return Wave.Noise(seconds, (int)highHertz).BandPass(sweep, 2.2f).BandPass(sweep, 0.8f).Fade(peakAt, seconds - peakAt);
    }
}
