/*
 * Checks the skill book from learning through equipping, levelling, resetting and use, and the
 * partner team beside it. Each test first puts skill rows into the shared config pool with Row,
 * then drives the one SkillManager behind Skills, since a skill needs its row to be learned and
 * must be learned before it is equipped. Results are read back as config ids in list order, so
 * most assertions pin order as well as content. Add and remove calls count slots from 1, while the
 * swap calls count from 0.
 */
using System.Linq;

namespace Quillan.Tests.Combat.Skills;

public class SkillBookTests : SkillTest
{
    /// <summary>
    /// Ids come in slot order, so a swap or a replacement shows up as a different sequence.
    /// </summary>
    static int[] Equipped() => Skills.EquipActiveSkill.Select(s => s.configID).ToArray();

    /// <summary>
    /// The three rows carry different name ids (100, 101, 102), so none counts as another level of
    /// the same skill and all can be learned together.
    /// </summary>
    static void ThreeActives()
    {
        Row(1, 100, SkillManager.ActiveType);
        Row(2, 101, SkillManager.ActiveType);
        Row(3, 102, SkillManager.ActiveType);
        foreach (var id in new[] { 1, 2, 3 })
            Assert.True(Skills.AddActiveSkill(id));
    }

    /// <summary>
    /// Rows 5 and 1005 share name id 100 and are levels 1 and 2 of one skill. With 1005 in the
    /// book, 5 is refused although its id is new. Id 404 has no row and is refused as well.
    /// </summary>
    [Fact]
    public void ABookHoldsOneLevelOfASkillAndAnExploreSkillOnce()
    {
        Row(5, 100, SkillManager.ActiveType);
        Row(1005, 100, SkillManager.ActiveType, level: 2);
        Row(6, 103, 4);
        Assert.True(Skills.AddActiveSkill(1005));
        Assert.True(Skills.AddExploreSkill(6));

        Assert.False(Skills.AddActiveSkill(5));
        Assert.False(Skills.AddExploreSkill(6));
        Assert.False(Skills.AddActiveSkill(404));
        Assert.Equal([1005, 6], Skills.SkillCommands.Select(s => s.configID));
    }

    /// <summary>
    /// The row itself is found here; learning fails because its script names no skill class, and
    /// the book is left empty.
    /// </summary>
    [Fact]
    public void AScriptNameWithoutAClassLearnsNothing()
    {
        Row(7, 104, SkillManager.ActiveType, script: "NoSuchSkill");
        Assert.False(Skills.AddActiveSkill(7));
        Assert.Empty(Skills.ActiveSkill);
    }

    /// <summary>
    /// Two active slots are open at the start. Asking for slot 9 puts skill 2 in the next free one,
    /// giving [1,2]. With both full, skill 3 at position 5 still returns true but changes nothing,
    /// so a true result does not prove that the skill was equipped.
    /// </summary>
    [Fact]
    public void EquipSlotsFillInOrderReplaceMoveUpAndSwap()
    {
        ThreeActives();
        Assert.True(Skills.AddActiveEquiSkill(1, 1, true));
        Assert.True(Skills.AddActiveEquiSkill(2, 9, true));
        Assert.True(Skills.AddActiveEquiSkill(3, 5, true));
        Assert.Equal([1, 2], Equipped());

        // A filled slot is overwritten: 3 takes the place of 1. Asking for 3 again at slot 2 is
        // refused because it is already equipped.
        Assert.True(Skills.AddActiveEquiSkill(3, 1, true));
        Assert.Equal([3, 2], Equipped());
        Assert.False(Skills.AddActiveEquiSkill(3, 2, true));

        // The third slot makes the list [3,2,1]; removing 2 closes the gap, so 1 moves up to slot
        // 2. Removing 3 from slot 2 then fails, as both the id and the position must match.
        Skills.UnLockActiveSkillPos();
        Assert.True(Skills.AddActiveEquiSkill(1, 3, true));
        Assert.True(Skills.RemoveEquipSkill(2, 2));
        Assert.Equal([3, 1], Equipped());
        Assert.False(Skills.RemoveEquipSkill(3, 2));

        Skills.SwapActiveEquipSkill(0, 1);
        Assert.Equal([1, 3], Equipped());
        // Index 4 lies outside the two equipped skills, so the order stays as it was. The file
        // already holds [1,3] without a write call in the test, so the swap stores its own result.
        Skills.SwapActiveEquipSkill(4, 1);
        Assert.Equal([1, 3], Equipped());
        Assert.Contains("\"EquipActiveSkill\":[1,3]", LocalArchive.Read(GlobalData.PlayerSkillFile));
    }

    /// <summary>
    /// Levels of a skill are separate rows with one name id: 1, 1001 and 2001. Levelling up takes
    /// the old row out of the book and appends the new one, hence [2,3,1001], but keeps the equip
    /// slot, hence [2,1001].
    /// </summary>
    [Fact]
    public void ALevelUpPutsTheNewLevelInTheBookAndInTheSlotOfTheOld()
    {
        ThreeActives();
        var second = Row(1001, 100, SkillManager.ActiveType, level: 2);
        Row(2001, 100, SkillManager.ActiveType, level: 3);
        Skills.AddActiveEquiSkill(2, 1, false);
        Skills.AddActiveEquiSkill(1, 2, false);

        var first = Skills.GetSkill(1)!.configData!;
        Assert.Same(second, Skills.SkillLevelUp(first, null, 1));
        Assert.Equal([2, 1001], Equipped());
        Assert.Equal([2, 3, 1001], Skills.ActiveSkill.Select(s => s.configID));
        Assert.Null(Skills.GetSkill(1));
        Assert.Equal(2001, Skills.GetNextLevelSkillConfig(second)!.id);
        // A row passed as the second argument is the one returned, here level 1, even though 2001
        // is the next level of the row given first.
        Assert.Same(first, Skills.SkillLevelUp(second, first, 5));
    }

    /// <summary>
    /// The skill is learned directly at level 3, whose row costs 12, and there is no level 2 row,
    /// so 12 books come back. Book and slot both fall to row 1. A second reset returns false
    /// because nothing stands above level one any more.
    /// </summary>
    [Fact]
    public void ResettingGivesBackTheBooksOfTheLevelsAbove()
    {
        Row(1, 100, SkillManager.ActiveType);
        Row(2001, 100, SkillManager.ActiveType, level: 3).Cost = 12;
        Row(4, 105, SkillManager.PassiveType);
        Assert.True(Skills.AddActiveSkill(2001));
        Assert.True(Skills.AddPassiveSkill(4));
        Skills.AddActiveEquiSkill(2001, 1, false);

        Singleton<ConfigPool>.Instance.UpdateConfig(new ItemConfig { id = SkillManager.SkillBookItem, Number = 99 });
        Assert.True(Skills.ResetAllSkillToLevelOne());
        Assert.Equal(12, ItemManager.Instance.GetConfigItemCount(SkillManager.SkillBookItem));
        Assert.Equal([1], Equipped());
        Assert.Equal([1], Skills.ActiveSkill.Select(s => s.configID));
        Assert.False(Skills.ResetAllSkillToLevelOne());
    }

    /// <summary>
    /// The threshold is inclusive: 200 counts and 199 does not. The entry sits under the special
    /// key but holds skill 28, so the key alone does not make the special skill owned, while 28 is
    /// found at either luck.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void TheSpecialLivelihoodSkillCountsThroughLuck(int luck, bool owned)
    {
        const int Special = Attribute.FastWalkingSkillId;
        Row(Special, 201, SkillManager.LivelihoodType);
        Row(28, 202, SkillManager.LivelihoodType);
        Skills.livelihoodSkillList.Clear();
        Skills.livelihoodSkillList.Add(Special, new SkillCommand(28));
        ReChargeManager.Instance.Lucky = luck;
        Assert.Equal(owned, Skills.HasLivelihoodSkill(Special));
        Assert.True(Skills.HasLivelihoodSkill(28));
    }

    /// <summary>
    /// Each skill names one buff of its own: 71 for the active, 72 and 73 for the passives. The
    /// buffs are laid by hand, so the test depends on what is equipped and not on using a skill.
    /// Name id 90006 has its buff taken back and 90004 does not, which leaves 72 and its dodge of
    /// 10.
    /// </summary>
    [Fact]
    public void AFightsEndTakesBackTheBuffsOfEquippedActivesAndOfTheSelfBuffingOnHitPassivesOnly()
    {
        foreach (var id in new[] { 71, 72, 73 })
            Singleton<ConfigPool>.Instance.UpdateConfig(
                new BuffConfig
                {
                    id = id,
                    Type = BuffType.Dodge,
                    Percentage = 10,
                }
            );
        Row(1, 90001, SkillManager.ActiveType, selfBuffs: [71]);
        Row(2, 90004, SkillManager.PassiveType, selfBuffs: [72]);
        Row(3, 90006, SkillManager.PassiveType, selfBuffs: [73]);
        foreach (var id in new[] { 1, 2, 3 })
            Skills.AddSkill(id);
        // One passive slot is open at the start, so the second passive needs another before it can
        // be equipped.
        Skills.UnLockPassiveSkillPos();
        Assert.True(Skills.AddActiveEquiSkill(1, 1, false));
        Assert.True(Skills.AddPassiveEquiSkill(2, 1, false));
        Assert.True(Skills.AddPassiveEquiSkill(3, 2, false));
        var hero = new SkillFighter(FighterKind.Hero);
        foreach (var id in new[] { 71, 72, 73 })
            BuffManager.Instance.AddBuffToEntity(id, hero);

        BuffManager.Instance.RemovePlayerBuffs(hero);

        Assert.Equal([72], hero.dicselfBuff.Keys);
        Assert.Equal(10, hero.attribute.DodgeRate);
    }

    // The hero's state, the skill's name id and whether it plays an animation first; whether it is used, and whether the
    // hero then stays in its fighting state and its skill use until the animation's hit.
    [Theory]
    [InlineData(EntityStat.AttackIdle, 90001, true, true, true)]
    [InlineData(EntityStat.AttackIdle, 90003, true, true, false)]
    [InlineData(EntityStat.AttackIdle, 90001, false, true, false)]
    [InlineData(EntityStat.Escape, 90001, true, false, false)]
    public void AnActiveSkillIsUsedUnlessTheHeroFleesAndOnlyAnAnimatedOneKeepsItFightingUntilItsHit(
        EntityStat stat,
        int nameId,
        bool animated,
        bool used,
        bool fighting
    )
    {
        // The script decides whether an animation comes first. Name id decides the fighting state:
        // 90001 and 90003 both run the animated class, yet 90003 leaves that state at once.
        Row(500, nameId, SkillManager.ActiveType, script: animated ? nameof(SkillFixtureSwing) : Strike);
        Skills.AddSkill(500);
        var hero = new Player(new PlayerConfig { id = 1 }) { EntityStat = stat };

        Assert.Equal(used, Skills.UseSkill(500, hero, new SkillFighter(FighterKind.Monster)));
        Assert.Equal((fighting, used && animated), (hero.InFightingState, hero.InUseSkill));
        if (!used || !animated)
            return;
        // The hit lands the skill, and the hero is free for its next blow even though nothing was hit.
        ((SkillCommand)Skills.GetSkill(500)!).OnCompleteSkill();
        Assert.Equal((false, false), (hero.InFightingState, hero.InUseSkill));
    }

    /// <summary>
    /// With no slot open, adding a partner returns true and leaves the team empty. Once two are
    /// open, 5 replaces 2 in slot 1 and 2 then goes to slot 2. A partner is either support or team
    /// member, so each call refuses one who already holds the other role.
    /// </summary>
    [Fact]
    public void TeamSlotsOpenInOrderAndKeepPartnersApartFromTheSupport()
    {
        Partners(2, 3, 5);
        Assert.True(Skills.AddEquiptTeam(2, 1, true));
        Assert.Empty(Skills.EquipTeam);

        Skills.TeamUnLockPos();
        Skills.TeamUnLockPos();
        Assert.True(Skills.AddSupportTeam(3, false));
        Assert.False(Skills.AddEquiptTeam(3, 1, true));
        Assert.True(Skills.AddEquiptTeam(2, 1, true));
        Assert.True(Skills.AddEquiptTeam(5, 1, true));
        Assert.Equal([5], Skills.EquipTeam);
        Assert.True(Skills.AddEquiptTeam(2, 2, true));
        Assert.False(Skills.AddSupportTeam(2, false));
        Skills.SwapTeamEquip(0, 1);
        Assert.Equal([2, 5], Skills.EquipTeam);
        Assert.True(Skills.RemoveEquipTeam(2, 1));
        Assert.Equal([5], Skills.EquipTeam);
    }

    /// <summary>
    /// Ten units make one whole point, so 57 reads as 5 and is cut to 50 by the save. Partner 4 is
    /// not in the team and keeps 57. Taking 60 from 57 is ignored rather than stopped at zero, and
    /// a loss for unknown partner 6 creates no entry.
    /// </summary>
    [Fact]
    public void TheFullSaveCutsTheTeamsProficiencyToWholePoints()
    {
        Partners(2, 4);
        Skills.TeamUnLockPos();
        Skills.AddEquiptTeam(2, 1, false);
        Skills.AddPartnerSkillPro(2, 57, false);
        Skills.AddPartnerSkillPro(4, 57, false);
        Skills.AddPartnerSkillPro(4, -60, false);
        Skills.AddPartnerSkillPro(6, -1, false);
        Assert.Equal(5, Skills.GetPartnerSkillPro(2));

        Skills.SaveDataWhenNeed();
        Assert.Equal(new() { [2] = 50, [4] = 57 }, Skills.dicPartnerSkillPro);
        Assert.Equal(5, Skills.GetFriendUnLockPosIndex(0));
        Assert.Equal(1, Skills.GetFriendUnLockPosIndex(1));
    }
}
