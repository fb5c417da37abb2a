using UISystem;

namespace Hollowtide;

/// <summary>One upgrade's card, and the marker on its tile.</summary>
public sealed class UpgradeUI
{
    public required Upgrade upgrade { get; init; }

    public required string title { get; init; }

    public required string descriptionPrefixText { get; init; }

    public required string descriptionPostfixText { get; init; }

    /// <summary>The card itself, active while it is open.</summary>
    public required SceneObject holder { get; init; }

    public required Text titleText { get; init; }

    public required Text descriptionText { get; init; }

    public required Text upgradeCostText { get; init; }

    /// <summary>Carries a shine. Its first child is the face with the price, and its second the face with the video.</summary>
    public required Button button { get; init; }

    /// <summary>Its first child is the video badge.</summary>
    public required SceneObject Marker { get; init; }

    /// <summary>Set by the module when it wakes.</summary>
    public ModuleUpgrade moduleUpgrade { get; internal set; } = null!;

    public bool activeState { get; private set; }

    /// <summary>The button offers the level for a video.</summary>
    public bool isRewardUpgrade { get; private set; }

    /// <summary>This is the card on which the free offer is made, once that is due.</summary>
    public bool isShowUpgradeAd { get; internal set; }

    public void Init()
    {
        activeState = holder.IsActiveInScene;
        Refresh();
    }

    public void Refresh()
    {
        var session = Data.Session;
        isRewardUpgrade = moduleUpgrade.IsFreeOfferDue && isShowUpgradeAd && Network.IsReachable;
        if (moduleUpgrade.IsFreeOfferDue)
            Log.Info(isRewardUpgrade ? "Connected" : "Not connected");
        button.Interactable = isRewardUpgrade || session.CanUpgrade(upgrade);
        button.Object.Children[0].Active = !isRewardUpgrade;
        button.Object.Children[1].Active = isRewardUpgrade;
        SetTitle(session.GetUpgradeLevel(upgrade));
        SetDescription(session.GetUpgradePercentage(upgrade));
        SetUpgradeCost(session.GetUpgradeCost(upgrade));
        moduleUpgrade.OnCashCountChanged();
    }

    public void SetTitle(int levelNumber) => titleText.Value = $"{title} [{levelNumber}]";

    public void SetDescription(int percentage) => descriptionText.Value = $"{descriptionPrefixText} {percentage}% {descriptionPostfixText}";

    public void SetUpgradeCost(int cost) => upgradeCostText.Value = $"upgrade\n₹{cost}";

    public void ToggleMarker(bool state) => Marker.Active = state;

    /// <summary>Opens the card for the upgrade lesson: it stays until it is closed, and looks ready whatever the cash.</summary>
    public void HoldOpen()
    {
        moduleUpgrade.activeUpgradeUI?.ToggleActivation(false);
        ToggleActivation(true);
        moduleUpgrade.NoteOpenCard(null);
        button.Interactable = true;
    }

    public void ToggleActivation(bool state)
    {
        if (state == activeState)
            return;
        holder.Active = state;
        if (state)
        {
            Log.Info($"{holder.Name} goes to {state} from {activeState}");
            holder.Get<Animatable>().ShowAnimation(shouldFade: false);
        }
        else
        {
            button.Object.Get<Shine>().Stop();
        }
        activeState = state;
        moduleUpgrade.NoteOpenCard(state ? this : null);
        Refresh();
    }
}
