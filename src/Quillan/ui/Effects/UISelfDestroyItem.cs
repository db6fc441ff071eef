using Quillan.Engine;

namespace Quillan;

/// <summary>A label that plays once and destroys itself: the mana spent on the arena screen.</summary>
public sealed class UISelfDestroyItem : Component
{
    public const string TextPath = "Text";
    public const string ReduceMpState = "ReduceMp";

    Animator? animator;

    public Label? hurtText { get; private set; }

    protected override void Awake()
    {
        hurtText = Node.Find(TextPath)?.Find<Label>();
        animator = EffectParts.AnimatorOf(Node);
    }

    public void SetReduceMpVal(string val)
    {
        hurtText?.Text = val;
        animator?.Play(ReduceMpState);
    }

    protected override void Update()
    {
        if (EffectParts.PassEnded(animator))
            Node.Destroy();
    }
}
