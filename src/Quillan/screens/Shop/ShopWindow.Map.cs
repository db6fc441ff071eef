using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class ShopWindow
{
    public const int WhiteQuality = 1;
    public const int PurpleQuality = 3;
    const int MapViews = 5;
    const int RebornTier = 10003;

    // The map level on screen; none on a page past the last level.
    int? shownLevel;

    void BindMapShop()
    {
        const string toggles = "Bottom/Commodity/Content/Content2/1/";
        White = Node.Get<Toggle>(toggles + "White");
        Purple = Node.Get<Toggle>(toggles + "Purple");
        _whiteText = White.Node.Get<Label>("1");
        _purpleText = Purple.Node.Get<Label>("1");
        _qualityCaption = Node.Get<Label>(toggles + "01");
        White.SetWithoutNotify(false);
        Purple.SetWithoutNotify(false);
        White.OnValueChanged.Set(on => OnQuality(on, Purple));
        Purple.OnValueChanged.Set(on => OnQuality(on, White));
        var grid = ContentMap.Child("Content");
        for (var i = 1; i <= MapViews; i++)
        {
            var view = grid.Child("ShopItem0" + Number(i)).Get<ShopItem>();
            view.Init();
            listShopMaps.Add(view);
        }
    }

    void OnQuality(bool on, Toggle other)
    {
        if (!on)
            return;
        other.SetWithoutNotify(false);
        ClickBtnMap();
    }

    /// <summary>The map shop: one map level a page, from the lowest level up, of the quality the toggles choose.</summary>
    public void ClickBtnMap()
    {
        CurPage = 1;
        Content.Active = false;
        ContentMap.Active = true;
        eshoptype = eShopType.Map;
        var quality = Purple.IsOn ? PurpleQuality : WhiteQuality;
        var pages = Pages(GetMapShopConfig(quality).Count, MapViews);
        PagePre.Active = false;
        PageNext.Active = pages > 1;
        ShowMapPage(quality);
        UiClick.Set(PageNext, () => TurnPage(pages, +1, whileDragging: false, () => ShowMapPage(quality)));
        UiClick.Set(PagePre, () => TurnPage(pages, -1, whileDragging: false, () => ShowMapPage(quality)));
    }

    /// <summary>
    /// The map level of the current page with its goods. The pages are counted from the goods while each shows one level, so
    /// a page with no level of its own (an empty tier, or levels with fewer goods than a full page) shows no goods.
    /// </summary>
    void ShowMapPage(int quality)
    {
        var levels = GetMapLevel();
        if (!levels.TryGetValue(CurPage, out var level))
        {
            shownLevel = null;
            HideMapViews();
            PagesText.Text = "";
            Empty.Active = true;
            return;
        }
        ShowMapShop(level, quality);
        WriteLevel(level);
    }

    void WriteLevel(int level)
    {
        shownLevel = level;
        PagesText.Text = Localization.GetText(ShopItem.LevelPrefixText) + Number(level);
    }

    public void ShowMapShop(int level) => ShowMapShop(level, Purple.IsOn ? PurpleQuality : WhiteQuality);

    void ShowMapShop(int level, int quality)
    {
        var rows = GetLevelMapShopConfig(level, quality);
        Empty.Active = rows.Count == 0;
        for (var i = 0; i < listShopMaps.Count; i++)
        {
            var view = listShopMaps[i];
            view.Node.Active = i < rows.Count;
            if (i >= rows.Count)
                continue;
            var drag = view.Node.Get<UIDragItem>();
            drag.ItemType = DragItemType.MapToBag;
            drag.ShowType = DragShowType.Copy;
            drag.TipObject = BagDragTip;
            drag.needLongPress = false;
            drag.canDoubleClick = false;
            drag.canDrag = true;
            drag.pointBeginDrag = _ => ShowInfo(null);
            view.ShowMapShopItem(rows[i]);
            drag.pointClick = _ => ShowGood(view);
        }
    }

    void HideMapViews()
    {
        foreach (var view in listShopMaps)
            view.Node.Active = false;
    }

    /// <summary>
    /// The map shop's tier: from 10003 after the first rebirth, else 0, raised by each row whose main-line task is done and
    /// whose task is above the tier so far; the rows of that tier in table order.
    /// </summary>
    public static List<MapShopConfig> GetAllMapShopConfig()
    {
        var rows = ConfigPool.Instance.GetListConfig<MapShopConfig>();
        var tier = PlayerManager.Instance.FirstReincarn ? RebornTier : 0;
        foreach (var row in rows)
        {
            if (row.MainId > tier && TaskManager.Instance.IsCompleteMainTask(row.MainId))
                tier = row.MainId;
        }
        return [.. rows.Where(row => row.MainId == tier)];
    }

    /// <summary>The tier's goods whose item exists and is of that quality.</summary>
    public static List<MapShopConfig> GetMapShopConfig(int quality) =>
        [.. GetAllMapShopConfig().Where(row => ConfigPool.Instance.GetConfig<ItemConfig>(row.treasureID)?.Quality == quality)];

    public static List<MapShopConfig> GetLevelMapShopConfig(int level, int quality) =>
        [.. GetMapShopConfig(quality).Where(row => row.MapLevel == level)];

    /// <summary>The tier's distinct map levels (all qualities) in ascending order, by page number from 1.</summary>
    public static Dictionary<int, int> GetMapLevel() =>
        GetAllMapShopConfig()
            .Select(row => row.MapLevel)
            .Distinct()
            .Order()
            .Select((level, index) => (level, page: index + 1))
            .ToDictionary(p => p.page, p => p.level);
}
