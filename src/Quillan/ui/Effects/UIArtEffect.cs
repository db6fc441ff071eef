using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>An art effect shown once over the interface or a fighter: after one pass it reports and destroys itself.</summary>
public sealed class UIArtEffect : Component
{
    public const int PicturesOrder = 60;

    Animator? animator;

    [NotCloned]
    public Action? callback { get; set; }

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
        Node.Destroy();
    }
}
