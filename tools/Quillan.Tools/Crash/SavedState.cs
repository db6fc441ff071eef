using System.Globalization;
using System.Text;

namespace Quillan.Tools.Crash;

/// <summary>
/// What a restart must bring back, in one line read from the game's own records: the purse, the level, the main line and
/// every unit held. Two games that hold the same things read the same; null before the game holds a hero.
/// </summary>
public static class SavedState
{
    public static string? Read()
    {
        if (GameApp.player is not { } hero || !ItemManager.HasInstance || !EquipmentManager.HasInstance || !TaskManager.HasInstance)
            return null;
        var line = new StringBuilder();
        line.Append(
            CultureInfo.InvariantCulture,
            $"gold {hero.Gold} diamonds {hero.CP} level {hero.Level} line {TaskManager.Instance.FinishMainLineTask}"
        );
        var items = ItemManager.Instance;
        line.Append(" items");
        foreach (
            var (id, count) in items
                .ItemList.Concat(items.WarehousePropList)
                .GroupBy(s => s.configID)
                .Select(g => (g.Key, g.Sum(s => s.count)))
                .Order()
        )
            line.Append(CultureInfo.InvariantCulture, $" {id}x{count}");
        line.Append(" pieces");
        foreach (var id in EquipmentManager.Instance.EquipmentList.Select(p => p.id).Order())
            line.Append(CultureInfo.InvariantCulture, $" {id}");
        return line.ToString();
    }
}
