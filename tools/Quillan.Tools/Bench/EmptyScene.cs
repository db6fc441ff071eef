using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>The window with nothing in it: what the host and the renderer cost on their own, the measure of every other scene.</summary>
public sealed class EmptyScene : IBenchScene
{
    public string Name => "empty window";

    public int Order => 0;

    public BenchBudget? Budget => null;

    public void Build(Host host) { }
}
