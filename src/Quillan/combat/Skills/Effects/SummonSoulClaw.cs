namespace Quillan;

/// <summary>One element hit for a share of the caster's five-element damage, and a fixed amount of mana back to the caster.</summary>
public sealed class SummonSoulClaw(int id) : AnimatedSkill(id)
{
    const float PerMille = 1000f;

    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        int share = 0,
            fixedValue = 0,
            mana = 0;
        foreach (var buff in SkillBuffs.Rows(row))
        {
            if (buff.Type == SkillParameter.ElementShare)
                (share, fixedValue) = (buff.Percentage, buff.Fixedvalue);
            else if (buff.Type == SkillParameter.SecondShare)
                mana = buff.Fixedvalue;
        }
        var damage = FightingManager.AttributeDamage(caster, target, fixedValue);
        target.HurtSkill(row, SkillBuffs.Trunc(share / PerMille * damage), false);
        caster.Hurt(HurtType.RestoreMp, mana, "", "", false);
    }
}
