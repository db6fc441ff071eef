/*
 * Fills the window's grid with reused rows, one per dungeon, from either the weekday's maps or the
 * current activity's entries. Both refreshes share listGroup and listContentItem and keep one
 * order: HideRows empties the groups, the groups are gathered, Row(k) shows row k for group k, and
 * SizeGrid then measures the result.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;

namespace Quillan;

public sealed partial class DailyWindow
{
    const string MissingMapLog = "不存在的地图ID = ";

    /// <summary>
    /// Lists today's weekday dungeons. The day's counters start afresh first when they were stamped on another day, so a
    /// window opened (or a tab tapped) after midnight no longer counts yesterday's challenges and purchases.
    /// </summary>
    public void RefreshWindow()
    {
        HideRows();
        HomeManager.Instance.ResetDailyWhenNewDay();
        var weekday = (int)TimeManager.Instance.GetCurTime().DayOfWeek;
        var reborn = PlayerManager.Instance.curPlayerData?.FirstReincarn == true;
        listGroup.AddRange(DailyDungeons.ForDay(ConfigPool.Instance.GetListConfig<MapConfig>(), weekday, reborn));
        for (var k = 0; k < listGroup.Count; k++)
            Row(k).ShowContent(listGroup[k], false, 0, 0);
        SizeGrid();
        ShowBooks();
    }

    /// <summary>Lists the entries of the current daily activity; an entry whose maps are missing stops the list empty.</summary>
    public void ActivityWindow()
    {
        HideRows();
        if (WindowManager.Instance.IsOpenDailyActivity && curActivityId > 0 && !GatherActivity())
            return;
        // Every gathered entry adds exactly three maps, so group k belongs to the 1-based entry k
        // + 1.
        for (var k = 0; k < listGroup.Count; k++)
            Row(k).ShowContent(listGroup[k], true, curActivityId, k + 1);
        SizeGrid();
        ShowBooks();
    }

    /// <summary>
    /// Maps collect in a local list and reach listGroup only once every entry is complete, so a
    /// false return leaves no partial groups behind.
    /// </summary>
    bool GatherActivity()
    {
        var home = HomeManager.Instance;
        var maps = new List<MapConfig>();
        var entries = home.GetDailyActCopyCount(curActivityId);
        for (var index = 1; index <= entries; index++)
        {
            var first = home.GetDailyActMapId(curActivityId, index);
            for (var step = 0; step < DailyDungeons.Difficulties; step++)
            {
                if (ConfigPool.Instance.GetConfig<MapConfig>(first + step) is not { } map)
                {
                    // The logged id is the entry's first map, even when first + 1 or first + 2 is
                    // the one missing.
                    Debuger.LogError(MissingMapLog + first.ToString(CultureInfo.InvariantCulture));
                    return false;
                }
                maps.Add(map);
            }
        }
        listGroup.AddRange(DailyDungeons.Group(maps));
        return true;
    }

    void HideRows()
    {
        listGroup.Clear();
        foreach (var row in listContentItem)
        {
            row.Node.Active = false;
            row.ResetDifficultyLv();
        }
    }

    /// <summary>
    /// Creates at most one row per call, so callers must ask for k in ascending order from 0; a k
    /// beyond Count would fail at the index below.
    /// </summary>
    ContentItem Row(int k)
    {
        if (k == listContentItem.Count)
        {
            var template = ResourcesManager.Instance.GetResource<Quillan.Engine.Node>(RowTemplate, WindowManager.WidgetFolder)!;
            var made = template.Clone(grid);
            made.Scale = Vector2.One;
            made.Active = true;
            var row = made.Get<ContentItem>();
            row.Window = this;
            row.Init();
            listContentItem.Add(row);
        }
        var shown = listContentItem[k];
        shown.Node.Active = true;
        return shown;
    }

    /// <summary>
    /// Two groups give 316 * 2 + 10 = 642 in height; none leaves just the margin, 10.
    /// </summary>
    void SizeGrid() => grid.Size = new Vector2(GridWidth, RowSpacing * listGroup.Count + GridMargin);
}
