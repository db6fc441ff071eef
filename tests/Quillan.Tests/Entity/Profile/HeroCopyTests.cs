using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Tests.Hero;

namespace Quillan.Tests.Profile;

/// <summary>The profile writer and the hero's copy of the profile stay on one record.</summary>
public class HeroCopyTests : HeroTest
{
    static JsonObject Written() => (JsonObject)LocalArchive.ReadJson(GlobalData.PlayerManagerFile)!["Player"]![0]!;

    [Fact]
    public void TheWriterAdoptsTheHerosCopyAndKeepsTheAccountRecordId()
    {
        Manager.curPlayerData!.UserAccount = "me";
        Manager.curPlayerData.UserDataBaseId = "db7";
        var hero = NewHero();
        hero.ChangeGold(50, eChannelType.Email);
        Assert.Same(hero.cachePlayerData, Manager.curPlayerData);
        Assert.Equal((350, "db7"), ((int)Written()["Gold"]!, (string?)Written()["UserDataBaseId"]));
    }

    [Fact]
    public void AReloadedProfileReplacesTheOldHerosCopy()
    {
        var hero = NewHero();
        LocalArchive.Write(
            GlobalData.PlayerManagerFile,
            """{"PlayerId":1,"Player":[{"ID":1,"Level":1,"Name":"5001","Exp":0,"Gold":4321,"CP":9,"BagUnlockStatus":"1;1;1"}]}"""
        );
        Manager.ReloadAllData(false);
        Manager.WriteData(false);
        Assert.Equal(4321, (int)Written()["Gold"]!);
        Assert.Equal(4321, hero.cachePlayerData!.Gold);
    }

    [Fact]
    public void AfterEverythingIsDeletedNothingIsWrittenUntilTheNextLoad()
    {
        NewHero();
        Manager.DeleteAllData();
        Assert.Null(GameApp.player!.cachePlayerData);
        Manager.WriteData(false);
        Manager.SaveLastTimeSpan(60);
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerManagerFile));
    }

    [Fact]
    public void AGameResetKeepsTheDiamondsInTheRechargeRecord()
    {
        var hero = NewHero();
        hero.ChangeCP(480, eChannelType.Email);
        ReChargeManager.Instance.SaveRechargeData();
        Manager.ResetGameData();
        Assert.Equal(500, Manager.curPlayerData!.CP);
        Assert.True(Manager.IsNewPlayer);
    }

    [Theory]
    [InlineData(3, 5, 5, true)]
    [InlineData(3, 3, 0, false)]
    [InlineData(0, 1, 1, false)]
    public void AProfileOfAnotherServerStartsAgainStampedWithTheChosenOne(int saved, int chosen, int written, bool renewed)
    {
        GameSettings.Current = GameSettings.Current with { ConnectRelease = true };
        GlobalData.SetServer(chosen);
        var hero = NewHero();
        hero.ChangeGold(77, eChannelType.Email);
        Manager.curPlayerData!.ServerID = saved;
        Manager.CheckServerData();
        Assert.Equal(written, (int)Written()["ServerID"]!);
        Assert.Equal(renewed ? 300 : 377, (int)Written()["Gold"]!);
    }

    [Fact]
    public void LeavingARunCommitsAtFullStrengthAndKeepsTheRunCopiesUntilDeleted()
    {
        var hero = NewHero();
        Manager.InMapScene = true;
        Manager.IsNewPlayer = true;
        hero.Hp = 1;
        hero.Mp = 0;
        hero.ChangeGold(5, eChannelType.KillMonster);
        hero.WalkCount = 7;
        Manager.SaveAllData();
        Assert.False(Manager.InMapScene || Manager.IsNewPlayer);
        Assert.Equal(0, hero.WalkCount);
        Assert.Equal((hero.HpMax, hero.MpMax), (hero.Hp, (long)hero.Mp));
        Assert.Equal(305, (int)Written()["Gold"]!);
        Assert.NotNull(LocalArchive.ReadJson(GlobalData.PlayerTemporaryManagerFile));
        Manager.DeleteAllTemporaryData();
        Assert.Null(LocalArchive.ReadJson(GlobalData.PlayerTemporaryManagerFile));
    }

    [Fact]
    public void TheUnderworldsCommitNeitherRefillsNorWritesTheArena()
    {
        var hero = NewHero();
        Manager.InMapScene = true;
        hero.Hp = 1;
        LocalArchive.DeleteFile(GlobalData.PlayerPVPFile);
        Manager.YouMingSaveAllData();
        Assert.False(Manager.InMapScene);
        Assert.Equal(1, hero.Hp);
        Assert.Null(LocalArchive.ReadValidateJson(GlobalData.PlayerPVPFile));
    }

    [Fact]
    public void ARunResumesFromItsCopiesAndADeathFallsBackToTheLastCommit()
    {
        var hero = NewHero();
        Manager.SaveAllData();
        Manager.InMapScene = true;
        hero.ChangeGold(40, eChannelType.KillMonster);
        Manager.SaveAllTemporaryData();
        Assert.Equal(300, (int)Written()["Gold"]!);

        Manager.ReloadAllTemporaryData();
        Assert.Equal((340, 340), (Manager.curPlayerData!.Gold, hero.cachePlayerData!.Gold));

        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Assert.Equal((300, 300), (Manager.curPlayerData!.Gold, hero.cachePlayerData!.Gold));

        // With the run copies gone, a resume reads the permanent profile.
        Manager.ReloadAllTemporaryData();
        Assert.Equal(300, Manager.curPlayerData!.Gold);
    }

    /// <summary>A hero with 100 saved diamonds enters a run and finds 30 more there; returns the saved balance.</summary>
    static (Player Hero, int SavedDiamonds) EnterRunHoldingFoundDiamonds()
    {
        var hero = NewHero();
        hero.ChangeCP(100, eChannelType.Email);
        var saved = hero.CP;
        Manager.SaveAllData();
        Manager.InMapScene = true;
        hero.ChangeCP(30, eChannelType.KillMonster);
        return (hero, saved);
    }

    [Fact]
    public void DiamondsPaidInARunStayPaidWhenTheRunIsGivenUp()
    {
        var (hero, before) = EnterRunHoldingFoundDiamonds();
        hero.ChangeGold(40, eChannelType.KillMonster);

        // What the run found pays first, since it goes with the run anyway; the rest comes off the saved diamonds at once.
        Assert.True(hero.UseCP(20, eChannelType.ShopBuy));
        Assert.Equal(before, (int)Written()["CP"]!);
        Assert.True(hero.UseCP(ResurgenceWindow.RevivePrice, eChannelType.Reborn));
        var left = before + 30 - 20 - ResurgenceWindow.RevivePrice;
        Assert.Equal((left, left), ((int)Written()["CP"]!, ReChargeManager.Instance.curRechargeData!.LeftCp));

        // Given up: the run's gold and finds are gone, the price stays paid, and a game reset keeps no more than that either.
        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Assert.Equal((300, left), (hero.Gold, hero.CP));
        Manager.ResetGameData();
        Assert.Equal(left, Manager.curPlayerData!.CP);
    }

    [Fact]
    public void DiamondsAndGoldBoughtInARunStayWhenTheRunIsGivenUp()
    {
        var (hero, before) = EnterRunHoldingFoundDiamonds();
        var savedGold = hero.Gold;
        hero.ChangeGold(40, eChannelType.KillMonster);

        // A top-up from the run's shop is kept at once; the run's own find is not.
        hero.ChangeCP(60, eChannelType.Recharge);
        Assert.Equal(before + 60, (int)Written()["CP"]!);
        // A spend after it takes the run's find first and then the rest from the saved diamonds.
        Assert.True(hero.UseCP(50, eChannelType.ShopBuy));
        var left = before + 60 - 20;
        Assert.Equal(left, (int)Written()["CP"]!);
        // A card's gold is kept the same way; gold spent in the run comes back with the run, as the run's own gold goes.
        hero.ChangeGold(5000, eChannelType.Recharge);
        Assert.True(hero.UseGold(100, eChannelType.ShopBuy));
        Assert.Equal(savedGold + 5000, (int)Written()["Gold"]!);

        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Assert.Equal((left, savedGold + 5000), (hero.CP, hero.Gold));
    }

    // Given up, the permanent copies are all that is left; ended well, the run's own copies are committed over them: either
    // way the purchase is held once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoldAndItemsThatComeWithAPurchaseInARunStayOnceHoweverTheRunEnds(bool givenUp)
    {
        const int potion = 10013;
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = potion,
                Quality = 1,
                Type = 1,
                Number = 2,
            }
        );
        var (hero, _) = EnterRunHoldingFoundDiamonds();
        hero.ChangeGold(40, eChannelType.KillMonster);
        var held = ItemManager.Instance.GetConfigItemCount(potion);

        // A gift package's gold and its reward of five potions, stacks of two at most; the run's own gold is not kept.
        hero.ChangeGold(5000, eChannelType.Recharge);
        Assert.True(ChargeReward.Give(hero, [GetPropWindow.KindItem, potion, 5], eChannelType.Recharge));
        Assert.Equal(300 + 5000, (int)Written()["Gold"]!);

        if (!givenUp)
            Manager.SaveAllData();
        Manager.ReloadAllData(true);
        Manager.DeleteAllTemporaryData();
        Assert.Equal(300 + 5000 + (givenUp ? 0 : 40), hero.Gold);
        Assert.Equal(held + 5, ItemManager.Instance.GetConfigItemCount(potion));
        Assert.All(ItemManager.Instance.ItemList, stack => Assert.InRange(stack.count, 1, stack.configID == potion ? 2 : int.MaxValue));
        Assert.Equal(ItemManager.Instance.ItemList.Count, ItemManager.Instance.ItemList.Select(stack => stack.id).Distinct().Count());
    }
}
