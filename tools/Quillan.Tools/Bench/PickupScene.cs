using Quillan.Engine;

namespace Quillan.Tools.Bench;

/// <summary>
/// One pickup every other frame inside a dungeon run, with the bag at its largest and full and the warehouse full: the
/// stack is topped up and the item store written to its run copy. The note splits the saves' cost into the files' writing
/// and flushing, timed on the frames between by writing the same texts again, and the rest, which must stay within 4 ms.
/// </summary>
public sealed class PickupScene : IBenchScene
{
    PickupLoop? loop;

    public string Name => "one pickup's saves, full bag and warehouse";

    public int Order => 40;

    public BenchBudget? Budget => null;

    public string? Note => loop?.Note;

    public void Build(Host host) => loop = PickupLoop.Create();
}
