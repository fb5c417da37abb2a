/*
 * Builds the ball as one object that carries its physics body and script, with a child for the
 * look and another for the effects. Build makes the body and effects while it fills in the script,
 * so the script it returns already refers to parts on the same object. The look has its own child
 * because BallLook scales and lifts it, which leaves the body's place and radius as they are.
 */
namespace Hollowtide.Content;

/// <summary>The one ball of the game, with its physics, its look and the effects that ride on it.</summary>
internal static class MatchBall
{
    private const float Radius = 0.25f, FastestSpin = 5000;

    public static Material NewLeather() => new() { Outline = 0.025f, Gloss = 0.6f };

    public static BallScript Build(Material leather)
    {
        var ball = new SceneObject("Ball");
        // Starts off, because BallLook sets Enabled again on each late frame from the session's
        // state.
        var streak = new Trail { Width = 0.55f, Seconds = 0.12f, Colour = Palette.White with { A = 0.85f }, Enabled = false };
        ball.AddChild("Look")
            .With(new Model(Balls.Mesh) { Material = leather, Shadow = Shadow.Spot }, streak, new BallLook { Streak = streak });
        return ball.Add(new BallScript
        {
            _rigidbody = ball.Add(new Body { Radius = Radius, IsKinematic = true, MaxAngularSpeed = FastestSpin }),
            BallEffectsHandler = Effects(ball.AddChild("Effects")),
            floatingDiamondPrefab = () => Pickups.FloatingDiamond().With(new GemCollectEffect()),
        });
    }

    private static BallParticleEffectsHandler Effects(SceneObject carrier)
    {
        // The handler receives this same trail as BallTrail, so it has to be made first.
        var trail = carrier.AddChild(BallEffects.ThrowTrail()).Get<Trail>();
        trail.Enabled = false;
        carrier.AddChild(BallEffects.Wisps());
        // The colours follow the order of the Villain values, so an index matches a villain's
        // number only while those run from 0 without gaps.
        return carrier.Add(new BallParticleEffectsHandler
        {
            TrailsContainer = carrier.AddChild(BatStyles.Flights()),
            BurstEffectsContainer = carrier.AddChild(BatStyles.Landings()),
            BallBounce = Impacts.Bounce,
            BatFlash = Impacts.BatFlash,
            DiamondCollect = carrier.AddChild(BallEffects.DiamondCollect()).Get<Emitter>(),
            LetterCollect = carrier.AddChild(BallEffects.LetterCollect()).Get<Emitter>(),
            PerfectHitEffect = carrier.AddChild(BallEffects.PerfectHit()).Get<Emitter>(),
            RegularHitEffect = carrier.AddChild(BallEffects.RegularHit()).Get<Emitter>(),
            BallTrail = trail,
            BallTrailColors = [.. Enum.GetValues<Villain>().Select(Cast.TrailColour)],
        });
    }
}
