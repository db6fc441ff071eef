/*
 * Follows buffs through their life in the manager: application, stacking, ticking, expiry and the
 * several ways of removal. A test writes a row, applies it by id to a BuffFighter, lets the host
 * run where time matters, and then reads the fighter's stat block, buff stores and icon lists. A
 * row without a time is passive, one with a time ticks. The ways of removal differ in what they
 * undo, which is what many of the tests pin down.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Combat.Buffs;

public class BuffManagerTests : BuffTest
{
    const int Id = 8000;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both fighters start without buffs.
    /// </summary>
    readonly BuffFighter hero = new(FighterKind.Hero);
    readonly BuffFighter monster = new(FighterKind.Monster);

    [Fact]
    public void ALiveBuffWithoutStacksIgnoresARepeat()
    {
        // Without a node the fighter's AddBuffIcon returns early and the icon count would stay 0.
        hero.Show();
        Row(Id, BuffType.AtkRate, p: 100, time: 5);
        Buffs.AddBuffToEntity(Id, hero);
        var buff = hero.dicselfBuff[Id];
        // The value serves as a mark: a repeat that restarted the buff would overwrite it.
        buff.continued = 2;

        Buffs.AddBuffToEntity(Id, hero);

        Assert.Equal((100, 2f, 1), (hero.attribute.AtkRate, buff.continued, hero.listBuffItem.Count));
    }

    [Fact]
    public void StacksAddTheEffectUpToTheLimitAndNeverProlongTheBuff()
    {
        Fight(hero, monster);
        Row(Id, BuffType.AtkRate, p: 100, time: 3, stacks: 2);

        Buffs.AddBuffToEntity(Id, monster);
        Host.RunFor(1.1f);
        // Of the three repeats two are stacked and the third meets the limit: 100 + 2 x 100 = 300.
        for (var i = 0; i < 3; i++)
            Buffs.AddBuffToEntity(Id, monster);
        Assert.Equal((300, 2), (monster.attribute.AtkRate, monster.dicselfBuff[Id].OverLayCounter));

        // 1.1 + 2 seconds just cover the three ticks counted from the first application; had a
        // stack prolonged the buff, it would still have an owner.
        Host.RunFor(2f);

        // Three ticks after the first application it ends, taking back one application only.
        Assert.Null(monster.dicselfBuff[Id].Owner);
        Assert.Equal(200, monster.attribute.AtkRate);
    }

    /// <summary>
    /// With 5 seconds, period 1 gives 1 + 5 = 6 heals, and period 2 gives one at once and one after
    /// 2 and 4 seconds, so 3. Running for 7 seconds would reveal a heal after the end.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 3)]
    public void ARepeatingBuffActsOnApplicationAndOnEachPeriodThenEnds(int period, int heals)
    {
        Fight(hero, monster);
        Row(Id, BuffType.Heal, f: 10, time: 5, hurtTime: period);

        Buffs.AddBuffToEntity(Id, monster);
        Host.RunFor(7f);

        Assert.Equal(heals, monster.Hurts.Count);
        Assert.Null(monster.dicselfBuff[Id].Owner);
    }

    [Fact]
    public void AnExpiredBuffStaysStoredAndComesBackFresh()
    {
        Fight(hero, monster);
        monster.Show();
        Row(Id, BuffType.AtkRate, p: 100, time: 1, stacks: 3);
        Buffs.AddBuffToEntity(Id, monster);
        Buffs.AddBuffToEntity(Id, monster);
        Host.RunFor(1.2f);
        // Expiry clears the owner and the icon but leaves the entry in the store, so a null Owner,
        // not a missing key, marks an ended buff.
        var dormant = monster.dicselfBuff[Id];
        Assert.Null(dormant.Owner);
        Assert.Empty(monster.listBuffItem);

        Buffs.AddBuffToEntity(Id, monster);

        // The stored object is used again, with its time back at the row's 1 and the earlier stack
        // forgotten.
        Assert.Same(dormant, monster.dicselfBuff[Id]);
        Assert.Equal((1f, 0, 1), (dormant.continued, dormant.OverLayCounter, monster.listBuffItem.Count));
    }

    [Fact]
    public void APassiveBuffNeverTicksShowsNoIconAndLeavesWithItsEffect()
    {
        Fight(hero, monster);
        monster.Show();
        Row(Id, BuffType.AtkRate, p: 100);
        Row(Id + 1, BuffType.DefRate, p: 100, time: 9);
        Buffs.AddBuffToEntity(Id, monster);
        Buffs.AddBuffToEntity(Id + 1, monster);
        Host.RunFor(3f);
        // The single icon belongs to the timed buff.
        Assert.Single(monster.listBuffItem);

        Buffs.RemoveEntityBuff(Id, monster);
        Buffs.RemoveEntityBuff(Id + 1, monster);

        // The timed one leaves the store with its effect and its icon kept.
        Assert.Equal((0, 100, 1), (monster.attribute.AtkRate, monster.attribute.DefRate, monster.listBuffItem.Count));
        Assert.Empty(monster.dicselfBuff);
    }

    [Fact]
    public void ElementAttackRowsAreNoTrapBuffsAndNeverTickOnTheirOwn()
    {
        Fight(hero, monster);
        // The trap call must refuse this kind. The ordinary call accepts it, and after 3 seconds
        // its time of 1 is still untouched.
        Row(Id, BuffType.AttriAtk, p: 50, time: 1);

        Buffs.AddTrapBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id, monster);
        Host.RunFor(3f);

        Assert.Empty(hero.dictrapsBuff);
        Assert.Equal((50, 1f), (monster.attribute.GoldAtkRate, monster.dicselfBuff[Id].continued));
    }

    [Fact]
    public void OnTheMapTheHerosFightBuffsGoAtOnceWhileATrapBleedTicksOn()
    {
        hero.Show();
        // A trap bleed on the hero takes a hundredth of these hit points; below 100 it would round
        // to nothing and no hurt would be recorded.
        hero.attribute.Hp = 10000;
        OnMap(hero);
        Row(Id, BuffType.AtkRate, p: 100, time: 9);
        Row(Id + 1, BuffType.Bleed, time: 9, hurtTime: 1);

        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddTrapBuffToEntity(Id + 1, hero);
        Host.Steps(4);
        Host.Step();
        Assert.False(hero.dicselfBuff.ContainsKey(Id));
        Assert.Equal([Id + 1], hero.listBuffIds);

        Host.RunFor(2.1f);
        // One hurt on application and one for each of the two seconds make 3.
        Assert.Equal(3, hero.Hurts.Count);
    }

    [Fact]
    public void TheEndOfAFightStripsTheHerosFightBuffsAndKeepsItsPassives()
    {
        // Id + 2 is passive like Id; being named by this callback is what makes the manager take
        // it away at the end of the fight.
        BuffManager.AskFightSkillBuffsOf(ids => ids.Add(Id + 2));
        Row(Id, BuffType.AtkRate, p: 100);
        Row(Id + 1, BuffType.DefRate, p: 100, time: 9);
        Row(Id + 2, BuffType.Dodge, p: 100);
        Row(BuffManager.FightBuffIdStart + 5, BuffType.Critical, p: 100, time: 9);
        foreach (var id in new[] { Id, Id + 1, Id + 2, BuffManager.FightBuffIdStart + 5 })
            Buffs.AddBuffToEntity(id, hero);

        Buffs.RemoveAllActiveBuff(hero);

        Assert.Equal([Id], hero.dicselfBuff.Keys);
        // The skill's and the fight's own buffs were taken back; the other timed one waits for the block's restoring.
        Assert.Equal((0, 0, 100), (hero.attribute.DodgeRate, hero.attribute.CriticalRate, hero.attribute.DefRate));
    }

    [Fact]
    public void AMonstersBuffsAllGoWithTheirEffectsAndIcons()
    {
        monster.Show();
        Row(Id, BuffType.AtkRate, p: 100, time: 9);
        Row(Id + 1, BuffType.Stun, time: 9);
        Buffs.AddBuffToEntity(Id, monster);
        Buffs.AddBuffToEntity(Id + 1, monster);

        // Unlike the hero's, a monster's timed rates are taken back here at once.
        Buffs.RemoveAllActiveBuff(monster);

        Assert.Equal((0, false), (monster.attribute.AtkRate, monster.Dizzy));
        Assert.Empty(monster.dicselfBuff);
        Assert.Empty(monster.dicbuffTime);
        Assert.Empty(monster.listBuffItem);
    }

    [Fact]
    public void ABleedThatKillsMidWalkDoesNotDisturbTheWalk()
    {
        Fight(hero, monster);
        monster.attribute.Hp = 1;
        monster.lastHurtVal = 100;
        // Each bleed is 100 x 1000 / 1000 = 100, far above the single hit point.
        Row(Id, BuffType.Bleed, p: 1000, time: 5, hurtTime: 1);
        Row(Id + 1, BuffType.AtkRate, p: 100, time: 5);
        Buffs.AddBuffToEntity(Id, monster);
        Buffs.AddBuffToEntity(Id + 1, monster);
        // The bleed already struck on application, when it could not kill. Clearing the record and
        // switching the flag now leaves the kill to the first tick, whose Death empties the store
        // while the buffs are being walked. The second row gives that walk another entry to lose.
        monster.Hurts.Clear();
        monster.DiesOfBleeding = true;

        Host.RunFor(1.1f);

        Assert.Equal(1, monster.Deaths);
        Assert.Empty(monster.dicselfBuff);
    }

    [Fact]
    public void AMissingRowIsLoggedAndAppliesNothing()
    {
        Debuger.EnableLog = true;

        Buffs.AddBuffToEntity(999, hero);
        Buffs.AddTrapBuffToEntity(999, hero);
        Buffs.AddPassiveBuff(999, hero);

        Assert.Empty(hero.dicselfBuff);
        Assert.Empty(hero.dictrapsBuff);
        // Three calls give two such messages, so one of them returns without this text.
        Assert.Equal(2, Complaints().Count(m => m.Contains("buff no such ID = 999")));
    }

    [Fact]
    public void AnIconShowsItsSideAndLeavesItsFightersListsWhenDestroyed()
    {
        hero.Show();
        // Target 1 puts the icon in the debuff frame.
        Row(Id, BuffType.AtkRate, time: 9, target: 1);
        Buffs.AddBuffToEntity(Id, hero);
        var icon = hero.listBuffItem.Single();
        Assert.Equal((false, true), (icon.Buff!.Active, icon.Debuff!.Active));

        icon.SetFlipX(true);
        Assert.All(icon.list, r => Assert.Equal(-1, r.Node.Scale.X));
        Assert.Equal(55, icon.Icon!.SortingOrder);

        hero.dicselfBuff[Id].RemoveBuff();
        Assert.Empty(hero.listBuffItem);
        // The id has to go as well, because AddBuffIcon refuses an id that is still listed.
        Assert.Empty(hero.listBuffIds);
    }

    [Fact]
    public void RemovingAllBuffsPutsTheCachedBlockBack()
    {
        // The buff adds 5 to a Def of 0, so taking it back would leave 0; the 40 expected below
        // can only come from the cached block.
        hero.CacheAttribute.Def = 40;
        Row(Id, BuffType.DefRate, p: 100, f: 5);
        Row(Id + 1, BuffType.AtkRate, p: 100, time: 9);
        Buffs.AddBuffToEntity(Id, hero);
        Buffs.AddBuffToEntity(Id + 1, hero);

        Buffs.RemoveAllBuff(hero);

        Assert.Empty(hero.dicselfBuff);
        Assert.Equal((40, 0, 0), (hero.attribute.Def, hero.attribute.DefRate, hero.attribute.AtkRate));
    }
}
