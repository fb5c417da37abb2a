/*
 * Assembles the playing scene under one root: data and sound first, then the round itself, the
 * screens, and the services and timers. Build runs through the scene's constructor argument, and
 * its order matters where a later part needs an earlier one. Goals and Round are helpers that wire
 * objects to each other before handing back a single branch.
 */
using UISystem;

namespace Hollowtide.Content;

/// <summary>The scene in which the game is played.</summary>
public static class GameScene
{
    /// <summary>
    /// LaunchScene passes this name to its loader, so both sides must use the constant.
    /// </summary>
    public const string Name = "SampleScene 5";

    public static Scene Scene { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.AddChild("Data").With(Records.NewHolder(), new GameEvents());
        root.AddChild(Sounds.NewPlayer());
        root.AddChild(Round());
        // Kept because the leaderboard pop-ups are built for this stage and the lessons need its
        // ViewController.
        var stage = root.AddChild(GameScreens.Build());
        root.AddChild("Leaderboards").With(BoardPopups.ClientFor(stage), new LeaderboardHandler());
        root.AddChild(LessonScreens.Build(stage.Get<ViewController>()));
        root.AddChild("Adverts").Add(new AdsManager());
        root.AddChild(Goals());
        root.AddChild("Timers").With(new TimeManager(), new LocalNotificationsHandler());
    }

    private static SceneObject Goals()
    {
        // The handler must refer to the same banner that is added as a child below, so it is built
        // once.
        var banner = ChallengeScreens.Banner();
        return new SceneObject("Goals")
            .With(new ChallengesHandler { allchallengeData = Records.Session._ChallengeData, nonIntrusivePopup = banner })
            .With(new WordCollectionManager())
            .With(banner.Object, DailyScreens.Banner().Object);
    }

    // The camera comes first, so that whatever keeps a place in the view finds it already moved.
    private static SceneObject Round()
    {
        // The ball and the bowler's end share one leather, and the camera needs the ball, so both
        // are made ahead of the list.
        var leather = MatchBall.NewLeather();
        var ball = MatchBall.Build(leather);
        return new SceneObject("Round").With(Daylight.NewSky()).With(
            FollowCamera.Build(ball.Object, Pitch.Meter()), ball.Object, CricketGround.Build(), Road.Build(),
            Pitch.BatsmansEnd(), Pitch.BowlersEnd(ball, leather), Spawners.Build(), WorldEffects.Build(),
            BagOnTheGrass.Build(), Cues.Build());
    }
}
