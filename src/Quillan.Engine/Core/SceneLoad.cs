namespace Quillan.Engine;

/// <summary>
/// A scene loading in the background. With <see cref="AllowActivation"/> false the load stops at 0.9 and waits; set it to
/// true and the scene replaces the current one at the start of a later frame.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where a held load stops.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>0 while queued, 0.9 when loaded and waiting, 1 when active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when the scene's template was missing; the current scene stays.</summary>
    public bool Failed { get; internal set; }

    internal Node? Template { get; set; }
}
