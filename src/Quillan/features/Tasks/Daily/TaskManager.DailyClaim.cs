namespace Quillan;

public sealed partial class TaskManager
{
    const int GoldItem = 1;
    const int DiamondItem = 2;

    /// <summary>
    /// Claims a daily quest: pays its currency and items, tells the day's other quests which tier was claimed, records the
    /// claim and writes the daily document once. The claim button shows only for a complete, unclaimed quest, so neither is tested here.
    /// </summary>
    public void CompleteDailyTask(int id)
    {
        if (ConfigPool.Instance.GetConfig<DailyQuestConfig>(id) is not { } row)
        {
            Debuger.LogError("每日任务不存在 ID = " + Id(id));
            return;
        }
        PayMoney(row.Money);
        PayItems(row.Items);
        const int op = (int)TaskType.OPERATION;
        if (TierClaimed(row.BaseType) is { } tier)
            UpdateDailyTaskProgress(op, (int)tier, 1, 0, false);
        if (!finishDailyQuest.Contains(id))
            finishDailyQuest.Add(id);
        if (row.BaseType is >= 1 and <= 3)
            UpdateDailyTaskProgress(op, (int)TaskOperation.CompleteAllDaily, 1, 0, false);
        WriteDailyTask(false);
        EventDispatcher.PostEvent(TaskEvents.OnDailyTaskUpdate, this);
    }

    // Only the first drop of the currency list pays, as gold (item 1) or diamonds (item 2).
    static void PayMoney(int[]? drops)
    {
        if (drops is not { Length: > 0 } || GameApp.player is not { } hero)
            return;
        if (BagManager.Instance.GetDropItemEquip(drops[0]) is not ItemProp money)
            return;
        if (money.configID == GoldItem)
            hero.ChangeGold(money.count, eChannelType.TaskReward);
        else if (money.configID == DiamondItem)
            hero.ChangeCP(money.count, eChannelType.TaskReward);
    }

    static void PayItems(int[]? drops)
    {
        foreach (var drop in drops ?? [])
        {
            var reward = BagManager.Instance.GetDropItemEquip(drop);
            var count = reward is ItemProp stack ? stack.count : 1;
            if (reward is Equipment or ItemProp)
                BagManager.Instance.AddBagItem(reward, count, eChannelType.TaskReward, true);
        }
    }

    static TaskOperation? TierClaimed(int tier) =>
        tier switch
        {
            1 => TaskOperation.CompleteLowDaily,
            2 => TaskOperation.CompleteMidDaily,
            3 => TaskOperation.CompleteHighDaily,
            _ => null,
        };
}
