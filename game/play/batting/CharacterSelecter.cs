namespace Hollowtide;

/// <summary>The shop's preview of the selected friend holding the selected bat.</summary>
public sealed class CharacterSelecter : Component
{
    /// <summary>One for each <see cref="Character"/>.</summary>
    public required BatChangeRenderImage[] CharacterRenderImages { get; init; }

    private BatChangeRenderImage Selected => CharacterRenderImages[Data.Session.GetSelectedFriend()];

    public void SelectCharacter()
    {
        foreach (var preview in CharacterRenderImages)
            preview.Object.Active = false;
        SetBat();
        Selected.Object.Active = true;
    }

    public void SetBat() => Selected.ChangeBatModel();

    protected override void OnStart() => SelectCharacter();
}
