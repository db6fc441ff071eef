using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Base of the managers that are components: one per type, found in the loaded scenes or made on first access on a node named
/// after the class, under the shared "MonoSingleton" node that survives scene loads.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    const string OnlyOneAllowed = "MonoSingleton只允许存在一个";

    static readonly HostLocal<T?> instance = new(() => null);
    static readonly HostLocal<Node?> mountNode = new(() => null);

    bool inited;
    bool released;

    public static T Instance => instance.Value.IsAlive() ? instance.Value! : instance.Value = CreateSingleton();

    public static T GetSingleton() => Instance;

    /// <summary>Whether the manager exists now, without making it.</summary>
    public static bool HasInstance => instance.Value.IsAlive();

    public static T CreateSingleton()
    {
        if (FindInScenes() is { } existing)
            return existing;
        if (!mountNode.Value.IsAlive())
            mountNode.Value = new Node(typeof(T).Name);
        // Adding the component wakes it, so the manager is registered and initialised before it is returned.
        return mountNode.Value!.Add<T>();
    }

    public static void SafeRelease()
    {
        if (instance.Value.IsAlive())
            instance.Value!.Release();
    }

    protected override void Awake()
    {
        if (instance.Value.IsAlive() && !ReferenceEquals(instance.Value, this))
        {
            Enabled = false;
            Debuger.Log(OnlyOneAllowed);
            return;
        }
        if (inited)
            return;
        inited = true;
        instance.Value = (T)this;
        if (Node.Parent is null)
            Node.SetParent(MonoSingletonInternal.DontDestroyOnLoadParent);
        Initialize();
    }

    /// <summary>Sets the manager up, once, when it is made.</summary>
    public virtual void Initialize() { }

    /// <summary>Clears the manager's game state when a game is reset.</summary>
    public virtual void ResetData() { }

    /// <summary>Forgets the manager and destroys the node that was made for it.</summary>
    public virtual void Release()
    {
        // The node goes at the frame's end; until then the search for a placed manager must pass over this one.
        released = true;
        instance.Value = null;
        if (mountNode.Value.IsAlive())
            mountNode.Value!.Destroy();
        mountNode.Value = null;
    }

    public virtual void OnDestory() => instance.Value = null;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance.Value, this))
            OnDestory();
    }

    static T? FindInScenes()
    {
        foreach (var root in Host.Current.Roots)
        {
            foreach (var found in root.FindAllInChildren<T>(includeInactive: true))
            {
                if (!found.released)
                    return found;
            }
        }
        return null;
    }
}
