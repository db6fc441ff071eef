using System.Collections.Generic;

namespace Quillan;

/// <summary>Fixed numbers of items and equipment, the slot frame of each quality and the display names of attribute keys.</summary>
public static class ItemRule
{
    public const int ITEM_WEAPON = 1;
    public const int ITEM_CLOTHES = 2;
    public const int ITEM_TROUSERS = 3;
    public const int ITEM_HEAD = 4;
    public const int ITEM_HAND = 5;
    public const int ITEM_SHOE = 6;
    public const int ITEM_RING = 7;
    public const int ITEM_NECKLACE = 8;
    public const int ITEM_AMCOUNT = 99;
    public const int ITEM_ENCHANT = 5;
    public const int ITEM_TREASURE = 6;
    public const int ITEM_MAP = 7;
    public const int EQUIPMENT_STRENGTHENLEVEL_MAX = 9;
    public const int ITEM_GIFT = 12;
    public const int ITEM_QUALITY_WHITE = 1;
    public const int ITEM_QUALITY_BLUE = 2;
    public const int ITEM_QUALITY_PURPLE = 3;
    public const int ITEM_QUALITY_ORANGE = 4;

    static readonly string[] qualityFrames =
    [
        "ui_icon_normal",
        "ui_icon_white",
        "ui_icon_blue",
        "ui_icon_purple",
        "ui_icon_orange",
        "ui_icon_red",
    ];

    static readonly Dictionary<string, int> attributeNameTexts = new()
    {
        ["LowerLimitAtk"] = 5,
        ["UpperLimitAtk"] = 6,
        ["Def"] = 7,
        ["Hp"] = 8,
        ["Mp"] = 9,
        ["AtkSpeed"] = 10,
        ["Penetrate"] = 11,
        ["GoldAtk"] = 12,
        ["WoodAtk"] = 13,
        ["SoilAtk"] = 14,
        ["WaterAtk"] = 15,
        ["FireAtk"] = 16,
        ["GoldDef"] = 17,
        ["WoodDef"] = 18,
        ["SoilDef"] = 19,
        ["WaterDef"] = 20,
        ["FireDef"] = 21,
        ["HpGrowth"] = 22,
        ["MpGrowth"] = 23,
        ["CriticalRate"] = 24,
        ["DodgeRate"] = 25,
        ["Lucky"] = 26,
        ["ExtraGold"] = 27,
        ["ExtraExp"] = 28,
        ["Atk"] = 29,
        ["Exp"] = 30,
        ["Level"] = 31,
        ["Difficulty"] = 44,
    };

    /// <summary>The sprite of the slot frame for a quality (0 for none); empty for any other number.</summary>
    public static string GetQualityImageName(int quality) => quality >= 0 && quality < qualityFrames.Length ? qualityFrames[quality] : "";

    /// <summary>The display name of an attribute key, matched exactly; empty for a key that has none.</summary>
    public static string GetAttributeName(string attribute) =>
        attributeNameTexts.TryGetValue(attribute, out var textId) ? Localization.GetText(textId, "") : "";
}
