using Quillan.Engine;

namespace Quillan;

/// <summary>
/// How the reward windows draw a thing received: its icon (from the sprite group its kind keeps it in), the icon's scale,
/// its quality frame and its name.
/// </summary>
public readonly record struct RewardLook(Sprite? Icon, float IconScale, Sprite? Quality, string Name)
{
    public const int TypeGold = ItemTypes.Gold;
    public const int TypeDiamond = ItemTypes.Diamond;
    public const int TypeSoul = ItemTypes.Soul;
    public const int TypeArtifact = ItemTypes.Artifact;
    public const int TypeHonour = ItemTypes.Honour;

    /// <summary>The look of an equipment piece or an item stack; null for anything else.</summary>
    public static RewardLook? Of(ItemBase thing, float soulScale) =>
        thing switch
        {
            Equipment piece => Of(piece.equipmentConfig),
            ItemProp stack => Of(stack.configData, soulScale),
            _ => null,
        };

    public static RewardLook Of(EquipmentConfig row) =>
        new(
            UiSprites.Get(UiSprites.Equipment, row.Icon),
            1,
            UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(row.Quality)),
            Localization.GetText(row.nameID)
        );

    /// <summary>Currency and honour icons come from "Common", souls from "Settings" at <paramref name="soulScale"/>, artifacts from "Equipment".</summary>
    public static RewardLook Of(ItemConfig row, float soulScale)
    {
        var (group, scale) = row.Type switch
        {
            TypeGold or TypeDiamond or TypeHonour => (UiSprites.Common, 1f),
            TypeSoul => (UiSprites.Settings, soulScale),
            TypeArtifact => (UiSprites.Equipment, 1f),
            _ => (UiSprites.Prop, 1f),
        };
        return new(
            UiSprites.Get(group, row.Icon),
            scale,
            UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality)),
            Localization.GetText(row.nameID)
        );
    }

    /// <summary>Puts the icon at its native size and this look's scale, and the frame, on a slot's images.</summary>
    public void Paint(Image icon, Image quality)
    {
        icon.Sprite = Icon;
        icon.SetNativeSize();
        icon.Node.Scale = new System.Numerics.Vector2(IconScale, IconScale);
        quality.Sprite = Quality;
    }
}
