/*
 * Checks how worn equipment changes the hero's attributes, which pieces are refused, and what
 * enchanting and selling do. The constructor loads three helmet rows into the shared ConfigPool
 * before each test, on top of the hero tables of the base class; tests add rows where they need
 * another type, level or price. Pieces come from Owned, which registers them with
 * EquipmentManager, because the hero and the sale are given ids and not objects. Expected values
 * are written as sums, starting from the level 1 base of Def 5, Hp 1000 and Atk 10.
 */
using System.Linq;

namespace Quillan.Tests.Hero;

public class HeroEquipmentTests : HeroTest
{
    /// <summary>
    /// Type numbers start at 1 while the hero's Equipments array starts at 0, so a helmet sits at
    /// index 3.
    /// </summary>
    const int Helmet = 4;

    public HeroEquipmentTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 401,
                Type = Helmet,
                Quality = 1,
                Def = 10,
                Hp = 40,
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 402,
                Type = Helmet,
                Quality = 1,
                Def = 3,
            }
        );
        // Level 9 lies above the level 1 hero, so this row serves the refusal test; its large Def
        // of 50 would show at once if the piece were worn after all.
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = 403,
                Type = Helmet,
                Quality = 1,
                Def = 50,
                Level = 9,
            }
        );
    }

    /// <summary>
    /// Creates a piece from its config row and hands it to the manager, so that later calls can
    /// find it by id. The row has to be in ConfigPool beforehand, as the result of the creation is
    /// taken to be non-null.
    /// </summary>
    static Equipment Owned(int configId)
    {
        var piece = EquipmentManager.Instance.CreateEquitment(configId)!;
        EquipmentManager.Instance.AddEquipment(piece, false);
        return piece;
    }

    [Fact]
    public void WearingAddsTheBaseExtraAndEnchantAttributesOnce()
    {
        var hero = NewHero();
        var piece = Owned(401);
        // The extra goes to Def and the enchantment to Hp, so each source shows in its own total:
        // Def 5 + 10 + 2 = 17 and Hp 1000 + 40 + 7 = 1047. A source counted twice would break one
        // of them.
        piece.AddProperty("Def", 2, 0);
        piece.AddEnchantProperty("Hp", 7);

        hero.WearEquipment(piece.id);

        // Level 1 gives Def 5 and Hp 1000.
        Assert.Equal((5 + 10 + 2, 1000L + 40 + 7), (hero.attribute.Def, hero.HpMax));
        Assert.True(piece.wearState);
        // GetEquipment answers with the zero-based slot, type 4 giving 3, and with -1 for a piece
        // that is not worn.
        Assert.Equal(3, hero.GetEquipment(piece.id));
    }

    [Fact]
    public void AnotherPieceOfTheSameTypeReplacesTheFirstAndItsNumbers()
    {
        var hero = NewHero();
        var first = Owned(401);
        var second = Owned(402);

        hero.WearEquipment(first.id);
        hero.WearEquipment(second.id);

        // The first helmet's Def 10 and Hp 40 must leave with it; if they stayed, this would read
        // 18 and 1040 instead of 8 and 1000.
        Assert.Equal((5 + 3, 1000L), (hero.attribute.Def, hero.HpMax));
        Assert.False(first.wearState);
        Assert.Equal(-1, hero.GetEquipment(first.id));
    }

    [Fact]
    public void TakingOffRestoresTheBareStats()
    {
        var hero = NewHero();
        var piece = Owned(401);
        hero.WearEquipment(piece.id);

        hero.TakeOffEquipment(piece.id);

        Assert.Equal((5, 1000L), (hero.attribute.Def, hero.HpMax));
        Assert.False(piece.wearState);
        Assert.Null(hero.Equipments[Helmet - 1]);
    }

    [Fact]
    public void APieceAboveTheHerosLevelIsRefused()
    {
        var hero = NewHero();
        var piece = Owned(403);

        hero.WearEquipment(piece.id);

        // A refusal shows only in the state: Def keeps its base of 5 and the piece has no slot.
        Assert.Equal((5, -1), (hero.attribute.Def, hero.GetEquipment(piece.id)));
    }

    [Theory]
    // piece type, piece level -> the level-1 hero may wear it
    [InlineData(ItemRule.ITEM_WEAPON, 1, true)]
    [InlineData(ItemRule.ITEM_NECKLACE, 0, true)]
    [InlineData(ItemRule.ITEM_RING, 2, false)]
    [InlineData(9, 0, false)]
    [InlineData(11, 0, false)]
    [InlineData(31, 0, false)]
    public void TheHeroWearsOnlyItsEightKindsUpToItsLevel(int type, int level, bool wears)
    {
        // IsCanWear is given no hero, so the level 1 hero it is judged against is created first.
        // Level 1 passes and level 2 does not, while types 9, 11 and 31 fail even at level 0.
        NewHero();
        var row = new EquipmentConfig
        {
            id = 480,
            Type = type,
            Level = level,
        };

        Assert.Equal(wears, new Equipment(1, row).IsCanWear);
    }

    [Theory]
    // attribute on the piece, the stat the tasks follow, its value once the piece (Def 3, the extra 4) is worn
    [InlineData("Def", TaskAttribute.Defense, 5 + 3 + 4)]
    [InlineData("Hp", TaskAttribute.HpMax, 1000 + 4)]
    [InlineData("UpperLimitAtk", TaskAttribute.UpperAtk, 10 + 4)]
    [InlineData("LowerLimitAtk", TaskAttribute.LowerAtk, 10 + 4)]
    [InlineData("FireDef", TaskAttribute.FireDef, 4)]
    [InlineData("WoodAtk", TaskAttribute.WoodAtk, 4)]
    public void WearingReportsEachStatItRaisesWithItsNewValue(string name, TaskAttribute stat, long value)
    {
        var hero = NewHero();
        Features.Tasks.TaskRows.Achievement(90401, TaskType.ATTRIBUTE, (int)stat, [0], [100000]);
        // The task is received before the piece is put on, so its progress follows the change.
        // Progress holds the whole stat and not the gain: for Def it reads 12, not 7.
        TaskManager.Instance.ReceiveTask(90401);
        var piece = Owned(402);
        piece.AddProperty(name, 4, 0);

        hero.WearEquipment(piece.id);

        Assert.Equal(value, TaskManager.Instance.GetTask(90401)!.progress[0]);
    }

    [Fact]
    public void TheEighthPieceWornCountsTheFullSetAndItsQualityOnce()
    {
        var hero = NewHero();
        hero.cachePlayerData!.Level = 10;
        Task[] sets =
        [
            Features.Tasks.TaskRows.Counting(90411, TaskOperation.WearEquipmentAll),
            Features.Tasks.TaskRows.Counting(90412, TaskOperation.WearEquipmentAllPurple),
            Features.Tasks.TaskRows.Counting(90413, TaskOperation.WearEquipmentAllGold),
        ];
        for (var type = 1; type <= 8; type++)
        {
            ConfigPool.Instance.UpdateConfig(
                new EquipmentConfig
                {
                    id = 410 + type,
                    Type = type,
                    Quality = ItemRule.ITEM_QUALITY_PURPLE,
                }
            );
            hero.WearEquipment(Owned(410 + type).id);
            // Checked after every piece, so a count that came at the seventh or came twice at the
            // eighth would fail. The gold set stays at 0 because all eight pieces are purple.
            Assert.Equal(type == 8 ? [1, 1, 0] : [0, 0, 0], sets.Select(task => task.progress[0]));
        }
    }

    [Fact]
    public void AnAtkEntryRaisesBothAttackLimits()
    {
        var hero = NewHero();

        hero.UpdateEuipmentAttribute("Atk", 7, true);
        hero.UpdateEuipmentAttribute("UpperLimitAtk", 3, true);
        // A name that matches no attribute is ignored. Only the first two calls count: both limits
        // rise from 10 to 17, then the upper one alone to 20.
        hero.UpdateEuipmentAttribute("Unknown", 99, true);

        Assert.Equal((10 + 7, 10 + 7 + 3), (hero.attribute.LowerLimitAtk, hero.attribute.UpperLimitAtk));
    }

    [Fact]
    public void EnchantingAWornPieceReplacesItsOldValueOnTheHero()
    {
        var hero = NewHero();
        var piece = Owned(402);
        piece.AddEnchantProperty("Def", 4);
        hero.WearEquipment(piece.id);

        EquipmentManager.Instance.EnchantEquipment(piece, ["Def"], [9, 9]);

        // The old enchantment of 4 has to be taken off the hero before the new 9 is added: 17,
        // where stacking them would give 21.
        Assert.Equal(5 + 3 + 9, hero.attribute.Def);
    }

    [Fact]
    public void SellingPaysTheHeroAndTheTotalNeverWraps()
    {
        var hero = NewHero();
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = 404,
                Type = Helmet,
                Sale = int.MaxValue,
            }
        );
        var pieces = new System.Collections.Generic.List<long> { Owned(404).id, Owned(404).id };

        Assert.True(EquipmentManager.Instance.SellEquipment(pieces));

        // Two pieces at int.MaxValue each add up to 4,294,967,294, which a 32-bit sum would wrap
        // to -2. The hero's gold stops at GlodMax instead.
        Assert.Equal(GlobalData.GlodMax, hero.Gold);
        Assert.Null(EquipmentManager.Instance.GetEquitment(pieces[0]));
    }

    [Fact]
    public void ASaleWithAPieceNotHeldPaysAndRemovesNothing()
    {
        var hero = NewHero();
        ConfigPool.Instance.UpdateConfig(
            new EquipmentConfig
            {
                id = 404,
                Type = Helmet,
                Sale = 50,
            }
        );
        var held = Owned(404).id;

        // The held piece comes first in the list, so a sale that paid as it went would have added
        // 50 before meeting the unknown id. Gold still at 300 shows that one missing id stops the
        // whole sale.
        Assert.False(EquipmentManager.Instance.SellEquipment([held, 987654]));

        Assert.Equal(300, hero.Gold);
        Assert.NotNull(EquipmentManager.Instance.GetEquitment(held));
    }
}
