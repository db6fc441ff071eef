namespace Quillan;

/// <summary>Events of the warehouse screen and its moves. Each text equals its field's name.</summary>
public static class WarehouseEvents
{
    public const string OnEquipmentToWarehouse = "OnEquipmentToWarehouse";
    public const string OnPropToWarehouse = "OnPropToWarehouse";
    public const string OnWarehouseEquipmentToBag = "OnWarehouseEquipmentToBag";
    public const string OnWarehousePropToBag = "OnWarehousePropToBag";

    /// <summary>The warehouse screen redraws its pages. Sender: the item that changed, when one did.</summary>
    public const string OnWarehouseBagPageUpdate = "OnWarehouseBagPageUpdate";

    public const string OnWarehouseBarUpdate = "OnWarehouseBarUpdate";
}
