/*
 * Moves a camera quickly forward with a ball fixed 12 ahead of it, whose tail is blown back
 * towards the camera, and checks the visible particles after each of 60 frames.
 */
namespace Hollowtide.Tests;

public class EmitterTests
{
    [Fact]
    public void A_carried_tail_blown_at_the_camera_neither_covers_its_emitter_nor_fills_the_view() => Installation.SwitchOnOnce(run =>
    {
        var rig = Scenes.Root.AddChild("Camera").With(new Camera());
        var ball = rig.AddChild("Ball", Vector3.UnitZ * 12);
        var tail = ball.Add(new Emitter(new ParticleStyle
        {
            Sprite = new Drawing(1, 1, _ => { }),
            Rate = 100,
            Speed = (20, 20),
            Direction = -Vector3.UnitZ,
            Spread = (0, 2),
            Carried = 1,
            StaysBehind = true,
        }));
        tail.Play();

        for (var frame = 0; frame < 60; frame++)
        {
            rig.Position += Vector3.UnitZ * 7;
            run.Frame();
            var seen = tail.Particles.ToArray().Where(particle => particle.Colour.A > 0).ToArray();
            // Needed because the checks below would pass on an empty list.
            Assert.NotEmpty(seen);
            // The camera looks along +z, so a smaller z than the ball's would put a particle
            // between the two.
            Assert.All(seen, particle => Assert.True(particle.Position.Z > ball.Position.Z - 0.01f, "It is in front of the ball."));
            Assert.All(seen, particle => Assert.True(particle.Size < 7));
        }
    });
}
