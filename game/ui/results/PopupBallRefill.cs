using UISystem;

namespace Hollowtide;

/// <summary>A popup that offers a full bar of balls for a video, once each time that it opens.</summary>
public abstract class PopupBallRefill : Popup
{
    private bool isRefilled = true;

    protected abstract PopupName Name { get; }

    /// <summary>What the popup's toasts end with.</summary>
    protected virtual string ToastEnding => "";

    public override void Show()
    {
        base.Show();
        isRefilled = false;
    }

    public void OnYes() => VideoOffer.Ask(RewardedVideoID.Add_Overs, Name, CapVariable.Over_Ads, ToastEnding);

    /// <summary>The reward of the video.</summary>
    public void FillWicketBar()
    {
        if (isRefilled)
            return;
        isRefilled = true;
        if (isActive)
            Hide();
        var (session, overs) = (Data.Session, Data.Session.GetCurrentOver());
        session.Over_Ad_Cap_value++;
        session.SetOver(overs);
        session.SetBallCount(session.GetTotalBallCount());
        Toast.Show($"Congratulations you have earned {overs} overs{ToastEnding}");
    }
}
