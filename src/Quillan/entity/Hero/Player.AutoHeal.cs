namespace Quillan;

public sealed partial class Player
{
    /// <summary>Arms the fight's automatic HP potion when the hero is in a run and under its threshold.</summary>
    public void CheckAutoHp()
    {
        var fight = FightingManager.Instance;
        if (!PlayerManager.Instance.InMapScene || Hp <= 0)
        {
            fight.InAutoHealHp = false;
            return;
        }
        var heal = ReChargeManager.Instance.fightAutoHealData;
        if (heal.HpAutoHeal && heal.HpUseType >= 1 && heal.HpLowVal / 100f * HpMax >= Hp)
            fight.InAutoHealHp = true;
    }

    /// <summary>The same for mana.</summary>
    public void CheckAutoMp()
    {
        var fight = FightingManager.Instance;
        if (!PlayerManager.Instance.InMapScene || Mp <= 0)
        {
            fight.InAutoHealMp = false;
            return;
        }
        var heal = ReChargeManager.Instance.fightAutoHealData;
        if (heal.MpAutoHeal && heal.MpUseType >= 1 && heal.MpLowVal / 100f * MpMax >= Mp)
            fight.InAutoHealMp = true;
    }
}
