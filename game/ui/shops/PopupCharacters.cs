/*
 * Switches between the page of batsmen and the page of bowlers, each tied to its own tab button.
 * Show opens the popup first and then the batsmen, whichever tab was last in use.
 */
namespace Hollowtide;

/// <summary>The batsmen and the bowlers, who are bought with diamonds.</summary>
public sealed class PopupCharacters : DiamondPopup
{
    public const int FriendTab = 0, VillainTab = 1;

    public required ModuleFriendSelection friendSelection { get; init; }

    public required ModuleVillainSelection villainSelection { get; init; }

    public required Button _Friends { get; init; }

    public required Button _Enemies { get; init; }

    protected override ClipType OpeningClip => ClipType.PanelClose;

    public override void Show()
    {
        base.Show();
        OnSelect(FriendTab);
    }

    public void OnSelect(int index) => Tabs.Open(index, (friendSelection, _Friends), (villainSelection, _Enemies));
}
