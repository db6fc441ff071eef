namespace Quillan;

/// <summary>One named attribute amount: an extra attribute of a piece, or a suit bonus.</summary>
public sealed class EquipAddAttribute
{
    public string name = "";
    public int value;
}
