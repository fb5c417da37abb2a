namespace Hollowtide.Engine;

/// <summary>Grows its object with its distance from the camera, so that something small can be made out from afar.</summary>
public sealed class Magnifier : Component
{
    /// <summary>The distance up to which the object has its true size.</summary>
    public required float From { get; init; }

    /// <summary>1 keeps its size in the view; less lets it dwindle, so that it is still seen to come nearer.</summary>
    public float Strength { get; init; } = 0.5f;

    private protected override void OnEffects()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Object.Position, Object.Position);
        Object.LocalScale = new Vector3(MathF.Pow(Math.Max(1, distance / From), Strength));
    }
}
