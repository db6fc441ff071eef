using System.Linq;

namespace Quillan;

public sealed partial class FightingManager
{
    const float Percent = 100f;

    /// <summary>
    /// The one-second HP check while the hero sits at its healing threshold: the chosen potion on the fight shortcut bar is
    /// drunk through the fight screen, and the flag clears once the hit points are above the threshold again.
    /// </summary>
    public void AutoHealHp()
    {
        var settings = ReChargeManager.Instance.fightAutoHealData;
        if (!CanHeal(settings.HpAutoHeal, settings.HpUseType, out var hero))
            return;
        var threshold = settings.HpLowVal / Percent * hero.HpMax;
        if (hero.Hp < hero.HpMax && hero.Hp <= threshold)
        {
            healItemUser?.Invoke(settings.HpUseType);
            hero.HpAlarm();
        }
        if (hero.Hp == hero.HpMax || hero.Hp > threshold)
            InAutoHealHp = false;
    }

    public void AutoHealMp()
    {
        var settings = ReChargeManager.Instance.fightAutoHealData;
        if (!CanHeal(settings.MpAutoHeal, settings.MpUseType, out var hero))
            return;
        var threshold = settings.MpLowVal / Percent * hero.MpMax;
        if (hero.Mp < hero.MpMax && hero.Mp <= threshold)
            healItemUser?.Invoke(settings.MpUseType);
        if (hero.Mp == hero.MpMax || hero.Mp > threshold)
            InAutoHealMp = false;
    }

    /// <summary>Uses one potion of the given row from the fight shortcut bar; the fight screen names itself here while it is open and active.</summary>
    public System.Action<int>? healItemUser;

    // Healing needs the dungeon, the setting on with a potion chosen, a living hero and that potion on the shortcut bar.
    static bool CanHeal(bool on, int potion, out Player hero)
    {
        hero = GameApp.player!;
        return PlayerManager.Instance.InMapScene
            && on
            && potion >= 1
            && GameApp.player is { IsDead: false }
            && hero.cachePlayerData?.fightShortCutId is { } bar
            && bar.Values.Contains(potion);
    }
}
