namespace Hollowtide.Engine;

/// <summary>A view of the scene along its object's forward axis.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>Objects on this layer are seen by an overlay camera alone.</summary>
    public const int OverlayLayer = 31;

    /// <summary>The camera that shows the world; null in a scene that has none.</summary>
    public static Camera? Main => First(isOverlay: false);

    /// <summary>The camera that shows <see cref="OverlayLayer"/>, above the game's interface.</summary>
    public static Camera? Overlay => First(isOverlay: true);

    public bool IsOverlay { get; init; }

    /// <summary>Degrees.</summary>
    public float VerticalFieldOfView { get; set; } = 60;

    /// <summary>A point that must not be hidden: what stands in front of it, near the line of sight, is cut away.</summary>
    public Vector3? KeptInSight { get; set; }

    private Vector2 HalfExtent => new Vector2(View.Aspect, 1) * MathF.Tan(float.DegreesToRadians(VerticalFieldOfView) / 2);

    /// <summary>The point in the world that shows at a point of the view, that far in front of the camera.</summary>
    public Vector3 ViewToWorld(Vector2 point, float depth) => Object.Position + Through(point) * depth;

    /// <summary>The direction, of length 1, from the camera through a point of the view.</summary>
    public Vector3 DirectionThrough(Vector2 point) => Through(point).Direction();

    /// <summary>Where a point of the world shows in the view; null when it is behind the camera.</summary>
    public Vector2? WorldToView(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return local.Z > 0 ? (new Vector2(local.X, -local.Y) / (HalfExtent * local.Z) + Vector2.One) / 2 * View.Size : null;
    }

    private static Camera? First(bool isOverlay)
    {
        foreach (var camera in Running)
            if (camera.IsOverlay == isOverlay)
                return camera;
        return null;
    }

    private Vector3 Through(Vector2 point)
    {
        var offset = (point / View.Size * 2 - Vector2.One) * HalfExtent;
        return Vector3.Transform(new Vector3(offset.X, -offset.Y, 1), Object.Rotation);
    }
}
