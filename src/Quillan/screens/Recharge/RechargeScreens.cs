using System;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// What the recharge, VIP and welfare screens share: drawing the open ones again after a purchase was credited, their list
/// rows made from a widget template, and the close button.
/// </summary>
public static class RechargeScreens
{
    /// <summary>
    /// Shows one row for each entry, in order, reusing the rows made before and making more from the widget template as
    /// needed; the rows left over are hidden.
    /// </summary>
    public static void Fill<TRow, TEntry>(
        List<TRow> rows,
        IReadOnlyList<TEntry> entries,
        string template,
        Node content,
        Action<TRow, TEntry> show
    )
        where TRow : WindowItem
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (i == rows.Count && MakeRow<TRow>(template, content) is { } made)
                rows.Add(made);
            if (i >= rows.Count)
                break;
            rows[i].Node.Active = true;
            show(rows[i], entries[i]);
        }
        for (var i = entries.Count; i < rows.Count; i++)
            rows[i].Node.Active = false;
    }

    /// <summary>A new row of the widget template under the list's content; null when the template is missing.</summary>
    static T? MakeRow<T>(string template, Node content)
        where T : WindowItem
    {
        if (ResourcesManager.Instance.GetResource<Node>(template, WindowManager.WidgetFolder) is not { } found)
            return null;
        var node = found.Clone(content);
        node.Scale = Vector2.One;
        var row = node.Get<T>();
        row.Init();
        return row;
    }

    /// <summary>The close button: the close sound, then the window goes.</summary>
    public static void CloseByTap(Window window)
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        WindowManager.Instance.CloseWindow(window.WindowId);
    }

    public static void Refresh()
    {
        var windows = WindowManager.Instance;
        foreach (var id in (WindowID[])[WindowID.RechargeWindow, WindowID.RechargePackageWindow, WindowID.LineActivitiesWindow])
        {
            if (windows.GetWindow<RechargeWindow>(id) is { Active: true } list)
                list.Refresh();
        }
        if (windows.GetWindow<VIPWindow>(WindowID.VIPWindow) is { Active: true } vip)
            vip.Refresh();
        if (windows.GetWindow<WelfareWindow>(WindowID.WelfareWindow) is { Active: true } welfare)
            welfare.RefreshWin();
        ActivityDot();
    }

    /// <summary>The running activity is over: the hub hides its activity button.</summary>
    public static void ActivityEnded()
    {
        if (WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { } hub && hub.IsAlive())
            hub.CloseRechargeActivity();
    }

    /// <summary>The hub's activity dot follows what waits to be collected in the running activity.</summary>
    public static void ActivityDot()
    {
        var windows = WindowManager.Instance;
        if (windows.GetWindow<MainWindow>(WindowID.MainWindow) is { } hub && hub.IsAlive())
            hub.GetActivityState(windows.PayActID);
    }
}
