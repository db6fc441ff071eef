using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One main-line or extension task: its name and words, each target with its progress, the money and every item reward,
/// and the buttons that accept and complete it.
/// </summary>
public sealed class MainlineExtensionItem : WindowItem
{
    const string TargetFormat = "{0}({1}/{2})\n";
    public const int AnyMonsterText = 7704;
    const string AmountFormat = "x{0}";
    const int GoldItem = 1;

    Node _contentTrans = null!;
    Label _name = null!;
    Label _content = null!;
    Label _target = null!;
    Node _completeBtn = null!;
    Node _receiveBtn = null!;
    Node _received = null!;
    Node _reward = null!;
    Node _gold = null!;
    Label _goldValue = null!;
    Node _diamond = null!;
    Label _diamondValue = null!;
    Node _grid = null!;
    Node _tempItem = null!;
    readonly List<BagItem> _items = [];

    /// <summary>The task shown.</summary>
    public int CurrentTaskID { get; private set; }

    /// <summary>The content node, which the extension page hides for rows outside its list.</summary>
    public Node Content => _contentTrans;

    public IReadOnlyList<BagItem> RewardSlots => _items;

    public override void OnInit()
    {
        _contentTrans = Node.Child("Content");
        _name = _contentTrans.Get<Label>("Name");
        _content = _contentTrans.Get<Label>("Content");
        _target = _contentTrans.Get<Label>("Target");
        _completeBtn = _contentTrans.Child("CompleteBtn");
        _receiveBtn = _contentTrans.Child("ReceiveBtn");
        _received = _contentTrans.Child("Received");
        _reward = _contentTrans.Child("Reward");
        _gold = _contentTrans.Child("Reward/Money/Gold");
        _goldValue = _gold.Get<Label>("Text");
        _diamond = _contentTrans.Child("Reward/Money/Diamond");
        _diamondValue = _diamond.Get<Label>("Text");
        _grid = _contentTrans.Child("Reward/Item");
        _tempItem = _contentTrans.Child("Reward/Item/Item");
        _tempItem.Active = false;
        _completeBtn.Active = false;
        _receiveBtn.Active = false;
        _received.Active = false;
        UiClick.Set(
            _completeBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                TaskManager.Instance.CompleteTask(CurrentTaskID);
            }
        );
        UiClick.Set(
            _receiveBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                if (!TaskManager.Instance.ReceiveTask(CurrentTaskID))
                    return;
                _completeBtn.Active = false;
                _receiveBtn.Active = false;
                _received.Active = true;
            }
        );
    }

    public override void ChangeLanguage()
    {
        foreach (var label in (Label[])[_name, _content, _target, _goldValue, _diamondValue])
            Localization.SetFont(label);
    }

    /// <summary>Fills the row for that task.</summary>
    public void SetTaskContent(int id)
    {
        ChangeLanguage();
        CurrentTaskID = id;
        var row = ConfigPool.Instance.GetConfig<QuestConfig>(id);
        _contentTrans.Active = true;
        // The table names its words by game text number, as the achievement rows read them.
        _name.Text = row is null ? "" : AchievementItem.GameText(row.Name);
        _content.Text = row is null ? "" : AchievementItem.GameText(row.Describe).Replace("$", "\n");
        ShowTaskState(id);
        ShowTarget(id, row);
        if (row is null || (row.Money is null && row.Items is null))
        {
            _reward.Active = false;
            return;
        }
        _reward.Active = true;
        ShowMoney(row.Money);
        ShowRewardItem(row.Items);
    }

    public void ShowTaskState(int id)
    {
        var tasks = TaskManager.Instance;
        var held = tasks.HasTask(id);
        var met = held && tasks.CheckTaskProgress(id);
        _receiveBtn.Active = !held;
        _completeBtn.Active = met;
        _received.Active = held && !met;
    }

    /// <summary>One line per target of a kill or item-collection task, with the held task's progress; hidden for other tasks.</summary>
    public void ShowTarget(int id, QuestConfig? row)
    {
        var kill = row is { TaskType: (int)TaskType.KILL_MONSTER };
        var collect = row is { TaskType: (int)TaskType.ITEM_COLLECT, ChildType: (int)TaskPropCollect.PropID };
        if (row is null || !(kill || collect))
        {
            _target.Node.Active = false;
            return;
        }
        var progress = TaskManager.Instance.GetTask(id)?.progress ?? [];
        var lines = new StringBuilder();
        var values = row.TaskValue ?? [];
        for (var i = 0; i < values.Length; i++)
        {
            var name = kill ? MonsterName(values[i]) : ItemName(values[i]);
            var done = i < progress.Length ? progress[i] : 0;
            var target = row.Condition is { } condition && i < condition.Length ? condition[i] : 0;
            lines.AppendFormat(CultureInfo.InvariantCulture, TargetFormat, name, done, target);
        }
        _target.Node.Active = true;
        _target.Text = lines.ToString();
    }

    static string MonsterName(int id) =>
        id == 0
            ? Localization.GetUIText(AnyMonsterText)
            : Localization.GetText(ConfigPool.Instance.GetConfig<MonsterConfig>(id)?.nameID ?? 0);

    static string ItemName(int id) => Localization.GetText(ConfigPool.Instance.GetConfig<ItemConfig>(id)?.nameID ?? 0);

    /// <summary>
    /// The money reward: the first drop id's stack, gold for item 1 and diamonds for any other, with its count; nothing for a
    /// missing list, a first id below 1 or a drop that names no stack.
    /// </summary>
    public void ShowMoney(int[]? money)
    {
        _gold.Active = false;
        _diamond.Active = false;
        if (money is not { Length: > 0 } || money[0] < 1 || BagManager.Instance.GetDropItemEquip(money[0]) is not ItemProp stack)
            return;
        var amount = string.Format(CultureInfo.InvariantCulture, AmountFormat, stack.count);
        var (mark, value) = stack.configID == GoldItem ? (_gold, _goldValue) : (_diamond, _diamondValue);
        mark.Active = true;
        value.Text = amount;
    }

    /// <summary>Every item reward in its own slot, reusing the slots made before; slots past the list are hidden.</summary>
    public void ShowRewardItem(int[]? items)
    {
        var drops = items ?? [];
        for (var i = 0; i < drops.Length; i++)
        {
            if (i == _items.Count)
                _items.Add(MakeSlot());
            var slot = _items[i];
            slot.Show(true);
            SetRewardItem(slot, BagManager.Instance.GetDropItemEquip(drops[i]));
        }
        for (var i = drops.Length; i < _items.Count; i++)
            _items[i].Show(false);
    }

    BagItem MakeSlot()
    {
        _tempItem.Active = true;
        var copy = _tempItem.Clone(_grid);
        _tempItem.Active = false;
        var slot = copy.Get<BagItem>();
        slot.Init();
        return slot;
    }

    /// <summary>A piece shows "1", a stack its count; a drop id that names nothing leaves the slot empty.</summary>
    public static void SetRewardItem(BagItem slot, ItemBase reward)
    {
        slot.Star = "";
        slot.Strengthen = "";
        switch (reward)
        {
            case Equipment piece:
                slot.Icon = UiSprites.Get(UiSprites.Equipment, piece.equipmentConfig.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(piece.equipmentConfig.Quality));
                slot.Count = "1";
                break;
            case ItemProp stack:
                slot.Icon = UiSprites.Get(UiSprites.Prop, stack.configData.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(stack.configData.Quality));
                slot.Count = stack.count.ToString(CultureInfo.InvariantCulture);
                break;
            default:
                slot.Icon = null;
                slot.Quality = null;
                slot.Count = "";
                break;
        }
    }
}
