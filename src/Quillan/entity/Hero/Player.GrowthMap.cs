namespace Quillan;

public sealed partial class Player
{
    const int FirstGrowthMap = 2000001;
    const int LastGrowthMap = 2999999;

    /// <summary>
    /// Inside a growth map the block's maximum hit points and mana are multiplied by the map's factors and the hero is filled
    /// to the new maximum; true inside a growth map.
    /// </summary>
    bool ApplyGrowthMap()
    {
        if (!PlayerManager.Instance.InMapScene)
            return false;
        if (MapManager.Instance.GetMapConfig() is not { id: >= FirstGrowthMap and <= LastGrowthMap } map)
            return false;
        if (map.HpGrow > 0)
        {
            attribute.Hp *= map.HpGrow;
            Hp = attribute.Hp;
        }
        if (map.MpGrow > 0)
        {
            attribute.Mp *= map.MpGrow;
            Mp = attribute.Mp;
        }
        return true;
    }

    /// <summary>
    /// Records a growth map's factors on the block, multiplies the maxima by them and fills the hero to the new maxima; a
    /// factor below 1 leaves its side as it is.
    /// </summary>
    public void ScaleByGrowthMap(MapConfig map)
    {
        if (map.HpGrow >= 1)
        {
            attribute.hpScale = map.HpGrow;
            attribute.Hp *= map.HpGrow;
            Hp = attribute.Hp;
        }
        if (map.MpGrow >= 1)
        {
            attribute.MpScale = map.MpGrow;
            attribute.Mp *= map.MpGrow;
            Mp = attribute.Mp;
        }
    }
}
