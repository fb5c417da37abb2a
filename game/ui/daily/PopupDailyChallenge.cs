/*
 * Shows the reward calendar, the word tiles and a countdown to midnight, and pays today's reward.
 * Show draws the word, collects what is waiting, then fills the cards; a tap on today's card
 * reaches the same CollectReward through CollectDayReward. The days' state comes from Data, the
 * word's from WordCollectionManager. OnFrame drives the countdown between Show and Hide.
 */
using UISystem;

namespace Hollowtide;

/// <summary>The calendar and today's word. Opening it with the word complete collects today's reward.</summary>
public sealed class PopupDailyChallenge : Popup
{
    private const int LargestReward = 2500;
    private const float SecondsBeforeTheLevelUpState = 1, SecondsBeforeOpening = 1.5f;

    /// <summary>
    /// Null while the popup is closed, which makes OnFrame do nothing.
    /// </summary>
    private LiveLabel? countdown;

    public required DayDetail[] daysDetail { get; init; }

    public required WordTiles Word { get; init; }

    public required Text TimerText { get; init; }

    public required Text Message { get; init; }

    public required Image RewardImage { get; init; }

    /// <summary>Shown while letters are missing.</summary>
    public required SceneObject LetterObject { get; init; }

    /// <summary>Shown once the word is complete.</summary>
    public required SceneObject NextChallengeObject { get; init; }

    private static WordCollectionManager Words => WordCollectionManager.Instance;

    private static DailyChallenge Calendar => Data.Instance.dailyChallengeData;

    /// <summary>Leads on to the calendar from a popup that has just closed.</summary>
    public static void OpenShortly(Popup from)
    {
        // Both delays count from the same moment: the state changes after 1 second and the
        // calendar opens half a second later.
        Helper.Execute(from, () => BetweenDeliveries.ChangeState(GameState.LevelUp), SecondsBeforeTheLevelUpState);
        Helper.Execute(from, () => BetweenDeliveries.ShowPopup(PopupName.DailyChallenge, withFade: true), SecondsBeforeOpening);
    }

    public override void Show()
    {
        base.Show();
        DrawWord();
        // Comes before FillDrawData so that the cards already show today's tick. CollectReward
        // fills them itself only when it pays, hence the call that follows.
        CollectReward();
        FillDrawData();
        RewardImage.Picture = Calendar.daysReward[Words.currentday()];
        var isComplete = Words.isWordComplete();
        Message.Value = isComplete ? "TIMER " : "COLLECT LETTERS IN ";
        (LetterObject.Active, NextChallengeObject.Active) = (!isComplete, isComplete);
        countdown = new LiveLabel(TimerText, Helper.HoursMinutesAndSeconds);
    }

    public override void Hide()
    {
        base.Hide();
        countdown = null;
        // A due swipe lesson takes precedence over returning to the ready state.
        if (PopupSwipeControl.IsDue)
            BetweenDeliveries.ShowPopup(PopupName.SwipeControl);
        else
            BetweenDeliveries.ChangeState(GameState.Ready, withFade: Data.Session.GetPlayerLevel() >= Batsman.LevelThatSteers);
    }

    public void DrawWord() => Word.Draw();

    public void FillDrawData()
    {
        // The index is shared: card, saved day and reward picture at one position belong together,
        // so both calendar lists need at least as many entries as there are cards.
        for (var day = 0; day < daysDetail.Length; day++)
            daysDetail[day].Show(Calendar.challengeDatas.Days[day], Calendar.daysReward[day], isToday: day == Words.currentday());
    }

    /// <summary>A day's card was tapped.</summary>
    public void CollectDayReward(int day_id)
    {
        // The tests run from the broadest refusal to the narrowest, so a tap on another day
        // reports that and not the unfinished word.
        if (day_id != Words.currentday())
        {
            Toast.Show("Day is not unlocked");
        }
        else if (!Words.isWordComplete())
        {
            Log.Info("complete Word ");
            Toast.Show("Please Complete Word");
        }
        else if (Calendar.challengeDatas.Days[day_id].isCollected)
        {
            Toast.Show("Already Collected");
        }
        else
        {
            CollectReward();
        }
    }

    public void CollectReward()
    {
        // Show calls this at each opening, so this test is what keeps an opening with nothing to
        // collect from paying.
        if (!Words.IsRewardWaiting)
            return;
        var day = Calendar.challengeDatas.Days[Words.currentday()];
        // Marked before SaveData, so that the saved calendar holds the collected day.
        day.isCollected = true;
        GameWorldEffects.Instance.LevelUp();
        Pay(day.types);
        Calendar.SaveData();
        FillDrawData();
    }

    public void AddCoins() => Data.Session.AddCoins(LargestReward);

    protected override void OnFrame()
    {
        // The cast drops fractions, so 90.7 seconds left shows as 90, and Max keeps the label from
        // going below zero.
        countdown?.Show((int)Math.Max(0, (WallClock.EndOfToday - WallClock.LocalNow).TotalSeconds));
    }

    private static void Pay(DCRewardType reward)
    {
        // A kit bag pays no coins: it is stored in the prefs and flagged in the running session,
        // then the method returns before the coin effect.
        if (reward == DCRewardType.KitBag)
        {
            EncryptedPrefs.SetInt(SaveKeys.BagCount, 1);
            EncryptedPrefs.SetInt(SaveKeys.IsBagAvailable, 1);
            Data.Session.isBagAvailable = true;
            return;
        }
        Data.Session.AddCoins(reward switch
        {
            DCRewardType.X500 => 500,
            DCRewardType.X1000 => 1000,
            DCRewardType.X1500 => 1500,
            _ => LargestReward,
        });
        // Only the 500 reward gets the single scatter; 1000, 1500 and the 2500 that the default
        // arm pays get the double one.
        GameWorldEffects.Instance.CoinScatter(isDouble: reward != DCRewardType.X500);
    }
}
