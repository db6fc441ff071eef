namespace Quillan;

/// <summary>Lays its own buffs on the caster at the animation's hit.</summary>
public sealed class RegenerationSkill(int id) : AnimatedSkill(id)
{
    protected override void Land(Entity caster, SkillConfig row) => SkillBuffs.Lay(row.SBuffIDs, caster);
}
