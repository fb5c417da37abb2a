/*
 * Runs the upgrade tiles, the cards that they open and the free level offered for a video. A
 * tile's tap opens or closes a card through ActivateUpgradeUIFor, NoteOpenCard records which one
 * is open, and OnFrame closes it when its time runs out. A card's button either buys a level at
 * once or stores the request in currentUpgrade until ApplyUpgrade delivers the video's reward.
 * Both ways end in Grant. The free offer falls due when CurrentRunCount reaches a randomly drawn
 * number, and is drawn anew after each reward.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The four upgrade tiles and their cards. Every few deliveries one card offers its next level for a video.</summary>
public sealed class ModuleUpgrade : Module
{
    public const int HighestPowerLevel = 75;

    private const float SecondsACardStaysOpen = 3;
    private const float SecondsBeforeShowing = 0.5f;

    private float closeTimer;
    private int VideoRandomNumber;
    private Upgrade randomAdNumber;

    // What the last video was asked for, until it has been granted.
    private Upgrade? currentUpgrade;

    /// <summary>In the order of <see cref="Upgrade"/>, as are the cards.</summary>
    public required Button[] Tiles { get; init; }

    public required UpgradeUI[] upgradeUI { get; init; }

    public required Layout HzGrp { get; init; }

    /// <summary>Deliveries finished since the last free upgrade.</summary>
    public int CurrentRunCount { get; set; }

    public UpgradeUI? activeUpgradeUI { get; private set; }

    public bool isModuleActive => activeUpgradeUI is not null;

    internal bool IsFreeOfferDue => CurrentRunCount >= VideoRandomNumber;

    public override void Show()
    {
        ChooseFreeCard();
        RefreshCards();
        HzGrp.Enabled = false;
        // The base Show waits for ShowTiles, half a second later, and the layout stays off until
        // then. The markers are refreshed after one second, when the tiles are already up.
        Helper.Execute(this, ShowTiles, SecondsBeforeShowing);
        Helper.Execute(this, OnCashCountChanged, 1);
    }

    /// <summary>A tile was tapped: opens its card, or closes it if it was open.</summary>
    public void OnSelectUpgrade(string upgrade)
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        ActivateUpgradeUIFor(Helper.ToEnum<Upgrade>(upgrade));
        FirebaseAnalyticsHandler.Instance.AddAnalyticsEvent(upgrade);
    }

    public void ActivateUpgradeUIFor(Upgrade index)
    {
        // Kept in a local, since closing the card can change activeUpgradeUI. With no card open
        // the comparison below is against null, which differs from any upgrade, so the tapped card
        // opens; a tap on the open card's tile only closes it.
        var wasOpen = activeUpgradeUI;
        wasOpen?.ToggleActivation(false);
        if (wasOpen?.upgrade != index)
            upgradeUI[(int)index].ToggleActivation(true);
    }

    /// <summary>A card's button was tapped: buys the next level, or asks for its video.</summary>
    public void OnApplyUpgrade(string upgrade)
    {
        var card = upgradeUI[(int)Helper.ToEnum<Upgrade>(upgrade)];
        if (IsMaxed(card.upgrade))
        {
            Toast.Show("Congratulations. You have reached the Maximum level of Upgrade.");
            return;
        }
        // Each tap starts the three seconds again, so a card does not close on a player who is
        // buying several levels in a row.
        closeTimer = SecondsACardStaysOpen;
        if (card.isRewardUpgrade)
            AskForVideo(upgrade);
        else if (Data.Session.CanUpgrade(card.upgrade))
            Grant(card.upgrade, isFree: false);
        RefreshCards();
    }

    /// <summary>The reward of the video.</summary>
    public void ApplyUpgrade()
    {
        // Cleared as soon as it is read, so a second call without a new request grants nothing.
        if (currentUpgrade is not { } asked)
            return;
        currentUpgrade = null;
        // Power may have reached its top level since the video was asked for. No level is granted
        // then, but the offer still starts over.
        if (!IsMaxed(asked))
            Grant(asked, isFree: true);
        RestartFreeOffer();
        ChooseFreeCard();
        RefreshCards();
    }

    /// <summary>Marks the tiles of the upgrades that can be had.</summary>
    public void OnCashCountChanged()
    {
        foreach (var card in upgradeUI)
        {
            // A free level needs all three: enough deliveries, this card being the chosen one, and
            // a network for the video. The marker's first child shows for a free level only, the
            // marker itself also for one that cash can buy.
            var isFree = IsFreeOfferDue && card.isShowUpgradeAd && Network.IsReachable;
            card.ToggleMarker(isFree || Data.Session.GetUpgradeCost(card.upgrade) < Data.Session.GetTotalCash());
            card.Marker.Children[0].Active = isFree;
        }
    }

    public void OnStateChanged()
    {
        RefreshCards();
        // After an out or at the end of the game, the tiles keep whatever state they had.
        if (Data.Session.CurrentState() is GameState.GameOver or GameState.Out)
            return;
        foreach (var tile in Tiles)
            tile.Interactable = Data.Session.IsAtTheCrease;
    }

    /// <summary>
    /// Null means that no card is open, which also makes isModuleActive false.
    /// </summary>
    internal void NoteOpenCard(UpgradeUI? card) => (activeUpgradeUI, closeTimer) = (card, SecondsACardStaysOpen);

    protected override void OnWake()
    {
        foreach (var card in upgradeUI)
            card.moduleUpgrade = this;
        // Draws the first threshold. Without it both numbers would be 0, and the offer would be
        // due before any delivery.
        RestartFreeOffer();
    }

    protected override void OnEnabled()
    {
        GameEvents.OnStateChanged += OnStateChanged;
        GameEvents.OnCashCountChanged += OnCashCountChanged;
    }

    protected override void OnDisabled()
    {
        GameEvents.OnStateChanged -= OnStateChanged;
        GameEvents.OnCashCountChanged -= OnCashCountChanged;
    }

    protected override void OnFrame()
    {
        // The timer runs down only while a card is open, and by the real delta, so that a
        // GameTime.Scale of 0 need not hold the card open.
        if (activeUpgradeUI is { } open && (closeTimer -= GameTime.RealDelta) < 0)
            open.ToggleActivation(false);
    }

    /// <summary>
    /// Only Power has a ceiling: it is maxed from level 75, while the others answer false at any
    /// level.
    /// </summary>
    private static bool IsMaxed(Upgrade upgrade) =>
        upgrade == Upgrade.Power && Data.Session.GetUpgradeLevel(upgrade) >= HighestPowerLevel;

    private void ShowTiles()
    {
        HzGrp.Enabled = true;
        base.Show();
    }

    private void AskForVideo(string upgrade)
    {
        if (!Network.IsReachable)
            Toast.Show(Toast.NoNetwork);
        else if (FreeUpgradeVideo(upgrade) is { } video)
        {
            // Noted before the video is asked for, because ApplyUpgrade is not told which upgrade
            // it rewards.
            currentUpgrade = Helper.ToEnum<Upgrade>(upgrade);
            VideoOffer.Ask(video, PopupName.Info);
        }
    }

    // Only the names that the tiles carry, in these very letters, ask for a video.
    private static RewardedVideoID? FreeUpgradeVideo(string upgrade) => upgrade switch
    {
        "power" => RewardedVideoID.Free_Upgrade_Power,
        "speed" => RewardedVideoID.Free_Upgrade_Speed,
        "bounce" => RewardedVideoID.Free_Upgrade_Bounce,
        "offline" => RewardedVideoID.Free_Upgrade_Offline,
        _ => null,
    };

    private void Grant(Upgrade upgrade, bool isFree)
    {
        Data.Session.ApplyUpgrade(upgrade, isFree);
        // An upgrade outside the three named ones, such as the offline one, is reported as None.
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(upgrade switch
        {
            Upgrade.Power => TypeOfAchievement.PowerUpgrade,
            Upgrade.Speed => TypeOfAchievement.SpeedUpgrade,
            Upgrade.Bounce => TypeOfAchievement.BounceUpgrade,
            _ => TypeOfAchievement.None,
        });
        AudioManager.Instance.PlayClip(ClipType.LevelUp);
        upgradeUI[(int)upgrade].button.Object.Get<Shine>().Play();
    }

    private void RestartFreeOffer()
    {
        // If the draw gives 4, the offer is due once CurrentRunCount has gone from 0 to 4.
        var remote = Data.Instance.remoteData;
        (CurrentRunCount, VideoRandomNumber) =
            (0, Dice.Between(remote.Powerup_Upgrade_Ads_Range_Min, remote.Powerup_Upgrade_Ads_Range_Max));
    }

    private void ChooseFreeCard()
    {
        // Only Power can drop out, so the other cards keep the list from being empty.
        var open = Array.FindAll(upgradeUI, card => !IsMaxed(card.upgrade));
        randomAdNumber = open[Dice.Between(0, open.Length)].upgrade;
    }

    private void RefreshCards()
    {
        // A level just bought may have maxed the chosen card, so the offer moves to one that can
        // still rise.
        if (IsMaxed(randomAdNumber))
            ChooseFreeCard();
        foreach (var card in upgradeUI)
        {
            // Set before Init, so that each card is initialised with the current choice in place.
            card.isShowUpgradeAd = card.upgrade == randomAdNumber;
            card.Init();
        }
    }
}
