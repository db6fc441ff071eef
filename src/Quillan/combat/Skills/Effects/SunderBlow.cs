namespace Quillan;

/// <summary>
/// Walks its enemy rows in order: each hit row strikes for a share of one physical hit, each defence row lowers the target's
/// defence, so a cut listed before a hit weakens the defence that hit meets.
/// </summary>
public sealed class SunderBlow(int id) : AnimatedSkill(id)
{
    const float PerMille = 1000f;

    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        // One attack roll serves every hit of the skill.
        var atk = caster.GetAtkVal();
        foreach (var buff in SkillBuffs.Rows(row.EBuffIDs))
        {
            if (buff.Type == SkillParameter.HitShare)
            {
                var damage = FightingManager.CombatFormula(
                    atk,
                    (1 + target.attribute.DefRate / PerMille) * target.attribute.Def,
                    caster.attribute.Penetrate,
                    1
                );
                target.HurtSkill(row, SkillBuffs.Trunc(buff.Percentage / PerMille * damage), false);
            }
            else if (buff.Type == BuffType.DefRate)
                BuffManager.Instance.AddBuffToEntity(buff.id, target);
        }
    }
}
