namespace Hollowtide;

/// <summary>The colours with which a developer has marked objects.</summary>
public sealed class HighlightTags
{
    public List<string> tagNames { get; set; } = [];

    public List<Colour> tagColors { get; set; } = [];

    public List<int> instanceID { get; set; } = [];
}
