using UISystem;

namespace Hollowtide;

/// <summary>The refill that the player asks for by tapping the ball bar.</summary>
public sealed class PopupWatchWicketAd : PopupBallRefill
{
    public required Text Description_Text { get; init; }

    protected override PopupName Name => PopupName.WatchWicketAd;

    protected override string ToastEnding => " ";

    public override void Show()
    {
        base.Show();
        Description_Text.Value = $"WATCH   AN   AD\nTO   PLAY   {Data.Session.GetCurrentOver()}   OVERS ";
    }
}
