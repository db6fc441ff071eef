namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>
    /// Applies a row's effect by its type; true when it was applied. Outside a dungeon run only gifts and keys get this far.
    /// </summary>
    public bool UseDetailItem(ItemConfig config)
    {
        if (!PlayerManager.IsInMapScene && config.Type is not (TypeGift or TypeKey))
            return false;
        return config.Type switch
        {
            >= TypeFightFirst and <= TypeFightLast => UseFightItem(config),
            TypeExplore => UseExploreItem(config),
            TypeDropBuff => PlayerManager.IsInMapScene && !FightingManager.Instance.fighting && UseDungonBuffItem(config),
            TypeKey => UseBagKeyItem(config),
            _ => false,
        };
    }
}
