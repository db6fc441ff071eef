using Quillan.Engine;

namespace Quillan;

/// <summary>Base of the interface animations that take <see cref="animatTime"/> seconds.</summary>
public class UIAnimat : Component
{
    public float animatTime { get; set; }

    protected override void Awake() => OnAwake();

    protected virtual void OnAwake() { }
}
