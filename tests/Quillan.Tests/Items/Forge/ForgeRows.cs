/*
 * Supplies the equipment and extra-attribute rows for the forge tests, plus Held, which turns a
 * row into a piece the store holds. Install has to run before Held, because Held looks its row up
 * in the config pool. The weights and bounds are chosen so that the tests can work out which rows
 * a draw may return.
 */
namespace Quillan.Tests.Items.Forge;

/// <summary>Rows of the forge tests' own, so that balancing the shipped tables never breaks them.</summary>
static class ForgeRows
{
    public const int SetRing = 4007;
    public const int PlainRing = 4017;
    public const int PartnerGear = 4013;
    public const int NarrowedRing = 800007;

    public static void Install()
    {
        var pool = ConfigPool.Instance;
        // The two numbers in AddAttributeID are the ends of a range of extra rows, so this ring
        // can also draw row 11.
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = SetRing,
                Type = ItemRule.ITEM_RING,
                Quality = 1,
                Def = 100,
                Hp = 40,
                Suit = 3,
                AddAttributeID = [10, 12],
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = PlainRing,
                Type = ItemRule.ITEM_RING,
                Quality = 1,
                Def = 100,
                AddAttributeID = [12],
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = PartnerGear,
                Type = 13,
                Quality = 1,
                Hp = 50,
                AddAttributeID = [10, 12],
            }
        );
        // Its range runs from 101 to 105 with row 103 in between. Ids 102 and 104 are not filled
        // here, so a draw has to cope with gaps.
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = NarrowedRing,
                Type = ItemRule.ITEM_RING,
                Quality = 1,
                Def = 5,
                AddAttributeID = [101, 105],
            }
        );
        // Row 10 opens the range with weight 0 and rows 11 and 12 share the rest equally. Equal
        // bounds fix a row's value; only row 12 varies, from 3 to 6.
        Extra(pool, 10, "Hp", 1, 1, weight: 0, tag: 7);
        Extra(pool, 11, "Mp", 20, 20, weight: 5, tag: 8);
        Extra(pool, 12, "FireAtk", 3, 6, weight: 5, tag: 9);
        Extra(pool, 101, "Def", 40, 40, weight: 1, tag: 11);
        // Weighs a hundred times as much as either neighbour, so a draw over the whole range
        // nearly always lands here, while one narrowed to an end cannot.
        Extra(pool, 103, "Hp", 50, 50, weight: 100, tag: 12);
        Extra(pool, 105, "Mp", 60, 60, weight: 1, tag: 13);
    }

    /// <summary>A piece of the row with the given extra attributes, admitted to the store.</summary>
    public static Equipment Held(int configID, params (string Name, int Value)[] extras)
    {
        var store = EquipmentManager.Instance;
        var piece = new Equipment(store.equipmentID, ConfigPool.Instance.GetConfig<EquipmentConfig>(configID)!);
        // Passing the current count as the position appends the entry, so a name given twice stays
        // two entries and keeps the order of the arguments.
        foreach (var (name, value) in extras)
            piece.AddProperty(name, value, piece.addAttribute.Count);
        store.AddEquipment(piece, false);
        return piece;
    }

    static void Extra(ConfigPool pool, int id, string effect, int lower, int upper, int weight, int tag) =>
        pool.UpdateConfig(
            new AddAttributeConfig
            {
                id = id,
                Effect = effect,
                LowerLimit = lower,
                UpperLimit = upper,
                Weight = weight,
                TagType = tag,
            }
        );
}
