namespace Quillan;

/// <summary>Child types of <see cref="TaskType.EQUIPMENT_COLLECT"/>: 1 to 8 are the equipment types.</summary>
public enum TaskEquipmentCollect
{
    None = 0,
    Weapon = 1,
    Clothes = 2,
    Trousers = 3,
    Head = 4,
    Hand = 5,
    Shoes = 6,
    Ring = 7,
    Necklace = 8,
    EquipmentID = 9,
}
