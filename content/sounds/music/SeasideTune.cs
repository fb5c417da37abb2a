/*
 * Writes the tune as strings of notes and chords and has a Band play them onto one looping tape.
 * Play goes through five sections of eight bars; Section must come first in each, because it sets
 * the chords and the starting bar for the parts that follow. The private extensions add groups of
 * parts to the current section and return the same band, so that calls chain. Master comes last,
 * once all the notes are down.
 */
using static Hollowtide.Content.Instruments;
using static Hollowtide.Content.Percussion;

namespace Hollowtide.Content;

/// <summary>The game's music: a calypso in C for steel pan, whistle, marimba, ukulele, bass and hand drums.</summary>
internal static class SeasideTune
{
    /// <summary>
    /// Five sections of eight bars make 40, which fixes the length of the loop. Bars within a
    /// section count from 0, so 7 is the eighth.
    /// </summary>
    private const int Bars = 40, LastBarOfSection = 7;
    private const float BeatsAMinute = 126;

    // The verse opens the same way twice; the first ending asks and the second answers.
    private const string OpeningChords = "C F G C Am Dm ";

    /// <summary>
    /// Six bars, to which each ending adds two. The closing bar line also parts the last word from
    /// the first of the ending. A "-" that opens a bar holds the note before it: the G5 ending bar
    /// two lasts three steps.
    /// </summary>
    private const string Opening = """
        | E5 -  G5 E5 -  C5 D5 E5 | A5 -  -  F5 -  .  A5 G5 | -  -  D5 G5 -  B4 C5 D5 |
        | E5 -  -  C5 -  .  .  .  | E5 -  A5 E5 -  C5 E5 A5 | C6 -  -  A5 -  F5 G5 A5 |
        """;

    private const string QuestionChords = OpeningChords + "F G";
    private const string Question = Opening + "-  -  F5 A5 -  G5 F5 E5 | D5 -  -  -  .  G4 C5 D5";

    private const string AnswerChords = OpeningChords + "G7 C";
    private const string Answer = Opening + "B5 -  G5 F5 -  D5 E5 D5 | C5 -  -  -  .  .  .  .";

    /// <summary>
    /// Fits the answer only; its last four notes fill the rest that ends the melody.
    /// </summary>
    private const string Harmony = """
        | C5 -  E5 C5 -  G4 B4 C5 | F5 -  -  C5 -  .  F5 D5 | -  -  B4 D5 -  G4 A4 B4 | C5 -  -  G4 -  E4 G4 B4 |
        | C5 -  E5 C5 -  A4 C5 E5 | A5 -  -  F5 -  D5 E5 F5 | G5 -  D5 D5 -  B4 G4 F4 | E4 -  -  -  G4 A4 C5 D5 |
        """;

    /// <summary>
    /// One chord to a bar, each a name that Chord knows. The melody leans on them, with C#5 over
    /// A7, Ab5 over Fm and F#5 over D7, so change both together.
    /// </summary>
    private const string BridgeChords = "F G Em A7 Dm Fm D7 G7";

    private const string Bridge = """
        | A5 -  -  -  -  G5 A5 C6 | B5  -  -  G5 -  -  D5 - | G5 -  -   -  -  E5 G5 B5 | A5 -  -  E5 -  -  C#5 - |
        | F5 -  -  -  -  E5 F5 A5 | Ab5 -  -  F5 -  -  C5 - | D5 -  F#5 A5 -  C6 -  A5 | G5 -  -  -  -  .  .   . |
        """;

    public static Vector2[] Play()
    {
        var band = new Band(Bars, BeatsAMinute);

        band.Section(QuestionChords).Melody(SteelPan, Question, 0.42f).Calypso();

        band.Section(AnswerChords).Melody(SteelPan, Answer, 0.42f).Melody(Marimba, Harmony, 0.24f, pan: 0.45f)
            .Calypso().Bongos().Roll();

        // Ripple counts the strings from the lowest: over F, "1 2 4" gives C4, F4, A4. There are
        // four strings, so no number may pass 4.
        band.Section(BridgeChords).Melody(Whistle, Bridge, 0.3f)
            .Ripple(Marimba, "1 2 4 1 2 4 3 2", 0.17f, pan: 0.45f)
            .Strum("D - - u - - D -", 0.17f, pan: -0.45f)
            .Bass("1 - - - - 1 5 -", 0.4f)
            .Drum(Kick(), "X . . . . x . .", 0.45f)
            .Drum(Rim(), ". . . . X . . .", 0.2f, pan: -0.15f)
            .Drum(Shaker(), "x x X x x x X x", 0.32f, pan: 0.3f)
            .Fill(Cymbal(), bar: 0, "X", 0.22f, pan: -0.3f).Roll();

        // The band drops away for a verse, so that its return is a lift.
        band.Section(QuestionChords).Melody(Marimba, Question, 0.46f, pan: 0.15f)
            .Strum(". . D . . . D u", 0.17f, pan: -0.45f)
            .Bass("1 - . . 5 - . . | 1 - . 1 5 . 3 .", 0.4f)
            .Drum(Shaker(), "x X x X x X x X", 0.3f, pan: 0.3f).Bongos().Roll();

        // The chime doubles the tune an octave up, very softly. Without a roll, the ending leads
        // straight round to the lighter first verse.
        band.Section(AnswerChords).Melody(SteelPan, Answer, 0.4f).Melody(Chime, Answer, 0.08f, pan: -0.3f, octavesUp: 1)
            .Melody(Marimba, Harmony, 0.24f, pan: 0.45f).Calypso().Bongos()
            .Fill(Cymbal(), bar: 0, "X", 0.25f, pan: -0.3f);

        return band.Tape.Master(decibels: -13.5f, room: 0.16f);
    }

    /// <summary>
    /// Patterns repeat until the section is full, so their length must divide its 64 steps: one of
    /// 24 would run past the last chord and throw.
    /// </summary>
    private static Band Calypso(this Band band) => band
        .Strum("D - D u - u D u", 0.17f, pan: -0.45f)
        .Bass("1 - . 3 - . 5 - | 1 - . 5 - . 1 3", 0.42f)
        .Drum(Kick(), "X . . . X . . .", 0.45f)
        .Drum(Rim(), ". . . X . . X .", 0.2f, pan: -0.15f)
        .Drum(Shaker(), "x X x X x X x X", 0.36f, pan: 0.3f);

    /// <summary>
    /// The two drums answer each other across two bars and never strike on the same step.
    /// </summary>
    private static Band Bongos(this Band band) => band
        .Drum(Bongo(392), ". . X . . x . . | . x X . . . . .", 0.16f, pan: 0.55f)
        .Drum(Bongo(262), ". . . . . . . X | . . . . . X . x", 0.18f, pan: -0.55f);

    /// <summary>
    /// Four quavers fall from the higher drum to the lower and lead into the next section, so this
    /// must be called before that section begins.
    /// </summary>
    private static Band Roll(this Band band) => band
        .Fill(Bongo(330), LastBarOfSection, ". . . . X X . .", 0.24f, pan: 0.4f)
        .Fill(Bongo(196), LastBarOfSection, ". . . . . . X X", 0.28f, pan: -0.4f);

    private static Wave Kick() => Thump(62, 0.055f);

    /// <summary>
    /// The wood lasts 0.07 s and Plus stops there, which cuts short the 0.154 s snap; swapping the
    /// two would lengthen the stroke.
    /// </summary>
    private static Wave Rim() => Wood(1150, 0.01f).Plus(Snap(2600, 0.022f), 1.4f);

    private static Wave Bongo(float hertz) => Wood(hertz, 0.035f).Plus(Snap(1900, 0.004f), 0.5f);
}
