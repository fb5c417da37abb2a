using UISystem;

namespace Hollowtide;

/// <summary>The magic bag on the grass: drops it in when one is ready, and opens it.</summary>
public sealed class BagHandler : Singleton<BagHandler>
{
    /// <summary>The state in which a bag's animator drops it from the sky.</summary>
    public const string Fall = "Fall";

    private const float SecondsBeforeTheFirstDrop = 1;

    private bool mayDrop;

    public required Animator BagAnimator { get; init; }

    public required SceneObject Bag { get; init; }

    public bool isBagActive => Bag.Active;

    public void ShowBag()
    {
        Bag.Active = true;
        BagAnimator.Play(Fall);
    }

    public void HideBag() => Bag.Active = false;

    /// <summary>A tap on the bag itself. One from the calendar leaves the countdown running.</summary>
    public void OnBagClicked()
    {
        if (Interface.IsPointerOverControl || !Data.Session.isBagAvailable)
            return;
        var isFromCalendar = EncryptedPrefs.GetInt(SaveKeys.BagCount) != 0;
        if (isFromCalendar)
            EncryptedPrefs.SetInt(SaveKeys.BagCount, 0);
        Open(restartsCountdown: !isFromCalendar);
    }

    /// <summary>The menu's button.</summary>
    public void OnBagClickedButton()
    {
        if (Data.Session.isBagAvailable)
            Open(restartsCountdown: true);
    }

    protected override void OnStart()
    {
        HideBag();
        Helper.Execute(this, () => mayDrop = true, SecondsBeforeTheFirstDrop);
    }

    protected override void OnFrame()
    {
        if (mayDrop && Data.Session.isBagAvailable && !isBagActive)
            ShowBag();
    }

    private void Open(bool restartsCountdown)
    {
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        Log.Info("Bag Clicked");
        HideBag();
        if (restartsCountdown)
            TimeManager.Instance.ResetBagTimer();
        EncryptedPrefs.SetInt(SaveKeys.IsBagAvailable, 0);
        Data.Session.isBagAvailable = false;
        ViewController.Instance.ShowPopup(PopupName.MagicBagRewards);
    }
}
