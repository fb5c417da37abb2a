using UISystem;

namespace Hollowtide;

// Each step's start, and the action that its screen's button performs for the player.
public sealed partial class TutorialsHandler
{
    /// <summary>The bat and the ball that the shop steps choose: the first that has to be unlocked.</summary>
    public const int FirstPrize = 1;

    public required SceneObject LeftHand { get; init; }

    public required SceneObject RightHand { get; init; }

    public required Text SwipeTutorialText { get; init; }

    /// <summary>The meter holds its needle at the centre.</summary>
    public bool fixArrowForPerfect { get; private set; }

    /// <summary>The ball's next landing starts the bounce step.</summary>
    public bool CheckForBounce { get; private set; }

    /// <summary>The flight stands still until the player swipes.</summary>
    public bool checkForSwipe { get; private set; }

    private static PopupShop Shop => ViewController.Instance.GetPopup<PopupShop>(PopupName.Shop)!;

    private bool IsSwingUnderWay =>
        isTutorialActive && !checkForSwipe && (Lesson)CurrentActiveIndex is Lesson.BatSwing or Lesson.PerfectHit;

    public void StartBatSwingTutorial() => TryStartSwing(Lesson.BatSwing);

    public void OnBatSwingAction()
    {
        if (IsShowing(Lesson.BatSwing))
            Swing();
    }

    public void StartPerfectHitTutorial()
    {
        if (TryStartSwing(Lesson.PerfectHit))
            fixArrowForPerfect = CheckForBounce = true;
    }

    public void OnPerfectSwingAction()
    {
        if (!IsShowing(Lesson.PerfectHit))
            return;
        Swing();
        Lesson.PerfectHit.MarkLearnt();
        fixArrowForPerfect = false;
    }

    /// <summary>A delivery's result has been paid, which ends the swing step that began it.</summary>
    public void OnResultPaid()
    {
        if (IsSwingUnderWay)
            Finish((Lesson)CurrentActiveIndex);
    }

    /// <summary>It takes over from the perfect-hit step, which is still running when its ball lands.</summary>
    public void StartBounceTutorial()
    {
        if (isTutorialActive && !IsSwingUnderWay)
            return;
        Start(Lesson.Bounce);
        (CheckForBounce, GameTime.Scale) = (true, 0);
    }

    public void OnBounceAction()
    {
        if (!IsShowing(Lesson.Bounce))
            return;
        (CheckForBounce, GameTime.Scale) = (false, 1);
        Batsman.Instance.BounceTheBall();
        Finish(Lesson.Bounce);
    }

    public void StartShopBatTutorial() => TryStart(Lesson.BatShop);

    public void OnShopBatAction()
    {
        Shop.batSelection.OnSelectBat(FirstPrize);
        Finish(Lesson.BatShop);
    }

    public void StartBallShopTutorial() => TryStart(Lesson.BallShop);

    public void OnBallShopAction()
    {
        Shop.ballSelection.OnSelectBall(FirstPrize);
        Finish(Lesson.BallShop);
    }

    /// <summary><see cref="PowerupTutorial"/> takes it from here.</summary>
    public void StartUpgradeTutorial() => TryStart(Lesson.Upgrade);

    public void StartNoEnoughBallsTutorials() => TryStart(Lesson.NoEnoughBalls);

    public void OnNoEnoughBallsAction()
    {
        if (IsShowing(Lesson.NoEnoughBalls))
            Finish(Lesson.NoEnoughBalls);
    }

    /// <summary>The side that is shown is the one on which the spawner laid the letter, whatever the caller says.</summary>
    public void ShowSwipeMovementTutorial(int dir)
    {
        if (isTutorialActive)
            return;
        isTutorialActive = true;
        foreach (var screen in TutorialScreens)
            screen.Active = screen == TutorialScreens[(int)Lesson.Swipe];
        var isRight = ProjectileCollectiblesSpawningHandler.Instance.isRight;
        SwipeTutorialText.Value = isRight ? "Swipe right to collect letter" : "Swipe left to collect letter";
        (RightHand.Active, LeftHand.Active) = (isRight, !isRight);
        StartSwipeTutorial();
    }

    public void StartSwipeTutorial() => (checkForSwipe, GameTime.Scale) = (true, 0);

    public void OnSwipeTutorialAction()
    {
        (isTutorialActive, checkForSwipe, GameTime.Scale) = (false, false, 1);
        TutorialScreens[(int)Lesson.Swipe].Active = false;
        Lesson.Swipe.MarkLearnt();
    }

    // A swing uses a ball, so with none in the bar its step waits for another delivery.
    private bool TryStartSwing(Lesson lesson) => Session.GetBallCount() > 0 && TryStart(lesson);

    private void Swing()
    {
        Batsman.Instance.BeginDelivery();
        HideActiveTutorial();
    }
}
