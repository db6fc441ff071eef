/*
 * Turns the equipment document of the viewed player into the two sets the window draws.
 * GetEquipData runs once per opening, after the arguments are read and before any slot is filled.
 * It first collects the ids listed on each page, then the page unlock states, then the pieces,
 * because Wear can place a piece only on pages whose ids are already known.
 */
using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

partial class OthersDetailWindow
{
    const int PageSize = 8;
    const long EmptyPlace = -1;
    const string ProblemSource = "other player's equipment";
    static readonly (int Page, string Key)[] PageKeys = [(1, "Equimentpage1"), (2, "Equimentpage2")];
    const string KeyPageUnlock = "equipPageUnLock";
    const string KeyPieces = "Equipment";
    const string KeyWear = "Wear";

    readonly Dictionary<int, List<long>> dicWearEquip = [];
    readonly Dictionary<int, Equipment?[]> dicAllWearEquip = [];

    /// <summary>The ids listed on each set, eight at least, -1 for an empty place.</summary>
    public IReadOnlyDictionary<int, List<long>> WearIds => dicWearEquip;

    /// <summary>The worn pieces of each set by slot (type - 1).</summary>
    public IReadOnlyDictionary<int, Equipment?[]> WornPieces => dicAllWearEquip;

    /// <summary>
    /// Rebuilds both sets from the document. A piece that names no equipment row, or whose kind has no worn slot, is left
    /// out; the rest of the document still shows.
    /// </summary>
    void GetEquipData(JsonNode? document)
    {
        // Both tables are emptied before the document is checked, so a document that is not an
        // object leaves no pieces of the player viewed before.
        dicWearEquip.Clear();
        dicAllWearEquip.Clear();
        if (document is not JsonObject root)
            return;
        foreach (var (page, key) in PageKeys)
        {
            if (root[key] is JsonArray ids)
                dicWearEquip[page] = PageIds(ids);
        }
        if (root[KeyPageUnlock] is JsonArray unlock)
        {
            // Stops at the shorter of the two arrays. An entry that is missing or unreadable keeps
            // the state it had, which after Close is page 1 open and page 2 locked.
            for (var i = 0; i < unlock.Count && i < equipPageUnLock.Length; i++)
            {
                if (SavedValue.TryInt(unlock[i], out var state))
                    equipPageUnLock[i] = state;
            }
        }
        if (root[KeyPieces] is not JsonArray pieces)
            return;
        var problems = new LoadProblems(ProblemSource);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (EquipmentDocument.Read(pieces[i], i, problems) is not { } piece)
                continue;
            if (pieces[i]![KeyWear] is JsonNode wear && SavedValue.TryBool(wear, out var worn) && worn)
                Wear(piece, problems);
        }
    }

    /// <summary>
    /// Drops unreadable elements and repeated ids, but keeps each -1. For example 5, 5, -1, 7
    /// becomes 5, -1, 7 and is then filled with five more -1 to make eight. A longer list is not
    /// cut.
    /// </summary>
    static List<long> PageIds(JsonArray ids)
    {
        var list = new List<long>();
        foreach (var element in ids)
        {
            if (!SavedValue.TryLongText(element, out var id))
                continue;
            if (id == EmptyPlace || !list.Contains(id))
                list.Add(id);
        }
        while (list.Count < PageSize)
            list.Add(EmptyPlace);
        return list;
    }

    /// <summary>
    /// Puts the piece on each page that lists its id, so one piece can be worn in both sets. If two
    /// pieces of a kind are on one page, the later in the document takes the slot.
    /// </summary>
    void Wear(Equipment piece, LoadProblems problems)
    {
        var type = piece.equipmentConfig.Type;
        // Kinds 1 to 8 map to indexes 0 to 7; the check keeps the array access below in range.
        if (type is < 1 or > PageSize)
        {
            problems.Note($"worn piece {piece.id} is of kind {type}, which has no slot");
            return;
        }
        foreach (var (page, ids) in dicWearEquip)
        {
            if (!ids.Contains(piece.id))
                continue;
            // A page gets its array with its first piece, so a page without worn pieces has no
            // entry here and readers must allow for that.
            if (!dicAllWearEquip.TryGetValue(page, out var slots))
                dicAllWearEquip[page] = slots = new Equipment?[PageSize];
            slots[type - 1] = piece;
        }
    }
}
