namespace Quillan;

/// <summary>The feeding page's mode: intimacy items (<see cref="Artifice"/>) or practice items (<see cref="See"/>).</summary>
public enum AS_type
{
    None = 0,
    Artifice = 1,
    See = 2,
}
