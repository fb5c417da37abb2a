/*
 * Shows three stored preferences on a card and lets a developer step them up and down. The static
 * properties go straight to QuarnelPrefs, so the panel keeps no copy of a value. Waking builds the
 * card once, and each frame then reads the preferences back into the labels, which is how a step
 * or a reload becomes visible.
 */
namespace Hollowtide.Content;

/// <summary>A developer's panel for trying <see cref="QuarnelPrefs"/> by hand. It is in no scene: add it to any object.</summary>
public sealed class TestQuarnelPrefs : Component
{
    private const int MostHealth = 100;
    /// <summary>
    /// A mana step has a random size between these two, so a step up followed by a step down seldom
    /// returns to the same figure.
    /// </summary>
    private const float MostMana = 500, SmallestManaStep = 0.5f, LargestManaStep = 1;
    private const string NoName = "NotNamed";

    private readonly Text healthLabel = Ui.Label(), manaLabel = Ui.Label(), nameLabel = Ui.Label(isRich: false);

    private static int Health
    {
        get => QuarnelPrefs.GetInt("Health");
        // Clamping in the setter lets the steppers add without a check: at 100, another step up
        // writes 100 again.
        set => QuarnelPrefs.SetInt("Health", Math.Clamp(value, 0, MostHealth));
    }

    private static float Mana
    {
        get => QuarnelPrefs.GetFloat("Mana");
        set => QuarnelPrefs.SetFloat("Mana", Math.Clamp(value, 0, MostMana));
    }

    private static string Name
    {
        get => QuarnelPrefs.GetString("Name", NoName);
        set => QuarnelPrefs.SetString("Name", value);
    }

    protected override void OnWake() => Object.AddChild(Ui.Card(
            Ui.Title("Preference file"),
            Stepper("Health", healthLabel, way => Health += way),
            Stepper("Mana", manaLabel, way => Mana += way * Dice.Between(SmallestManaStep, LargestManaStep)),
            Stepper("Name", nameLabel, Rename),
            Ui.Row(Ui.Button("Save", Tone.Green, QuarnelPrefs.Save), Ui.Button("Reload", Tone.Blue, QuarnelPrefs.ReLoad)))
        .Solid().With(new Canvas { SortOrder = Ui.TutorialOrder }).Object);

    protected override void OnFrame() =>
        (healthLabel.Value, manaLabel.Value, nameLabel.Value) = ($"Health: {Health}", $"Mana: {Mana:F2}", $"Name: {Name}");

    // There is no typing, so the batsmen lend their names.
    private static void Rename(int way)
    {
        string[] names = [NoName, .. Enum.GetNames<Character>()];
        // Adding the length keeps the index from going negative: down from the first name gives (0
        // - 1 + n) % n, the last. A stored name outside the list has index -1, so a step up lands
        // on the first.
        Name = names[(Array.IndexOf(names, Name) + way + names.Length) % names.Length];
    }

    private static Layout Stepper(string what, Text value, Action<int> step) => Ui.Row(
        Ui.IconButton($"{what} down", Icons.Left, Tone.Blue, () => step(-1)),
        value,
        Ui.IconButton($"{what} up", Icons.Right, Tone.Blue, () => step(1)));
}
