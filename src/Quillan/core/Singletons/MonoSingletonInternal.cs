/*
 * Builds one root node on first access and returns it while it lives; MonoSingleton.Awake hangs a
 * manager's node here when that node has no parent.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>The shared parent of every manager's node, kept across scene loads.</summary>
public static class MonoSingletonInternal
{
    public const string MountNodeName = "MonoSingleton";

    static readonly HostLocal<Node?> mountParent = new(() => null);

    public static Node DontDestroyOnLoadParent
    {
        get
        {
            // Covers both the initial null and a node no longer alive, so a dead parent is
            // replaced on next access.
            if (!mountParent.Value.IsAlive())
            {
                var parent = new Node(MountNodeName);
                parent.KeepAcrossScenes();
                mountParent.Value = parent;
            }
            return mountParent.Value!;
        }
    }
}
