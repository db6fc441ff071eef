/*
 * Handles the two ways to replace the day's quests, free or for CP. Both ask first, and only a
 * confirmed choice reaches Redraw, which updates the manager's list, the page's copy and the
 * display in that order.
 */
namespace Quillan;

public sealed partial class TaskDailyPage
{
    public const int RefreshQuestion = 314;
    public const int TooFewDiamonds = 70;

    void FreeRefresh()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        WindowManager.Instance.SetTwoButtonText(
            Localization.GetUIText(RefreshQuestion),
            () =>
            {
                // Stamped before Redraw, because InitDailyQuest reads this time to choose between
                // the free and paid buttons.
                TaskManager.Instance.DailyQuestFreeRefresh = TimeManager.Instance.GetZeroTime();
                Redraw();
            },
            null
        );
    }

    void PaidRefresh()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (GameApp.player is not { } hero)
            return;
        var windows = WindowManager.Instance;
        // This check only spares the question; the CP is spent on confirming, and the list changes
        // only if UseCP succeeds.
        if (hero.CP < TaskManager.DailyRefreshCost)
        {
            windows.SetOneButtonText(Localization.GetUIText(TooFewDiamonds), null);
            return;
        }
        windows.SetTwoButtonText(
            Localization.GetUIText(RefreshQuestion),
            () =>
            {
                if (hero.UseCP(TaskManager.DailyRefreshCost, eChannelType.DailyTaskReset))
                    Redraw();
            },
            null
        );
    }

    // A new list is drawn, then shown from a fresh copy.
    void Redraw()
    {
        TaskManager.Instance.RefreshDailyQuestList();
        CopyQuests();
        InitDailyQuest();
    }
}
