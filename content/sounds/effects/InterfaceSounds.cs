/*
 * Synthesises the sounds of buttons, popups and the prize wheel by layering short waves on a Tape
 * and finishing with Master. Knock serves both the single peg and the whole wheel, and Bubble both
 * the opening and the closing of a popup.
 */
using static Hollowtide.Content.Contours;
using static Hollowtide.Content.Percussion;

namespace Hollowtide.Content;

/// <summary>Buttons and popups. They are heard most often, so they are the softest and the shortest.</summary>
internal static class InterfaceSounds
{
    public static Vector2[] Click() => new Tape(0.12f)
        .Add(Wave.Tone(0.08f, Settle(620, 1046, 0.007f), 1, 0.12f).Decay(0.014f))
        .Add(Wood(1900, 0.004f), level: 0.25f)
        .Master(decibels: -21, room: 0.03f);

    /// <summary>
    /// Both bubbles glide upwards and the second starts higher, whereas those of Close glide
    /// downwards.
    /// </summary>
    public static Vector2[] Open() => new Tape(0.45f)
        .Add(Whoosh(0.18f, peakAt: 0.1f, 600, 2200), level: 0.7f)
        .Add(Bubble(360, 523), at: 0.02f, level: 0.7f, pan: -0.2f)
        .Add(Bubble(520, 784), at: 0.09f, pan: 0.2f)
        .Master(decibels: -19, room: 0.1f);

    public static Vector2[] Close() => new Tape(0.35f)
        .Add(Whoosh(0.16f, peakAt: 0.03f, 450, 1500), level: 0.7f)
        .Add(Bubble(740, 587), at: 0.01f, level: 0.7f, pan: 0.2f)
        .Add(Bubble(540, 392), at: 0.07f, pan: -0.2f)
        .Master(decibels: -20, room: 0.06f);

    public static Vector2[] Peg() => new Tape(0.08f).Add(Knock(1200)).Master(decibels: -25, room: 0.03f);

    /// <summary>Pegs that flick past a pointer, ever more slowly.</summary>
    public static Vector2[] Wheel()
    {
        var tape = new Tape(2.3f);
        // The first gap is 0.04 seconds and each later one is 9% longer, which gives 21 knocks,
        // the last at about 2.05 seconds. Odd and even pegs differ in pitch, and the level grows
        // from 0.6 to about 0.9.
        for (var (peg, at) = (0, 0f); at < 2.1f; at += 0.04f * MathF.Pow(1.09f, peg++))
            tape.Add(Knock(peg % 2 == 0 ? 1250 : 1120), at, level: 0.6f + 0.15f * at);
        return tape.Master(decibels: -22, room: 0.06f);
    }

    private static Wave Knock(float hertz) => Wood(hertz, 0.008f).Plus(Snap(3000, 0.002f), 0.6f);

    private static Wave Bubble(float fromHertz, float toHertz) =>
        Wave.Tone(0.22f, Settle(fromHertz, toHertz, 0.018f), 1, 0.2f, 0.06f).Decay(0.04f, attack: 0.006f);
}
