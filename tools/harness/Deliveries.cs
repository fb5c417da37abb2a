namespace Hollowtide.Harness;

/// <summary>Bats as a player does: by watching the needle and the ball, and tapping.</summary>
public static class Deliveries
{
    private const float LongestDelivery = 400;

    /// <summary>A point of the view that no control covers.</summary>
    public static Vector2 OpenGround => View.Size * new Vector2(0.5f, 0.45f);

    private static GameState State => Data.Session.CurrentState();

    extension(Run run)
    {
        public void WaitFor(GameState state) => run.WaitUntil(() => State == state, LongestDelivery, state.ToString());

        /// <summary>Waits for the needle to promise that shot, and taps. A Good shot is a wide one, to the left.</summary>
        public void StartDelivery(Shot shot = Shot.Perfect) => run.StartDelivery(shot switch
        {
            Shot.Perfect => 0,
            Shot.Better => 2.5f,
            _ => -7,
        });

        /// <summary>Taps when the needle is about at a reading, from -10 to 10.</summary>
        public void StartDelivery(float reading)
        {
            run.WaitFor(GameState.Ready);

            // The needle moves on once more before the tap is read, by about as much as it has just moved.
            var meter = SpeedometerHandler.Instance;
            var frameSeconds = run.FrameSeconds;
            run.FrameSeconds = GameTime.Step;
            Input.QueueMove(OpenGround);
            var last = meter.DirectionValue;
            run.WaitUntil(() =>
            {
                (var next, last) = (2 * meter.DirectionValue - last, meter.DirectionValue);
                var isAimed = TutorialsHandler.Instance.fixArrowForPerfect ? next == 0 : next != last && Math.Abs(next - reading) < 0.3f;
                return isAimed && (!Interface.IsPointerOverControl || run.LessonShown is Lesson.BatSwing or Lesson.PerfectHit);
            }, what: "the needle, and a clear view of the pitch");
            run.Tap(OpenGround);
            run.FrameSeconds = frameSeconds;
            if (State != GameState.Bowling)
                throw new InvalidOperationException($"The tap started no delivery. In sight: {string.Join(" | ", run.Texts())}");
        }

        /// <summary>Follows the delivery until the ball is at rest, bouncing it at its first landings and obeying any lesson.</summary>
        /// <param name="watch">Called before every frame.</param>
        public void FinishDelivery(int taps = 0, Action? watch = null) => run.WaitUntil(() =>
        {
            watch?.Invoke();
            if (TutorialsHandler.IsTeaching)
                run.FollowLesson();
            if (Batsman.Instance.MayBounce && Batsman.TapsInADelivery - Batsman.Instance.TapCount < taps)
            {
                Input.QueuePress(OpenGround);
                Input.QueueRelease(OpenGround);
            }
            return !Data.Session.IsDeliveryUnderWay;
        }, LongestDelivery, "the ball to come to rest");

        /// <summary>Plays from Ready to GameOver and returns the metres. The result is left to be collected.</summary>
        public int PlayDelivery(Shot shot = Shot.Perfect, int taps = 0)
        {
            run.StartDelivery(shot);
            run.FinishDelivery(taps);
            return Data.Session.GetDistanceCovered();
        }

        /// <summary>Drags sideways across the view: to the right for a positive number of layout units.</summary>
        public void Swipe(float across, float seconds = 0.3f) =>
            run.Drag(OpenGround, OpenGround + Vector2.UnitX * across, (int)MathF.Ceiling(seconds / run.FrameSeconds));

        /// <summary>Grants a level of Power, Speed and Bounce, as if they had been bought.</summary>
        public void SetUpgrades(int level)
        {
            foreach (var upgrade in (ReadOnlySpan<Upgrade>)[Upgrade.Power, Upgrade.Speed, Upgrade.Bounce])
                Data.Session.SetUpgradeLevel(upgrade, level);
        }

        /// <summary>Goes straight from a ball at rest to the next delivery, with no result shown or paid.</summary>
        public void SkipResult()
        {
            Data.Session.ChangeState(GameState.Ready);
            run.Wait(2);
        }

        /// <summary>Leaves the ball nothing to hit but the ground and the side walls, and no springs, for the rest of the launch.</summary>
        public void ClearTheRoad()
        {
            foreach (var collider in RoadManager.Instance.OriginalList.SelectMany(block => block.Object.FindAll<Collider>()))
                collider.Enabled = collider.IsTrigger && collider.Tag != Tags.Spring;
            Array.Fill(RandomPowerupSpawningHandler.Instance.Powerups, () => new SceneObject("No power-up"));
        }
    }
}
