namespace Quillan;

/// <summary>
/// The values of an item row's <c>Type</c> that some rule treats in its own way; the rules name their types from here, so a
/// content check can hold every one of them to a row. Kinds that are only kept out of the bag list are not listed.
/// </summary>
public static class ItemTypes
{
    /// <summary>Fight consumables run from this type to <see cref="FightLast"/>.</summary>
    public const int FightFirst = 1;
    public const int FightLast = 3;
    public const int Artifice = 4;
    public const int Enchant = ItemRule.ITEM_ENCHANT;
    public const int Treasure = ItemRule.ITEM_TREASURE;
    public const int Map = ItemRule.ITEM_MAP;
    public const int Explore = 8;
    public const int Gold = 10;
    public const int Diamond = 11;
    public const int Gift = ItemRule.ITEM_GIFT;
    public const int DropBuff = 14;
    public const int Key = 15;
    public const int AlwaysUsable = 17;
    public const int Experience = 20;
    public const int BigGift = 22;
    public const int Pill = 28;
    public const int VipGrowth = 29;
    public const int MonsterFood = 30;
    public const int Soul = 31;
    public const int Skin = 33;
    public const int Artifact = 34;
    public const int Honour = 35;
    public const int ChoiceGift = 37;
}
