using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TaskManager
{
    // What main tasks that finished by themselves paid, waiting to be shown once the screen is clear.
    readonly List<int[]> mainPaidUnshown = [];

    /// <summary>
    /// What a task pays, as the reward window lists it ([kind, row id, count]): the gold or diamonds of its first money drop,
    /// then every item drop, as <see cref="CompleteTask"/> pays them.
    /// </summary>
    public static List<int[]> Paid(int[]? money, int[]? items)
    {
        var paid = new List<int[]>();
        if (money is [>= 1, ..] && BagManager.Instance.GetDropItemEquip(money[0]) is ItemProp { configID: GoldItem or DiamondItem } coins)
            paid.Add([GetPropWindow.KindItem, coins.configID, coins.count]);
        foreach (var drop in items ?? [])
        {
            if (drop >= 1 && RewardRow(BagManager.Instance.GetDropItemEquip(drop)) is { } reward)
                paid.Add(reward);
        }
        return paid;
    }

    /// <summary>One reward as the bag and the reward window count it: [kind, row id, count]; null for a drop that yields nothing.</summary>
    public static int[]? RewardRow(ItemBase yielded) =>
        yielded switch
        {
            ItemProp stack => [GetPropWindow.KindItem, stack.configID, stack.count],
            Equipment piece => [GetPropWindow.KindEquipment, piece.configID, 1],
            _ => null,
        };

    /// <summary>Says what was paid in the reward window: one reward alone, as a day's sign-in does, several as a list.</summary>
    public static void ShowPaid(IReadOnlyList<int[]> paid)
    {
        if (paid is [[var kind, var id, var count]])
            WindowManager.Instance.SetDaysignGet(kind, id, count, null);
        else if (paid.Count > 1)
            WindowManager.Instance.SetRewardGetShow([.. paid], null);
    }

    /// <summary>The toast that says what a main task paid.</summary>
    public const int MainPaidText = 7705;

    /// <summary>How long that toast stays: long enough to read a few rewards.</summary>
    public const float MainPaidSeconds = 3f;

    const string PaidSeparator = "  ";
    const string PaidCaption = "{0} x{1}";

    // A main task finishes by itself, mostly as a fight ends and under its closing scene, so what it paid is told once no
    // scene, fight, dialog or loading screen is up, in a toast that takes no taps. Tasks that finish together are told
    // together.
    void NoteMainPaid(QuestConfig row)
    {
        var paid = Paid(row.Money, row.Items);
        if (paid.Count == 0)
            return;
        var waiting = mainPaidUnshown.Count > 0;
        mainPaidUnshown.AddRange(paid);
        if (!waiting)
            WindowManager.Instance.StartRoutine(TellMainPaidWhenClear());
    }

    IEnumerator TellMainPaidWhenClear()
    {
        yield return Wait.Until(ScreenIsClear);
        if (mainPaidUnshown.Count == 0)
            yield break;
        var text = MainPaidLine(mainPaidUnshown);
        mainPaidUnshown.Clear();
        WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, text, MainPaidSeconds);
    }

    /// <summary>
    /// The toast's line: each reward's name and count, in the current language. Rewards of one kind paid by tasks that
    /// finished together are told once, summed, in the order they were first paid.
    /// </summary>
    public static string MainPaidLine(IEnumerable<int[]> paid)
    {
        var named = new List<string>();
        foreach (var (kind, id, count) in Summed(paid))
            named.Add(string.Format(CultureInfo.InvariantCulture, PaidCaption, RewardName(kind, id), count));
        return string.Format(CultureInfo.InvariantCulture, Localization.GetUIText(MainPaidText), string.Join(PaidSeparator, named));
    }

    static List<(int Kind, int Id, int Count)> Summed(IEnumerable<int[]> paid)
    {
        var summed = new List<(int Kind, int Id, int Count)>();
        foreach (var reward in paid)
        {
            if (reward is not [var kind, var id, var count])
                continue;
            var at = summed.FindIndex(seen => seen.Kind == kind && seen.Id == id);
            if (at < 0)
                summed.Add((kind, id, count));
            else
                summed[at] = (kind, id, summed[at].Count + count);
        }
        return summed;
    }

    static string RewardName(int kind, int id)
    {
        var nameId =
            kind == GetPropWindow.KindEquipment
                ? ConfigPool.Instance.GetConfig<EquipmentConfig>(id)?.nameID
                : ConfigPool.Instance.GetConfig<ItemConfig>(id)?.nameID;
        return nameId is { } text ? Localization.GetText(text) : "";
    }

    static readonly WindowID[] Covering =
    [
        WindowID.StoryWindow,
        WindowID.SetWindow,
        WindowID.LoadingWindow,
        WindowID.LoadingMapWindow,
        WindowID.LoadingUIWindow,
    ];

    static bool ScreenIsClear()
    {
        if (FightingManager.HasInstance && FightingManager.Instance.fighting)
            return false;
        var windows = WindowManager.Instance;
        foreach (var id in Covering)
        {
            if (windows.GetWindow(id) is { Active: true })
                return false;
        }
        return true;
    }
}
