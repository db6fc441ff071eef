using System;

namespace Quillan;

/// <summary>
/// The developer test fight's hero, made from the test record: the real hero's equipment attributes, skills and buffs, but no
/// currencies, experience, saving, map, fog, partners or automatic potions, and no attribute reports to the tasks. Its level
/// is the record's; its skills live in the ordinary skill books and its pieces and fight items in the ordinary stores.
/// </summary>
public sealed partial class FightPlayer : Hero
{
    const string NoRecord = "出错了";

    public FightPlayer(PlayerConfig config)
        : base(config) => OnInitPlayerConfig();

    /// <summary>The hero's maximum counts the added block, unlike the real hero's.</summary>
    public override long HpMax => attribute.Hp + addAttribute.Hp;

    /// <summary>A copy of the added block, read and written whole.</summary>
    public Attribute AddAttribute
    {
        get => addAttribute;
        set => addAttribute = value;
    }

    /// <summary>The test record's level.</summary>
    public override int Level => SimulateFightData.playerData?.level ?? 0;

    public override void ChangeHp(long changValue) => Hp += changValue;

    // Unlike the real hero, no automatic mana potion follows.
    public override void ChangeMp(int changValue) => Mp = (int)Math.Clamp((long)Mp + changValue, int.MinValue, int.MaxValue);

    /// <summary>Reads the record again.</summary>
    public void LoadPlayerData() => OnInitPlayerConfig();

    /// <summary>The slot holding the piece with this id, or -1.</summary>
    public int GetEquipment(long equipmentId) => Array.FindIndex(equipments, piece => piece?.id == equipmentId);

    /// <summary>The test hero earns neither experience nor gold: its kill ends the fight at once.</summary>
    public override void GetExpGold(int exp, int gold) => FightingManager.Instance.fighting = false;

    /// <summary>
    /// An attack value: a whole number drawn between the attack limits, added to the base attack, times one plus the whole
    /// thousands of the attack rate.
    /// </summary>
    public override long GetAtkVal()
    {
        var lo = Math.Min(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var hi = Math.Max(attribute.LowerLimitAtk, attribute.UpperLimitAtk);
        var roll = lo == hi ? lo : RandomHelper.Range(lo, hi);
        return (attribute.Atk + roll) * (attribute.AtkRate / 1000 + 1);
    }
}
