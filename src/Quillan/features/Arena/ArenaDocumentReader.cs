using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>
/// Reads a line-up from the arena document or from an opponent's line-up text. Anything a writer always writes that is
/// missing or of the wrong kind, and a team text with a piece that is no number, throws <see cref="InvalidDataException"/>:
/// the caller then treats the whole text as damaged rather than act on half a line-up.
/// </summary>
public static class ArenaDocumentReader
{
    /// <summary>The player's own line-up; each monster's level comes from the collection, and only a levelled one reads its piece.</summary>
    public static PVPDetailData ReadOwn(JsonObject document, Func<int, int> monsterLevel)
    {
        var data = Head(document);
        data.ServerID = document.Optional(ArenaKeys.ServerID, 0);
        data.NickName = Name(document);
        foreach (var item in Objects(document, ArenaKeys.PartnerData))
            data.listAllPartner.Add(Partner(item));
        foreach (var item in Objects(document, ArenaKeys.MonsterData))
        {
            var id = item.Require<int>(ArenaKeys.Id);
            data.listAllMonster.Add(Monster(item, id, monsterLevel(id)));
        }
        return data;
    }

    /// <summary>An opponent's line-up as written, its name decoded when it was sent escaped.</summary>
    public static PVPDetailData ReadOpponent(JsonObject document)
    {
        var data = Head(document);
        var name = Name(document);
        data.NickName = name.Contains("\\u", StringComparison.Ordinal) ? GlobalData.TransUnicodeToChinese(name) : name;
        foreach (var item in Objects(document, ArenaKeys.PartnerData))
        {
            var partner = Partner(item);
            partner.Level = item.Require<int>(ArenaKeys.Level);
            partner.TeamPos = item.Require<int>(ArenaKeys.TeamPos);
            data.listAllPartner.Add(partner);
        }
        foreach (var item in Objects(document, ArenaKeys.MonsterData))
            data.listAllMonster.Add(Monster(item, item.Require<int>(ArenaKeys.Id), item.Require<int>(ArenaKeys.Level)));
        return data;
    }

    static PVPDetailData Head(JsonObject document)
    {
        var data = new PVPDetailData
        {
            UserAccount = document[ArenaKeys.UserAccount] is null ? null : document.Require<string>(ArenaKeys.UserAccount),
            Level = document.Require<int>(ArenaKeys.Level),
            Power = document.Require<int>(ArenaKeys.Power),
            weaponId = document.Require<int>(ArenaKeys.WeaponId),
            artifactID = document.Require<int>(ArenaKeys.ArtifactID),
        };
        Team(document, ArenaKeys.ParterTeam, data.parterTeam);
        Team(document, ArenaKeys.MonsterTeam, data.monsterTeam);
        return data;
    }

    static string Name(JsonObject document) => document[ArenaKeys.NickName] is null ? "" : document.Require<string>(ArenaKeys.NickName);

    /// <summary>Slot k from the k-th number of the text; numbers beyond the slots are ignored, missing ones leave 0.</summary>
    static void Team(JsonObject document, string key, int[] slots)
    {
        if (document[key] is null)
            return;
        var text = document.Require<string>(key);
        if (text.Length == 0)
            return;
        var pieces = text.Split(ArenaKeys.TeamSeparator);
        for (var k = 0; k < slots.Length && k < pieces.Length; k++)
        {
            if (!int.TryParse(pieces[k], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out slots[k]))
                throw new InvalidDataException($"key \"{key}\" holds \"{pieces[k]}\", which is no number");
        }
    }

    /// <summary>The record objects of a list; an empty object stands for "no record" and is passed over.</summary>
    static List<JsonObject> Objects(JsonObject document, string key)
    {
        var items = new List<JsonObject>();
        if (document[key] is null)
            return items;
        var list = document.RequireArray(key);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i] as JsonObject ?? throw new InvalidDataException($"key \"{key}\" has an entry {i} that is no object");
            if (item.Count > 0)
                items.Add(item);
        }
        return items;
    }

    static PartnerData Partner(JsonObject item)
    {
        var partner = new PartnerData { Id = item.Require<int>(ArenaKeys.Id), SkillId = item.Require<int>(ArenaKeys.SkillId) };
        for (var slot = 1; slot <= ArenaKeys.MagicSlots; slot++)
        {
            partner.SetMagicEquip(slot, item.Require<int>(ArenaDocument.MagicKey(slot)));
            partner.SetMagicEquipCSV(slot, item.Optional(ArenaDocument.MagicRowKey(slot), 0));
        }
        return partner;
    }

    static MonsterEquipData Monster(JsonObject item, int id, int level)
    {
        var monster = new MonsterEquipData { Id = id, Level = level };
        if (level <= 0)
            return monster;
        monster.StrengthLv = item.Require<int>(ArenaKeys.StrengthLv);
        monster.EquipId1 = item.Require<int>(ArenaKeys.EquipId1);
        monster.EquipCSVId1 = item.Optional(ArenaKeys.EquipCSVId1, 0);
        for (var place = 1; place <= ArenaKeys.ExtraPlaces; place++)
        {
            if (item[ArenaDocument.ExtraKey(place)] is not null)
                monster.SetExtraAdd(place, Extra(item.RequireObject(ArenaDocument.ExtraKey(place))));
        }
        return monster;
    }

    static EquipAddAttribute Extra(JsonObject extra) =>
        new() { name = extra.Require<string>(ArenaKeys.Name), value = extra.Require<int>(ArenaKeys.Val) };
}
