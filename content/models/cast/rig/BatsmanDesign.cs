namespace Hollowtide.Content;

/// <summary>One of the friends who bat.</summary>
internal sealed class BatsmanDesign : FigureDesign
{
    /// <summary>What they do on turning to the player between taps of the bat: a change to the pose, over a share from 0 to 1.</summary>
    public required Func<float, Pose> Habit { get; init; }
}
