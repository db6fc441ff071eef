using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class MonsterWindow
{
    public const string RowTemplate = "MonsterlistItem";
    public const float OverviewWidth = 685;
    public const float RowHeight = 178;

    /// <summary>The overview scrolls at most this many rows down to bring the chosen monster's row into view.</summary>
    public const int MostRowsScrolled = 8;

    const string RowLog = "怪物所在行{0}";

    void OpenOverview()
    {
        PlayButton();
        monsterView.Active = true;
        openView.Active = false;
        SetCovered(true);
        ShowMonsterView();
    }

    void PressCloseOverview()
    {
        PlayButton();
        CloseOverview();
    }

    void CloseOverview()
    {
        monsterView.Active = false;
        openView.Active = true;
        SetCovered(false);
    }

    /// <summary>While the overview is open the strip and the tabs are masked, and nothing under it takes a tap.</summary>
    void SetCovered(bool covered)
    {
        foreach (var mask in masks)
            mask.Active = covered;
        foreach (var part in coveredParts)
            part.GetOrAdd<Group>().Interactable = !covered;
    }

    /// <summary>
    /// The overview of the tab's records four to a row, rows made when there are too few and reused after; once laid out it
    /// scrolls to the chosen monster's row.
    /// </summary>
    public void ShowMonsterView()
    {
        var rows = (monsterList.Count + MonsterViewItem.CardsPerRow - 1) / MonsterViewItem.CardsPerRow;
        foreach (var row in MonsterViewItemlist)
            row.Node.Active = false;
        for (var r = 0; r < rows; r++)
        {
            if (r == MonsterViewItemlist.Count && MakeRow() is { } made)
                MonsterViewItemlist.Add(made);
            if (r >= MonsterViewItemlist.Count)
                break;
            var view = MonsterViewItemlist[r];
            view.Init();
            view.Node.Active = true;
            view.ShowMonster(monsterList.Skip(MonsterViewItem.CardsPerRow * r).Take(MonsterViewItem.CardsPerRow).ToList());
        }
        _monsterViewGrid.Size = new Vector2(OverviewWidth, RowHeight * rows);
        StartRoutine(DelaySet());
    }

    MonsterViewItem? MakeRow()
    {
        if (ResourcesManager.Instance.GetResource<Node>(RowTemplate, WindowManager.WidgetFolder)?.Clone(_monsterViewGrid) is not { } node)
            return null;
        node.Scale = Vector2.One;
        var row = node.GetOrAdd<MonsterViewItem>();
        row.Init();
        return row;
    }

    /// <summary>
    /// A frame after the overview is built: the chosen monster's row is brought up into view, by at most
    /// <see cref="MostRowsScrolled"/> - 1 rows; without a chosen monster the overview starts at its top.
    /// </summary>
    IEnumerator DelaySet()
    {
        yield return null;
        if (curMonster is not { } chosen)
        {
            _monsterViewGrid.AnchoredPosition = Vector2.Zero;
            yield break;
        }
        var place = monsterList.FindIndex(m => m.id == chosen.id) + 1;
        if (place == 0)
            yield break;
        var row = (place + MonsterViewItem.CardsPerRow - 1) / MonsterViewItem.CardsPerRow;
        Debuger.Log(string.Format(CultureInfo.InvariantCulture, RowLog, row));
        var at = _monsterViewGrid.AnchoredPosition;
        _monsterViewGrid.AnchoredPosition = new Vector2(at.X, at.Y + (Math.Min(row, MostRowsScrolled) - 1) * RowHeight);
    }

    /// <summary>Chooses a monster from the overview: it closes, and the strip scrolls to the monster's card and marks it.</summary>
    public void ViewSelectMonster(MonsterInfo monster)
    {
        PlayButton();
        CloseOverview();
        yuyaoPage.ResetPage();
        curMonster = HomeManager.Instance.GetChooseMonsterInfo(monster.id);
        if (curMonster is null)
            return;
        var k = curMonster.id - RankBase(curMonster.monsterType);
        _grid.AnchoredPosition = new Vector2(StripRest.X - CardWidth * k, StripRest.Y);
        var card = k >= 0 && k < monsterItemList.Count ? monsterItemList[k] : null;
        SelectMonster(card);
        if (WindowType == BaseView)
        {
            FirstWin();
            ShowMonsterInfo(curItem, curMonster);
            yuyaoPage.UpgradeYuyao(card, curMonster);
        }
        else
        {
            ShowMonsterFightAttri();
            yuyaoPage.UpgradeEquip(curMonster);
        }
    }

    /// <summary>The first table id of a rank: 1 normal, 51 elite, 101 for any other.</summary>
    public static int RankBase(int monsterType) =>
        monsterType switch
        {
            (int)eMonsterType.Normal => 1,
            (int)eMonsterType.Elite => 51,
            _ => 101,
        };
}
