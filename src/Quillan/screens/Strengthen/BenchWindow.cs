using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A work bench over the bag, the shape the forge and the synthesis window share: a title with help and the way back, a row
/// of tabs with one page each on the bench, the gold held, and the bag grid below whose cells are dragged onto the page's
/// slots. While a bag cell is lifted, the page's slots let the pointer through to their pictures.
/// </summary>
public abstract class BenchWindow : Window
{
    const string HubMusic = nameof(WindowID.MainWindow);
    protected const string WorkPath = "Bottom/Work/";

    WindowTab tabs = null!;
    Node tabSelect = null!;
    Label gold = null!;
    BenchPage[] pages = [];

    /// <summary>The tab nodes under "Bottom/Tab", in order.</summary>
    protected abstract string[] TabNames { get; }

    /// <summary>The page nodes under the bench, beside <see cref="TabNames"/>.</summary>
    protected abstract string[] PageNames { get; }

    /// <summary>The help topic of each tab.</summary>
    protected abstract helpWindwoType[] Helps { get; }

    public StrengthenBagPage Bag { get; private set; } = null!;

    /// <summary>The drop hint over the bag, shown while a bench slot is dragged over it.</summary>
    public Node BagTip { get; private set; } = null!;

    /// <summary>The index of the tab shown.</summary>
    public int TabIndex => tabs.CurTabIndex;

    /// <summary>The page of the tab shown.</summary>
    public BenchPage Page => pages[tabs.CurTabIndex];

    public override void OnInit()
    {
        Bag = Get<StrengthenBagPage>("Bottom/Bag");
        BagTip = Child("Bottom/Bag/BagDragTip");
        BagTip.Active = false;
        gold = Get<Label>(WorkPath + "Money/Money_Text");
        OnBenchInit();
        pages = new BenchPage[PageNames.Length];
        var pairs = new TabPage[PageNames.Length];
        for (var i = 0; i < PageNames.Length; i++)
        {
            pages[i] = Get<BenchPage>(WorkPath + PageNames[i]);
            pages[i].Bench = this;
            pairs[i] = new TabPage(Child("Bottom/Tab/" + TabNames[i] + "/Button"), pages[i].Node);
        }
        tabSelect = Child("Bottom/Tab/TabSelect");
        tabs = Node.GetOrAdd<WindowTab>();
        tabs.tabAndPage = pairs;
        tabs.Init();
        // Bound after the set-up's own selection, so that only an opening or a tap opens a page.
        tabs.OnSelect = (_, index) => ShowPage(index);
        Get<Button>("Bottom/Exit").OnClick.Set(OnExit);
        Get<Button>("Bottom/Help").OnClick.Set(() => WindowManager.Instance.OpenWindow(WindowID.HelpWindow, Helps[tabs.CurTabIndex]));
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, ShowGold);
    }

    /// <summary>What the bench binds before its pages: its own slots and the bag's rules.</summary>
    protected abstract void OnBenchInit();

    public override void Open(params object[] args)
    {
        base.Open();
        Bag.Open();
        ShowGold(null);
        if (tabs.CurTabIndex == 0)
            ShowPage(0);
        else
            tabs.SwitchTo(0);
    }

    public override void Close()
    {
        Page.Close();
        Bag.Close();
        base.Close();
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(HubMusic);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        if (pages.Length > 0 && Page.Active)
            Page.ChangeLanguage();
    }

    /// <summary>What a tap on tab <paramref name="index"/> does.</summary>
    public void ShowTab(int index) => tabs.SwitchTo(tabs.tabAndPage[index].tab, tabs.tabAndPage[index].page);

    void ShowPage(int index)
    {
        tabSelect.SetParent(tabs.tabAndPage[index].tab);
        tabSelect.Position = System.Numerics.Vector2.Zero;
        tabSelect.SiblingIndex = 1;
        tabSelect.Active = true;
        for (var i = 0; i < pages.Length; i++)
        {
            if (i != index)
                pages[i].Close();
        }
        OnPageShown(index);
        pages[index].Open();
        if (Bag.Active)
            Bag.UpdateBag(Bag.CurrentIndex);
    }

    /// <summary>Told before the page of a tab opens: the bag's rules may follow the tab.</summary>
    protected virtual void OnPageShown(int index) { }

    /// <summary>Redraws the bench after a work: the page and the bag.</summary>
    public virtual void Redraw()
    {
        if (pages.Length > 0 && Page.Active)
            Page.Draw();
        if (Bag.Active)
            Bag.UpdateBag(Bag.CurrentIndex);
    }

    bool ShowGold(object[]? args)
    {
        gold.Text = (GameApp.player?.Gold ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return false;
    }

    public override void OnUpdate()
    {
        if (Active)
            LetPointerThrough(Bag.Lifting);
    }

    protected virtual void LetPointerThrough(bool through) => Page.LetPointerThrough(through);

    void OnExit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowId);
    }

    /// <summary>The piece or the stack an event carries by its id, or null.</summary>
    protected static Equipment? PieceOf(object[]? args) =>
        args is [var id, ..] ? EquipmentManager.Instance.GetEquitment(WarehouseBar.ToId(id)) : null;

    protected static ItemProp? StackOf(object[]? args) => args is [var id, ..] ? ItemManager.Instance.GetItem(WarehouseBar.ToId(id)) : null;
}
