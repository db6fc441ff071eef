using System;

namespace Quillan;

public sealed partial class ItemManager
{
    static string PermanentFile => GlobalData.PlayerItemFile;

    static string TemporaryFile => GlobalData.PlayerTemporaryItemFile;

    Action<SaveJsonWriter>? storeDocument;
    Action<ItemProp>? addSkin;

    /// <summary>Writes the whole store to the temporary copy when asked or inside a run, otherwise to the permanent one.</summary>
    public void WriteData(bool IsTemporary) =>
        LocalArchive.WriteAtFrameEnd(
            IsTemporary || PlayerManager.IsInMapScene ? TemporaryFile : PermanentFile,
            storeDocument ??= WriteStore
        );

    void WriteStore(SaveJsonWriter json)
    {
        WriteDocument(json);
        // Added after the document is written, so the stack reaches the file with the next save.
        EnsureDefaultSkin(addSkin ??= AddSkin);
    }

    void AddSkin(ItemProp stack)
    {
        ItemList.Add(stack);
        ItemID++;
    }

    public void SaveDataWhenNeed() => WriteData(false);

    /// <summary>
    /// Empties both lists and loads a copy. A run's temporary copy that is missing or unreadable falls back to the permanent
    /// one: the commit that follows a resume would otherwise overwrite the good permanent copy with an empty store.
    /// </summary>
    public void ReloadDataWhenNeed(bool IsTemporary)
    {
        LocalArchive.WriteWaiting();
        ItemList.Clear();
        WarehousePropList.Clear();
        if (!LoadData(IsTemporary) && IsTemporary)
            LoadData(false);
    }

    public void DeleteTemporary() => LocalArchive.DeleteFile(TemporaryFile);

    public override void ResetData()
    {
        LocalArchive.WriteWaiting();
        ItemID = FirstStackID;
        UseMarenSkin = 0;
        UseArtifactID = -1;
        ItemList.Clear();
        WarehousePropList.Clear();
        GloryShopItems = new();
        LocalArchive.DeleteFile(PermanentFile);
    }

    public override void Release()
    {
        ClearAllData();
        base.Release();
    }

    /// <summary>Keeps the store bound to the chosen server: another server's stacks are dropped; an unstamped store on the first server is stamped.</summary>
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

    /// <summary>Merges a copy into the store without emptying it first; false when there was no readable document.</summary>
    bool LoadData(bool IsTemporary)
    {
        var fileName = IsTemporary ? TemporaryFile : PermanentFile;
        if (LocalArchive.ReadJsonObject(fileName) is not { } document)
            return false;
        if (document.Count == 0)
            return true;
        var problems = new LoadProblems(fileName);
        if (!ReadDocument(document, problems))
            return true;
        problems.Finish();
        // Saved to the copy it was read from, so that resuming a run never commits the run's state to the permanent copy.
        EnsureDefaultSkin(stack =>
        {
            AddItem(stack, 1, false, eChannelType.KillMonster);
            WriteData(IsTemporary);
            EventDispatcher.PostEvent(BagEvents.OnUpdateItem, this);
        });
        return true;
    }

    // Maren's default skin must always be held; a store without one gets it, and it becomes her skin when none is chosen.
    void EnsureDefaultSkin(Action<ItemProp> add)
    {
        if (GetConfigItemCount(MarenDefaultSkin) != 0 || CreateItem(MarenDefaultSkin, 1) is not { } skin)
            return;
        if (UseMarenSkin == 0)
            UseMarenSkin = skin.id;
        add(skin);
    }
}
