using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the hero wears: the figure with the weapon in hand, the level and name, the VIP badge, the power line, eight worn
/// slots and the artifact slot, and the buttons of the two equipment sets. Pieces go on by a drag from the bag grid onto a
/// slot and come off by a drag back onto the grid; the drag widget calls the hero, and this page redraws from the events.
/// </summary>
public sealed partial class BagEquipmentPage : WindowPage
{
    public const int Num = 9;
    public const int ArtifactSlot = 8;
    public const string SlotTag = "Equipment";
    const string PowerOpen = "\n(<color=#00ff00>";
    const string PowerClose = "</color>)";

    readonly BagItem[] _equipmentItems = new BagItem[Num];
    Label _totalValue = null!;
    Node _playerRoot = null!;
    Label Name = null!;
    Node SelectPage = null!;
    Image VipLv = null!;
    Node Equimentpage1 = null!;
    Node Equimentpage2 = null!;

    /// <summary>Set by the host: shows a worn piece or the artifact in the item panel.</summary>
    public Action<ItemBase?>? EquipmentSelect { get; set; }

    /// <summary>The weapon figure now held by the hero figure.</summary>
    public Node? weaponModel { get; private set; }

    /// <summary>Where the weapon figure is held.</summary>
    public Node? playerWpSlot { get; private set; }

    public IReadOnlyList<BagItem> Slots => _equipmentItems;

    public Label NameLine => Name;

    public Image VipBadge => VipLv;

    public override void OnInit()
    {
        InitPage();
        OpenWinInit();
        EventDispatcher.AddObserver(this, EquipmentEvents.OnPutOnEquipment, PutOnEquipment);
        EventDispatcher.AddObserver(this, EquipmentEvents.OnPutDownEquipment, PutDownEquipment);
        EventDispatcher.AddObserver(this, PlayerEvents.BagPlayerShowState, BagPlayerShowState);
    }

    void InitPage()
    {
        VipLv = Node.Get<Image>("VIP/Image2");
        _totalValue = Node.Get<Label>("Text");
        _playerRoot = Node.Child("PlayerRoot");
        Name = Node.Get<Label>("Name");
        SelectPage = Node.Child("SelectPage");
        Equimentpage1 = Node.Child("Equimentpage1");
        Equimentpage2 = Node.Child("Equimentpage2");
        UiClick.Set(Equimentpage1, OnPage1);
        UiClick.Set(Equimentpage2, OnPage2);
    }

    void OpenWinInit()
    {
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        for (var i = 0; i < Num; i++)
        {
            var cell = Node.Child(Number(i + 1));
            var node = template?.Clone(cell) ?? new Node(BagGridPage.PropItemTemplate, cell);
            node.Tag = SlotTag;
            node.Position = Vector2.Zero;
            node.Rotation = 0;
            node.Scale = Vector2.One;
            var drag = node.GetOrAdd<UIDragItem>();
            drag.ItemType = i == ArtifactSlot ? DragItemType.PropUnEquip : DragItemType.EquipmentToBag;
            drag.ShowType = DragShowType.Move;
            var slot = node.GetOrAdd<BagItem>();
            slot.Init();
            slot.Show(false);
            _equipmentItems[i] = slot;
        }
    }

    public override void OnOpen(params object[] args)
    {
        Localization.SetFont(_totalValue);
        Localization.SetFont(Name);
        SetPlayerModel();
        SetEquimentpageSelect(EquipmentManager.Instance.CurWearEquipIndex);
        ShowEquipPageUnLock();
        UpdateItem();
        ResetPropSelect();
        SetVipLv();
        WritePower();
    }

    public override void OnClose() { }

    /// <summary>The level and name line and the slots' level texts in the new language.</summary>
    public override void ChangeLanguage()
    {
        if (!Active)
            return;
        WriteName();
        UpdateItem();
    }

    /// <summary>The artifact went on or off.</summary>
    public void UseArtifact()
    {
        UpdateItem();
        RefreshEquip();
    }

    /// <summary>The hero's power on the first line, with the team's in green below.</summary>
    public void TotalPowerChange() => WritePower();

    void WritePower() =>
        _totalValue.Text =
            PlayerManager.Instance.TotalValue()
            + PowerOpen
            + HomeManager.Instance.GetAllPower().ToString(CultureInfo.InvariantCulture)
            + PowerClose;

    /// <summary>Switches the slots' drag widgets; switched off, a slot answers neither taps nor drags.</summary>
    public void EquipmentDragSwitch(bool on)
    {
        foreach (var slot in _equipmentItems)
            slot.Node.Get<UIDragItem>().Enabled = on;
    }

    void SetPlayerModel()
    {
        WriteName();
        if (_playerRoot.Find("player") is not { } figure)
            return;
        playerWpSlot = figure.Children.Count > 0 ? figure.Children[0] : null;
        RefreshEquip();
    }

    void WriteName()
    {
        var hero = GameApp.player;
        var account = PlayerManager.Instance.curPlayerAccount;
        var name = account is { UserName: { Length: > 0 } user, UserAccount: { Length: > 0 } } ? user : hero?.PlayerName ?? "";
        Name.Text = Localization.GetText(ItemInfoView.LevelLabelText) + Number(hero?.Level ?? 0) + "  " + name;
    }

    /// <summary>Fills the eight worn slots from the hero and the ninth from the artifact in use.</summary>
    void UpdateItem()
    {
        var worn = GameApp.player?.Equipments ?? [];
        for (var i = 0; i < ArtifactSlot; i++)
        {
            if (i < worn.Length && worn[i] is { } piece)
                SetEquipment(_equipmentItems[i], piece);
            else
                _equipmentItems[i].Show(false);
        }
        var artifact = _equipmentItems[ArtifactSlot];
        artifact.Show(false);
        artifact.Node.Parent!.Active = true;
        var items = ItemManager.Instance;
        if (items.UseArtifactID > 0 && items.GetItem(items.UseArtifactID) is { } stack)
            SetArtifact(artifact, stack);
    }

    void SetEquipment(BagItem slot, Equipment piece)
    {
        var row = piece.equipmentConfig;
        slot.Star = lv(row);
        var drag = Fill(slot, row, piece, piece.id, row.Icon, row.Quality, piece.strengthenLevel < 1 ? "" : Number(piece.strengthenLevel));
        drag.pointBeginDrag = _ => SelectEquipmentItem(null);
        drag.pointEndDrag = _ =>
        {
            BagPage.SelectState = false;
            EquipmentSelect?.Invoke(piece);
        };
    }

    void SetArtifact(BagItem slot, ItemProp stack)
    {
        var row = stack.configData;
        var drag = Fill(slot, row, stack, stack.id, row.Icon, row.Quality, "");
        drag.pointBeginDrag = null;
        drag.pointEndDrag = null;
    }

    /// <summary>A worn slot and the artifact slot, drawn as <see cref="ShowWorn"/> draws them, with a drag home to the bag.</summary>
    UIDragItem Fill(BagItem slot, Config row, ItemBase item, long id, string icon, int quality, string strengthen)
    {
        ShowWorn(slot, row, icon, quality, strengthen);
        slot.SetItemBase(item);
        var drag = slot.Node.Get<UIDragItem>();
        drag.SetItemID(id);
        drag.canDrag = true;
        drag.TipObject = BagWindow.BagDragTip;
        drag.pointClick = _ => OnSlotTap(slot, item);
        return drag;
    }

    /// <summary>What every worn slot draws, the hero's and another player's: no count or badges, the icon and frame from "Equipment".</summary>
    public static void ShowWorn(BagItem slot, Config row, string icon, int quality, string strengthen)
    {
        slot.Count = "";
        slot.New = false;
        slot.Lock = false;
        slot.Strengthen = strengthen;
        slot.Icon = UiSprites.Get(UiSprites.Equipment, icon);
        slot.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(quality));
        slot.Show(true);
        slot.SetConfigData(row);
    }

    void OnSlotTap(BagItem slot, ItemBase item)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        BagPage.SelectState = false;
        EquipmentSelect?.Invoke(item);
        SelectEquipmentItem(slot);
    }

    /// <summary>Puts the shared frame on a worn slot (state 2); none hides it.</summary>
    void SelectEquipmentItem(BagItem? slot)
    {
        if (BagWindow.PropSelect is not { } select)
            return;
        var frame = select.Node;
        if (slot is null)
        {
            frame.Active = false;
            return;
        }
        BagPropSelect.Place(frame, slot.Node, BagPropSelect.OtherSide);
    }

    void ResetPropSelect()
    {
        if (BagWindow.PropSelect is { SetSelectState: BagPropSelect.OtherSide } select)
            select.Node.Active = false;
    }

    /// <summary>The level a piece asks for, plain.</summary>
    static string lv(EquipmentConfig row) => Localization.GetText(ItemInfoView.LevelLabelText) + Number(row.Level);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
