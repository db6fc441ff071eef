using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The reward choice: the candidates of a selection item (drop-table rows named by its effect cells) in nine slots; the
/// player taps one, reads it in the item panel above, and confirms, and one selection item turns into that reward.
/// </summary>
public sealed class ChooseRewardWindow : Window
{
    public const int SelectionType = 37;
    public const int Slots = 9;
    const int GoldItem = 1;
    const int DiamondItem = 2;
    const string PropInfoTemplate = "PropInfo";

    Label Title = null!;
    readonly List<BagItem> listShows = [];
    Node Choose = null!;
    Node btnCancle = null!;
    Node btnSure = null!;
    ItemProp? itemProp;
    ItemBase? itemBase;
    BagPropInfoPage bagPropInfoPage = null!;

    /// <summary>The item panel that shows the tapped candidate.</summary>
    public BagPropInfoPage InfoPage => bagPropInfoPage;

    /// <summary>The candidate tapped last; none until the player taps one.</summary>
    public ItemBase? Chosen => itemBase;

    public override void OnInit()
    {
        Title = Node.Get<Label>("Equipment/Title/Title");
        listShows.Clear();
        for (var n = 1; n <= Slots; n++)
        {
            var slot = Node.Get<BagItem>("Equipment/Grid/" + n.ToString(CultureInfo.InvariantCulture));
            slot.Init();
            listShows.Add(slot);
        }
        Choose = Node.Child("Equipment/EquipChoose");
        btnCancle = Node.Child("Equipment/TButton/RedButton/Button");
        btnSure = Node.Child("Equipment/TButton/GreenButton/Button");
        UiClick.Set(btnCancle, Cancel);
        UiClick.Set(btnSure, Confirm);
        var info = ResourcesManager.Instance.GetResource<Node>(PropInfoTemplate, WindowManager.WidgetFolder) is { } template
            ? template.Clone(Node.Child(PropInfoTemplate))
            : new Node(PropInfoTemplate, Node.Child(PropInfoTemplate));
        bagPropInfoPage = info.GetOrAdd<BagPropInfoPage>();
        bagPropInfoPage.Open(BagPropInfoPage.HostRewardChoice);
    }

    /// <summary>Opens on a selection item (one stack of it); anything else closes the window at once.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        EventDispatcher.PostEvent(PlayerEvents.BagPlayerShowState, this, [false]);
        Choose.SetParent(Node.Child("Equipment"));
        Choose.Active = false;
        itemBase = null;
        bagPropInfoPage.SetPropInfo(null, 0);
        if (args.Length > 0 && args[0] is ItemProp { configData.Type: SelectionType } selection)
        {
            itemProp = selection;
            ShowDetail();
            return;
        }
        Close();
    }

    public override void Close()
    {
        base.Close();
        EventDispatcher.PostEvent(PlayerEvents.BagPlayerShowState, this, [true]);
    }

    /// <summary>Makes this opening's candidates, so equipment on offer is rolled anew each time, and shows the first nine.</summary>
    public void ShowDetail()
    {
        var candidates = Candidates(itemProp!.configData);
        for (var i = 0; i < listShows.Count; i++)
        {
            var slot = listShows[i];
            if (i >= candidates.Count)
            {
                slot.Show(false);
                continue;
            }
            SetPropItem(slot, candidates[i]);
            UiClick.Set(slot.Node, () => ChooseSomething(slot));
        }
    }

    static List<ItemBase> Candidates(ItemConfig selection)
    {
        var candidates = new List<ItemBase>();
        foreach (var cell in selection.Effect ?? [])
        {
            if (string.IsNullOrEmpty(cell) || !int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var dropId))
                continue;
            if (ConfigPool.Instance.GetConfig<DropItemConfig>(dropId) is not { DropId: { } ids } drop)
                continue;
            var count = drop.DropNum is [var first, ..] ? first : 1;
            foreach (var id in ids)
            {
                ItemBase? made = drop.DropType switch
                {
                    BagManager.KindEquipment when ConfigPool.Instance.GetConfig<EquipmentConfig>(id) is not null =>
                        EquipmentManager.Instance.CreateEquitment(id),
                    BagManager.KindItem when ConfigPool.Instance.GetConfig<ItemConfig>(id) is not null => ItemManager.Instance.CreateItem(
                        id,
                        count
                    ),
                    _ => null,
                };
                if (made is not null)
                    candidates.Add(made);
            }
        }
        return candidates;
    }

    /// <summary>Shows a candidate in a slot, with every mark of an earlier use cleared and its name under it.</summary>
    public void SetPropItem(BagItem item, ItemBase thing)
    {
        item.Show(true);
        item.BagLock = false;
        item.New = item.Lock = item.Choose = item.Select = item.UnUse = false;
        item.Strengthen = "";
        Config row;
        string name;
        switch (thing)
        {
            case ItemProp stack:
                row = stack.configData;
                item.Count = stack.count.ToString(CultureInfo.InvariantCulture);
                var group = stack.configData.Type is RewardLook.TypeGold or RewardLook.TypeDiamond ? UiSprites.Common : UiSprites.Prop;
                item.Icon = UiSprites.Get(group, stack.configData.Icon);
                item.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(stack.configData.Quality));
                name = Localization.GetText(stack.configData.nameID);
                break;
            case Equipment piece:
                row = piece.equipmentConfig;
                item.SetValue(0);
                item.Count = "";
                item.Icon = UiSprites.Get(UiSprites.Equipment, piece.equipmentConfig.Icon);
                item.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(piece.equipmentConfig.Quality));
                name = Localization.GetText(piece.equipmentConfig.nameID);
                break;
            default:
                return;
        }
        if (item.ItemName is { } label)
        {
            label.Node.Active = true;
            label.Text = name;
        }
        item.SetConfigData(row, true);
        item.SetItemBase(thing);
    }

    /// <summary>The tapped candidate becomes the choice, and the marker moves onto its slot.</summary>
    public void ChooseSomething(BagItem item)
    {
        itemBase = item.curItemBase;
        bagPropInfoPage.SetPropInfo(itemBase, 0);
        Choose.SetParent(item.Node);
        Choose.Position = System.Numerics.Vector2.Zero;
        Choose.Active = true;
    }

    void Cancel()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Close();
    }

    /// <summary>
    /// Turns one selection item into the choice: gold and diamonds go to the hero; anything else must fit in the bag and be
    /// taken by its store, bypassing the pickup filter, before the selection item is used up. A refused choice changes nothing.
    /// </summary>
    void Confirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (itemBase is null || itemProp is null)
            return;
        var bag = BagManager.Instance;
        var (kind, id, count) = itemBase switch
        {
            Equipment piece => (BagManager.KindEquipment, piece.configID, 1),
            ItemProp stack => (BagManager.KindItem, stack.configID, stack.count),
            _ => (0, 0, 0),
        };
        if (kind == BagManager.KindItem && id is GoldItem or DiamondItem)
        {
            if (GameApp.player is not { } hero)
                return;
            TakeSelection();
            if (id == GoldItem)
                hero.ChangeGold(count, eChannelType.DaySign);
            else
                hero.ChangeCP(count, eChannelType.DaySign);
        }
        else if (bag.IsBagFull(kind, id, count) || !bag.AddBagItem(itemBase, count, eChannelType.DaySign, true, filtered: false))
        {
            return;
        }
        else
        {
            TakeSelection();
        }
        WindowManager.Instance.SetDaysignGet(kind, id, count, null);
    }

    void TakeSelection()
    {
        Close();
        ItemManager.Instance.DeleteConfigIDItemCount(itemProp!.configID, 1, true);
    }
}
