namespace Hollowtide.Engine;

/// <summary>
/// Poses a set of joints from a state machine, on game time. The rules steer it through named parameters.
/// Whenever it is switched on it starts afresh, in its first state and with no parameter set.
/// </summary>
/// <param name="joints">Their local placement at this moment is their rest.</param>
public sealed class Animator(SceneObject[] joints, params AnimationState[] states) : Component
{
    private readonly Placement[] rest = [.. joints.Select(Placement.Of)];
    private readonly Placement[] blendFrom = new Placement[joints.Length];
    private readonly JointPose[] pose = new JointPose[joints.Length];
    private readonly Dictionary<string, int> parameters = [];
    private float blendSeconds;

    public AnimationState State { get; private set; } = states[0];

    public float SecondsInState { get; private set; }

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void SetInt(string parameter, int value) => parameters[parameter] = value;

    /// <summary>Goes straight to a state, from its beginning.</summary>
    public void Play(string state, float blend = 0)
    {
        var next = Named(state);
        for (var i = 0; i < joints.Length; i++)
            blendFrom[i] = Placement.Of(joints[i]);
        State.Behaviour?.OnLeft(this, State);
        (State, SecondsInState, blendSeconds) = (next, 0, blend);
        State.Behaviour?.OnEntered(this, State);
    }

    /// <summary>Puts the joints in the pose of one moment of a state, as for a still picture.</summary>
    public void Strike(string state, float seconds) => Pose(Named(state), seconds, blend: 1);

    protected override void OnEnabled()
    {
        (State, SecondsInState, blendSeconds) = (states[0], 0, 0);
        Pose(State, 0, blend: 1);
    }

    protected override void OnDisabled() => parameters.Clear();

    private protected override void OnAnimate()
    {
        SecondsInState += GameTime.Delta;
        foreach (var exit in State.Exits)
        {
            if (!(exit.When?.Invoke(this) ?? SecondsInState >= State.Seconds))
                continue;
            Play(exit.To, exit.BlendSeconds);
            break;
        }
        Pose(State, SecondsInState, blendSeconds > 0 ? Curves.Smooth(Maths.Clamp01(SecondsInState / blendSeconds)) : 1);
    }

    private AnimationState Named(string name) =>
        Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"No state is called {name}.", nameof(name));

    private void Pose(AnimationState state, float seconds, float blend)
    {
        Array.Clear(pose);
        state.Motion(state.Loops ? seconds % state.Seconds : Math.Min(seconds, state.Seconds), pose);
        for (var i = 0; i < joints.Length; i++)
        {
            var posed = rest[i].With(pose[i]);
            (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale) =
                blend < 1 ? blendFrom[i].Toward(posed, blend) : posed;
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(SceneObject joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public Placement With(JointPose change) =>
            new(Position + change.Offset, Rotation * Euler.Rotation(change.Angles), Scale * (Vector3.One + change.Stretch));

        public Placement Toward(Placement other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Slerp(Rotation, other.Rotation, share),
            Vector3.Lerp(Scale, other.Scale, share));
    }
}
