/*
 * Offers the money of a delivery and leads on to what follows. OnStateChanged begins the offer
 * when the state becomes GameOver, Show fills in the popup with its buttons off, and Reveal turns
 * them on half a second later. The inherited OnCollect and DoubleReward pay, which calls
 * OnSettled, and then GoOn schedules the next state or popup. Hide collects as well, which does
 * nothing if the money is already paid. A level up sets isLevelUp, which changes the follow-up and
 * holds back the rating prompt.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The result of a delivery. It is owed from the moment that the ball comes to rest, before the popup opens.</summary>
public sealed class PopupGameOver : PopupEarnings
{
    private const string EarnedPrefix = "You earned <color=\"darkblue\"> ₹", EarnedSuffix = "\n</color>  this run";
    private const float SecondsBeforeTheReveal = 0.5f;
    private const float SecondsBeforeTheNextPopup = 1.5f;
    private const int DeliveriesBetweenRatingPrompts = 7;

    private bool isLevelUp;
    private int resultsSinceInterstitial;

    public required Text title { get; init; }

    public required ChallengeRows Rows { get; init; }

    /// <summary>
    /// Worked out afresh at each read, so it can fall once OnSettled uses up a MagicalBat; Pay
    /// therefore reads it first. With a bat held, 1500 earned gives 3000. The product is a long,
    /// and anything above the int range becomes int.MaxValue.
    /// </summary>
    protected override int Owed => int.CreateSaturating((HasMagicBat ? 2L : 1) * Session.GetEarnedMoney());

    private static SessionData Session => Data.Session;

    private static bool HasMagicBat => Session.GetSpecialPower(SpecialPowerType.MagicalBat) >= 1;

    public override void Show()
    {
        // A repeated Show would count the run twice and use up another CrazyBall.
        if (isActive)
            return;
        ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades.CurrentRunCount++;
        Batsman.Instance.currentShotSaver = Shot.idle;
        AdsManager.Instance.ShowBannerAd(BannerID.Result_Screen);
        base.Show();
        title.Value = ChooseTitle();
        earningText.Value = EarnedPrefix + 0 + EarnedSuffix;
        WriteCaptions();
        ShowDiamonds();
        PopulateChallenegesList();
        EnableButtons(false);
        UseUp(SpecialPowerType.CrazyBall);
        Helper.Execute(this, Reveal, SecondsBeforeTheReveal);
        PaceInterstitials();
        RefreshTheBoards();
    }

    public override void Hide()
    {
        base.Hide();
        AdsManager.Instance.ShowBannerAd(BannerID.Ingame);
        AudioManager.Instance.PlayClip(ClipType.PanelClose);
        // Checked before the flag is cleared, so that the prompt stays away when a level up is
        // about to be announced.
        if (!isLevelUp)
            AskForARating();
        isLevelUp = false;
        OnCollect();
    }

    public void OnCollectDouble()
    {
        // Collecting bars only a new request. A video that was asked for earlier still adds the
        // difference through DoubleReward.
        if (!isCollected)
            VideoOffer.Ask(RewardedVideoID.Reward_Double, PopupName.GameOver, CapVariable.Reward_Double);
    }

    public void PopulateChallenegesList() => Rows.Populate(isGameOverScreen: true);

    public void OnCoinCountChanged()
    {
        if (isActive)
            StartRoutine(Helper.CountOn(coinCount, Session.GetCoinCount()));
    }

    protected override void OnSettled()
    {
        UseUp(SpecialPowerType.MagicalBat);
        SubmitTheBest();
        TutorialsHandler.Instance.OnResultPaid();
    }

    protected override void OnDoubled() => Session.Reward_double_Cap_value++;

    protected override void GoOn(bool wasDoubled)
    {
        // A level up goes first: its state is set after 1 second and its popup follows at 1.5,
        // when this one has had time to close. A waiting word reward comes next, but only after a
        // plain collect. In the remaining cases the round returns to Ready.
        if (isLevelUp)
        {
            Helper.Execute(this, () => BetweenDeliveries.ChangeState(GameState.LevelUp), SecondsBeforeClosing);
            Helper.Execute(this, () => BetweenDeliveries.ShowPopup(PopupName.LevelUp, withFade: true), SecondsBeforeTheNextPopup);
        }
        else if (!wasDoubled && WordCollectionManager.Instance.IsRewardWaiting)
        {
            Helper.Execute(this, () => BetweenDeliveries.ShowPopup(PopupName.DailyChallenge, withFade: true), SecondsBeforeTheNextPopup);
        }
        else
        {
            Helper.Execute(this, () => BetweenDeliveries.ChangeState(GameState.Ready, withFade: true), SecondsBeforeClosing);
        }
    }

    protected override void OnEnabled()
    {
        GameEvents.OnLevelUp += OnLevelUp;
        GameEvents.OnCoinCountChanged += OnCoinCountChanged;
        GameEvents.OnStateChanged += OnStateChanged;
    }

    protected override void OnDisabled()
    {
        GameEvents.OnLevelUp -= OnLevelUp;
        GameEvents.OnCoinCountChanged -= OnCoinCountChanged;
        GameEvents.OnStateChanged -= OnStateChanged;
    }

    private static void UseUp(SpecialPowerType power)
    {
        // With none held nothing is written, so the count cannot fall below zero.
        if (Session.GetSpecialPower(power) is > 0 and var held)
            Session.SetSpecialPower(power, held - 1);
    }

    private static void RefreshTheBoards()
    {
        if (!FacebookLeaderBoard.Instance.IsLogIn())
            return;
        FacebookLeaderBoard.Instance.FriendScores();
        FacebookLeaderBoard.Instance.GetGlobalLeaderboard();
    }

    private static void SubmitTheBest()
    {
        var best = Session.GetHighestDistanceCovered();
        if (FacebookLeaderBoard.Instance.IsLogIn())
            FacebookLeaderBoard.Instance.SubmitScore(best);
        LeaderboardHandler.AddScoreToLeaderboard(LeaderboardHandler.leaderboardID, best);
    }

    private static void AskForARating()
    {
        // At 6 shots nothing happens; at 7 or more the prompt opens and the count starts again,
        // unless DontShowMe is set.
        if (EncryptedPrefs.GetInt(SaveKeys.DontShowMe) != 0 || Batsman.Instance.shotCount < DeliveriesBetweenRatingPrompts)
            return;
        ViewController.Instance.ShowPopup(PopupName.RateUs);
        Batsman.Instance.shotCount = 0;
    }

    private static string ChooseTitle()
    {
        var best = Session.GetHighScorePosition();
        // With a best of 100, a ball at 92 gives 0.92 and the title for a close result. Without a
        // best the share is 0, which avoids a division by zero and leaves the top title to
        // IsHighScore.
        var share = best > 0 ? BallScript.Instance.Object.Position.Z / best : 0;
        Log.Info($"{share}");
        return Session.IsHighScore() || share > 1 ? "Well Done!! You are doing better!"
            : share >= 0.9f ? "You were close! \nBetter luck next time"
            : share >= 0.7f ? "You can do better!"
            : "You need to work hard next time!";
    }

    private void PaceInterstitials()
    {
        // With a setting of 3 the third result shows an ad and the count starts again. With 0 the
        // first result is already past the setting, so it shows none.
        if (++resultsSinceInterstitial != Data.Instance.remoteData.intertestialAfterShot)
            return;
        resultsSinceInterstitial = 0;
        AdsManager.Instance.ShowIntertestialAd(IntertestialAdID.Result_Screen);
    }

    private void OnLevelUp() => isLevelUp = true;

    private void OnStateChanged()
    {
        if (Session.CurrentState() == GameState.GameOver)
            BeginOffer();
    }

    private void Reveal()
    {
        // The popup may have been closed during the half second before this call.
        if (!isActive)
            return;
        // If the money was settled in the meantime nothing is owed, and the buttons stay off.
        EnableButtons(!isCollected);
        // Counts up to the earned money without the MagicalBat's doubling, which the captions of
        // the buttons do include.
        StartRoutine(Helper.CountTo(earningText, 0, Session.GetEarnedMoney(), Helper.CountSeconds, EarnedPrefix, EarnedSuffix));
        AudioManager.Instance.PlayClip(ClipType.PanelOpen);
        OnCoinCountChanged();
    }
}
