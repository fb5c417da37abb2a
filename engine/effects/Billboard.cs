namespace Hollowtide.Engine;

/// <summary>Keeps its object square to the camera, so that what is drawn on its near side reads from any angle.</summary>
public sealed class Billboard : Component
{
    private protected override void OnEffects()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
