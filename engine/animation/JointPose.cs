namespace Hollowtide.Engine;

/// <summary>How a joint differs from its rest. The default value is the rest itself.</summary>
/// <param name="Angles">Pitch, yaw and roll in degrees.</param>
/// <param name="Stretch">Added to a scale of 1 along each axis.</param>
public record struct JointPose(Vector3 Angles = default, Vector3 Offset = default, Vector3 Stretch = default);
