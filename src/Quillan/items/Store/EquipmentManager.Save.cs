namespace Quillan;

public sealed partial class EquipmentManager
{
    static string PermanentFile => GlobalData.PlayerEquipFile;

    static string TemporaryFile => GlobalData.PlayerTemporaryEquipFile;

    /// <summary>Writes the whole store to the temporary copy when asked or inside a run, otherwise to the permanent one.</summary>
    public void WriteData(bool IsTemporary)
    {
        EnsurePages();
        LocalArchive.WriteJson(IsTemporary || PlayerManager.IsInMapScene ? TemporaryFile : PermanentFile, ToDocument());
    }

    public void SaveDataWhenNeed() => WriteData(false);

    /// <summary>
    /// Empties the pieces and loads a copy. A run's temporary copy that is missing or unreadable falls back to the permanent
    /// one: the commit that follows a resume would otherwise overwrite the good permanent copy with an empty store.
    /// </summary>
    public void ReloadDataWhenNeed(bool IsTemporary)
    {
        EquipmentList.Clear();
        if (!LoadData(IsTemporary) && IsTemporary)
            LoadData(false);
    }

    public void DeleteTemporary() => LocalArchive.DeleteFile(TemporaryFile);

    /// <summary>Empties the store and deletes the permanent copy; the server stamp and the best-item ids stay.</summary>
    public override void ResetData()
    {
        ClearAllData();
        LocalArchive.DeleteFile(PermanentFile);
    }

    public override void Release()
    {
        ClearAllData();
        base.Release();
    }

    /// <summary>Keeps the store bound to the chosen server: another server's pieces are dropped; an unstamped store on the first server is stamped.</summary>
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

    /// <summary>Rebuilds the store from a copy without emptying the pieces first; false when there was no readable document.</summary>
    bool LoadData(bool IsTemporary)
    {
        var fileName = IsTemporary ? TemporaryFile : PermanentFile;
        if (LocalArchive.ReadJsonObject(fileName) is not { } document)
            return false;
        if (document.Count == 0)
            return true;
        var problems = new LoadProblems(fileName);
        var writeBack = ReadDocument(document, problems);
        problems.Finish();
        // Written back to the copy it was read from, so that resuming a run never commits the run's state.
        if (writeBack)
            WriteData(IsTemporary);
        return true;
    }
}
