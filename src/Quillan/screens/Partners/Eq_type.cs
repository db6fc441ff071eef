namespace Quillan;

/// <summary>What the partner equipment list shows: partner equipment or magic equipment.</summary>
public enum Eq_type
{
    None = 0,
    Equipt = 1,
    Dress = 2,
}
