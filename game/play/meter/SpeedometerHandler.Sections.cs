namespace Hollowtide;

// The dial can be cut into sections, of which one is marked as the place to be bowled. No delivery depends on them.
public sealed partial class SpeedometerHandler
{
    /// <summary>The mark of each section.</summary>
    public IReadOnlyList<SceneObject> sectionSprites { get; init; } = [];

    /// <summary>The sections from which the marked one is drawn.</summary>
    public IReadOnlyList<int> randoms { get; init; } = [0, 1, 2, 3, 4, 5, 6, 7];

    public IReadOnlyList<SliderSection> sliderSections { get; init; } = [];

    public int randomSection { get; private set; }

    public void SetRandomBowledSection()
    {
        randomSection = Helper.GetRandom(randoms);
        foreach (var (section, mark) in sectionSprites.Index())
            mark.Active = section == randomSection;
    }

    /// <summary>The last section that holds a reading; -1 when none does.</summary>
    public int GetSection(float value) =>
        sliderSections.LastOrDefault(section => section.min < value && value <= section.max)?.index ?? -1;
}
