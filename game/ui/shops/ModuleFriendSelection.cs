/*
 * Supplies the batsmen's side of the character page: the base class runs the tiles, the taps and
 * the purchase, and calls in here for the saved state, the price and the effects of a choice.
 */
namespace Hollowtide;

/// <summary>The page of batsmen.</summary>
public sealed class ModuleFriendSelection : ModuleCharacterSelection
{
    public required CharacterSelecter _BatChanger { get; init; }

    protected override int Selected => Data.Session.GetSelectedFriend();

    protected override string LockedToast => "Selected Player is locked";

    protected override bool IsUnlocked(int index) => Data.Session.IsFriendUnlocked(index);

    protected override long PriceOf(int index) => Data.Instance.remoteData.GetPrice((Character)index);

    protected override void Unlock(int index)
    {
        Data.Session.UnlockFriend(index);
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.Character);
    }

    protected override void Select(int index)
    {
        // Saved first, because neither of the calls below is told the index.
        Data.Session.SetSelectedFriend(index);
        Batsman.Instance.EnableBatsman();
        _BatChanger.SelectCharacter();
    }
}
