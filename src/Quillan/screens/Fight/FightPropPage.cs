using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The item list of the dungeon screen: a scrolling grid of 35 slots with one slot for each kind of usable fight item the
/// hero carries, and a small panel with the tapped item's name and description. A double tap uses the item; a long press
/// lifts it onto the shortcut bar. It lives on the fight screen's sliding item bar and lists what the item store holds
/// each time it refreshes.
/// </summary>
public sealed partial class FightPropPage : WindowPage
{
    public const int Num = 35;
    public const string PropItemTemplate = "PropItem";
    public const string ChooseFrameTemplate = "ChooseFrame";
    public const string TooManyKinds = "FightPropItem count too many";
    const string SlotTag = "Item";
    const string PressedTrigger = "Pressed";

    readonly BagItem[] _propItems = new BagItem[Num];
    Node Info = null!;
    Label Name = null!;
    Label Desc = null!;
    ScrollArea Scroll = null!;
    Node Grid = null!;
    Node ChooseFrame = null!;
    Node? Empty;
    UIDragItem? _currentSelect;

    /// <summary>Whether a fight ran at the last refresh or cooldown call; it decides the unusable marks.</summary>
    public bool Fighting { get; private set; }

    /// <summary>The slots, made on the first opening and re-bound at every refresh.</summary>
    public IReadOnlyList<BagItem> PropItems => _propItems;

    public override void OnInit()
    {
        Info = Node.Child("Info");
        Info.Active = false;
        Name = Node.Get<Label>("Info/Name");
        Desc = Node.Get<Label>("Info/Desc");
        Scroll = Node.Get<ScrollArea>("Scroll");
        Grid = Node.Child("Scroll/Grid");
        Empty = Node.Find("Empty");
        ChooseFrame = MakeWidget(ChooseFrameTemplate, Node);
        ChooseFrame.Name = ChooseFrameTemplate;
        ChooseFrame.Active = false;
        for (var i = 0; i < Num; i++)
        {
            _propItems[i] = MakeSlot(Grid.Child(i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Listen(_propItems[i], _propItems[i].Node.Get<UIDragItem>());
        }
    }

    static Node MakeWidget(string name, Node parent)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(name, WindowManager.WidgetFolder);
        return template?.Clone(parent) ?? new Node(name, parent);
    }

    static BagItem MakeSlot(Node cell)
    {
        var node = MakeWidget(PropItemTemplate, cell);
        node.Tag = SlotTag;
        node.Position = Vector2.Zero;
        var drag = node.GetOrAdd<UIDragItem>();
        drag.ItemType = DragItemType.ItemToShortcut;
        drag.ShowType = DragShowType.Copy;
        var slot = node.GetOrAdd<BagItem>();
        slot.Init();
        slot.Show(false);
        node.GetOrAdd<Button>();
        return slot;
    }

    public override void OnOpen(params object[] args)
    {
        Fighting = FightingManager.Instance.fighting;
        RefreshItem();
        EventDispatcher.RemoveObserver<string>(this, FightingEvents.OnFightItemUpdate);
        EventDispatcher.AddObserver(this, FightingEvents.OnFightItemUpdate, UpdateItem);
    }

    public override void OnClose() => EventDispatcher.RemoveObserver<string>(this, FightingEvents.OnFightItemUpdate);

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(Name);
        Localization.SetFont(Desc);
    }

    /// <summary>
    /// Lists every kind of usable fight item again. More kinds than slots are logged and the first ones shown, so that a
    /// crowded bag still offers its best items.
    /// </summary>
    public void RefreshItem()
    {
        foreach (var slot in _propItems)
            slot.Show(false);
        var kinds = this.kinds;
        ItemManager.Instance.FillFightProps(kinds);
        if (kinds.Count > Num)
            Debuger.LogError(TooManyKinds);
        for (var i = 0; i < kinds.Count && i < Num; i++)
            SetPropItem(_propItems[i], kinds[i]);
        Empty?.Active = !System.Array.Exists(_propItems, slot => slot.Node.Active);
    }

    // The kinds listed, kept for the next refresh.
    readonly List<int> kinds = new(Num);

    public void ShowInfo(ItemConfig config)
    {
        Info.Active = true;
        Name.Text = Localization.GetText(config.nameID);
        Desc.Text = Localization.GetText(config.descID);
    }

    /// <summary>Moves the selection frame onto a slot, or hides it for none.</summary>
    public void SelectItem(UIDragItem? item)
    {
        if (item is null)
        {
            ChooseFrame.Active = false;
            return;
        }
        _currentSelect?.Node.Find<BagItem>()?.Choose = false;
        ChooseFrame.SetParent(item.Node);
        ChooseFrame.Position = Vector2.Zero;
        ChooseFrame.Active = true;
        ChooseFrame.BringToFront();
        ChooseFrame.Find<Animator>()?.SetTrigger(PressedTrigger);
        if (!Fighting)
            item.Enabled = true;
        _currentSelect = item;
    }

    /// <summary>Scrolls the list back to its top; the fight screen calls it each time it opens the page.</summary>
    public void ResetGrid() => Grid.AnchoredPosition = Vector2.Zero;

    bool UpdateItem(object[]? args)
    {
        if (Active)
        {
            Fighting = FightingManager.Instance.fighting;
            RefreshItem();
        }
        return false;
    }
}
