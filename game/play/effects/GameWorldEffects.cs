/*
 * Marks where the ball ended when the round goes to GameOver, and at Ready hides that mark and
 * moves the best distance's line and marker to the high score. Both take their numbers from the
 * session. The burst methods stand apart from the round's state and play when called.
 */
namespace Hollowtide;

/// <summary>The markers of this delivery's distance and of the best, and the bursts that go with rewards.</summary>
public sealed class GameWorldEffects : RoundWatcher<GameWorldEffects>
{
    private const float LineSeconds = 0.3f, MarkerSeconds = 0.5f;

    private static readonly Vector3 BurstPlace = new(0, 0, 5), SingleBurstLift = new(0, 1.31f, 0);
    private static readonly Vector3 MarkerFrom = new(2, 15, 0), MarkerTo = new(2, 1.45f, 0), LineBelowBall = new(0, -0.22f, 0);
    private static readonly Vector3 BestLinePlace = new(0, 0.05f, 0), BestMarkerPlace = new(2, 1.85f, 0);

    /// <summary>Its first child carries the label, and its second is the badge of a new best.</summary>
    public required SceneObject distanceMarker { get; init; }

    /// <summary>Its first child carries the label.</summary>
    public required SceneObject highestDistanceMarker { get; init; }

    public required SceneObject dottedLine { get; init; }

    public required SceneObject highestDottedLine { get; init; }

    public required Emitter coinScatter { get; init; }

    public required Emitter levelUp { get; init; }

    public required Emitter OnCharacterBuyEffect { get; init; }

    public required Emitter OnClaimChallengeRewardEffect { get; init; }

    /// <summary>How the marker drops.</summary>
    public required Curve markerCurve { get; init; }

    private static Vector3 BallPosition => BallScript.Instance.Object.Position;

    /// <summary>
    /// A double burst plays at (0, 0, 5), a single one higher, at (0, 1.31, 5).
    /// </summary>
    public void CoinScatter(bool isDouble) => PlayAt(coinScatter, isDouble ? BurstPlace : BurstPlace + SingleBurstLift);

    public void LevelUp() => PlayAt(levelUp, BurstPlace);

    /// <summary>A Perfect shot needs nothing from here: its effects belong to the bat and the ball.</summary>
    public void Perfect() { }

    public void CharacterBuyEffect() => OnCharacterBuyEffect.Play();

    public void ClaimRewardEffect() => OnClaimChallengeRewardEffect.Play();

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.GameOver)
            MarkTheDistance();
        else if (state == GameState.Ready)
            MarkTheBest();
    }

    private static void PlayAt(Emitter burst, Vector3 position)
    {
        burst.Object.Position = position;
        burst.Play();
    }

    private static void Write(SceneObject marker, int metres) => marker.Children[0].Get<Label>().Text = $"{metres}\n Meters";

    private void MarkTheDistance()
    {
        distanceMarker.Active = dottedLine.Active = true;
        // X is zeroed so that the line keeps to the middle however far sideways the ball went.
        dottedLine.Position = BallPosition with { X = 0 } + LineBelowBall;
        // The line grows along Z from nothing, and the closing callback leaves it at exactly full
        // scale.
        StartRoutine(Helper.Over(
            LineSeconds, share => dottedLine.LocalScale = new Vector3(1, 1, share), () => dottedLine.LocalScale = Vector3.One));
        // Set both ways each time, so a badge from an earlier best does not stay on.
        distanceMarker.Children[1].Active = Data.Session.IsHighScore();
        // The ball's position is read anew at each step, so the marker keeps with a ball that
        // still moves, while the line stays put. It drops from 15 above the ball to 1.45; a curve
        // value of 0.5 gives 8.225. The clamp keeps a curve that overshoots from carrying it past
        // either end.
        StartRoutine(Helper.Over(MarkerSeconds, share =>
            distanceMarker.Position = BallPosition + Vector3.Lerp(MarkerFrom, MarkerTo, Maths.Clamp01(markerCurve(share)))));
        Write(distanceMarker, Data.Session.GetDistanceCovered());
    }

    private void MarkTheBest()
    {
        var z = Data.Session.GetHighScorePosition();
        distanceMarker.Active = dottedLine.Active = false;
        // A high score position of 0 gives no line.
        highestDottedLine.Active = z > 0;
        highestDottedLine.Position = BestLinePlace with { Z = z };
        highestDistanceMarker.Position = BestMarkerPlace with { Z = z };
        Write(highestDistanceMarker, Data.Session.GetHighestDistanceCovered());
    }
}
