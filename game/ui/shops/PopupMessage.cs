/*
 * Writes the caller's words into the label before opening, so the popup appears with them.
 */
namespace Hollowtide;

/// <summary>Tells the player one thing.</summary>
public sealed class PopupMessage : VoicedPopup
{
    public required Text MessageText { get; init; }

    public void ShowMessage(string Msg)
    {
        MessageText.Value = Msg;
        Show();
    }
}
