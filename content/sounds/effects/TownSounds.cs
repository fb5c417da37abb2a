/*
 * Makes each sound by laying a few short waves on a Tape that does not loop, then mastering it. A
 * low thump or struck body gives the weight and a burst of noise the first instant, with slower
 * events placed later by their start times. Whatever outlasts the tape is dropped, so its length
 * must leave room for the latest wave.
 */
using static Hollowtide.Content.Contours;
using static Hollowtide.Content.Percussion;

namespace Hollowtide.Content;

/// <summary>What the ball runs into.</summary>
internal static class TownSounds
{
    public static Vector2[] Bounce() => new Tape(0.28f)
        .Add(Thump(196, 0.036f))
        .Add(Wood(520, 0.014f), level: 0.45f)
        .Add(Snap(1500, 0.004f), level: 0.4f)
        .Master(decibels: -16, room: 0.06f);

    /// <summary>A coil that leaps in pitch and wobbles to rest, with a twang that opens and shuts as it does.</summary>
    public static Vector2[] Spring()
    {
        const float Wobbles = 15;
        // The pitch climbs from 120 towards 330 Hz while its wobble shrinks from 24% to 2%. The
        // twang shares the rate, so the filter opens exactly as the pitch rises; with separate
        // rates the two would drift apart.
        var pitch = Settle(120, 330, 0.16f).Wavering(Wobbles, Settle(0.24f, 0.02f, 0.25f));
        var twang = Settle(700, 1500, 0.1f).Wavering(Wobbles, Settle(0.5f, 0.1f, 0.3f));
        return new Tape(0.95f)
            .Add(Wave.Buzz(0.85f, pitch).BandPass(twang, 3).Plus(Wave.Tone(0.85f, pitch), 0.35f)
                .Decay(0.26f, attack: 0.005f))
            .Add(Thump(110, 0.03f), level: 0.35f)
            .Master(decibels: -14, room: 0.08f);
    }

    /// <summary>A dented panel and an indignant horn.</summary>
    public static Vector2[] Car() => new Tape(0.75f)
        .Add(Wave.Struck(210, (1, 1, 0.06f), (1.72f, 0.7f, 0.08f), (2.93f, 0.6f, 0.05f), (4.61f, 0.4f, 0.04f), (7.3f, 0.25f, 0.025f)))
        .Add(Snap(1800, 0.014f), level: 1.3f)
        .Add(Horn(0.1f), at: 0.17f, level: 0.7f, pan: 0.3f)
        .Add(Horn(0.2f), at: 0.32f, level: 0.7f, pan: 0.3f)
        .Master(decibels: -15, room: 0.1f);

    /// <summary>A plank that cracks, splinters and patters down.</summary>
    public static Vector2[] Board()
    {
        var tape = new Tape(0.8f).Add(Thump(120, 0.045f), level: 0.8f).Add(Wood(310, 0.035f)).Add(Snap(1700, 0.04f), level: 1.8f);
        var random = new Random(5);
        // The first gap is 0.012 s and later ones tend to widen: the second is 0.0175 to 0.0285 s.
        // Stopping before 0.5 s keeps the level, 0.6 − at, above 0.1. The fixed seed repeats the
        // same patter, and an extra draw would change all that follows it.
        for (var (splinter, at) = (0, 0.02f); at < 0.5f; at += 0.012f + 0.011f * splinter++ * (0.5f + random.NextSingle()))
            tape.Add(Wood(600 + 1300 * random.NextSingle(), 0.011f), at, level: 0.6f - at, pan: random.NextSingle() - 0.5f);
        return tape.Master(decibels: -14, room: 0.12f);
    }

    /// <summary>
    /// Two buzzes a major third apart, filtered together so that they sound as one horn.
    /// </summary>
    private static Wave Horn(float seconds) =>
        Wave.Buzz(seconds, Steady(392)).Plus(Wave.Buzz(seconds, Steady(494)), 1).BandPass(1100, 1.5f).Fade(0.012f, 0.03f);
}
