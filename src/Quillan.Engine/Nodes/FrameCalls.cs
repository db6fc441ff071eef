namespace Quillan.Engine;

/// <summary>Which of the per-frame callbacks a component type overrides, so that the host skips the empty ones.</summary>
[Flags]
enum FrameCalls : byte
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}
