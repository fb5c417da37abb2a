/*
 * Turns text into flat panels, one for each straight piece of a stroke. Write looks up each
 * character's strokes on a small grid, sets the characters side by side, and scales the grid so
 * that six rows make the wanted height.
 */
namespace Hollowtide.Content;

/// <summary>Sign-writing: capitals and figures made of straight strokes.</summary>
internal static class Lettering
{
    /// <summary>
    /// In grid units: a character is 4 wide and the next starts 6 along, which leaves a gap of 2.
    /// </summary>
    private const float Rows = 6, Advance = 6, Weight = 1.15f;

    // Each stroke is a run of points, an x from 0 to 4 and a y from 0 to 6.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",

        ['6'] = "36160501103041423303",
        [' '] = "",
    };

    /// <summary>
    /// The 2 taken off is the gap after the last character. "HIT A" at height 1 is (5 × 6 − 2) / 6
    /// = 4.67 wide.
    /// </summary>
    public static float Width(string text, float height) => (text.Length * Advance - 2) * height / Rows;

    /// <summary>Writes a line around a centre, to be read from −z.</summary>
    public static void Write(this Modeller m, string text, Colour colour, Vector3 centre, float height)
    {
        using var sign = m.At(centre - new Vector3(Width(text, height), height, 0) / 2, scale: new Vector3(height / Rows));
        for (var place = 0; place < text.Length; place++)
        {
            // A character without an entry throws, lower case included. A space yields one empty
            // stroke, which draws nothing.
            foreach (var stroke in Strokes[text[place]].Split(' '))
            {
                for (var i = 2; i < stroke.Length; i += 2)
                {
                    var (from, to) = (Point(place, stroke, i - 2), Point(place, stroke, i));
                    // Each panel is lengthened by 1.15 × 0.6 = 0.69, half at either end, so that
                    // pieces overlap at the corners instead of leaving notches.
                    var along = (to - from).Direction() * Weight;
                    m.Panel(colour, (from + to) / 2, to - from + along * 0.6f, new Vector3(-along.Y, along.X, 0));
                }
            }
        }

        static Vector3 Point(int place, string stroke, int i) => new(place * Advance + stroke[i] - '0', stroke[i + 1] - '0', 0);
    }
}
