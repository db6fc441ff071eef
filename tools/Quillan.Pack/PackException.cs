namespace Quillan.Pack;

/// <summary>Raised when a source cannot be packed; carries every fault found so far.</summary>
public sealed class PackException(IReadOnlyList<PackError> errors) : Exception(string.Join(Environment.NewLine, errors))
{
    public PackException(PackError error)
        : this([error]) { }

    public IReadOnlyList<PackError> Errors { get; } = errors;
}
