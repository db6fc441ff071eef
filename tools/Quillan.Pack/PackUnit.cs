namespace Quillan.Pack;

/// <summary>
/// A piece of the pack that is rebuilt as a whole when any of its sources changes: one table set, the atlases, one sound.
/// </summary>
public abstract class PackUnit
{
    /// <summary>A name unique within the pack; the manifest remembers each unit's stamp and outputs under it.</summary>
    public abstract string Key { get; }

    /// <summary>Absolute paths of every file the unit reads.</summary>
    public abstract IReadOnlyList<string> Sources { get; }

    /// <summary>Writes the unit's outputs; faults are thrown as a <see cref="PackException"/>.</summary>
    public abstract void Build(PackOutput output);
}
