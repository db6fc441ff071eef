using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The forge: a bench with one piece of equipment and the three works of the forge on its tabs, over the bag. A piece
/// dragged from the bag (or double-tapped there) goes on the bench and leaves the bag lists until it is taken back or the
/// forge closes; the tab's page takes the materials and does the work. The drags post the forge's events, which land here.
/// </summary>
public sealed partial class StrengthenWindow : Window
{
    const string HubMusic = nameof(WindowID.MainWindow);
    const string WorkPath = "Bottom/Work/";

    static readonly string[] tabNames = ["TabStrengthen", "TabEnchant", "TabReform"];
    static readonly string[] pageNames = [nameof(StrengthenPage), nameof(Enchantpage), nameof(Reformpage)];
    static readonly helpWindwoType[] helps = [helpWindwoType.Help_Strengthen, helpWindwoType.Help_Enchant, helpWindwoType.Help_Reform];

    WindowTab tabs = null!;
    Node tabSelect = null!;
    Label pieceName = null!;
    Node pieceHint = null!;
    Label gold = null!;
    ForgePage[] pages = [];

    /// <summary>The piece on the bench, or null.</summary>
    public Equipment? Piece { get; private set; }

    public UpgradeSlot PieceSlot { get; private set; } = null!;

    public StrengthenBagPage Bag { get; private set; } = null!;

    /// <summary>The page of the tab shown.</summary>
    public ForgePage Page => pages[tabs.CurTabIndex];

    /// <summary>The drop hint over the bag, shown while a bench slot is dragged over it.</summary>
    public Node BagTip { get; private set; } = null!;

    public override void OnInit()
    {
        Bag = Get<StrengthenBagPage>("Bottom/Bag");
        Bag.Takes = row => Forge.IsRune(row) || Forge.IsBindingRune(row) || row.id == Forge.WhetstoneId;
        Bag.Place = OnPlace;
        BagTip = Child("Bottom/Bag/BagDragTip");
        BagTip.Active = false;
        PieceSlot = new UpgradeSlot(Child(WorkPath + "Piece/StrengthenItem"), DragItemType.StrengthenEquipmentToBag, BagTip);
        pieceName = Get<Label>(WorkPath + "Piece/Name");
        pieceHint = Child(WorkPath + "Piece/Hint");
        gold = Get<Label>(WorkPath + "Money/Money_Text");
        pages = new ForgePage[pageNames.Length];
        var pairs = new TabPage[pageNames.Length];
        for (var i = 0; i < pageNames.Length; i++)
        {
            pages[i] = Get<ForgePage>(WorkPath + pageNames[i]);
            pages[i].Owner = this;
            pairs[i] = new TabPage(Child("Bottom/Tab/" + tabNames[i] + "/Button"), pages[i].Node);
        }
        tabSelect = Child("Bottom/Tab/TabSelect");
        tabs = Node.GetOrAdd<WindowTab>();
        tabs.tabAndPage = pairs;
        tabs.Init();
        // Bound after the set-up's own selection, so that only an opening or a tap opens a page.
        tabs.OnSelect = (_, index) => ShowPage(index);
        Get<Button>("Bottom/Exit").OnClick.Set(OnExit);
        Get<Button>("Bottom/Help").OnClick.Set(() => WindowManager.Instance.OpenWindow(WindowID.HelpWindow, helps[tabs.CurTabIndex]));
        Listen();
        EventDispatcher.AddObserver(this, PlayerEvents.OnGoldUpdate, ShowGold);
    }

    public override void Open(params object[] args)
    {
        base.Open();
        Bag.Open();
        SetPiece(null);
        ShowGold(null);
        if (tabs.tabAndPage.Length > 0 && tabs.CurTabIndex == 0)
            ShowPage(0);
        else
            tabs.SwitchTo(0);
    }

    public override void Close()
    {
        SetPiece(null);
        Page.Close();
        Bag.Close();
        base.Close();
        if (!PlayerManager.Instance.InMapScene)
            WindowManager.Instance.PlayWindowMusic(HubMusic);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        DrawPiece();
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
        pages[index].Open();
    }

    /// <summary>Puts a piece on the bench (null takes it off); the piece leaves the bag lists while it lies there.</summary>
    public void SetPiece(Equipment? piece)
    {
        if (Piece is { } old && old != piece)
            old.SetUseState(false, false);
        Piece = piece;
        piece?.SetUseState(true, false);
        PieceSlot.Hold(piece);
        DrawPiece();
        if (pages.Length > 0 && Page.Active)
            Page.Draw();
        if (Bag.Active)
            Bag.UpdateBag(Bag.CurrentIndex);
    }

    /// <summary>Redraws the bench after a work: the piece, the page, the bag and the gold.</summary>
    public void Redraw() => SetPiece(Piece is { } piece && EquipmentManager.Instance.EquipmentList.Contains(piece) ? piece : null);

    void DrawPiece()
    {
        pieceHint.Active = Piece is null;
        pieceName.Text = Piece is null ? "" : Localization.GetText(Piece.equipmentConfig.nameID) + StrengthenPage.LevelSuffix(Piece);
        Localization.SetFont(pieceName);
    }

    bool ShowGold(object[]? args)
    {
        gold.Text = (GameApp.player?.Gold ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return false;
    }

    /// <summary>While a bag cell is lifted the bench's slots let the pointer through to their pictures.</summary>
    public override void OnUpdate()
    {
        if (!Active)
            return;
        var lifting = Bag.Lifting;
        PieceSlot.LetPointerThrough(lifting);
        Page.LetPointerThrough(lifting);
    }

    void OnExit()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowID.StrengthenWindow);
    }
}
