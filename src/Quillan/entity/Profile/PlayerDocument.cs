/*
 * Turns a player's profile into one JSON document by pushing keys and values to a SaveJsonWriter
 * in a fixed sequence. Write opens the outer object and hands over to WriteRecord, which emits the
 * scalar fields itself and calls a helper for each part that is nested, optional or joined into
 * one text. Nothing is returned and the profile is not changed: the writer that is passed in holds
 * the result. Each Start call must be matched by its End call in the same method, and the order of
 * the calls is the order of the keys in the document.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>Writes the profile document, keys in their stored order.</summary>
static class PlayerDocument
{
    /// <summary>
    /// Index i here names entry i of the profile's random map list, so the order must match that
    /// list: map id, explore id, random count.
    /// </summary>
    static readonly string[] RandomMapKeys = [PlayerKeys.MapID, PlayerKeys.ExploreID, PlayerKeys.RandomCount];

    /// <summary>
    /// The player's record is the single element of an array, beside the id passed in; the record's
    /// own ID is written separately from data.
    /// </summary>
    public static void Write(SaveJsonWriter json, int playerId, PlayerData data, List<int> doneGuides, PlayerAccount? account)
    {
        json.StartObject();
        json.Number(PlayerKeys.PlayerId, playerId);
        json.StartArray(PlayerKeys.Player);
        WriteRecord(json, data, doneGuides, account);
        json.EndArray();
        json.EndObject();
    }

    static void WriteRecord(SaveJsonWriter json, PlayerData data, List<int> doneGuides, PlayerAccount? account)
    {
        json.StartObject();
        json.Number(PlayerKeys.ID, data.ID);
        json.Number(PlayerKeys.ServerID, data.ServerID);
        json.Number(PlayerKeys.Level, data.Level);
        json.Text(PlayerKeys.Name, data.Name);
        json.Number(PlayerKeys.Exp, data.Exp);
        json.Number(PlayerKeys.Gold, data.Gold);
        json.Number(PlayerKeys.CP, data.CP);
        WriteAccount(json, data, account);
        // A missing nickname is written as empty text, so this key is present in each record.
        json.Text(PlayerKeys.NickName, data.NickName ?? "");
        json.Number(PlayerKeys.Prestige, data.Prestige);
        WriteSections(json, data.BagUnlockStatus);
        json.Number(PlayerKeys.curSignDay, data.curSignDay);
        json.Text(PlayerKeys.lastSignDate, data.lastSignDate);
        json.Number(PlayerKeys.curVIPSignDay, data.curVIPSignDay);
        json.Text(PlayerKeys.lastVIPSignDate, data.lastVIPSignDate);
        json.Text(PlayerKeys.lastGloryBuyDate, data.lastGloryBuyDate);
        json.Bool(PlayerKeys.useGoldLuopan, data.useGoldLuopan);
        json.Bool(PlayerKeys.FirstReincarn, data.FirstReincarn);
        json.Number(PlayerKeys.ReincarnState, data.ReincarnState);
        json.Bool(PlayerKeys.ReincarnReward, data.IsGetReincarnReward);
        json.Number(PlayerKeys.RealNameState, data.RealNameState);
        json.Number(PlayerKeys.lastOnlineTime, data.lastOnlineTime);
        json.Number(PlayerKeys.RealNameAge, data.RealNameAge);
        json.Text(PlayerKeys.lastDateTime, data.lastDateTime);
        WriteText(json, PlayerKeys.DailyTomb, data.DailyTomb);
        WriteText(json, PlayerKeys.BuyDailyTomb, data.BuyDailyTomb);
        WriteText(json, PlayerKeys.CreateTime, data.CreateTime);
        // The device's own identity fills only the document; data.PhoneIden stays empty.
        json.Text(PlayerKeys.PhoneIden, string.IsNullOrEmpty(data.PhoneIden) ? ZERAZ.GetPhoneIden() : data.PhoneIden);
        if (data.totalExp > 0)
            json.Number(PlayerKeys.totalExp, data.totalExp);
        // Stamps fill from the front, so the first entry alone decides: if it is null or empty, or
        // the array has no entries, the key is left out.
        if (data.UpLevelTime is [{ Length: > 0 }, ..])
            WriteLevelUps(json, data.UpLevelTime);
        json.StartArray(PlayerKeys.DoneGuide);
        foreach (var id in doneGuides)
            json.Number(id);
        json.EndArray();
        WriteShortCuts(json, data.fightShortCutId);
        json.Number(PlayerKeys.FightShortPage, data.FightShortPage);
        WriteRandomMap(json, data.randomMapPoint);
        WriteOtherThree(json, data.otherThreePoint);
        json.EndObject();
    }

    // The profile's own account wins; a profile made before the login knew the account takes the login's.
    static void WriteAccount(SaveJsonWriter json, PlayerData data, PlayerAccount? account)
    {
        // All three identifiers come from one source and are never mixed: a profile with an
        // account name but no UserId does not borrow the login's. With no name on either side,
        // none of the three keys is written.
        if (!string.IsNullOrEmpty(data.UserAccount))
            WriteAccount(json, data.UserAccount, data.UserId, data.UserDataBaseId);
        else if (account is { UserAccount: { Length: > 0 } name })
            WriteAccount(json, name, account.UserId, account.UserDataBaseId);
    }

    static void WriteAccount(SaveJsonWriter json, string name, string? id, string? dataBaseId)
    {
        json.Text(PlayerKeys.UserAccount, name);
        json.Text(PlayerKeys.UserId, id);
        json.Text(PlayerKeys.UserDataBaseId, dataBaseId);
    }

    /// <summary>
    /// Joins the sections into one text with the separator only between entries: 1, 1, 0 gives
    /// three numbers and two separators. An empty array gives an empty text.
    /// </summary>
    static void WriteSections(SaveJsonWriter json, int[] sections)
    {
        json.StartText(PlayerKeys.BagUnlockStatus);
        for (var i = 0; i < sections.Length; i++)
        {
            if (i > 0)
                json.TextPart(PlayerKeys.BagSeparator);
            json.TextPart(sections[i]);
        }
        json.EndText();
    }

    static void WriteText(SaveJsonWriter json, string key, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            json.Text(key, text);
    }

    /// <summary>
    /// Empty slots are skipped, so the stored array is as long as the number of stamps, not of
    /// slots: 3 stamps in 200 slots give 3 entries.
    /// </summary>
    static void WriteLevelUps(SaveJsonWriter json, string?[] times)
    {
        json.StartArray(PlayerKeys.UpLevelTime);
        foreach (var time in times)
        {
            if (!string.IsNullOrEmpty(time))
                json.Text(time);
        }
        json.EndArray();
    }

    /// <summary>
    /// Entries keep the dictionary's own order, which is the order the positions were set; a null
    /// bar still writes an empty array.
    /// </summary>
    static void WriteShortCuts(SaveJsonWriter json, OrderedDictionary<int, int>? shortCuts)
    {
        json.StartArray(PlayerKeys.ShortCut);
        if (shortCuts is not null)
        {
            foreach (var (pose, configId) in shortCuts)
            {
                json.StartObject();
                json.Number(PlayerKeys.ConfigId, configId);
                json.Number(PlayerKeys.Pose, pose);
                json.EndObject();
            }
        }
        json.EndArray();
    }

    static void WriteRandomMap(SaveJsonWriter json, List<int>? point)
    {
        json.StartArray(PlayerKeys.RandomMap);
        if (point is { Count: > 0 })
        {
            json.StartObject();
            // Writes all three keys whatever the list's length: a list of 12, 4 gives 12, 4, 0,
            // and entries past the third are dropped.
            for (var i = 0; i < RandomMapKeys.Length; i++)
                json.Number(RandomMapKeys[i], i < point.Count ? point[i] : 0);
            json.EndObject();
        }
        json.EndArray();
    }

    /// <summary>
    /// Each type becomes an object of its own with one key, with order and duplicates kept; null
    /// gives an empty array.
    /// </summary>
    static void WriteOtherThree(SaveJsonWriter json, List<int>? points)
    {
        json.StartArray(PlayerKeys.OtherThree);
        if (points is not null)
        {
            foreach (var type in points)
            {
                json.StartObject();
                json.Number(PlayerKeys.type, type);
                json.EndObject();
            }
        }
        json.EndArray();
    }
}
