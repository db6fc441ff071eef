/*
 * Fills a home record and its collections from a parsed JSON document. LoadData in HomeManager
 * makes a fresh record, an emptied notice list and a zeroed flag array, then has ReadRecord,
 * ReadNotices and ReadInvitation fill them in place. Nothing here clears its target, so leftovers
 * from an earlier load would mix with the new values. ReadRecord takes the plain values first,
 * then hands the partners, equipment, positions and day stamps to private helpers.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class HomeDocument
{
    /// <summary>Reads every value of the record; the defaults for Maren come from values read before hers.</summary>
    public void ReadRecord(HomeData data, Func<int> marenCloseLv)
    {
        data.ServerID = Number(HomeKeys.ServerID, 0);
        // A required key is logged when missing; the other keys then take their fallback silently.
        // A value that is not an integer is logged either way.
        data.FriendleExp = Number(HomeKeys.FriendleExp, 0, required: true);
        data.ManaExp = Number(HomeKeys.ManaExp, 0, required: true);
        data.FriendleLv = Number(HomeKeys.FriendleLv, 1, required: true);
        // A stored 0 or negative level is raised to 1. This and ManaExp must be read before
        // ReadPartners, which uses them as Maren's practice defaults.
        data.ManaLv = Math.Max(1, Number(HomeKeys.ManaLv, 1, required: true));
        data.TotalValue = Number(HomeKeys.TotalValue, 0);
        data.Proficiency = Number(HomeKeys.Proficiency, 0);
        data.HeartBook = Number(HomeKeys.HeartBook, 0);
        data.WhiteEnvelope = Number(HomeKeys.WhiteEnvelope, 0);
        data.BlueEnvelope = Number(HomeKeys.BlueEnvelope, 0);
        data.PurpleEnvelope = Number(HomeKeys.PurpleEnvelope, 0);
        data.OrangeEnvelope = Number(HomeKeys.OrangeEnvelope, 0);
        ReadPartners(data, marenCloseLv);
        data.CurFriend = Number(HomeKeys.CurFriend, 1);
        data.offlineExp = Number(HomeKeys.OfflineExp, 0);
        data.offlineGold = Number(HomeKeys.OfflineGold, 0);
        data.offlineTimeExp = Number(HomeKeys.OfflineTimeExp, 0);
        data.offlineTimeGold = Number(HomeKeys.OfflineTimeGold, 0);
        // When the key is absent or not text, the record keeps the value it already has.
        if (Text(HomeKeys.PhoneIden) is { } phone)
            data.PhoneIden = phone;
        ReadFriendEquips(data.dicFriendEquips);
        ReadFriendPos(data.dicFriendPos);
        // The last argument is the number of stamps held per key: 3 here, 6 for the challenges
        // below.
        ReadStamps(data.BuyDayTime, HomeKeys.BuyDayTime, HomeKeys.BuyKey, HomeKeys.BuyValue, 3);
        ReadStamps(data.ChallangeDayTime, HomeKeys.ChallangeDayTime, HomeKeys.ChallangeKey, HomeKeys.ChallangeValue, 6);
    }

    public void ReadNotices(List<int> readNotices)
    {
        foreach (var entry in Entries(HomeKeys.NoticeState) ?? [])
        {
            if (entry is JsonValue value && value.TryGetValue<int>(out var index))
                readNotices.Add(index);
            else
                Damaged($"\"{HomeKeys.NoticeState}\" 的一项不是整数");
        }
    }

    /// <summary>The first flags of the stored list; more than there are tiers are ignored.</summary>
    public void ReadInvitation(int[] flags)
    {
        var entries = Entries(HomeKeys.InvitationReward) ?? [];
        // Flags keep their position: with four tiers, a stored [1, "x", 1] sets the first and
        // third, logs the second and leaves the second and fourth as passed in.
        for (var i = 0; i < Math.Min(flags.Length, entries.Count); i++)
        {
            if (entries[i] is JsonValue value && value.TryGetValue<int>(out var flag))
                flags[i] = flag;
            else
                Damaged($"\"{HomeKeys.InvitationReward}\" 的一项不是整数");
        }
    }

    void ReadPartners(HomeData data, Func<int> marenCloseLv)
    {
        var partners = data.Partners;
        // Growth values come first because marenCloseLv, called in the next loop, works out a
        // level from Maren's growth value and may lower that value.
        for (var n = 1; n <= HomeData.PartnerCount; n++)
            partners[n - 1].GrowthValue = Number(HomeKeys.Partner(n, HomeKeys.GrowthValue), 0);
        for (var n = 1; n <= HomeData.PartnerCount; n++)
        {
            var key = HomeKeys.Partner(n, HomeKeys.CloseLv);
            // Only a missing or null key for partner 1 asks the callback. A key of the wrong kind
            // goes through Number and gives 1.
            partners[n - 1].CloseLv = n == 1 && document[key] is null ? marenCloseLv() : Number(key, 1);
        }
        for (var n = 1; n <= HomeData.PartnerCount; n++)
            partners[n - 1].PracticeExp = Number(HomeKeys.Partner(n, HomeKeys.PracticeExp), n == 1 ? data.ManaExp : 0);
        for (var n = 1; n <= HomeData.PartnerCount; n++)
            partners[n - 1].PracticeLv = Number(HomeKeys.Partner(n, HomeKeys.PracticeLv), n == 1 ? data.ManaLv : 1);
    }

    void ReadFriendEquips(OrderedDictionary<int, List<long>> map)
    {
        foreach (var entry in Entries(HomeKeys.FriendEquips) ?? [])
        {
            // The upper bound keeps the cast to int below from overflowing. The number is not
            // checked against PartnerCount.
            if (entry is not JsonObject item || !TryWhole(item[HomeKeys.FriIndex], out var partner) || partner is < 1 or > int.MaxValue)
            {
                Damaged($"\"{HomeKeys.FriendEquips}\" 的一项没有伙伴编号");
                continue;
            }
            var ids = new List<long>();
            // A missing or non-list value counts as no equipment, without a log line.
            foreach (var value in item[HomeKeys.Equips] as JsonArray ?? [])
            {
                if (TryWhole(value, out var id) && !ids.Contains(id))
                    ids.Add(id);
            }
            // Short lists are filled up to eight places: [5, 5, 9] becomes 5, 9 and six times -1.
            // A list with more than eight different ids is not cut.
            while (ids.Count < EquipPlaces)
                ids.Add(EmptyEquip);
            // A later entry for the same partner replaces the ids of an earlier one.
            map[(int)partner] = ids;
        }
    }

    void ReadFriendPos(OrderedDictionary<int, int> map)
    {
        // The positions are one text of partner_place pairs: "3_7|4_2" gives 3 → 7 and 4 → 2. A
        // missing key becomes "", which splits into a single empty pair and is skipped below.
        foreach (var pair in (Text(HomeKeys.FriendPos) ?? "").Split('|'))
        {
            var pieces = pair.Split('_');
            if (pieces[0].Length == 0)
                continue;
            // Pieces after the second are ignored, and a lone "3" is logged. TryAdd keeps the
            // first place when a partner repeats.
            if (
                pieces.Length >= 2
                && int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var key)
                && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            )
                map.TryAdd(key, value);
            else
                Damaged($"\"{HomeKeys.FriendPos}\" 的一对 \"{pair}\" 无法读取");
        }
    }

    void ReadStamps(OrderedDictionary<int, string[]> map, string listKey, string keyName, string valueName, int places)
    {
        foreach (var entry in Entries(listKey) ?? [])
        {
            if (entry is not JsonObject item || item[keyName] is not JsonValue keyValue || !keyValue.TryGetValue<int>(out var key))
            {
                Damaged($"\"{listKey}\" 的一项没有 \"{keyName}\"");
                continue;
            }
            var stamps = new string[places];
            Array.Fill(stamps, "");
            var values = item[valueName] as JsonArray ?? [];
            // A value that is not text becomes "" but keeps its place; values past the last place
            // are ignored.
            for (var i = 0; i < Math.Min(places, values.Count); i++)
                stamps[i] = values[i] is JsonValue v && v.TryGetValue<string>(out var text) ? text : "";
            // The writer never repeats a dungeon; a repeat in a damaged file keeps the first, as the other maps do.
            map.TryAdd(key, stamps);
        }
    }
}
