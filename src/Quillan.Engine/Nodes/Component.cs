namespace Quillan.Engine;

/// <summary>
/// Behaviour on a node. The host calls, in this order: <see cref="Awake"/> the first time the node is active, <see cref="OnEnable"/>
/// whenever it becomes active and enabled, <see cref="Start"/> once before its first <see cref="Update"/>, then each frame
/// <see cref="Update"/>, <see cref="Animate"/> and <see cref="LateUpdate"/>; <see cref="OnDisable"/> and <see cref="OnDestroy"/> on the way out.
/// </summary>
public abstract partial class Component
{
    Node? node;
    bool enabled = true;
    bool awoken;
    bool live;
    bool destroyed;

    /// <summary>The node this component sits on; set before any callback runs (not yet inside the constructor).</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component keeps its routines but hears no frame callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (!awoken || destroyed || node is null || !node.ActiveInHierarchy || node.IsTemplate)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    /// <summary>Enabled, on an active node, and awake: it takes part in the frame.</summary>
    public bool IsActiveAndEnabled => live;

    /// <summary>Raised once when the component goes, after <see cref="OnDestroy"/>; also for one that never woke.</summary>
    public event Action<Component>? Destroyed;

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyed || node is null)
            return;
        if (node.Host is { } host)
            host.QueueDestroy(this);
        else
        {
            TearDown();
            node.RemoveComponent(this);
        }
    }

    public Node Child(string path) => Node.Child(path);

    public T Get<T>(string path)
        where T : class => Node.Get<T>(path);

    public T Get<T>()
        where T : class => Node.Get<T>();

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>After routines and tweens, before <see cref="LateUpdate"/>: animators and rigs pose their nodes here.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The node's rectangle changed size or shape, itself or through a parent it stretches with. Mark work dirty here; keep it cheap.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>A child was added, removed, reordered or switched on or off. Mark work dirty here; keep it cheap.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// On a copy made by <see cref="Node.Clone"/>, after its public members were copied from <paramref name="source"/> and before
    /// it wakes: the place to carry over private state that the members do not express.
    /// </summary>
    protected virtual void OnCloned(Component source) { }

    internal void Cloned(Component source) => OnCloned(source);

    internal bool IsDestroyed => destroyed;

    internal Node? NodeOrNull => node;

    internal bool Started { get; private set; }

    /// <summary>Place in the host's list of live components, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The frame callbacks this type overrides; the host skips the rest.</summary>
    internal FrameCalls Calls { get; private set; }

    internal void AttachTo(Node owner)
    {
        node = owner;
        Calls = FrameCallsOf.For(GetType());
    }

    internal void Activate()
    {
        if (destroyed)
            return;
        if (!awoken)
        {
            awoken = true;
            try
            {
                Awake();
            }
            catch (Exception e)
            {
                node!.Host!.Fault(e);
            }
        }
        if (enabled && !live && node!.ActiveInHierarchy && !destroyed)
            Enable();
    }

    internal void Deactivate()
    {
        if (live)
            Disable();
    }

    /// <summary>Disables, stops routines, then <see cref="OnDestroy"/> (only for a component that woke) and <see cref="Destroyed"/>.</summary>
    internal void TearDown()
    {
        if (destroyed)
            return;
        Deactivate();
        StopAllRoutines();
        destroyed = true;
        if (node!.Host is not { } host)
            return;
        try
        {
            if (awoken)
                OnDestroy();
        }
        catch (Exception e)
        {
            host.Fault(e);
        }
        try
        {
            Destroyed?.Invoke(this);
        }
        catch (Exception e)
        {
            host.Fault(e);
        }
        Destroyed = null;
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void RunAnimate() => Animate();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void RunApplicationQuit() => OnApplicationQuit();

    internal void RectChanged() => OnRectChanged();

    internal void ChildrenChanged() => OnChildrenChanged();

    void Enable()
    {
        var host = node!.Host!;
        live = true;
        host.Register(this);
        try
        {
            OnEnable();
        }
        catch (Exception e)
        {
            host.Fault(e);
        }
    }

    void Disable()
    {
        var host = node!.Host!;
        live = false;
        host.Unregister(this);
        try
        {
            OnDisable();
        }
        catch (Exception e)
        {
            host.Fault(e);
        }
    }
}
