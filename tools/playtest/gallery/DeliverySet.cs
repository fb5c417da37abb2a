/*
 * Plays three deliveries in one launch: a Perfect one shot stage by stage, a Good one shot at
 * intervals, and a Perfect one that is steered. Time moves only when the local helpers or the run
 * wait, so the order of the calls is the timeline of the pictures. After adds to the shared list
 * of stages, while Consecutive and SwipeRight make sheets of their own.
 */
namespace Hollowtide.Playtest;

/// <summary>A Perfect delivery at each of its stages, a wide one among the houses, and runs of consecutive frames, one of them steered.</summary>
internal sealed class DeliverySet : GallerySet
{
    private const int Width = 324, Height = 576;

    public override void Take(Studio studio)
    {
        var run = studio.Run;
        var stages = new List<Snapshot>();
        run.LaunchGame();
        run.SetUpgrades(3);
        After(1, "walking in");
        run.WaitFor(GameState.Ready);
        After(1, "ready");
        studio.Shoot("ready");
        run.StartDelivery(Shot.Perfect);
        After(0.5f, "run-up");
        After(0.85f, "release");
        // Waits on the ball's position instead of a fixed time, so the strip of the hit starts at
        // the same place however long the run-up takes.
        run.WaitUntil(() => BallScript.Instance.Object.Position.Z < -2);
        Consecutive("hit-frames", every: 4);
        After(0.5f, "slow motion");
        After(1.2f, "climbing");
        run.WaitUntil(() => BallScript.Instance._rigidbody.Velocity.Y < 0);
        After(0, "at the top");
        run.WaitUntil(() => BallScript.Instance.Object.Position.Y < 20);
        After(0, "coming down");
        run.WaitUntil(() => BallScript.Instance.Object.Position.Y < 3);
        Consecutive("landing-frames", every: 1);
        run.Tap(Deliveries.OpenGround);
        After(0.15f, "bounced");
        // A mass above RollingMass is the sign used here that the ball has gone over to rolling.
        run.WaitUntil(() => BallScript.Instance._rigidbody.Mass > BallScript.RollingMass);
        After(0, "rolling");
        run.FinishDelivery();
        After(0.9f, "at rest");
        After(2, "result");
        studio.Sheet("perfect", stages);

        // The list is used again for the next sheet, so it may be emptied only once the first
        // sheet is made.
        stages.Clear();
        run.CollectResult();
        run.StartDelivery(Shot.Good);
        run.WaitFor(GameState.Gameplay);
        // At most eleven pictures, 0.8 s apart, and fewer if the ball comes to rest sooner; with
        // the one at rest the sheet has up to twelve.
        for (var second = 0; second < 11 && Data.Session.IsDeliveryUnderWay; second++)
            After(0.8f, $"{Data.Session.GetDistanceCovered()} m");
        run.FinishDelivery();
        After(0.9f, "at rest");
        studio.Sheet("wide", stages);

        run.CollectResult();
        // Steering needs a certain level, so deliveries are ended one metre beyond the distance
        // for the current level until the player has reached it.
        while (Data.Session.GetPlayerLevel() < Batsman.LevelThatSteers)
        {
            run.EndDeliveryAt(Data.Session.GetDistanceForLevel() + 1);
            run.CollectResult();
        }
        run.StartDelivery(Shot.Perfect);
        run.WaitFor(GameState.Gameplay);
        run.Wait(2);
        SwipeRight();
        run.FinishDelivery();

        void After(float seconds, string caption)
        {
            run.Wait(seconds);
            stages.Add(studio.Snap(caption, Width, Height));
        }

        // The camera keeps the ball in the middle, so the town slides to the left behind it.
        void SwipeRight()
        {
            var (from, to) = (Deliveries.OpenGround - Vector2.UnitX * 120, Deliveries.OpenGround + Vector2.UnitX * 120);
            Input.QueuePress(from);
            run.Frame();
            // The frames advance as the pictures are drawn from this sequence, so the sheet has to
            // be finished before the pointer is released below.
            studio.Sheet("steering-frames", Enumerable.Range(1, 12).Select(i =>
            {
                for (var frame = 0; frame < 3; frame++)
                {
                    // Moves the pointer in 36 equal steps, one a frame: the first is at 1/36 (i =
                    // 1, frame = 0) and the last at 36/36 (i = 12, frame = 2).
                    Input.QueueMove(Vector2.Lerp(from, to, (3 * i + frame - 2) / 36f));
                    run.Frame();
                }
                return studio.Snap($"swiping right, frame {3 * i}", Width, Height);
            }));
            Input.QueueRelease(to);
            run.Frame();
        }

        // The frames are run before each picture, and the captions count from the first picture.
        // With 4 frames between them, the twelve pictures span 48 frames and the last says "frame
        // 44".
        void Consecutive(string name, int every) => studio.Sheet(name, Enumerable.Range(0, 12).Select(i =>
        {
            run.Frames(every);
            return studio.Snap($"frame {i * every}", Width, Height);
        }));
    }
}
