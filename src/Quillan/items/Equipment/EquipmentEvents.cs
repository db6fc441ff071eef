namespace Quillan;

/// <summary>Events of the hero's worn equipment. Each text equals its field's name.</summary>
public static class EquipmentEvents
{
    /// <summary>Argument: the piece put on.</summary>
    public const string OnPutOnEquipment = "OnPutOnEquipment";

    /// <summary>Argument: the slot index taken off, 0..7.</summary>
    public const string OnPutDownEquipment = "OnPutDownEquipment";
}
