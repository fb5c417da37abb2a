/*
 * Checks that the meter's needle keeps its pace when a round is cut short, and that the dial stays
 * put on screen while the camera shakes. Both scenarios read live scene objects through a launched
 * run. The first counts frames of one fixed step, so a number of frames stands for a time.
 */
using Hollowtide.Content;

namespace Hollowtide.Tests;

public class MeterTests
{
    [Fact]
    public void The_needle_turns_round_and_keeps_its_pace_however_soon_the_round_is_ready_again() => Installation.LaunchOnce(run =>
    {
        var meter = SpeedometerHandler.Instance;
        run.FrameSeconds = GameTime.Step;
        foreach (var seconds in (float[])[3, 0.1f, 1])
        {
            run.WaitFor(GameState.Ready);
            // Below -9 and then above 2 means that the needle is climbing when the tap stops it,
            // so the fall expected after Ready is a real change of direction.
            run.WaitUntil(() => meter.DirectionValue < -9);
            run.WaitUntil(() => meter.DirectionValue > 2);
            run.Tap(Deliveries.OpenGround);
            run.Wait(seconds);
            var frozen = meter.DirectionValue;
            Data.Session.ChangeState(GameState.Ready);
            run.Frames(5);
            Assert.True(meter.DirectionValue < frozen);

            run.WaitUntil(() => meter.DirectionValue < 0);
            run.WaitUntil(() => meter.DirectionValue > 0);
            var crossedAt = GameTime.Frame;
            run.WaitUntil(() => meter.DirectionValue < 0);
            // Times the stretch above zero, out to the end and back. A needle moved twice per
            // frame would need only about half of these frames.
            Assert.InRange(GameTime.Frame - crossedAt, 48, 50);
            Assert.Equal(1, meter.arrowObject.LocalScale.X, 0.05);
        }
    });

    [Fact]
    public void The_dial_keeps_its_place_in_the_view_while_the_camera_shakes() => Installation.LaunchOnce(run =>
    {
        run.StartDelivery(Shot.Perfect);
        run.Wait(1);
        var (dial, camera) = (Scenes.Root.FindAll<MeterDial>().Single().Dial, Camera.Main!);
        var (place, eyes) = (camera.WorldToView(dial.Position)!.Value, new HashSet<Vector3>());

        // The window also repaints between frames, when the shake has already moved on.
        run.Draw = Look;
        run.FinishDelivery(watch: Look);
        // Several different camera positions must have been seen, or the dial would have kept its
        // place merely because nothing shook.
        Assert.True(eyes.Count > 3);

        void Look()
        {
            if (Data.Session.CurrentState() != GameState.Bowling)
                return;
            eyes.Add(camera.Object.Position);
            Assert.InRange(Vector2.Distance(place, camera.WorldToView(dial.Position)!.Value), 0, 0.5f);
        }
    });
}
