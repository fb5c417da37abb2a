namespace Hollowtide.Content;

/// <summary>
/// Aims its object's forward axis the way that a comet's tail should stream. The camera looks along the flight, where a true
/// tail would be hidden end on, so this one is bent toward the bottom of the view.
/// </summary>
public sealed class Slipstream : Component
{
    private const float TowardCamera = 0.6f, Sideways = 2;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var back = (camera.Object.Position - Object.Position).Direction();
        var down = Vector3.Cross(back, camera.Object.Right);
        var drift = BallScript.Instance._rigidbody.Velocity.Direction().X;
        var stream = down + back * TowardCamera - Vector3.UnitX * (drift * Sideways);
        Object.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -stream, back));
    }
}
