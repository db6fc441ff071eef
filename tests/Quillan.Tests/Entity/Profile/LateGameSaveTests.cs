using System.Collections.Generic;
using System.Linq;
using Quillan.Tests.Data.Tables;
using static Quillan.Tests.Profile.LateGame;

namespace Quillan.Tests.Profile;

/// <summary>
/// A profile grown through the game's own operations in every store, on the shipped tables: written, restarted and loaded it
/// comes back unchanged, and a run's changes reach every store's permanent copy only when the run is left by its ladder.
/// </summary>
public class LateGameSaveTests : PackedTablesTest
{
    static PlayerManager Manager => PlayerManager.Instance;

    [Fact]
    public void EveryStoreSurvivesARestartAndFollowsTheRun()
    {
        Start();
        Grow();
        // The arena gives each unlocked monster its bare record when it loads, as any earlier start of the game did.
        PVPDataManager.Instance.ReloadDataWhenNeed();
        Manager.SaveAllData();
        var saved = Documents();
        Assert.All(AllFiles, file => Assert.NotNull(saved[file]));

        RestartGame();
        Manager.SaveAllData();
        AssertSame(saved, Documents());
        Assert.DoesNotContain(Complaints(), c => c.Contains("存档"));

        PlayARun();
        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Manager.SaveAllData();
        AssertSame(saved, Documents());

        PlayARun();
        Manager.SaveAllData();
        Manager.DeleteAllTemporaryData();
        var committed = Documents();
        Assert.All(RunFiles, file => Assert.NotEqual(saved[file], committed[file]));
        RestartGame();
        Manager.SaveAllData();
        AssertSame(committed, Documents());
    }

    void RestartGame()
    {
        Restart();
        LoadTables(Host);
        Start();
    }

    // A run changes every store that keeps a run copy: the profile, the home, the items, the skills, the pieces and the tasks.
    static void PlayARun()
    {
        Manager.InMapScene = true;
        LateGame.Hero.ChangeGold(1000, eChannelType.KillMonster);
        Assert.True(Pick(ItemManager.Instance.CreateItem(Stackable().First().id, 2)!, 2));
        Assert.True(Pick(EquipmentManager.Instance.CreateEquitment(Pool.GetListConfig<EquipmentConfig>()[0].id)!, 1));
        HomeManager.Instance.ChangeHeartBook(1);
        SkillManager.Instance.UnLockActiveSkillPos();
        SkillManager.Instance.WriteData(false);
        Assert.Contains(Pool.GetListConfig<QuestConfig>(), row => TaskManager.Instance.ReceiveTask(row.id));
        TaskManager.Instance.WriteData(false);
        TaskManager.Instance.GetNewDailyQuestList();
        TaskManager.Instance.WriteDailyTask(false);
        Assert.True(Manager.InMapScene);
    }

    static void AssertSame(Dictionary<string, string?> expected, Dictionary<string, string?> actual)
    {
        foreach (var file in AllFiles)
            Assert.Equal(expected[file], actual[file]);
    }
}
