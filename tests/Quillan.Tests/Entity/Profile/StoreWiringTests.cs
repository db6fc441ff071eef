/*
 * Checks that the save stores take two facts from the player manager: InMapScene decides which
 * copy a save goes to, and curPlayerAccount decides whose documents are accepted and which owner
 * is stamped on them. Store and Owned turn a short name into the file names, a sample document and
 * a delegate that writes or loads, so one theory can run the same steps on several managers. The
 * delegates run after the test has prepared the files, the flag and the account.
 */
using System;
using System.IO;

namespace Quillan.Tests.Profile;

/// <summary>Every store follows the run flag and the logged-in account of the player manager.</summary>
public class StoreWiringTests : HostedTest
{
    public StoreWiringTests()
    {
        ConfigPool.Instance.UpdateConfig(
            new PlayerConfig
            {
                id = 1,
                Level = 1,
                BagUnlockStatus = [1, 1, 1],
            }
        );
        // Wakes the manager once the hero row is in the pool, so a profile exists before a store
        // is written or loaded.
        _ = PlayerManager.Instance;
    }

    static bool Exists(string file) => File.Exists(LocalArchive.PathOf(file));

    /// <summary>
    /// Looks up both copies of a store and the ordinary save that chooses between them. The save is
    /// returned as a delegate because it must run after the flag is set. Tasks and daily tasks
    /// share a manager but have separate documents and write methods, so they are separate names.
    /// </summary>
    static (string Permanent, string Temporary, Action Write) Store(string name) =>
        name switch
        {
            "profile" => (
                GlobalData.PlayerManagerFile,
                GlobalData.PlayerTemporaryManagerFile,
                () => PlayerManager.Instance.WriteData(false)
            ),
            "home" => (GlobalData.PlayerHomeFile, GlobalData.PlayerTemporaryHomeFile, () => HomeManager.Instance.WriteData(false)),
            "items" => (GlobalData.PlayerItemFile, GlobalData.PlayerTemporaryItemFile, () => ItemManager.Instance.WriteData(false)),
            "skills" => (GlobalData.PlayerSkillFile, GlobalData.PlayerTemporarySkillFile, () => SkillManager.Instance.WriteData(false)),
            "equipment" => (
                GlobalData.PlayerEquipFile,
                GlobalData.PlayerTemporaryEquipFile,
                () => EquipmentManager.Instance.WriteData(false)
            ),
            "tasks" => (GlobalData.PlayerTaskFile, GlobalData.PlayerTemporaryTaskFile, () => TaskManager.Instance.WriteData(false)),
            "daily" => (
                GlobalData.PlayerDailyTaskFile,
                GlobalData.PlayerTemporaryDailyTaskFile,
                () => TaskManager.Instance.WriteDailyTask(false)
            ),
            _ => throw new ArgumentException(name),
        };

    [Theory]
    [InlineData("profile")]
    [InlineData("home")]
    [InlineData("items")]
    [InlineData("skills")]
    [InlineData("equipment")]
    [InlineData("tasks")]
    [InlineData("daily")]
    public void InsideARunAnOrdinarySaveReachesOnlyTheTemporaryCopy(string name)
    {
        var (permanent, temporary, write) = Store(name);
        // Removes any copy the start has already written; otherwise the check that the permanent
        // file is absent would say nothing about this save.
        LocalArchive.DeleteFile(permanent);
        PlayerManager.Instance.InMapScene = true;
        write();
        Assert.True(Exists(temporary));
        Assert.False(Exists(permanent));

        // The same save, repeated with the flag off, now reaches the permanent copy.
        PlayerManager.Instance.InMapScene = false;
        write();
        Assert.True(Exists(permanent));
    }

    [Fact]
    public void TheLaneBattlesMapCountsItsTasksAtOnce()
    {
        PlayerManager.Instance.InMapScene = true;
        // This load type overrules the run flag for tasks: the save goes to the permanent document
        // and creates no temporary one.
        LevelManager.Instance.LoadType = eLoadType.LoadMonsterFMap;
        TaskManager.Instance.WriteData(false);
        Assert.True(Exists(GlobalData.PlayerTaskFile));
        Assert.False(Exists(GlobalData.PlayerTemporaryTaskFile));
    }

    /// <summary>
    /// Gives a store's permanent file, a minimal document for the given owner and the reload to run
    /// on it. The documents carry little beyond owner and server, so the owner decides the outcome.
    /// </summary>
    static (string File, string Document, Action Load) Owned(string name, string owner) =>
        name switch
        {
            "home" => (
                GlobalData.PlayerHomeFile,
                $$"""{"UserAccount":"{{owner}}","ServerID":1}""",
                () => HomeManager.Instance.ReloadDataWhenNeed(false)
            ),
            "items" => (
                GlobalData.PlayerItemFile,
                $$"""{"ItemID":5,"ServerID":1,"UserAccount":"{{owner}}","Item":[]}""",
                () => ItemManager.Instance.ReloadDataWhenNeed(false)
            ),
            "equipment" => (
                GlobalData.PlayerEquipFile,
                $$"""{"EquipmentID":5,"UserAccount":"{{owner}}","ServerID":1}""",
                () => EquipmentManager.Instance.ReloadDataWhenNeed(false)
            ),
            "tasks" => (
                GlobalData.PlayerTaskFile,
                $$"""{"ServerID":1,"UserAccount":"{{owner}}","Task":[]}""",
                () => TaskManager.Instance.ReloadDataWhenNeed(false)
            ),
            _ => throw new ArgumentException(name),
        };

    /// <summary>
    /// With "me" logged in, a document owned by "other" is deleted during the reload, while one
    /// owned by "me" stays on disk.
    /// </summary>
    [Theory]
    [InlineData("home", "other", false)]
    [InlineData("home", "me", true)]
    [InlineData("items", "other", false)]
    [InlineData("items", "me", true)]
    [InlineData("equipment", "other", false)]
    [InlineData("equipment", "me", true)]
    [InlineData("tasks", "other", false)]
    [InlineData("tasks", "me", true)]
    public void AnotherAccountsDocumentIsDiscarded(string name, string owner, bool kept)
    {
        var (file, document, load) = Owned(name, owner);
        // The account has to be set before the load, because the owner is compared with it while
        // loading.
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "me" };
        LocalArchive.Write(file, document);
        load();
        Assert.Equal(kept, Exists(file));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("items")]
    [InlineData("equipment")]
    [InlineData("tasks")]
    public void WithoutALoggedInAccountEveryDocumentLoads(string name)
    {
        // The same foreign owner that gets a document deleted for a logged-in account is accepted
        // here, as no account is set to compare it with.
        var (file, document, load) = Owned(name, "other");
        LocalArchive.Write(file, document);
        load();
        Assert.True(Exists(file));
    }

    [Fact]
    public void AnotherAccountsRunCopyOfTheHomeGivesWayToThePermanentRecord()
    {
        // Saved before an account is set and outside a run, so 7 goes to the permanent document.
        HomeManager.Instance.homeData.HeartBook = 7;
        HomeManager.Instance.WriteData(false);
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "me" };
        // The 99 would show up as the heart book if the foreign run copy were used. Instead that
        // copy is deleted and the reload falls back to the permanent record, which stays on disk.
        LocalArchive.Write(GlobalData.PlayerTemporaryHomeFile, """{"UserAccount":"other","ServerID":1,"HeartBook":99}""");
        HomeManager.Instance.ReloadDataWhenNeed(true);
        Assert.Equal(7, HomeManager.Instance.homeData.HeartBook);
        Assert.False(Exists(GlobalData.PlayerTemporaryHomeFile));
        Assert.True(Exists(GlobalData.PlayerHomeFile));
    }

    [Fact]
    public void TheStoresCarryTheLoggedInAccount()
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "me" };
        HomeManager.Instance.WriteData(false);
        ItemManager.Instance.WriteData(false);
        EquipmentManager.Instance.WriteData(false);
        // The stores take the account from the player manager when they write; nothing was set on
        // the stores themselves.
        foreach (var file in new[] { GlobalData.PlayerHomeFile, GlobalData.PlayerItemFile, GlobalData.PlayerEquipFile })
            Assert.Equal("me", (string?)LocalArchive.ReadJson(file)!["UserAccount"]);
    }

    [Fact]
    public void TheClockAndTheSkillsSeeTheRun()
    {
        PlayerManager.Instance.InMapScene = true;
        // The clock has no run flag set here; its answer follows from the player manager's.
        Assert.True(TimeManager.Instance.IsHeroInMap());
        SkillManager.Instance.WriteData(false);
        Assert.True(Exists(GlobalData.PlayerTemporarySkillFile));
    }
}
