/*
 * Gives names to the integer codes that a buff row's Type is compared with. BuffData switches on
 * them to choose gains and stat shifts, and BuffManager uses them to pass over or keep certain
 * buffs. The numbers are matched against table data and also used in range checks and subtraction,
 * so renumbering one changes which rows it catches.
 */
namespace Quillan;

/// <summary>The effect codes of the buff table's Type column that the rules name.</summary>
public static class BuffType
{
    public const int Attack = 1;
    public const int Weakness = 2;
    public const int Bleed = 3;
    public const int Heal = 7;
    public const int AtkRate = 9;
    public const int DefRate = 10;
    public const int AttriAtk = 11;
    public const int AttriDef = 12;
    public const int StunByChance = 13;
    /// <summary>
    /// Shifts the same stats as AttriAtk, but the clock's skip and the trap store's refusal test
    /// for 11 alone, so code 14 does tick and can come from a trap.
    /// </summary>
    public const int AttriAtkToo = 14;
    public const int StunMonster = 15;
    public const int Dodge = 16;
    public const int Critical = 17;
    public const int Penetrate = 18;
    public const int AtkSpeed = 19;
    public const int Stun = 21;
    public const int Kill = 22;
    public const int DamageReduction = 23;
    /// <summary>
    /// Only the ends of an element range are named; 25 to 27 are caught by the range check. The
    /// ranges starting at GoldAtk, GoldDef, GoldHurt and GoldHurtRe work alike, so no other effect
    /// may take a number inside them.
    /// </summary>
    public const int GoldReduction = 24;
    public const int FireReduction = 28;
    public const int StunAttack = 30;
    public const int ExtraGold = 35;
    public const int ExtraExp = 36;
    public const int NoDef = 37;
    public const int MoveSpeed = 38;
    public const int GoldAtk = 39;
    public const int FireAtk = 43;
    public const int Hemophagia = 44;
    public const int SkillAtk = 45;
    public const int Hp = 46;
    public const int Mp = 47;
    public const int HpGrowth = 48;
    public const int MpGrowth = 49;
    public const int GoldDef = 50;
    public const int FireDef = 54;
    public const int ManaExp = 55;
    public const int Combo = 106;
    public const int Seal = 107;
    public const int BleedMiss = 108;
    public const int DizzyMiss = 109;
    public const int ExtraExpRate = 113;
    public const int ExtraGoldRate = 114;
    public const int DoubleAtk = 115;
    public const int CritAdd = 125;
    public const int AutoHeal = 201;
    public const int BleedAdd = 202;
    public const int HurtAdd = 203;
    public const int HurtRe = 204;
    public const int PenetrateRate = 205;
    public const int PenetrateRe = 206;
    public const int GoldHurt = 207;
    public const int FireHurt = 211;
    public const int GoldHurtRe = 212;
    public const int FireHurtRe = 216;

    /// <summary>Buff ids above this one, put on the hero, are artifact buffs: their rates go to the artifact fields.</summary>
    public const int ArtifactIdFloor = 600000;
}
