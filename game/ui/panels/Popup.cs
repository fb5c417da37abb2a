namespace UISystem;

/// <summary>A panel in front of the screen. Its first child is the overlay that dims the rest, and its second the content.</summary>
public class Popup : BaseUI
{
    public SceneObject overlay => Object.Children[0];

    public override SceneObject content => Object.Children[1];

    /// <summary>Writes the message of a toast popup.</summary>
    public void Fill(string description) => content.Children[0].Children[0].Get<Text>().Value = description.ToUpperInvariant();
}
