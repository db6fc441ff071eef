using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The paged grid of every feeding page: twelve slots of the mode's stacks a page, a tap that chooses or lets go of a stack
/// by moving it onto the page's placement, a choose-all for the shown page, the item panel, and pages turned by swiping the
/// grid (a mouse drag or the wheel). Choices hold for one page only: every turn, opening and closing lets them go. A page
/// derives from it and says which stacks it lists, where a chosen one lies, and what its two buttons do.
/// </summary>
public abstract partial class FeedingGridPage : WindowPage
{
    public const int SlotCount = 12;
    public const string SlotTag = "HomeBagItem";
    public const string PropInfoTemplate = "PropInfo";
    public const string ContentPath = "Content/content";
    public const string SlotsPath = "Content/content/Items1";

    /// <summary>The grid's local x at rest is minus this, so that the turn marks read from zero.</summary>
    public const float RestOffset = 164;
    public const float NextPageMark = -96;
    public const float PreviousPageMark = 80;
    const float RestBand = 1;

    BagItem[] _bagItems = [];
    Node content = null!;
    Node contentPosition = null!;
    readonly PageSwipe swipe = new(NextPageMark, PreviousPageMark, RestBand);

    protected Label _describe { get; private set; } = null!;
    protected Label _allBtn { get; private set; } = null!;
    protected Label Buttontext { get; private set; } = null!;
    protected Label titleText { get; private set; } = null!;
    protected Label PagesText { get; private set; } = null!;

    public Node Mask { get; private set; } = null!;

    /// <summary>Covers the page, and takes its grid and buttons away, while there is nothing that may be fed.</summary>
    [NotCloned]
    public bool Masked
    {
        get => Mask.Active;
        set
        {
            Mask.Active = value;
            scrollRect.Node.Active = !value;
            practiceButton.Node.Active = !value;
            allSelectButton.Node.Active = !value;
        }
    }
    public Button practiceButton { get; private set; } = null!;
    public Button allSelectButton { get; private set; } = null!;
    public ScrollArea scrollRect { get; private set; } = null!;
    public BagPropInfoPage? PropInfoPage { get; private set; }

    /// <summary>Tells a host which stack was tapped; null clears it.</summary>
    public Action<ItemBase?>? PropSelcet { get; set; }

    /// <summary>The page shown, from 1, never past <see cref="totalpage"/>.</summary>
    public int CurPage { get; private set; } = 1;

    /// <summary>Pages the listed stacks fill, at least 1.</summary>
    public int totalpage { get; private set; } = 1;

    public IReadOnlyList<BagItem> Slots => _bagItems;

    /// <summary>The entries on the shown page.</summary>
    public List<ItemBase> listPageItems { get; } = [];

    /// <summary>Every entry listed for the mode, in bag order.</summary>
    public List<ItemBase> listPractice { get; } = [];

    /// <summary>Where a chosen stack of this page lies while it is chosen.</summary>
    protected abstract int ChosenPosition { get; }

    /// <summary>Every entry the page lists, in order.</summary>
    protected abstract IEnumerable<ItemBase> ListEntries();

    /// <summary>The host window's one selection frame.</summary>
    protected abstract Node? SelectionFrame { get; }

    /// <summary>The help topic of the page's "Detail" button.</summary>
    protected abstract helpWindwoType HelpTopic { get; }

    /// <summary>How the item panel presents a tapped stack.</summary>
    protected abstract int InfoHost { get; }

    public override void OnInit()
    {
        _describe = Node.Get<Label>("Tip");
        _allBtn = Node.Get<Label>("All_Button/btnview");
        Mask = Node.Child("Mask");
        practiceButton = Node.Get<Button>("LvEpgrade_Button");
        Buttontext = Node.Get<Label>("LvEpgrade_Button/btnrefinery");
        allSelectButton = Node.Get<Button>("All_Button");
        titleText = Node.Get<Label>("TitleText");
        PagesText = Node.Get<Label>("Pages/PagesText");
        scrollRect = Node.Get<ScrollArea>("Content");
        contentPosition = Node.Child(ContentPath);
        content = Node.Child(SlotsPath);
        MakeInfoPanel();
        MakeSlots();
        if (Node.Find("Detail")?.Find<Button>() is { } detail)
            detail.OnClick.Set(() =>
            {
                PlayButton();
                WindowManager.Instance.OpenWindow(WindowID.HelpWindow, HelpTopic);
            });
        scrollRect.OnValueChanged.Add(_ => OnSwipe());
        EventDispatcher.AddObserver(this, BagEvents.OnUpdateItem, UpdateItem);
        OnPageInit();
    }

    /// <summary>What a page binds once, after the grid exists.</summary>
    protected virtual void OnPageInit() { }

    public override void OnClose()
    {
        PropInfoPage?.Close();
        ResetPropSelect();
        BackPropItem();
    }

    public override void ChangeLanguage()
    {
        Localization.SetFont(titleText);
        Localization.SetFont(PagesText);
    }

    void MakeInfoPanel()
    {
        if (Node.Find(PropInfoTemplate) is not { } holder)
            return;
        var template = ResourcesManager.Instance.GetResource<Node>(PropInfoTemplate, WindowManager.WidgetFolder);
        if (template?.Clone(holder) is not { } panel)
            return;
        panel.Position = Vector2.Zero;
        panel.Scale = Vector2.One;
        PropInfoPage = panel.Find<BagPropInfoPage>();
        PropInfoPage?.Prepare();
    }

    void MakeSlots()
    {
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        _bagItems = new BagItem[SlotCount];
        for (var i = 0; i < SlotCount; i++)
        {
            var cell = content.Child((i + 1).ToString(CultureInfo.InvariantCulture));
            var node = template?.Clone(cell) ?? new Node(BagGridPage.PropItemTemplate, cell);
            node.Tag = SlotTag;
            node.Position = Vector2.Zero;
            node.Rotation = 0;
            node.Scale = Vector2.One;
            var slot = node.GetOrAdd<BagItem>();
            slot.Init();
            var drag = node.GetOrAdd<UIDragItem>();
            drag.mScrollArea = scrollRect;
            drag.canDrag = false;
            slot.offset.GetOrAdd<Group>();
            slot.Show(false);
            _bagItems[i] = slot;
        }
    }
}
