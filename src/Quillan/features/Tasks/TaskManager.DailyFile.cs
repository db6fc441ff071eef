/*
 * Saves the daily quests as a JSON document and loads them back, keeping what is still readable.
 * WriteDailyTask hands WriteDailyDocument to LocalArchive as a callback, so the document is built
 * from the fields as they stand when that callback runs. LoadDailyTask replaces the held quests
 * and the claimed ids, passing one TaskDocumentReader through its helpers to gather the problems.
 * The key constants and the id separator are shared by both directions, so changing one makes
 * existing files unreadable in that part.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class TaskManager
{
    const string LastResetKey = "DailyQuestLastReset";
    const string FreeRefreshKey = "DailyQuestFreeRefresh";
    const string WriteTimeKey = "DailyQuestWriteTime";
    const string FinishDailyKey = "finishDailyQuest";
    const string DailyQuestKey = "DailyQuest";
    const char DailyIdSeparator = '_';

    /// <summary>
    /// Created on the first write and reused, so repeated saves don't allocate a new delegate.
    /// </summary>
    Action<SaveJsonWriter>? dailyDocument;

    /// <summary>Writes the daily document, stamped with the game time, to the temporary copy or the permanent one.</summary>
    public void WriteDailyTask(bool IsTemporary)
    {
        DailyQuestWriteTime = TimeManager.Instance.GetCurTime();
        // Inside a map scene the temporary copy is written even when the caller asks for the
        // permanent one.
        LocalArchive.WriteAtFrameEnd(
            IsTemporary || PlayerManager.IsInMapScene ? GlobalData.PlayerTemporaryDailyTaskFile : GlobalData.PlayerDailyTaskFile,
            dailyDocument ??= WriteDailyDocument
        );
    }

    void WriteDailyDocument(SaveJsonWriter json)
    {
        json.StartObject();
        json.Text(LastResetKey, GlobalData.TransDateTimeSecondToString(DailyQuestLastReset));
        json.Text(FreeRefreshKey, GlobalData.TransDateTimeSecondToString(DailyQuestFreeRefresh));
        json.Text(WriteTimeKey, GlobalData.TransDateTimeSecondToString(DailyQuestWriteTime));
        // The claimed ids become one text rather than a list: 3, 7 and 12 are saved as "3_7_12".
        json.StartText(FinishDailyKey);
        for (var i = 0; i < finishDailyQuest.Count; i++)
        {
            if (i > 0)
                json.TextPart(DailyIdSeparator);
            json.TextPart(finishDailyQuest[i]);
        }
        json.EndText();
        json.StartArray(DailyQuestKey);
        foreach (var (id, progress) in dailyquestdic)
            WriteEntry(json, id, progress);
        json.EndArray();
        json.EndObject();
    }

    /// <summary>Loads the daily document; what cannot be read is logged and passed over, and the file kept aside.</summary>
    public void LoadDailyTask(bool IsTemporary)
    {
        // Flushes queued writes first, otherwise the read below could return an older document
        // than the last one saved.
        LocalArchive.WriteWaiting();
        dailyquestdic.Clear();
        finishDailyQuest.Clear();
        var file = IsTemporary ? GlobalData.PlayerTemporaryDailyTaskFile : GlobalData.PlayerDailyTaskFile;
        // Without a document both collections stay empty, while the three times keep their present
        // values.
        if (LocalArchive.ReadJsonObject(file) is not { } document)
            return;
        var reader = new TaskDocumentReader(file);
        DailyQuestLastReset = ReadTime(reader, document, LastResetKey, DailyQuestLastReset);
        DailyQuestFreeRefresh = ReadTime(reader, document, FreeRefreshKey, DailyQuestFreeRefresh);
        DailyQuestWriteTime = ReadTime(reader, document, WriteTimeKey, DailyQuestWriteTime);
        dailyquestdic = new OrderedDictionary<int, long[]>();
        foreach (var entry in reader.Array(document, DailyQuestKey) ?? [])
            ReadDailyQuest(reader, entry);
        if (
            TaskDocumentReader.Present(document, FinishDailyKey) is { } claimed
            && reader.TryText(claimed, $"\"{FinishDailyKey}\"", out var text)
        )
            ReadClaimed(reader, text);
        // Comes last so that the summary covers the problems of every key.
        if (reader.Damaged)
            LocalArchive.KeepAside(file, reader.Summary);
    }

    /// <summary>
    /// A missing or null key returns the kept time without a note; a value that is not text is
    /// noted and also returns it.
    /// </summary>
    static DateTime ReadTime(TaskDocumentReader reader, JsonObject document, string key, DateTime kept)
    {
        var node = TaskDocumentReader.Present(document, key);
        return node is not null && reader.TryText(node, $"\"{key}\"", out var text) ? GlobalData.TransStringToDateTimeSecond(text) : kept;
    }

    void ReadDailyQuest(TaskDocumentReader reader, JsonNode? node)
    {
        // Entry has already noted an unreadable node; an id below 1 or a repeat is dropped
        // silently, so the first entry of an id wins.
        if (reader.Entry(node, DailyQuestKey) is not var (id, progress) || id <= 0 || dailyquestdic.ContainsKey(id))
            return;
        if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(id) is not { } row)
        {
            reader.Note($"daily quest {id} has no row");
            return;
        }
        var targets = row.Condition ?? [];
        var fitted = new long[targets.Length];
        // Fits the counters to the row's present conditions: targets 5 and 3 with a saved 9 load
        // as 5 and 0. The inner Max keeps Clamp from throwing on a negative target.
        for (var i = 0; i < fitted.Length; i++)
            fitted[i] = Math.Clamp(i < progress.Length ? progress[i] : 0, 0, Math.Max(0, targets[i]));
        // An adjusted quest is still loaded, but the note marks the document as damaged.
        if (fitted.Length != progress.Length || !fitted.AsSpan().SequenceEqual(progress))
            reader.Note($"the counters of daily quest {id} did not fit its conditions");
        dailyquestdic.Add(id, fitted);
    }

    void ReadClaimed(TaskDocumentReader reader, string text)
    {
        // "3__7_x_3" yields 3 and 7: the empty piece and the repeat are skipped silently, and x is
        // noted.
        foreach (var piece in text.Split(DailyIdSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                reader.Note($"\"{FinishDailyKey}\" holds \"{piece}\", not an id");
            else if (!finishDailyQuest.Contains(id))
                finishDailyQuest.Add(id);
        }
    }
}
