namespace Quillan;

/// <summary>The kinds of trap; each name is also the name of its template and its animations.</summary>
public enum eTrapType
{
    Trap_Wind = 1,
    Trap_Gas = 2,
    Trap_Rock = 3,
    Trap_Sunkens = 4,
}
