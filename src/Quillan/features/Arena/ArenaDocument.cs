/*
 * Turns a player's PVPDetailData into two JSON objects: Build makes the document for the player's
 * own arena file, and Fight makes the line-up others play against. Both write the two teams
 * through Team and each record through Partner or Monster, so a member changed there changes in
 * both outputs. They differ in what they let in: Build writes each stored record and takes the
 * account from its caller, while Fight filters the records and uses the account held in the data.
 * ArenaDocumentReader reads the result back and calls the same key methods.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Builds the arena document and the line-up text that the server keeps for other players to fight.</summary>
public static class ArenaDocument
{
    /// <summary>The arena file's document, written under the logged-in account ("" for none).</summary>
    public static JsonObject Build(PVPDetailData data, string account) =>
        new()
        {
            [ArenaKeys.UserAccount] = account,
            [ArenaKeys.ServerID] = data.ServerID,
            [ArenaKeys.Level] = data.Level,
            [ArenaKeys.NickName] = data.NickName,
            [ArenaKeys.Power] = data.Power,
            [ArenaKeys.WeaponId] = data.weaponId,
            [ArenaKeys.ArtifactID] = data.artifactID,
            [ArenaKeys.ParterTeam] = Team(data.parterTeam),
            [ArenaKeys.MonsterTeam] = Team(data.monsterTeam),
            [ArenaKeys.PartnerData] = new JsonArray([.. data.listAllPartner.Select(Partner)]),
            [ArenaKeys.MonsterData] = new JsonArray([.. data.listAllMonster.Select(Monster)]),
        };

    /// <summary>
    /// The line-up text: no server stamp, only the partners standing in the team, and for each board slot of an unlocked
    /// collected monster its record, or a bare one at the monster's current level.
    /// </summary>
    public static JsonObject Fight(PVPDetailData data, System.Func<int, MonsterInfo?> unlocked)
    {
        var monsters = new JsonArray();
        // Walks the board, not the record list, so the records come out in slot order. A slot
        // whose lookup gives null is passed over here, though its id still stands in the team
        // text.
        foreach (var id in data.monsterTeam)
        {
            if (unlocked(id) is not { } monster)
                continue;
            // A stored record goes out as it is, even where its Level differs from the monster's
            // current one. Without a record, monster 7 at level 3 goes out as Id 7, Level 3 and no
            // equipment set.
            monsters.Add(Monster(data.Monster(id) ?? new MonsterEquipData { Id = id, Level = monster.monsterLevel }));
        }
        // Empty team slots hold 0, so without the first test a record with id 0 would count as
        // standing in the team.
        var partners = data.listAllPartner.Where(p => p.Id > 0 && data.parterTeam.Contains(p.Id));
        return new JsonObject
        {
            [ArenaKeys.UserAccount] = data.UserAccount,
            [ArenaKeys.Level] = data.Level,
            [ArenaKeys.NickName] = data.NickName,
            [ArenaKeys.Power] = data.Power,
            [ArenaKeys.WeaponId] = data.weaponId,
            [ArenaKeys.ArtifactID] = data.artifactID,
            [ArenaKeys.ParterTeam] = Team(data.parterTeam),
            [ArenaKeys.MonsterTeam] = Team(data.monsterTeam),
            [ArenaKeys.PartnerData] = new JsonArray([.. partners.Select(Partner)]),
            [ArenaKeys.MonsterData] = monsters,
        };
    }

    /// <summary>The slots as decimal numbers joined by ';'.</summary>
    public static string Team(IEnumerable<int> slots) =>
        string.Join(ArenaKeys.TeamSeparator, slots.Select(s => s.ToString(CultureInfo.InvariantCulture)));

    static JsonNode Partner(PartnerData partner)
    {
        var item = new JsonObject
        {
            [ArenaKeys.Id] = partner.Id,
            [ArenaKeys.Level] = partner.Level,
            [ArenaKeys.TeamPos] = partner.TeamPos,
            [ArenaKeys.SkillId] = partner.SkillId,
        };
        var equips = partner.MagicEquips;
        // Keys count slots from 1 and the arrays from 0: equips[0] goes under "MagicEquip1" and
        // equips[3] under "MagicEquip4".
        for (var slot = 1; slot <= ArenaKeys.MagicSlots; slot++)
            item[MagicKey(slot)] = equips[slot - 1];
        var rows = partner.MagicEquipCSVs;
        for (var slot = 1; slot <= ArenaKeys.MagicSlots; slot++)
            item[MagicRowKey(slot)] = rows[slot - 1];
        return item;
    }

    static JsonNode Monster(MonsterEquipData monster)
    {
        var item = new JsonObject
        {
            [ArenaKeys.Id] = monster.Id,
            [ArenaKeys.Level] = monster.Level,
            [ArenaKeys.StrengthLv] = monster.StrengthLv,
            [ArenaKeys.EquipId1] = monster.EquipId1,
            [ArenaKeys.EquipCSVId1] = monster.EquipCSVId1,
        };
        var extras = monster.ExtraAdds;
        for (var place = 1; place <= ArenaKeys.ExtraPlaces; place++)
        {
            // A place without an attribute leaves its key out, which the reader takes as none; the
            // others keep their own number, so "extraAdd3" can stand without "extraAdd2".
            if (extras[place - 1] is { } extra)
                item[ExtraKey(place)] = new JsonObject { [ArenaKeys.Name] = extra.name, [ArenaKeys.Val] = extra.value };
        }
        return item;
    }

    /// <summary>
    /// The reader builds its keys here too, so a change also stops files already saved from being
    /// read.
    /// </summary>
    public static string MagicKey(int slot) => ArenaKeys.MagicEquip + slot.ToString(CultureInfo.InvariantCulture);

    public static string MagicRowKey(int slot) => ArenaKeys.MagicEquipCSV + slot.ToString(CultureInfo.InvariantCulture);

    public static string ExtraKey(int place) => ArenaKeys.ExtraAdd + place.ToString(CultureInfo.InvariantCulture);
}
