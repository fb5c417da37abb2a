namespace Hollowtide;

/// <summary>Keeps an item upright on a wheel that turns.</summary>
public sealed class RotateSpinWheelItem : Component
{
    public required SceneObject ParentTransform { get; init; }

    protected override void OnLateFrame() => Object.LocalAngles = -ParentTransform.LocalAngles;
}
