/*
 * Readies the task window for WindowOpeningScene, which calls Fill on frame 1 before it times the
 * first opening, so the filling is not in the figure; Contents then reports the achievement count
 * that Fill stored.
 */
namespace Quillan.Tools.Bench;

/// <summary>The task window with a full bag, the day's quests drawn and every achievement held.</summary>
public sealed class TaskWindowScene : WindowOpeningScene
{
    const int Potion = 10012;
    const int FullStack = 99;
    const int BagSections = 18;

    int rows;

    protected override WindowID Window => WindowID.TaskWindow;

    public override string Name => "the task window, bag full";

    public override int Order => 62;

    protected override string Contents => $"task window with {rows} achievements";

    protected override void Fill()
    {
        BenchHero.Make();
        var tasks = TaskManager.Instance;
        tasks.GetFirstMainTask();
        tasks.GetNewDailyQuestList();
        BagManager.Instance.SetBagState([.. Enumerable.Repeat(1, BagSections)]);
        // Each pass adds one stack of 99 until no place is left; a null from CreateItem also ends
        // the loop, which could otherwise never finish.
        while (BagManager.Instance.GetBagLeft() > 0 && ItemManager.Instance.CreateItem(Potion, FullStack) is { } stack)
            BenchHero.Stock(ItemManager.Instance.ItemList, stack);
        rows = tasks.GetAchieveTaskList().Count;
    }
}
