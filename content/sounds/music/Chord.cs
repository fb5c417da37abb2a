namespace Hollowtide.Content;

/// <summary>A chord as the band plays it.</summary>
/// <param name="Bass">Its root, third and fifth, where the bass finds them.</param>
/// <param name="Strings">The ukulele's four strings, in the order of a down stroke.</param>
internal sealed record Chord(string Bass, string Strings)
{
    public static Chord Named(string name) => name switch
    {
        "C" => new("C3 E2 G2", "G4 C4 E4 C5"),
        "Dm" => new("D2 F2 A2", "A4 D4 F4 A4"),
        "D7" => new("D2 F#2 A2", "A4 D4 F#4 C5"),
        "Em" => new("E2 G2 B2", "G4 E4 G4 B4"),
        "F" => new("F2 A2 C3", "A4 C4 F4 A4"),
        "Fm" => new("F2 Ab2 C3", "Ab4 C4 F4 C5"),
        "G" => new("G2 B2 D3", "G4 D4 G4 B4"),
        "G7" => new("G2 B2 D3", "G4 D4 F4 B4"),
        "Am" => new("A2 C3 E2", "A4 C4 E4 A4"),
        "A7" => new("A2 C#3 E2", "G4 C#4 E4 A4"),
        _ => throw new ArgumentException($"The band does not know the chord {name}.", nameof(name)),
    };
}
