namespace Quillan;

/// <summary>Lays its enemy buffs on the target at once, without a chance roll: the rows decide what the target suffers.</summary>
public sealed class SharpClaw(int id) : SkillCommand(id)
{
    public override void Use(Entity? caster, Entity? target)
    {
        base.Use(caster, target);
        if (caster != null && target != null && configData != null)
            SkillBuffs.Lay(configData.EBuffIDs, target);
    }

    public override void OnCompleteSkill() { }
}
