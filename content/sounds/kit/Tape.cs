namespace Hollowtide.Content;

/// <summary>A stereo recording on which waves are laid. On a loop, what runs past the end comes round to the beginning.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    private const float HighestPeak = 0.85f;
    private const float LoudnessWindow = 0.1f;
    private const float ClosingShare = 0.2f;

    private readonly Vector2[] frames = new Vector2[Wave.Count(seconds)];

    /// <param name="pan">From −1, left, to 1, right.</param>
    public Tape Add(Wave wave, float at = 0, float level = 1, float pan = 0)
    {
        var gain = level * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var position = Wave.Count(at);
        foreach (var sample in wave.Samples)
        {
            if (position >= frames.Length && !loops)
                break;
            if (position >= frames.Length)
                position -= frames.Length;
            frames[position++] += sample * gain;
        }
        return this;
    }

    /// <summary>Plays named notes one after another, drifting from left to right.</summary>
    public Tape Run(Instrument instrument, string notes, float step, float at = 0, float level = 1)
    {
        var pitches = Notation.Pitches(notes);
        for (var i = 0; i < pitches.Length; i++)
            Add(instrument(pitches[i], step), at + i * step, level, pan: 0.6f * ((i + 0.5f) / pitches.Length - 0.5f));
        return this;
    }

    /// <summary>Adds the room and sets the level. Anything but a loop is faded to end in silence.</summary>
    /// <param name="decibels">The loudness of the loudest tenth of a second, against full scale.</param>
    /// <param name="room">How much of the room is heard.</param>
    public Vector2[] Master(float decibels, float room)
    {
        Room.Surround(frames, room, loops);
        var (loudness, peak) = Measure();
        var gain = Math.Min(MathF.Pow(10, decibels / 20) / loudness, HighestPeak / peak);
        var closing = loops ? 0 : frames.Length * ClosingShare;
        for (var i = 0; i < frames.Length; i++)
        {
            var framesLeft = frames.Length - 1 - i;
            frames[i] *= framesLeft < closing ? gain * framesLeft / closing : gain;
        }
        return frames;
    }

    private (float Loudness, float Peak) Measure()
    {
        var window = Wave.Count(LoudnessWindow);
        var (energy, most, peak) = (0.0, 0.0, Vector2.Zero);
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            most = Math.Max(most, energy);
            peak = Vector2.Max(peak, Vector2.Abs(frames[i]));
        }
        return ((float)Math.Sqrt(most / (2 * window)), Math.Max(peak.X, peak.Y));
    }
}
