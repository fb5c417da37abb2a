namespace Hollowtide;

// Points, lines and angles. Angles are in degrees.
public static partial class Helper
{
    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 DirToPoint(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static bool IsXBetween(Vector3 p, Vector3 p1, Vector3 p2) => IsBetween(p.X, p1.X, p2.X);

    public static bool IsXBetween(SceneObject p, SceneObject p1, SceneObject p2) => IsXBetween(p.Position, p1.Position, p2.Position);

    /// <summary>Unlike <see cref="IsBetween"/>, this excludes both ends.</summary>
    public static bool IsZBetween(Vector3 p, Vector3 p1, Vector3 p2) => Math.Min(p1.Z, p2.Z) < p.Z && p.Z < Math.Max(p1.Z, p2.Z);

    public static bool IsZBetween(SceneObject p, SceneObject p1, SceneObject p2) => IsZBetween(p.Position, p1.Position, p2.Position);

    /// <summary>The centres of that many equal pieces of a line; null for 0 pieces.</summary>
    public static List<Vector3>? GeneratePointsBetween(Vector3 from, Vector3 to, int chunkAmount)
    {
        if (chunkAmount != 0)
            return [.. Enumerable.Range(0, Math.Max(chunkAmount, 0)).Select(i => Vector3.Lerp(from, to, (i + 0.5f) / chunkAmount))];
        Log.Warning($"chunkAmount Distance must be > 0 instead of {chunkAmount}");
        return null;
    }

    /// <summary>The distance along x between neighbouring points of <see cref="GeneratePointsBetween"/>; 0 with fewer than two.</summary>
    public static float GetDefenderSeparationDistance(Vector3 from, Vector3 to, int chunkAmount) =>
        GeneratePointsBetween(from, to, chunkAmount) is [var first, var second, ..] ? Math.Abs(second.X - first.X) : 0;

    public static Vector2 ToVec2(Vector3 vec3) => new(vec3.X, vec3.Y);

    public static Vector3 ToVec3(Vector2 vec2, float zValue) => new(vec2, zValue);

    public static Vector3 ToVec3(Vector3 vec3, float zVal) => vec3 with { Z = zVal };

    public static Vector3 WithY(Vector3 vec3, float yVal) => vec3 with { Y = yVal };

    /// <summary>The direction from one object to another in the x–y plane, from 0 up to 360.</summary>
    public static float GetAngleWithXAxis(SceneObject t1, SceneObject t2) =>
        FullTurn(float.RadiansToDegrees(MathF.Atan2(t2.Position.Y - t1.Position.Y, t2.Position.X - t1.Position.X)));

    /// <summary>The angle at the middle point, from 0 to 180.</summary>
    public static float GetAngle(Vector3 p1, Vector3 pMid, Vector3 p2) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(pMid - p1, pMid - p2).Length(), Vector3.Dot(pMid - p1, pMid - p2)));
}
