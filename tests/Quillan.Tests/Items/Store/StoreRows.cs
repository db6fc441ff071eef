/*
 * Supplies the item, equipment, attribute and suit rows that the store tests work with. Install
 * writes them into the shared ConfigPool through UpdateConfig, using Item and Equip to fill in the
 * fields the tests do not vary. It has to run before a store loads or creates something, and again
 * after a restart. Expected values in the tests are worked out from these numbers, so changing a
 * type, quality, limit or price here changes results there.
 */
namespace Quillan.Tests.Items.Store;

/// <summary>Small rows of their own, so that balancing the shipped tables never breaks these tests.</summary>
static class StoreRows
{
    public const int Potion = 20001;
    public const int Elixir = 20002;
    public const int Ore = 11005;
    public const int Charm = 16003;
    public const int Restricted = 20035;
    public const int Rune = 20004;
    public const int Unsized = 20005;

    public const int Sword = 3001;
    public const int Ring = 3007;
    public const int Cloak = 3002;
    public const int MagicOrb = 3032;
    public const int PartnerBlade = 3011;
    public const int SetHelm = 3104;
    public const int SetGlove = 3105;
    public const int SetBoot = 3106;
    /// <summary>
    /// Shared by the three set pieces and the suit row, which is how worn pieces are counted
    /// towards one suit.
    /// </summary>
    public const int SetId = 9;

    public static void Install()
    {
        var pool = ConfigPool.Instance;
        Item(pool, ItemManager.MarenDefaultSkin, type: 33, number: 1);
        Item(pool, Potion, type: 1, number: 99, sellPrice: 5);
        Item(pool, Elixir, type: 2, number: 99, quality: 2);
        Item(pool, Rune, type: 4, number: 20);
        Item(pool, Ore, type: 4, number: 50);
        // Number 0 is deliberate and stands for a row without a stack size, which must behave like
        // a limit of one.
        Item(pool, Unsized, type: 4, number: 0);
        Item(pool, Charm, type: 6, number: 1);
        Item(pool, Restricted, type: 35, number: 99);
        // The ladder items have the same type and limit as Charm, so their stricter admission rule
        // hangs on the id range and not on these fields.
        for (var rung = 17001; rung <= 17011; rung++)
            Item(pool, rung, type: 6, number: 1);

        Equip(pool, Sword, type: 1, quality: 5);
        Equip(pool, Cloak, type: 2, quality: 1);
        Equip(pool, Ring, type: 7, quality: 3);
        // Same quality as Sword but type 32, which shows that type as well as quality decides
        // whether extras are rolled.
        Equip(pool, MagicOrb, type: 32, quality: 5);
        Equip(pool, PartnerBlade, type: 11, quality: 1);
        Equip(pool, SetHelm, type: 4, quality: 2, suit: SetId);
        Equip(pool, SetGlove, type: 5, quality: 2, suit: SetId);
        Equip(pool, SetBoot, type: 6, quality: 2, suit: SetId);
        // Name and limits are derived from the id, so a test can tell from a rolled attribute such
        // as Hp502 that its value lies between 502 and 512.
        for (var id = 501; id <= 505; id++)
            pool.UpdateConfig(
                new AddAttributeConfig
                {
                    id = id,
                    Effect = "Hp" + id,
                    LowerLimit = id,
                    UpperLimit = id + 10,
                    Weight = 1,
                }
            );
        // Bonuses are reached at 2, 4 and 6 worn pieces. Just three set pieces are installed, so
        // the first bonus is the one the tests can reach.
        pool.UpdateConfig(
            new SuitConfig
            {
                id = SetId,
                AddAttribute1 = 501,
                Condition1 = 2,
                AddAttribute2 = 502,
                Condition2 = 4,
                AddAttribute3 = 503,
                Condition3 = 6,
            }
        );
    }

    /// <summary>
    /// The name id equals the row id, so two rows do not share a name when the bag list is sorted.
    /// </summary>
    static void Item(ConfigPool pool, int id, int type, int number, int quality = 1, int sellPrice = 0) =>
        pool.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = type,
                Number = number,
                Quality = quality,
                SellType = 1,
                SellPrice = sellPrice,
                Usability = 1,
            }
        );

    /// <summary>
    /// AddAttributeID holds the first and last id of a range, so extras are drawn from the five
    /// rows 501 to 505. A suit of 0 leaves the piece outside a set.
    /// </summary>
    static void Equip(ConfigPool pool, int id, int type, int quality, int suit = 0) =>
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = id,
                Type = type,
                Quality = quality,
                Def = 10,
                Hp = 40,
                Suit = suit,
                AddAttributeID = [501, 505],
                Sale = 7,
            }
        );
}
