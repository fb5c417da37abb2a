namespace Hollowtide.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its life: <see cref="OnWake"/> once, when its object is first
/// active in a running scene; <see cref="OnEnabled"/>; <see cref="OnStart"/> once, before its first frame; the steps of
/// every frame; <see cref="OnDisabled"/>; <see cref="OnDestroyed"/>. A step that throws is logged and the frame goes on.
/// Scenes may be built off the main thread, so a constructor touches nothing shared.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool isAwake;
    private bool hasStarted;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>The component's own switch. Switching it off stops its steps, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a running scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine owned by this component, running its first step at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        routines ??= [];
        routines.RemoveAll(routine => routine.IsDone);
        var started = new Routine(steps);
        if (owner is { IsActiveInScene: true })
        {
            routines.Add(started);
            started.Begin();
        }
        else
        {
            started.Stop();
            Log.Error($"A routine cannot start on {GetType().Name}, whose object is inactive.");
        }
        return started;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics, every <see cref="GameTime.Step"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's steps, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>This object's <see cref="Body"/> has hit something solid.</summary>
    protected virtual void OnContactBegan(Collider other) { }

    protected virtual void OnContactContinued(Collider other) { }

    protected virtual void OnContactEnded(Collider other) { }

    /// <summary>This object's <see cref="Body"/> or <see cref="Roamer"/> has entered a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>A body has entered a trigger on this object.</summary>
    protected virtual void OnBodyEntered(Body body) { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    private protected virtual void OnAnimate() { }

    /// <summary>Last before drawing, when everything has its final place.</summary>
    private protected virtual void OnEffects() { }

    internal static string StepName(Phase phase) => phase switch
    {
        Phase.PhysicsStep => nameof(OnPhysicsStep),
        Phase.Frame => nameof(OnFrame),
        Phase.Animation => nameof(OnAnimate),
        Phase.LateFrame => nameof(OnLateFrame),
        Phase.Effects => nameof(OnEffects),
        Phase.Focus => nameof(OnFocusChanged),
        Phase.Pause => nameof(OnPauseChanged),
        _ => nameof(OnQuit),
    };

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already on an object.");

    internal void Wake()
    {
        if (isAwake || !Object.IsActiveInScene)
            return;
        isAwake = true;
        Schedule.Enrol(this);
        Guard(static self => self.OnWake());
    }

    internal void UpdateRunning()
    {
        var shouldRun = isAwake && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !hasStarted)
            Schedule.StartSoon(this);
        Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void Run(Phase phase)
    {
        if (!IsRunning || (!hasStarted && phase < Phase.Focus))
            return;
        Guard(phase switch
        {
            Phase.PhysicsStep => static self => self.OnPhysicsStep(),
            Phase.Frame => static self => self.OnFrame(),
            Phase.Animation => static self => self.OnAnimate(),
            Phase.LateFrame => static self => self.OnLateFrame(),
            Phase.Effects => static self => self.OnEffects(),
            Phase.Focus => static self => self.OnFocusChanged(Runtime.IsInForeground),
            Phase.Pause => static self => self.OnPauseChanged(!Runtime.IsInForeground),
            _ => static self => self.OnQuit(),
        });
    }

    internal void Report(Encounter encounter, Collider other) => Guard((encounter, other), static (self, what) =>
    {
        switch (what.encounter)
        {
            case Encounter.ContactBegan: self.OnContactBegan(what.other); break;
            case Encounter.ContactContinued: self.OnContactContinued(what.other); break;
            case Encounter.ContactEnded: self.OnContactEnded(what.other); break;
            case Encounter.TriggerEntered: self.OnTriggerEntered(what.other); break;
        }
    });

    internal void Report(Body visitor) => Guard(visitor, static (self, body) => self.OnBodyEntered(body));

    internal void Destroy()
    {
        if (isAwake && !IsDestroyed)
            Guard(static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    private void Guard(Action<Component> step) => Guard(step, static (self, call) => call(self));

    private void Guard<T>(T argument, Action<Component, T> step)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
