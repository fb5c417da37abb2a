namespace Hollowtide.Content;

/// <summary>The camera, which waits behind the batsman and then follows the ball.</summary>
internal static class FollowCamera
{
    public static SceneObject Build(SceneObject ball)
    {
        var rig = new SceneObject("Follow camera");
        var start = rig.AddChild(new SceneObject("Start") { LocalPosition = new Vector3(0.3f, 7, -12), LocalAngles = new Vector3(14, 0, 0) });
        var camera = rig.AddChild("Camera");
        camera.With(
            new Camera(),
            new Letterboxing { fixedHorizontalFOV = 62 },
            new CameraManager { target = ball, InitialPos = start },
            new ShotEffectManager { CameraObject = camera });
        return rig;
    }
}
