using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class BagPage
{
    public const int RedEquipmentText = 1010;
    public const int KindStacks = 1;
    public const int KindEquipment = 2;
    public const int KindTreasures = 3;
    const int TypeGift = 12;
    const int TypeTreasure = 6;

    Node _deleteBtn = null!;
    Node _deleteBtnIcon1 = null!;
    Node _deleteBtnIcon2 = null!;
    Node _itemDeleteBg = null!;
    Node Page_Bg1 = null!;

    protected override void OnGridInit()
    {
        _deleteBtn = Node.Child("TabMenu/DeleteBtn");
        _deleteBtnIcon1 = _deleteBtn.Child("Icon1");
        _deleteBtnIcon2 = _deleteBtn.Child("Icon2");
        Page_Bg1 = _deleteBtn.Child("Page_Bg1");
        _itemDeleteBg = Node.Child("ItemDeleteBg");
        _itemDeleteBg.Active = _deleteBtnIcon2.Active = Page_Bg1.Active = false;
        UiClick.Set(_deleteBtn, OnDeleteClick);
    }

    void OnDeleteClick()
    {
        PlayButton();
        if (RemoveState)
            DeleteRemoveListProp();
        else
            SetRemoveState(true);
    }

    void ToggleChoice(BagItem slot, ItemBase item)
    {
        var (map, id) = item switch
        {
            Equipment piece => (BagEquipmentRemoveList, piece.id),
            ItemProp { configData.Type: not TypeGift } stack => (BagPropRemoveList, stack.id),
            _ => (null, 0L),
        };
        if (map is null)
            return;
        if (!map.Remove(id))
            map[id] = slot;
        slot.Select = map.ContainsKey(id);
    }

    /// <summary>Enters or leaves the delete mode; leaving drops the choice and the pick.</summary>
    public void SetRemoveState(bool on)
    {
        _deleteBtnIcon1.Active = !on;
        _deleteBtnIcon2.Active = Page_Bg1.Active = on;
        RemoveState = on;
        _itemDeleteBg.Active = on;
        BagItemDragSwitch(!on);
        EquipmentPageDrag?.Invoke(!on);
        if (on)
        {
            PropLock?.Invoke(false);
            SelectionFrame?.Active = false;
        }
        else
        {
            PropSelcet?.Invoke(null);
            PropLock?.Invoke(true);
            ClearBagRemoveList();
        }
        UpdateItem(null);
    }

    /// <summary>Throws the chosen entries away, asking first when a red piece is among them.</summary>
    public void DeleteRemoveListProp()
    {
        var stacks = CheckItemRemoveTask(KindStacks);
        var equipment = CheckItemRemoveTask(KindEquipment);
        var treasures = CheckItemRemoveTask(KindTreasures);
        void Delete()
        {
            RemoveChosen(stacks, equipment, treasures);
            SetRemoveState(false);
        }
        if (BagManager.Instance.IsHasRedEquipment([.. BagEquipmentRemoveList.Keys]))
        {
            WindowManager.Instance.SetTwoButtonText(UiText(RedEquipmentText), Delete, () => SetRemoveState(false));
            return;
        }
        Delete();
    }

    void RemoveChosen(bool stacks, bool equipment, bool treasures)
    {
        if (!BagManager.Instance.RemoveItems([.. BagEquipmentRemoveList.Keys], [.. BagPropRemoveList.Keys]))
            return;
        var tasks = TaskManager.Instance;
        if (stacks)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteProp, 1, 0, true);
        if (equipment)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteEquipment, 1, 0, true);
        if (treasures)
            tasks.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.DeleteTreasure, 1, 0, true);
    }

    /// <summary>Whether the choice holds ordinary stacks (1), equipment (2) or treasures (3).</summary>
    public bool CheckItemRemoveTask(int kind)
    {
        if (kind == KindEquipment)
            return BagEquipmentRemoveList.Count > 0;
        var types = BagPropRemoveList.Keys.Select(id => ItemManager.Instance.GetItem(id)?.configData.Type).OfType<int>();
        return kind switch
        {
            KindStacks => types.Any(type => type != TypeTreasure),
            KindTreasures => types.Any(type => type == TypeTreasure),
            _ => false,
        };
    }

    /// <summary>Unmarks and forgets the whole choice.</summary>
    public void ClearBagRemoveList()
    {
        foreach (var slot in BagEquipmentRemoveList.Values.Concat(BagPropRemoveList.Values))
            slot.Select = false;
        BagEquipmentRemoveList.Clear();
        BagPropRemoveList.Clear();
    }
}
