namespace Hollowtide.Content;

/// <summary>Plays written parts onto a looping tape, a section at a time. A step of the notation is a quaver.</summary>
internal sealed class Band(int bars, float beatsAMinute)
{
    private const int StepsInBar = 8;
    private const float OffbeatLag = 0.08f;
    private const float UpStroke = 0.7f;
    private const float StringGap = 0.008f;

    private readonly float stepSeconds = 30 / beatsAMinute;
    private readonly Dictionary<(Instrument, float, int), Wave> madeNotes = [];
    private readonly Random touch = new(1);
    private Chord[] chords = [];
    private int firstBar;

    public Tape Tape => field ??= new Tape(bars * StepsInBar * stepSeconds, loops: true);

    /// <summary>Begins the next section, which has one chord to a bar.</summary>
    public Band Section(string chordNames)
    {
        firstBar += chords.Length;
        chords = Array.ConvertAll(Notation.Words(chordNames), Chord.Named);
        return this;
    }

    public Band Melody(Instrument instrument, string notes, float level, float pan = 0, int octavesUp = 0)
    {
        foreach (var (note, step, length) in Notation.Read(notes))
            Play(Note(instrument, Notation.Hertz(note) * MathF.Pow(2, octavesUp), length), step, level, pan);
        return this;
    }

    /// <summary>The pattern's words are "1", "3" and "5": the root, third and fifth of the bar's chord.</summary>
    public Band Bass(string pattern, float level) => Repeat(pattern, (degree, chord, step, length) =>
        Play(Note(Instruments.Bass, Notation.Pitches(chord.Bass)[(degree[0] - '1') / 2], length), step, level, pan: 0));

    /// <summary>The pattern's words are "D" and "u": a stroke down, and a lighter one up.</summary>
    public Band Strum(string pattern, float level, float pan) => Repeat(pattern, (stroke, chord, step, length) =>
    {
        var (strings, isUp) = (Notation.Pitches(chord.Strings), stroke == "u");
        for (var i = 0; i < strings.Length; i++)
        {
            var note = Note(Instruments.Ukulele, strings[isUp ? ^(i + 1) : i], length);
            Play(note, step, isUp ? level * UpStroke : level, pan, delay: i * StringGap);
        }
    });

    /// <summary>Picks the chord's notes one at a time. The pattern's words count them from "1", the lowest.</summary>
    public Band Ripple(Instrument instrument, string pattern, float level, float pan) =>
        Repeat(pattern, (place, chord, step, length) =>
            Play(Note(instrument, Notation.Pitches(chord.Strings).Order().ElementAt(place[0] - '1'), length), step, level, pan));

    /// <summary>The pattern's words are "X" and "x": a full stroke and a light one.</summary>
    public Band Drum(Wave drum, string pattern, float level, float pan = 0) =>
        Repeat(pattern, (stroke, _, step, _) => Play(drum, step, stroke == "X" ? level : level / 2, pan));

    /// <summary>As <see cref="Drum"/>, but only once, from a bar of the section.</summary>
    public Band Fill(Wave drum, int bar, string pattern, float level, float pan = 0)
    {
        foreach (var (_, step, _) in Notation.Read(pattern))
            Play(drum, bar * StepsInBar + step, level, pan);
        return this;
    }

    private Band Repeat(string pattern, Action<string, Chord, int, int> play)
    {
        for (var start = 0; start < chords.Length * StepsInBar; start += Notation.Words(pattern).Length)
            foreach (var (word, step, length) in Notation.Read(pattern))
                play(word, chords[(start + step) / StepsInBar], start + step, length);
        return this;
    }

    private Wave Note(Instrument instrument, float hertz, int steps)
    {
        var key = (instrument, hertz, steps);
        return madeNotes.GetValueOrDefault(key) ?? (madeNotes[key] = instrument(hertz, steps * stepSeconds));
    }

    // Offbeats come a little late and no two strokes are equally hard, as with people.
    private void Play(Wave wave, int step, float level, float pan, float delay = 0)
    {
        var at = (firstBar * StepsInBar + step + step % 2 * OffbeatLag) * stepSeconds + delay;
        Tape.Add(wave, at, level * (0.9f + 0.2f * touch.NextSingle()), pan);
    }
}
