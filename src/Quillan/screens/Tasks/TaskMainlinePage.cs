using Quillan.Engine;

namespace Quillan;

/// <summary>The held main-line task in one row; the page hides itself while no main-line task is held.</summary>
public sealed class TaskMainlinePage : WindowPage
{
    const int MainLine = 1;

    public MainlineExtensionItem _item { get; private set; } = null!;

    public override void OnInit()
    {
        _item = Node.Get<MainlineExtensionItem>("Item");
        _item.Init();
        EventDispatcher.AddObserver(this, TaskEvents.OnTaskUpdate, UpdateTask);
    }

    public override void OnOpen(params object[] args) => RefreshTask();

    public override void OnClose() { }

    bool UpdateTask(object[]? args)
    {
        if (Active)
            RefreshTask();
        return false;
    }

    /// <summary>Redraws the row; with more than one held main-line task the row keeps what it shows.</summary>
    public void RefreshTask()
    {
        var held = TaskManager.Instance.GetTaskList(MainLine);
        if (held.Count == 0)
        {
            Node.Active = false;
            return;
        }
        Node.Active = true;
        if (held.Count == 1)
            _item.SetTaskContent(held[0]);
    }
}
