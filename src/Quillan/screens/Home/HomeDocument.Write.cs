/*
 * Streams the home document straight into a SaveJsonWriter, so the order of the calls is the order
 * of the keys in the file. HomeManager passes its record and collections to Write through a
 * callback given to LocalArchive. Write puts out the plain values itself and calls one helper for
 * each nested structure. Each helper closes the array, object or text it starts, and the next key
 * relies on that. The constants for equipment places are shared with the reading half of the
 * class.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class HomeDocument
{
    /// <summary>
    /// The least number of equipment places per partner; both reading and writing pad shorter lists
    /// to it.
    /// </summary>
    const int EquipPlaces = 8;
    /// <summary>
    /// Marks a place without equipment in a partner's list.
    /// </summary>
    const long EmptyEquip = -1;
    /// <summary>
    /// ReadFriendPos splits on its own literals for these two characters, so a change here must be
    /// made there too.
    /// </summary>
    const char PositionSeparator = '|';
    const char PositionPairing = '_';

    /// <summary>
    /// In these four tables element i holds the key of partner i + 1. They are built once, when the
    /// class is first used, so a save does not join the strings again.
    /// </summary>
    static readonly string[] GrowthKeys = PartnerKeys(HomeKeys.GrowthValue);
    static readonly string[] CloseKeys = PartnerKeys(HomeKeys.CloseLv);
    static readonly string[] PracticeLvKeys = PartnerKeys(HomeKeys.PracticeLv);
    static readonly string[] PracticeExpKeys = PartnerKeys(HomeKeys.PracticeExp);

    /// <summary>
    /// Needs a word in HomeKeys.PartnerWords for each of the PartnerCount partners; a shorter list
    /// would throw while the static fields are being set.
    /// </summary>
    static string[] PartnerKeys(string field) => [.. Enumerable.Range(1, HomeData.PartnerCount).Select(n => HomeKeys.Partner(n, field))];

    /// <summary>Writes the home document of a record and the manager's collections, keys in their stored order.</summary>
    public static void Write(
        SaveJsonWriter json,
        HomeData data,
        IReadOnlyList<int> readNotices,
        int[] invitationReward,
        List<DailyActivityData> activities
    )
    {
        json.StartObject();
        // LoadData checks this key before it reads the rest, and leaves a record of another
        // account unread.
        PlayerManager.StampAccount(json, HomeKeys.UserAccount);
        json.Number(HomeKeys.ServerID, data.ServerID);
        json.Number(HomeKeys.FriendleLv, data.FriendleLv);
        json.Number(HomeKeys.ManaLv, data.ManaLv);
        json.Number(HomeKeys.FriendleExp, data.FriendleExp);
        json.Number(HomeKeys.ManaExp, data.ManaExp);
        json.Number(HomeKeys.TotalValue, data.TotalValue);
        json.Number(HomeKeys.Proficiency, data.Proficiency);
        json.Number(HomeKeys.HeartBook, data.HeartBook);
        json.Number(HomeKeys.WhiteEnvelope, data.WhiteEnvelope);
        json.Number(HomeKeys.BlueEnvelope, data.BlueEnvelope);
        json.Number(HomeKeys.PurpleEnvelope, data.PurpleEnvelope);
        json.Number(HomeKeys.OrangeEnvelope, data.OrangeEnvelope);
        WritePartners(json, data);
        json.Number(HomeKeys.CurFriend, data.CurFriend);
        json.Number(HomeKeys.OfflineTimeExp, data.offlineTimeExp);
        json.Number(HomeKeys.OfflineTimeGold, data.offlineTimeGold);
        json.Number(HomeKeys.OfflineGold, data.offlineGold);
        json.Number(HomeKeys.OfflineExp, data.offlineExp);
        WriteStamps(json, HomeKeys.BuyDayTime, data.BuyDayTime, HomeKeys.BuyKey, HomeKeys.BuyValue);
        // An empty identity is replaced only in the written text; the record itself stays as it
        // was.
        json.Text(HomeKeys.PhoneIden, string.IsNullOrEmpty(data.PhoneIden) ? ZERAZ.GetPhoneIden() : data.PhoneIden);
        // An empty map leaves its key out, which the reader takes as an empty map. The positions,
        // notices and activities below follow the same rule, while stamps, invitation flags and
        // monsters are written even when empty.
        if (data.dicFriendEquips.Count > 0)
            WriteFriendEquips(json, data.dicFriendEquips);
        if (data.dicFriendPos.Count > 0)
            WriteFriendPos(json, data.dicFriendPos);
        WriteStamps(json, HomeKeys.ChallangeDayTime, data.ChallangeDayTime, HomeKeys.ChallangeKey, HomeKeys.ChallangeValue);
        if (readNotices.Count > 0)
            WriteNumbers(json, HomeKeys.NoticeState, readNotices);
        WriteNumbers(json, HomeKeys.InvitationReward, invitationReward);
        if (activities.Count > 0)
            DailyActivityDocument.Write(json, HomeKeys.DailyActivity, activities);
        WriteMonsters(json, data.MonsterList);
        json.EndObject();
    }

    /// <summary>
    /// Goes through the partners three times: all growth values, all intimacy levels, then the
    /// practice values as a pair for each partner.
    /// </summary>
    static void WritePartners(SaveJsonWriter json, HomeData data)
    {
        for (var i = 0; i < HomeData.PartnerCount; i++)
            json.Number(GrowthKeys[i], data.Partners[i].GrowthValue);
        for (var i = 0; i < HomeData.PartnerCount; i++)
            json.Number(CloseKeys[i], data.Partners[i].CloseLv);
        for (var i = 0; i < HomeData.PartnerCount; i++)
        {
            var partner = data.Partners[i];
            // i counts from 0 and partner numbers from 1, so partner 5 is met at i = 4. Only the
            // order of the two keys differs; reading goes by name and is not affected.
            if (i + 1 == HomeKeys.ExpFirstPartner)
            {
                json.Number(PracticeExpKeys[i], partner.PracticeExp);
                json.Number(PracticeLvKeys[i], partner.PracticeLv);
            }
            else
            {
                json.Number(PracticeLvKeys[i], partner.PracticeLv);
                json.Number(PracticeExpKeys[i], partner.PracticeExp);
            }
        }
    }

    // Empty places are left out, so the stamps close up on reading.
    static void WriteStamps(SaveJsonWriter json, string key, OrderedDictionary<int, string[]> map, string keyName, string valueName)
    {
        json.StartArray(key);
        foreach (var (stampKey, places) in map)
        {
            json.StartObject();
            json.Number(keyName, stampKey);
            json.StartArray(valueName);
            foreach (var place in places)
            {
                // For example "a", "", "c" is stored as ["a", "c"] and read back as "a", "c", "".
                if (!string.IsNullOrEmpty(place))
                    json.Text(place);
            }
            json.EndArray();
            json.EndObject();
        }
        json.EndArray();
    }

    static void WriteFriendEquips(SaveJsonWriter json, OrderedDictionary<int, List<long>> map)
    {
        json.StartArray(HomeKeys.FriendEquips);
        foreach (var (partner, ids) in map)
        {
            // A partner with an empty list gets no entry, so after a reload the map lacks that
            // partner. If all lists are empty, the key still holds an empty array.
            if (ids.Count == 0)
                continue;
            json.StartObject();
            json.Number(HomeKeys.FriIndex, partner);
            json.StartArray(HomeKeys.Equips);
            foreach (var id in ids)
                json.Number(id);
            // Three ids are followed by five times -1; eight or more get no padding.
            for (var place = ids.Count; place < EquipPlaces; place++)
                json.Number(EmptyEquip);
            json.EndArray();
            json.EndObject();
        }
        json.EndArray();
    }

    static void WriteFriendPos(SaveJsonWriter json, OrderedDictionary<int, int> map)
    {
        json.StartText(HomeKeys.FriendPos);
        // The separator goes before each pair but the first, giving for example "1_3|2_5" with
        // none at the end.
        var first = true;
        foreach (var (partner, place) in map)
        {
            if (!first)
                json.TextPart(PositionSeparator);
            first = false;
            json.TextPart(partner);
            json.TextPart(PositionPairing);
            json.TextPart(place);
        }
        json.EndText();
    }

    static void WriteNumbers(SaveJsonWriter json, string key, IReadOnlyList<int> values)
    {
        json.StartArray(key);
        for (var i = 0; i < values.Count; i++)
            json.Number(values[i]);
        json.EndArray();
    }

    /// <summary>
    /// Stores five fields per monster. The name and the arena values such as Hp and Speed, which
    /// HomeManager also sets on these records, are not saved.
    /// </summary>
    static void WriteMonsters(SaveJsonWriter json, List<MonsterInfo> monsters)
    {
        json.StartArray(HomeKeys.Monster);
        foreach (var monster in monsters)
        {
            json.StartObject();
            json.Number(HomeKeys.MonsterId, monster.id);
            json.Number(HomeKeys.MonsterType, monster.monsterType);
            json.Number(HomeKeys.MonsterLevel, monster.monsterLevel);
            json.Number(HomeKeys.MonsterExp, monster.monsterExp);
            // true means the monster is unlocked, despite the name.
            json.Bool(HomeKeys.MonsterLockState, monster.lockState);
            json.EndObject();
        }
        json.EndArray();
    }
}
