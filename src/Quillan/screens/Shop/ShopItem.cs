using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One good on a shop page: its picture in its quality frame, the star rating of a map item, the currency and price, the
/// glory shop's stock left today and, in the VIP shop, the VIP level it needs. Each shop fills it from a row of its own table
/// and the view keeps that row, which buying reads back from the good the player dragged.
/// </summary>
public sealed class ShopItem : WindowItem, IShopGood
{
    public const int VipCaptionText = 835;
    public const int VipPrefixText = 72;
    public const int LevelPrefixText = 74;

    const string FrameGold = "ui_common_frame_016";
    const string FrameDiamond = "ui_common_frame_027";
    const string GloryIcon = "ui_common_icon_shop_02";
    const int GoldCost = 1;
    const int EquipmentKind = 1;
    const int MapItemType = 7;
    const int EquipmentPictureType = 34;
    const int DiamondItem = 2;

    Image Bg = null!;
    Image Icon = null!;
    Image Money = null!;
    Label Price = null!;
    Label Num = null!;
    Image Quality = null!;
    Label Star = null!;
    Node? vipTitle;
    Label? viplimit;
    Label? vipDes;

    public ShopConfig? mShopConfig { get; private set; }
    public BlackShopConfig? mBlackShopConfig { get; private set; }
    public DungeonShopConfig? mDungeonShopConfig { get; private set; }
    public MapShopConfig? mMapShopConfig { get; private set; }
    public VipShopConfig? mVIPShopConfig { get; private set; }
    public GloryShopConfig? mGloryShopConfig { get; private set; }

    public override void OnInit()
    {
        Bg = Node.Get<Image>("Button/Bg");
        Icon = Node.Get<Image>("Button/Icon");
        Money = Node.Get<Image>("Button/Money");
        Price = Node.Get<Label>("Button/Price");
        Num = Node.Get<Label>("Button/Num");
        Quality = Node.Get<Image>("Button/Quality");
        Star = Node.Get<Label>("Button/Star");
        Star.Node.Active = true;
        Star.Enabled = true;
        vipTitle = Node.Find("Button/Title");
        if (vipTitle is null)
            return;
        viplimit = vipTitle.Get<Label>("2");
        vipDes = vipTitle.Get<Label>("1");
    }

    public override void ChangeLanguage()
    {
        Localization.SetFont(Price);
        Localization.SetFont(Star);
        Localization.SetFont(Num);
        if (vipDes is not null)
            Localization.SetUIText(vipDes, VipCaptionText);
    }

    public void ShowShopItem(ShopConfig? row)
    {
        Bind(shop: row);
        if (row is null)
            return;
        Frame(FrameGold);
        if (row.TreasureID > 0)
            Picture(row.shoptype == EquipmentKind, row.TreasureID, UiSprites.Prop);
        Currency(row.Cost, row.CostNum);
    }

    public void ShowBlackMarketItem(BlackShopConfig? row)
    {
        Bind(black: row);
        if (row is null)
            return;
        Frame(FrameDiamond);
        if (row.treasureID > 0)
            Picture(row.shoptype == EquipmentKind, row.treasureID, PictureGroupByType(row.treasureID));
        Currency(row.Cost, ShopPrice.BlackMarketUnit(row.CostNum));
    }

    public void ShowDungeonShopItem(DungeonShopConfig? row)
    {
        Bind(dungeon: row);
        if (row is null)
            return;
        Frame(FrameDiamond);
        Picture(row.Type == EquipmentKind, DungeonGood(row), UiSprites.Prop);
        Currency(row.Cost, row.CostNum);
    }

    public void ShowMapShopItem(MapShopConfig? row)
    {
        Bind(map: row);
        if (row is null)
            return;
        Frame(row.Cost == GoldCost ? FrameGold : FrameDiamond);
        // Every map-shop good is an item, whatever its kind column says.
        Picture(false, row.treasureID, UiSprites.Prop);
        Currency(row.Cost, row.CostNum);
    }

    public void ShowVIPShopItem(VipShopConfig? row)
    {
        Bind(vip: row);
        if (row is null)
            return;
        Frame(FrameDiamond);
        if (row.TreasureID > 0)
        {
            Picture(row.shoptype == EquipmentKind, row.TreasureID, PictureGroupByType(row.TreasureID));
            ShowVipLimit(row.VipLevel);
        }
        Currency(row.Cost, row.CostNum);
    }

    public void ShowGloryShopItem(GloryShopConfig? row)
    {
        Bind(glory: row);
        if (row is null)
            return;
        Frame(FrameGold);
        if (row.TreasureID > 0)
            Picture(
                row.shoptype == EquipmentKind,
                row.TreasureID,
                row.TreasureID == DiamondItem ? UiSprites.Common : PictureGroupByType(row.TreasureID)
            );
        Money.Sprite = UiSprites.Get(UiSprites.Common, GloryIcon);
        Price.Text = Number(row.CostNum);
        Num.Node.Active = true;
        Num.Text = Number(GloryLeft(row)) + "/" + Number(row.sell_num);
    }

    /// <summary>The one good a dungeon row sells: the first id of its list, 0 for an empty list.</summary>
    public static int DungeonGood(DungeonShopConfig row) => row.treasureID.Length > 0 ? row.treasureID[0] : 0;

    /// <summary>The level label followed by the star rating of the map that the item opens.</summary>
    public static string Stars(ItemConfig item) =>
        Localization.GetText(LevelPrefixText) + Number(ConfigPool.Instance.GetConfig<MapConfig>(item.MapID)?.difficulty ?? 0);

    /// <summary>The copy that follows the pointer shows the first row this view is bound to.</summary>
    public void FillDragCopy(Node copy)
    {
        if (copy.Find<ShopItem>() is not { } shown)
            return;
        shown.Init();
        shown.ShowRowOf(this);
    }

    /// <summary>Draws the bound row again, in the current language.</summary>
    public void ShowAgain() => ShowRowOf(this);

    void ShowRowOf(ShopItem source)
    {
        if (source.mShopConfig is { } shop)
            ShowShopItem(shop);
        else if (source.mBlackShopConfig is { } black)
            ShowBlackMarketItem(black);
        else if (source.mDungeonShopConfig is { } dungeon)
            ShowDungeonShopItem(dungeon);
        else if (source.mMapShopConfig is { } map)
            ShowMapShopItem(map);
        else if (source.mVIPShopConfig is { } vip)
            ShowVIPShopItem(vip);
        else if (source.mGloryShopConfig is { } glory)
            ShowGloryShopItem(glory);
    }

    /// <summary>The fonts, then the given row as the only binding.</summary>
    void Bind(
        ShopConfig? shop = null,
        BlackShopConfig? black = null,
        DungeonShopConfig? dungeon = null,
        MapShopConfig? map = null,
        VipShopConfig? vip = null,
        GloryShopConfig? glory = null
    )
    {
        ChangeLanguage();
        mShopConfig = shop;
        mBlackShopConfig = black;
        mDungeonShopConfig = dungeon;
        mMapShopConfig = map;
        mVIPShopConfig = vip;
        mGloryShopConfig = glory;
    }

    void Frame(string sprite) => Bg.Sprite = UiSprites.Get(UiSprites.Common, sprite);

    /// <summary>
    /// The picture and quality frame of an equipment piece (kind 1) or an item. The star text belongs to map items only; every
    /// other good clears it, so a rating from an earlier page never stays behind.
    /// </summary>
    void Picture(bool equipment, int id, string itemGroup)
    {
        string group,
            icon;
        int quality;
        Star.Text = "";
        if (equipment)
        {
            var row = ConfigPool.Instance.GetConfig<EquipmentConfig>(id);
            group = UiSprites.Equipment;
            icon = row?.Icon ?? "";
            quality = row?.Quality ?? 0;
            Quality.Sprite = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(quality));
        }
        else
        {
            var row = ConfigPool.Instance.GetConfig<ItemConfig>(id);
            // Souls are drawn with the collection's pictures in every shop, as in the bag.
            group = row is { Type: BagItem.SoulType } ? UiSprites.Settings : itemGroup;
            icon = row?.Icon ?? "";
            quality = row?.Quality ?? 0;
            if (row is { Type: MapItemType })
                Star.Text = Stars(row);
            Quality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(quality));
        }
        // An item sold as diamonds shows the diamond itself.
        Icon.Sprite = group == UiSprites.Common ? UiSprites.Get(group, UiSprites.Diamond) : UiSprites.Get(group, icon);
        if (Icon.Sprite is not null)
            Icon.SetNativeSize();
    }

    /// <summary>Items of type 34 take their picture from the equipment pictures in the shops that show them so.</summary>
    static string PictureGroupByType(int itemId) =>
        ConfigPool.Instance.GetConfig<ItemConfig>(itemId) is { Type: EquipmentPictureType } ? UiSprites.Equipment : UiSprites.Prop;

    void Currency(int cost, int price)
    {
        Money.Sprite = UiSprites.Get(UiSprites.Common, cost == GoldCost ? UiSprites.Gold : UiSprites.Diamond);
        Price.Text = Number(price);
        Num.Node.Active = false;
    }

    void ShowVipLimit(int needed)
    {
        if (vipTitle is null || viplimit is null)
            return;
        var level = ReChargeManager.Instance.GetCurVIP()?.id ?? 0;
        vipTitle.Active = level < needed;
        if (level < needed)
            viplimit.Text = Localization.GetText(VipPrefixText) + Number(needed);
    }

    /// <summary>The units left today; a good the stock does not know yet gets its full stock, saved at once.</summary>
    static int GloryLeft(GloryShopConfig row)
    {
        var stock = ItemManager.Instance.GloryShopItems;
        if (!stock.TryGetValue(row.TreasureID, out var left))
        {
            left = row.sell_num;
            stock[row.TreasureID] = left;
            ItemManager.Instance.WriteData(false);
        }
        return left;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
