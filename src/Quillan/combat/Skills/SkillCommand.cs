namespace Quillan;

/// <summary>Base of every usable skill: it remembers the caster and target of its last use.</summary>
public class SkillCommand : Skill
{
    public SkillCommand(int id)
        : base(id) { }

    /// <summary>The caster of the last use.</summary>
    public Entity? source { get; private set; }

    /// <summary>The target of the last use; null for a use without one.</summary>
    public Entity? targer { get; private set; }

    public virtual void Use(Entity? caster, Entity? target)
    {
        source = caster;
        targer = target;
    }

    /// <summary>Called when the skill's animation reaches its hit: the caster may act again.</summary>
    public virtual void OnCompleteSkill()
    {
        if (source != null)
            source.InUseSkill = false;
    }
}
