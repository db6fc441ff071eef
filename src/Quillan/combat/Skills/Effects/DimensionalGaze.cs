namespace Quillan;

/// <summary>Lays its own buffs, then its enemy buffs, the outright kill among them only by its chance.</summary>
public sealed class DimensionalGaze(int id) : AnimatedSkill(id)
{
    protected override void Land(Entity caster, SkillConfig row)
    {
        if (targer is not { } target)
            return;
        SkillBuffs.Lay(row.SBuffIDs, caster);
        foreach (var buff in row.EBuffIDs ?? [])
        {
            // One draw per entry, whatever it holds: the order of draws is part of the rule, so an empty entry still spends one.
            var roll = RandomHelper.Range(1, 1000);
            if (buff <= 0)
                continue;
            var buffRow = Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(buff);
            if (buffRow is { Type: BuffType.Kill } && roll >= buffRow.Probability)
                continue;
            BuffManager.Instance.AddBuffToEntity(buff, target);
        }
    }
}
