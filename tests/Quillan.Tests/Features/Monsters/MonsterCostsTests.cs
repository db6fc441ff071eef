/*
 * Checks what MonsterCosts takes from the bag and the purse when a monster is unlocked, upgraded
 * or fed, and that a refused payment takes nothing. The constructor sets up the account, the
 * player and the locked monster records in that order on the shipped tables. Tests put stacks
 * straight into the bag with Stack, make one payment, then compare the outcome with what is left.
 * Feeding takes two calls: Feed raises the experience and reports where it stopped, and
 * FeedingStacks.Consume uses that report to settle the stacks.
 */
using System.Collections.Generic;
using System.Linq;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Features.Monsters;

/// <summary>Unlocking, upgrading and feeding the cave wolf on the shipped tables: ten own souls and five generic ones to unlock.</summary>
public class MonsterCostsTests : PackedTablesTest
{
    const int Wolf = 1;
    const int WolfSoul = 20011;
    const int NormalSoul = 20001;

    public MonsterCostsTests()
    {
        ModuleCenter.Initialize();
        PVPDataManager.GetSingleton();
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "me", UserId = "u1" };
        Player.Create()!.OnInitPlayerConfig();
        HomeManager.Instance.AddMonster();
    }

    static ItemManager Items => ItemManager.Instance;

    static MonsterInfo WolfRecord => HomeManager.Instance.GetChooseMonsterInfo(Wolf)!;

    /// <summary>
    /// Counts across the item's stacks but leaves out locked ones, so it shows what could be spent
    /// and not all that is owned.
    /// </summary>
    static int Held(int item) => Items.GetConfigItemCount(item);

    /// <summary>
    /// Adds a stack of its own instead of topping up an existing one, so repeated calls for one
    /// item give several stacks.
    /// </summary>
    static ItemProp Stack(int item, int count)
    {
        var stack = Items.CreateItem(item, count)!;
        stack.count = count;
        Items.ItemList.Add(stack);
        return stack;
    }

    /// <summary>
    /// With 6 own and 9 generic souls, 4 generic ones stand in for the missing own and 5 pay the
    /// second price, leaving none. SoulsShort means the first price fails once the second is set
    /// aside; SecondItemShort means own souls suffice but the generic ones do not.
    /// </summary>
    [Theory]
    // own souls, generic souls -> outcome, own and generic souls left
    [InlineData(10, 9, MonsterPayment.Paid, 0, 4)]
    [InlineData(14, 5, MonsterPayment.Paid, 4, 0)]
    [InlineData(6, 9, MonsterPayment.Paid, 0, 0)]
    // The second price is paid in generic souls too: eight cannot stand in for four own souls and pay five more.
    [InlineData(6, 8, MonsterPayment.SoulsShort, 6, 8)]
    [InlineData(10, 4, MonsterPayment.SecondItemShort, 10, 4)]
    [InlineData(0, 15, MonsterPayment.Paid, 0, 0)]
    [InlineData(0, 14, MonsterPayment.SoulsShort, 0, 14)]
    public void AnUnlockTakesOwnSoulsFirstAndGenericOnesForTheRestOrNothingAtAll(
        int own,
        int generic,
        MonsterPayment expected,
        int ownLeft,
        int genericLeft
    )
    {
        Stack(WolfSoul, own);
        Stack(NormalSoul, generic);

        var paid = MonsterCosts.Unlock(WolfRecord, Pool.GetConfig<DominateConfig>(Wolf)!);

        Assert.Equal((expected, ownLeft, genericLeft), (paid, Held(WolfSoul), Held(NormalSoul)));
        Assert.Equal(paid == MonsterPayment.Paid, WolfRecord.lockState);
        Assert.Equal(paid == MonsterPayment.Paid ? 1 : 0, WolfRecord.monsterLevel);
    }

    [Fact]
    public void APriceLargerThanAStackIsTakenAcrossStacksAndALockedStackIsNeitherCountedNorSpent()
    {
        // Stacks of at most four: twelve own souls in four stacks, one of them locked.
        Pool.GetConfig<ItemConfig>(WolfSoul)!.Number = 4;
        foreach (var count in new[] { 4, 4, 3 })
            Stack(WolfSoul, count);
        var locked = Stack(WolfSoul, 4);
        // On an item lockState true means locked, the opposite of its meaning on a monster.
        locked.lockState = true;
        Stack(NormalSoul, 5);

        Assert.Equal(MonsterPayment.Paid, MonsterCosts.Unlock(WolfRecord, Pool.GetConfig<DominateConfig>(Wolf)!));

        // The open stacks hold 4 + 4 + 3 = 11 and the price is 10, so 1 is left. The locked 4
        // appear neither in this count nor in the payment.
        Assert.Equal(1, Held(WolfSoul));
        Assert.Contains(locked, Items.ItemList);
        Assert.Equal(4, locked.count);
    }

    [Theory]
    // currency of the level row, gold and diamonds held -> outcome
    [InlineData(1, 499, 0, MonsterPayment.GoldShort)]
    [InlineData(2, 10_000, 499, MonsterPayment.DiamondsShort)]
    [InlineData(3, 10_000, 10_000, MonsterPayment.NoCurrency)]
    [InlineData(1, 500, 0, MonsterPayment.Paid)]
    [InlineData(2, 0, 500, MonsterPayment.Paid)]
    public void AnUpgradeIsRefusedWithoutItsCurrencyAndChangesNothing(int currency, int gold, int diamonds, MonsterPayment expected)
    {
        HomeManager.Instance.UnlockMonster(Wolf);
        var hero = GameApp.player!;
        // Whatever the new player starts with is spent first, so the hero holds exactly the
        // amounts of the case.
        hero.UseGold(hero.Gold, eChannelType.UpMonster);
        hero.UseCP(hero.CP, eChannelType.UpMonster);
        hero.ChangeGold(gold, eChannelType.Email);
        hero.ChangeCP(diamonds, eChannelType.Email);
        // The bag gets one generic soul and no own one, so a paid upgrade has to use the generic
        // soul and report it through paidGeneric.
        Stack(NormalSoul, 1);
        var level = new DominateDataConfig
        {
            id = 1001,
            Exp = 100,
            Cost1 = WolfSoul,
            CostNum1 = 1,
            Cost2 = currency,
            CostNum2 = 500,
        };

        var paid = MonsterCosts.Upgrade(WolfRecord, level, out var paidGeneric);

        Assert.Equal(expected, paid);
        var done = paid == MonsterPayment.Paid;
        // A refusal leaves the level at 1 and paidGeneric false, even though a generic soul was at
        // hand.
        Assert.Equal((done ? 2 : 1, done), (WolfRecord.monsterLevel, paidGeneric));
        Assert.Equal(
            (done ? 0 : 1, gold - (done && currency == 1 ? 500 : 0), diamonds - (done && currency == 2 ? 500 : 0)),
            (Held(NormalSoul), hero.Gold, hero.CP)
        );
    }

    [Fact]
    public void AnUpgradeShortOfSoulsTakesNeitherSoulsNorGold()
    {
        HomeManager.Instance.UnlockMonster(Wolf);
        GameApp.player!.ChangeGold(1000, eChannelType.Email);
        var gold = GameApp.player!.Gold;
        // Row 1001 is monster 1 at level 1: the id is the monster's id times 1000 plus the level.
        var level = Pool.GetConfig<DominateDataConfig>(1001)!;

        Assert.Equal(MonsterPayment.SoulsShort, MonsterCosts.Upgrade(WolfRecord, level, out _));
        Assert.Equal((1, gold), (WolfRecord.monsterLevel, GameApp.player!.Gold));
    }

    /// <summary>
    /// Columns: the stacks, experience held, need, experience after, index of the stack where
    /// feeding stopped, units of it left over, and the counts left in the bag. A stack is written
    /// as quality, then one or more effect values, then count; a unit is worth the sum of its
    /// effect values.
    /// </summary>
    public static TheoryData<int[][], int, int, int, int, int, int[]> Feedings =>
        new()
        {
            // The 30 and 50 of ten-point units 60 short: the first stack used up, two units of the second come back.
            {
                [
                    [1, 10, 3],
                    [2, 10, 5],
                ],
                40,
                100,
                100,
                1,
                2,
                [2]
            },
            // Landing exactly on the need uses every stack and gives nothing back.
            {
                [
                    [1, 10, 3],
                    [2, 10, 3],
                ],
                40,
                100,
                100,
                1,
                0,
                []
            },
            // Fewer than needed: everything is eaten and the bar stays short.
            {
                [
                    [1, 10, 2],
                ],
                0,
                100,
                20,
                0,
                0,
                []
            },
            // Units worth 4 + 6: of five, three fill the 30 missing and two come back (not 20 / 4 = 5).
            {
                [
                    [1, 4, 6, 5],
                ],
                70,
                100,
                100,
                0,
                2,
                [2]
            },
            // The lowest quality is fed first, whatever the order chosen; a part of a unit past the need is eaten.
            {
                [
                    [3, 50, 2],
                    [1, 10, 4],
                ],
                0,
                100,
                100,
                1,
                0,
                []
            },
            {
                [
                    [3, 50, 3],
                    [1, 10, 4],
                ],
                0,
                100,
                100,
                1,
                1,
                [1]
            },
        };

    /// <summary>
    /// In the last case the four 10-point units go first and give 40, then two of the 50-point
    /// units cover the missing 60. One unit comes back, and the stop index is 1 although that stack
    /// was chosen first, so the index follows the order of quality.
    /// </summary>
    [Theory]
    [MemberData(nameof(Feedings))]
    public void FeedingFillsTheBarUpToItsNeedAndGivesBackTheWholeUnitsNotNeeded(
        int[][] stacks,
        int start,
        int need,
        int expectedExp,
        int stoppedAt,
        int unitsLeft,
        int[] bagAfter
    )
    {
        HomeManager.Instance.UnlockMonster(Wolf);
        WolfRecord.monsterExp = start;
        // The wolf is at level 1 after unlocking, so this is the row its need is read from.
        Pool.GetConfig<DominateDataConfig>(1001)!.Exp = need;
        var chosen = new List<ItemProp>();
        for (var i = 0; i < stacks.Length; i++)
        {
            var row = new ItemConfig
            {
                id = 39000 + i,
                Type = YuyaoPage.FoodType,
                Quality = stacks[i][0],
                Number = 99,
                EffectValue = stacks[i][1..^1],
            };
            Pool.UpdateConfig(row);
            var stack = Stack(row.id, stacks[i][^1]);
            // Puts the stack on the feeding page, as if the player had picked it; the last
            // assertion checks that the page is empty again afterwards.
            stack.SetItemPosition(ItemBase.OnYuyaoPage);
            chosen.Add(stack);
        }

        var fed = MonsterCosts.Feed(chosen, WolfRecord);
        FeedingStacks.Consume(chosen, fed);

        Assert.Equal((expectedExp, stoppedAt, unitsLeft), (WolfRecord.monsterExp, fed.ItemNum, fed.CostNum));
        // The filter keeps to the food rows made above, so other items in the bag do not disturb
        // the comparison.
        Assert.Equal(bagAfter, Items.ItemList.Where(s => s.configID >= 39000).Select(s => s.count).ToArray());
        Assert.Empty(Items.YuyaoPageList);
    }
}
