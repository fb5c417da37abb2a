using UISystem;

namespace Hollowtide;

/// <summary>
/// The countdowns to the next ball, the free spin and the magic bag, in whole seconds. They run on game time while the
/// game is played, and catch up with the device's clock when it comes back. They are stored together with the time
/// whenever one jumps, so that no stretch of time is counted twice, even after a crash.
/// </summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const int maxTimeInSeconds = SessionData.SecondsToRechargeABall;

    private const int SecondsInAnHour = 3600;

    private float timer;

    /// <summary>The last time away.</summary>
    public int SecondsPassed { get; set; }

    public int SpinTimeInSeconds { get; private set; }

    public int BagTimeInSeconds { get; private set; }

    public int secondCounter { get; private set; }

    /// <summary>Counts on below 0 while the spin waits to be taken, as does the bag's.</summary>
    public int spinSecondCounter { get; private set; }

    public int bagSecondCounter { get; private set; }

    public bool areValuesSet { get; private set; }

    /// <summary>The ball countdown as labels show it: never negative, and standing still while the bar is full.</summary>
    public int SecondsShownToNextBall => Session.IsBarFull ? maxTimeInSeconds : Math.Max(0, secondCounter);

    private static SessionData Session => Data.Session;

    public void ResetTimer() => Jump(() => secondCounter = maxTimeInSeconds);

    public void ResetSpinTimer() => Jump(() => spinSecondCounter = SpinTimeInSeconds);

    public void ResetBagTimer() => Jump(() => bagSecondCounter = BagTimeInSeconds);

    public void EndSpinTimer() => Jump(() => spinSecondCounter = 0);

    public void EndBagTimer() => Jump(() => bagSecondCounter = 0);

    public void CutBagTimer(int seconds) => Jump(() => bagSecondCounter = int.CreateSaturating((long)bagSecondCounter - seconds));

    /// <summary>Saves the time, and how much of each countdown has run.</summary>
    public void Store()
    {
        if (!areValuesSet)
            return;
        EncryptedPrefs.SetString(SaveKeys.SysString, ClockStamp.Write(WallClock.LocalNow));
        EncryptedPrefs.SetFloat(SaveKeys.LastLeftTime, (long)maxTimeInSeconds - secondCounter);
        EncryptedPrefs.SetFloat(SaveKeys.LastSpinTimer, (long)SpinTimeInSeconds - spinSecondCounter);
        EncryptedPrefs.SetFloat(SaveKeys.LastBagTimer, (long)BagTimeInSeconds - bagSecondCounter);
    }

    protected override void OnStart()
    {
        var remote = Data.Instance.remoteData;
        SpinTimeInSeconds = int.CreateSaturating((long)remote.FreeSpinDuration * SecondsInAnHour);
        BagTimeInSeconds = int.CreateSaturating((long)remote.PrizeBagDuration * SecondsInAnHour);
        CatchUp(isStartUp: true);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Log.Info($"Focus: {hasFocus}");
        if (!hasFocus)
            StoreOnLeaving();
        else if (Scenes.IsRunningSceneLeaving)
            HandOver();
        else if (areValuesSet)
            CatchUp(isStartUp: false);
    }

    // A return while R restarts the game: the scene that comes measures the time away as it starts, from what was stored
    // on leaving, and offers its earnings on its own card. From here this one would only count that time a second time,
    // or overwrite the stored time.
    private void HandOver()
    {
        Log.Info("The time away is left to the coming scene");
        areValuesSet = false;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if ((timer += GameTime.Delta) <= 1)
            return;
        timer = 0;
        (secondCounter, spinSecondCounter, bagSecondCounter) = (secondCounter - 1, spinSecondCounter - 1, bagSecondCounter - 1);
        if (secondCounter <= 0)
        {
            ResetTimer();
            Session.SetBallCount(Session.BallCount + 1);
        }
        if (spinSecondCounter <= 0 && !Session.isSpinAvailable)
            MakeSpinReady();
        if (bagSecondCounter <= 0 && !Session.isBagAvailable)
            MakeBagReady();
    }

    // Between two instants, so that summer time and a change of zone neither add time nor take it away. A clock that
    // was set back, like a first start, counts as no time away.
    private static int MeasureTimeAway()
    {
        var stored = EncryptedPrefs.GetString(SaveKeys.SysString);
        if (!ClockStamp.TryRead(stored, out var left))
        {
            Log.Info(stored.Length == 0 ? "No time is stored" : $"The stored time \"{stored}\" cannot be read");
            return 0;
        }
        var away = WallClock.LocalNow - left;
        Log.Info($"Difference :{away}");
        return Math.Max(0, int.CreateSaturating(away.TotalSeconds));
    }

    private static int Remaining(int length, string keyOfSecondsRun, int secondsAway) =>
        int.CreateSaturating((double)length - Math.Truncate(EncryptedPrefs.GetFloat(keyOfSecondsRun)) - secondsAway);

    private void CatchUp(bool isStartUp)
    {
        SecondsPassed = MeasureTimeAway();
        OfferOfflineMoney();
        secondCounter = Remaining(maxTimeInSeconds, SaveKeys.LastLeftTime, SecondsPassed % maxTimeInSeconds);
        spinSecondCounter = Remaining(SpinTimeInSeconds, SaveKeys.LastSpinTimer, SecondsPassed);
        bagSecondCounter = Remaining(BagTimeInSeconds, SaveKeys.LastBagTimer, SecondsPassed);
        Log.Info($"Game Status{Session.isFirstRun}");
        if (!isStartUp)
            Log.Info($"Diff : {SecondsPassed + Math.Truncate(EncryptedPrefs.GetFloat(SaveKeys.LastSpinTimer))}");
        if (Session.isFirstRun)
            Session.SetBallCount(int.CreateSaturating((long)Data.Instance.remoteData.DefaultGameOvers * SessionData.BallsInAnOver));
        else
            Session.SetInitialBalls(SecondsPassed);
        if (isStartUp)
        {
            Session.SetSpinWheelAvailblityAtStart();
            Session.SetBagAvailblityAtStart();
        }
        if (Session.isFirstRun || spinSecondCounter <= 0)
            MakeSpinReady();
        if (Session.isFirstRun || bagSecondCounter <= 0)
            MakeBagReady();
        Log.Info("Setting Initial Balls");
        areValuesSet = true;
        Store();
    }

    private void OfferOfflineMoney()
    {
        if (!Lesson.Upgrade.IsLearnt || SecondsPassed / 60 < Session.GetOfflineEarningTimeThreshold())
            return;
        Session.SetOfflineMoney(SecondsPassed);
        ViewController.Instance.GetPopup<PopupOfflineEarning>(PopupName.OfflineEarning)!.Offer();
    }

    private void StoreOnLeaving()
    {
        Store();
        if (!areValuesSet)
            return;
        Log.Info($"{EncryptedPrefs.GetFloat(SaveKeys.LastSpinTimer)} Spin Time");
        Log.Info($"{EncryptedPrefs.GetFloat(SaveKeys.LastBagTimer)} Spin Time");
        Log.Info($"{EncryptedPrefs.GetString(SaveKeys.SysString)} Stored");
        Log.Info("Setting Initial Balls");
    }

    private void MakeSpinReady()
    {
        EncryptedPrefs.SetInt(SaveKeys.IsSpinAvailable, 1);
        (Session.isSpinAvailable, spinSecondCounter) = (true, 0);
    }

    private void MakeBagReady()
    {
        EncryptedPrefs.SetInt(SaveKeys.IsBagAvailable, 1);
        (Session.isBagAvailable, bagSecondCounter) = (true, 0);
    }

    private void Jump(Action change)
    {
        change();
        Store();
    }
}
