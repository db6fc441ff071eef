using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// An art effect shown once over the interface or a fighter: after one pass it reports, then goes back to the pool that
/// handed it out, or is destroyed when none did.
/// </summary>
public sealed class UIArtEffect : Component
{
    public const int PicturesOrder = 60;

    Animator? animator;

    [NotCloned]
    public Action? callback { get; set; }

    /// <summary>The pool this copy came from; null for a copy of its own.</summary>
    [NotCloned]
    public SpawnPool? pool { get; set; }

    protected override void Awake()
    {
        animator = EffectParts.AnimatorOf(Node);
        EffectParts.SortPictures(Node, PicturesOrder);
    }

    protected override void Update()
    {
        if (!EffectParts.PassEnded(animator))
            return;
        var then = callback;
        callback = null;
        then?.Invoke();
        PooledEffects.Finish(Node, pool);
    }
}
