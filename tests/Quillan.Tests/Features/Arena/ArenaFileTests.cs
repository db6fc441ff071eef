/*
 * Checks the arena line-up document: its exact text, its round trip, its owner and server rules,
 * and its handling of damaged input. The manager holds the stored line-up in myPVPDetailData and a
 * separate working copy in cacheMyPVPDetailData; team changes go to the working copy and
 * SaveCacheData commits them. Tests either build a line-up through the manager, as Fill does, or
 * put text on disk with Store and call LoadData. Tables and an account must be in place first, so
 * the constructor and the restart test set up both.
 */
using System.IO;
using System.Linq;
using System.Text.Json.Nodes;
using static Quillan.Tests.Features.Arena.ArenaFixture;

namespace Quillan.Tests.Features.Arena;

public class ArenaFileTests : HostedTest
{
    public ArenaFileTests()
    {
        Tables();
        LoggedIn("me");
    }

    /// <summary>
    /// Asks for the instance on each use, so after a restart or release the tests work with the
    /// current manager and not an old one.
    /// </summary>
    static PVPDataManager Arena => PVPDataManager.Instance;

    /// <summary>
    /// This name hides the File class of System.IO inside the test class, which is why file checks
    /// below spell out the namespace.
    /// </summary>
    static string File => GlobalData.PlayerPVPFile;

    static JsonObject Stored() => (JsonObject)LocalArchive.ReadValidateJson(File)!;

    /// <summary>
    /// The arena document goes through the validating write and read pair; Stored uses the matching
    /// read.
    /// </summary>
    static void Store(string json) => LocalArchive.WriteValidate(File, json);

    /// <summary>The practice level of every partner in a new home record.</summary>
    static int Practice => PVPDataManager.Instance.GetPartnerPracticeLv(Brisa).Level;

    /// <summary>A line-up with both teams, a partner in and one outside the team, and a monster wearing a piece.</summary>
    static void Fill()
    {
        // Both monsters are unlocked, but the wolf gets no record in the steps that follow. That
        // leaves one for the load at the end to add.
        Collect(Wolf, Bat);
        Arena.InitData();
        Arena.AddMonsterToTeam(Bat);
        Arena.AddPartnerToTeam(Brisa);
        // Commits the monster and the partner placed in the working copy to the stored line-up,
        // before the detailed records are filled in.
        Arena.SaveCacheData();
        Arena.ChangePartnerData(
            new PartnerData
            {
                Id = Brisa,
                Level = Practice,
                TeamPos = 1,
                SkillId = SpeedSkill,
                MagicEquip2 = 7,
                MagicEquipCSV2 = MagicRow,
            }
        );
        // No team position is given, so Dunmar is recorded with position 0, outside the team.
        Arena.ChangePartnerData(new PartnerData { Id = Dunmar, Level = Practice });
        Arena.ChangeMonsterData(
            new MonsterEquipData
            {
                Id = Bat,
                Level = 1,
                StrengthLv = 2,
                EquipId1 = 9,
                EquipCSVId1 = ClawRow,
                extraAdd2 = new EquipAddAttribute { name = "Hp", value = 30 },
            }
        );
        // Loading gives the unlocked wolf, which has no record yet, a bare one.
        Arena.LoadData();
        // Written after the load so that the file includes the wolf's bare record, which comes
        // after the bat's.
        Arena.WriteData();
    }

    [Fact]
    public void TheDocumentIsWrittenWithItsMembersInOrderAndSpeltAsTheServerKeepsThem()
    {
        Fill();

        var team = "2;0;0";
        // The board has 30 slots: the bat's id 2 in the first and 29 zeros after it.
        var board = string.Join(';', new[] { "2" }.Concat(Enumerable.Repeat("0", 29)));
        // Compared as one text because member order and spelling, such as parterTeam, are part of
        // the format. Power and the practice level are read from the game, as they are worked out
        // there. The bat's extraAdd2 appears alone, since unset extra attributes are left out.
        Assert.Equal(
            "{\"UserAccount\":\"me\",\"ServerID\":0,\"Level\":12,\"NickName\":\"Quill\",\"Power\":"
                + Arena.myPVPDetailData!.Power
                + ",\"weaponId\":0,\"artifactID\":-1,"
                + $"\"parterTeam\":\"{team}\",\"monsterTeam\":\"{board}\","
                + "\"PartnerData\":[{\"Id\":2,\"Level\":"
                + Practice
                + ",\"TeamPos\":1,\"SkillId\":102,\"MagicEquip1\":0,\"MagicEquip2\":7,"
                + "\"MagicEquip3\":0,\"MagicEquip4\":0,\"MagicEquipCSV1\":0,\"MagicEquipCSV2\":3101,\"MagicEquipCSV3\":0,\"MagicEquipCSV4\":0},"
                + "{\"Id\":4,\"Level\":"
                + Practice
                + ",\"TeamPos\":0,\"SkillId\":0,\"MagicEquip1\":0,\"MagicEquip2\":0,\"MagicEquip3\":0,"
                + "\"MagicEquip4\":0,\"MagicEquipCSV1\":0,\"MagicEquipCSV2\":0,\"MagicEquipCSV3\":0,\"MagicEquipCSV4\":0}],"
                + "\"MonsterData\":[{\"Id\":2,\"Level\":1,\"StrengthLv\":2,\"EquipId1\":9,\"EquipCSVId1\":2101,\"extraAdd2\":{\"Name\":\"Hp\",\"Val\":30}},"
                + "{\"Id\":1,\"Level\":1,\"StrengthLv\":0,\"EquipId1\":0,\"EquipCSVId1\":0}]}",
            Stored().ToJsonString()
        );
    }

    [Fact]
    public void TheLineUpSurvivesARestartAndTheFileIsWrittenBackUnchanged()
    {
        Fill();
        var written = Stored().ToJsonString();

        Restart();
        Tables();
        LoggedIn("me");

        var data = Arena.myPVPDetailData!;
        Assert.Equal([Brisa, 0, 0], data.parterTeam);
        Assert.Equal(Bat, data.monsterTeam[0]);
        Assert.Equal([Brisa, Dunmar], data.listAllPartner.Select(p => p.Id));
        Assert.Equal(
            (1, SpeedSkill, 7, MagicRow),
            (
                data.listAllPartner[0].TeamPos,
                data.listAllPartner[0].SkillId,
                data.listAllPartner[0].MagicEquip2,
                data.listAllPartner[0].MagicEquipCSV2
            )
        );
        var bat = data.Monster(Bat)!;
        Assert.Equal((1, 2, 9, ClawRow), (bat.Level, bat.StrengthLv, bat.EquipId1, bat.EquipCSVId1));
        Assert.Equal((null, "Hp", 30, null), (bat.extraAdd1, bat.extraAdd2!.name, bat.extraAdd2.value, bat.extraAdd3));
        // The working copy must be its own object, or edits to it would change the stored line-up
        // before a commit. A partner lookup, by contrast, returns the very object in the stored
        // list.
        Assert.NotSame(data, Arena.cacheMyPVPDetailData);
        Assert.Same(data.listAllPartner[0], Arena.GetPartnerData(Brisa));
        Arena.WriteData();
        Assert.Equal(written, Stored().ToJsonString());
    }

    public static TheoryData<string?, string?, bool> Owners =>
        new()
        {
            // owner in the file (null: no member), logged-in account, loads
            { "me", "me", true },
            { "me", "you", false },
            { "", "you", true },
            { null, "you", true },
            { "me", null, true },
            { "me", "", true },
        };

    /// <summary>
    /// A file is deleted only when both the owner and the account are non-empty and differ. If
    /// either is missing or empty the line-up loads.
    /// </summary>
    [Theory]
    [MemberData(nameof(Owners))]
    public void AFileOfAnotherAccountIsDeletedAndOneWithoutAnOwnerLoads(string? owner, string? account, bool loads)
    {
        // A null owner leaves the member out altogether, which is a different case from a member
        // holding an empty text.
        var member = owner is null ? "" : $"\"UserAccount\":\"{owner}\",";
        Store("{" + member + "\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"parterTeam\":\"4\"}");
        LoggedIn(account);

        Arena.LoadData();

        Assert.Equal(loads, Arena.myPVPDetailData is not null);
        Assert.Equal(loads, System.IO.File.Exists(LocalArchive.PathOf(File)));
        if (loads)
            Assert.Equal((5, 4), (Arena.myPVPDetailData!.weaponId, Arena.cacheMyPVPDetailData!.parterTeam[0]));
    }

    /// <summary>
    /// The cases are text that is no JSON, a root that is no object, a missing level, a level that
    /// is no number, a bad team slot, a partner lacking members and a partner that is no object.
    /// Any one of them rejects the whole line-up, unlike the player profile, which keeps its
    /// readable values.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2]")]
    [InlineData("{\"Power\":0,\"weaponId\":5,\"artifactID\":-1}")]
    [InlineData("{\"Level\":\"three\",\"Power\":0,\"weaponId\":5,\"artifactID\":-1}")]
    [InlineData("{\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"monsterTeam\":\"1;x;3\"}")]
    [InlineData("{\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"PartnerData\":[{\"Id\":2}]}")]
    [InlineData("{\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"PartnerData\":[7]}")]
    public void ADamagedFileIsLoggedAndKeptAsideAndTheGameGoesOnWithoutALineUp(string text)
    {
        Store(text);

        Arena.LoadData();

        Assert.Null(Arena.myPVPDetailData);
        Assert.False(System.IO.File.Exists(LocalArchive.PathOf(File)));
        Assert.Single(Directory.GetFiles(DataFolder, Path.GetFileName(File) + ".damaged-*"));
        Assert.Contains(Complaints(), c => c.Contains(File));
        // With no line-up loaded, a change still works: it starts a new one and writes it under
        // the usual file name, which the damaged file no longer occupies.
        Arena.ChangeWeapon(8);
        Assert.Equal(8, (int)Stored()["weaponId"]!);
    }

    /// <summary>
    /// Missing slots become 0, so "4" gives 4, 0, 0. A fourth entry is dropped, and an empty text
    /// leaves the team empty.
    /// </summary>
    [Theory]
    [InlineData("4", new[] { 4, 0, 0 })]
    [InlineData("1;2;3;4", new[] { 1, 2, 3 })]
    [InlineData("", new[] { 0, 0, 0 })]
    public void APartnerTeamTextFillsItsSlotsInOrder(string text, int[] slots)
    {
        Store($"{{\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"parterTeam\":\"{text}\"}}");

        Arena.LoadData();

        Assert.Equal(slots, Arena.myPVPDetailData!.parterTeam);
    }

    [Fact]
    public void LoadingTakesLevelsFromTheHomeRecordAndPieceRowsFromTheEquipmentStore()
    {
        Collect(Wolf, Bat);
        // Raises the bat to level 2 in the home record, which must win over the 9 stored in the
        // document.
        HomeManager.Instance.UpgradeMonster(Bat);
        HomeManager.Instance.homeData.BrisaPracticeLv = 6;
        // The piece has id 7, the id the document refers to, so its row can be looked up in the
        // equipment store.
        var piece = new Equipment(7, ConfigPool.Instance.GetConfig<EquipmentConfig>(ClawRow)!);
        EquipmentManager.Instance.EquipmentList.Add(piece);
        // The stored values disagree with the game on purpose. Brisa's level 55 gives way to 6,
        // and her position 1 to 3, because the team text has her in the third slot. Piece 7
        // resolves to the claw row for her and for the bat, whose stored row was 1. Monster 51 is
        // locked, so its unreadable piece is not looked at and does not count as damage.
        Store(
            "{\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"parterTeam\":\"0;0;2\","
                + "\"PartnerData\":[{\"Id\":2,\"Level\":55,\"TeamPos\":1,\"SkillId\":0,\"MagicEquip1\":7,\"MagicEquip2\":0,\"MagicEquip3\":0,\"MagicEquip4\":0}],"
                + "\"MonsterData\":[{\"Id\":2,\"Level\":9,\"StrengthLv\":1,\"EquipId1\":7,\"EquipCSVId1\":1},"
                + "{\"Id\":51,\"Level\":4,\"EquipId1\":\"whatever, unread while locked\"}]}"
        );

        Arena.LoadData();

        var data = Arena.myPVPDetailData!;
        var brisa = data.listAllPartner.Single();
        Assert.Equal((6, 3, ClawRow, 0), (brisa.Level, brisa.TeamPos, brisa.MagicEquipCSV1, brisa.MagicEquipCSV2));
        // The ogre stays in the list at level 0 despite its stored 4, and the unlocked wolf,
        // absent from the document, is added last at level 1.
        Assert.Equal([(Bat, 2, ClawRow), (Ogre, 0, 0), (Wolf, 1, 0)], data.listAllMonster.Select(m => (m.Id, m.Level, m.EquipCSVId1)));
    }

    [Fact]
    public void ACommittedWorkingCopyKeepsTheStoredServerStamp()
    {
        Collect(Wolf);
        Arena.InitData();
        // The line-up is created without a server stamp, and this check sets it to 1. The later
        // commit must not bring back the 0.
        Arena.CheckServerData();
        Assert.Equal(1, Arena.myPVPDetailData!.ServerID);

        Arena.AddMonsterToTeam(Wolf);
        Arena.SaveCacheData();

        Assert.Equal(1, Arena.myPVPDetailData!.ServerID);
        Assert.Equal(1, (int)Stored()["ServerID"]!);
    }

    /// <summary>
    /// A stamp of 2 on server 3 starts an empty line-up stamped 3. An unstamped line-up is adopted
    /// as 1 when the chosen server is 1 or 0, but on server 3 it keeps both its 0 and its team. A
    /// matching stamp changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(0, 0, 1, false)]
    [InlineData(0, 3, 0, false)]
    [InlineData(3, 3, 3, false)]
    public void TheServerCheckStartsAnotherServersLineUpAfreshAndAdoptsAnUnstampedOneOnlyOnTheFirst(
        int stamp,
        int chosen,
        int after,
        bool fresh
    )
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(chosen);
        Store($"{{\"ServerID\":{stamp},\"Level\":3,\"Power\":0,\"weaponId\":5,\"artifactID\":-1,\"parterTeam\":\"2\"}}");
        Arena.LoadData();

        Arena.CheckServerData();

        var data = Arena.myPVPDetailData!;
        Assert.Equal((after, fresh ? 0 : Brisa), (data.ServerID, data.parterTeam[0]));
        // A changed stamp has to be on disk as well as in memory.
        if (after != stamp)
            Assert.Equal(after, (int)Stored()["ServerID"]!);
    }

    [Fact]
    public void ResettingForgetsTheLineUpAndDeletesTheFileWhileReleasingKeepsIt()
    {
        Arena.ChangeArtifact(44);
        // After the release and one step, reading the instance again still yields artifact 44, so
        // the document outlives a release. ResetData, in contrast, deletes it along with the
        // line-up in memory.
        Arena.Release();
        Host.Step();
        Assert.Equal(44, PVPDataManager.Instance.myPVPDetailData!.artifactID);

        Arena.ResetData();

        Assert.Null(Arena.myPVPDetailData);
        Assert.False(System.IO.File.Exists(LocalArchive.PathOf(File)));
    }
}
