using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ItemManager
{
    public const int TargetHero = 1;
    public const int TargetMonster = 2;
    public const int ReturnScrollId = 10004;

    const string HpEffect = "Hp";
    const string MpEffect = "Mp";
    const string HpRateEffect = "HpRate";
    const string TownEffect = "Town";
    const int FirstGunId = 10005;
    const int LastGunId = 10011;
    const int FirstFixedRateId = 10001;
    const int LastFixedRateId = 10002;
    const int HpFullText = 222;
    const int MpFullText = 223;
    const float PerMille = 1000f;

    /// <summary>
    /// A potion, a thrown item or the return scroll: each effect entry with the value beside it, on the hero or on the fought
    /// monster. A thrown item strikes when the hero's throw ends; a potion on full health or mana is refused.
    /// </summary>
    bool UseFightItem(ItemConfig config)
    {
        var hero = ItemUser;
        var target = config.Target == TargetHero ? hero : FightingManager.Instance.GetMonster();
        if (hero is null || target is null)
            return false;
        if (config.Target == TargetHero && config.id != ReturnScrollId)
            hero.UseItemEffct(Name(config.UseAction), "", "", null, null);
        if (config.Target == TargetMonster && config.id is >= FirstGunId and <= LastGunId)
            (hero as Hero)?.ChangeGunAndWeapon(true, config.id.ToString(CultureInfo.InvariantCulture));
        var effects = config.Effect ?? [];
        for (var i = 0; i < effects.Length; i++)
        {
            var value = config.EffectValue is { } values && i < values.Length ? values[i] : 0;
            if (!ApplyEntry(config, effects[i], value, hero, target))
                return false;
        }
        if (config.Target == TargetHero)
            target.InFightingState = false;
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, this);
        return true;
    }

    /// <summary>One effect entry; false when a full hero refuses the potion, which stops the use.</summary>
    bool ApplyEntry(ItemConfig config, string effect, int value, Entity hero, Entity target)
    {
        var onHero = config.Target == TargetHero;
        switch (effect)
        {
            case HpEffect when onHero:
                if (target.CurrentHp >= target.HpMax)
                    return Refuse(HpFullText);
                target.UseItemEffct("", Name(config.UseEffect), Name(config.UseSound), null, null);
                target.Hurt(HurtType.RestoreHp, Raised(value, target.ItemUse), "", "", false);
                break;
            case HpEffect:
                Throw(config, hero, target, (long)(value * (hero.attribute.FightItemAdd + PerMille) / PerMille));
                break;
            case MpEffect when onHero:
                if (ManaOf(target) >= target.attribute.Mp)
                    return Refuse(MpFullText);
                target.UseItemEffct("", Name(config.UseEffect), Name(config.UseSound), null, null);
                target.Hurt(HurtType.RestoreMp, value, "", "", false);
                break;
            case MpEffect:
                Throw(config, hero, target, value);
                break;
            case HpRateEffect when onHero:
                target.UseItemEffct("", Name(config.UseEffect), Name(config.UseSound), null, null);
                target.Hurt(HurtType.RestoreHp, target.CurrentHp * value / 1000, "", "", false);
                break;
            case HpRateEffect:
                Throw(config, hero, target, RateHit(config, target, value));
                break;
            case TownEffect:
                ReadReturnScroll(config, hero);
                break;
        }
        return true;
    }

    /// <summary>The hit of a rate item: a share of the monster's hit points, but a boss takes the fixed amount of the sure-hit items.</summary>
    static long RateHit(ItemConfig config, Entity monster, int value)
    {
        var boss = monster.Config is MonsterConfig { IfBoss: 1 };
        if (boss && config.id is >= FirstFixedRateId and <= LastFixedRateId && config.EffectValue is [var fixedHit, ..])
            return fixedHit;
        return monster.CurrentHp * value / 1000;
    }

    /// <summary>The monster shows the hit at once; it takes the damage when the hero's throw ends, which frees the hero.</summary>
    static void Throw(ItemConfig config, Entity hero, Entity monster, long amount)
    {
        monster.UseItemEffct("", Name(config.HitEffect), Name(config.UseSound), null, null);
        Action strike = () =>
        {
            monster.Hurt(HurtType.General, amount, "", "", false);
            hero.InFightingState = false;
            (hero as Hero)?.ChangeGunAndWeapon(false, "");
        };
        // A throw without an animation would never call back and leave the hero busy, so it lands at once.
        if (IsNamed(config.UseAction))
            hero.UseItemEffct(Name(config.UseAction), "", "", null, strike);
        else
            strike();
    }

    /// <summary>The value raised by a positive per-mille item bonus of the one who uses it.</summary>
    static long Raised(int value, int bonus) => bonus > 0 ? value + (long)(value * bonus / PerMille) : value;

    static int ManaOf(Entity entity) => entity is Hero player ? player.Mp : entity.attribute.Mp;

    static bool Refuse(int text)
    {
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(text));
        return false;
    }

    static string Name(string? name) => name ?? "";

    /// <summary>Names that play something: "0" and empty play nothing.</summary>
    static bool IsNamed(string? name) => !string.IsNullOrEmpty(name) && name != "0";
}
