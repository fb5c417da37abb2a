/*
 * Supplies the bowlers' side of the character page: the base class handles taps and purchases, and
 * reads the saved state and prices through these overrides.
 */
namespace Hollowtide;

/// <summary>The page of bowlers.</summary>
public sealed class ModuleVillainSelection : ModuleCharacterSelection
{
    protected override int Selected => Data.Session.GetSelectedVillain();

    protected override string LockedToast => "Selected villian is locked";

    protected override bool IsUnlocked(int index) => Data.Session.IsVillainUnlocked(index);

    /// <summary>
    /// The index is cast straight to the enumeration, so tiles in another order would show and
    /// charge another bowler's price.
    /// </summary>
    protected override long PriceOf(int index) => Data.Instance.remoteData.GetPrice((Villain)index);

    protected override void Unlock(int index)
    {
        Data.Session.UnlockVillain(index);
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.Villian);
    }

    protected override void Select(int index)
    {
        Data.Session.SetSelectedVillain(index);
        Baller.Instance.EnableBaller(index);
    }
}
