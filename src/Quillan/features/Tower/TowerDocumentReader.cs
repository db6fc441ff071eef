/*
 * Fills a TowerData from a parsed tower document and, separately, extracts the boss schedule and
 * the owner's account. Read goes key by key through small helpers: Elements yields a list or
 * nothing, TextOf and Whole convert single values, and Slots and Numbers place elements by
 * position. Problems are reported through Damaged and do not stop the reading. Read appends to the
 * growing lists, so it needs a fresh record; a second call on the same one would double their
 * entries.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Reads a tower document into a record. A key of the wrong kind, a bad element or elements beyond a list's slots are
/// logged and skipped, so everything else that the document holds still loads.
/// </summary>
sealed class TowerDocumentReader(JsonObject document, string fileName)
{
    /// <summary>
    /// Null when the key is absent or holds an object or list; a number comes back as its JSON
    /// text.
    /// </summary>
    public string? Owner => document[TowerKeys.UserAccount] is JsonValue value ? TextOf(value) : null;

    public void Read(TowerData data)
    {
        data.ServerID = (int)(Whole(document[TowerKeys.ServerID], TowerKeys.ServerID) ?? 0);
        Slots(TowerKeys.PassDateTime, data.PassDateTime);
        Slots(TowerKeys.GetRewardTime, data.GetRewardTime);
        Slots(TowerKeys.HighFloorTime, data.HighFloorTime);
        Slots(TowerKeys.PassBossDateTime, data.PassBossDateTime);
        Slots(TowerKeys.BossChallengeTime, data.BossChallengeTime);
        // An absent or unreadable text leaves the record's present value in place.
        data.lastResetTime = Text(TowerKeys.LastResetTime) ?? data.lastResetTime;
        if (document[TowerKeys.IsSweepRewardGot] is { } flag)
        {
            // The kind is tested first because GetValue<bool> throws on anything but true or
            // false.
            if (flag.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
                data.IsSweepRewardGot = flag.GetValue<bool>();
            else
                Damaged($"\"{TowerKeys.IsSweepRewardGot}\" 不是布尔值");
        }
        data.PhoneIden = Text(TowerKeys.PhoneIden) ?? data.PhoneIden;
        data.BossGetRewardFloor = Text(TowerKeys.BossGetRewardFloor) ?? data.BossGetRewardFloor;
        ReadSweepItems(data.SweepItems);
        data.SweepMapID.AddRange(Wholes(TowerKeys.SweepMapID).Select(n => (int)n));
        data.SweepSingleMapID.AddRange(Wholes(TowerKeys.SweepSingleMapID).Select(n => (int)n));
        data.FirstPassYoumingDateTime = Text(TowerKeys.FirstPassYoumingDateTime) ?? "";
        ReadWorldBoss(data);
        // A bad element is added as an empty text, so the number of clears that GetYouMingPass
        // divides into gates is unchanged.
        foreach (var element in Elements(TowerKeys.PassYoumingDateTime))
            data.PassYoumingDateTime.Add(ElementText(element, TowerKeys.PassYoumingDateTime));
        data.PassYoumingMapId.AddRange(Wholes(TowerKeys.PassYoumingMapId).Select(n => (int)n));
        ReadRewardReceive(data.YouMingRewardReceive);
        data.YoumingHighFloorId.AddRange(Wholes(TowerKeys.YoumingHighFloorId).Select(n => (int)n));
    }

    /// <summary>The schedule of the document, all texts empty when it holds none.</summary>
    public DreamBossData Boss()
    {
        // A missing member becomes an empty text, so a partly filled schedule still loads the
        // texts it has.
        var boss = new DreamBossData();
        if (Node(TowerKeys.WorldBossData) is not { } node)
            return boss;
        if (node is not JsonObject schedule)
        {
            Damaged($"\"{TowerKeys.WorldBossData}\" 不是对象");
            return boss;
        }
        boss.BossData1 = Member(schedule, TowerKeys.BossData1);
        boss.BossData2 = Member(schedule, TowerKeys.BossData2);
        boss.BossData3 = Member(schedule, TowerKeys.BossData3);
        boss.OpenHour = Member(schedule, TowerKeys.OpenHour);
        return boss;
    }

    void ReadWorldBoss(TowerData data)
    {
        // This replaces the four run arrays, so it has to come before they are filled; Slots would
        // otherwise write into an array that is then discarded.
        data.ClearWorldBossCycle();
        data.HonorNum = 0;
        Slots(TowerKeys.BossBeginTime, data.BossBeginTime);
        Numbers(TowerKeys.WorldBossMapId, data.WorldBossMapId.Length, (i, n) => data.WorldBossMapId[i] = (int)n);
        // Undoes the scaling to hundredths: 1234 becomes 12.34, and -100 becomes -1, the mark of a
        // run given up.
        Numbers(TowerKeys.BossKillSecond, data.BossKillSecond.Length, (i, n) => data.BossKillSecond[i] = n / 100f);
        Numbers(TowerKeys.TotalHurtBoss, data.TotalHurtBoss.Length, (i, n) => data.TotalHurtBoss[i] = n);
        data.HonorNum = (int)(Whole(document[TowerKeys.HonorNum], TowerKeys.HonorNum) ?? 0);
    }

    void ReadSweepItems(Dictionary<int, int> items)
    {
        foreach (var element in Elements(TowerKeys.SweepItems))
        {
            if (element is not JsonObject entry)
            {
                Damaged($"\"{TowerKeys.SweepItems}\" 的条目不是对象");
                continue;
            }
            // A missing or unreadable id or count is taken as 0, and the entry is still added.
            var id = Whole(entry[TowerKeys.ItemId], TowerKeys.ItemId) ?? 0;
            var count = Whole(entry[TowerKeys.ItemNum], TowerKeys.ItemNum) ?? 0;
            // The first entry for an id wins; later duplicates are ignored.
            items.TryAdd((int)id, (int)count);
        }
    }

    void ReadRewardReceive(Dictionary<int, bool> receive)
    {
        // Without a list, each underworld row starts as uncollected. An empty list adds nothing
        // here and leaves the filling to IsNeedGetYouMingReward.
        if (Node(TowerKeys.YouMingRewardReceive) is not JsonArray)
        {
            foreach (var row in TowerMaps.UnderworldRows())
                receive.TryAdd(row.id, false);
            return;
        }
        foreach (var element in Elements(TowerKeys.YouMingRewardReceive))
        {
            // Only the number 1 means collected; a missing or other value gives false. An entry
            // without a readable id is skipped, since there is no map to attach it to.
            if (element is JsonObject entry && Whole(entry[TowerKeys.RewardId], TowerKeys.RewardId) is { } id)
                receive.TryAdd((int)id, Whole(entry[TowerKeys.Receive], TowerKeys.Receive) == 1);
            else
                Damaged($"\"{TowerKeys.YouMingRewardReceive}\" 的条目无法读取");
        }
    }

    JsonNode? Node(string key) => document[key];

    /// <summary>
    /// Null means absent or of the wrong kind, which lets the caller choose the fallback. A number
    /// or boolean is accepted as its JSON text.
    /// </summary>
    string? Text(string key)
    {
        if (Node(key) is not { } node)
            return null;
        if (node is JsonValue value)
            return TextOf(value);
        Damaged($"\"{key}\" 不是文本");
        return null;
    }

    string Member(JsonObject owner, string key) => owner[key] is { } node ? ElementText(node, key) : "";

    /// <summary>The elements of a list key; none when it is absent, null or (logged) not a list.</summary>
    IEnumerable<JsonNode?> Elements(string key)
    {
        // The indexer gives null both for a missing key and for a JSON null, so neither is logged
        // as damage.
        var node = Node(key);
        if (node is null)
            return [];
        if (node is JsonArray array)
            return array;
        Damaged($"\"{key}\" 不是列表");
        return [];
    }

    void Slots(string key, string[] slots)
    {
        var n = 0;
        foreach (var element in Elements(key))
        {
            // Tested before writing, so a full list passes quietly and the first surplus element
            // ends the loop with one log entry. With 3 slots and 5 elements, the first 3 are kept.
            if (n == slots.Length)
            {
                Surplus(key, slots.Length);
                return;
            }
            // A null or bad element becomes an empty text but still uses up its slot, so later
            // elements keep their positions.
            slots[n++] = ElementText(element, key);
        }
    }

    /// <summary>
    /// The slot arrays differ in element type, so the caller's callback converts the number and
    /// stores it at the given index.
    /// </summary>
    void Numbers(string key, int slotCount, System.Action<int, long> put)
    {
        var n = 0;
        foreach (var element in Elements(key))
        {
            if (n == slotCount)
            {
                Surplus(key, slotCount);
                return;
            }
            // An element that is not a number leaves its slot empty but keeps the later ones in their slots.
            if (Whole(element, key) is { } number)
                put(n, number);
            n++;
        }
    }

    /// <summary>
    /// Unlike Numbers, this closes the gap left by a bad element, which suits lists of ids where
    /// position carries no meaning. It runs lazily, so damage is logged while the caller
    /// enumerates.
    /// </summary>
    IEnumerable<long> Wholes(string key)
    {
        foreach (var element in Elements(key))
        {
            if (Whole(element, key) is { } number)
                yield return number;
        }
    }

    /// <summary>
    /// Never returns null: a null element gives an empty text silently, an object or list gives one
    /// with a log entry.
    /// </summary>
    string ElementText(JsonNode? node, string key)
    {
        if (node is null)
            return "";
        if (node is JsonValue value)
            return TextOf(value);
        Damaged($"\"{key}\" 的条目不是文本");
        return "";
    }

    /// <summary>
    /// Null stands for both absent and unreadable, but only the unreadable value is logged.
    /// </summary>
    long? Whole(JsonNode? node, string key)
    {
        if (node is null)
            return null;
        // Going through text accepts 12 and "12" alike; 1.5, 1e3 and true fail the parse and count
        // as damaged.
        if (node is JsonValue value && long.TryParse(TextOf(value), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            return n;
        Damaged($"\"{key}\" 不是整数");
        return null;
    }

    /// <summary>
    /// GetValue&lt;string&gt; throws on a value that is not a string, so other kinds are given as
    /// their JSON text, such as 5 or true.
    /// </summary>
    static string TextOf(JsonValue value) => value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value.ToJsonString();

    void Surplus(string key, int slots) => Damaged($"\"{key}\" 多于 {slots} 个条目, 多余的已忽略");

    void Damaged(string what) => Log.Warning($"爬塔存档 {fileName}: {what}");
}
