namespace Quillan;

/// <summary>
/// Sets the offline experience and gold that the skill earns, and refits the waiting offline reward of the home record to
/// them. The bonus rates count only after the first rebirth.
/// </summary>
public sealed class LivelihoodSkill(int id) : SkillCommand(id)
{
    const int PerMille = 1000;

    public override void Use(Entity? caster, Entity? target)
    {
        base.Use(caster, target);
        var skills = SkillManager.Instance;
        foreach (var buff in SkillBuffs.Rows(configData?.SBuffIDs))
        {
            switch (buff.Type)
            {
                case SkillParameter.OfflineExp:
                    OfflineExp(skills, buff);
                    break;
                case SkillParameter.OfflineExpTime:
                    skills.offlineExpTime = buff.Time;
                    break;
                case SkillParameter.OfflineGold:
                    OfflineGold(skills, buff);
                    break;
                case SkillParameter.OfflineGoldTime:
                    skills.offinleGoldTime = buff.Time;
                    break;
            }
        }
    }

    static void OfflineExp(SkillManager skills, BuffConfig buff)
    {
        if (buff.Fixedvalue > 0)
            skills.offlineExpRate = buff.Fixedvalue;
        skills.offlineExpAddRate = BonusRate(skills.offlineExpAddRate, buff);
        var home = HomeManager.Instance.homeData;
        home.offlineTimeExp = System.Math.Min(home.offlineTimeExp, skills.offlineExpTime);
        home.offlineExp = unchecked(home.offlineTimeExp * (skills.offlineExpRate * (skills.offlineExpAddRate + PerMille) / PerMille));
        HomeManager.Instance.WriteData(false);
    }

    static void OfflineGold(SkillManager skills, BuffConfig buff)
    {
        if (buff.Fixedvalue > 0)
            skills.offlineGoldRate = buff.Fixedvalue;
        skills.offlineGoldAddRate = BonusRate(skills.offlineGoldAddRate, buff);
        var home = HomeManager.Instance.homeData;
        home.offlineTimeGold = System.Math.Min(home.offlineTimeGold, skills.offinleGoldTime);
        home.offlineGold = unchecked(home.offlineTimeGold * (skills.offlineGoldRate * (skills.offlineGoldAddRate + PerMille) / PerMille));
        HomeManager.Instance.WriteData(false);
    }

    // Before the first rebirth, or with no player record at all, there is no bonus.
    static int BonusRate(int current, BuffConfig buff)
    {
        if (!SkillManager.Profile.FirstReincarn)
            return 0;
        return buff.Percentage > 0 ? buff.Percentage : current;
    }
}
