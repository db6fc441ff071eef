namespace Quillan;

/// <summary>Arms the caster's undead body: the next hit it takes heals it by a share of the hit instead.</summary>
public sealed class UndeadBody(int id) : AnimatedSkill(id)
{
    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer == null)
            return;
        caster.IsUndeadBody = true;
        int first = 0,
            second = 0;
        foreach (var buff in SkillBuffs.Rows(row.SBuffIDs))
        {
            if (buff.Type == SkillParameter.LifeShare)
                first = buff.Percentage;
            else if (buff.Type == SkillParameter.SecondShare)
                second = buff.Percentage;
        }
        caster.UndeadBodyParam[0] = first;
        caster.UndeadBodyParam[1] = second;
    }
}
