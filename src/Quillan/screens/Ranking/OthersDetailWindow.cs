/*
 * Shows another player's equipment from the arguments given to Open. OnInit finds the nodes and
 * builds the nine slots once; each Open then stores the arguments, reads the document and draws
 * page 1. The page buttons go through ShowPage to ChangeWearEquip, which refills the slots and the
 * weapon, while a tap on a slot moves the marker and fills the panel. Close puts back the level,
 * the document and the unlock states.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Another player picked on a board: name and level, VIP badge, the total value, the hero figure holding that player's
/// weapon, the worn pieces of both equipment sets and the artifact. A tap on a piece shows it in a read-only panel. The
/// pieces live only in this window: nothing is sent, stored or saved.
/// </summary>
public sealed partial class OthersDetailWindow : Window
{
    public const int BaseNum = 3;
    public const int ExtraNum = 5;
    public const int Num = 9;
    /// <summary>
    /// Zero-based, so 8, under the holder named "9". It also serves as the number of worn slots
    /// before it.
    /// </summary>
    public const int ArtifactSlot = Num - 1;
    const string SlotTag = "Equipment";
    const string ChooseTrigger = "Pressed";

    readonly BagItem[] equipmentItems = new BagItem[Num];
    readonly Node[] holders = new Node[Num];

    Label nameText = null!;
    Label totalValue = null!;
    Image vipBadge = null!;
    Node playerRoot = null!;
    Node page1 = null!;
    Node page2 = null!;
    Node page2Lock = null!;
    Node page2Unlock = null!;
    Node selectPage = null!;
    Node equipChoose = null!;
    OthersDetailPanel panel = null!;

    string strName = "";
    int level;
    JsonNode? playerEquip;
    /// <summary>
    /// One state per page, page 1 first: 1 is open, 0 is locked. Only the second is consulted, by
    /// the lock marks and by OnPage2.
    /// </summary>
    int[] equipPageUnLock = [1, 0];
    int useArtifactid;

    /// <summary>The equipment set on show, 1 or 2.</summary>
    public int CurWearEquipIndex { get; private set; } = 1;

    public IReadOnlyList<BagItem> Slots => equipmentItems;

    public OthersDetailPanel Panel => panel;

    public Label NameLine => nameText;

    public Label TotalValueLine => totalValue;

    public Image VipBadge => vipBadge;

    public bool PageTwoLocked => page2Lock.Active;

    /// <summary>The selection marker; shown over the tapped slot.</summary>
    public Node Choose => equipChoose;

    public override void OnInit()
    {
        base.OnInit();
        UiClick.Set(Node.Child("Task_Bg"), OnBackdrop);
        var equipment = Node.Child("Equipment");
        nameText = equipment.Get<Label>("Name");
        totalValue = equipment.Get<Label>("Text");
        totalValue.Text = "";
        vipBadge = equipment.Get<Image>("VIP/Image2");
        playerRoot = equipment.Child("PlayerRoot");
        page1 = equipment.Child("Equimentpage1");
        page2 = equipment.Child("Equimentpage2");
        page2Lock = page2.Child("Lock");
        page2Unlock = page2.Child("Unlock");
        selectPage = equipment.Child("SelectPage");
        equipChoose = equipment.Child("EquipChoose");
        equipChoose.Active = false;
        panel = Node.Get<OthersDetailPanel>("PropInfo");
        panel.Prepare();
        panel.Node.Active = true;
        // The panel's node stays active, and this window hides the card by switching off its
        // Content.
        panel.Content.Active = false;
        UiClick.Set(page1, OnPage1);
        UiClick.Set(page2, OnPage2);
        MakeSlots(equipment);
    }

    /// <summary>
    /// Holders are children named "1" to "9", and holder k fills index k - 1. If the template
    /// cannot be loaded, a bare node takes its place, so that each index still has a slot to fill
    /// or hide.
    /// </summary>
    void MakeSlots(Node equipment)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(BagGridPage.PropItemTemplate, WindowManager.WidgetFolder);
        for (var k = 1; k <= Num; k++)
        {
            var holder = equipment.Child(Number(k));
            var node = template?.Clone(holder) ?? new Node(BagGridPage.PropItemTemplate, holder);
            node.Name = SlotTag;
            // A clone keeps the template's own placement, so it is reset to sit squarely on its
            // holder.
            node.Position = Vector2.Zero;
            node.Rotation = 0;
            node.Scale = Vector2.One;
            var drag = node.GetOrAdd<UIDragItem>();
            // The slots answer taps only; dragging and double-clicking are turned off because
            // these pieces are not the viewer's.
            drag.canDrag = false;
            drag.canDoubleClick = false;
            var slot = node.GetOrAdd<BagItem>();
            slot.Init();
            slot.Show(false);
            holders[k - 1] = holder;
            equipmentItems[k - 1] = slot;
        }
    }

    /// <summary>
    /// Arguments go by position: name, level, equipment document, total value, VIP growth, artifact
    /// id. A missing level, document or artifact keeps the stored value, while a missing total
    /// clears its line and a missing growth gives the badge for no level.
    /// </summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        if (args is null || args.Length == 0)
            return;
        Debuger.Log("level " + Arg(args, 1) + " equip " + Arg(args, 2) + " vip " + (args.Length >= 4 ? Arg(args, 3) : ""));
        strName = Arg(args, 0);
        // Level text that is not a whole number, such as an empty string, counts as 0.
        if (args.Length > 1)
            level = int.TryParse(Arg(args, 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var lv) ? lv : 0;
        if (args.Length > 2)
            playerEquip = ParseDocument(Arg(args, 2));
        totalValue.Text = args.Length >= 4 ? Arg(args, 3) : "";
        // Growth, like the artifact id below, must arrive as an int; a number sent as text is
        // treated as absent.
        ShowVip(args.Length >= 5 && args[4] is int growth ? ReChargeManager.Instance.GetVIPLV(growth) : null);
        if (args.Length >= 6)
            useArtifactid = args[5] is int artifact ? artifact : 0;
        // With only a name and level, the fields are stored but the name line, slots and figure
        // are not redrawn.
        if (args.Length <= 2)
            return;
        // Zero is no page, so ChangeWearEquip(1) below does not return early when page 1 was the
        // last one shown. The steps are ordered too: the hand must be found before a weapon is
        // mounted, and the document read before the lock and the slots are drawn.
        CurWearEquipIndex = 0;
        SetPlayerModel();
        GetEquipData(playerEquip);
        ShowEquipPageUnLock();
        SetEquimentpageSelect(page1);
        ChangeWearEquip(1);
        SelectEquipmentItem(null);
        SetEquipmentAttribute(null);
    }

    /// <summary>The document, or an empty one when the text is not JSON: the player then shows no equipment.</summary>
    static JsonNode ParseDocument(string text)
    {
        try
        {
            // The JSON text "null" parses to a null node, which becomes an empty object here, so
            // both failures end in the same empty equipment.
            return JsonNode.Parse(text) ?? new JsonObject();
        }
        catch (JsonException e)
        {
            Debuger.Log("other player's equipment is not JSON: " + e.Message);
            return new JsonObject();
        }
    }

    void ShowVip(int? vipLevel)
    {
        vipBadge.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(vipLevel));
        // Comes after the sprite is set, since the native size is taken from the sprite.
        vipBadge.SetNativeSize();
    }

    void SetPlayerModel()
    {
        nameText.Text = Localization.GetText(ItemInfoView.LevelLabelText) + Number(level) + "  " + strName;
        // The hand is the first child of the "player" node. Without that node, or without children
        // under it, there is no hand and no weapon is shown.
        playerWpSlot = playerRoot.Find("player") is { Children.Count: > 0 } figure ? figure.Children[0] : null;
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        panel.ChangeLanguage();
        Localization.SetFont(nameText);
        Localization.SetFont(totalValue);
    }

    void OnBackdrop()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(WindowId);
    }

    public override void Close()
    {
        base.Close();
        level = 0;
        playerEquip = null;
        // GetEquipData overwrites only the states it can read, so without this reset an unlocked
        // page 2 could carry over to the next player.
        equipPageUnLock = [1, 0];
    }

    void OnPage1()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        ShowPage(1, page1);
    }

    void OnPage2()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // On a locked page the button still clicks, but the set on show, the marker and the card
        // stay as they are.
        if (equipPageUnLock.Length > 1 && equipPageUnLock[1] == 1)
            ShowPage(2, page2);
    }

    /// <summary>
    /// The marker and card belong to a piece of the set being left, so they are hidden first.
    /// Pressing the button of the page already on show also hides them, though ChangeWearEquip then
    /// does nothing.
    /// </summary>
    void ShowPage(int page, Node button)
    {
        equipChoose.Active = false;
        panel.Content.Active = false;
        ChangeWearEquip(page);
        SetEquimentpageSelect(button);
    }

    /// <summary>Page 2's lock: shown while the document keeps it locked.</summary>
    void ShowEquipPageUnLock()
    {
        // Locked is the starting state and stays if there is no entry for page 2. Otherwise 0
        // shows the lock and 1 the open mark; another number shows neither.
        page2Lock.Active = true;
        page2Unlock.Active = false;
        if (equipPageUnLock.Length < 2)
            return;
        page2Lock.Active = equipPageUnLock[1] == 0;
        page2Unlock.Active = equipPageUnLock[1] == 1;
    }

    /// <summary>The page marker goes under the page's button, second among its children.</summary>
    void SetEquimentpageSelect(Node button)
    {
        selectPage.SetParent(button);
        selectPage.SiblingIndex = 1;
        selectPage.Position = Vector2.Zero;
        selectPage.Scale = Vector2.One;
    }

    void ChangeWearEquip(int page)
    {
        if (page == CurWearEquipIndex)
            return;
        // Set before the two calls below, because both look up the set by this index.
        CurWearEquipIndex = page;
        UpdateItem();
        RefreshEquip();
    }

    void SelectEquipmentItem(BagItem? slot)
    {
        if (slot is null)
        {
            equipChoose.Active = false;
            return;
        }
        equipChoose.Active = true;
        // The marker moves under the slot's holder, not the slot itself, and its position and
        // scale are then reset to fit the new parent.
        equipChoose.SetParent(slot.Node.Parent!);
        equipChoose.Position = Vector2.Zero;
        equipChoose.Scale = Vector2.One;
        equipChoose.Find<Animator>()?.SetTrigger(ChooseTrigger);
    }

    void SetEquipmentAttribute(Equipment? piece)
    {
        if (piece is null)
        {
            panel.Content.Active = false;
            return;
        }
        panel.Show(piece);
    }

    void SetPropAttribute(ItemConfig? row)
    {
        if (row is null)
        {
            panel.Content.Active = false;
            return;
        }
        // Only the artifact's id is known, not a stack the player owns, so a temporary one is made
        // with the config row's id as its own id.
        panel.Show(new ItemProp(row.id, row));
    }

    static string Arg(object[] args, int index) => index < args.Length ? Convert(args[index]) : "";

    /// <summary>
    /// Numbers are written with the invariant culture, so 1234.5 gives "1234.5" whatever the
    /// device's language; null gives an empty string.
    /// </summary>
    static string Convert(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            System.IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
