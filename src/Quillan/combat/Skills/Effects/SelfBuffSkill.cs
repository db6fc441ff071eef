namespace Quillan;

/// <summary>Base of the skills whose whole effect is to lay their own buffs on the caster at once.</summary>
public abstract class SelfBuffSkill(int id) : SkillCommand(id)
{
    public override void Use(Entity? caster, Entity? target)
    {
        base.Use(caster, target);
        if (caster != null && configData != null)
            SkillBuffs.Lay(configData.SBuffIDs, caster);
    }

    /// <summary>Nothing waits for an animation: the effect has landed.</summary>
    public override void OnCompleteSkill() { }
}
