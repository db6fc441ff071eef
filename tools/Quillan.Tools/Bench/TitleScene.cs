using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>The game's first screen as the desktop program starts it; its build time is the game's own start-up.</summary>
public sealed class TitleScene : IBenchScene
{
    public string Name => "title screen";

    public int Order => 20;

    public BenchBudget? Budget => null;

    public void Build(Host host) => GameEntry.Start(host);
}
