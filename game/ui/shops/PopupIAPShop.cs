using UISystem;

namespace Hollowtide;

/// <summary>The store, which gives diamonds for a video a few times a day.</summary>
public sealed class PopupIAPShop : DiamondPopup
{
    public void ViewAd() => VideoOffer.Ask(RewardedVideoID.Free_Gems_Store, PopupName.IAPStore, CapVariable.Free_Gems_Store);

    /// <summary>The reward of the video.</summary>
    public void AddReward()
    {
        var diamonds = Data.Instance.remoteData.Free_Gems_Store_value;
        Toast.Show($"You have earned {diamonds} Diamonds");
        Data.Session.Free_Gems_Store_Cap_value++;
        Data.Session.AddCoins(diamonds);
    }
}
