/*
 * Converts one equipment piece to a JSON object and back, with one set of key names for both
 * directions. Writing copies the piece's state out, while reading builds the piece from its
 * configuration row and then lays saved values over it. An entry that is not an object, or whose
 * ConfigID leads to no row, costs the whole piece; a bad value further in costs only that value.
 * No state is kept here: the caller passes in the LoadProblems that gathers the notes and handles
 * a null result.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>One piece as the equipment document holds it; the same form serves both copies and other players' pieces.</summary>
static class EquipmentDocument
{
    /// <summary>
    /// Write and Read share these names, and JsonObject matches them case-sensitively by default,
    /// so changing a spelling or a capital makes values in existing saves look absent.
    /// </summary>
    const string KeyID = "ID";
    const string KeyConfigID = "ConfigID";
    const string KeyLock = "Lock";
    const string KeyNew = "New";
    const string KeyWear = "Wear";
    const string KeyStrengthen = "Strengthen";
    const string KeyItemPosition = "itemPosition";
    const string KeySuitEnchantAct = "suitEnchantAct";
    const string KeyReformIndex = "ReformIndex";
    const string KeyReformCount = "ReformCount";
    const string KeyBaseAttribute = "BaseAttribute";
    const string KeyAddAttribute = "AddAttribute";
    const string KeyEnchantAttribute = "EnchantAttribute";

    // A piece holds three extra attributes at most; the bare key is read into the fourth place as it always was.
    const int NumberedExtras = 3;

    public static JsonObject Write(Equipment piece)
    {
        var entry = new JsonObject
        {
            [KeyID] = piece.id,
            [KeyConfigID] = piece.configID,
            [KeyLock] = piece.lockState,
            [KeyNew] = piece.newState,
            [KeyWear] = piece.wearState,
            [KeyStrengthen] = piece.strengthenLevel,
            [KeyItemPosition] = piece.itemPosition,
            [KeySuitEnchantAct] = piece.suitEnchantAct,
            [KeyReformIndex] = piece.reformIndex,
            [KeyReformCount] = piece.reformCount,
        };
        // An empty attribute map is left out altogether. Read builds its base from the row and
        // does not look at this key.
        if (piece.baseAttribute.Count > 0)
            entry[KeyBaseAttribute] = Map(piece.baseAttribute);
        // Each extra gets its own numbered key holding a one-property object, so two extras with
        // the same name both survive, and the number preserves their position.
        for (var i = 0; i < piece.addAttribute.Count; i++)
        {
            var extra = piece.addAttribute[i];
            entry[ExtraKey(i + 1)] = new JsonObject { [extra.name] = extra.value };
        }
        if (piece.enchantAttribute.Count > 0)
            entry[KeyEnchantAttribute] = Map(piece.enchantAttribute);
        return entry;
    }

    /// <summary>The piece, or null (noted) when the entry is not an object or names no equipment row.</summary>
    public static Equipment? Read(JsonNode? node, int index, LoadProblems problems)
    {
        if (node is not JsonObject entry)
        {
            problems.Note($"piece {index} is not an object");
            return null;
        }
        // The row lookup needs ConfigID, and the constructor needs the row, so both are settled
        // before anything else is read.
        if (!SavedValue.TryInt(entry[KeyConfigID], out var configID))
        {
            problems.Note($"piece {index} lacks a numeric \"{KeyConfigID}\"");
            return null;
        }
        if (ConfigPool.Instance.GetConfig<EquipmentConfig>(configID) is not { } row)
        {
            problems.Note($"piece {index} names equipment {configID}, which has no row");
            return null;
        }
        var piece = new Equipment(row);
        // Set before the extras because their notes quote piece.id. Without a readable ID the
        // piece keeps what its constructor gave it, and nothing is noted.
        if (SavedValue.TryLongText(entry[KeyID], out var id))
            piece.id = id;
        // Keys count from 1 and positions from 0: "AddAttribute1" goes to position 0 and
        // "AddAttribute3" to position 2, mirroring the i + 1 in Write.
        for (var n = 1; n <= NumberedExtras; n++)
            ReadExtras(piece, entry[ExtraKey(n)], n - 1, problems);
        ReadExtras(piece, entry[KeyAddAttribute], NumberedExtras, problems);
        if (entry[KeyEnchantAttribute] is JsonObject enchant)
        {
            // Unlike the extras, an enchant value that is not a number is skipped without a note.
            foreach (var (key, value) in enchant)
            {
                if (SavedValue.TryInt(value, out var amount))
                    piece.AddEnchantProperty(key, amount);
            }
        }
        ReadFlags(piece, entry, $"piece {index}", problems);
        return piece;
    }

    /// <summary>
    /// Applies each scalar independently: a setter runs only when its value was read, so otherwise
    /// the piece keeps the state it was constructed with.
    /// </summary>
    static void ReadFlags(Equipment piece, JsonObject entry, string what, LoadProblems problems)
    {
        if (problems.TryBool(entry[KeyLock], $"{what} \"{KeyLock}\"", out var locked))
            piece.SetLockState(locked, piece);
        if (problems.TryBool(entry[KeyNew], $"{what} \"{KeyNew}\"", out var isNew))
            piece.SetNewState(isNew);
        if (problems.TryBool(entry[KeyWear], $"{what} \"{KeyWear}\"", out var worn))
            piece.SetWearState(worn);
        if (problems.TryInt(entry[KeyStrengthen], $"{what} \"{KeyStrengthen}\"", out var level))
            piece.SetStrengthenLevel(level);
        if (problems.TryInt(entry[KeyReformIndex], $"{what} \"{KeyReformIndex}\"", out var reformIndex))
            piece.SetReformIndex(reformIndex);
        if (problems.TryInt(entry[KeyReformCount], $"{what} \"{KeyReformCount}\"", out var reformCount))
            piece.SetReformCount(reformCount);
        if (problems.TryBool(entry[KeySuitEnchantAct], $"{what} \"{KeySuitEnchantAct}\"", out var suit))
            piece.suitEnchantAct = suit;
        if (problems.TryInt(entry[KeyItemPosition], $"{what} \"{KeyItemPosition}\"", out var position))
            piece.SetItemPosition(position);
    }

    /// <summary>
    /// A null node just means the piece has no extra under that key, so it passes without a note.
    /// An object may hold several properties, and they are all added with the same index.
    /// </summary>
    static void ReadExtras(Equipment piece, JsonNode? node, int index, LoadProblems problems)
    {
        if (node == null)
            return;
        if (node is not JsonObject extras)
        {
            problems.Note($"\"{KeyAddAttribute}\" of piece {piece.id} is not an object");
            return;
        }
        foreach (var (key, value) in extras)
        {
            if (SavedValue.TryInt(value, out var amount))
                piece.AddProperty(key, amount, index);
            else
                problems.Note($"extra \"{key}\" of piece {piece.id} is not a number");
        }
    }

    static string ExtraKey(int n) => KeyAddAttribute + n.ToString(CultureInfo.InvariantCulture);

    static JsonObject Map(OrderedDictionary<string, int> values)
    {
        var map = new JsonObject();
        foreach (var (key, value) in values)
            map[key] = value;
        return map;
    }
}
