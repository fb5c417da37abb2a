/*
 * Builds the batsman's end, the bowler's end and the shot meter as separate objects for the scene
 * to place. At each end a figure is made for every member of its enum, inactive at first, and the
 * whole set goes to one controller, Batsman or Baller. Both arrays follow the order of the enum's
 * values, so adding or renumbering a member shifts the places after it.
 */
namespace Hollowtide.Content;

/// <summary>The two ends of the pitch, the players who stand at them, and the shot meter.</summary>
internal static class Pitch
{
    private const float SwipeAcceleration = 45;

    // The walls are moved once in a frame, and so are big enough for the fastest ball never to get round them.
    private static readonly Vector3 WallSize = new(40, 20_000, 20_000);

    public static SceneObject BatsmansEnd()
    {
        var crease = new SceneObject("Batsman") { LocalPosition = Cast.Crease };
        BatsmanControlling[] friends = [.. Enum.GetValues<Character>().Select(Friend)];
        crease.With(
            new Batsman { BatsmanObject = friends, batPrefabs = [.. Enumerable.Range(0, Bats.Count).Select(Bat)] },
            new SwipeInputControl { values = SwipeAcceleration });
        // The friends hang beside the crease object and not under it, so the entrance place that
        // Friend gives them is not shifted by Cast.Crease.
        return new SceneObject("Batsman's end").With([crease, .. friends.Select(friend => friend.Object)]);
    }

    /// <summary>
    /// Pass the same leather that MatchBall.Build put on the ball, or the Baller would hold a
    /// material that the ball does not wear. The run-up goes from Z 22 to Z 12 at an unchanged X,
    /// which makes it 10 long and straight.
    /// </summary>
    public static SceneObject BowlersEnd(BallScript ball, Material leather)
    {
        var end = new SceneObject("Bowler's end");
        BallerControlling[] bowlers = [.. Enum.GetValues<Villain>().Select(Bowler)];
        return end.With([.. bowlers.Select(bowler => bowler.Object)]).With(new Baller
        {
            Ballers = bowlers,
            Ball = ball,
            BallDestinationPos = end.AddChild("Hit point", BallerControlling.HitPoint),
            BallerInitialPos = end.AddChild("Mark", new Vector3(2.2f, 0, 22)),
            BallerDestinationPos = end.AddChild("End of the run-up", new Vector3(2.2f, 0, 12)),
            BallMaterial = leather,
            Balltexture = [.. Enumerable.Range(0, Balls.Count).Select(Balls.Design)],
            LeftBorder = end.AddChild(Wall("Left wall", side: -1)),
            RightBorder = end.AddChild(Wall("Right wall", side: 1)),
        });
    }

    public static SceneObject Meter()
    {
        var meter = new ShotMeter();
        // The needle's curve keeps 70% of an even sweep and takes 30% from Curves.Smooth.
        meter.Needle.Add(new SpeedometerHandler
        {
            pingPongAngle = ShotMeter.Swing,
            DirectionMultiplier = ShotMeter.ReadingScale,
            curve = share => float.Lerp(share, Curves.Smooth(share), 0.3f),
            arrowObject = meter.Arrow,
        });
        return meter.Root;
    }

    private static BatsmanControlling Friend(Character who)
    {
        var figure = Cast.Batsman(who, new BatsmanExitBehaviour());
        (figure.Object.Active, figure.Object.LocalPosition) = (false, Cast.Entrance);
        return figure.Object.Add(new BatsmanControlling { animator = figure.Animator, wrist = figure.Hand, shotDelay = Cast.ShotDelays });
    }

    /// <summary>
    /// Gives a factory that remembers its number, so each call builds a new bat with its own
    /// sparks.
    /// </summary>
    private static Template Bat(int number) => () =>
    {
        var bat = Bats.Build(number);
        var sparks = bat.Children[0].AddChild(Impacts.SwingSparks());
        bat.Children[0].Add(new BatEffects { BatSwingEffects = sparks.Get<Emitter>(), TrailIndex = number });
        return bat;
    };

    private static BallerControlling Bowler(Villain who)
    {
        var figure = Cast.Bowler(who, new BallExitBehavior());
        figure.Object.Active = false;
        // Each bowler has a PitchedThrow of its own, because that object remembers the height of
        // the hand from the call with share 0 and uses it for the rest of the throw.
        return figure.Object.Add(new BallerControlling
        {
            animator = figure.Animator,
            bowlingCurve = new PitchedThrow(figure.Hand).Aim,
            BallParentObject = figure.Hand,
            BallInitialPos = figure.Hand.AddChild("Ball's place"),
        });
    }

    /// <summary>
    /// The box is pushed outward by half its thickness, so its inner face lies exactly on the
    /// border. With side -1 the object stands at -BorderX and the box runs from there to 40 further
    /// left.
    /// </summary>
    private static SceneObject Wall(string name, float side) =>
        new SceneObject(name) { LocalPosition = Vector3.UnitX * (side * Baller.BorderX) }
            .With(new BoxCollider { Centre = Vector3.UnitX * (side * WallSize.X / 2), Size = WallSize });
}
