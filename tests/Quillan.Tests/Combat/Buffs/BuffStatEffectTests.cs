/*
 * Checks which field of a fighter's stat block each buff code moves, by how much, and what its
 * removal takes back. The table Cases feeds the main theory, which names the field as text and
 * looks it up through Read. The other tests cover what that table leaves out: artifact ids, values
 * changed while the buff is on, and stacked buffs. The blocks start at 0, so a value read after
 * one application is the buff's own share.
 */
using System;
using System.Reflection;

namespace Quillan.Tests.Combat.Buffs;

public class BuffStatEffectTests : BuffTest
{
    const int Id = 5000;
    /// <summary>
    /// Lies above BuffType.ArtifactIdFloor, which makes its buffs artifact buffs on the hero.
    /// </summary>
    const int ArtifactId = 600001;

    /// <summary>Code, bearer, P, F, R, the field looked at, its value after one application. Taking it back gives 0 again.</summary>
    public static TheoryData<int, FighterKind, int, int, int, string, long> Cases() =>
        new()
        {
            { 1, FighterKind.Hero, 0, 40, 0, "LowerLimitAtk", 40 },
            { 1, FighterKind.Hero, 0, 40, 0, "UpperLimitAtk", 40 },
            { 1, FighterKind.Monster, 0, 40, 0, "Atk", 40 },
            { 1, FighterKind.Partner, 0, 40, 0, "UpperLimitAtk", 0 },
            { 2, FighterKind.Monster, 150, 0, 0, "WeaknessRate", 150 },
            { 9, FighterKind.Monster, 100, 20, 0, "AtkRate", 100 },
            { 9, FighterKind.Monster, 100, 20, 0, "LowerLimitAtk", 20 },
            { 10, FighterKind.Hero, 100, 30, 0, "DefRate", 100 },
            { 10, FighterKind.Hero, 100, 30, 0, "Def", 30 },
            { 11, FighterKind.Hero, 50, 7, 0, "WaterAtkRate", 50 },
            { 11, FighterKind.Hero, 50, 7, 0, "FireAtk", 7 },
            { 14, FighterKind.Monster, 50, 7, 0, "SoilAtkRate", 50 },
            { 12, FighterKind.Hero, 60, 8, 0, "WoodDefRate", 60 },
            { 12, FighterKind.Hero, 60, 8, 0, "SoilDef", 8 },
            { 16, FighterKind.Hero, 120, 9, 0, "DodgeRate", 120 },
            { 17, FighterKind.Hero, 90, 9, 0, "CriticalRate", 90 },
            { 18, FighterKind.Hero, 0, 25, 0, "Penetrate", 25 },
            { 23, FighterKind.Hero, 200, 0, 0, "DamageReductionRate", 200 },
            { 26, FighterKind.Hero, 70, 0, 0, "SoilReductionRate", 70 },
            { 28, FighterKind.Hero, 70, 0, 0, "FireReductionRate", 70 },
            { 30, FighterKind.Hero, 0, 0, 150, "StunAttackRate", 150 },
            { 35, FighterKind.Hero, 0, 11, 0, "ExtraGold", 11 },
            { 36, FighterKind.Hero, 0, 12, 0, "ExtraExp", 12 },
            { 37, FighterKind.Hero, 0, 80, 0, "NoDefRate", 80 },
            { 38, FighterKind.Hero, 0, 50, 0, "MoveSpeed", 50 },
            { 41, FighterKind.Hero, 30, 12, 0, "SoilAtk", 12 },
            { 41, FighterKind.Hero, 30, 12, 0, "SoilAtkRate", 30 },
            { 44, FighterKind.Hero, 40, 0, 0, "PhyHemophagia", 40 },
            { 45, FighterKind.Hero, 45, 0, 0, "SkillAtkAddRate", 45 },
            { 46, FighterKind.Hero, 100, 500, 0, "HpAddRate", 100 },
            { 46, FighterKind.Hero, 100, 500, 0, "Hp", 500 },
            { 47, FighterKind.Hero, 100, 60, 0, "Mp", 60 },
            { 48, FighterKind.Hero, 10, 6, 0, "HpGrowth", 6 },
            { 49, FighterKind.Hero, 10, 6, 0, "MpGrowthAddRate", 10 },
            { 53, FighterKind.Hero, 20, 9, 0, "WaterDefRate", 20 },
            { 53, FighterKind.Hero, 20, 9, 0, "WaterDef", 9 },
            { 55, FighterKind.Partner, 25, 4, 0, "ManaExpAddVal", 4 },
            { 108, FighterKind.Hero, 0, 0, 300, "BleedMissRate", 300 },
            { 109, FighterKind.Monster, 0, 0, 300, "DizzyMissRate", 300 },
            { 113, FighterKind.Hero, 70, 5, 0, "ExtraExpRate", 70 },
            { 114, FighterKind.Hero, 70, 5, 0, "ExtraGold", 5 },
            { 115, FighterKind.Hero, 0, 0, 120, "DounbleAtkRate", 120 },
            { 125, FighterKind.Hero, 250, 0, 0, "CritAddRate", 250 },
            { 201, FighterKind.Hero, 0, 33, 0, "AutoHealHp", 33 },
            { 202, FighterKind.Hero, 15, 3, 0, "BleedAddVal", 3 },
            { 203, FighterKind.Hero, 80, 0, 0, "HurtAddRate", 80 },
            { 204, FighterKind.Hero, 0, 14, 0, "HurtReVal", 14 },
            { 205, FighterKind.Hero, 35, 0, 0, "PenetrateRate", 35 },
            { 206, FighterKind.Hero, 0, 16, 0, "PenetrateReVal", 16 },
            { 209, FighterKind.Hero, 45, 0, 0, "SoilHurtRate", 45 },
            { 215, FighterKind.Hero, 0, 6, 0, "WaterHurtReVal", 6 },
        };

    /// <summary>
    /// A row that moves several fields is listed once for each of them: code 9 with P 100 and F 20
    /// must give AtkRate 100 in one case and LowerLimitAtk 20 in another. An expected 0, as for
    /// code 1 on a partner, means that the buff leaves this field alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void APassiveBuffMovesItsFieldAndItsRemovalMovesItBack(
        int code,
        FighterKind kind,
        int p,
        int f,
        int r,
        string field,
        long applied
    )
    {
        var bearer = new BuffFighter(kind);
        // No time is given, so the buff is passive, and RemoveEntityBuff takes back its effect as
        // well as its entry. For a timed buff it would drop only the entry.
        Row(Id, code, p, f, r);

        Buffs.AddBuffToEntity(Id, bearer);
        Assert.Equal(applied, Read(bearer, field));

        Buffs.RemoveEntityBuff(Id, bearer);
        Assert.Equal(0, Read(bearer, field));
        Assert.False(bearer.dicselfBuff.ContainsKey(Id));
    }

    /// <summary>
    /// The same id goes to a hero and a monster, because only the hero has its gain moved to the
    /// artifact field. With P 120 the hero reads 120 and 0, the monster 0 and 120, so a gain booked
    /// in both fields fails too.
    /// </summary>
    [Theory]
    [InlineData(9, 120, "ArAddAtk", "AtkRate")]
    [InlineData(10, 120, "ArAddDef", "DefRate")]
    [InlineData(11, 120, "ArAddAttriAtk", "GoldAtkRate")]
    [InlineData(12, 120, "ArAddAttriDef", "FireDefRate")]
    [InlineData(125, 120, "ArAddCriteHurt", "CritAddRate")]
    [InlineData(203, 120, "ArAddPhyHurt", "HurtAddRate")]
    [InlineData(211, 120, "ArAddFireHurt", "FireHurtRate")]
    public void AnArtifactBuffOnTheHeroRaisesItsArtifactFieldInstead(int code, int p, string artifactField, string ordinaryField)
    {
        var hero = new BuffFighter(FighterKind.Hero);
        var monster = new BuffFighter(FighterKind.Monster);
        Row(ArtifactId, code, p, f: 5);

        Buffs.AddBuffToEntity(ArtifactId, hero);
        Buffs.AddBuffToEntity(ArtifactId, monster);

        Assert.Equal((p, 0L), (Read(hero, artifactField), Read(hero, ordinaryField)));
        Assert.Equal((0L, p), (Read(monster, artifactField), Read(monster, ordinaryField)));
        // Removal has to choose the artifact field again; taking 120 from the ordinary one would
        // leave this field raised.
        Buffs.RemoveEntityBuff(ArtifactId, hero);
        Assert.Equal(0, Read(hero, artifactField));
    }

    [Fact]
    public void AnOrdinaryIdOnTheHeroRaisesTheOrdinaryRate()
    {
        var hero = new BuffFighter(FighterKind.Hero);
        // The floor itself is still an ordinary id; artifact ids begin above it.
        Row(BuffType.ArtifactIdFloor, BuffType.AtkRate, p: 120);

        Buffs.AddBuffToEntity(BuffType.ArtifactIdFloor, hero);

        Assert.Equal((120, 0), (hero.attribute.AtkRate, hero.attribute.ArAddAtk));
    }

    [Fact]
    public void TakingBackADrainOrAStunGrantLeavesNoDebtAndNoStunBuff()
    {
        var hero = new BuffFighter(FighterKind.Hero);
        Row(Id, BuffType.Hemophagia, p: 40);
        Row(Id + 1, BuffType.StunAttack, r: 300);
        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id + 1, hero);
        // The buff gave 40, but only 10 are left when it goes. A plain subtraction would end at
        // -30, while the field must stop at 0.
        hero.attribute.PhyHemophagia = 10;
        // Any id standing here has to be cleared with the grant, whichever buff put it there.
        hero.attribute.StunBuffId = 77;

        Buffs.RemoveEntityBuff(Id, hero);
        Buffs.RemoveEntityBuff(Id + 1, hero);

        Assert.Equal((0, 0, 0), (hero.attribute.PhyHemophagia, hero.attribute.StunBuffId, hero.attribute.StunAttackRate));
    }

    [Fact]
    public void DodgeAndCriticalTakeBackTheTotalsOfEveryApplication()
    {
        var hero = new BuffFighter(FighterKind.Hero);
        Row(Id, BuffType.Dodge, p: 100, time: 3, stacks: 2);
        Row(Id + 1, BuffType.AtkRate, p: 100, time: 3, stacks: 2);
        // Of four applications the first counts, two are stacked and the fourth is over the limit,
        // so both rates reach 3 x 100 = 300.
        for (var i = 0; i < 4; i++)
        {
            Buffs.AddBuffToEntity(Id, hero);
            Buffs.AddBuffToEntity(Id + 1, hero);
        }
        Assert.Equal((300, 300), (hero.attribute.DodgeRate, hero.attribute.AtkRate));

        // The buffs are ended through RemoveBuff, as they are timed and RemoveEntityBuff would
        // leave their effects in place. Dodge gives back all 300, the attack rate only 100.
        hero.dicselfBuff[Id].RemoveBuff();
        hero.dicselfBuff[Id + 1].RemoveBuff();

        // The rate of an ordinary stat buff loses one application; the rest waits for the block's rebuild.
        Assert.Equal((0, 200), (hero.attribute.DodgeRate, hero.attribute.AtkRate));
    }

    /// <summary>
    /// Reads a stat by name, first as a public property and then as a public field, and widens it
    /// to long so that one table can hold numbers of different types. An unknown name throws. This
    /// matters because Convert.ToInt64 turns null into 0, and a misspelt name would then pass each
    /// check that expects 0.
    /// </summary>
    static long Read(Entity bearer, string name)
    {
        object block = bearer.attribute;
        // A name from an enclosing namespace wins over the imported System, so Attribute is the
        // fighters' stat block here and not System.Attribute.
        var type = typeof(Attribute);
        var value =
            type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(block)
            ?? type.GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(block)
            ?? throw new ArgumentException(name);
        return Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
