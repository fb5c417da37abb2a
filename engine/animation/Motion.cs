namespace Hollowtide.Engine;

/// <summary>Fills in a pose, which starts at rest and has an entry for each joint, for a moment of an animation.</summary>
public delegate void Motion(float seconds, Span<JointPose> pose);
