namespace Quillan.Pack;

/// <summary>Collects the faults of one pack, so that a single build reports every broken file at once.</summary>
public sealed class PackErrors
{
    readonly List<PackError> errors = [];

    public IReadOnlyList<PackError> All => errors;

    public bool Any => errors.Count > 0;

    public void Add(string file, int line, int column, string message) => errors.Add(new PackError(file, line, column, message));

    public void Add(string file, string message) => Add(file, 0, 0, message);

    public void AddRange(IEnumerable<PackError> more) => errors.AddRange(more);
}
