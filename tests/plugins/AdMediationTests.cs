/*
 * Checks the layer that chooses an ad network, decides whether an ad may be shown and reports how
 * a show ended. Start packages a configuration, starts the framework, saves the country and
 * initialises the ads with an age. ScriptedNetwork takes the place of one network, records the
 * calls made to it and reports only what a test tells it to. It has to be assigned to
 * AdNetworks.ByUnit before Start, because the networks are started and loaded from there.
 */
using QZPlugins;
using QZPlugins.AdMediation;
using static QZPlugins.AdMediation.AdMediationManager;

namespace Hollowtide.Tests;

public sealed class AdMediationTests
{
    /// <summary>
    /// These are bare members without the outer braces, so a test can append its own before Start
    /// wraps them. The first network in the video order is not among the enabled ones, so videos go
    /// to the second and, failing that, to the third.
    /// </summary>
    private const string Networks = """
        "enabledAdSdk": ["ironsource", "pokkt", "zapr"], "defaultSdkOrderForVideoRewardAds": ["fyber", "zapr", "ironsource"],
        "defaultSdkOrderForInterstitialAds": ["ironsource"], "sdkKeys": { "ZaprRVideoAndroidKey": "unit" }
        """;

    [Fact]
    public void Age_and_country_decide_which_networks_may_run() => Installation.SwitchOnOnce(run =>
    {
        Start(run, Networks);
        (string Rules, float Age, bool MayRun)[] cases =
        [
            ("", 5, true),
            ("'sdkNotAllowedForChildrenList': ['Zapr']", 12.9f, false),
            ("'sdkNotAllowedForChildrenList': ['zapr']", -1, false),
            ("'sdkNotAllowedForChildrenList': ['zapr']", 13, true),
            ("'sdkNotAllowedForChildrenList': ['zapr'], 'safeAgeForChildren': 16", 15, false),
            ("'shouldDisableAdSdksForAllCountries': true", 30, false),
            ("'enabledCountryList': ['IN'], 'disabledCountryList': ['IN']", 30, true),
            ("'enabledCountryList': ['NZ']", 30, false),
            ("'disabledCountryList': ['IN']", 30, false),
            ("'enabledCountryList': ['IN'], 'enabledAdSdk': ['POKKT']", 30, false),
            ("'disabledCountryList': ['NZ'], 'enabledAdSdk': [null]", 30, false),
            ("'disableAdSdkForCountry': { 'ZAPR': ['IN'] }", 30, false),
            ("'disableAdSdkForCountry': { 'ZAPR': ['IN'] }, 'enableAdSdkForCountry': { 'ZAPR': ['IN'] }", 30, true),
            ("'enableAdSdkForCountry': { 'ZAPR': null }, 'placements': null", 30, true),
            ("'shouldDisableAdSdksForAllCountries': true, 'placements': 'damaged, so the earlier file holds'", 30, true),
        ];
        // The rules follow the common members in the same object, so a member given twice takes
        // its value from the rules. An age of -1 counts as a child's. Being enabled for a country
        // outweighs being disabled for it, in the general lists and in those per network. The last
        // case depends on the one before it: its placements are of the wrong kind, so the whole
        // text is refused, and the earlier configuration still lets the network run.
        foreach (var (rules, age, mayRun) in cases)
        {
            AdMediationConfig.Initialize($"{{ {Networks}, {rules} }}");
            Assert.True(IsSDkEnabled(AdSdk.ZAPR, age) == mayRun, $"{rules} at {age}");
        }
    });

    [Theory]
    [InlineData(-1, false)]
    [InlineData(12.9f, false)]
    [InlineData(13, true)]
    public void Data_is_collected_only_from_the_legal_age_on(float age, bool isCollected) => Installation.SwitchOnOnce(run =>
    {
        var network = new ScriptedNetwork();
        AdNetworks.ByUnit = network;
        Start(run, Networks, age);
        // The network starts at any of these ages; only its data service is held back below 13 or
        // when the age is -1.
        Assert.True(IsSDKInitializedAlready(AdSdk.ZAPR));
        Assert.Equal(isCollected, network.CollectsData);
    });

    [Fact]
    public void Every_show_gets_exactly_one_result_whatever_the_network_reports() => Installation.SwitchOnOnce(run =>
    {
        var network = new ScriptedNetwork();
        AdNetworks.ByUnit = network;
        Start(run, Networks, age: 12);
        Assert.False(network.CollectsData);
        (UnitNews[] News, bool Pays)[] cases =
        [
            ([UnitNews.Shown, UnitNews.Finished, UnitNews.Finished, UnitNews.Closed], true),
            ([UnitNews.Shown, UnitNews.Closed, UnitNews.Finished], true),
            ([UnitNews.Shown, UnitNews.Closed], false),
            ([UnitNews.Shown, UnitNews.Error], false),
        ];
        // A finished video pays even when the news of it comes after the closing. Closing alone
        // therefore cannot settle a show at once, and the failure is looked for only after the
        // wait below.
        foreach (var (news, pays) in cases)
        {
            // A network that never reports holds its show only until a newer one replaces it, and the older one fails.
            List<AdRequestInfo> replaced = [], results = [], refusals = [];
            ShowVideoAd("Any", replaced.Add);
            run.Wait(60);
            ShowVideoAd("Any", results.Add);
            // An interstitial asked for while a video is on is refused at once and leaves the
            // video's request alone.
            ShowInterstitialAd("", refusals.Add);
            // Success reported by another network, or for another type of ad, must not settle this
            // show, so its results are still empty below.
            OnAdRequestSuccess(AdSdk.POKKT, AdType.AD_REWARD_VIDEO, "", 0, false);
            OnAdRequestSuccess(AdSdk.ZAPR, AdType.AD_INTERSTITIAL, "", 0, false);
            Assert.Equal((1, 0, 1),
                (replaced.Count(show => show.IsRequestFailed), results.Count, refusals.Count(refusal => refusal.IsRequestFailed)));

            foreach (var item in news)
            {
                network.Report(item);
                run.Frames(5);
            }
            // The wait outlasts the retry delay, so whatever was put off has happened before the
            // stray Finished arrives, which must add no second result.
            run.Wait(QZZaprManager.RetrySeconds + 1);
            network.Report(UnitNews.Finished);
            Assert.Single(replaced);
            var result = Assert.Single(results);
            Assert.Equal((AdSdk.ZAPR, pays, !pays), (result.RequestedSDK, result.ShouldReleaseReward, result.IsRequestFailed));
        }

        AdRequestInfo? handedOn = null;
        ShowVideoAd("Any", result => handedOn = result);
        Assert.False(run.IsCardShowing);
        // An error before the video was shown is no result: the request passes to the next network
        // in the order, and the caller hears only how that one ended. In the last case above the
        // video had been shown, and the error failed it.
        network.Report(UnitNews.Error);
        run.WatchVideo();
        Assert.Equal((AdSdk.IRONSOURCE, true), (handedOn?.RequestedSDK, handedOn?.ShouldReleaseReward));
    });

    [Fact]
    public void A_unit_that_is_not_ready_hands_a_video_on_before_it_loads_again_and_an_interstitial_after() =>
        Installation.SwitchOnOnce(run =>
        {
            // This network never answers a load, so neither of its units gets ready and each show
            // has to be handed on.
            var network = new ScriptedNetwork { AnswersLoads = false };
            AdNetworks.ByUnit = network;
            Start(run, """
                "enabledAdSdk": ["zapr"], "defaultSdkOrderForVideoRewardAds": ["zapr"], "defaultSdkOrderForInterstitialAds": ["zapr"],
                "sdkKeys": { "ZaprRVideoAndroidKey": "video unit", "ZaprInterstitialAndroidKey": "interstitial unit" }
                """);
            Assert.Equal(["background #AAFFFFFF", "load interstitial unit", "load video unit"], network.Calls);

            network.Calls.Clear();
            // The result is written into the same list as the network's calls, which makes their
            // order visible: a video reports its failure before loading again, an interstitial
            // after.
            ShowVideoAd("Any", result => network.Calls.Add($"failed {result.IsRequestFailed}"));
            Assert.Equal(["failed True", "load video unit"], network.Calls);

            network.Calls.Clear();
            ShowInterstitialAd("Any", result => network.Calls.Add($"failed {result.IsRequestFailed}"));
            Assert.Equal(["background #AAFFFFFF", "load interstitial unit", "failed True"], network.Calls);
        });

    [Fact]
    public void Interstitials_keep_their_distances_and_a_cap_lasts_for_the_day()
    {
        const string Rules = Networks + """
            , "adMonetizationKeys": { "interstitialDelayOnConsecutiveLaunch": 1, "interstitialDelayInSec": 300,
                "interstitialDelayOnRewardedAdsInSec": 120, "interstitialDelayAfterLaunchInSec": 60 },
            "placements": [{ "name": "Capped", "frequencyPerDay": { "India": 5, "INDIA": 1, "others": 9 } }]
            """;
        using var installation = new Installation();
        installation.SwitchOn(run =>
        {
            Start(run, Rules);
            // Initialising twice within one launch must not pass for a second launch. The rules
            // hold interstitials back for a whole launch, so even an hour later none is available.
            QZAdMediationManager.Initialize(30);
            run.LeaveFor(TimeSpan.FromHours(1));
            Assert.False(IsInterstitialAdAvailable("Result"));
        });
        installation.SwitchOn(run =>
        {
            Start(run, Rules);
            // In the second launch only the 60 seconds after its start apply: after 57 there is
            // still no interstitial, after 61 there is.
            OpensAfter(60);
            ShowVideoAd("capped", null);
            run.WatchVideo();
            // The distance from a rewarded video is 120 seconds, but some of it has passed by the
            // time WatchVideo returns, so the interstitial opens between 112 and 116 seconds from
            // here.
            OpensAfter(115);
            ShowInterstitialAd("Result", null);
            run.CloseVideo();
            OpensAfter(300);

            var refusals = 0;
            // The video watched above was asked for as "capped" and used up the only one of the
            // day, so the placement's name is matched whatever its case. India's cap is also given
            // twice, and the later 1 holds rather than the 5.
            QZAdSupportManager.ShowVideoRewardAd("Capped", result => refusals += result.IsRequestFailed ? 1 : 0);
            Assert.Equal(1, refusals);
            run.LeaveFor(TimeSpan.FromDays(1));
            Assert.True(IsVideoAdAvailable("Capped"));
            // The cap belongs to the day it was reached on, so a clock set back by a month must
            // not leave the placement blocked.
            run.LeaveFor(TimeSpan.FromDays(-30));
            Assert.True(IsVideoAdAvailable("Capped"));

            // Looks three seconds before the limit and one second after it. Each call moves the
            // clock on by seconds + 1 in all, and the next distance is measured from there.
            void OpensAfter(int seconds)
            {
                run.LeaveFor(TimeSpan.FromSeconds(seconds - 3));
                Assert.False(IsInterstitialAdAvailable("Result"));
                run.LeaveFor(TimeSpan.FromSeconds(4));
                Assert.True(IsInterstitialAdAvailable("Result"));
            }
        });
    }

    [Fact]
    public void The_tier_of_the_country_sets_the_days_experience_and_spending() => Installation.SwitchOnOnce(run =>
    {
        // India stands under two tiers in different letters. Videos open after one day, as the
        // first tier listed asks, and not after the nine days of the other. The experience and
        // spending rules name no tier of India's, so it falls under OTHERS.
        Start(run, Networks + """
            , "tierWiseAdMonetizationConfig": {
                "countriesTierForRewardedAds": { "TIER_3": ["india"], "TIER_1": ["India"] },
                "minDaysToShowRewardedAds": { "TIER_1": 9, "TIER_3": 1 }, "minUserXPToShowInterstitialAds": { "OTHERS": 5 },
                "paidUserRangeToShowAds": { "OTHERS": { "min": 1, "max": 100 } } }
            """);
        run.LeaveFor(TimeSpan.FromHours(23));
        Assert.False(IsVideoAdAvailable("Any"));
        run.LeaveFor(TimeSpan.FromHours(1));
        // Spending nothing is allowed although the range starts at 1, and its upper end of 100 is
        // still inside. At 101 both kinds of ad stop, while an experience of 4 stops only the
        // interstitials.
        foreach (var (spend, xp, videos, interstitials) in ((int, int, bool, bool)[])
            [(0, 5, true, true), (0, 4, true, false), (100, 5, true, false), (101, 5, false, false)])
            Assert.Equal((videos, interstitials), (IsVideoAdAvailable("Any", spend, xp), IsInterstitialAdAvailable("Any", spend, xp)));
    });

    /// <summary>
    /// The order matters: the configuration is packaged before the framework starts, and the
    /// country is saved before the ads are initialised, since both help decide which networks run.
    /// The closing frames let the first loads be answered.
    /// </summary>
    private static void Start(Run run, string members, float age = 30)
    {
        Videos.PackageAdConfiguration($"{{ {members} }}");
        run.StartFramework();
        QZCountryUtil.SaveCountryNameInLocalCache("India");
        QZCountryUtil.SaveCountryCodeInLocalCache("IN");
        QZAdMediationManager.Initialize(age);
        run.Frames(3);
    }

    private sealed class ScriptedNetwork : IUnitNetwork
    {
        public event Action<AdType, UnitNews, string>? Reported;

        /// <summary>
        /// Stays false until the service is started, so a test can tell that it was never asked
        /// for.
        /// </summary>
        public bool CollectsData { get; private set; }

        public bool AnswersLoads { get; init; } = true;

        public List<string> Calls { get; } = [];

        public void StartDataService() => CollectsData = true;

        public void SetInterstitialBackground(string colour) => Calls.Add($"background {colour}");

        /// <summary>
        /// Answers from within the call itself, so a unit is ready as soon as it has been asked to
        /// load, unless AnswersLoads is off.
        /// </summary>
        public void Load(AdType adType, string unitId)
        {
            Calls.Add($"load {unitId}");
            if (AnswersLoads)
                Reported?.Invoke(adType, UnitNews.Ready, "");
        }

        /// <summary>
        /// Showing reports nothing, so a show stays open until a test calls Report.
        /// </summary>
        public void Show(AdType adType) { }

        /// <summary>
        /// The news is given as that of a rewarded video, so interstitials never hear of it.
        /// </summary>
        public void Report(UnitNews news) => Reported?.Invoke(AdType.AD_REWARD_VIDEO, news, "");
    }
}
