namespace Hollowtide;

/// <summary>The tile of a character, with its three buttons. One of them is in sight at a time.</summary>
public sealed record CharacterEntry(ShopEntry Tile, Button Buy, Text Price, Button Select, Button InUse)
{
    public void Mark(bool isUnlocked, bool isSelected, long price)
    {
        Tile.Mark(isUnlocked, isSelected);
        Price.Value = $"{price}";
        (Buy.Object.Active, Select.Object.Active, InUse.Object.Active) =
            (!isUnlocked, isUnlocked && !isSelected, isUnlocked && isSelected);
    }
}
