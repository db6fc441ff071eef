namespace Quillan;

/// <summary>How many key columns a typed table has.</summary>
public enum PrimaryKeyType
{
    NoPrimaryKey = 0,
    SinglePrimaryKey = 1,
    DoublePrimaryKey = 2,
}
