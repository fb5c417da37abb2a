/*
 * Checks that the game's lessons come up when they are due, can be followed or cut short, and give
 * control back afterwards. One test plays as a new player through launch after launch, while
 * StepOf names the step on show and PlayUntilAllIsLearnt keeps bowling until each Lesson is
 * learnt. The others bring about single steps by changing Session, the saved flags or the running
 * ball. Lessons already learnt are remembered by the installation, so a test that relaunches must
 * keep the same one.
 */
using UISystem;

namespace Hollowtide.Tests;

public sealed class TutorialTests
{
    private static SessionData Session => Data.Session;

    private static TutorialsHandler Tutorials => TutorialsHandler.Instance;

    /// <summary>
    /// Played through, everything happens in one launch. In the other two cases a launch ends at
    /// the first step not met before, and the loop starts another on the same installation until
    /// one gets to the end. Each cut launch adds a step to those met, so the number of launches is
    /// bounded by the number of steps.
    /// </summary>
    [Theory]
    [InlineData("played through")]
    [InlineData("closed")]
    [InlineData("killed")]
    public void A_first_run_by_pointer_meets_every_lesson_even_when_it_is_ended_at_each_step(string how)
    {
        using var installation = new Installation();
        var (met, isOver) = ("", false);
        while (!isOver)
            installation.LaunchAsNewPlayer(run =>
            {
                run.FrameSeconds = 1f / 15;
                run.AfterFrame = () =>
                {
                    // The brackets keep one step's name from being found inside a longer one.
                    if (StepOf(run) is not { } step || met.Contains($"[{step}]"))
                        return;
                    // The step is noted before the exception is thrown, so the next launch passes
                    // it and gets further.
                    met += $"[{step}]";
                    // The exception leaves the play from whatever depth it is at, since this runs
                    // after a frame, and is caught around PlayUntilAllIsLearnt.
                    if (how != "played through")
                        throw new OperationCanceledException();
                };
                try
                {
                    PlayUntilAllIsLearnt(run, cutsCorners: how != "played through");
                    // Lessons can stop time, so the scale must be back at 1 when the last one is
                    // over.
                    Assert.Equal((7, false, 1f), (Session.CurrentTutorialNumber, Tutorials.isTutorialActive, GameTime.Scale));
                    isOver = true;
                }
                catch (OperationCanceledException) when (how == "killed")
                {
                    run.Kill();
                }
                catch (OperationCanceledException)
                {
                    run.Quit();
                }
            });
        // The four extra names are those StepOf gives to steps that have no Lesson of their own.
        Assert.All([.. Enum.GetNames<Lesson>(), "the card", "swing 0", "swing 1", "steering"], step => Assert.Contains($"[{step}]", met));
    }

    [Fact]
    public void The_swing_steps_end_with_their_results_and_the_forced_upgrade_takes_what_there_is() => LaunchNew(run =>
    {
        run.WaitFor(GameState.Ready);
        run.Press(Key.Back);
        // Back must neither dismiss the lesson nor open a popup behind it.
        Assert.Equal((Lesson.BatSwing, 0), (run.LessonShown, run.OpenPopups().Length));
        run.StartDelivery(Shot.Perfect);
        // One ball is gone from the full bar of 24.
        Assert.Equal((Shot.Perfect, 23), (Batsman.Instance.currentShot, Session.BallCount));
        StopTheBallShortOfTheGround(run);

        run.StartDelivery(Shot.Perfect);
        // The cash is set after the result has paid, so the reward cannot raise it. The 30 are
        // less than the upgrade costs, yet the lesson grants the level and leaves 0 rather than a
        // debt.
        StopTheBallShortOfTheGround(run, () => Session.SetTotalCash(30));
        Assert.Equal(Lesson.Upgrade, run.LessonShown);
        run.FollowLesson();
        run.Wait(5);
        run.FollowLesson();
        // A second call straight to the handler must not raise Power beyond level 2.
        Tutorials.Object.FindAll<PowerupTutorial>().Single().OnApplyUpgrade();
        run.GetReadyToBowl();
        Assert.Equal((0, 2, false), (Session.totalCash, Session.GetUpgradeLevel(Upgrade.Power), Tutorials.isTutorialActive));

        // Bat 1 is still locked, so the shop has nothing to teach.
        run.Tap("Shop");
        run.Wait(1);
        Assert.Null(run.LessonShown);
    });

    [Fact]
    public void The_swipe_step_reads_a_swipe_after_a_bounce_and_takes_no_tap() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery();
        run.WaitUntil(() => Batsman.Instance.MayBounce);
        run.Tap(Deliveries.OpenGround);
        // Half a second lets the first chance to bounce pass, or the next wait would end at once
        // on the same one.
        run.Wait(0.5f);
        run.WaitUntil(() => Batsman.Instance.MayBounce);
        Tutorials.ShowSwipeMovementTutorial(1);
        // Neither this tap, nor the drag that runs 200 along and only 10 across, nor a call for
        // the bounce lesson may end the swipe step; time stays stopped and the tap count stays at
        // 2.
        run.Tap(Deliveries.OpenGround);
        run.Drag(Deliveries.OpenGround, Deliveries.OpenGround + new Vector2(10, 200));
        Tutorials.StartBounceTutorial();
        Assert.Equal((Lesson.Swipe, 2, 0f), (run.LessonShown, Batsman.Instance.TapCount, GameTime.Scale));
        // The swipe ends the lesson and sets time going again without being counted as a tap.
        run.Swipe(100);
        Assert.Equal((null, 2, 1f), (run.LessonShown, Batsman.Instance.TapCount, GameTime.Scale));
    });

    [Fact]
    public void No_step_starts_on_another_or_without_a_ball_and_each_follows_its_control() => Installation.LaunchOnce(run =>
    {
        run.EndDeliveryAt(400);
        run.CollectResult();
        // With their flags gone these lessons are due again, although this player had them behind
        // him.
        Forget(SaveKeys.IsBatShopShown, SaveKeys.IsBallShopShown, SaveKeys.IsPerfectSwingShown, SaveKeys.IsNoEnoughShown);
        ChallengesHandler.Instance.OnMainChallenegeComplete();
        // Ready has to be left and entered again for the round to open anew and bring up the
        // lessons now due.
        Session.ChangeState(GameState.None);
        Session.ChangeState(GameState.Ready);
        var shop = ViewController.Instance.GetPopup<PopupShop>(PopupName.Shop)!;
        // Asking the shop to go home during its lesson must not take it away, since the tile is
        // measured on it below.
        shop.OnHome();
        // The hole in the overlay must follow the tile at both extremes of the window's shape. The
        // half second gives the layout and the overlay time to settle.
        foreach (var aspect in (float[])[View.NarrowestAspect, View.WidestAspect])
        {
            View.Follow(aspect);
            run.Wait(0.5f);
            var tile = Interface.BoundsOf(shop.batSelection.bats[1].Object)!.Value;
            Assert.True(Tutorials.Overlay.Hole.Contains(tile));
            // The control found at the middle of the tile is the lesson's own, so a tap there goes
            // to the lesson and not to the shop beneath it.
            Assert.Equal("Lesson", Interface.ControlAt(new(tile.MidX, tile.MidY))?.Object.Name);
        }
        run.FollowLesson();
        run.Tap("Balls");
        run.Wait(0.5f);
        run.GetReadyToBowl();
        Assert.Equal((1, 1), (Session.batSelected, Session.ballSelected));

        // The perfect swing is due again too, but without a ball it must not start; the tap on the
        // ground brings the lesson about missing balls instead.
        Session.SetBallCount(0);
        Session.ChangeState(GameState.None);
        Session.ChangeState(GameState.Ready);
        run.Wait(1);
        run.Tap(Deliveries.OpenGround);
        Assert.Equal(Lesson.NoEnoughBalls, run.LessonShown);
        // A ball coming back removes the reason for the lesson, which must end by itself.
        Session.SetBallCount(1);
        Assert.False(Tutorials.isTutorialActive);
    });

    [Theory]
    [InlineData("a page")]
    [InlineData("a page, still opening")]
    [InlineData("Shop")]
    [InlineData("Bag")]
    public void A_lesson_that_comes_up_while_a_popup_is_open_leaves_a_way_out_by_pointer(string opened) => Installation.LaunchOnce(run =>
    {
        var frames = 0;
        run.AfterFrame = () => frames++;
        run.Restart();
        // Frames are counted from just after the restart, here and again below, so the two counts
        // can be compared.
        frames = 0;
        run.WaitFor(GameState.Ready);
        var roundOpensAt = frames;
        // The flag is deleted only after the walk-in has been measured, so the upgrade lesson
        // falls due in the next round and not in this one.
        EncryptedPrefs.DeleteKey(SaveKeys.IsUpgradeShown);

        // Each restart's walk-in takes as long, so the popup can be opened just before the round opens and the lesson with it.
        run.Restart();
        frames = 0;
        if (opened.StartsWith("a page", StringComparison.Ordinal))
        {
            run.Tap("Info");
            run.WaitFor(PopupName.About);
            // If the round opens after 120 frames, say, the page is tapped at frame 114 and is
            // still opening when the lesson falls due.
            if (opened == "a page, still opening")
                run.WaitUntil(() => frames >= roundOpensAt - 6);
            run.Tap("Disclaimer");
        }
        else
            run.Tap(opened);
        if (opened == "a page")
            run.WaitFor(PopupName.Disclaimer);
        // The round must not have opened yet, or the popup would have come after the lesson and
        // the case would prove nothing.
        Assert.Equal(GameState.None, Data.Session.CurrentState());
        run.WaitFor(GameState.Ready);
        run.Wait(0.5f);
        // The condition also does the playing: each check first fails if a lesson stands over an
        // open popup, then deals with whatever is in front, and only then asks whether the upgrade
        // lesson is learnt and over.
        run.WaitUntil(() =>
        {
            if (run.LessonShown is { } lesson && run.OpenPopups() is [var behind, ..])
                Assert.Fail($"The lesson {lesson} is up over the popup {behind}.");
            run.DealWithTheFront();
            return Lesson.Upgrade.IsLearnt && !Tutorials.isTutorialActive;
        }, what: "the upgrade lesson, followed by pointer");
        run.GetReadyToBowl();
        Assert.Equal((false, GameState.Ready), (Tutorials.isTutorialActive, Data.Session.CurrentState()));
    });

    private static void LaunchNew(Action<Run> script)
    {
        using var installation = new Installation();
        installation.LaunchAsNewPlayer(script);
    }

    private static void Forget(params string[] flags) => Array.ForEach(flags, EncryptedPrefs.DeleteKey);

    /// <summary>
    /// Ends a delivery without letting the ball land: the body is made kinematic so that physics no
    /// longer moves it, and the state is set to GameOver by hand. afterPayment runs once the result
    /// is collected but before the next round opens, so what it sets is in place when the next
    /// lesson is chosen. The last second gives that lesson time to appear.
    /// </summary>
    private static void StopTheBallShortOfTheGround(Run run, Action? afterPayment = null)
    {
        run.WaitFor(GameState.Gameplay);
        BallScript.Instance._rigidbody.IsKinematic = true;
        Session.ChangeState(GameState.GameOver);
        run.WaitFor(PopupName.GameOver);
        run.Tap("Collect");
        Assert.False(Tutorials.isTutorialActive);
        afterPayment?.Invoke();
        run.WaitFor(GameState.Ready);
        run.Wait(1);
    }

    /// <summary>
    /// The first arm that fits wins, so the upgrade card has to stand before the general arm, which
    /// would name it after its lesson. A swing step is recognised by an active tutorial with no
    /// lesson shown. Null means that nothing is being taught.
    /// </summary>
    private static string? StepOf(Run run) => run.LessonShown switch
    {
        Lesson.Upgrade when run.Sees("Tap the button to Upgrade") => "the card",
        { } lesson => $"{lesson}",
        _ when Tutorials.isTutorialActive => $"swing {Tutorials.CurrentActiveIndex}",
        _ => PopupSwipeControl.Instance.isActive ? "steering" : null,
    };

    // It takes some thirty deliveries to run out of balls and to win three challenges.
    private static void HurryTheLateLessons(Run run)
    {
        run.GetReadyToBowl();
        Data.Instance.challengeData.challenegeData.currentChallenges.FindAll(challenge => !challenge.isCompleted).ForEach(run.Complete);
        // The bar is emptied only until its lesson is learnt; after that it would just hold up the
        // deliveries still needed.
        if (!Lesson.NoEnoughBalls.IsLearnt)
            Session.SetBallCount(0);
    }

    private static void PlayUntilAllIsLearnt(Run run, bool cutsCorners)
    {
        // A lesson that never comes would keep the loop going for ever, so it fails after 80
        // deliveries, well above the thirty or so that natural play needs.
        const int Patience = 80;
        var player = new FairPlayer(run, seed: 1);
        for (var deliveries = 0; Array.Exists(Enum.GetValues<Lesson>(), lesson => !lesson.IsLearnt); deliveries++)
        {
            Assert.True(deliveries < Patience, "Some lesson never came.");
            // The earlier swing steps need balls to bowl, so nothing is hurried before the upgrade
            // lesson is learnt.
            if (cutsCorners && Lesson.Upgrade.IsLearnt)
                HurryTheLateLessons(run);
            player.Prepare();

            // A shop lesson that was cut short waits for the next visit.
            if (run.LessonShown is null && !Lesson.BallShop.IsLearnt && Data.Instance.challengeData.challenegeData.BallUnlockIndex > 1)
            {
                run.Tap("Shop");
                run.WaitFor(PopupName.Shop);
                run.Tap("Balls");
                run.GetReadyToBowl();
            }
            player.Swing();
            player.BounceUntilAtRest();
        }
        run.GetReadyToBowl();
    }
}
