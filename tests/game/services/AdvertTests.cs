/*
 * Checks rewarded videos, banners and interstitials against the money, balls and diamonds that the
 * game then holds. The ad configuration and the player's age are set before LaunchGame, because
 * the launch brings the networks up from them. A run then makes an offer, asks for the video, and
 * closes or watches the card that stands for it. Results are read from Session, the screen texts
 * and the logged lines.
 */
using AgeGate;
using QZPlugins.AdMediation;
using UISystem;

namespace Hollowtide.Tests;

public sealed class AdvertTests
{
    private static SessionData Session => Data.Session;

    [Theory]
    [InlineData("IRONSOURCE")]
    [InlineData("POKKT")]
    [InlineData("ZAPR")]
    public void Each_reward_pays_once_through_a_network_and_nothing_when_closed_early(string network) => Installation.SwitchOnOnce(run =>
    {
        // Enables one network alone, so a reward cannot be paid through another one that steps in.
        Videos.PackageAdConfiguration($$"""
            { "enabledAdSdk": ["{{network}}"], "defaultSdkOrderForVideoRewardAds": ["{{network}}"], "sdkKeys": { "ZaprRVideoAndroidKey": "unit" } }
            """);
        run.LaunchGame();
        run.WaitFor(GameState.Ready);

        // One network fetches only once it has been asked.
        Array.ForEach(Enum.GetValues<RewardedVideoID>(), video => AdsManager.Instance.VideoAdAvailablity(video));
        var upgrades = ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades;
        (Action Offer, Action Ask, Func<int> Count, int Gain)[] rewards =
        [
            (() => run.EndDeliveryAt(200), () => run.Tap("Double"), () => Session.totalCash, 360),
            (OfferOfflineMoney, () => run.Tap("Double"), () => Session.totalCash, 1136),
            (() => OfferBalls(PopupName.WatchWicketAd), () => run.Tap("Watch"), () => Session.BallCount, 24),
            (() => OfferBalls(PopupName.NoEnoughBalls), () => run.Tap("Watch"), () => Session.BallCount, 24),
            (OfferAnUpgrade, AskForTheUpgrade, () => Enum.GetValues<Upgrade>().Sum(Session.GetUpgradeLevel), 1),
            (() => run.Tap("Store"), () => run.Tap("Watch"), () => Session.coinCount, 25),
            (WinTenDiamonds, () => run.Tap("Double"), () => Session.coinCount, 10),
            (() => run.Tap("Spin"), () => run.Tap("Spin again"), () => Session.isSpinAvailable ? 1 : 0, 1),
            (OpenABagOfTenDiamonds, () => run.Tap("Double"), () => Session.coinCount, 10),
            (() => run.Tap("Bag"), () => run.Tap("Shorten the wait"), HalfHoursToTheNextBag, -1),
        ];
        foreach (var (offer, ask, count, gain) in rewards)
        {
            offer();
            run.Wait(2);
            // Read after the offer, because some offers change the count themselves, such as the
            // one that sets the balls to zero.
            var before = count();
            ask();
            run.Wait(4);
            run.CloseVideo();
            // Closing the card early must leave the count as it was and the offer open, since the
            // same offer is asked for again below.
            Assert.Equal((before, false), (count(), run.IsCardShowing));
            ask();
            run.WatchVideo();
            run.CollectResult();
            // The gain must come exactly once. For the bag it is -1: the countdown gets one half
            // hour shorter.
            Assert.Equal(before + gain, count());
        }

        void OpenABagOfTenDiamonds()
        {
            var prizes = ViewController.Instance.GetPopup<PopupPrize>(PopupName.MagicBagRewards)!._SpinWheelData;
            // Puts all the weight on the prize at index 2, so that the random draw has one
            // possible outcome. It has to be in place before the bag is tapped.
            var rigged = prizes._SpinWheelData.Data.Select((prize, i) => prize with { Probablity = i == 2 ? 1_000_000 : 0 });
            prizes._SpinWheelData = new([.. rigged]);
            run.Tap("Bag");
            run.Wait(3.2f);
        }

        // The countdown runs on while the card is up, but by seconds, not by half hours.
        static int HalfHoursToTheNextBag() => (int)Math.Round(TimeManager.Instance.bagSecondCounter / 1800.0);

        void WinTenDiamonds() => ViewController.Instance.GetPopup<PopupSpinWheel>(PopupName.SpinWheel)!._SpinWheel.GiveReward(2);

        void OfferOfflineMoney()
        {
            Session.SetOfflineMoney(secondsPassed: 3600);
            ViewController.Instance.GetPopup<PopupOfflineEarning>(PopupName.OfflineEarning)!.Offer();
        }

        void OfferBalls(PopupName popup)
        {
            Session.SetBallCount(0);
            ViewController.Instance.ShowPopup(popup);
        }

        void OfferAnUpgrade()
        {
            // Puts the run count at the top of its range, so that the refresh makes one of the
            // upgrades free for a video.
            upgrades.CurrentRunCount = Data.Instance.remoteData.Powerup_Upgrade_Ads_Range_Max;
            upgrades.OnStateChanged();
        }

        void AskForTheUpgrade()
        {
            // Looked up at each ask, because which upgrade is free is decided by the game. Single
            // throws unless exactly one is.
            var free = upgrades.upgradeUI.Single(card => card.isRewardUpgrade).upgrade;
            run.Tap($"{free}");
            run.Tap($"Buy {free}");
        }
    });

    [Fact]
    public void A_card_runs_on_real_time_and_keeps_taps_and_keys_from_the_game() => Installation.LaunchOnce(run =>
    {
        run.WaitFor(GameState.Ready);
        var data = Data.Instance;
        AdsManager.Instance.ShowRewardedVideoAd(RewardedVideoID.Free_Gift, PopupName.None);
        run.Tap(Deliveries.OpenGround);
        run.Press(Key.R);
        // Back closes the card and is reported as a failure, but it must not reach the game: no
        // popup opens. That the Data instance is still the same shows that R did not restart the
        // scene.
        run.Press(Key.Back);
        run.Wait(1);
        Assert.Equal((data, GameState.Ready, false), (Data.Instance, Session.CurrentState(), run.IsCardShowing));
        Assert.Empty(run.OpenPopups());

        // With game time stopped, the second video can reach its end only if the card runs on real
        // time.
        GameTime.Scale = 0;
        AdsManager.Instance.ShowRewardedVideoAd(RewardedVideoID.Free_Gift, PopupName.None);
        run.WatchVideo();
        Assert.Equal(["Failed Free Gift", "Successfully Free Gift"], run.Lines.Where(line => line.EndsWith("Free Gift")));
    });

    [Fact]
    public void A_second_show_takes_over_the_card_on_screen_and_its_end_pays_once() => Installation.LaunchOnce(run =>
    {
        run.EndDeliveryAt(300);
        run.WaitFor(PopupName.GameOver);
        var (result, cash) = (ViewController.Instance.GetPopup<PopupGameOver>(PopupName.GameOver)!, Session.totalCash);
        var owed = Session.GetEarnedMoney();
        result.OnCollectDouble();
        run.Frame();
        // Asks again while the first card is still up. The first request must end as failed and
        // the second as a success, so the doubled money is paid once.
        result.OnCollectDouble();
        run.WatchVideo();
        run.Wait(2);
        Assert.Equal(cash + 2 * owed, Session.totalCash);
        Assert.Equal(["Failed Reward Double Earning", "Success Reward Double Earning"],
            run.Lines.Where(line => line.EndsWith("Reward Double Earning")));
        Assert.False(run.IsCardShowing);
    });

    [Theory]
    [InlineData(8, false)]
    [InlineData(30, true)]
    public void A_banner_shows_only_where_its_network_may_run(int age, bool isShown) => Installation.SwitchOnOnce(run =>
    {
        // Two networks are enabled and one is barred for children. At age 8 the banner must stay
        // away even though the other network may still run.
        Videos.PackageAdConfiguration("""
            { "enabledAdSdk": ["IRONSOURCE", "POKKT"], "sdkNotAllowedForChildrenList": ["IronSource"] }
            """);
        AgeGateManager.Age = age;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        AdsManager.Instance.ShowBannerAd(BannerID.Result_Screen);
        run.Frame();
        Assert.Equal(isShown, run.Texts().Contains("TIP"));
    });

    [Theory]
    [InlineData(8)]
    [InlineData(30)]
    public void As_packaged_every_placement_is_served_and_interstitials_wait_for_the_second_launch(int age)
    {
        // Both launches share one installation, so the second finds what the first has saved.
        using var installation = new Installation();
        foreach (var isFirst in (bool[])[true, false])
        {
            installation.SwitchOn(run =>
            {
                AgeGateManager.Age = age;
                run.LaunchGame();
                run.WaitFor(GameState.Ready);
                Assert.All(Enum.GetValues<RewardedVideoID>(), video => Assert.True(AdsManager.Instance.VideoAdAvailablity(video)));
                // This network may start only from the age of 13: it stays off for 8 and comes up
                // for 30.
                Assert.Equal(age >= 13, AdMediationManager.IsSDKInitializedAlready(AdSdk.ZAPR));
                Assert.Contains("TIP", run.Texts());

                // Moves the clock on and sets the interstitial to every second shot, so that on
                // the second launch neither time nor count holds it back.
                run.Clock.Advance(TimeSpan.FromMinutes(2));
                Data.Instance.remoteData.intertestialAfterShot = 2;
                // The first result never brings an interstitial; the second does so only on the
                // second launch.
                foreach (var isDue in (bool[])[false, !isFirst])
                {
                    run.EndDeliveryAt(100);
                    run.WaitFor(PopupName.GameOver);
                    Assert.Equal(isDue, run.IsCardShowing);
                    // The card lies over the result and has to be closed before the result can be
                    // collected.
                    if (isDue)
                        run.Tap("Continue");
                    run.CollectResult();
                }
                Assert.Equal(!isFirst, run.Lines.Contains("Game-Over Result success"));
            });
        }
    }
}
