namespace Hollowtide.Engine;

/// <summary>
/// A named node of a scene that carries components and children. A new object is inert, and may be built on any thread;
/// its components wake when it joins a running scene. Its place in space is in SceneObject.Placement.cs.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private static readonly Queue<SceneObject> Doomed = new();

    // A block of the road switches hundreds of components at once, and any of them may switch another object meanwhile.
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Casts choose what they hit by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Switching it off stops the steps and abandons the routines of all beneath it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateActivity();
        }
    } = true;

    /// <summary>Active, as is every ancestor, in a running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Wake();
        component.UpdateRunning();
        return component;
    }

    /// <summary>Adds components and returns this object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children and returns this object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            AddChild(child);
        return this;
    }

    /// <summary>Makes an object the last child of this one, keeping its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this);
        child.UpdateActivity();
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Moves under another parent without moving in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        MoveUnder(parent);
        (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        UpdateActivity();
    }

    /// <summary>The first component of that kind on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that kind on an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Parent is null ? null : Parent.Find<T>() ?? Parent.FindAbove<T>();

    /// <summary>Every component of that kind on this object and beneath it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>This object and all beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys this object and all beneath it after the frame's steps, before drawing.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Name;

    internal static void DestroyDoomed()
    {
        if (Doomed.Count == 0)
            return;
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        Schedule.ForgetDestroyed();
    }

    internal void RunAsSceneRoot()
    {
        isSceneRoot = true;
        UpdateActivity();
    }

    private void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        MarkDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }

    private void MoveUnder(SceneObject parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
    }

    // Everything wakes before anything is enabled, so that a component that is enabled finds its neighbours ready.
    private void UpdateActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.UpdateRunning();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = ShouldBeActive;
        if (!IsActiveInScene)
            components.ForEach(component => component.StopRoutines());
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
