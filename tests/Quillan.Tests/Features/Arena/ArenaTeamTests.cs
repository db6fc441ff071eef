/*
 * Checks the editing of the arena line-up: placing, swapping and removing monsters and partners,
 * the automatic fills, and the storing of records. Edits go to a working copy,
 * cacheMyPVPDetailData, and reach myPVPDetailData through SaveCacheData; storing a monster record
 * writes at once and replaces the working copy, so unsaved edits are lost. Slots are numbered from
 * 1 in the methods but from 0 in the arrays, and 0 stands for an empty slot or for not being
 * placed. The board has thirty slots and the partner team three.
 */
using System.Linq;
using static Quillan.Tests.Features.Arena.ArenaFixture;

namespace Quillan.Tests.Features.Arena;

public class ArenaTeamTests : HostedTest
{
    public ArenaTeamTests()
    {
        Tables();
        LoggedIn("me");
    }

    static PVPDataManager Arena => PVPDataManager.Instance;

    /// <summary>
    /// Read afresh on each use, because the working copy can be replaced by another object and a
    /// kept array would then be out of date.
    /// </summary>
    static int[] Board => Arena.cacheMyPVPDetailData!.monsterTeam;

    [Fact]
    public void AddingAPlacedMonsterTakesItOutAndAddingItAgainUsesTheFirstEmptySlot()
    {
        Assert.True(Arena.AddMonsterToTeam(Wolf));
        Assert.True(Arena.AddMonsterToTeam(Bat));
        // The wolf moves from slot 1 to slot 30, index 29, and leaves slot 1 empty. That gap is
        // what the later add must fill.
        Arena.SwapMonsterTeamPos(1, 30);
        Assert.Equal((Bat, Wolf), (Board[1], Board[29]));

        Assert.True(Arena.AddMonsterToTeam(Wolf));
        Assert.Equal(0, Arena.GetMonsterTeamPos(Wolf));
        Assert.True(Arena.AddMonsterToTeam(Wolf));

        Assert.Equal((1, 2), (Arena.GetMonsterTeamPos(Wolf), Arena.GetMonsterTeamPos(Bat)));
        // Looking up id 0 finds the first empty slot, here 3, since the wolf and the bat hold 1
        // and 2.
        Assert.Equal(3, Arena.GetMonsterTeamPos(0));
        // Slot 31 is past the end of the board, so both calls must leave it unchanged, and reading
        // that slot gives 0.
        Arena.SwapMonsterTeamPos(1, 31);
        Arena.ChangeMonsterTeam(Ogre, 31);
        Assert.Equal((Wolf, 0), (Arena.GetTeamPosMonster(1), Arena.GetTeamPosMonster(31)));
        // The editors change only the working copy until it is saved.
        Assert.Equal(0, Arena.GetMonsterNum());
        Arena.SaveCacheData();
        Assert.Equal(2, Arena.GetMonsterNum());
    }

    [Fact]
    public void AFullBoardRefusesAnotherMonsterAndAnEmptiedOneCountsAsEmpty()
    {
        // Thirty different ids fill the board. They have no rows in the tables and are not
        // unlocked, so placing a monster depends on neither.
        for (var id = 100; id < 130; id++)
            Assert.True(Arena.AddMonsterToTeam(id));

        Assert.False(Arena.AddMonsterToTeam(Wolf));
        Assert.False(Arena.IsMonsterTeamEmpty());
        Arena.ResetMonsterTeam();
        Assert.True(Arena.IsMonsterTeamEmpty());
    }

    [Fact]
    public void PartnerSlotsKeepTheirRecordsSlotNumbersInStep()
    {
        Arena.ChangePartnerData(new PartnerData { Id = Maren });
        Arena.ChangePartnerData(new PartnerData { Id = Corvin });
        Assert.True(Arena.AddPartnerToTeam(Maren));
        // Brisa has no stored record and is placed all the same; the slot numbers are checked on
        // Maren and Corvin, who have one.
        Assert.True(Arena.AddPartnerToTeam(Brisa));
        Assert.True(Arena.AddPartnerToTeam(Corvin));
        Assert.False(Arena.AddPartnerToTeam(Dunmar));

        Arena.SwapPartnerTeam(1, 3);

        Assert.Equal([Corvin, Brisa, Maren], Arena.cacheMyPVPDetailData!.parterTeam);
        Assert.Equal((3, 1), (Arena.GetPartnerData(Maren)!.TeamPos, Arena.GetPartnerData(Corvin)!.TeamPos));
        Arena.PartnerOutTeam(Maren);
        Assert.Equal((0, 0), (Arena.GetPartnerTeamPos(Maren), Arena.GetPartnerData(Maren)!.TeamPos));
        // Adding a partner who is already placed takes her or him out and still returns true,
        // which leaves Brisa alone in slot 2.
        Assert.True(Arena.AddPartnerToTeam(Corvin));
        Assert.Equal(0, Arena.GetPartnerData(Corvin)!.TeamPos);
        // Slot 4 does not exist and is ignored. The next call puts Maren in slot 2, replacing
        // Brisa.
        Arena.ChangePartnerTeam(Maren, 4);
        Arena.ChangePartnerTeam(Maren, 2);
        Assert.Equal([0, Maren, 0], Arena.cacheMyPVPDetailData.parterTeam);
        Assert.Equal(2, Arena.GetPartnerData(Maren)!.TeamPos);
        Arena.ResetPartnerTeam();
        Assert.Equal([0, 0, 0], Arena.cacheMyPVPDetailData.parterTeam);
        // Resetting the team empties the slots but does not touch the records, so Maren's still
        // says 2.
        Assert.Equal(2, Arena.GetPartnerData(Maren)!.TeamPos);
    }

    [Fact]
    public void TheAutomaticMonsterFillKeepsPlacedMonstersAndAddsTheStrongestFirst()
    {
        Collect(Wolf, Bat, Ogre);
        Arena.InitData();
        // Slot 5 is index 4. The fill must go around it, starting from slot 1.
        Arena.ChangeMonsterTeam(Wolf, 5);

        Arena.AutoAddMonster();

        // The ogre has the most hit points and attack, then the bat.
        Assert.Equal((Ogre, Bat, Wolf), (Board[0], Board[1], Board[4]));
        Assert.Equal(3, Board.Count(id => id > 0));
    }

    [Fact]
    public void TheAutomaticPartnerFillRanksBySkillEndingThenQualityThenId()
    {
        var skills = SkillManager.Instance;
        foreach (var index in new[] { 0, 1, 2, 3 })
            skills.FriendUnLockPos(index);
        // Skills 101 and 201 end alike, so Corvin (quality 4) ranks above Maren (quality 3) once his record names 201.
        Skill(201, null);
        // The new skill separates the two ways of ranking: by whole id, 201 would put Corvin ahead
        // of Brisa's 102, but by ending he ties with Maren's 101 and falls behind Brisa. Dunmar
        // takes one slot, so Maren, last in rank, is left out.
        Arena.ChangePartnerData(new PartnerData { Id = Corvin, SkillId = 201 });
        Arena.ChangePartnerTeam(Dunmar, 2);

        Arena.AutoAddPartner();

        // Dunmar's 104 stays; Brisa's 102 ranks first, then Corvin before Maren.
        Assert.Equal([Brisa, Dunmar, Corvin], Arena.cacheMyPVPDetailData!.parterTeam);
    }

    [Fact]
    public void StoringAnEntryReplacesTheWorkingCopyAndWritesTheFile()
    {
        Arena.AddMonsterToTeam(Wolf);

        // The wolf's placement was never saved, so this call discards it. The second call has the
        // same id and must change the existing entry, not add another.
        Arena.ChangeMonsterData(new MonsterEquipData { Id = Wolf, Level = 1 });
        Arena.ChangeMonsterData(
            new MonsterEquipData
            {
                Id = Wolf,
                Level = 1,
                StrengthLv = 3,
            }
        );

        Assert.True(Arena.IsMonsterTeamEmpty());
        Assert.Equal(3, Arena.GetMonsterEquipData(Wolf)!.StrengthLv);
        Assert.Single(Arena.myPVPDetailData!.listAllMonster);
        Assert.True(System.IO.File.Exists(LocalArchive.PathOf(GlobalData.PlayerPVPFile)));
    }

    /// <summary>
    /// Three lanes have ten places each. Slot 11 has ten slots before it, a full lane, so it is B1,
    /// while slot 10 is still A10. Numbers outside 1 to 30 give an empty label.
    /// </summary>
    [Theory]
    [InlineData(1, "A1")]
    [InlineData(10, "A10")]
    [InlineData(11, "B1")]
    [InlineData(21, "C1")]
    [InlineData(30, "C10")]
    [InlineData(0, "")]
    [InlineData(31, "")]
    public void ABoardSlotIsLabelledByLaneAndPlace(int slot, string label) => Assert.Equal(label, LaneBoard.SlotLabel(slot));

    [Fact]
    public void AStoredPartnerEntryTakesEveryValueOfTheChangedOne()
    {
        Arena.ChangePartnerData(new PartnerData { Id = Maren });
        var stored = Arena.myPVPDetailData!.Partner(Maren)!;
        var changed = new PartnerData
        {
            Id = Maren,
            Level = 7,
            SkillId = 305,
            TeamPos = 2,
        };
        for (var slot = 1; slot <= 4; slot++)
        {
            // Each slot gets its own number in both lists, 11 to 14 and 3031 to 3034, so a skipped
            // slot or swapped lists would show.
            changed.SetMagicEquip(slot, 10 + slot);
            changed.SetMagicEquipCSV(slot, 3030 + slot);
        }

        Arena.ChangePartnerData(changed);

        // The values are copied into the entry already stored, so a reference taken earlier sees
        // the change and the list does not grow.
        Assert.Same(stored, Arena.myPVPDetailData!.Partner(Maren));
        Assert.Single(Arena.myPVPDetailData.listAllPartner);
        Assert.Equal((7, 305, 2), (stored.Level, stored.SkillId, stored.TeamPos));
        Assert.Equal([11, 12, 13, 14], stored.MagicEquips);
        Assert.Equal([3031, 3032, 3033, 3034], stored.MagicEquipCSVs);
        Assert.Same(stored, Arena.GetPartnerData(Maren));
    }
}
