using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

public sealed partial class BagManager
{
    const int LevelTextId = 74;
    const int TypeGift = ItemTypes.Gift;
    const int TypeBigGift = ItemTypes.BigGift;
    const string RedOpen = " <color=#ff0000>";
    const string RedClose = "</color>";

    static readonly int[] mapItemIds = [15023, 15005, 15010, 15020, 15019];

    readonly List<int> mapItem = [];

    /// <summary>The level a map item or gift asks for, in red when the hero of <paramref name="heroLevel"/> falls outside it.</summary>
    public static string Star(ItemConfig row, int heroLevel)
    {
        switch (row.Type)
        {
            case TypeMap:
                var difficulty = ConfigPool.Instance.GetConfig<MapConfig>(row.MapID)?.difficulty ?? 0;
                return LevelText(difficulty, heroLevel >= row.UseLevel && heroLevel <= row.Target);
            case TypeGift or TypeBigGift:
                return LevelText(row.UseLevel, heroLevel >= row.UseLevel);
            default:
                return "";
        }
    }

    /// <summary>The level an equipment kind asks for, in red while the hero is below it.</summary>
    public static string lv(EquipmentConfig row, int heroLevel) => LevelText(row.Level, heroLevel >= row.Level);

    /// <summary>Map items by their first effect value, then step, then quality; 0 when either is no map stack with effects.</summary>
    public static int SortMapWorldBagAsce(ItemBase a, ItemBase b)
    {
        if (a is not ItemProp { configData: var x } || b is not ItemProp { configData: var y })
            return 0;
        if (x.EffectValue is not { Length: > 0 } ex || y.EffectValue is not { Length: > 0 } ey)
            return 0;
        var order = ex[0].CompareTo(ey[0]);
        if (order == 0)
            order = x.Step.CompareTo(y.Step);
        if (order == 0)
            order = x.Quality.CompareTo(y.Quality);
        return order switch
        {
            < 0 => -1,
            > 0 => 1,
            _ => 0,
        };
    }

    public List<int> MapItem
    {
        get
        {
            mapItem.Clear();
            mapItem.AddRange(mapItemIds);
            return mapItem;
        }
    }

    static string LevelText(int level, bool met)
    {
        var text = Localization.GetText(LevelTextId, "") + level.ToString(CultureInfo.InvariantCulture);
        return met ? text : RedOpen + text + RedClose;
    }
}
