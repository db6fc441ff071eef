/*
 * Lists the treasure maps in the bag and lets the player enter their dungeons. Open resets the
 * folding state, then RefreshMapItem pairs each map with the row at the same index and SetItemData
 * fills that row and binds its tap. OnRowTap either enters the dungeon directly or folds and
 * unfolds charts, handing the row's dungeon to MapWindowMap, which does the entering from there.
 * CurrentOpenItem and SetMapOpenCount change together, and CalculateGridHigh must run after them
 * because the list's height depends on the count.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The treasure maps held, one row each with its banner, name, difficulty and count. A row of map kind 1 enters its dungeon
/// at once; any other unfolds its chart, whose points (three of them found with the locate control) enter it for one map.
/// </summary>
public sealed class MapWindow : Window
{
    /// <summary>
    /// Heights of a row with its chart unfolded and folded; they set both the row's layout element
    /// and the grid's total, so the two stay in step.
    /// </summary>
    public const float HighMax = 797;
    public const float HighMin = 148;
    public const float GridWidth = 680;
    public const int EnterAtOnce = 1;
    /// <summary>
    /// Name given to a chart when it is cloned under its row; Panel finds it again by this name.
    /// </summary>
    public const string PanelName = "MapWindow";
    public const string PanelTemplate = "MapWindowMap";
    const int LevelFormat = 1;
    static readonly Vector2 PanelPlace = new(2, -46);

    /// <summary>
    /// Taken from GameApp at each Open; while it is null, a language change leaves the rows alone.
    /// </summary>
    public Player? player;
    Label _name = null!;
    Label _level = null!;
    Label _money = null!;
    Label _diamonds = null!;
    Node _grid = null!;
    /// <summary>
    /// Pattern for the rows; it sits inside the grid itself, so it is kept inactive except while
    /// being copied.
    /// </summary>
    Node _tempItem = null!;
    Node _empty = null!;

    /// <summary>The rows made so far, in display order.</summary>
    public readonly List<MapTaskItem> _items = [];

    /// <summary>The row whose chart is unfolded, or null.</summary>
    public MapTaskItem? CurrentOpenItem { get; private set; }

    /// <summary>Rows unfolded: 0 or 1.</summary>
    public int SetMapOpenCount { get; private set; }

    public Node Grid => _grid;

    static WindowManager Windows => WindowManager.Instance;

    public override void OnInit()
    {
        InitWindow();
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, SetMoney);
        EventDispatcher.AddObserver(this, PlayerEvents.OnDiamondUpdate, SetMoney);
    }

    void InitWindow()
    {
        _name = Node.Get<Label>("Title/Name/Name_NameText");
        _level = Node.Get<Label>("Title/Name/Name_NameLvText");
        _money = Node.Get<Label>("Title/Money/Money_Text");
        _diamonds = Node.Get<Label>("Title/Diamonds/Diamonds_Text");
        _grid = Node.Child("Scroll/Grid");
        _tempItem = Node.Child("Scroll/Grid/Item");
        _tempItem.Active = false;
        _empty = Node.Child("Scroll/Empty");
        UiClick.Set(Node.Child("Title/Money/Money_Add"), () => SoundManager.Instance.PlaySE(eSEType.Button));
        UiClick.Set(
            Node.Child("TitleDown/Exit"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Close);
                Windows.CloseWindow(WindowID.MapWindow);
            }
        );
        UiClick.Set(
            Node.Child("TitleDown/Bag"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                Windows.OpenWindow(WindowID.BagWindow);
            }
        );
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        player = GameApp.player;
        _name.Text = player?.PlayerName ?? "";
        var level = Number(player?.Level ?? 0);
        var format = Localization.GetText(LevelFormat);
        // Without a format text for the level, a plain prefix is used: level 12 reads "Lv.12".
        _level.Text = string.IsNullOrEmpty(format) ? "Lv." + level : string.Format(CultureInfo.InvariantCulture, format, level);
        SetMoney(null);
        // Charts are folded before the rows are refreshed, since the refresh ends by computing the
        // height from SetMapOpenCount, which must be 0 by then.
        CloseAllMap();
        CurrentOpenItem = null;
        SetMapOpenCount = 0;
        RefreshMapItem();
    }

    /// <summary>The rows again in the current language.</summary>
    public override void ChangeLanguage()
    {
        if (player is not null && Active)
            RefreshMapItem();
    }

    /// <summary>
    /// Serves both currency events and Open, which passes null; the arguments are ignored and the
    /// values read afresh, with 0 when there is no player.
    /// </summary>
    public bool SetMoney(object[]? args)
    {
        _money.Text = Number(GameApp.player?.Gold ?? 0);
        _diamonds.Text = Number(GameApp.player?.CP ?? 0);
        return false;
    }

    /// <summary>Folds every unfolded row.</summary>
    public void CloseAllMap()
    {
        // Only heights and panels change here. CurrentOpenItem is left as it was, and OnRowTap
        // relies on that to recognise a second tap on the same row.
        foreach (var row in _items)
        {
            if (Panel(row) is not { Active: true } panel)
                continue;
            row.Node.GetOrAdd<LayoutElement>().PreferredHeight = HighMin;
            panel.Active = false;
        }
    }

    /// <summary>One row per map held, rows made only when the maps outnumber them; the rest hidden.</summary>
    public void RefreshMapItem()
    {
        var maps = BagManager.Instance.GetIndexBagItem(BagManager.MapPage);
        for (var i = 0; i < maps.Count; i++)
        {
            if (i >= _items.Count)
                _items.Add(NewRow());
            var row = _items[i];
            row.Node.Active = true;
            SetItemData(row, (ItemProp)maps[i]);
        }
        // Surplus rows stay in the list, hidden, and are reused when more maps are held again.
        for (var i = maps.Count; i < _items.Count; i++)
            _items[i].Node.Active = false;
        _empty.Active = maps.Count == 0;
        CalculateGridHigh();
    }

    MapTaskItem NewRow()
    {
        _tempItem.Active = true;
        var node = _tempItem.Clone(_grid);
        node.Name = "Item";
        _tempItem.Active = false;
        node.Position = Vector2.Zero;
        node.Rotation = 0;
        node.Scale = Vector2.One;
        var row = node.GetOrAdd<MapTaskItem>();
        // The row has to be set up before SetItemData writes to its labels and images.
        row.Init();
        return row;
    }

    /// <summary>Fills a row from its map's item row and binds its tap.</summary>
    public void SetItemData(MapTaskItem row, ItemProp item)
    {
        var config = item.configData;
        row.SetType(config.MapType);
        row.BackGround = UiSprites.Get(MapGroup, config.MapBanner ?? "");
        row.Count = Number(item.count);
        row.Name = Localization.GetText(config.nameID);
        row.Icon = UiSprites.Get(UiSprites.Prop, config.Icon);
        // A map whose dungeon has no config row shows difficulty 0.
        row.Level = ConfigPool.Instance.GetConfig<MapConfig>(config.MapID)?.difficulty ?? 0;
        row.MapId = config.MapID;
        var button = row.ItemClick.GetOrAdd<Button>();
        // The handler captures this map's config, so a reused row must be bound again whenever it
        // shows another map.
        button.OnClick.Set(() => OnRowTap(row, config));
    }

    const string MapGroup = "Map";

    void OnRowTap(MapTaskItem row, ItemConfig config)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // This kind enters without lowering the count, unlike a chart's points, which use up one
        // map. The dungeon id is set before the save and the scene change.
        if (config.MapType == EnterAtOnce)
        {
            MapManager.Instance.SetConfigID(config.MapID);
            PlayerManager.Instance.SaveAllData();
            WorldMapPoint.ChangeToDungeon();
            return;
        }
        CloseAllMap();
        var panel = Panel(row);
        // A row's chart is cloned on its first unfolding and kept afterwards.
        if (panel is null && ResourcesManager.Instance.GetResource<Node>(PanelTemplate, WindowManager.WindowFolder) is { } template)
        {
            panel = template.Clone(row.Node);
            panel.Name = PanelName;
            panel.SiblingIndex = 0;
            panel.AnchoredPosition = PanelPlace;
            panel.Rotation = 0;
            panel.Scale = Vector2.One;
            Unfold(row, panel);
        }
        else if (panel is not null && row != CurrentOpenItem)
        {
            // A chart made earlier is shown again with the points already found still visible,
            // because MapWindowMap hides them only once.
            panel.Active = true;
            Unfold(row, panel);
        }
        else
        {
            // Reached by tapping the row that was already unfolded, or when the chart template
            // can't be loaded; either way every row ends up folded.
            CurrentOpenItem = null;
            SetMapOpenCount = 0;
        }
        CalculateGridHigh();
    }

    void Unfold(MapTaskItem row, Node panel)
    {
        row.Node.GetOrAdd<LayoutElement>().PreferredHeight = HighMax;
        CurrentOpenItem = row;
        SetMapOpenCount = 1;
        // The dungeon is passed on every unfolding, since a kept chart may belong to a row that
        // now shows another map.
        panel.GetOrAdd<MapWindowMap>().Open(row.MapId);
    }

    static Node? Panel(MapTaskItem row) => row.Node.Find(PanelName);

    /// <summary>The list's height: every map held as a folded row, one unfolded row at its full height.</summary>
    public void CalculateGridHigh()
    {
        // Five maps with one unfolded give 148 * 4 + 797 = 1389; all folded, 148 * 5 = 740.
        var n = ItemManager.Instance.MapItems.Count;
        _grid.Size = new Vector2(GridWidth, HighMin * (n - SetMapOpenCount) + HighMax * SetMapOpenCount);
    }

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
