using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class EquipmentManager
{
    const int DisplayExtraCount = 3;
    const int FirstMagicGear = 31;
    const int LastMagicGear = 34;

    // Extra attributes rolled per quality 1..5; magic gear rolls none.
    static readonly int[] extraCountByQuality = [0, 1, 2, 3, 3];

    /// <summary>A new piece with the next id (the counter stays) and its rolled extra attributes; nothing is stored.</summary>
    public Equipment? CreateEquitment(int configID)
    {
        if (Row(configID) is not { } row)
            return null;
        var piece = new Equipment(equipmentID, row);
        CreateEquipmentAddAttribute(piece);
        return piece;
    }

    /// <summary>A piece to show in a suit preview, with three extra attributes at their upper limits.</summary>
    public Equipment? ShowSuitEquitment(int configID)
    {
        if (Row(configID) is not { } row)
            return null;
        var piece = new Equipment(equipmentID, row);
        SuitEquipmentAddAttribute(piece);
        return piece;
    }

    public void CreateEquipmentAddAttribute(Equipment equipment)
    {
        var row = equipment.equipmentConfig;
        var count =
            row.Type is >= FirstMagicGear and <= LastMagicGear || row.Quality is < 1 or > 5 ? 0 : extraCountByQuality[row.Quality - 1];
        if (count == 0)
            return;
        foreach (var entry in RandomAddAttribute(count, row.AddAttributeID))
            equipment.AddProperty(entry.name, entry.value, equipment.addAttribute.Count);
    }

    public void SuitEquipmentAddAttribute(Equipment equipment)
    {
        foreach (var entry in Draw(DisplayExtraCount, equipment.equipmentConfig.AddAttributeID, atUpperLimit: true))
            equipment.addAttribute.Add(entry);
    }

    /// <summary>
    /// <paramref name="count"/> entries drawn without repeat from the id range. A range too short for the draw, or a row missing
    /// in it, ends the draw with what it has: such data is not shipped, and a piece with fewer extras is still a piece.
    /// </summary>
    public List<EquipAddAttribute> RandomAddAttribute(int count, int[] addAttributeID)
    {
        if (count >= 2 && addAttributeID.Length < 2)
            return [];
        return Draw(count, addAttributeID, atUpperLimit: false);
    }

    static List<EquipAddAttribute> Draw(int count, int[] range, bool atUpperLimit)
    {
        var result = new List<EquipAddAttribute>();
        if (range.Length == 0 || range[0] == 0)
            return result;
        var last = range.Length > 1 ? range[1] : range[0];
        var candidates = new List<int>();
        for (var id = range[0]; id <= last; id++)
            candidates.Add(id);
        while (result.Count < count && candidates.Count > 0)
        {
            var k = Rng.Range(0, candidates.Count);
            var row = ConfigPool.Instance.GetConfig<AddAttributeConfig>(candidates[k]);
            candidates.RemoveAt(k);
            if (row == null)
                continue;
            var value = atUpperLimit ? row.UpperLimit : Rng.Range(row.LowerLimit, row.UpperLimit + 1);
            result.Add(new EquipAddAttribute { name = row.Effect, value = value });
        }
        return result;
    }

    static EquipmentConfig? Row(int configID)
    {
        var row = ConfigPool.Instance.GetConfig<EquipmentConfig>(configID);
        if (row == null)
            Debuger.LogFormat(MissingRow, configID);
        return row;
    }
}
