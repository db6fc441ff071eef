namespace Quillan;

public sealed partial class ItemManager
{
    const long FirstStackID = 1;

    /// <summary>Maren's default skin: the store always holds one.</summary>
    public const int MarenDefaultSkin = 101;

    const int TypeFightFirst = ItemTypes.FightFirst;
    const int TypeFightLast = ItemTypes.FightLast;
    const int TypeArtifice = ItemTypes.Artifice;
    const int TypeTreasure = ItemTypes.Treasure;
    const int TypeMap = ItemTypes.Map;
    const int TypeExplore = ItemTypes.Explore;
    const int TypeDropBuff = ItemTypes.DropBuff;
    const int TypeMonsterFood = ItemTypes.MonsterFood;
    const int TypeBestA = ItemTypes.Soul;
    const int TypeBestB = 32;
    const int TypeSkin = ItemTypes.Skin;
    const int TypeRestricted = ItemTypes.Honour;

    const int SellForGold = 1;
    const int SellForDiamonds = 2;

    const int FirstHeldOnce = 16001;
    const int LastHeldOnce = 16012;
    const int FirstRung = 17001;
    const int LastRung = 17011;

    // Types the bag list never shows: map and explore items, skins and the kinds shown on their own pages or not at all.
    static readonly int[] hiddenFromBag = [7, 8, 9, 16, 18, 19, 26, 27, 31, 32, 33, 35, 36];

    static bool IsBest(ItemConfig row) => row.Type is TypeMonsterFood or TypeBestA or TypeBestB || row.Quality > BestQualityAbove;

    /// <summary>Only mail, tower and arena rewards may bring type 35.</summary>
    static bool MayBringRestricted(eChannelType channel) => channel is eChannelType.Email or eChannelType.Tower or eChannelType.MonsterF;
}
