using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// A 31 x 21 floor carved, typed and populated every frame, and the longest walk on it found, each timed on its own against
/// its target: 10 ms for the floor, 0.5 ms for the path. The frame's budget is the floor's target.
/// </summary>
public sealed class FloorScene : IBenchScene
{
    FloorLoop? loop;

    public string Name => "a 31 x 21 floor made and its longest path found";

    public int Order => 45;

    public BenchBudget? Budget => new(FloorLoop.FloorMilliseconds, int.MaxValue, long.MaxValue);

    public string? Note => loop?.Note;

    public IEnumerable<string> Faults => loop?.Faults ?? [];

    public void Build(Host host) => loop = FloorLoop.Create();
}
