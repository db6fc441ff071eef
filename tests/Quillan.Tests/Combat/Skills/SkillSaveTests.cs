/*
 * Checks how the skill record is written, read back and repaired. Tests fill the manager through
 * its own calls, write the record, then restart or reload and compare one text snapshot of the
 * whole state. Two stores matter: the permanent file and a run copy, chosen by the flag passed to
 * WriteData and ReloadDataWhenNeed, where true means the run copy. Config rows do not outlive a
 * restart, so Table must run again before the skills are first touched, or the stored ids would
 * find no rows.
 */
using System.Linq;

namespace Quillan.Tests.Combat.Skills;

public class SkillSaveTests : SkillTest
{
    /// <summary>
    /// Appears as 19527 in the expected snapshot and in the stored document.
    /// </summary>
    const int Special = Attribute.FastWalkingSkillId;

    // Rows are per host, so every start of the game gets them again.
    static void Table()
    {
        Row(1, 100, SkillManager.ActiveType);
        Row(2, 101, SkillManager.ActiveType, getLevel: 3);
        Row(1002, 101, SkillManager.ActiveType, level: 2);
        Row(3, 90002, SkillManager.PassiveType);
        Row(4, 102, 3);
        // Of the usual livelihood set 27 to 30, this is the one given a row, which is why loads
        // here learn 27 alone.
        Row(27, 200, SkillManager.LivelihoodType);
        Row(Special, 201, SkillManager.LivelihoodType);
        Partners(1, 2, 3, 5);
    }

    /// <summary>
    /// The expected strings rely on this field order; an empty list leaves nothing between its
    /// bars. Add new fields here and in each expected string together.
    /// </summary>
    static string State(SkillManager s) =>
        string.Join(
            " | ",
            Ids(s.ActiveSkill),
            Ids(s.PassiveSkill),
            Ids(s.ExploreSkill),
            Ids(s.LivelihoodSkill),
            Ids(s.EquipActiveSkill),
            Ids(s.EquipPassiveSkill),
            string.Join(",", s.ActiveSkillUnLock),
            string.Join(",", s.PassiveSkillUnLock),
            string.Join(",", s.TeamUnLock),
            string.Join(",", s.TeamListUnLock),
            string.Join(",", s.EquipTeam),
            s.supportTeam,
            s.ServerID,
            string.Join(",", s.dicPartnerSkillPro.Select(p => $"{p.Key}:{p.Value}"))
        );

    static string Ids(System.Collections.Generic.IEnumerable<Skill> skills) => string.Join(",", skills.Select(k => k.configID));

    /// <summary>
    /// The order matters: skills are learned before they are equipped, and slots are opened before
    /// they are filled. Asserting each step stops a refused call from quietly producing a thinner
    /// record.
    /// </summary>
    static void FillLateGame(SkillManager s)
    {
        Assert.True(s.AddActiveSkill(1));
        Assert.True(s.AddActiveSkill(1002));
        Assert.True(s.AddPassiveSkill(3));
        Assert.True(s.AddExploreSkill(4));
        // Put straight into the list instead of being learned, so the record holds an entry that
        // GetSkill does not find, which the reload must preserve.
        s.livelihoodSkillList.Add(Special, new Skill(Special));
        s.UnLockActiveSkillPos();
        s.UnLockPassiveSkillPos();
        Assert.True(s.AddActiveEquiSkill(1002, 1, true));
        Assert.True(s.AddActiveEquiSkill(1, 2, true));
        Assert.True(s.AddPassiveEquiSkill(3, 1, true));
        s.TeamUnLockPos();
        s.TeamUnLockPos();
        s.FriendUnLockPos(1);
        s.FriendUnLockPos(4);
        Assert.True(s.AddEquiptTeam(2, 1, true));
        Assert.True(s.AddEquiptTeam(5, 2, true));
        Assert.True(s.AddSupportTeam(3, true));
        s.AddPartnerSkillPro(2, 57, false);
        s.AddPartnerSkillPro(4, 15, false);
        s.ServerID = 7;
        s.WriteData(false);
    }

    /// <summary>
    /// The snapshot proves that the state survives, and the exact text pins the key order of the
    /// document. Unlock lists mix slots open from the start with those opened here: three actives
    /// are two plus one, and friend places 1 and 4 join place 0.
    /// </summary>
    [Fact]
    public void ALateGameRecordSurvivesWriteRestartAndLoadInTheDocumentsOwnOrder()
    {
        Table();
        FillLateGame(Skills);
        var before = State(Skills);
        Assert.Equal(
            "1,1002 | 3 | 4 | 27,19527 | 1002,1 | 3 | 1,1,1,0,0,0 | 1,1,0,0,0,0 | 1,1 | 1,1,0,0,1,0,0,0 | 2,5 | 3 | 7 | 2:57,4:15",
            before
        );

        Restart();
        Table();
        Assert.Equal(before, State(Skills));
        Assert.Null(Skills.GetSkill(Special));
        Assert.Equal(
            """{"ServerID":7,"Skill":{"ActiveSkill":[1,1002],"PassiveSkill":[3],"ExploreSkill":[4],"LivelihoodSkill":[27,19527],"EquipActiveSkill":[1002,1],"EquipPassiveSkill":[3]},"ActiveSkillUnLock":[1,1,1,0,0,0],"PassiveSkillUnLock":[1,1,0,0,0,0],"TeamUnLock":[1,1],"TeamListUnLock":[1,1,0,0,1,0,0,0],"supportTeam":3,"EquipTeam":[2,5],"SkillPro":[{"ID":2,"ProVal":57},{"ID":4,"ProVal":15}]}""",
            LocalArchive.Read(GlobalData.PlayerSkillFile)
        );
    }

    /// <summary>
    /// An empty book is stored as the full set of four ids, not as an empty list. After the restart
    /// 28, 29 and 30 are dropped for lack of rows.
    /// </summary>
    [Fact]
    public void AnEmptyLivelihoodBookIsWrittenAsTheUsualSetAndLearnedBack()
    {
        Table();
        Skills.livelihoodSkillList.Clear();
        Skills.SkillCommands.Clear();
        Skills.WriteData(false);
        Assert.Contains("\"LivelihoodSkill\":[27,28,29,30]", LocalArchive.Read(GlobalData.PlayerSkillFile));

        Restart();
        Table();
        Assert.Equal([27], Skills.LivelihoodSkill.Select(s => s.configID));
    }

    /// <summary>
    /// No run copy has been written, so the reload falls back to the permanent file. If it came up
    /// empty instead, the full save that follows would overwrite the player's record with nothing.
    /// </summary>
    [Fact]
    public void AMissingRunCopyGivesWayToThePermanentFileSoTheCommitKeepsIt()
    {
        Table();
        FillLateGame(Skills);
        var saved = State(Skills);

        Skills.ReloadDataWhenNeed(true);
        Assert.Equal(saved, State(Skills));
        Skills.SaveDataWhenNeed();
        Assert.Contains("\"ActiveSkill\":[1,1002]", LocalArchive.Read(GlobalData.PlayerSkillFile));
    }

    /// <summary>
    /// The two stores are made to differ: the run copy has [1002,1] equipped and the permanent file
    /// [1002]. Each reload then shows which one it read.
    /// </summary>
    [Fact]
    public void TheRunCopyIsReadWhenItExistsAndThePermanentFileOnAFullReload()
    {
        Table();
        FillLateGame(Skills);
        Skills.WriteData(true);
        Assert.True(Skills.RemoveEquipSkill(1, 2));
        Skills.WriteData(false);

        Skills.ReloadDataWhenNeed(true);
        Assert.Equal([1002, 1], Skills.EquipActiveSkill.Select(s => s.configID));
        Skills.ReloadDataWhenNeed(false);
        Assert.Equal([1002], Skills.EquipActiveSkill.Select(s => s.configID));
    }

    /// <summary>
    /// A stored 1 can open a slot, but a 0 cannot close the two that are open by default. The
    /// values 5 and "x" are ignored, leaving that slot at its default, and entries past the sixth
    /// are dropped.
    /// </summary>
    [Theory]
    [InlineData("[1,1,1,0,0,0]", "1,1,1,0,0,0")]
    [InlineData("[0,0,0,0,0,0]", "1,1,0,0,0,0")]
    [InlineData("[1,1,5,0,0,0]", "1,1,0,0,0,0")]
    [InlineData("[1,1,1,1,1,1,1,1]", "1,1,1,1,1,1")]
    [InlineData("[1,\"x\",1]", "1,1,1,0,0,0")]
    public void StoredSlotUnlocksNeverLockAnOpenSlotNorOpenOneWithAStrangeValue(string stored, string expected)
    {
        Table();
        // The doubled dollar sign makes double braces the placeholder, so the single braces of the
        // JSON stay literal.
        LocalArchive.Write(GlobalData.PlayerSkillFile, $$"""{"ServerID":1,"ActiveSkillUnLock":{{stored}}}""");
        Skills.ReloadDataWhenNeed(false);
        Assert.Equal(expected, string.Join(",", Skills.ActiveSkillUnLock));
        // The document has no support entry, so the default partner 1 stands.
        Assert.Equal(1, Skills.supportTeam);
    }

    /// <summary>
    /// Damage is handled entry by entry: "bad", {} and "five" are skipped while their neighbours
    /// load, a number in place of the passive list gives an empty list, and a proficiency without
    /// its value is dropped. The unreadable server id becomes 0, and the absent livelihood list
    /// gives the default 27.
    /// </summary>
    [Fact]
    public void ADamagedDocumentLoadsWhatIsReadableKeepsTheOriginalAsideAndStoresTheRest()
    {
        Table();
        LocalArchive.Write(
            GlobalData.PlayerSkillFile,
            """{"ServerID":"seven","Skill":{"ActiveSkill":[1,"bad",2],"PassiveSkill":3,"EquipActiveSkill":[2,{}]},"TeamUnLock":[1,1],"EquipTeam":[2,"five",5],"supportTeam":3,"SkillPro":[{"ID":2},{"ID":4,"ProVal":15},7]}"""
        );

        Skills.ReloadDataWhenNeed(false);
        var loaded = State(Skills);
        Assert.Equal("1,2 |  |  | 27 | 2 |  | 1,1,0,0,0,0 | 1,0,0,0,0,0 | 1,1 | 1,0,0,0,0,0,0,0 | 2,5 | 3 | 0 | 4:15", loaded);
        Assert.Single(KeptAside());
        Assert.Contains(Complaints(), c => c.Contains("\"ActiveSkill\" entry 1 is not a number"));

        // Loading the same state after a restart shows that the repaired record was stored.
        Restart();
        Table();
        Assert.Equal(loaded, State(Skills));
    }

    /// <summary>
    /// Text cut off midway and a root that is not an object are both rejected whole. The skill 1
    /// readable before the cut is not rescued, unlike in a document that parses.
    /// </summary>
    [Theory]
    [InlineData("""{"ServerID":3,"Skill":{"ActiveSkill":[1""")]
    [InlineData("[1,2,3]")]
    public void AnUnreadableDocumentStartsFreshAndIsKeptAside(string text)
    {
        Table();
        LocalArchive.Write(GlobalData.PlayerSkillFile, text);
        Skills.ReloadDataWhenNeed(false);
        Assert.Empty(Skills.ActiveSkill);
        Assert.Equal(1, Skills.supportTeam);
        Assert.Single(KeptAside());
    }

    /// <summary>
    /// A stamp of 3 on server 4 wipes the skills and restamps; equal numbers change nothing. An
    /// unstamped record keeps its skills, and takes the stamp on server 1 but stays 0 on server 5.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 4, "")]
    [InlineData(4, 4, 4, "1,1002")]
    [InlineData(0, 1, 1, "1,1002")]
    [InlineData(0, 5, 0, "1,1002")]
    public void TheServerCheckStartsAnotherServersSkillsAfreshAndStampsTheFirstServer(int stamp, int server, int after, string active)
    {
        GameSettings.Current = GameSettings.Shipped with { ConnectRelease = true };
        GlobalData.SetServer(server);
        Table();
        FillLateGame(Skills);
        // Replaces the 7 set while filling, in memory only, so the check sees the case's own
        // stamp.
        Skills.ServerID = stamp;

        Skills.CheckServerData();

        Assert.Equal(after, Skills.ServerID);
        Assert.Equal(active, Ids(Skills.ActiveSkill));
        if (stamp != after)
            Assert.Contains($"\"ServerID\":{after},", LocalArchive.Read(GlobalData.PlayerSkillFile));
    }
}
