namespace Hollowtide.Content;

/// <summary>One of the friends who bat.</summary>
internal sealed class BatsmanDesign : FigureDesign
{
    /// <summary>
    /// What they do on turning to the player between taps of the bat: a change to the pose, over a share from 0 to 1.
    /// </summary>
    public required Func<float, Pose> Habit { get; init; }

    public override Vector3 Elbow => new(1, -0.35f, 0.1f);

    // Set forward, so that arms that meet on the bat pass clear of the chest.
    protected override float ShouldersAround => 76;
}
