/*
 * Turns one stored JSON record into a filled PlayerData, carrying on past damaged values and
 * noting them in the shared problem log. Control starts in Read, which overwrites the new profile
 * it is handed field by field and also fills two collections owned by the caller. Single values go
 * through Number, Flag and Text; lists start at List, and their object entries pass through Entry.
 * A nested object gets a second reader over that entry, with the same problem log. The order of
 * reading matters for play time, which is worked out from the real-name state and last date read
 * just before it.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads the profile record key by key. A key that is missing where it is needed, of another kind, or an entry that cannot be
/// read is noted and keeps its new-profile value, so that one damaged value never costs the player the rest of the profile.
/// </summary>
sealed class PlayerDocumentReader(JsonObject record, LoadProblems problems)
{
    const int DefaultSignDay = 1;
    const int FirstShortPage = 1;
    const int LastShortPage = 2;
    /// <summary>
    /// The RealNameState value for which PlayTime restarts the count on a new day; other states
    /// keep their stored count.
    /// </summary>
    const int Minor = 2;

    /// <summary>The record over a new profile's values, which stand wherever the document cannot be read.</summary>
    public PlayerData Read(PlayerData fresh, List<int> doneGuides, OrderedDictionary<int, int> shortCuts)
    {
        // No copy is made: the caller's new profile is filled in place and returned. Passing a
        // field as its own fallback therefore keeps the starting value when the key is unusable.
        var data = fresh;
        data.ID = Number(PlayerKeys.ID, data.ID, required: true);
        data.Level = Number(PlayerKeys.Level, data.Level, required: true);
        data.Exp = Number(PlayerKeys.Exp, data.Exp, required: true);
        data.Name = Text(PlayerKeys.Name, data.Name, required: true);
        data.Gold = Number(PlayerKeys.Gold, data.Gold, required: true);
        data.CP = Number(PlayerKeys.CP, data.CP, required: true);
        data.BagUnlockStatus = BagSections(data.BagUnlockStatus);
        // From here the fallbacks are fixed values instead of the new profile's, and absence is
        // not noted. A record without CreateTime, for example, reads back null, not the time of
        // loading that the new profile carried. A server of 0 is what CheckProfileServer treats as
        // no server.
        data.ServerID = Number(PlayerKeys.ServerID, 0);
        data.UserAccount = Text(PlayerKeys.UserAccount, null);
        data.UserId = Text(PlayerKeys.UserId, null);
        data.UserDataBaseId = Text(PlayerKeys.UserDataBaseId, null);
        // Text returns null for a stored JSON null whatever the fallback, so the second "" is
        // needed to keep the nickname from being null.
        data.NickName = Text(PlayerKeys.NickName, "") ?? "";
        data.Prestige = Number(PlayerKeys.Prestige, 0);
        data.curSignDay = Number(PlayerKeys.curSignDay, DefaultSignDay);
        data.lastSignDate = Text(PlayerKeys.lastSignDate, null);
        data.curVIPSignDay = Number(PlayerKeys.curVIPSignDay, DefaultSignDay);
        data.lastVIPSignDate = Text(PlayerKeys.lastVIPSignDate, null);
        data.lastGloryBuyDate = Text(PlayerKeys.lastGloryBuyDate, null);
        data.useGoldLuopan = Flag(PlayerKeys.useGoldLuopan);
        data.FirstReincarn = Flag(PlayerKeys.FirstReincarn);
        data.ReincarnState = Number(PlayerKeys.ReincarnState, 0);
        data.IsGetReincarnReward = Flag(PlayerKeys.ReincarnReward);
        data.RealNameState = Number(PlayerKeys.RealNameState, PlayerData.NotVerified);
        data.lastDateTime = Text(PlayerKeys.lastDateTime, PlayerData.NeverCounted) ?? PlayerData.NeverCounted;
        // Must stay below RealNameState and lastDateTime, since PlayTime takes both from data and
        // would otherwise judge the new profile's values.
        data.lastOnlineTime = PlayTime(data);
        data.RealNameAge = Number(PlayerKeys.RealNameAge, PlayerData.NoAge);
        data.DailyTomb = Text(PlayerKeys.DailyTomb, null);
        data.BuyDailyTomb = Text(PlayerKeys.BuyDailyTomb, null);
        data.CreateTime = Text(PlayerKeys.CreateTime, null);
        data.PhoneIden = Text(PlayerKeys.PhoneIden, null);
        data.totalExp = Number(PlayerKeys.totalExp, 0);
        data.UpLevelTime = LevelUps();
        // Adds to the caller's list without clearing it; LoadData empties it first, or a reload
        // would list the guides twice.
        doneGuides.AddRange(Numbers(PlayerKeys.DoneGuide));
        data.fightShortCutId = ShortCuts(shortCuts);
        var page = Number(PlayerKeys.FightShortPage, FirstShortPage);
        // Only pages 1 and 2 are accepted: a stored 3 or 0 becomes 1, without a note.
        data.FightShortPage = page is FirstShortPage or LastShortPage ? page : FirstShortPage;
        data.randomMapPoint = RandomMap();
        data.otherThreePoint = OtherThree();
        return data;
    }

    /// <summary>
    /// The indexer gives null both for an absent key and for a stored JSON null, so the two are
    /// treated alike here, and noted as missing only when required. A value that cannot be read as
    /// an int also gives the fallback.
    /// </summary>
    int Number(string key, int fallback, bool required = false)
    {
        var node = record[key];
        if (node is null)
        {
            if (required)
                problems.Note($"\"{key}\" is missing");
            return fallback;
        }
        return problems.TryInt(node, $"\"{key}\"", out var value) ? value : fallback;
    }

    bool Flag(string key) => problems.TryBool(record[key], $"\"{key}\"", out var value) && value;

    /// <summary>
    /// A text, taken as stored; an absent key keeps the fallback. JSON null is how the writer stores a text the profile
    /// does not have (a hero without a name), so it reads back as none and is no damage.
    /// </summary>
    string? Text(string key, string? fallback, bool required = false)
    {
        // TryGetPropertyValue tells an absent key from a stored null, which the indexer cannot do;
        // the first gives the fallback, the second null.
        if (!record.TryGetPropertyValue(key, out var node))
        {
            if (required)
                problems.Note($"\"{key}\" is missing");
            return fallback;
        }
        if (node is null)
            return null;
        if (node is JsonValue value && value.TryGetValue<string>(out var text))
            return text;
        problems.Note($"\"{key}\" is not a text");
        return fallback;
    }

    /// <summary>
    /// Builds the flags from one separated text. An absent, null or non-text value gives the whole
    /// fallback, while a bad part costs only its own flag: "1;x;1" gives 1, 0, 1 and a note on part
    /// 1.
    /// </summary>
    int[] BagSections(int[] fallback)
    {
        if (Text(PlayerKeys.BagUnlockStatus, null, required: true) is not { } text)
            return fallback;
        // The writer joins an empty set of flags to an empty text: no section open, not a damaged part.
        var parts = text.Length == 0 ? [] : text.Split(PlayerKeys.BagSeparator);
        // At least MaxUnlockFlags long, so a short text leaves the remaining sections at 0, which
        // UseBagKey takes as locked; a longer text keeps its extra flags.
        var sections = new int[Math.Max(BagManager.MaxUnlockFlags, parts.Length)];
        for (var i = 0; i < parts.Length; i++)
        {
            if (int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var flag))
                sections[i] = flag;
            else
                problems.Note($"\"{PlayerKeys.BagUnlockStatus}\" part {i} \"{parts[i]}\" is not a whole number");
        }
        return sections;
    }

    // A minor's allowance is daily: a count made on another day starts again.
    int PlayTime(PlayerData data)
    {
        var counted = Number(PlayerKeys.lastOnlineTime, 0);
        if (data.RealNameState == Minor && !TimeManager.Instance.IsToday(GlobalData.TransStringToDateTimeSecond(data.lastDateTime)))
            return 0;
        return counted;
    }

    /// <summary>
    /// Keeps each text at its stored index. A null or unreadable entry leaves a null slot instead
    /// of moving later ones down, and the array has LevelUpSlots places however short the list is.
    /// </summary>
    string?[] LevelUps()
    {
        var stamps = new string?[PlayerData.LevelUpSlots];
        var list = List(PlayerKeys.UpLevelTime);
        if (list.Count > stamps.Length)
            problems.Note($"\"{PlayerKeys.UpLevelTime}\" holds {list.Count} entries, more than {stamps.Length}; the rest are left out");
        for (var i = 0; i < Math.Min(list.Count, stamps.Length); i++)
        {
            if (list[i] is null)
                continue;
            if (list[i] is JsonValue value && value.TryGetValue<string>(out var stamp))
                stamps[i] = stamp;
            else
                problems.Note($"\"{PlayerKeys.UpLevelTime}\" entry {i} is not a text");
        }
        return stamps;
    }

    /// <summary>
    /// Unreadable entries are dropped, so later numbers move up; order and duplicates are kept.
    /// </summary>
    List<int> Numbers(string key)
    {
        var numbers = new List<int>();
        var list = List(key);
        for (var i = 0; i < list.Count; i++)
        {
            if (problems.TryInt(list[i], $"\"{key}\" entry {i}", out var n))
                numbers.Add(n);
            else if (list[i] is null)
                problems.Note($"\"{key}\" entry {i} is empty");
        }
        return numbers;
    }

    // The first entry of a position wins.
    OrderedDictionary<int, int>? ShortCuts(OrderedDictionary<int, int> working)
    {
        var list = List(PlayerKeys.ShortCut);
        if (list.Count == 0)
            return null;
        var shortCuts = new OrderedDictionary<int, int>();
        for (var i = 0; i < list.Count; i++)
        {
            var what = $"\"{PlayerKeys.ShortCut}\" entry {i}";
            if (Entry(list[i], what) is not { } entry)
                continue;
            if (
                !problems.TryInt(entry[PlayerKeys.Pose], what, out var pose)
                || !problems.TryInt(entry[PlayerKeys.ConfigId], what, out var id)
            )
            {
                problems.Note($"{what} lacks a position or an item");
                continue;
            }
            working.TryAdd(pose, id);
            shortCuts.TryAdd(pose, id);
        }
        return shortCuts;
    }

    /// <summary>
    /// Reads only the first entry and flattens it to three numbers, in the order MapID, ExploreID,
    /// RandomCount. A missing number becomes 0 and is noted, so the later ones keep their index.
    /// </summary>
    List<int>? RandomMap()
    {
        var list = List(PlayerKeys.RandomMap);
        if (list.Count == 0 || Entry(list[0], $"\"{PlayerKeys.RandomMap}\" entry 0") is not { } entry)
            return null;
        var point = new List<int>();
        foreach (var key in new[] { PlayerKeys.MapID, PlayerKeys.ExploreID, PlayerKeys.RandomCount })
            point.Add(new PlayerDocumentReader(entry, problems).Number(key, 0, required: true));
        return point;
    }

    /// <summary>
    /// Collects the distinct types in order of first appearance: 3, 1, 3 gives 3, 1. A missing type
    /// is noted and counts as 0. An empty list gives null, but a list whose entries are all
    /// unusable gives an empty result.
    /// </summary>
    List<int>? OtherThree()
    {
        var list = List(PlayerKeys.OtherThree);
        if (list.Count == 0)
            return null;
        var types = new List<int>();
        for (var i = 0; i < list.Count; i++)
        {
            if (Entry(list[i], $"\"{PlayerKeys.OtherThree}\" entry {i}") is not { } entry)
                continue;
            var type = new PlayerDocumentReader(entry, problems).Number(PlayerKeys.type, 0, required: true);
            if (!types.Contains(type))
                types.Add(type);
        }
        return types;
    }

    JsonObject? Entry(JsonNode? node, string what)
    {
        if (node is JsonObject entry)
            return entry;
        problems.Note($"{what} is not an object");
        return null;
    }

    /// <summary>
    /// Absent, null and wrongly typed values come back as an empty array, so callers can loop
    /// without a null check; only the wrong type is noted.
    /// </summary>
    JsonArray List(string key)
    {
        var node = record[key];
        if (node is null or JsonArray)
            return (JsonArray?)node ?? [];
        problems.Note($"\"{key}\" is not a list");
        return [];
    }
}
