using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>Starts from new settings and no record, then reads the recharge file.</summary>
    public void LoadData()
    {
        NewRecords();
        LoadRechargeData();
    }

    /// <summary>
    /// Reads the recharge file. A damaged file, or one with keys that cannot be read, is logged and kept aside, and all that
    /// could be read is used and written back, the rest at its new-record value.
    /// </summary>
    public void LoadRechargeData()
    {
        var file = GlobalData.PlayerRechargeFile;
        var text = LocalArchive.Read(file);
        if (text.Length == 0)
            return;
        if (JsonSalvage.Parse(text) is not JsonObject document)
        {
            LocalArchive.KeepAside(file, "不是 JSON 对象");
            return;
        }
        var reader = new RechargeDocumentReader(document);
        curRechargeData = reader.ReadRecord();
        fightCollectData = reader.ReadCollect();
        bagQuickSellData = reader.ReadSell();
        resolveSetData = reader.ReadResolve();
        fightAutoHealData = reader.ReadHeal();
        if (reader.Problems.Count == 0)
            return;
        // The damaged original goes aside for recovery, and what was salvaged takes its place, so that a reload before the
        // next save still finds it.
        LocalArchive.KeepAside(file, string.Join("; ", reader.Problems));
        WriteFile();
    }

    /// <summary>Writes the whole record with the settings to the recharge file, making an empty record first when there is none.</summary>
    public void SaveRechargeData()
    {
        var data = Record();
        // The diamonds live on the hero; until a hero is in play there are none to keep.
        data.LeftCp = GameApp.player?.CP ?? 0;
        WriteFile();
    }

    /// <summary>
    /// Lowers the diamonds the record keeps to <paramref name="held"/> when they stand above it, as a spend inside a run
    /// leaves them; a record that keeps none, or fewer, is left as it is.
    /// </summary>
    public void LowerLeftCp(int held)
    {
        if (curRechargeData is not { } data || data.LeftCp <= held)
            return;
        data.LeftCp = held;
        WriteFile();
    }

    /// <summary>Makes the record belong to the server now chosen: another server's record starts again there.</summary>
    public void CheckServerData()
    {
        if (curRechargeData is not { } data)
            return;
        GlobalData.BindToServer(
            data.ServerID,
            () =>
            {
                ResetData();
                LoadData();
            },
            server =>
            {
                Record().ServerID = server;
                SaveRechargeData();
            }
        );
    }

    /// <summary>Forgets the record, the settings and the luck and deletes the recharge file.</summary>
    public override void ResetData()
    {
        base.ResetData();
        lucky = 0;
        NewRecords();
        LocalArchive.DeleteFile(GlobalData.PlayerRechargeFile);
    }

    void NewRecords()
    {
        curRechargeData = new RechargeData();
        fightCollectData = new FightCollectData();
        bagQuickSellData = new BagQuickSellData();
        resolveSetData = new ResolveSetData();
        fightAutoHealData = new FightAutoHealData();
    }

    void WriteFile() =>
        LocalArchive.WriteJson(
            GlobalData.PlayerRechargeFile,
            RechargeDocument.Write(Record(), fightCollectData, bagQuickSellData, resolveSetData, fightAutoHealData)
        );
}
