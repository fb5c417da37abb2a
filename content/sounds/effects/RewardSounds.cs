/*
 * Builds each sound on a Tape of its own: notes are laid at their times, then Master adds the room
 * and rescales the whole. The levels here therefore only balance one voice against another, while
 * the decibels and a cap on the peak set the final loudness. Coin and Glass have the shape of an
 * Instrument, so that Run can play them like the shared voices.
 */
using static Hollowtide.Content.Instruments;

namespace Hollowtide.Content;

/// <summary>Winnings and pick-ups. All are in the music's key, so that they chime with it.</summary>
internal static class RewardSounds
{
    public static Vector2[] Fanfare()
    {
        // The run's four notes take 4 × 0.085 = 0.34 s, so the chord lands where a fifth would;
        // another note in the run needs a larger factor here.
        const float Step = 0.085f, Arrival = 4 * Step;
        var tape = new Tape(1.5f).Run(Trumpet, "G4 C5 E5 D5", Step, level: 0.9f);
        foreach (var (note, pan) in new[] { ("C4", 0), ("C5", -0.4f), ("E5", 0.4f), ("G5", 0) })
            tape.Add(Trumpet(Notation.Hertz(note), 0.5f), Arrival, level: 0.5f, pan);
        return tape
            .Add(Percussion.Thump(98, 0.07f), Arrival, level: 0.5f)
            .Add(Percussion.Cymbal(), Arrival, level: 0.3f)
            .Run(Chime, "G6 C7 E7", step: 0.07f, at: Arrival + 0.1f, level: 0.16f)
            .Master(decibels: -14, room: 0.18f);
    }

    /// <summary>A handful of coins poured out, and the till's bell.</summary>
    public static Vector2[] Coins() => new Tape(1.2f)
        .Run(Coin, "E6 A6 G6 C7 A6 D7 G6 E7 C7", step: 0.047f, level: 0.7f)
        .Run(Chime, "C6 G6", step: 0.015f, at: 0.44f, level: 0.45f)
        .Master(decibels: -16, room: 0.14f);

    public static Vector2[] Diamond() => new Tape(0.7f)
        .Run(Glass, "G6 D7 E7", step: 0.04f)
        .Master(decibels: -19, room: 0.18f);

    /// <summary>
    /// The last marimba note starts at 0.26 s, just ahead of the chime at 0.27 s, whose 1.4 s ring
    /// is cut by the tape's end under Master's closing fade.
    /// </summary>
    public static Vector2[] Letter() => new Tape(1.1f)
        .Run(Marimba, "C5 E5 A5 G5 C6", step: 0.065f)
        .Run(Chime, "E6 C7", step: 0.05f, at: 0.27f, level: 0.35f)
        .Master(decibels: -15, room: 0.18f);

    private static Wave Coin(float hertz, float _) =>
        Wave.Struck(hertz, (1, 1, 0.04f), (1.73f, 0.45f, 0.03f), (2.33f, 0.4f, 0.025f), (3.91f, 0.2f, 0.012f)).Fade(0.0005f, 0.02f);

    private static Wave Glass(float hertz, float _) =>
        Wave.Struck(hertz, (0.5f, 0.35f, 0.05f), (1, 1, 0.085f), (2.32f, 0.1f, 0.03f)).Fade(0.002f, 0.05f);
}
