namespace Quillan;

/// <summary>One physical hit for a share of the computed damage, and a heal of the caster from that same damage.</summary>
public sealed class SuckSkill(int id) : AnimatedSkill(id)
{
    const float PerMille = 1000f;

    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        var atk = caster.GetAtkVal();
        int hitShare = 0,
            healShare = 0,
            healFixed = 0;
        foreach (var buff in SkillBuffs.Rows(row))
        {
            if (buff.Type == SkillParameter.HitShare)
                hitShare = buff.Percentage;
            else if (buff.Type == SkillParameter.LifeShare)
                (healShare, healFixed) = (buff.Percentage, buff.Fixedvalue);
        }
        var damage = FightingManager.CombatFormula(
            atk,
            (1 + target.attribute.DefRate / PerMille) * target.attribute.Def,
            caster.attribute.Penetrate,
            1
        );
        target.HurtSkill(row, SkillBuffs.Trunc(hitShare / PerMille * damage), false);
        // The heal comes from the computed damage, not from what the target's skill bonuses made of it.
        caster.Hurt(HurtType.RestoreHp, SkillBuffs.Trunc(healShare / PerMille * damage + healFixed), "", "", false);
    }
}
