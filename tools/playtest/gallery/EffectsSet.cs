/*
 * Takes its sheets in one launch, each leaving the game where the next picks it up. The first
 * delivery gives the "perfect" and "bounce" sheets; after that, Hit ends whatever delivery is
 * going on and starts one with the wanted shot, level and bat. After waits and then snaps, so the
 * times in a strip add up. The rewards are called directly, with no flight.
 */
namespace Hollowtide.Playtest;

/// <summary>The effects as they are met in real deliveries: the hit, each bat's comet and landing, the cues and the rewards.</summary>
internal sealed class EffectsSet : GallerySet
{
    private const int Width = 360, Height = 640;

    private static BallScript Ball => BallScript.Instance;

    public override void Take(Studio studio)
    {
        var run = studio.Run;
        run.LaunchGame();
        run.WaitFor(GameState.Ready);
        var spring = RandomPowerupSpawningHandler.Instance.Powerups[1];
        run.ClearTheRoad();
        // Put there for the meter's pictures only, and destroyed before the delivery starts.
        var bag = Scenes.Spawn(MagicBag.Build, MagicBag.Spot);
        run.Wait(1.5f);
        studio.Sheet("meter", [studio.Snap("9:20", 360, 800), studio.Snap("3:4", 600, 800), studio.Snap("9:16", 450, 800)]);
        bag.Destroy();

        run.StartDelivery(Shot.Perfect);
        List<Snapshot> strip = [After(0.28f, "the tap"), After(1.5f, "the throw")];
        run.WaitFor(GameState.Gameplay);
        // Each wait, and its caption, counts from the picture before. The pictures are thus taken
        // 0.05, 0.2, 0.4, 0.7, 1.1, 1.7, 2.5 and 3.7 s after play begins.
        strip.AddRange(((float[])[0.05f, 0.15f, 0.2f, 0.3f, 0.4f, 0.6f, 0.8f, 1.2f])
            .Select(seconds => After(seconds, $"+{seconds} s")));
        studio.Sheet("perfect", strip, columns: 5);

        run.WaitUntil(() => Ball.Object.Position.Y < 25 && Ball._rigidbody.Velocity.Y < 0);
        strip = [After(0, "falling"), After(0.3f, "nearly down")];
        // The pictures follow at 0.05 and 0.15 s after a bounce becomes possible, and the tap
        // comes right after the second, while it still counts.
        run.WaitUntil(() => Ball.CanBounce);
        strip.AddRange([After(0.05f, "down"), After(0.1f, "now")]);
        run.Tap(Deliveries.OpenGround);
        strip.AddRange([After(0.06f, "tapped"), After(0.15f, "rising"), After(0.8f, "up again")]);
        // Speed alone won't do, as a ball may also be slow in the air; it must be on the ground as
        // well.
        run.WaitUntil(() => Ball._rigidbody.Velocity.Length() < 12 && Ball.isGrounded);
        strip.Add(After(0, "rolling"));
        run.FinishDelivery();
        strip.AddRange([After(0.25f, "at rest"), After(0.6f, "marked")]);
        studio.Sheet("bounce", strip, columns: 5);

        var (flights, landings) = (new List<Snapshot>(), new List<Snapshot>());
        // One delivery for each trail the ball carries, with the trail's index used as the bat.
        // Each delivery gives one picture to both sheets.
        for (var bat = 0; bat < Ball.BallEffectsHandler.TrailsContainer.Children.Count; bat++)
        {
            Hit(Shot.Perfect, level: 1, bat);
            flights.Add(After(2.6f, Ball.BallEffectsHandler.CurrentBetterHitEffect.Object.Name));
            run.WaitUntil(() => Ball.isGrounded || Ball.CanBounce);
            landings.Add(After(0.13f, Ball.BallEffectsHandler.CurrentBetterHitEffect.Object.Name));
        }
        studio.Sheet("flights", flights, columns: 5);
        studio.Sheet("landings", landings, columns: 5);

        strip = [];
        foreach (var (shot, level) in ((Shot, int)[])[(Shot.Good, 1), (Shot.Better, 1), (Shot.Perfect, 20), (Shot.Perfect, 75)])
        {
            Hit(shot, level, bat: 0);
            var caption = $"{shot} at level {level}";
            strip.AddRange([After(0.12f, caption), After(shot == Shot.Perfect ? 3 : 0.6f, caption)]);
            // The height to wait for grows with the level, as the flights do: 15 at level 1, 300
            // at level 20 and 1125 at level 75. The longer limit leaves time for the highest of
            // them to come down.
            run.WaitUntil(() => Ball._rigidbody.Velocity.Y < 0 && Ball.Object.Position.Y < 15 * level, seconds: 60);
            strip.Add(After(0, caption));
        }
        studio.Sheet("shots", strip);

        strip = [];
        var arc = ProjectileCollectiblesSpawningHandler.Instance;
        foreach (var pickUp in (Template[])[arc.DiamomdPrefab, arc.All_Letters[7], arc.FloatingBoard])
        {
            Hit(Shot.Better, level: 3, bat: 0);
            run.Wait(1.5f);
            // Finds where the ball will be in 0.7 s and puts the pick-up there. The pictures come
            // at 0.3, 0.7, 0.8 and 0.92 s, so one shows the approach, one the meeting and two what
            // follows.
            var ahead = ProjectileCollectiblesSpawningHandler.PlotTrajectoryAtTime(
                Ball.Object.Position, Ball._rigidbody.Velocity, 0.7f);
            var met = Scenes.Spawn(pickUp, ahead);
            strip.AddRange(((float[])[0.3f, 0.4f, 0.1f, 0.12f]).Select(seconds => After(seconds, met.Name)));
            met.Destroy();
        }
        Hit(Shot.Perfect, level: 1, bat: 0);
        run.WaitUntil(() => Ball._rigidbody.Velocity.Y < 0 && Ball.Object.Position.Y < 20);
        // Set down ahead of the falling ball and close to the ground, where it is about to land.
        // The four pictures bring the sheet to sixteen, or two rows of eight.
        Scenes.Spawn(spring, (Ball.Object.Position + Vector3.UnitZ * 22) with { Y = 0.8f });
        strip.AddRange(((float[])[0.1f, 0.2f, 0.1f, 0.15f]).Select(seconds => After(seconds, "Spring")));
        studio.Sheet("collecting", strip, columns: 8);

        NextDelivery();
        var world = GameWorldEffects.Instance;
        Action[] rewards = [() => world.CoinScatter(false), world.LevelUp, world.CharacterBuyEffect, world.ClaimRewardEffect];
        studio.Sheet("rewards", rewards.SelectMany(reward =>
        {
            // Gives the previous reward's effect three seconds to clear, so that it does not mix
            // with this one.
            run.Wait(3);
            reward();
            return (Snapshot[])[After(0.2f, "0.2 s"), After(0.5f, "0.7 s")];
        }), columns: 4);

        Snapshot After(float seconds, string caption)
        {
            run.Wait(seconds);
            return studio.Snap(caption, Width, Height);
        }

        void NextDelivery()
        {
            run.FinishDelivery();
            run.SkipResult();
        }

        // Level and bat are set after the old delivery has ended and before the new one starts. It
        // returns at the start of Gameplay, so the waits that follow a call count from there.
        void Hit(Shot shot, int level, int bat)
        {
            NextDelivery();
            run.SetUpgrades(level);
            Ball.BallEffectsHandler.BetterHitIndex = bat;
            run.StartDelivery(shot);
            run.WaitFor(GameState.Gameplay);
        }
    }
}
