namespace Quillan;

/// <summary>Events of the strengthening page's slots. Each text equals its field's name.</summary>
public static class StrengthenEvents
{
    public const string OnStrengthenEquipmentDrop = "OnStrengthenEquipmentDrop";
    public const string OnStrengthenMaterialDrop = "OnStrengthenMaterialDrop";
    public const string OnStrengthenStoneDrop = "OnStrengthenStoneDrop";
    public const string OnStrengthenSuitDrop = "OnStrengthenSuitDrop";
    public const string OnStrengthenEquipmentTakeOff = "OnStrengthenEquipmentTakeOff";
    public const string OnStrengthenStoneTakeOff = "OnStrengthenStoneTakeOff";
}
