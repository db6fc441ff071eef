/*
 * Lays the tables, the bag and the hero that the forge and synthesis cases share. The constructor
 * registers prices, items, runes and equipment in ConfigPool, sizes the bag, and puts a hero with
 * 1000 gold into GameApp.player. Derived classes then build their scene with Piece and Rune, read
 * it back with Held and Row, and change Prices to steer a roll. Chances are either certain or
 * impossible and value ranges have equal ends, so no case depends on luck.
 */
using Quillan.Tests.Items.Bag;

namespace Quillan.Tests.Items.Upgrading;

/// <summary>
/// The forge and synthesis on rows of their own: prices that are easy to count and chances of all or nothing, set per case,
/// a hero with gold, and a bag of one page.
/// </summary>
public abstract class UpgradeTest : BagTest
{
    public const int Whetstone = 46001;
    public const int FireRune = 46011;
    public const int HpRune = 46012;
    public const int Binding = 46021;
    public const int Drawing = 46031;
    public const int Ring = 46101;
    public const int SetSword = 46102;
    /// <summary>
    /// A rate of 1000 succeeds on every roll and a rate of 0 on none.
    /// </summary>
    public const int Always = 1000;
    public const int Never = 0;

    protected UpgradeTest()
    {
        // Strengthening arrays are indexed by the current level, so their nine entries make level
        // 9 the top. Enchanting arrays are indexed by rune quality minus one: a quality 2 rune
        // costs EnchantGold[1] = 7.
        Prices = new GlobalConfig
        {
            id = 1,
            BagLimit = Limit,
            StrengthenGold = [10, 20, 30, 40, 50, 60, 70, 80, 90],
            StrengthenRate = [Always, Always, Always, Always, Always, Always, Always, Always, Always],
            StrengthenStone = Whetstone,
            StrengthenStoneNum = [1, 1, 2, 2, 3, 3, 4, 4, 5],
            EnchantGold = [5, 7, 9, 11, 13],
            EnchantRate = [Always, Always, Always, Always, Always],
            SuitStone = [Binding, 15, Always],
            ReformGold = [25, 50, 75, 100, 125],
        };
        ConfigPool.Instance.UpdateConfig(Prices);
        Item(Whetstone, type: 5, number: 99);
        Item(Binding, type: 5, number: 99, quality: 3);
        Rune(FireRune, "FireAtk", 4, 4, quality: 1);
        Rune(HpRune, "Hp", 30, 30, quality: 2);
        // Equal limits make the drawn value certain. The ring refers to this row only, which is
        // why a reform of it can be expected to give FireAtk 2.
        ConfigPool.Instance.UpdateConfig(
            new AddAttributeConfig
            {
                id = 1,
                Effect = "FireAtk",
                TagType = 3,
                Weight = 1,
                LowerLimit = 2,
                UpperLimit = 2,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new AddAttributeConfig
            {
                id = 2,
                Effect = "Hp",
                TagType = 1,
                Weight = 1,
                LowerLimit = 9,
                UpperLimit = 9,
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = Ring,
                Type = 7,
                Quality = 2,
                Def = 10,
                AddAttributeID = [1],
                DecomposeId = 1,
            }
        );
        // Unlike the ring, this piece carries an ExtraBuff; the binding rune takes on it, while
        // the ring is answered with NoSuit.
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = SetSword,
                Type = 1,
                Quality = 1,
                LowerLimitAtk = 4,
                UpperLimitAtk = 6,
                ExtraBuff = 7,
                DecomposeId = 2,
            }
        );
        Capacity(3);
        Hero = new Player(new PlayerConfig { id = 1 }) { cachePlayerData = new PlayerData { Level = 10 } };
        Hero.Gold = 1000;
        // The forge and synthesis calls are given no player, so the hero whose gold they charge
        // has to be set here before any of them runs.
        GameApp.player = Hero;
    }

    /// <summary>
    /// Cases write into the arrays of this object after it is registered, and the forge must see
    /// those writes, so it has to stay the same object that was given to ConfigPool.
    /// </summary>
    protected GlobalConfig Prices { get; }

    protected Player Hero { get; }

    protected static void Rune(int id, string key, int low, int high, int quality) =>
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = id,
                nameID = id,
                Type = ItemRule.ITEM_ENCHANT,
                Number = 99,
                Quality = quality,
                Effect = [key],
                EffectValue = [low, high],
            }
        );

    protected static ItemConfig Row(int id) => ConfigPool.Instance.GetConfig<ItemConfig>(id)!;

    /// <summary>
    /// Builds a piece and puts it in the bag, returning the same object so that a case can watch it
    /// change. Extras are added at index 0, 1 and so on, so their order in the call is the index
    /// that Reform expects.
    /// </summary>
    protected static Equipment Piece(int row, params (string Name, int Value)[] extras)
    {
        var piece = new Equipment(Gear.equipmentID, ConfigPool.Instance.GetConfig<EquipmentConfig>(row)!);
        foreach (var (name, value) in extras)
            piece.AddProperty(name, value, piece.addAttribute.Count);
        Gear.AddEquipment(piece, false);
        return piece;
    }

    protected static int Held(int row) => Items.GetConfigItemCount(row);
}
