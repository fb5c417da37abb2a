namespace Hollowtide;

/// <summary>The two movements that all scenery is made of.</summary>
internal static class SceneryMotion
{
    /// <summary>Moves within the parent at a speed, but never by more than one unit in a frame, so that no limit is jumped.</summary>
    public static void Advance(this SceneObject mover, Vector3 direction, float speed) =>
        mover.LocalPosition += direction * Math.Min(1, GameTime.Delta * speed);

    public static void Turn(this SceneObject mover, RotationAxes axis, float degrees)
    {
        if (axis is >= RotationAxes.X and <= RotationAxes.Z)
            mover.Turn(Vector3.Zero.WithElement((int)axis, 1), degrees);
    }
}
