namespace Quillan.Engine;

/// <summary>Settings for a whole subtree: its alpha multiplies every graphic below, and it can stop the pointer.</summary>
public sealed class Group : Component
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Graphics below take the pointer; off, presses fall through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Widgets below respond; off, they ignore the pointer and look disabled.</summary>
    public bool Interactable { get; set; } = true;
}
