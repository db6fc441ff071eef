/*
 * Checks the hero's monster collection: filling it from the table, unlocking, upgrading, feeding,
 * and storing it in the player's home file. The constructor loads small made-up tables, and most
 * tests then call AddMonster to create the locked records before changing them through
 * HomeManager. Results are read both from the records in memory and from the JSON on disk through
 * Stored. After a restart the tables have to be filled again before the collection is read,
 * because the arena values come from the level rows and not from the file.
 */
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan.Tests.Features.Monsters;

public class MonsterCollectionTests : HostedTest
{
    /// <summary>
    /// The ids are not consecutive, so a record's place in the list (0, 1, 2) cannot be mistaken
    /// for its id.
    /// </summary>
    const int Wolf = 1;
    const int Bat = 2;
    const int Ogre = 51;

    public MonsterCollectionTests() => Tables();

    static HomeManager Home => HomeManager.Instance;

    static ConfigPool Pool => ConfigPool.Instance;

    // Three monsters, each with levels 1 to 3; the values tell monster and level apart: hp = id * 100 + level.
    static void Tables()
    {
        // Both pools are emptied first, so the collection holds just these three monsters whatever
        // was loaded before.
        Pool.GetPool<DominateConfig>().Clear();
        Pool.GetPool<DominateDataConfig>().Clear();
        foreach (var (id, type) in new[] { (Wolf, 1), (Bat, 1), (Ogre, 2) })
        {
            Pool.UpdateConfig(
                new DominateConfig
                {
                    id = id,
                    nameID = 900 + id,
                    MonsterType = type,
                }
            );
            for (var level = 1; level <= 3; level++)
            {
                // Wolf at level 3, for example, gets hp 103, attack 13, defence 4 and speed 53.
                // Experience needed is 1000 times the level.
                Pool.UpdateConfig(
                    new DominateDataConfig
                    {
                        id = MonsterInfo.LevelRowId(id, level),
                        Exp = 1000 * level,
                        BuffId1 = 7000 + id * 10 + level,
                        BattleHp = id * 100 + level,
                        BattleAtk = id * 10 + level,
                        BattleDef = id + level,
                        BattleSpd = 50 + level,
                    }
                );
            }
        }
    }

    /// <summary>
    /// Reads the file itself, so an assertion on it shows that a change was written and not just
    /// made in memory.
    /// </summary>
    static JsonObject Stored() => (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerHomeFile)!;

    /// <summary>
    /// LowAtk and UpAtk are both filled from the single BattleAtk, which is why the expected tuples
    /// repeat that number.
    /// </summary>
    static (int Hp, int LowAtk, int UpAtk, int Def, int Speed) Values(MonsterInfo m) => (m.Hp, m.LowAtk, m.UpAtk, m.Def, m.Speed);

    [Fact]
    public void FillingMakesOneLockedRecordPerRowInTableOrderAndWritesThem()
    {
        Home.AddMonster();

        var list = Home.homeData.MonsterList;
        Assert.Equal([(Wolf, 901, 1), (Bat, 902, 1), (Ogre, 951, 2)], list.Select(m => (m.id, m.name, m.monsterType)));
        Assert.All(list, m => Assert.Equal((false, 0, 0, 0), (m.lockState, m.monsterLevel, m.monsterExp, m.Hp)));
        Assert.Same(Pool.GetConfig<DominateConfig>(Ogre), list[2].dominateConfig);
        // The stored entry has five keys; the name and the arena values are left out, since they
        // can be taken from the tables.
        Assert.Equal(
            """[{"ID":1,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},"""
                + """{"ID":2,"monsterType":1,"monsterLevel":0,"monsterExp":0,"lockState":false},"""
                + """{"ID":51,"monsterType":2,"monsterLevel":0,"monsterExp":0,"lockState":false}]""",
            Stored()[HomeKeys.Monster]!.ToJsonString()
        );
        Assert.False(Home.IsMonsterFightOpen());
    }

    [Fact]
    public void UnlockingOpensTheArenaAndTakesTheFirstLevelsValues()
    {
        Home.AddMonster();

        Home.UnlockMonster(Bat);

        // GetMonsterInfo returns a record only once it is unlocked, while GetChooseMonsterInfo
        // also returns a locked one; both give null for an id outside the list. A lockState of
        // true means unlocked.
        var bat = Home.GetMonsterInfo(Bat)!;
        Assert.Equal((true, 1, 0), (bat.lockState, bat.monsterLevel, bat.monsterExp));
        Assert.Equal((201, 21, 21, 3, 51), Values(bat));
        Assert.True(Home.IsMonsterFightOpen());
        Assert.Null(Home.GetMonsterInfo(Wolf));
        Assert.Same(Home.homeData.MonsterList[0], Home.GetChooseMonsterInfo(Wolf));
        Assert.Null(Home.GetChooseMonsterInfo(77));
        Assert.True((bool)Stored()[HomeKeys.Monster]![1]![HomeKeys.MonsterLockState]!);
    }

    [Fact]
    public void UnlockingAnUnlockedMonsterChangesAndWritesNothing()
    {
        Home.AddMonster();
        Home.UnlockMonster(Wolf);
        Home.UpgradeMonster(Wolf);
        Home.ChangeMonsterLv(300, Home.GetMonsterInfo(Wolf)!);
        var file = LocalArchive.PathOf(GlobalData.PlayerHomeFile);
        // With the file gone, any write by the calls below would create it again, so its absence
        // at the end proves that nothing was written.
        System.IO.File.Delete(file);

        Home.UnlockMonster(Wolf);
        Home.UnlockMonster(77);
        Home.UpgradeMonster(77);

        // Unlocking again must not reset the monster to level 1 with no experience; it keeps level
        // 2 and the 300 it was fed.
        Assert.Equal((2, 300), (Home.GetMonsterInfo(Wolf)!.monsterLevel, Home.GetMonsterInfo(Wolf)!.monsterExp));
        Assert.False(System.IO.File.Exists(file));
    }

    [Fact]
    public void UpgradingALockedRecordUnlocksItAtLevelOneAndEachUpgradeClearsTheExperience()
    {
        Home.AddMonster();

        Home.UpgradeMonster(Ogre);
        var ogre = Home.GetMonsterInfo(Ogre)!;
        Assert.Equal((true, 1, 0), (ogre.lockState, ogre.monsterLevel, ogre.monsterExp));
        Assert.Equal((5101, 511, 511, 52, 51), Values(ogre));

        Home.ChangeMonsterLv(700, ogre);
        // The level rises with 700 of the 1000 experience held, so UpgradeMonster itself does not
        // check the need. The 700 is dropped and not carried over.
        Home.UpgradeMonster(Ogre);
        Assert.Equal((2, 0), (ogre.monsterLevel, ogre.monsterExp));
        Assert.Equal((5102, 512, 512, 53, 52), Values(ogre));
    }

    /// <summary>
    /// The new value is the smaller of held plus fed and the need: 800 + 500 = 1300 becomes 1000 at
    /// level 1. In the last case the plain int sum 900 + int.MaxValue would overflow, and the
    /// result must still be the cap.
    /// </summary>
    public static TheoryData<int, int, int, int> Feeds =>
        new()
        {
            // level, experience held, fed, experience after (the level's need is 1000 x level)
            { 1, 800, 500, 1000 },
            { 1, 0, 999, 999 },
            { 2, 1500, 500, 2000 },
            { 3, 3000, 1, 3000 },
            { 1, 900, int.MaxValue, 1000 },
        };

    [Theory]
    [MemberData(nameof(Feeds))]
    public void FeedingIsCappedAtTheLevelsNeedAndNeverRaisesTheLevel(int level, int held, int fed, int after)
    {
        Home.AddMonster();
        // The record is still locked here, so GetMonsterInfo would return null. Its fields are set
        // directly to start from any level and experience without going through upgrades.
        var wolf = Home.GetChooseMonsterInfo(Wolf)!;
        wolf.lockState = true;
        wolf.monsterLevel = level;
        wolf.monsterExp = held;

        Home.ChangeMonsterLv(fed, wolf);

        Assert.Equal((level, after), (wolf.monsterLevel, wolf.monsterExp));
        Assert.Equal(after, (int)Stored()[HomeKeys.Monster]![0]![HomeKeys.MonsterExp]!);
    }

    [Fact]
    public void TheCollectionSurvivesARestartWithItsArenaValuesFromTheLevelRows()
    {
        Home.AddMonster();
        Home.UnlockMonster(Wolf);
        Home.UpgradeMonster(Wolf);
        Home.UpgradeMonster(Wolf);
        Home.ChangeMonsterLv(1234, Home.GetMonsterInfo(Wolf)!);
        Home.UnlockMonster(Ogre);
        var written = Stored()[HomeKeys.Monster]!.ToJsonString();

        // Restart comes before Tables, and Tables before the first look at the list, so the stored
        // levels find their rows when the arena values are worked out.
        Restart();
        Tables();

        var list = Home.homeData.MonsterList;
        Assert.Equal(
            [(Wolf, 1, true, 3, 1234), (Bat, 1, false, 0, 0), (Ogre, 2, true, 1, 0)],
            list.Select(m => (m.id, m.monsterType, m.lockState, m.monsterLevel, m.monsterExp))
        );
        Assert.Equal([(103, 13, 13, 4, 53), (0, 0, 0, 0, 0), (5101, 511, 511, 52, 51)], list.Select(Values));
        // Loading restores the stored fields and arena values but not the link to the table row,
        // unlike AddMonster, which sets it. Code that uses dominateConfig has to expect null on a
        // loaded record.
        Assert.All(list, m => Assert.Null(m.dominateConfig));
        // Writing the loaded collection back must give the same text, so a round trip through the
        // file loses and adds nothing.
        Home.WriteData(false);
        Assert.Equal(written, Stored()[HomeKeys.Monster]!.ToJsonString());
    }

    [Fact]
    public void AListThatExistsIsNotCompletedByRowsAddedLater()
    {
        Home.AddMonster();
        Pool.UpdateConfig(new DominateConfig { id = 3, MonsterType = 1 });

        Restart();
        Tables();
        // Tables has just emptied the pool, so the extra row is added again; otherwise its absence
        // from the list would prove nothing.
        Pool.UpdateConfig(new DominateConfig { id = 3, MonsterType = 1 });

        Assert.Equal([Wolf, Bat, Ogre], Home.homeData.MonsterList.Select(m => m.id));
        Assert.Null(Home.GetChooseMonsterInfo(3));
    }

    /// <summary>
    /// Each field is read by itself and falls back to 0 or false: a missing level, the word "two"
    /// as an id, "yes" as a lock state and the fraction 1.5 as a level each lose that one field and
    /// no other.
    /// </summary>
    public static TheoryData<JsonNode, int, int, bool> DamagedEntries =>
        new()
        {
            // stored entry, id read, level read, unlocked read
            {
                new JsonObject { ["ID"] = 2, ["lockState"] = true },
                2,
                0,
                true
            },
            {
                new JsonObject
                {
                    ["ID"] = "two",
                    ["monsterLevel"] = 3,
                    ["lockState"] = true,
                },
                0,
                3,
                true
            },
            {
                new JsonObject
                {
                    ["ID"] = 2,
                    ["monsterLevel"] = 2,
                    ["lockState"] = "yes",
                },
                2,
                2,
                false
            },
            {
                new JsonObject
                {
                    ["ID"] = 2,
                    ["monsterLevel"] = 1.5,
                    ["lockState"] = true,
                },
                2,
                0,
                true
            },
        };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void AnEntryKeepsWhatIsReadableAndANonObjectIsSkipped(JsonNode entry, int id, int level, bool unlocked)
    {
        var good = new JsonObject
        {
            ["ID"] = Wolf,
            ["monsterType"] = 1,
            ["monsterLevel"] = 2,
            ["monsterExp"] = 5,
            ["lockState"] = true,
        };
        // Written before the home data is first touched, so the damaged file is what gets loaded.
        // The 7 and "wolf" in the array are not objects and are skipped, leaving two of four
        // entries.
        LocalArchive.WriteJson(
            GlobalData.PlayerHomeFile,
            new JsonObject
            {
                [HomeKeys.FriendleLv] = 2,
                [HomeKeys.ManaLv] = 3,
                [HomeKeys.FriendleExp] = 0,
                [HomeKeys.ManaExp] = 0,
                [HomeKeys.Monster] = new JsonArray(good, entry, 7, "wolf"),
            }
        );

        var list = Home.homeData.MonsterList;

        Assert.Equal(2, list.Count);
        Assert.Equal((Wolf, 2, 5, 102), (list[0].id, list[0].monsterLevel, list[0].monsterExp, list[0].Hp));
        Assert.Equal((id, level, unlocked), (list[1].id, list[1].monsterLevel, list[1].lockState));
        Assert.Equal(2, Home.homeData.FriendleLv);
        // The damage is also reported, not just passed over in silence.
        Assert.NotEmpty(Complaints());
    }
}
