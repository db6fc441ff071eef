using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class SkillManager
{
    // An unreadable unlock entry keeps its place as a locked one, so the entries after it keep theirs.
    const int Locked = 0;

    /// <summary>What an empty livelihood book is written as, so that a reader learns the usual set again.</summary>
    static readonly int[] DefaultLivelihood = [27, 28, 29, 30];

    /// <summary>Writes the whole skill state, to the temporary copy when asked or while the hero is inside a run.</summary>
    public void WriteData(bool IsTemporary) =>
        LocalArchive.WriteJson(IsTemporary || Profile.InRun ? GlobalData.PlayerTemporarySkillFile : GlobalData.PlayerSkillFile, Document());

    /// <summary>
    /// Merges a saved document into the current state; false when there was none to read (never saved, or damaged beyond
    /// reading, which the archive keeps aside). A document with damaged keys loads the rest, is kept aside, and what was
    /// read takes its place.
    /// </summary>
    public bool LoadData(bool IsTemporary)
    {
        var file = IsTemporary ? GlobalData.PlayerTemporarySkillFile : GlobalData.PlayerSkillFile;
        if (LocalArchive.ReadJsonObject(file) is not { } document)
        {
            supportTeam = 1;
            return false;
        }
        if (document.Count == 0)
        {
            supportTeam = 1;
            return true;
        }
        var reader = new SkillDocumentReader(document);
        if (!Read(reader))
            return true;
        if (reader.Problems.Count > 0)
        {
            LocalArchive.KeepAside(file, string.Join("; ", reader.Problems));
            LocalArchive.WriteJson(file, Document());
        }
        return true;
    }

    /// <summary>
    /// Clears the books and the team and reads the document again. A run's temporary copy that is missing or unreadable
    /// gives way to the permanent file, so that committing the run afterwards cannot write an empty state over it.
    /// </summary>
    public void ReloadDataWhenNeed(bool IsTemporary)
    {
        if (Profile.Hero is { } hero)
        {
            hero.dicselfBuff.Clear();
            hero.dicbuffTime.Clear();
        }
        activeSkillList.Clear();
        passiveSkillList.Clear();
        exploreSkillList.Clear();
        livelihoodSkillList.Clear();
        equipActiveSkillList.Clear();
        equipPassiveSkillList.Clear();
        equipTeamList.Clear();
        SkillCommands.Clear();
        ClearLoadedValues();
        if (!LoadData(IsTemporary) && IsTemporary)
            LoadData(false);
    }

    /// <summary>The full save: the team's proficiency is cut to whole points first.</summary>
    public void SaveDataWhenNeed()
    {
        SetEquipPartnerSkillPro();
        WriteData(false);
    }

    public void DeleteTemporary() => LocalArchive.DeleteFile(GlobalData.PlayerTemporarySkillFile);

    /// <summary>Forgets the whole skill state and deletes the permanent file.</summary>
    public override void ResetData()
    {
        base.ResetData();
        CleanState();
        LocalArchive.DeleteFile(GlobalData.PlayerSkillFile);
    }

    /// <summary>Makes the skills belong to the server now chosen: another server's skills start again here.</summary>
    public void CheckServerData() =>
        GlobalData.BindToServer(
            ServerID,
            () =>
            {
                ResetData();
                LoadData(false);
            },
            server =>
            {
                ServerID = server;
                WriteData(false);
            }
        );

    // False when the document belongs to another account, which resets the skill state.
    bool Read(SkillDocumentReader reader)
    {
        var document = reader.Document;
        if (reader.Text(SkillKeys.UserAccount) is { } owner && Profile.Account is { Length: > 0 } account && account != owner)
        {
            ResetData();
            return false;
        }
        ServerID = reader.Int(document, SkillKeys.ServerID) ?? 0;
        MergeUnlocks(TeamUnLock, reader.Ints(document, SkillKeys.TeamUnLock, Locked));
        MergeUnlocks(TeamListUnLock, reader.Ints(document, SkillKeys.TeamListUnLock, Locked));
        MergeSlotUnlocks(ActiveSkillUnLock, reader.Ints(document, SkillKeys.ActiveSkillUnLock, Locked));
        MergeSlotUnlocks(PassiveSkillUnLock, reader.Ints(document, SkillKeys.PassiveSkillUnLock, Locked));
        var team = reader.Ints(document, SkillKeys.EquipTeam) ?? [];
        for (var k = 1; k <= team.Count; k++)
            AddEquiptTeam(team[k - 1], k, false);
        supportTeam = reader.Int(document, SkillKeys.supportTeam) ?? 1;
        if (reader.Object(SkillKeys.Skill) is { Count: > 0 } skills)
            ReadSkills(reader, skills);
        dicpartnerskillpro.Clear();
        foreach (var (id, value) in reader.Pairs(SkillKeys.SkillPro, SkillKeys.ProId, SkillKeys.ProVal) ?? [])
            dicpartnerskillpro[id] = new _Int { Value = value };
        return true;
    }

    void ReadSkills(SkillDocumentReader reader, JsonObject skills)
    {
        foreach (var key in (string[])[SkillKeys.ActiveSkill, SkillKeys.PassiveSkill, SkillKeys.ExploreSkill])
        {
            foreach (var id in reader.Ints(skills, key) ?? [])
                AddSkill(id);
        }
        foreach (var id in reader.Ints(skills, SkillKeys.LivelihoodSkill) ?? [])
        {
            // The special skill is kept as owned without being made or used, so nothing else may find it as a learned object.
            if (id == specialOpenSkill)
                livelihoodSkillList.TryAdd(id, new Skill(id));
            else
                AddSkill(id);
        }
        var active = reader.Ints(skills, SkillKeys.EquipActiveSkill) ?? [];
        for (var k = 1; k <= active.Count; k++)
            AddActiveEquiSkill(active[k - 1], k, false);
        var passive = reader.Ints(skills, SkillKeys.EquipPassiveSkill);
        for (var k = 1; k <= (passive?.Count ?? 0); k++)
            AddPassiveEquiSkill(passive![k - 1], k, false);
        if (passive != null)
            ChangePassiveSkill();
    }

    // A stored 0 never locks what is already open.
    static void MergeUnlocks(int[] current, List<int>? stored)
    {
        for (var i = 0; i < current.Length && i < (stored?.Count ?? 0); i++)
        {
            if (current[i] == 0)
                current[i] = stored![i];
        }
    }

    // Only 0 and 1 are slot states; any other stored or current value counts as locked.
    static void MergeSlotUnlocks(int[] current, List<int>? stored)
    {
        for (var i = 0; i < current.Length && i < (stored?.Count ?? 0); i++)
        {
            if (current[i] >= 2)
                current[i] = 0;
            if (current[i] == 0)
                current[i] = stored![i] < 2 ? stored[i] : 0;
        }
    }

    JsonObject Document()
    {
        var document = new JsonObject();
        if (Profile.Account is { Length: > 0 } account)
            document[SkillKeys.UserAccount] = account;
        document[SkillKeys.ServerID] = ServerID;
        document[SkillKeys.Skill] = SkillsDocument();
        document[SkillKeys.ActiveSkillUnLock] = Numbers(ActiveSkillUnLock);
        document[SkillKeys.PassiveSkillUnLock] = Numbers(PassiveSkillUnLock);
        document[SkillKeys.TeamUnLock] = Numbers(TeamUnLock);
        document[SkillKeys.TeamListUnLock] = Numbers(TeamListUnLock);
        document[SkillKeys.supportTeam] = supportTeam;
        if (equipTeamList.Count > 0)
            document[SkillKeys.EquipTeam] = Numbers(equipTeamList);
        if (dicpartnerskillpro.Count > 0)
            document[SkillKeys.SkillPro] = new JsonArray(
                dicpartnerskillpro
                    .Select(p => (JsonNode)new JsonObject { [SkillKeys.ProId] = p.Key, [SkillKeys.ProVal] = p.Value.Value })
                    .ToArray()
            );
        return document;
    }

    JsonObject SkillsDocument()
    {
        var skills = new JsonObject();
        if (activeSkillList.Count > 0)
            skills[SkillKeys.ActiveSkill] = Numbers(activeSkillList.Keys);
        if (passiveSkillList.Count > 0)
            skills[SkillKeys.PassiveSkill] = Numbers(passiveSkillList.Keys);
        if (exploreSkillList.Count > 0)
            skills[SkillKeys.ExploreSkill] = Numbers(exploreSkillList.Keys);
        skills[SkillKeys.LivelihoodSkill] = livelihoodSkillList.Count > 0 ? Numbers(livelihoodSkillList.Keys) : Numbers(DefaultLivelihood);
        if (equipActiveSkillList.Count > 0)
            skills[SkillKeys.EquipActiveSkill] = Numbers(equipActiveSkillList.Select(s => s.configID));
        if (equipPassiveSkillList.Count > 0)
            skills[SkillKeys.EquipPassiveSkill] = Numbers(equipPassiveSkillList.Select(s => s.configID));
        return skills;
    }

    static JsonArray Numbers(IEnumerable<int> values) => new(values.Select(v => (JsonNode)JsonValue.Create(v)).ToArray());
}
