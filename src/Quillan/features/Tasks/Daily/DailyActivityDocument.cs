/*
 * Turns the list of daily activities into a JSON array and back. Write and Read share the key
 * names below, so both must change together. Reading is lenient by level: an entry without a
 * whole-number id is dropped entirely, while a bad pair inside a map costs only that pair. Maps
 * are stored as arrays of objects carrying the index under "ID", and empty maps are not written at
 * all.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>The daily activities as the home document keeps them under "DailyActivity".</summary>
public static class DailyActivityDocument
{
    /// <summary>A document holding more activities keeps only the two of the highest ids.</summary>
    public const int KeptActivities = 2;

    const string ActivityIdKey = "ActivityId";
    const string BeginKey = "beginTime";
    const string EndKey = "endTime";
    const string TitleKey = "Title";
    /// <summary>
    /// This name and FreeBuyKey are each used twice, for the array and for the text inside each of
    /// its pairs, as in "Cost": [{"ID": 1, "Cost": "2_50"}]. Renaming one makes both levels of
    /// stored data unreadable.
    /// </summary>
    const string CostKey = "Cost";
    const string FreeBuyKey = "FreeBuy";
    const string BuyTimesKey = "BuyTimes";
    const string EnterTimesKey = "EnterTimes";
    const string IdKey = "ID";
    const string TimesKey = "Times";

    /// <summary>Writes the list under its key.</summary>
    public static void Write(SaveJsonWriter json, string key, List<DailyActivityData> activities)
    {
        json.StartArray(key);
        foreach (var activity in activities)
        {
            json.StartObject();
            json.Number(ActivityIdKey, activity.ActivityId);
            json.Text(BeginKey, GlobalData.TransDateTimeSecondToString(activity.beginTime));
            json.Text(EndKey, GlobalData.TransDateTimeSecondToString(activity.endTime));
            json.Text(TitleKey, activity.Title);
            WriteTexts(json, CostKey, activity.dicCost);
            WriteTexts(json, FreeBuyKey, activity.dicFreeBuyTimes);
            WriteTimes(json, BuyTimesKey, activity.dicBuyTimes);
            WriteTimes(json, EnterTimesKey, activity.dicEnterTimes);
            json.EndObject();
        }
        json.EndArray();
    }

    /// <summary>The activities of a stored list; an unreadable entry or member is logged and passed over.</summary>
    public static List<DailyActivityData> Read(JsonArray? stored)
    {
        var activities = new List<DailyActivityData>();
        // A missing list counts as an empty one, so the caller gets an empty list and never null.
        foreach (var node in stored ?? [])
        {
            if (ReadActivity(node) is { } activity)
                activities.Add(activity);
        }
        // Sorting happens only when something must be cut: one or two activities keep their stored
        // order, three or more come back in the comparer's order. Take keeps the front, so the
        // comparer has to put the activities worth keeping first.
        if (activities.Count > KeptActivities)
            activities = [.. activities.Order(Comparer<DailyActivityData>.Create(HomeManager.CompareActivity)).Take(KeptActivities)];
        return activities;
    }

    /// <summary>
    /// Only the id is required. A missing title becomes empty text, a missing time is parsed from
    /// empty text, and a missing map stays an empty dictionary. Null tells Read to skip the entry.
    /// </summary>
    static DailyActivityData? ReadActivity(JsonNode? node)
    {
        if (node is not JsonObject entry || !TryInt(entry[ActivityIdKey], out var id))
        {
            Debuger.LogError("每日活动记录无法读取: " + (node?.ToJsonString() ?? "null"));
            return null;
        }
        var activity = new DailyActivityData
        {
            ActivityId = id,
            beginTime = GlobalData.TransStringToDateTimeSecond(Text(entry[BeginKey]) ?? ""),
            endTime = GlobalData.TransStringToDateTimeSecond(Text(entry[EndKey]) ?? ""),
            Title = Text(entry[TitleKey]) ?? "",
        };
        ReadTexts(entry, CostKey, activity.dicCost);
        ReadTexts(entry, FreeBuyKey, activity.dicFreeBuyTimes);
        ReadTimes(entry, BuyTimesKey, activity.dicBuyTimes);
        ReadTimes(entry, EnterTimesKey, activity.dicEnterTimes);
        return activity;
    }

    static void WriteTexts(SaveJsonWriter json, string key, OrderedDictionary<int, string> map)
    {
        // Leaving the key out loses nothing, since Items reads an absent key as an empty array.
        if (map.Count == 0)
            return;
        json.StartArray(key);
        foreach (var (index, text) in map)
        {
            json.StartObject();
            json.Number(IdKey, index);
            json.Text(key, text);
            json.EndObject();
        }
        json.EndArray();
    }

    // A pair without stamps is left out, though the key itself is kept while the map has pairs.
    static void WriteTimes(SaveJsonWriter json, string key, OrderedDictionary<int, List<string>> map)
    {
        if (map.Count == 0)
            return;
        json.StartArray(key);
        foreach (var (index, times) in map)
        {
            // After a reload such an index is absent from the map instead of holding an empty
            // list, so a lookup must allow for both.
            if (times.Count == 0)
                continue;
            json.StartObject();
            json.Number(IdKey, index);
            json.StartArray(TimesKey);
            foreach (var time in times)
                json.Text(time);
            json.EndArray();
            json.EndObject();
        }
        json.EndArray();
    }

    static void ReadTexts(JsonObject entry, string key, OrderedDictionary<int, string> map)
    {
        foreach (var item in Items(entry, key))
        {
            // The first pair of an index wins and a repeat is dropped without a log: "1_10" then
            // "1_20" under ID 1 leaves "1_10".
            if (item is JsonObject pair && TryInt(pair[IdKey], out var index) && Text(pair[key]) is { } text)
                map.TryAdd(index, text);
            else
                Skipped(key, item);
        }
    }

    static void ReadTimes(JsonObject entry, string key, OrderedDictionary<int, List<string>> map)
    {
        foreach (var item in Items(entry, key))
        {
            // Stamps that are not text are dropped silently while the pair is kept, so ["a", 5,
            // "b"] counts as two enters. An empty array still adds the index, with no stamps.
            if (item is JsonObject pair && TryInt(pair[IdKey], out var index) && pair[TimesKey] is JsonArray times)
                map.TryAdd(index, [.. times.Select(Text).OfType<string>()]);
            else
                Skipped(key, item);
        }
    }

    static JsonArray Items(JsonObject entry, string key)
    {
        // Absent and JSON null both pass quietly, because the writers omit empty maps; only a
        // value of another shape is logged.
        if (entry[key] is JsonArray items)
            return items;
        if (entry[key] is not null)
            Skipped(key, entry[key]);
        return [];
    }

    static void Skipped(string key, JsonNode? item) =>
        Debuger.LogError($"每日活动 \"{key}\" 的条目无法读取: {item?.ToJsonString() ?? "null"}");

    static bool TryInt(JsonNode? node, out int number)
    {
        // Set first because the type test can fail before TryGetValue assigns it. Nothing is
        // converted: the text "5" or the number 5.5 is refused.
        number = 0;
        return node is JsonValue value && value.TryGetValue(out number);
    }

    /// <summary>
    /// A number or other non-text value gives null, not its written form, which lets each caller
    /// choose between a default and a skip.
    /// </summary>
    static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
