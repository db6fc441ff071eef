/*
 * Fills three of the reward window's panels with text, rows and click actions. OnInit finds the
 * panels and then calls the three Find methods, whose stored labels and nodes the setters need.
 * Open and SetWindowState choose the visible panel and place the shared buttons, so a setter
 * should follow them: Open also resets the veil and the red button, and would undo a click bound
 * earlier. Sweep rows stay in a list between displays and are hidden, refilled or added to as the
 * number of rewards changes.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The offline reward, the tower sweep's rows and the VIP level reached.</summary>
public sealed partial class GetPropWindow
{
    public const int ClaimText = 159;
    public const int OfflineTitleText = 870;
    public const int OfflineGoldText = 871;
    public const int OfflineExpText = 872;
    public const int OfflineExplainText = 873;
    public const int SweepTitleText = 858;
    public const int VipTitleText = 875;
    public const string SweepRowTemplate = "SweepTowerItem";
    const float SweepRowWidth = 537;
    const float SweepRowHeight = 135;
    const string VipNumber = "ui_vip_text_";
    const int VipTwoDigits = 10;

    Label title3 = null!;
    Label textgold = null!;
    Label textgoldVal = null!;
    Label textexpVal = null!;
    Label textexp = null!;
    Label explain = null!;
    Label title4 = null!;
    Node rewardViewGrid = null!;
    Label title5 = null!;
    Image vipLv = null!;

    /// <summary>The sweep rows made so far, in grid order; later sweeps reuse them.</summary>
    public readonly List<SweepTowerRewardItem> SweepRewardlist = [];

    void FindOffline()
    {
        title3 = offlinePanel.Get<Label>("Text");
        textgold = offlinePanel.Get<Label>("Text1");
        textgoldVal = offlinePanel.Get<Label>("Text2");
        textexpVal = offlinePanel.Get<Label>("Text3");
        textexp = offlinePanel.Get<Label>("Text4");
        explain = offlinePanel.Get<Label>("Explain");
    }

    void FindSweep()
    {
        title4 = sweepPanel.Get<Label>("TitleText");
        rewardViewGrid = sweepPanel.Child("RewardView/Viewport/Grid");
    }

    void FindVip()
    {
        title5 = vipPanel.Get<Label>("TitleText");
        vipLv = vipPanel.Get<Image>("VipIcon/Num1");
    }

    /// <summary>The gold and experience earned while away; the green button claims them, the red one leaves them.</summary>
    public void SetOffLine(int gold, int exp, Action? btn_sure)
    {
        // The button labels are shared with the other displays, so each setter writes its own
        // captions over whatever the last one left. The red button needs no binding here, because
        // Open has already made it close the window.
        Caption(greenText, ClaimText);
        Caption(redText, SetWindow.CancelText);
        Caption(title3, OfflineTitleText);
        Caption(textexp, OfflineExpText);
        Caption(textgold, OfflineGoldText);
        Caption(explain, OfflineExplainText);
        Localization.SetFont(textgoldVal);
        Localization.SetFont(textexpVal);
        textgoldVal.Text = Number(gold);
        textexpVal.Text = Number(exp);
        UiClick.Set(
            greenBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                // The captured callback is cleared before it runs, so a second press, even one
                // arriving during the call, cannot claim the reward twice.
                var once = btn_sure;
                btn_sure = null;
                once?.Invoke();
                WindowManager.Instance.CloseWindow(WindowID.GetPropWindow, false, null);
            }
        );
    }

    /// <summary>A tower sweep's rewards in rows of five. <paramref name="btn_sure"/> runs at once, while the window fills.</summary>
    public void SetSweepTower(List<ItemProp> list, Action? btn_sure)
    {
        Caption(title4, SweepTitleText);
        Caption(yellowText, SetWindow.SureText);
        // Open clears the veil's click, so only a sweep display lets a tap outside the panel close
        // the window.
        UiClick.Set(btnClose, CloseQuietly);
        // Rounds up, so a partly filled last row still counts: with five cells, 7 items give (7 +
        // 4) / 5 = 2 rows, the second holding 2 items. An empty list gives 0 rows.
        var rows = (list.Count + SweepTowerRewardItem.Cells - 1) / SweepTowerRewardItem.Cells;
        // Hides every kept row first, or a shorter sweep would still show rows of a longer one.
        foreach (var row in SweepRewardlist)
            row.Node.Active = false;
        for (var r = 0; r < rows; r++)
        {
            var items = list.GetRange(
                r * SweepTowerRewardItem.Cells,
                Math.Min(SweepTowerRewardItem.Cells, list.Count - r * SweepTowerRewardItem.Cells)
            );
            // A row is made only when the kept ones run out; r rises by one, so list index and
            // grid order stay equal.
            if (r == SweepRewardlist.Count && MakeSweepRow() is { } made)
                SweepRewardlist.Add(made);
            // Reached when the row template could not be loaded; the loop ends instead of indexing
            // past the list.
            if (r >= SweepRewardlist.Count)
                break;
            var row = SweepRewardlist[r];
            row.Init();
            row.Node.Active = true;
            row.ShowReward(items, alone: rows == 1);
        }
        // The grid's height follows the row count, for example 2 rows give 270.
        rewardViewGrid.Size = new Vector2(SweepRowWidth, SweepRowHeight * rows);
        btn_sure?.Invoke();
        UiClick.Set(
            yellowBtn,
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                WindowManager.Instance.CloseWindow(WindowID.GetPropWindow, false, null);
            }
        );
    }

    SweepTowerRewardItem? MakeSweepRow()
    {
        if (ResourcesManager.Instance.GetResource<Node>(SweepRowTemplate, WindowManager.WidgetFolder) is not { } template)
            return null;
        var node = template.Clone(rewardViewGrid);
        node.Scale = Vector2.One;
        var row = node.GetOrAdd<SweepTowerRewardItem>();
        row.Init();
        return row;
    }

    /// <summary>The VIP level reached, as its number picture; the green button keeps the upload that led here.</summary>
    public void SetVipLv(int viplv)
    {
        // Levels below 10 get a leading zero to match the picture names: 7 gives ui_vip_text_07,
        // 12 gives ui_vip_text_12.
        var name = VipNumber + (viplv < VipTwoDigits ? "0" : "") + viplv.ToString(System.Globalization.CultureInfo.InvariantCulture);
        vipLv.Sprite = UiSprites.Get(UiSprites.Vip, name);
        Caption(greenText, UploadText);
        Caption(redText, SetWindow.CancelText);
        Caption(yellowText, SetWindow.SureText);
        Caption(title5, VipTitleText);
    }
}
