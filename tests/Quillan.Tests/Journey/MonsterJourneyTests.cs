using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's first monster by pointer alone, on the shipped tables and screens: from the hub's Tame button the cave wolf
/// is unlocked with its own souls made up by generic ones, fed until its bar is full with the units not needed coming back,
/// upgraded, and given a piece of gear in the battle view; after a restart the collection shows it all again.
/// </summary>
public sealed class MonsterJourneyTests : HubTest
{
    const string WindowPath = "UIRoot/UIWin/MonsterWindow/";
    const string InfoPath = WindowPath + MonsterWindow.InfoPath + "/";
    const string PagePath = WindowPath + MonsterWindow.PagePath + "/";
    const int Wolf = 1;
    const int WolfSoul = 20011;
    const int NormalSoul = 20001;
    const int Jerky = 10121;
    const int Crown = 24011;

    MonsterWindow Collection => Windows.GetWindow<MonsterWindow>(WindowID.MonsterWindow)!;

    SetWindow Dialogue => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    static int Held(int item) => ItemManager.Instance.GetConfigItemCount(item);

    static MonsterInfo WolfRecord => HomeManager.Instance.GetChooseMonsterInfo(Wolf)!;

    static void Stock(int item, int count) =>
        Assert.True(ItemManager.Instance.AddItem(ItemManager.Instance.CreateItem(item)!, count, false, eChannelType.Email));

    void ConfirmDialog()
    {
        var panel = Dialogue.Node.Child("Mission/Content0" + (int)Dialogue.curSetType);
        Host.Tap(panel.Find("GreenButton/Button") ?? panel.Child("YellowButton/Button"));
        Host.RunFor(0.2f);
    }

    void OpenCollectionAndChooseTheWolf()
    {
        OpenHub();
        Tap("Bottom/Menu/Monster");
        Assert.True(Collection.Active);
        Host.Tap(Collection.monsterItemList[Wolf - 1].Node);
        Assert.Same(WolfRecord, Collection.curMonster);
    }

    BagItem PageSlot(int configId) =>
        Collection.yuyaoPage.Slots.First(s => s.Node.ActiveInHierarchy && ConfigIdOf(s.curItemBase) == configId);

    static int ConfigIdOf(ItemBase? thing) =>
        thing switch
        {
            ItemProp stack => stack.configID,
            Equipment piece => piece.configID,
            _ => 0,
        };

    [Fact]
    public void From_the_hub_a_player_unlocks_feeds_upgrades_and_equips_a_monster_and_finds_it_so_after_a_restart()
    {
        var hero = ReturningHero(12);
        hero.ChangeGold(5000, eChannelType.Email);
        Stock(WolfSoul, 6);
        Stock(NormalSoul, 10);
        Stock(Jerky, 12);
        Assert.True(EquipmentManager.Instance.AddEquipment(EquipmentManager.Instance.CreateEquitment(Crown)!, false));
        OpenCollectionAndChooseTheWolf();
        Assert.False(WolfRecord.lockState);
        // The second price shows the generic soul's own picture.
        Assert.Equal("ui_settings_soul_01", Collection.Node.Get<Image>(MonsterWindow.InfoPath + "/Info/Cost/Cost03").Sprite?.Name);

        // Ten own souls are asked: the six held and four generic ones, then five generic souls as the second price.
        Host.Tap(InfoPath + "Button");
        ConfirmDialog();
        Assert.Equal((true, 1), (WolfRecord.lockState, WolfRecord.monsterLevel));
        Assert.Equal((0, 1), (Held(WolfSoul), Held(NormalSoul)));
        // The new monster is announced; its pop-up is closed as a player would.
        var announced = Windows.GetWindow(WindowID.PartnerGetWindow)!;
        Assert.True(announced.Active);
        Host.Tap(announced.Node.FindAllInChildren<Button>().First(b => b.Node.Parent?.Name == "yellowBtn").Node);
        Assert.False(announced.Active);
        Host.RunFor(0.2f);
        Assert.False(Collection.Node.Child(MonsterWindow.PagePath + "/Mask").Active);

        // Twelve jerky worth 10 each fill the first level's 100: two come back to the bag.
        Host.Tap(PageSlot(Jerky).Node);
        Host.Tap(PagePath + "LvEpgrade_Button");
        Assert.Equal(100, WolfRecord.monsterExp);
        Assert.Equal(2, Held(Jerky));
        Assert.Equal("100/100", Collection.Node.Get<Label>(MonsterWindow.InfoPath + "/Info/EXPNum").Text);

        // A full bar opens the upgrade: one soul (the last generic one) and 500 gold.
        var gold = hero.Gold;
        Host.Tap(InfoPath + "Button");
        ConfirmDialog();
        Assert.Equal((2, 0), (WolfRecord.monsterLevel, WolfRecord.monsterExp));
        Assert.Equal((gold - 500, 0), (hero.Gold, Held(NormalSoul)));

        // The battle view lists the crown; tapped and put on, it is worn and named by the arena record.
        Host.Tap(InfoPath + "btnData");
        Host.Tap(PageSlot(Crown).Node);
        Host.Tap(PagePath + "LvEpgrade_Button");
        var crown = EquipmentManager.Instance.GetConfigEquitment(Crown)!;
        Assert.True(crown.wearState);
        Assert.Equal(crown.id, PVPDataManager.Instance.GetMonsterEquipData(Wolf)!.EquipId1);
        Assert.True(Collection.Node.Child(MonsterWindow.InfoPath + "/Equip/PropItem").ActiveInHierarchy);

        PlayerManager.Instance.SaveAllData();
        RestartTheGame();
        OpenCollectionAndChooseTheWolf();
        Assert.Equal((true, 2), (WolfRecord.lockState, WolfRecord.monsterLevel));
        Assert.Equal(2, Held(Jerky));
        Host.Tap(InfoPath + "btnData");
        Assert.True(Collection.Node.Child(MonsterWindow.InfoPath + "/Equip/PropItem").ActiveInHierarchy);
        Assert.DoesNotContain(Collection.yuyaoPage.Slots, s => s.Node.ActiveInHierarchy && ConfigIdOf(s.curItemBase) == Crown);
    }

    // The game closed and started again on the same data folder: screens, texts and tables, then the saved stores.
    void RestartTheGame()
    {
        Restart();
        Assets.Mount(new FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        NetManager.Servers = Server.Servers;
        _ = NetManager.Instance;
        _ = WindowManager.Instance;
        Host.Step();
        LoadTables();
        Debuger.language = eLanguage.English;
        ModuleCenter.Initialize();
        PVPDataManager.GetSingleton();
        Player.Create();
    }
}
