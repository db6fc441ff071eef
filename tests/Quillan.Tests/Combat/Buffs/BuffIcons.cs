using Quillan.Engine;

namespace Quillan.Tests.Combat.Buffs;

static class BuffIcons
{
    /// <summary>An icon built as the stored template is: frames "Buff" and "Debuff" and the sprite "Icon".</summary>
    public static BuffItem Make(Node parent)
    {
        var root = new Node(BuffItem.TemplateName, parent);
        new Node("Frame", new Node("Buff", root)).Add<SpriteRenderer>();
        new Node("Frame", new Node("Debuff", root)).Add<SpriteRenderer>();
        new Node("Icon", root).Add<SpriteRenderer>();
        return root.Add<BuffItem>();
    }
}
