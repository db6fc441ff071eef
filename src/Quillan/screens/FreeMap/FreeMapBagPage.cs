using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The treasure maps in the bag, on the free map: two tabs of 21 slots, a tapped map's details with its drop previews and
/// a Use button that puts the map to use on the chart above, and a delete mode that marks maps and removes them.
/// </summary>
public sealed partial class FreeMapBagPage : BagGridPage
{
    public const int Num = 21;
    public const int FreeMapTabs = 2;
    public const string ChooseFrameTemplate = "ChooseFrame";

    Node _grid = null!;
    Node _empty = null!;

    /// <summary>The selected slot, kept while the details are closed; none after a tab change or a new opening.</summary>
    public BagItem? _currentSelect { get; private set; }

    protected override int TabTotal => FreeMapTabs;

    protected override int FirstPage => 0;

    protected override string SlotTagName => SlotTag;

    /// <summary>Tab 0 holds the bag's first map page, tab 1 its overflow page.</summary>
    protected override List<ItemBase> PageItems(int index) =>
        index switch
        {
            0 => BagManager.Instance.GetIndexBagItem(BagManager.MapPage),
            1 => BagManager.Instance.GetIndexBagItem(BagManager.MapOverflowPage),
            _ => [],
        };

    protected override bool IsLockedCell(int index, int position) => false;

    protected override void OnGridInit()
    {
        _grid = Node.Child(GridPath);
        _empty = Node.Child("Empty");
        var template = ResourcesManager.Instance.GetResource<Node>(ChooseFrameTemplate, WindowManager.WidgetFolder);
        var frame = template?.Clone(_grid) ?? new Node(ChooseFrameTemplate, _grid);
        frame.Name = ChooseFrameTemplate;
        frame.Active = false;
        SelectionFrame = frame;
        RaiseCounts();
        BindDetail();
        BindDelete();
        SetBtnUseGrey(false);
    }

    // A map's slot shows its difficulty along the bottom, where the count usually sits, and no strengthening: the count
    // takes the free corner at the top right so the two never run together.
    void RaiseCounts()
    {
        var corner = Vector2.One;
        foreach (var slot in Slots)
        {
            if (slot.offset.Find("Count") is not { } count)
                continue;
            count.SetAnchors(corner, corner);
            count.Pivot = corner;
            count.AnchoredPosition = CountCorner;
        }
    }

    static readonly Vector2 CountCorner = new(-12, -10);

    /// <summary>Opens on tab 0 with nothing selected; delete mode and its marks stay as they were left.</summary>
    public override void OnOpen(params object[] args) => OpenBagPage(0);

    public override void OnClose()
    {
        HidePanel();
        base.OnClose();
        if (SelectionFrame is { } frame)
            frame.SetParent(_grid);
        _currentSelect = null;
    }

    public override void ChangeLanguage()
    {
        DetailLanguage();
        base.ChangeLanguage();
    }

    /// <summary>A new tab starts from a clean choice: no slot chosen, details closed, Use greyed.</summary>
    protected override void OnPageOpened() => ResettChoose();

    public void ResettChoose()
    {
        foreach (var slot in Slots)
            slot.Choose = false;
        SelectionFrame?.Active = false;
        SetBtnUseGrey(false);
        _currentSelect = null;
        lastClickIndex = NoPick;
        HidePanel();
        _empty.Active = Shown.Count == 0;
    }

    /// <summary>Nothing drags and nothing is used by a double tap; in delete mode a locked map is dimmed and cannot be marked.</summary>
    protected override void DrawRules(BagItem slot, UIDragItem drag, ItemBase item)
    {
        SetDrag(drag, DragItemType.None, (item as ItemProp)?.id ?? 0, null);
        drag.canDrag = false;
        drag.canDoubleClick = false;
        drag.needLongPress = false;
        slot.Strengthen = "";
        if (item is ItemProp stack)
            slot.Star = Star(stack.configData);
        var dimmed = RemoveState && item.lockState;
        slot.UnUse = dimmed;
        SetAlpha(slot, dimmed ? DimmedAlpha : 1f);
        _empty.Active = false;
    }

    protected override void OnSlotClick(BagItem slot)
    {
        if (slot.UnUse || slot.curItemBase is not ItemProp stack)
            return;
        var row = stack.configData;
        ShowItemHeader(row);
        PlayButton();
        if (!RemoveState)
        {
            ShowInfo(row);
            stack.newState = false;
            SelectItem(slot);
            slot.New = false;
            return;
        }
        if (stack.lockState)
            return;
        if (!BagMapRemoveList.Remove(stack.id))
            BagMapRemoveList[stack.id] = slot;
        slot.Select = BagMapRemoveList.ContainsKey(stack.id);
    }

    protected override void OnSlotDoubleClick(BagItem slot) => OnSlotClick(slot);

    /// <summary>Moves the frame onto the slot and makes it the selected one; none hides the frame.</summary>
    public void SelectItem(BagItem? slot)
    {
        if (slot is null)
        {
            SelectionFrame?.Active = false;
            return;
        }
        _currentSelect?.Choose = false;
        Pick(slot);
        _currentSelect = slot;
    }

    /// <summary>
    /// The star text of a map: the level label and the map's difficulty, in red when the hero's level lies outside the map's
    /// level window.
    /// </summary>
    public static string Star(ItemConfig row)
    {
        var difficulty = ConfigPool.Instance.GetConfig<MapConfig>(row.MapID)?.difficulty ?? 0;
        var text = Localization.GetText(LevelLabel) + Number(difficulty);
        return InLevelWindow(row) ? text : " <color=#ff0000>" + text + "</color>";
    }

    /// <summary>Whether the hero's level lies within the map's level window, both ends included.</summary>
    public static bool InLevelWindow(ItemConfig row)
    {
        var level = GameApp.player?.Level ?? 0;
        return level >= row.UseLevel && level <= row.Target;
    }

    /// <summary>The level window, each end after the level label.</summary>
    public static string bosslevel(ItemConfig row) =>
        Localization.GetText(LevelLabel) + Number(row.UseLevel) + "-" + Localization.GetText(LevelLabel) + Number(row.Target);

    const int LevelLabel = 74;
}
