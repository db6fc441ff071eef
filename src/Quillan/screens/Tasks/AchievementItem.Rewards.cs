using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

public sealed partial class AchievementItem
{
    public const int GoldName = 32;
    public const int DiamondName = 33;
    const int GoldItem = 1;
    const int GoldQuality = 1;
    const int DiamondQuality = 3;
    const int MapItemType = 7;
    const string CaptionFormat = "{0}x{1}";

    /// <summary>The money reward: gold or diamonds by the stack the first drop id yields; nothing for a missing or empty list.</summary>
    public void SetMoney(int[]? money)
    {
        if (money is not { Length: > 0 } || money[0] <= 0)
        {
            HideReward();
            return;
        }
        _rewardItem.Show(true);
        _rewardItem.Star = "";
        _rewardItem.Strengthen = "";
        _rewardItem.Count = "";
        if (BagManager.Instance.GetDropItemEquip(money[0]) is not ItemProp stack)
        {
            HideReward();
            return;
        }
        var gold = stack.configID == GoldItem;
        _rewardItem.Icon = UiSprites.Get(UiSprites.Common, gold ? UiSprites.Gold : UiSprites.Diamond);
        _rewardItem.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(gold ? GoldQuality : DiamondQuality));
        _reward.Text = Caption(Localization.GetText(gold ? GoldName : DiamondName), stack.count);
    }

    /// <summary>The first item reward: a piece with its level, or a stack with its count (and a map item's level).</summary>
    public void SetReward(int[]? items)
    {
        if (items is not { Length: > 0 } || items[0] < 1)
        {
            HideReward();
            return;
        }
        var heroLevel = GameApp.player?.Level ?? 0;
        _rewardItem.Strengthen = "";
        _rewardItem.Count = "";
        switch (BagManager.Instance.GetDropItemEquip(items[0]))
        {
            case Equipment piece:
                var config = piece.equipmentConfig;
                _rewardItem.Show(true);
                _rewardItem.Icon = UiSprites.Get(UiSprites.Equipment, config.Icon);
                _rewardItem.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(config.Quality));
                _rewardItem.Star = lv(config);
                _reward.Text = Caption(Localization.GetText(config.nameID), 1);
                break;
            case ItemProp stack:
                var row = stack.configData;
                _rewardItem.Show(true);
                // Gold, diamonds and honour keep their icons with the currencies, not with the items.
                var look = RewardLook.Of(row, 1f);
                _rewardItem.Icon = look.Icon;
                _rewardItem.Quality = look.Quality;
                _rewardItem.Star = row.Type == MapItemType ? Stars(row, heroLevel) : "";
                _reward.Text = Caption(Localization.GetText(row.nameID), stack.count);
                break;
            default:
                // A drop id that names no drop row has nothing to show.
                HideReward();
                break;
        }
    }

    /// <summary>A daily quest's reward: its money when the money cell holds anything, else its first item.</summary>
    public void SetDailyReward(DailyQuestConfig row)
    {
        if (row.Money is not null)
            SetMoney(row.Money);
        else if (row.Items is not null)
            SetReward(row.Items);
        else
            HideReward();
    }

    /// <summary>A map item's level: the difficulty of its map, in red when the hero is outside the item's level range.</summary>
    public static string Stars(ItemConfig row, int heroLevel) => BagManager.Star(row, heroLevel);

    /// <summary>An equipment reward's level.</summary>
    public static string lv(EquipmentConfig row) => BagManager.lv(row, int.MaxValue);

    void HideReward()
    {
        _rewardItem.Show(false);
        _reward.Text = "";
    }

    static string Caption(string name, int count) =>
        string.Format(CultureInfo.InvariantCulture, CaptionFormat, name, count.ToString(CultureInfo.InvariantCulture));

    void ClaimAchievement(QuestConfig row)
    {
        if (!(row.Money is { Length: > 0 } money && money[0] >= 1) && !ItemsFit(row.Items))
            return;
        SoundManager.Instance.PlaySE(eSEType.AchievementAppear);
        // The claimed row moves down the list, so the reward window says what the claim paid.
        if (TaskManager.Instance.CompleteTask(row.id))
            TaskManager.ShowPaid(TaskManager.Paid(row.Money, row.Items));
    }

    void ClaimDaily(DailyQuestConfig row)
    {
        if (row.Money is null && !ItemsFit(row.Items))
            return;
        SoundManager.Instance.PlaySE(eSEType.AchievementAppear);
        TaskManager.Instance.CompleteDailyTask(row.id);
        SetState(Claimed);
        TaskManager.ShowPaid(TaskManager.Paid(row.Money, row.Items));
    }

    /// <summary>Whether the item rewards fit the bag; when they do not, the bag-full tip shows and the task stays ready to claim.</summary>
    static bool ItemsFit(int[]? drops)
    {
        var rewards = new List<int[]>();
        foreach (var drop in drops ?? [])
        {
            if (TaskManager.RewardRow(BagManager.Instance.GetDropItemEquip(drop)) is { } reward)
                rewards.Add(reward);
        }
        // The bag's own test shows the bag-full (or map-bag-full) tip when they do not fit.
        return rewards.Count == 0 || !BagManager.Instance.IsBagFull(rewards.ToArray());
    }
}
