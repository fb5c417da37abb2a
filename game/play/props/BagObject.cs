namespace Hollowtide;

/// <summary>Something in the world that answers to a tap on its collider.</summary>
public sealed class BagObject : Component
{
    private const float Reach = 100;

    public required Action interactEvent { get; init; }

    /// <summary>The nearest solid thing in the world under the pointer.</summary>
    public static SceneObject? UnderThePointer() => Camera.Main is { Object.Position: var eye } camera
        ? Physics.Cast(eye, eye + camera.DirectionThrough(Input.Pointer) * Reach)?.Collider.Object
        : null;

    protected override void OnFrame()
    {
        if (Input.WasPressed && UnderThePointer() == Object && !Batsman.Instance.IsPointerOverUIObject())
            interactEvent();
    }
}
