/*
 * Turns the equipment store into its saved JSON document and rebuilds the store from one. Reading
 * runs in a fixed order: id counter, server stamp, account check, pieces, and last the pages,
 * which can only refer to pieces already in EquipmentList. Each page is held twice, as a list of
 * ids that is saved and as an array of pieces indexed by slot that is derived on load. WriteData
 * and LoadData drive the two directions, and the result of ReadDocument tells LoadData whether to
 * write the document back.
 */
using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// The two page names also decide how a document is read: if neither is present, the pages are
    /// rebuilt from the worn pieces, so renaming them would discard the saved pages.
    /// </summary>
    const string KeyEquipmentID = "EquipmentID";
    const string KeyServerID = "ServerID";
    const string KeyUserAccount = "UserAccount";
    const string KeyPage1 = "Equimentpage1";
    const string KeyPage2 = "Equimentpage2";
    const string KeyCurWearEquipIndex = "CurWearEquipIndex";
    const string KeyPageUnLock = "equipPageUnLock";
    const string KeyEquipment = "Equipment";

    /// <summary>The document of both copies, keys in their saved order and as they have always been spelt.</summary>
    JsonObject ToDocument()
    {
        var document = new JsonObject { [KeyEquipmentID] = equipmentID };
        PlayerManager.StampAccount(document, KeyUserAccount);
        document[KeyServerID] = ServerID;
        // Both pages must exist by now, since the dictionary indexer throws on a missing key;
        // WriteData calls EnsurePages first for that reason.
        document[KeyPage1] = IdArray(dicWearEquip[FirstPage]);
        document[KeyPage2] = IdArray(dicWearEquip[SecondPage]);
        document[KeyCurWearEquipIndex] = CurWearEquipIndex;
        var unlock = new JsonArray();
        foreach (var flag in equipPageUnLock)
            unlock.Add(flag);
        document[KeyPageUnLock] = unlock;
        var pieces = new JsonArray();
        foreach (var piece in EquipmentList)
            pieces.Add(EquipmentDocument.Write(piece));
        document[KeyEquipment] = pieces;
        return document;
    }

    static JsonArray IdArray(List<long> ids)
    {
        var array = new JsonArray();
        foreach (var id in ids)
            array.Add(id);
        return array;
    }

    /// <summary>Reads a document into the store; true when it came from before the pages existed and must be written back.</summary>
    bool ReadDocument(JsonObject document, LoadProblems problems)
    {
        // Read before the pieces, because a repeated id is replaced from this counter. An
        // unreadable value leaves the counter as it was.
        if (SavedValue.TryLongText(document[KeyEquipmentID], out var counter))
            equipmentID = Math.Max(counter, FirstPieceId);
        else
            problems.Note($"\"{KeyEquipmentID}\" is not a number");
        // Cleared first so that a document without a stamp does not inherit the stamp of whatever
        // was loaded before.
        ServerID = 0;
        if (document[KeyServerID] is { } server)
        {
            if (SavedValue.TryInt(server, out var serverID))
                ServerID = serverID;
            else
                problems.Note($"\"{KeyServerID}\" is not a number");
        }
        // Another account's document empties the store before any piece is read. Returning false
        // keeps LoadData from writing the emptied store back.
        if (PlayerManager.IsOtherAccount(document[KeyUserAccount]))
        {
            ResetData();
            return false;
        }
        dicWearEquip.Clear();
        dicAllWearEquip.Clear();
        CurWearEquipIndex = FirstPage;
        if (document[KeyCurWearEquipIndex] is { } index)
        {
            if (SavedValue.TryInt(index, out var page) && page is FirstPage or SecondPage)
                CurWearEquipIndex = page;
            else
                problems.Note($"\"{KeyCurWearEquipIndex}\" is not 1 or 2");
        }
        ReadUnlock(document[KeyPageUnLock], problems);
        // Must precede ReadPage, which drops ids that GetEquitment cannot find.
        var worn = ReadPieces(document[KeyEquipment], problems);
        // One key is enough to count as having pages; the absent one is then read as an empty
        // page, without a note.
        var hasPages = document.ContainsKey(KeyPage1) || document.ContainsKey(KeyPage2);
        if (hasPages)
        {
            ReadPage(FirstPage, document[KeyPage1], problems);
            ReadPage(SecondPage, document[KeyPage2], problems);
            EnsurePages();
            return false;
        }
        PagesFromWornPieces(worn);
        return true;
    }

    /// <summary>
    /// An absent or malformed list leaves the flags as they stand; a bad entry leaves only its own
    /// flag.
    /// </summary>
    void ReadUnlock(JsonNode? node, LoadProblems problems)
    {
        if (node == null)
            return;
        if (node is not JsonArray flags)
        {
            problems.Note($"\"{KeyPageUnLock}\" is not a list");
            return;
        }
        for (var i = 0; i < flags.Count; i++)
        {
            // The first surplus entry is noted here and ends the loop below, so a long list yields
            // a single note.
            if (i >= equipPageUnLock.Length)
                problems.Note($"\"{KeyPageUnLock}\" has more than {equipPageUnLock.Length} entries");
            else if (SavedValue.TryInt(flags[i], out var flag))
                equipPageUnLock[i] = flag;
            else
                problems.Note($"\"{KeyPageUnLock}\" entry {i} is not a number");
            if (i >= equipPageUnLock.Length)
                break;
        }
        // Whatever the list says, the first page stays unlocked; WearEquip checks this flag before
        // copying a piece to that page.
        equipPageUnLock[0] = 1;
    }

    // Returns the worn hero pieces, for a document from before the pages existed.
    List<Equipment> ReadPieces(JsonNode? node, LoadProblems problems)
    {
        var worn = new List<Equipment>();
        if (node is not JsonArray entries)
        {
            problems.Note($"\"{KeyEquipment}\" is not a list");
            return worn;
        }
        // Seeded from the pieces already held, because LoadData does not empty the list first.
        var ids = new HashSet<long>();
        foreach (var piece in EquipmentList)
            ids.Add(piece.id);
        for (var i = 0; i < entries.Count; i++)
        {
            if (EquipmentDocument.Read(entries[i], i, problems) is not { } piece)
                continue;
            // Pages find pieces by id, so a repeat takes the counter's value. With the counter at
            // c, ids 7 and 7 become 7 and c, and the next line moves the counter to c + 1.
            if (!ids.Add(piece.id))
            {
                problems.Note($"piece {i} repeats id {piece.id}");
                piece.id = equipmentID;
                ids.Add(piece.id);
            }
            // Keeps the counter above each id read: a piece with id 50 would lift a counter of 40
            // to 51.
            equipmentID = Math.Max(equipmentID, piece.id + 1);
            EquipmentList.Add(piece);
            if (piece.wearState && !IsOffHero(piece.equipmentConfig.Type))
                worn.Add(piece);
        }
        return worn;
    }

    // Monster gear and partner magic gear are worn elsewhere and never sit in a hero slot.
    static bool IsOffHero(int type) => type is (>= 21 and <= 24) or (>= 31 and <= 34);

    /// <summary>
    /// Builds a page's id list, exactly SlotCount long, and its slot array. The position of an id
    /// says nothing about its slot, which comes from the piece's type.
    /// </summary>
    void ReadPage(int page, JsonNode? node, LoadProblems problems)
    {
        var ids = new List<long>(SlotCount);
        if (node is JsonArray entries)
        {
            foreach (var entry in entries)
            {
                if (!SavedValue.TryLongText(entry, out var id))
                {
                    problems.Note($"page {page} holds an entry that is not a number");
                    continue;
                }
                // Surplus, repeated and unheld ids are dropped silently and the rest close up: 7,
                // 7, 9 with only 7 held gives 7 followed by NoPiece padding.
                if (ids.Count < SlotCount && !ids.Contains(id) && GetEquitment(id) != null)
                    ids.Add(id);
            }
        }
        else if (node != null)
            problems.Note($"page {page} is not a list");
        while (ids.Count < SlotCount)
            ids.Add(NoPiece);
        var slots = new Equipment?[SlotCount];
        foreach (var id in ids)
        {
            // An id whose piece is not marked worn stays in the list but fills no slot. Type 3
            // lands in index 2, and of two worn pieces of one type the later wins.
            if (GetEquitment(id) is not { wearState: true } piece)
                continue;
            if (HasHeroSlot(piece))
                slots[SlotOf(piece)] = piece;
            else
                problems.Note($"page {page} wears piece {id}, whose type has no hero slot");
        }
        dicWearEquip[page] = ids;
        dicAllWearEquip[page] = slots;
    }

    /// <summary>
    /// Puts the worn pieces on the first page and leaves the second empty. Both entries are set
    /// because the write-back that follows reads both.
    /// </summary>
    void PagesFromWornPieces(List<Equipment> worn)
    {
        dicWearEquip[SecondPage] = EmptyIdList();
        dicAllWearEquip[SecondPage] = new Equipment?[SlotCount];
        var ids = new List<long>(SlotCount);
        var slots = new Equipment?[SlotCount];
        foreach (var piece in worn)
        {
            if (ids.Count == SlotCount)
                break;
            if (!HasHeroSlot(piece))
                continue;
            ids.Add(piece.id);
            slots[SlotOf(piece)] = piece;
        }
        while (ids.Count < SlotCount)
            ids.Add(NoPiece);
        dicWearEquip[FirstPage] = ids;
        dicAllWearEquip[FirstPage] = slots;
    }
}
