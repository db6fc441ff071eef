namespace Quillan;

/// <summary>One element hit: a share of the caster's five-element damage, with a fixed amount added to each element.</summary>
public sealed class ComicBreak(int id) : AnimatedSkill(id)
{
    const float PerMille = 1000f;

    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        int share = 0,
            fixedValue = 0;
        // Any enemy row gives the numbers, whatever its type; the last one listed wins.
        foreach (var buff in SkillBuffs.Rows(row.EBuffIDs))
        {
            share = buff.Percentage;
            fixedValue = buff.Fixedvalue;
        }
        var damage = FightingManager.AttributeDamage(caster, target, fixedValue);
        target.HurtSkill(row, SkillBuffs.Trunc(share / PerMille * damage), false);
    }
}
