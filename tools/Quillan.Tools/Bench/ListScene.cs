using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>The sample list of 10,000 rows, its wheel turned every frame, so that rows are recycled all the while.</summary>
public sealed class ListScene : IBenchScene
{
    const int Rows = 10_000;

    ScrollListView? list;

    public string Name => $"list of {Rows:N0} rows";

    public int Order => 30;

    public BenchBudget? Budget => null;

    public void Build(Host host) => list = ListBench.Create(host, Rows);

    public void Drive(Host host, int frame)
    {
        if (!list.IsAlive())
            return;
        host.Input.MoveToDesign(PointerPlay.CenterOf(list!.Node));
        host.Input.Scroll(-1);
    }
}
