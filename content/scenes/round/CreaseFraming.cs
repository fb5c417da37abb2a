namespace Hollowtide.Content;

/// <summary>Moves the camera's starting place back in a wide view, where the upgrade tiles would hide the batsman's feet.</summary>
internal sealed class CreaseFraming : Component
{
    private const float UsualAspect = 9 / 16f, WidestAspect = 3 / 4f, StepBack = 2.6f;

    private static readonly Vector3 UsualPlace = new(0.3f, 7, -12);

    protected override void OnEnabled()
    {
        Place();
        View.Resized += Reframe;
    }

    protected override void OnDisabled() => View.Resized -= Reframe;

    private void Place() => Object.LocalPosition =
        UsualPlace - Vector3.UnitZ * (StepBack * Maths.Clamp01((View.Aspect - UsualAspect) / (WidestAspect - UsualAspect)));

    private void Reframe()
    {
        Place();
        if (Data.Session.IsAtTheCrease)
            CameraManager.Instance.ResetCamera();
    }
}
