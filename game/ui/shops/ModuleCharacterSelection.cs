using UISystem;

namespace Hollowtide;

/// <summary>A page of characters, each of whom is bought once and can be selected from then on.</summary>
public abstract class ModuleCharacterSelection : Module
{
    /// <summary>In the order of their enumeration.</summary>
    public required CharacterEntry[] Entries { get; init; }

    public required PopupMessage MessagePopup { get; init; }

    protected abstract int Selected { get; }

    protected abstract string LockedToast { get; }

    public override void Show()
    {
        base.Show();
        ToggleCharacters();
    }

    public void ToggleCharacters()
    {
        var selected = Selected;
        for (var i = 0; i < Entries.Length; i++)
            Entries[i].Mark(IsUnlocked(i), i == selected, PriceOf(i));
    }

    public void OnSelectCharacter(int index)
    {
        Entries[index].Tile.AnswerTap();
        if (IsUnlocked(index))
            Select(index);
        else
            Toast.Show(LockedToast);
        ToggleCharacters();
    }

    public void OnBuyCharacter(int index)
    {
        if (IsUnlocked(index))
            return;
        var price = PriceOf(index);
        if (Data.Session.GetCoinCount() < price)
        {
            MessagePopup.ShowMessage("You don't have enough diamonds to buy the Character");
            return;
        }
        AudioManager.Instance.PlayClip(ClipType.LevelUp);
        GameWorldEffects.Instance.CharacterBuyEffect();
        Unlock(index);
        Data.Session.SubtractCoins((int)price);
        OnSelectCharacter(index);
    }

    protected abstract bool IsUnlocked(int index);

    protected abstract long PriceOf(int index);

    /// <summary>Saves the unlock, and counts it toward the challenges.</summary>
    protected abstract void Unlock(int index);

    /// <summary>Saves the choice and sends the character in.</summary>
    protected abstract void Select(int index);
}
