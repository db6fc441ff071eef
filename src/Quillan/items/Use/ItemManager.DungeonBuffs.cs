using System;

namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Sets the run's drop buffs from a buff item: all five are cleared, then each effect entry sets the buff it names to the
    /// value beside it. The run is saved with them.
    /// </summary>
    public bool UseDungonBuffItem(ItemConfig config)
    {
        var map = MapManager.Instance;
        SetDropBuffs(map, 0);
        var effects = config.Effect ?? [];
        var last = eDungonBuffType.none;
        for (var i = 0; i < effects.Length; i++)
        {
            if (!Enum.TryParse(effects[i], false, out last))
                last = eDungonBuffType.none;
            var value = config.EffectValue is { } values && i < values.Length ? values[i] : 0;
            switch (last)
            {
                case eDungonBuffType.sarvodrop:
                    map.SarVoDrop = value;
                    break;
                case eDungonBuffType.equipdrop:
                    map.EquipDrop = value;
                    break;
                case eDungonBuffType.itemdrop:
                    map.ItemDrop = value;
                    break;
                case eDungonBuffType.expdrop:
                    map.ExpDrop = value;
                    break;
                case eDungonBuffType.golddrop:
                    map.GoldDrop = value;
                    break;
                case eDungonBuffType.alldrop:
                    SetDropBuffs(map, value);
                    break;
            }
        }
        map.DungeonScreen()?.ShowMapBuffIcon((int)last);
        ItemUser?.UseItemEffct(Name(config.UseAction), Name(config.UseEffect), Name(config.UseSound), null, null);
        map.SaveCurMapData();
        return true;
    }

    /// <summary>The bonus a drop-buff item gives: its last effect entry read as a bonus name.</summary>
    public static eDungonBuffType DropBuffOf(ItemConfig row) =>
        row.Effect is [.., var last] && Enum.TryParse(last, false, out eDungonBuffType kind) ? kind : eDungonBuffType.none;

    static void SetDropBuffs(MapManager map, int value)
    {
        map.SarVoDrop = value;
        map.EquipDrop = value;
        map.ItemDrop = value;
        map.ExpDrop = value;
        map.GoldDrop = value;
    }
}
