namespace Hollowtide.Content;

/// <summary>Plays its object's emitters when the ball enters a trigger on it.</summary>
public sealed class PlayedByTouch : Component
{
    protected override void OnBodyEntered(Body body) => Object.Get<Emitter>().Play();
}
