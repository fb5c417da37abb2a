namespace Hollowtide;

/// <summary>The rules of the ball: what each contact and each trigger does, and how rolling brings it to rest.</summary>
public sealed class BallScript : Singleton<BallScript>
{
    /// <summary>The ball gains mass while it touches something. Above this it has stopped flying.</summary>
    public const float RollingMass = 1.2f;

    private const float GroundedMass = 1.4f;
    private const float GainPerStepOfContact = 0.016f;
    private const float maxTimeGravity = 4;
    private const float BounceWindowSeconds = 0.3f;
    private const float TrailTurnRate = 10;
    private const float SwipeLessonRange = 150;

    // Traffic can jostle a ball for ever, and springs could pass it on for ever. Either ends at its next contact.
    private const float LongestStall = 30, LongestFlight = 300;

    private bool isFirstBounce;
    private float currentTime, furthestZ;
    private double launchedAt, lastAdvancedAt;

    // Kept here because the effects' object is turned by the ball's spin between frames.
    private Vector3 trailForward = -Vector3.UnitZ;

    public required Body _rigidbody { get; init; }

    public required BallParticleEffectsHandler BallEffectsHandler { get; init; }

    /// <summary>Flies to the corner of the screen when a diamond is collected.</summary>
    public required Template floatingDiamondPrefab { get; init; }

    /// <summary>The ball is on the ground or has only just left it, so a tap would bounce it.</summary>
    public bool CanBounce { get; set; }

    public bool isGrounded { get; set; }

    public Shot currentShotType { get; private set; }

    /// <summary>The letter by which the player is to be taught to swipe. It may have been destroyed since.</summary>
    public SceneObject? TutorialLetter { get; set; }

    // Until the hit the bowler carries the ball, and what it brushes on the way is neither a landing nor a stop.
    private static bool IsInFlight => Data.Session.CurrentState() == GameState.Gameplay;

    private bool HasOutstayed => GameTime.Elapsed - lastAdvancedAt > LongestStall || GameTime.Elapsed - launchedAt > LongestFlight;

    public void BeginFlight(Shot shot)
    {
        (isFirstBounce, currentShotType, furthestZ) = (true, shot, Object.Position.Z);
        launchedAt = lastAdvancedAt = GameTime.Elapsed;
    }

    protected override void OnEnabled() => isGrounded = false;

    protected override void OnFrame()
    {
        if (!IsInFlight)
            return;
        TurnTrail();
        isGrounded |= _rigidbody.Mass > GroundedMass;
        if (Object.Position.Z > furthestZ + 1)
            (furthestZ, lastAdvancedAt) = (Object.Position.Z, GameTime.Elapsed);
        LookForTheTutorialLetter();
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Tag == Tags.HitShot)
            MeetTheBat();
        if (!IsInFlight)
            return;
        if (isFirstBounce && currentShotType == Shot.Perfect)
            BallEffectsHandler.PlayFirstPerfectBounceBurst();
        (isGrounded, isFirstBounce, currentTime) = (true, false, 0);
        if (other.Tag == Tags.Ground)
            Land();
        else
            AudioManager.Instance.PlayClip(ClipType.BallBounce);
        BallEffectsHandler.DisableBallEffects();
        ChallengesHandler.Instance.OnChallenegeConditionTriggered(Tags.DeedOfHitting(other.Tag));

        // A bounce is a step of contact too, so each one leaves the ball a little slower through the air.
        if (HasOutstayed)
            Stop();
        else
            OnContactContinued(other);
    }

    protected override void OnContactContinued(Collider other)
    {
        if (!IsInFlight)
            return;
        isGrounded = true;
        currentTime += GameTime.Step;
        if (currentTime > maxTimeGravity)
        {
            Stop();
            return;
        }
        _rigidbody.Mass += GainPerStepOfContact;
        _rigidbody.Drag += GainPerStepOfContact;
    }

    protected override void OnContactEnded(Collider other)
    {
        if (!IsInFlight)
            return;
        isGrounded = false;
        Helper.Execute(this, () => CanBounce = false, BounceWindowSeconds);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.PoolBlock when other.Object.Parent?.Find<RoadBlockType>() is { intialRoad: false } block:
                RoadManager.Instance.Pass(block);
                break;
            case Tags.Spring:
                Spend(other, ClipType.SpringHit);
                Baller.Instance.DoSpringBounce();
                break;
            case Tags.Diamond:
                Spend(other, ClipType.DiamondCollect);
                BallEffectsHandler.DiamondCollect.Play();
                Data.Session.AddCoins(1);
                ChallengesHandler.Instance.OnChallenegeConditionTriggered(TypeOfAchievement.Diamonds);
                Scenes.Spawn(floatingDiamondPrefab, Object.Position);
                break;
            case [>= 'A' and <= 'Z' and var letter]:
                Spend(other, ClipType.LetterCollect);
                other.Object.Destroy();
                WordCollectionManager.Instance.CollectedLetter(char.ToLowerInvariant(letter));
                BallEffectsHandler.LetterCollect.Play();
                break;
        }
    }

    // A pick-up acts once, however often the ball comes back to it.
    private static void Spend(Collider pickUp, ClipType sound)
    {
        pickUp.Enabled = false;
        AudioManager.Instance.PlayClip(sound);
    }

    private static void MeetTheBat()
    {
        Log.Info("It Arrived-----11");
        if (Data.Session.CurrentState() != GameState.Bowling)
            return;
        Log.Info("It Arrived");
        Baller.Instance.HitBall();
    }

    private void Land()
    {
        CanBounce = true;
        if (TutorialsHandler.Instance.CheckForBounce)
            TutorialsHandler.Instance.StartBounceTutorial();
    }

    private void LookForTheTutorialLetter()
    {
        if (TutorialLetter is not { IsDestroyed: false } letter || Vector3.Distance(letter.Position, Object.Position) >= SwipeLessonRange)
            return;
        if (Lesson.Swipe.IsLearnt)
            TutorialLetter = null;
        else
            TutorialsHandler.Instance.ShowSwipeMovementTutorial(letter.LocalPosition.X > 0 ? 1 : -1);
    }

    private void Stop()
    {
        (CanBounce, isGrounded) = (false, true);
        (_rigidbody.UsesGravity, _rigidbody.IsKinematic) = (false, true);
        _rigidbody.Mass = Math.Max(_rigidbody.Mass, GroundedMass + GainPerStepOfContact);
        Data.Session.SetCarBreaks(true);
    }

    // Points the effects back along the flight, flattened to half its slope.
    private void TurnTrail()
    {
        if (_rigidbody.Velocity == Vector3.Zero)
            return;
        var backward = _rigidbody.Velocity * new Vector3(-1, -0.5f, -1);
        trailForward = Vector3.Lerp(trailForward, backward, Maths.Clamp01(TrailTurnRate * GameTime.Delta)).Direction();
        BallEffectsHandler.Object.Forward = trailForward;
    }
}
