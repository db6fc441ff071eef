using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class TaskManager
{
    const string ServerKey = "ServerID";
    const string AccountKey = "UserAccount";
    const string TaskKey = "Task";
    const string FinishReincarnKey = "FinishReincarnTask";
    const string FirstReincarnKey = "firstReincarnTask";
    const string FinishAchieveKey = "FinishAchieve";
    const string FinishExtensionKey = "FinishExtension";
    const string FinishMainlineKey = "FinishMainline";
    const string ReadTaskStoryKey = "ReadTaskStory";
    const string IdKey = "ID";
    const string ProgressKey = "Progress";

    /// <summary>
    /// Writes the task document to the temporary copy when asked or inside a run, otherwise to the permanent one. A run of
    /// the monster lane battle's map counts its tasks at once, as it has no commit of its own.
    /// </summary>
    public void WriteData(bool IsTemporary)
    {
        var temporary = IsTemporary || PlayerManager.IsInMapScene && LevelManager.Instance.LoadType != eLoadType.LoadMonsterFMap;
        SettleTaskDocument();
        LocalArchive.WriteAtFrameEnd(
            temporary ? GlobalData.PlayerTemporaryTaskFile : GlobalData.PlayerTaskFile,
            taskDocument ??= WriteTaskDocument
        );
    }

    /// <summary>Empties the held tasks and loads both documents from the copy asked for.</summary>
    public void ReloadDataWhenNeed(bool IsTemporary)
    {
        LocalArchive.WriteWaiting();
        tasks.Clear();
        LoadData(IsTemporary);
    }

    /// <summary>Commits the state to the permanent copies.</summary>
    public void SaveDataWhenNeed()
    {
        WriteData(false);
        WriteDailyTask(false);
    }

    public void DeleteTemporary()
    {
        LocalArchive.DeleteFile(GlobalData.PlayerTemporaryTaskFile);
        LocalArchive.DeleteFile(GlobalData.PlayerTemporaryDailyTaskFile);
    }

    // What a write settles in the held state: the held main-line row, and the rebirth line's record, never below the line
    // being played.
    void SettleTaskDocument()
    {
        foreach (var task in tasks.Values)
        {
            if (task.configData is { BaseType: TaskRule.TASK_MAINLINE } row)
                curMain = row;
        }
        if (FinishReincarnTask > 0)
            FinishReincarnTask = Math.Max(FinishReincarnTask, FinishMainLineTask);
    }

    void WriteTaskDocument(SaveJsonWriter json)
    {
        SettleTaskDocument();
        json.StartObject();
        json.Number(ServerKey, ServerID);
        json.StartArray(TaskKey);
        foreach (var task in tasks.Values)
            WriteEntry(json, task.configID, task.progress);
        json.EndArray();
        if (FinishReincarnTask > 0)
            json.Number(FinishReincarnKey, FinishReincarnTask);
        if (firstReincarnTask is { } line)
        {
            json.StartArray(FirstReincarnKey);
            WriteEntry(json, line.configID, line.progress);
            json.EndArray();
        }
        WriteIds(json, FinishAchieveKey, finishAchieveTask);
        WriteIds(json, FinishExtensionKey, finishExtensionTask);
        // Ids ascend along a line, so the highest one stands for all before it.
        if (FinishMainLineTask > 0)
        {
            json.StartArray(FinishMainlineKey);
            json.Number(FinishMainLineTask);
            json.EndArray();
        }
        WriteIds(json, ReadTaskStoryKey, readTaskStory);
        json.EndObject();
    }

    static void WriteEntry(SaveJsonWriter json, int id, long[] progress)
    {
        json.StartObject();
        json.Number(IdKey, id);
        json.StartArray(ProgressKey);
        foreach (var counter in progress)
            json.Number(counter);
        json.EndArray();
        json.EndObject();
    }

    static void WriteIds(SaveJsonWriter json, string key, List<int> ids)
    {
        if (ids.Count == 0)
            return;
        json.StartArray(key);
        foreach (var id in ids)
            json.Number(id);
        json.EndArray();
    }

    /// <summary>
    /// Loads the task document, then the daily document, from the copy asked for. What cannot be read is logged and passed
    /// over; the file is then kept aside, so that the next write, which holds only what was readable, loses nothing.
    /// </summary>
    internal void LoadData(bool IsTemporary)
    {
        LocalArchive.WriteWaiting();
        ForgetTaskDocument();
        var file = IsTemporary ? GlobalData.PlayerTemporaryTaskFile : GlobalData.PlayerTaskFile;
        // The daily document has its own file: a missing or damaged task document costs nothing of it.
        if (LocalArchive.ReadJsonObject(file) is { } document)
        {
            if (PlayerManager.IsOtherAccount(document[AccountKey]))
            {
                ResetData();
                return;
            }
            if (document.Count > 0)
                ReadTaskDocument(document, file);
        }
        LoadDailyTask(IsTemporary);
    }

    // What the task document holds starts empty, so that a missing copy (a first run given up before anything was saved for
    // good) does not leave the rolled-back run's finished tasks counted as done while none of its tasks is held.
    void ForgetTaskDocument()
    {
        finishMainlineTask.Clear();
        finishExtensionTask.Clear();
        finishAchieveTask.Clear();
        readTaskStory.Clear();
        FinishMainLineTask = 0;
        FinishReincarnTask = 0;
        firstReincarnTask = null;
        curMain = null;
    }

    void ReadTaskDocument(JsonObject document, string file)
    {
        var reader = new TaskDocumentReader(file);
        ReadTaskDocument(document, reader);
        if (reader.Damaged)
            LocalArchive.KeepAside(file, reader.Summary);
    }

    void ReadTaskDocument(JsonObject document, TaskDocumentReader reader)
    {
        var server = TaskDocumentReader.Present(document, ServerKey);
        ServerID = server is not null && reader.TryInt(server, $"\"{ServerKey}\"", out var id) ? id : 0;
        foreach (var entry in reader.Array(document, TaskKey) ?? [])
        {
            if (ReadTask(reader, entry, TaskKey) is { } task && !tasks.TryAdd(task.configID, task))
                reader.Note($"task {task.configID} is held twice");
        }
        foreach (var task in tasks.Values)
        {
            if (task.configData is { BaseType: TaskRule.TASK_MAINLINE } row)
                curMain = row;
        }
        // An absent key means none: keeping the value in memory would carry a rolled-back run's progress past the reload.
        firstReincarnTask = reader.Array(document, FirstReincarnKey) is [var first, ..] ? ReadTask(reader, first, FirstReincarnKey) : null;
        var reincarn = TaskDocumentReader.Present(document, FinishReincarnKey);
        FinishReincarnTask = reincarn is not null && reader.TryInt(reincarn, $"\"{FinishReincarnKey}\"", out var finished) ? finished : 0;
        AddDistinct(finishAchieveTask, reader.Ints(document, FinishAchieveKey));
        AddDistinct(finishExtensionTask, reader.Ints(document, FinishExtensionKey));
        AddDistinct(finishMainlineTask, reader.Ints(document, FinishMainlineKey));
        FinishMainLineTask = finishMainlineTask.Count > 0 ? Math.Max(0, MaxOf(finishMainlineTask)) : 0;
        AddDistinct(readTaskStory, reader.Ints(document, ReadTaskStoryKey));
    }

    /// <summary>A saved task of an existing row, its counters fitted to the row's conditions; null, noted, otherwise.</summary>
    static Task? ReadTask(TaskDocumentReader reader, JsonNode? node, string key)
    {
        if (reader.Entry(node, key) is not var (id, progress))
            return null;
        if (ConfigPool.Instance.GetConfig<QuestConfig>(id) is not { } row)
        {
            reader.Note($"task {id} in \"{key}\" has no row");
            return null;
        }
        var task = new Task
        {
            configID = id,
            configData = row,
            progress = progress,
        };
        if (task.FitToRow())
            reader.Note($"the counters of task {id} did not fit its conditions");
        return task;
    }

    static void AddDistinct(List<int> list, List<int> ids)
    {
        foreach (var id in ids)
        {
            if (!list.Contains(id))
                list.Add(id);
        }
    }

    static int MaxOf(List<int> ids)
    {
        var max = int.MinValue;
        foreach (var id in ids)
            max = Math.Max(max, id);
        return max;
    }
}
