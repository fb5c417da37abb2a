/*
 * Synthesises the sounds of bat, ball and stumps. A method layers waves on a Tape of a given
 * length, placing them by start time, level and pan, and Master comes last to turn the mix into
 * the finished samples. Willow is the crack of the bat that the hits and the wicket share, so a
 * change to it alters them all.
 */
using static Hollowtide.Content.Contours;
using static Hollowtide.Content.Percussion;

namespace Hollowtide.Content;

/// <summary>What is heard at the crease.</summary>
internal static class BattingSounds
{
    public static Vector2[] Swing() => new Tape(0.4f)
        .Add(Whoosh(0.3f, peakAt: 0.12f, 320, 1400), pan: -0.2f)
        .Add(Whoosh(0.24f, peakAt: 0.08f, 500, 2300), at: 0.05f, level: 0.4f, pan: 0.4f)
        .Master(decibels: -19, room: 0.04f);

    /// <summary>A deeper, longer swing with a note that winds up inside it.</summary>
    public static Vector2[] PerfectSwing() => new Tape(0.75f)
        .Add(Whoosh(0.5f, peakAt: 0.22f, 180, 1100), pan: -0.4f)
        .Add(Whoosh(0.45f, peakAt: 0.2f, 600, 3400), at: 0.06f, level: 0.55f, pan: 0.4f)
        .Add(Wave.Tone(0.5f, Through((0, 220), (0.45f, 1046)).Wavering(26, Steady(0.03f)), 1, 0.4f).Fade(0.22f, 0.26f), level: 0.11f)
        .Master(decibels: -17, room: 0.12f);

    /// <summary>
    /// The thump enters 4 milliseconds after the crack, close enough for the two to be heard as one
    /// blow.
    /// </summary>
    public static Vector2[] Hit() => new Tape(0.4f)
        .Add(Willow(820))
        .Add(Thump(170, 0.028f), at: 0.004f, level: 0.4f)
        .Master(decibels: -15, room: 0.12f);

    /// <summary>The middle of the bat: a brighter crack, a boom, an echo off the houses, and the ball sparkling away.</summary>
    public static Vector2[] PerfectHit() => new Tape(1.4f)
        .Add(Willow(1046))
        .Add(Thump(85, 0.085f), at: 0.012f, level: 0.7f)
        .Add(Willow(1046).LowPass(Steady(2200)), at: 0.16f, level: 0.18f, pan: 0.6f)
        .Add(Whoosh(0.9f, peakAt: 0.08f, 700, 3200), at: 0.02f, level: 0.7f)
        .Run(Instruments.Chime, "C6 G6 C7 E7", step: 0.055f, at: 0.07f, level: 0.18f)
        .Master(decibels: -12, room: 0.18f);

    /// <summary>Three stumps, two bails, and a sorry little tune.</summary>
    public static Vector2[] Wicket() => new Tape(1.2f)
        .Add(Willow(560))
        .Add(Wood(690, 0.022f), at: 0.05f, level: 0.7f, pan: -0.4f)
        .Add(Wood(470, 0.026f), at: 0.11f, level: 0.6f, pan: 0.4f)
        .Add(Wood(1500, 0.012f), at: 0.24f, level: 0.3f, pan: -0.5f)
        .Add(Wood(1720, 0.012f), at: 0.33f, level: 0.2f, pan: 0.5f)
        .Run(Instruments.Marimba, "G4 F#4 F4", step: 0.15f, at: 0.36f, level: 0.4f)
        .Master(decibels: -15, room: 0.12f);

    /// <summary>A child's "wa-hoo!": a buzzing throat and a breath, through a mouth whose resonances move.</summary>
    public static Vector2[] Whoop()
    {
        // The contours for pitch, voicing, breath, jaw and tongue end at this time, so a new
        // length must still lie after their last inner points.
        const float Seconds = 0.82f;
        // The pitch climbs from 290 to 680 hertz at 0.41 seconds, then sinks to 430. The slow
        // waver grows from 0.003 to 0.018 towards the held note.
        var pitch = Through((0, 290), (0.11f, 410), (0.22f, 380), (0.29f, 480), (0.41f, 680), (0.55f, 650), (Seconds, 430))
            .Wavering(7, Through((0.35f, 0.003f), (0.55f, 0.018f))).Wavering(43, Steady(0.004f));
        // The voice drops to 0.02 between 0.25 and 0.29 seconds, just where the breath peaks at
        // 0.6. That gap makes the "h" between the two syllables.
        var voicing = Through(
            (0, 0), (0.07f, 1), (0.18f, 0.9f), (0.25f, 0.02f), (0.29f, 0.02f), (0.35f, 0.8f), (0.58f, 0.65f), (Seconds, 0));
        var breath = Through((0, 0), (0.18f, 0.08f), (0.26f, 0.6f), (0.36f, 0.1f), (Seconds, 0));
        // The noise has a fixed seed.
        var throat = Wave.Buzz(Seconds, pitch).Times(voicing).Plus(Wave.Noise(Seconds, seed: 4).Times(breath), 1);
        var jaw = Through((0, 380), (0.11f, 920), (0.2f, 880), (0.3f, 540), (0.41f, 660), (Seconds, 450));
        var tongue = Through((0, 750), (0.11f, 1500), (0.2f, 1450), (0.3f, 1100), (0.41f, 1250), (Seconds, 920));
        // Three bands are cut from one throat. The first two work on copies, so the last still
        // finds the unfiltered wave and may use it up. The tape outlasts the voice by 0.33
        // seconds.
        return new Tape(1.15f)
            .Add(throat.Copy().BandPass(jaw, 4))
            .Add(throat.Copy().BandPass(tongue, 6), level: -0.8f)
            .Add(throat.BandPass(3300, 8), level: 0.3f)
            .Master(decibels: -12.5f, room: 0.14f);
    }

    /// <summary>
    /// A second knock sits at 0.53 of the pitch, so 820 hertz brings about 435 with it at half
    /// level. The low pass comes last so that it also acts on whatever Squash adds.
    /// </summary>
    private static Wave Willow(float hertz) =>
        Wood(hertz, 0.022f).Plus(Wood(hertz * 0.53f, 0.02f), 0.5f).Plus(Snap(2800, 0.009f), 2).Squash(1.5f).LowPass(Steady(7000));
}
