namespace Hollowtide.Content;

/// <summary>The camera, which waits behind the batsman and then follows the ball.</summary>
internal static class FollowCamera
{
    /// <param name="meter">Rides on the camera, so that a shake does not move it in the view.</param>
    public static SceneObject Build(SceneObject ball, SceneObject meter)
    {
        var rig = new SceneObject("Follow camera");
        var start = rig.AddChild(new SceneObject("Start") { LocalAngles = new(14, 0, 0) }.With(new CreaseFraming()));
        var camera = rig.AddChild("Camera").With(meter);
        var lens = new Camera();
        camera.With(
            lens,
            new Letterboxing { fixedHorizontalFOV = 62 },
            new CameraManager { target = ball, InitialPos = start },
            new ShotEffectManager { CameraObject = camera },
            new BallInSight { Camera = lens });
        return rig;
    }
}
