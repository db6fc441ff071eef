using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>The flourish of a learned skill or a used item: it hides itself after one pass and reports once.</summary>
public sealed class SkillLearnEffect : Component
{
    Animator? animator;

    /// <summary>Called after the next pass that ends, then forgotten.</summary>
    [NotCloned]
    public Action? callback { get; set; }

    protected override void Awake() => animator = EffectParts.AnimatorOf(Node);

    protected override void Update()
    {
        if (animator is null || animator.IsLooping || !EffectParts.PassEnded(animator))
            return;
        Node.Active = false;
        var then = callback;
        callback = null;
        then?.Invoke();
    }
}
