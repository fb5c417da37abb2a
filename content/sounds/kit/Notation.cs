namespace Hollowtide.Content;

/// <summary>
/// Reads music written as words, one to a step: a sound such as "C5" or "F#4", "-" to hold it for another step,
/// "." for a rest. Bar lines, "|", are only for the eye.
/// </summary>
internal static class Notation
{
    private const string Letters = "C.D.EF.G.A.B";
    private const float MiddleC = 261.6256f;

    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each sound with the step on which it begins and the number of steps that it lasts.</summary>
    public static IEnumerable<(string Word, int Step, int Length)> Read(string text)
    {
        var words = Words(text);
        return words.Index().Where(word => word.Item is not ("-" or "."))
            .Select(word => (word.Item, word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count()));
    }

    public static float[] Pitches(string notes) => Array.ConvertAll(Words(notes), Hertz);

    public static float Hertz(string note)
    {
        var semitone = Letters.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return MiddleC * MathF.Pow(2, note[^1] - '4' + semitone / 12f);
    }
}
