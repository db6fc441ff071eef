using Quillan.Engine;

namespace Quillan;

/// <summary>
/// An effect that waits hidden until it is played, then hides itself (or, with <see cref="delete"/>, goes) when a state that
/// does not loop has played through. A looping state plays until its owner stops it.
/// </summary>
public class AnimatEffect : Component
{
    public const string NoAnimator = "Animator Is Null";

    Animator? animator;

    /// <summary>Destroy the effect at the end instead of hiding it.</summary>
    public bool delete { get; set; }

    protected override void Awake()
    {
        animator = EffectParts.AnimatorOf(Node);
        Node.Active = false;
        OnAwake();
    }

    protected virtual void OnAwake() { }

    public virtual void Play(string AniName)
    {
        if (animator is null)
        {
            Log.Error(NoAnimator);
            return;
        }
        Node.Active = true;
        animator.Play(AniName);
    }

    /// <summary>Draws every picture of the effect at that order in the world: an opened box's sparkle goes over the box.</summary>
    public void SetLayer(int layer) => EffectParts.SortPictures(Node, layer);

    protected override void Update()
    {
        if (animator is null || animator.IsLooping || !EffectParts.PassEnded(animator))
            return;
        if (delete)
            Node.Destroy();
        else
            Node.Active = false;
    }
}
