using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DaysignWindow
{
    // Item types of gold and diamonds, whose icons are the currency pictures.
    const int GoldType = 10;
    const int DiamondType = 11;

    /// <summary>Builds the shown track's rewards into the day slots and marks the taken days and today's.</summary>
    public void SetSignData()
    {
        listRewards.Clear();
        foreach (var slot in listDays)
        {
            slot.Show(false);
            slot.Select = false;
        }
        listRewards.AddRange(DaySignRewards.Build(curType));
        for (var i = 0; i < listRewards.Count && i < listDays.Count; i++)
        {
            if (listRewards[i] is { } reward)
                SetPropItem(listDays[i], reward);
        }
        MarkDays();
    }

    /// <summary>Shows one reward in a day slot, bound so that it reads like any item slot.</summary>
    public void SetPropItem(BagItem slot, ItemBase reward)
    {
        slot.Show(true);
        slot.BagLock = false;
        slot.New = false;
        slot.Lock = false;
        slot.Choose = false;
        slot.Select = false;
        slot.UnUse = false;
        slot.Strengthen = "";
        slot.Star = "";
        switch (reward)
        {
            case ItemProp stack:
                var row = stack.configData;
                var currency = row.Type is GoldType or DiamondType;
                slot.Count = stack.count.ToString(CultureInfo.InvariantCulture);
                slot.Icon = UiSprites.Get(currency ? UiSprites.Common : UiSprites.Prop, row.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
                slot.SetConfigData(row);
                break;
            case Equipment piece:
                var config = piece.equipmentConfig;
                slot.SetValue(0);
                slot.Count = "";
                slot.Icon = UiSprites.Get(UiSprites.Equipment, config.Icon);
                slot.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(config.Quality));
                slot.SetConfigData(config);
                break;
        }
        slot.SetItemBase(reward);
    }

    /// <summary>The get button is live while the track is due and today's day has a reward to give.</summary>
    public void SetGetBtnState()
    {
        CanSign = DaySignTrack.IsDue(curType) && TodaysReward() is not null;
        UITools.SetTreeGrey(GetButtton, !CanSign);
        if (!CanSign)
            SelectProp(null);
    }

    // Days before the track's day are taken; a track signed today shows its taken days and no frame.
    void MarkDays()
    {
        tip.Node.Active = curType == eDaySignInType.Normal;
        var day = System.Math.Clamp(DaySignTrack.Day(curType), 1, listDays.Count);
        DaySignTrack.SetDay(curType, day);
        if (DaySignTrack.SignedToday(curType))
        {
            MarkTaken(day == 1 ? listDays.Count : day - 1);
            SelectProp(null);
            return;
        }
        MarkTaken(day - 1);
        SelectProp(listDays[day - 1]);
    }

    void MarkTaken(int days)
    {
        for (var i = 0; i < days && i < listDays.Count; i++)
            listDays[i].Select = true;
    }

    // The reward the next sign-in takes: the track's day, or the last reward when the day lies past the list.
    ItemBase? TodaysReward()
    {
        if (listRewards.Count == 0)
            return null;
        var day = System.Math.Min(DaySignTrack.Day(curType), listRewards.Count);
        return day >= 1 ? listRewards[day - 1] : null;
    }

    /// <summary>
    /// Takes today's reward of the shown track. Signed already today, or with nothing to give, it only greys the button; a
    /// full bag keeps the day and the window, so the player can make room and try again.
    /// </summary>
    public void SignIn()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (DaySignTrack.SignedToday(curType) || !DaySignTrack.IsDue(curType) || TodaysReward() is not { } reward)
        {
            SetGetBtnState();
            return;
        }
        var day = System.Math.Min(DaySignTrack.Day(curType), listRewards.Count);
        if (DaySignRewards.Credit(reward) is not var (kind, id, count))
            return;
        WindowManager.Instance.SetDaysignGet(kind, id, count, null);
        DaySignTrack.Save(curType, day + 1 > listRewards.Count ? 1 : day + 1);
        if (WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { Active: true } hub)
            hub.OnDaySignPoint();
        WindowManager.Instance.CloseWindow(WindowID.SigninWindow);
    }
}
