/*
 * Checks that the row constructors for monsters, monster levels and combinations put each
 * comma-separated cell into the right field. Cells are read by position, so nearly every cell gets
 * a value of its own and a shifted index shows up as a wrong number. No tables are loaded; each
 * row is built straight from one line of text.
 */
namespace Quillan.Tests.Features.Monsters;

public class MonsterTableRowTests
{
    static string[] Cells(string line) => line.Split(',');

    /// <summary>
    /// Cell fifteen, counted from 0, is the one after 12.75. Neither text nor a number there may
    /// break the row or move the cells behind it.
    /// </summary>
    [Theory]
    [InlineData("junk")]
    [InlineData("99")]
    public void ACollectedMonsterRowFillsEveryFieldWhateverCellFifteenHolds(string cell15)
    {
        var row = new DominateConfig(
            Cells(
                $"51,9051,ogre_icon,4,2,30,20051,12,20002,3,20051,Ogre,1.25,-0.5,12.75,{cell15},hit_fx,hit_snd,A brute,atk_snd,dead_snd,7,8,3"
            )
        );

        // The one cell 9051 fills both nameID and MonsterName.
        Assert.Equal(
            (51, 9051, 9051, "ogre_icon", 4, 2, 30),
            (row.id, row.nameID, row.MonsterName, row.Icon, row.MonsterQuality, row.MonsterType, row.UnlockLv)
        );
        Assert.Equal((20051, 12, 20002, 3, 20051), (row.UnlockItem1, row.Cost1, row.UnlockItem2, row.Cost2, row.Soulid));
        Assert.Equal(("Ogre", 1.25f, -0.5f, 12.75f), (row.ResName, row.Scale, row.OffsetX, row.OffsetY));
        Assert.Equal(
            ("hit_fx", "hit_snd", "A brute", "atk_snd", "dead_snd"),
            (row.HitEffect, row.HitSound, row.Desc, row.AttackSound, row.DeadSound)
        );
        Assert.Equal((7, 8, 3), (row.TagType, row.Element, row.SpeedType));
    }

    [Fact]
    public void ALevelRowReadsItsCostsBuffsAndArenaValuesByPosition()
    {
        var row = new DominateDataConfig(Cells("51003,1500,20051,6,2,40,7101,8101,7102,8102,900,120,45,60"));

        Assert.Equal((51003, 1500, 20051, 6, 2, 40), (row.id, row.Exp, row.Cost1, row.CostNum1, row.Cost2, row.CostNum2));
        // Buffs and their descriptions alternate in the line: id, description, id, description.
        Assert.Equal((7101, 8101, 7102, 8102), (row.BuffId1, row.BuffDescribe1, row.BuffId2, row.BuffDescribe2));
        Assert.Equal((900, 120, 45, 60), (row.BattleHp, row.BattleAtk, row.BattleDef, row.BattleSpd));
        Assert.Equal(51003, MonsterInfo.LevelRowId(51, 3));
    }

    [Fact]
    public void ACombinationRowKeepsItsThreePartnersInCellOrder()
    {
        var row = new BattlerGroupConfig(Cells("4,1201,7,2,5,150,80,60,12,combo_pic"));

        // The partners stay as 7, 2, 5; sorting them would change which partner stands in which
        // place.
        Assert.Equal([7, 2, 5], row.friendId);
        Assert.Equal((1201, 150, 80, 60, 12, "combo_pic"), (row.NameId, row.Hp, row.Atk, row.Def, row.Speed, row.Pic));
    }
}
