using UISystem;

namespace Hollowtide;

// The player's hand on the round: the tap that starts a delivery, the taps that bounce the ball on, and the swipe.
public sealed partial class Batsman
{
    public const int TapsInADelivery = 3;
    public const int LevelThatSteers = 4;

    /// <summary>Bounce taps left in this delivery.</summary>
    public int TapCount { get; private set; } = TapsInADelivery;

    /// <summary>A tap now would bounce the ball.</summary>
    public bool MayBounce =>
        Data.Session.CurrentState() == GameState.Gameplay && TapCount > 0 && Ball.CanBounce && !TutorialsHandler.Instance.checkForSwipe;

    private static BallScript Ball => Baller.Instance.Ball;

    public bool IsPointerOverUIObject() => Interface.IsPointerOverControl;

    /// <summary>Uses a ball, fixes the shot from the meter and sets the bowler off.</summary>
    public void BeginDelivery()
    {
        var meter = SpeedometerHandler.Instance;
        (Ball.CanBounce, TapCount) = (false, TapsInADelivery);
        Data.Session.SetDistanceCovered(0);
        meter.DoArrowEffectOnSelect();
        AudioManager.Instance.PlayClip(ClipType.TabClick);
        Data.Session.ChangeState(GameState.Bowling);
        currentShot = currentShotSaver = SpeedometerHandler.ShotFor(meter.DirectionValue);
        (Ball._rigidbody.UsesGravity, Ball._rigidbody.IsKinematic) = (false, false);
        if (currentShot == Shot.Perfect)
            ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.perfecthit);
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.BallHit);
        Baller.Instance.DoBowling();
        shotCount++;
    }

    /// <summary>Spends a tap on a bounce. The bounce comes first, for its strength depends on the taps that were left.</summary>
    public void BounceTheBall()
    {
        Baller.Instance.DoBounce();
        TapCount--;
        Ball.CanBounce = false;
    }

    protected override void OnFrame()
    {
        var state = Data.Session.CurrentState();
        if (state != GameState.Gameplay && (Input.WasPressed || Input.WasKeyPressed(Key.R)) && IsPointerOverUIObject())
            return;

        // Only a swipe lets time run again, so it is read whether or not the ball could be steered.
        if (TutorialsHandler.Instance.checkForSwipe)
            SwipeInputControl.Instance.SwipeHandle();
        else if (state == GameState.Gameplay)
            FollowTheFlight();
        else if (state == GameState.Ready && Input.WasPressed)
            TapAtTheCrease();
        if (Input.WasKeyPressed(Key.R))
            Restart();
    }

    private static void Restart()
    {
        foreach (var earnings in ViewController.Instance.Object.FindAll<PopupEarnings>())
            earnings.Settle();
        TimeManager.Instance.Store();
        GameTime.Scale = 1;
        Data.Session.ChangeState(GameState.Ready);
        Scenes.LoadFirst();
    }

    private void TapAtTheCrease()
    {
        var session = Data.Session;
        if (session.GetBallCount() < 1)
        {
            ViewController.Instance.ShowPopup(PopupName.NoEnoughBalls);
            return;
        }
        var touched = BagObject.UnderThePointer();
        if (touched is not null)
            Log.Info(touched.Name);
        if (touched?.Layer == Layers.MagicBag)
        {
            BagHandler.Instance.OnBagClicked();
            return;
        }
        if (ViewController.Instance.GetScreen<ScreenMainMenu>(ScreenName.Main)!.upgrades.activeUpgradeUI is { } openCard)
        {
            openCard.ToggleActivation(false);
            return;
        }
        if (session.ZoneSlow >= 1)
            session.SetSpecialPower(SpecialPowerType.ZoneSlow, session.ZoneSlow - 1);
        BeginDelivery();
    }

    private void FollowTheFlight()
    {
        Data.Session.SetDistanceCovered(Math.Abs(Object.Position.Z - Ball.Object.Position.Z));
        if (Input.WasPressed && MayBounce && !IsPointerOverUIObject())
            BounceTheBall();
        if (Data.Session.GetPlayerLevel() >= LevelThatSteers && TapCount == TapsInADelivery)
            SwipeInputControl.Instance.SwipeHandle();
    }
}
