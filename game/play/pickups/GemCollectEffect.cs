namespace Hollowtide;

/// <summary>Flies a collected diamond to the top left corner of the screen.</summary>
public sealed class GemCollectEffect : Component
{
    private const float FlightSeconds = 0.5f;

    private Vector3? startFromCamera;
    private float elapsed;

    // The flight is made relative to the camera, which would otherwise overtake the diamond within a few frames.
    protected override void OnLateFrame()
    {
        if (elapsed >= FlightSeconds || Camera.Main is not { } camera)
        {
            Object.Destroy();
            return;
        }
        var start = startFromCamera ??= Object.Position - camera.Object.Position;
        var corner = camera.ViewToWorld(Vector2.Zero, Vector3.Dot(start, camera.Object.Forward));
        Object.Position = Vector3.Lerp(camera.Object.Position + start, corner, elapsed / FlightSeconds);
        elapsed += GameTime.Delta;
    }
}
