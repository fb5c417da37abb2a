namespace Hollowtide;

/// <summary>A page of scrolling words, which always opens at its start and may link to the publisher's own pages.</summary>
public abstract class TextPage : Page
{
    public required ScrollView Content { get; init; }

    public override void Show()
    {
        Content.ToStart();
        base.Show();
    }

    public void OnTCURLClicked() => Links.Open(Settings.Text("termsPage"));

    public void OnPrivacyPolicyURLClicked() => Links.Open(Settings.Text("privacyPage"));
}
