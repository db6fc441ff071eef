namespace Quillan;

/// <summary>
/// Lays its own buffs, then arms the caster's normal hits with its stun buff (which they lay by their stun chance) and lays
/// the other enemy buffs on the target.
/// </summary>
public sealed class HiddenHex(int id) : AnimatedSkill(id)
{
    protected override void Land(Entity caster, SkillConfig row)
    {
        SkillBuffs.Lay(row.SBuffIDs, caster);
        foreach (var buff in row.EBuffIDs ?? [])
        {
            if (buff <= 0)
                continue;
            if (Singleton<ConfigPool>.Instance.GetConfig<BuffConfig>(buff) is { Type: BuffType.Stun })
                caster.attribute.StunBuffId = buff;
            else if (targer != null)
                BuffManager.Instance.AddBuffToEntity(buff, targer);
        }
    }
}
