/*
 * Checks how VIP growth leads to a level, what the level grants, and how payments and gifts are
 * recorded. The constructor loads four levels, with ids 1, 2, 3 and 7 and thresholds 10, 30, 60
 * and 500, on which all expected values rest. Most tests set VipGrowth directly and ask the
 * manager; the payment test goes through RechargeSave and reads the result after a restart.
 */
using System.IO;
using Quillan;

namespace Quillan.Tests.Features.Recharge;

public class VipLevelTests : HostedTest
{
    public VipLevelTests()
    {
        Debuger.EnableLog = true;
        Directory.CreateDirectory(DataFolder);
        // Loaded out of order on purpose: levels follow the ids, not the table's order.
        Level(2, 30, signIn: 2, unlock: [1, 6, 8]);
        Level(1, 10, signIn: 1, unlock: [1]);
        Level(3, 60, signIn: 2, unlock: [1, 2, 6, 7, 8, 9]);
        Level(7, 500, signIn: 3, unlock: [1, 2, 3, 6, 7, 8, 9]);
    }

    static ReChargeManager Manager => ReChargeManager.Instance;

    /// <summary>
    /// The bonuses are derived from the id, so a result shows which level it came from: level 3
    /// gives 30 experience, 300 gold and a discount value of 850.
    /// </summary>
    static void Level(int id, int growth, int signIn, int[] unlock) =>
        ConfigPool.Instance.UpdateConfig(
            new VipConfig
            {
                id = id,
                Growth = growth,
                SignInUP = signIn,
                ExtraExp = id * 10,
                ExtraGold = id * 100,
                ShopDiscount = 1000 - id * 50,
                Unlock = unlock,
            }
        );

    /// <summary>
    /// A threshold counts as reached when it is equalled: 29 is level 1 and 30 is level 2. The ids
    /// jump from 3 to 7, so the level is a row's id and not a count of rows passed.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(499, 3)]
    [InlineData(500, 7)]
    [InlineData(int.MaxValue, 7)]
    public void GrowthReachesTheLastLevelWhoseThresholdItMeets(int growth, int level)
    {
        Assert.Equal(level, Manager.GetVIPLV(growth));
        Manager.curRechargeData!.VipGrowth = growth;
        // Level 0 has no row, so the current level is null there.
        Assert.Equal(level == 0 ? null : level, Manager.GetCurVIP()?.id);
    }

    /// <summary>
    /// Functions answer 1 or 0 according to the level's Unlock list, while amounts come from the
    /// level's own columns and are not summed: at 60 growth the extra experience is 30, not 10 + 20
    /// + 30.
    /// </summary>
    [Theory]
    [InlineData(0, eVipAddType.Ware6, 0)]
    [InlineData(9, eVipAddType.ExtraEXP, 0)]
    [InlineData(10, eVipAddType.Ware6, 1)]
    [InlineData(10, eVipAddType.Bag5, 0)]
    [InlineData(30, eVipAddType.Bag5, 1)]
    [InlineData(30, eVipAddType.AutoHeal, 1)]
    [InlineData(30, eVipAddType.Bag6, 0)]
    [InlineData(60, eVipAddType.Ware7, 1)]
    [InlineData(60, eVipAddType.Ware8, 0)]
    [InlineData(60, eVipAddType.OfflineAddRatio, 0)]
    [InlineData(500, eVipAddType.OfflineAddRatio, 1000)]
    [InlineData(60, eVipAddType.ExtraEXP, 30)]
    [InlineData(60, eVipAddType.ExtraMoney, 300)]
    [InlineData(500, eVipAddType.SignInUP, 3)]
    [InlineData(30, eVipAddType.ShopDiscount, 900)]
    public void BonusIsTheCurrentLevelsOwn(int growth, eVipAddType type, int bonus)
    {
        Manager.curRechargeData!.VipGrowth = growth;
        Assert.Equal(bonus, Manager.GetVIPAdd(type));
    }

    [Fact]
    public void NoRecordGivesNoLevelAndNoBonus()
    {
        Manager.curRechargeData = null;
        Assert.Null(Manager.GetCurVIP());
        Assert.Equal(0, Manager.GetVIPAdd(eVipAddType.ExtraMoney));
    }

    /// <summary>
    /// The search does not depend on the player's growth. Ware6 is in all four lists and gives the
    /// lowest id, 1; Ware10 is in none and gives NoVipLevel.
    /// </summary>
    [Theory]
    [InlineData(eVipAddType.Ware6, 1)]
    [InlineData(eVipAddType.AutoHeal, 2)]
    [InlineData(eVipAddType.TowerSweep, 3)]
    [InlineData(eVipAddType.Ware8, 7)]
    [InlineData(eVipAddType.Ware10, ReChargeManager.NoVipLevel)]
    public void FunctionOpensAtTheLowestLevelThatUnlocksIt(eVipAddType type, int level) => Assert.Equal(level, Manager.GetVIPFunOpen(type));

    [Fact]
    public void PaymentsRaiseTheGrowthAndAnnounceANewLevel()
    {
        var raised = 0;
        EventDispatcher.AddObserver(
            this,
            ReChargeManager.OnDiamondUpdate,
            _ =>
            {
                raised++;
                return true;
            }
        );

        // Growth is price times multiple: 6 x 1 = 6 stays below the first threshold and announces
        // nothing, then 6 x 2 = 12 brings it to 18 and level 1.
        Manager.RechargeSave(6, 60, "k1", "store", true, 1);
        Assert.Equal((6, 0), (Manager.curRechargeData!.VipGrowth, raised));
        Manager.RechargeSave(6, 60, "k2", "store", true, 2);
        Assert.Equal((18, 1), (Manager.curRechargeData.VipGrowth, raised));
        Manager.RechargeSave(30, 300, "k3", "GMSendMail", false, 3);
        Manager.RechargeSave(648, 6480, "k4", "store", true, 1);

        Restart();
        var data = ReChargeManager.Instance.curRechargeData!;
        Assert.Equal(48, data.VipGrowth);
        // The payment recorded with false is left out of both totals: 60 + 60 + 6480 = 6600 and 6
        // + 6 + 648 = 660. Its receipt id and its payment entry are still kept.
        Assert.Equal((6600L, 660L), (data.TotalAmount, data.TotalPrice));
        Assert.Equal(["store", "store", "GMSendMail", "store"], data.ReceiptIds);
        Assert.Equal(3, data.Payments["k3"].Multiple);
    }

    [Fact]
    public void FirstPurchasesAndVipGiftsAreMarkedOnce()
    {
        Assert.True(Manager.IshasFirstCharge());
        // The first save fills in entries 1 to 6; 9 lies outside them and is ignored instead of
        // being added.
        Manager.SaveFirstCharge(4);
        Manager.SaveFirstCharge(9);
        Assert.Equal([1, 2, 3, 4, 5, 6], Manager.curRechargeData!.FirstCharge.Keys);
        Assert.True(Manager.IsHadFirstCharge(4));
        Assert.False(Manager.IsHadFirstCharge(9));
        Assert.False(Manager.IshasFirstCharge());

        // One gift taken creates entries for ten levels, with the others still marked as not
        // received.
        Manager.VIPGiftGet(7);
        Assert.True(Manager.IsVIPGiftReceive(7));
        Assert.False(Manager.IsVIPGiftReceive(1));
        Assert.Equal(10, Manager.curRechargeData.VipGift.Count);
    }
}
