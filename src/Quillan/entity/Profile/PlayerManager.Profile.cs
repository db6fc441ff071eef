using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class PlayerManager
{
    const string RenamedLog = "重置的名字 ";
    const int NewProfileRow = 1;
    const int OpenSections = 3;

    /// <summary>
    /// Writes the profile, to the temporary copy when asked or inside a run. The hero's copy is adopted first, since every
    /// change of level and currency is made there. With no profile (after everything was deleted) nothing is written.
    /// </summary>
    public void WriteData(bool IsTemporary)
    {
        var temporary = IsTemporary || InMapScene;
        AdoptHeroCopy();
        if (curPlayerData is null)
            return;
        LocalArchive.WriteAtFrameEnd(
            temporary ? GlobalData.PlayerTemporaryManagerFile : GlobalData.PlayerManagerFile,
            profileDocument ??= WriteProfileDocument
        );
        // A recharge manager not yet made holds nothing newer than its own file.
        if (!temporary && ReChargeManager.HasInstance)
            ReChargeManager.Instance.SaveRechargeData();
    }

    void AdoptHeroCopy()
    {
        if (HeroCopy is { } copy)
            curPlayerData = copy;
    }

    // Written as the profile stands at the frame's end; a profile forgotten since the write was asked for writes nothing.
    void WriteProfileDocument(SaveJsonWriter json)
    {
        AdoptHeroCopy();
        if (curPlayerData is { } data)
            PlayerDocument.Write(json, PlayerId, data, doneGuideList, curPlayerAccount);
    }

    /// <summary>
    /// Loads the warehouse record and the profile. A missing profile is created new and written; a run's temporary copy that
    /// is missing falls back to the permanent one. What cannot be read is logged, the file kept aside, and the rest loaded.
    /// </summary>
    public void LoadData(bool IsTemporary)
    {
        LocalArchive.WriteWaiting();
        doneGuideList.Clear();
        doneShortCutList.Clear();
        watehouseData = WarehouseData.Load();
        var file = GlobalData.PlayerManagerFile;
        var document = IsTemporary ? Document(GlobalData.PlayerTemporaryManagerFile) : null;
        if (document is null)
            document = Document(file);
        else
            file = GlobalData.PlayerTemporaryManagerFile;
        if (document is null)
        {
            CreateProfile();
            return;
        }
        var problems = new LoadProblems(file);
        ReadDocument(document, problems);
        problems.Finish();
        if (curPlayerData is null)
        {
            curPlayerData = NewProfile();
            IsNewPlayer = true;
        }
        else
            IsNewPlayer = false;
        // A hero built before a reload would otherwise write its old copy over what was just loaded or downloaded.
        RefreshData();
    }

    /// <summary>
    /// Gives the hero a fresh copy of the profile. Every field is carried, the account record id too, so that the writer, which
    /// adopts the copy, never stores it empty.
    /// </summary>
    public void RefreshData()
    {
        if (GameApp.player is { cachePlayerData: not null } hero && curPlayerData is { } data)
            hero.cachePlayerData = data.Copy();
    }

    static JsonObject? Document(string file) => LocalArchive.ReadJsonObject(file) is { Count: > 0 } document ? document : null;

    void ReadDocument(JsonObject document, LoadProblems problems)
    {
        curPlayerData = null;
        if (document[PlayerKeys.PlayerId] is not JsonValue id)
            problems.Note($"\"{PlayerKeys.PlayerId}\" is missing");
        else if (int.TryParse(id.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            PlayerId = number;
        if (document[PlayerKeys.Player] is not JsonArray list)
        {
            problems.Note($"\"{PlayerKeys.Player}\" is not a list");
            return;
        }
        if (list.Count == 0)
            return;
        if (list[0] is not JsonObject record)
        {
            problems.Note($"\"{PlayerKeys.Player}\" entry 0 is not an object");
            return;
        }
        var data = new PlayerDocumentReader(record, problems).Read(NewProfile(), doneGuideList, doneShortCutList);
        KeepInAccount(record, data);
        curPlayerData = data;
    }

    // The login record follows the profile's server record id, server and name.
    void KeepInAccount(JsonObject record, PlayerData data)
    {
        var account = curPlayerAccount ??= new PlayerAccount();
        if (record[PlayerKeys.UserDataBaseId] is not null)
            account.UserDataBaseId = data.UserDataBaseId;
        if (record[PlayerKeys.ServerID] is not null)
            account.ServerID = data.ServerID;
        account.UserName = data.NickName;
    }

    /// <summary>A first start or a start after a reset: a new profile from the hero table, stamped with the account, and written.</summary>
    void CreateProfile()
    {
        var data = NewProfile();
        if (curPlayerAccount is { UserAccount: { Length: > 0 } } account)
        {
            if (!string.IsNullOrEmpty(account.UserName))
            {
                Debuger.Log(RenamedLog + account.UserName);
                data.NickName = account.UserName;
            }
            data.UserAccount = account.UserAccount;
            data.UserId = account.UserId;
        }
        data.BagUnlockStatus = NewSections();
        curPlayerData = data;
        RefreshData();
        WriteData(false);
        IsNewPlayer = true;
    }

    /// <summary>The values a profile starts with, before any account: the sections of the hero table's row.</summary>
    PlayerData NewProfile()
    {
        var row = ConfigPool.Instance.GetConfig<PlayerConfig>(NewProfileRow);
        // The recharge record keeps the diamonds through a game reset, and through a profile lost to damage.
        var leftCp = ReChargeManager.Instance.curRechargeData?.LeftCp ?? 0;
        return new PlayerData
        {
            ID = PlayerId,
            Level = row?.Level ?? 0,
            Name = row?.PlayerName,
            Exp = row?.Exp ?? 0,
            Gold = row?.Gold ?? 0,
            CP = leftCp != 0 ? leftCp : row?.CP ?? 0,
            BagUnlockStatus = (int[]?)row?.BagUnlockStatus.Clone() ?? NewSections(),
            totalExp = row?.Exp ?? 0,
            CreateTime = GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime()),
            FightShortPage = 1,
        };
    }

    static int[] NewSections()
    {
        var sections = new int[BagManager.MaxUnlockFlags];
        for (var i = 0; i < OpenSections; i++)
            sections[i] = 1;
        return sections;
    }
}
