/*
 * Casts monster skills from one Dummy at another and checks who is hit, healed or buffed. Each
 * test writes buff and skill rows into the pool and then calls Use, which sends the skill's
 * EBuffIDs to the target and its SBuffIDs to the caster. Damage rows become hits and leave no buff
 * behind; other rows stay on the fighter as buffs. The draining strike, passive skills and casts
 * that must not happen have tests of their own.
 */
namespace Quillan.Tests.Monsters;

/// <summary>
/// The caster has attack 100 and penetration 1 against no defence, so one physical hit is 100 x 100 / 100 + 1 = 101. Its gold
/// attack 100 meets gold defence 40 (60 gets through); its water attack 10 meets water defence 50 (nothing gets through).
/// </summary>
public class MonsterSkillTests : MonsterTest
{
    const int SkillId = 100020;
    const int BuffId = 9100;

    readonly Dummy caster = new();
    readonly Dummy target = new();

    public MonsterSkillTests()
    {
        caster.attribute.Atk = 100;
        caster.attribute.Penetrate = 1;
        caster.attribute.GoldAtk = 100;
        caster.attribute.WaterAtk = 10;
        caster.attribute.ExtraGold = 300;
        // High enough that no hit in these tests brings the target to zero.
        target.attribute.Hp = 10000;
        target.attribute.GoldDef = 40;
        target.attribute.WaterDef = 50;
    }

    /// <summary>
    /// A null list stands for a skill without rows on that side.
    /// </summary>
    static void Skill(int id, int[]? self, int[]? effects, int type = SkillManager.ActiveType) =>
        Pool.UpdateConfig(
            new SkillConfig
            {
                id = id,
                SkillType = type,
                SBuffIDs = self,
                EBuffIDs = effects,
            }
        );

    static void Buff(int id, int type, int percentage, int fixedValue) =>
        Pool.UpdateConfig(
            new BuffConfig
            {
                id = id,
                Type = type,
                Percentage = percentage,
                Fixedvalue = fixedValue,
                Time = 10,
            }
        );

    /// <summary>
    /// Percentages are per mille and fractions are dropped, so 70.5 hits for 70. The physical row
    /// may hit for 0, while the element rows are raised to 1: 10 per mille of 60 is 0.6 and still
    /// hits for 1.
    /// </summary>
    [Theory]
    // Physical: 20 + 500 x 101 / 1000 (50.5).
    [InlineData(BuffType.Attack, 500, 20, 70)]
    [InlineData(BuffType.Attack, 0, 0, 0)]
    // Five elements: only gold gets through, 60; half of it.
    [InlineData(BuffType.Weakness, 500, 0, 30)]
    // At least 1.
    [InlineData(BuffType.Weakness, 10, 0, 1)]
    // Gold: 5 + 500 x 60 / 1000.
    [InlineData(101, 500, 5, 35)]
    // Water: the defence is higher, so the flat part alone, and at least 1.
    [InlineData(104, 500, 5, 5)]
    [InlineData(104, 500, 0, 1)]
    // Extra gold: 100 x 300 / 1000, and at least 1.
    [InlineData(112, 100, 0, 30)]
    [InlineData(112, 1, 0, 1)]
    public void EachDamageRowHitsTheTargetByItsFormula(int type, int percentage, int fixedValue, int hit)
    {
        Buff(BuffId, type, percentage, fixedValue);
        Skill(SkillId, null, [BuffId]);

        new MonsterSkill(SkillId).Use(caster, target);

        Assert.Equal([hit], target.SkillHits);
        // A damage row is used up by its hit and must not stay on the target as a buff.
        Assert.Empty(target.dicselfBuff);
    }

    /// <summary>
    /// The row with Weakness 1 doubles the gold part from 60 to 120, so the hit is 60 where the
    /// ordinary target takes 30. Water still adds nothing, as its defence is higher than the
    /// attack.
    /// </summary>
    [Fact]
    public void AWeakTargetTakesTwiceTheElementHit()
    {
        var weak = new Dummy(FighterKind.Monster, new MonsterConfig { id = 2, Weakness = 1 });
        weak.attribute.GoldDef = 40;
        weak.attribute.WaterDef = 50;
        Buff(BuffId, BuffType.Weakness, 500, 0);
        Skill(SkillId, null, [BuffId]);

        new MonsterSkill(SkillId).Use(caster, weak);

        // 2000 x 60 / 1000 = 120; half of it.
        Assert.Equal([60], weak.SkillHits);
    }

    /// <summary>
    /// One row makes two calls on the target, a skill hit and a mana gain, both of 15.
    /// </summary>
    [Fact]
    public void AManaRowHitsAndGivesManaByItsFlatValue()
    {
        Buff(BuffId, 8, 0, 15);
        Skill(SkillId, null, [BuffId]);

        new MonsterSkill(SkillId).Use(caster, target);

        Assert.Equal([15], target.SkillHits);
        Assert.Equal([(HurtType.RestoreMp, 15L)], target.Hurts);
    }

    [Fact]
    public void OtherRowsGoOnTheTargetAndSelfBuffsOnTheCaster()
    {
        Buff(BuffId, BuffType.DefRate, 0, 50);
        Buff(BuffId + 1, BuffType.AtkRate, 0, 70);
        // 424242 has no row; it must be passed over without stopping the buffs that do exist.
        Skill(SkillId, [BuffId + 1], [BuffId, 424242]);

        new MonsterSkill(SkillId).Use(caster, target);

        Assert.Equal([BuffId], target.dicselfBuff.Keys);
        Assert.Equal([BuffId + 1], caster.dicselfBuff.Keys);
        Assert.Empty(target.SkillHits);
    }

    [Theory]
    // Damage 500 x 101 / 1000 = 50; heal 200 x 101 / 1000 + 5 = 25.2.
    [InlineData(true, 50, 25)]
    // Without a heal row the caster heals by 0 and the target is still hit.
    [InlineData(false, 50, 0)]
    public void TheDrainingStrikeHurtsAndHealsByOneHitAndGivesNoBuff(bool withHeal, int hit, long heal)
    {
        Buff(BuffId, BuffType.Heal, 200, 5);
        // The flat 999 must not count: the strike uses only the percentage of the physical hit,
        // which gives 50. The heal row's flat 5 does count.
        Buff(BuffId + 1, BuffType.Attack, 500, 999);
        Skill(MonsterSkill.DrainSkillId, withHeal ? [BuffId] : null, [BuffId + 1]);

        new MonsterSkill(MonsterSkill.DrainSkillId).Use(caster, target);

        Assert.Equal([hit], target.SkillHits);
        // The heal is sent even when it is 0, so the list has one entry in both cases.
        Assert.Equal([(HurtType.RestoreHp, heal)], caster.Hurts);
        Assert.Empty(target.dicselfBuff);
        Assert.Empty(caster.dicselfBuff);
    }

    [Fact]
    public void APassiveSkillOnlyBuffsItsCaster()
    {
        // Cast by an active skill this row would hit for 70, so an empty hit list shows that a
        // passive skill leaves its target rows out.
        Buff(BuffId, BuffType.Attack, 500, 20);
        Buff(BuffId + 1, BuffType.AtkRate, 0, 70);
        Skill(SkillId, [BuffId + 1], [BuffId], SkillManager.PassiveType);

        new MonsterSkill(SkillId).Use(caster, target);

        Assert.Empty(target.SkillHits);
        Assert.Equal([BuffId + 1], caster.dicselfBuff.Keys);
    }

    /// <summary>
    /// In the last row both fighters are alive, so the id 10000 alone prevents the cast.
    /// </summary>
    [Theory]
    [InlineData(true, false, SkillId)]
    [InlineData(false, true, SkillId)]
    [InlineData(false, false, 10000)]
    public void NothingIsCastByTheDeadOnTheDeadOrBelowTheFirstSkillId(bool casterDead, bool targetDead, int id)
    {
        Buff(BuffId, BuffType.Attack, 500, 20);
        Skill(id, null, [BuffId]);
        caster.IsDead = casterDead;
        target.IsDead = targetDead;

        new MonsterSkill(id).Use(caster, target);

        Assert.Empty(target.SkillHits);
    }
}
