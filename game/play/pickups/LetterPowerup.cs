namespace Hollowtide;

/// <summary>A letter of today's word. It pulses by the frame, so it still catches the eye while the game is paused.</summary>
public sealed class LetterPowerup : Collectible
{
    private const int FramesEachWay = 10;

    private int frame;

    /// <summary>How much of its scale the pulse takes away and gives back.</summary>
    public required float scaleAggregateValue { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        Object.LocalScale += new Vector3((frame < FramesEachWay ? -scaleAggregateValue : scaleAggregateValue) / FramesEachWay);
        frame = (frame + 1) % (2 * FramesEachWay);
    }
}
