using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The numbers that describe a fighter's strength. A value type: assigning a block copies it whole, which is how a fighter's
/// blocks are snapshotted and restored. Rates are per mille and applied as the factor 1 + rate / 1000; chances are per mille and
/// tested against a whole number drawn from 1..999. Most numbers sit in holders behind properties whose accessors keep the
/// limits; the rest are plain fields. A new block is all zero.
/// </summary>
public partial struct Attribute
{
    public const int MaxAtkSpeed = 150;
    public const int MinAttackInterval = 150;
    public const int FallbackAttackInterval = 1500;
    public const int MaxAttackInterval = 5000;
    public const int MinDefRate = -1000;
    public const int MaxCriticalRate = 800;
    public const int MaxDodgeRate = 600;
    public const int MaxStunAttackRate = 200;

    /// <summary>The livelihood skill that quickens the hero's walking.</summary>
    public const int FastWalkingSkillId = 19527;

    /// <summary>What <see cref="FastWalkingSkillId"/> adds to <see cref="MoveSpeed"/> while the hero owns it.</summary>
    public const int FastWalkingBonus = 100;

    // Storage in declaration order: holders behind the properties of the topic files, plain numbers read and written directly.
    _Int _AtkSpeed;
    _Int _TPAtkSpeed;
    _Int _Interval;
    _Long _Hp;
    _Int _hpScale;
    _Long _TotalHp;
    _Int _HpAddRate;
    _Int _HpAddVal;
    _Int _Mp;
    _Int _MpScale;
    _Int _MpAddRate;
    _Int _MpAddVal;
    _Long _Atk;
    _Int _LowerLimitAtk;
    _Int _UpperLimitAtk;
    _Int _Def;
    _Int _Weakness;
    _Int _GoldAtk;
    _Int _WoodAtk;
    _Int _SoilAtk;
    _Int _WaterAtk;
    _Int _FireAtk;
    _Int _GoldDef;
    _Int _WoodDef;
    _Int _SoilDef;
    _Int _WaterDef;
    _Int _FireDef;
    _Int _HpRate;

    /// <summary>Declared per-mille mana rate; no rule applies it yet.</summary>
    public int MpRate;

    _Int _AtkRate;
    _Int _DefRate;

    /// <summary>Per-mille addition to the weakness bonus: element damage against a monster whose weak element it is gets the factor (2000 + WeaknessRate) / 1000 instead of 1.</summary>
    public int WeaknessRate;

    /// <summary>Per-mille bonus on the gold-element attack.</summary>
    public int GoldAtkRate;

    /// <summary>Per-mille bonus on the wood-element attack.</summary>
    public int WoodAtkRate;

    /// <summary>Per-mille bonus on the soil-element attack.</summary>
    public int SoilAtkRate;

    /// <summary>Per-mille bonus on the water-element attack.</summary>
    public int WaterAtkRate;

    /// <summary>Per-mille bonus on the fire-element attack.</summary>
    public int FireAtkRate;

    /// <summary>Per-mille bonus on the gold-element defence.</summary>
    public int GoldDefRate;

    /// <summary>Per-mille bonus on the wood-element defence.</summary>
    public int WoodDefRate;

    /// <summary>Per-mille bonus on the soil-element defence.</summary>
    public int SoilDefRate;

    /// <summary>Per-mille bonus on the water-element defence.</summary>
    public int WaterDefRate;

    /// <summary>Per-mille bonus on the fire-element defence.</summary>
    public int FireDefRate;

    /// <summary>Per-mille reduction of gold-element damage taken.</summary>
    public int GoldReductionRate;

    /// <summary>Per-mille reduction of wood-element damage taken.</summary>
    public int WoodReductionRate;

    /// <summary>Per-mille reduction of soil-element damage taken.</summary>
    public int SoilReductionRate;

    /// <summary>Per-mille reduction of water-element damage taken.</summary>
    public int WaterReductionRate;

    /// <summary>Per-mille reduction of fire-element damage taken.</summary>
    public int FireReductionRate;

    /// <summary>Per-mille reduction of every ordinary hit (HurtType General) the hero takes while a fight runs.</summary>
    public int DamageReductionRate;

    /// <summary>Declared flat damage reduction; no rule applies it yet.</summary>
    public int DamageReduction;

    _Int _CriticalRate;
    _Int _DodgeRate;
    _Int _Lucky;
    _Int _ExtraGold;
    _Int _ExtraGoldRate;
    _Int _ExtraExp;
    _Int _ExtraExpRate;
    _Int _Penetrate;
    _Int _HpGrowth;
    _Int _HpGrowthAddRate;
    _Int _HpGrowthAddVal;
    _Int _MpGrowth;
    _Int _MpGrowthAddRate;
    _Int _MpGrowthAddVal;

    /// <summary>A boss flag kept with the block; the rules read the monster row's flag instead.</summary>
    public int IfBoss;

    /// <summary>Per-mille reduction of trap damage (a trap hit of base b deals b × (1000 − TrapDef) / 1000); the explore skill 20 sets it to 500.</summary>
    public int TrapDef;

    /// <summary>Per-mille addition to the 100-per-mille share of each kill's experience that partners gain as mana experience; the explore skill 22 sets it to 200.</summary>
    public int GirlManaExp;

    _Int _ManaExpAddRate;
    _Int _ManaExpAddVal;

    /// <summary>Chance per mille of one extra item in a drop; the explore skill 26 sets it to 100.</summary>
    public int MoreGetRate;

    /// <summary>Extra torch steps added to the torch maximum when a torch is lit; the explore skill 23 sets it to 150.</summary>
    public int CandleContinued;

    /// <summary>Per-mille bonus on torch steps: the steps are multiplied by (1000 + CandleAddRate) / 1000 in whole numbers; the explore skill 33 sets it to 1000.</summary>
    public int CandleAddRate;

    /// <summary>Per-mille bonus on the effect value of the items the hero uses; the explore skill 25 sets it to 500.</summary>
    public int FightItemAdd;

    _Int _StunAttackRate;

    /// <summary>The buff id laid on a monster that the hero stuns; set by the skill that grants stunning, set back to 0 when the buff that granted it ends.</summary>
    public int StunBuffId;

    /// <summary>Chance per mille that a physical hit ignores the target's defence (real battles only).</summary>
    public int NoDefRate;

    _Int _MoveSpeed;
    _Int _PhyHemophagia;
    _Int _SkillAtkAddRate;
    _Int _SkillAtkAddVal;
    _Int _DizzyMissRate;
    _Int _BleedMissRate;

    /// <summary>Declared skill-lock flag; nothing sets it to true or reads it; the end of a buff clears it.</summary>
    public bool UnUseSkill;

    _Int _CritAddRate;
    _Int _DounbleAtkRate;
    _Int _AutoHealHp;
    _Int _BleedAddVal;
    _Int _BleedAddRate;
    _Int _HurtAddRate;
    _Int _HurtReVal;
    _Int _PenetrateRate;
    _Int _PenetrateReVal;
    _Int _GoldHurtRate;
    _Int _WoodHurtRate;
    _Int _SoilHurtRate;
    _Int _WaterHurtRate;
    _Int _FireHurtRate;
    _Int _GoldHurtReVal;
    _Int _WoodHurtReVal;
    _Int _SoilHurtReVal;
    _Int _WaterHurtReVal;
    _Int _FireHurtReVal;
    _Int _ArAddAtk;
    _Int _ArAddAttriAtk;
    _Int _ArAddPhyHurt;
    _Int _ArAddGoldHurt;
    _Int _ArAddWoodHurt;
    _Int _ArAddSoilHurt;
    _Int _ArAddWaterHurt;
    _Int _ArAddFireHurt;
    _Int _ArAddDef;
    _Int _ArAddAttriDef;
    _Int _ArAddCriteHurt;

    static readonly HostLocal<Func<bool>> ownsFastWalking = new(() => static () => false);

    /// <summary>
    /// Names the one who knows whether the hero owns <see cref="FastWalkingSkillId"/>: the skill manager, once it keeps the
    /// hero's skills. Until then nobody owns it.
    /// </summary>
    public static void AskFastWalkingOf(Func<bool> ownsSkill) => ownsFastWalking.Value = ownsSkill;

    static bool OwnsFastWalking() => ownsFastWalking.Value();

    // A monster or partner interval below the floor is a missing or broken table value, not a very fast fighter.
    static int LimitAttackInterval(int value) => value < MinAttackInterval ? FallbackAttackInterval : Math.Min(value, MaxAttackInterval);
}
