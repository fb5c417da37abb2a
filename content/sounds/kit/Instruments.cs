/*
 * Turns a pitch and a length into a new Wave, either by ringing struck modes or by shaping a tone
 * with contours for pitch, brightness and level. Band keeps finished notes by instrument, pitch
 * and length and lays the same wave again, so a voice must depend on nothing else.
 */
using static Hollowtide.Content.Contours;

namespace Hollowtide.Content;

/// <summary>The pitched voices that the music and the effects share.</summary>
internal static class Instruments
{
    public static Instrument Marimba { get; } = (hertz, _) =>
        Wave.Struck(hertz, (1, 1, 0.14f), (4, 0.3f, 0.035f), (9.9f, 0.08f, 0.01f)).Fade(0.0015f, 0.05f);

    /// <summary>
    /// The mode at 1.003 beats against the first, about three times a second at C6. Struck leaves
    /// out modes from 14 kHz up, so E7 loses its 5.4 mode.
    /// </summary>
    public static Instrument Chime { get; } = (hertz, _) =>
        Wave.Struck(hertz, (1, 1, 0.2f), (1.003f, 0.25f, 0.16f), (2.76f, 0.16f, 0.06f), (5.4f, 0.05f, 0.02f)).Fade(0.001f, 0.05f);

    /// <summary>The octave and the twelfth bloom just after the stroke and beat a little, which is what says "steel".</summary>
    public static Instrument SteelPan { get; } = (hertz, seconds) =>
    {
        // Longer notes ring longer, and this is the longest decay of all, so the wave below
        // outlasts the bloom and Plus cuts none of it.
        var ring = 0.13f + 0.25f * seconds;
        var bloom = Wave.Struck(hertz,
            (2, 0.6f, ring * 0.8f), (2.008f, 0.22f, ring * 0.7f), (3.005f, 0.3f, ring * 0.5f), (4.02f, 0.12f, 0.07f));
        return Wave.Struck(hertz, (1, 1, ring), (1.48f, 0.1f, 0.02f), (5.1f, 0.08f, 0.02f))
            .Plus(bloom.Fade(0.018f, 0.05f), 1).Fade(0.003f, 0.05f);
    };

    public static Instrument Whistle { get; } = (hertz, seconds) =>
    {
        // Each note starts 3.5% flat and slides up. Vibrato waits for 0.12 s, so quick notes stay
        // nearly straight.
        var pitch = Settle(hertz * 0.965f, hertz, 0.025f).Wavering(5.5f, Through((0.12f, 0), (0.45f, 0.008f)));
        var breath = Wave.Noise(seconds + 0.05f, seed: 1).BandPass(hertz * 2, 5);
        return Wave.Tone(seconds + 0.05f, pitch, 1, 0.16f, 0.1f, 0.02f).Plus(breath, 0.16f)
            .Times(Settle(1, 0.7f, 0.4f)).Fade(0.03f, 0.09f);
    };

    public static Instrument Trumpet { get; } = (hertz, seconds) =>
    {
        var pitch = Settle(hertz * 0.97f, hertz, 0.015f).Wavering(6, Through((0.1f, 0), (0.3f, 0.006f)));
        // The filter opens from the fundamental to six times it in 35 ms, then slowly closes: the
        // brassy attack.
        return Wave.Buzz(seconds + 0.04f, pitch).LowPass(Through((0, hertz), (0.035f, hertz * 6), (0.5f, hertz * 2.5f)))
            .Times(Settle(1, 0.55f, 0.2f)).Fade(0.012f, 0.03f + seconds / 3);
    };

    /// <summary>
    /// The empty wave sets the length, since Plus mixes only as far as it lasts; the string alone
    /// would ring for 1.96 s, whatever the note's length.
    /// </summary>
    public static Instrument Ukulele { get; } = (hertz, seconds) =>
        new Wave(seconds + 0.05f).Plus(Wave.Plucked(hertz, place: 0.17f, decay: 0.28f), 1).Fade(0.001f, 0.06f);

    /// <summary>Rich in low harmonics, so that small loudspeakers can still carry the line.</summary>
    public static Instrument Bass { get; } = (hertz, seconds) =>
        Wave.Tone(seconds, Steady(hertz), 1, 0.6f, 0.35f, 0.18f, 0.1f, 0.05f).LowPass(Settle(1100, 330, 0.09f))
            .Times(Settle(1, 0.3f, 0.25f)).Fade(0.006f, 0.06f);
}
