using System.Globalization;

namespace Quillan;

partial class BagItem
{
    public const int ArtifactType = 34;
    public const int SoulType = 31;

    /// <summary>
    /// The sprite group of an item row's icon: an artifact's is with the equipment, a monster soul's with the monster
    /// portraits, every other item's with the items.
    /// </summary>
    public static string IconGroup(ItemConfig row) =>
        row.Type switch
        {
            ArtifactType => UiSprites.Equipment,
            SoulType => UiSprites.Settings,
            _ => UiSprites.Prop,
        };

    /// <summary>
    /// Fills the slot with a stack or a piece as the bag shows it. Equipment: no count, its strengthen level from 1, its level
    /// text as the star, icon and frame from "Equipment". A stack: its count when it can stack at all, the bag's star text, icon
    /// and frame from "Prop" (an artifact's icon from "Equipment").
    /// </summary>
    public void ShowItem(ItemBase item)
    {
        Show(true);
        BagLock = false;
        New = item.newState;
        Lock = item.lockState;
        Choose = false;
        var heroLevel = GameApp.player?.Level ?? 0;
        switch (item)
        {
            case Equipment piece:
                var config = piece.equipmentConfig;
                Count = "";
                Star = BagManager.lv(config, heroLevel);
                StrengthenValue = piece.strengthenLevel;
                Strengthen = piece.strengthenLevel >= 1 ? piece.strengthenLevel.ToString(CultureInfo.InvariantCulture) : "";
                Icon = UiSprites.Get(UiSprites.Equipment, config.Icon);
                Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(config.Quality));
                SetConfigData(config);
                break;
            case ItemProp stack:
                var row = stack.configData;
                Count = row.Number >= 2 ? stack.count.ToString(CultureInfo.InvariantCulture) : "";
                Star = BagManager.Star(row, heroLevel);
                Strengthen = "";
                Icon = UiSprites.Get(IconGroup(row), row.Icon);
                Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
                SetConfigData(row);
                break;
        }
        SetItemBase(item);
    }
}
