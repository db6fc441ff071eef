/*
 * Pins the arithmetic of FightingManager's damage methods against numbers worked out by hand, and
 * the way its fight time and total hurt are read. The physical cases pass plain numbers; the
 * element cases take two fighters from Pair, set their attributes and then ask for the damage.
 * Rates are per thousand, so 500 means half as much again.
 */
namespace Quillan.Tests.Combat.Fight;

/// <summary>
/// In the physical cases the critical factor multiplies after penetration is added: (200 x 200 /
/// 500 + 5) x 1.98 = 168.3, cut to 168. A defence of -100 would make the divisor zero; met as none,
/// it gives 100.
/// </summary>
public class DamageFormulaTests : HostedTest
{
    // Attack, defence, penetration, critical factor, damage: the attack squared over attack plus defence, plus penetration.
    [Theory]
    [InlineData(100f, 100f, 0f, 1f, 50)]
    [InlineData(1f, 1000f, 0f, 1f, 1)]
    [InlineData(0f, 0f, 0f, 1f, 1)]
    [InlineData(100f, -50f, 0f, 1f, 100)]
    [InlineData(100f, -100f, 0f, 1f, 100)]
    [InlineData(100f, 100f, 10f, 1.5f, 90)]
    [InlineData(200f, 300f, 5f, 1.98f, 168)]
    [InlineData(300f, 150f, 10f, 1f, 210)]
    public void ThePhysicalFormulaIsAtLeastOneAndMeetsANegativeDefenceAsNone(
        float atk,
        float def,
        float penetrate,
        float crit,
        int damage
    ) => Assert.Equal(damage, FightingManager.CombatFormula(atk, def, penetrate, crit));

    static (FightFighter Attacker, FightFighter Target) Pair(FighterKind targetKind = FighterKind.Monster, int weakness = 0) =>
        (new FightFighter(FighterKind.Hero), new FightFighter(targetKind, new MonsterConfig { id = 2, Weakness = weakness }));

    [Fact]
    public void AnElementThatGetsThroughAddsItsDifference()
    {
        var (hero, monster) = Pair();
        hero.attribute.GoldAtk = 100;
        monster.attribute.GoldDef = 40;
        hero.attribute.FireAtk = 30;
        // Wood is held off, so its fixed value is not added.
        hero.attribute.WoodAtk = 10;
        monster.attribute.WoodDef = 20;
        Assert.Equal(60 + 30, FightingManager.AttributeDamage(hero, monster, 0));
        // The last argument is added once for each element that gets through, so 5 raises 90 to
        // 100.
        Assert.Equal(65 + 35, FightingManager.AttributeDamage(hero, monster, 5));
    }

    [Fact]
    public void RatesArtifactsReductionsAndFlatCutsApplyInTurn()
    {
        var (hero, monster) = Pair();
        hero.attribute.GoldAtk = 100;
        hero.attribute.GoldAtkRate = 500;
        hero.attribute.ArAddAttriAtk = 100;
        monster.attribute.GoldDef = 50;
        monster.attribute.GoldDefRate = 200;
        monster.attribute.GoldReductionRate = 100;
        // The two hurt bonuses multiply, 1.2 x 1.5 = 1.8; added together they would make 1.7 and
        // the result 149.
        hero.attribute.GoldHurtRate = 200;
        hero.attribute.ArAddGoldHurt = 500;
        monster.attribute.GoldHurtReVal = 10;
        // a = int(1.5 x 100 x 1.1) = 165, d = int(1.2 x 50) = 60, diff 105; r = int(0.9 x 105) = 94;
        // h = int(1.5 x (1.2 x 94)) = int(169.2) = 169; less the flat 10.
        Assert.Equal(159, FightingManager.AttributeDamage(hero, monster, 0));
    }

    // Target kind, the row's weak element, the attacker's weakness rate, attack, defence, damage.
    [Theory]
    [InlineData(FighterKind.Monster, Element.Gold, 0, 11, 10, 2)]
    [InlineData(FighterKind.Monster, Element.Gold, 500, 20, 10, 25)]
    [InlineData(FighterKind.Monster, Element.Wood, 500, 20, 10, 10)]
    [InlineData(FighterKind.Partner, Element.Gold, 500, 20, 10, 10)]
    [InlineData(FighterKind.Monster, Element.Gold, 0, 50, -20, 140)]
    [InlineData(FighterKind.Monster, 0, 0, 10, 10, 0)]
    public void AMonsterWeakToTheElementTakesDoubleAndANegativeDefenceWidensTheGap(
        FighterKind kind,
        int weakness,
        int weaknessRate,
        int atk,
        int def,
        int damage
    )
    {
        var (hero, target) = Pair(kind, weakness);
        // The rate joins the doubling instead of multiplying it: a gap of 10 at rate 500 gives 10
        // x 2.5 = 25, not 30. It does nothing for another element or for a partner.
        hero.attribute.WeaknessRate = weaknessRate;
        hero.attribute.GoldAtk = atk;
        target.attribute.GoldDef = def;
        // A rate that would scale a positive defence leaves a negative one as it stands.
        if (def < 0)
            target.attribute.GoldDefRate = 500;
        // For a defence of -20 the gap is 50 + 20 = 70, doubled to 140; scaling the defence by 1.5
        // would give 160.
        Assert.Equal(damage, FightingManager.AttributeDamage(hero, target, 0));
    }

    [Fact]
    public void FlatCutsCanMakeTheElementDamageNegativeAndAMissingFighterDealsNone()
    {
        var (hero, monster) = Pair();
        hero.attribute.SoilAtk = 20;
        monster.attribute.SoilDef = 10;
        monster.attribute.SoilHurtReVal = 30;
        // 20 - 10 leaves 10, and the flat 30 takes it to -20: this method has no floor of one.
        Assert.Equal(-20, FightingManager.AttributeDamage(hero, monster, 0));
        Assert.Equal(0, FightingManager.AttributeDamage(null, monster, 0));
        Assert.Equal(0, FightingManager.AttributeDamage(hero, null, 0));
    }

    [Theory]
    [InlineData(12.3456f, 0, 12.34f, 1)]
    [InlineData(-1f, 57, 90f, 57)]
    public void TheFightTimeShowsTwoDecimalsAndTheTotalHurtIsAtLeastOne(float timer, int hurt, float shown, int total)
    {
        var fight = FightingManager.Instance;
        fight.fightTime = timer;
        fight.fighttotalhurt = hurt;
        // 12.3456 is cut to 12.34, where rounding would give 12.35; a timer of -1 reads as 90.
        Assert.Equal(shown, fight.FightTime);
        Assert.Equal(total, fight.FightTotalHurt);
    }
}
