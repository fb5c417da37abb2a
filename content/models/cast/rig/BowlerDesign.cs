namespace Hollowtide.Content;

/// <summary>One of the creatures who bowl.</summary>
internal sealed class BowlerDesign : FigureDesign
{
    public required Colour Trail { get; init; }

    /// <summary>What it does while it waits: a change to the pose, over a share from 0 to 1 that repeats.</summary>
    public required Func<float, Pose> Fidget { get; init; }

    /// <summary>Its bowling action.</summary>
    public required Clip Action { get; init; }

    /// <summary>How it carries itself: a change to every pose.</summary>
    public Pose Bearing { get; init; }

    public override Vector3 Elbow => new(1, -0.5f, -0.45f);

    protected override float ShouldersAround => 90;
}
