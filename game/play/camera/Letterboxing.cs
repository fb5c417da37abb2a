namespace Hollowtide;

/// <summary>Keeps its camera's angle from side to side the same on every shape of screen.</summary>
public sealed class Letterboxing : Component
{
    /// <summary>Degrees.</summary>
    public float fixedHorizontalFOV { get; init; } = 60;

    protected override void OnEnabled()
    {
        Fit();
        View.Resized += Fit;
    }

    protected override void OnDisabled() => View.Resized -= Fit;

    private void Fit() => Object.Get<Camera>().VerticalFieldOfView =
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(fixedHorizontalFOV) / 2) / View.Aspect));
}
