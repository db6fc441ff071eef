using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Skills;

/// <summary>The skill window on the shipped tables and screens, driven by the pointer.</summary>
public sealed class SkillWindowTests : NetTest
{
    const string WindowPath = "UIRoot/UIWin/SkillWindow/";
    const string UpgradeButton = WindowPath + "Top/SkillInfo/Button";
    const int SunderBlow = 1;
    const int SunderBlowTwo = 2;
    const int SunderBlowTop = 10;
    const int Regen = 27;

    public SkillWindowTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        GlobalData.SetAgreeState(1);
    }

    SkillWindow Screen => Windows.GetWindow<SkillWindow>(WindowID.SkillWindow)!;

    static Player NewHero()
    {
        var hero = Player.Create()!;
        hero.OnInitPlayerConfig();
        return hero;
    }

    static int Points => SkillWindow.SkillPoints();

    static void GivePoints(int count)
    {
        var stack = ItemManager.Instance.CreateItem(SkillWindow.SkillPointItem)!;
        stack.SetCount(count, false);
        ItemManager.Instance.AddItem(stack, count, false, eChannelType.TaskReward);
    }

    // The first visit's guide step stands over the window until it is closed.
    void Open(eSkillWinType tab = eSkillWinType.Active)
    {
        Windows.OpenWindow(WindowID.SkillWindow, tab);
        Host.Steps(2);
        if (Windows.GetWindow(WindowID.GuideWindow) is { Active: true })
            Host.Tap("UIRoot/UIWin/GuideWindow/Guide/btn_close");
    }

    SkillItem Cell(int skillId) => Screen.ListCellsShown.Single(c => c.Node.Active && c.mSkillConfig?.id == skillId);

    SkillItem Carried(int place) => Screen.CarryCellsShown[place - 1];

    void ConfirmCost() =>
        Host.Tap(
            "UIRoot/UIWin/SetWindow/Mission/Content0"
                + (int)Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.curSetType
                + "/GreenButton/Button"
        );

    bool UpgradeEnabled => Screen.Node.Get<Button>("Top/SkillInfo/Button").Interactable;

    [Fact]
    public void APlayerLearnsUpgradesAndCarriesASkillByPointer()
    {
        NewHero();
        GivePoints(25);
        Open();

        // The first skill opens at level one and is learned for nothing as soon as the list shows it.
        Assert.True(SkillManager.Instance.HasActiveSKill(SunderBlow));
        Host.Tap(Cell(SunderBlow).Node);
        Assert.Equal(SunderBlow, Screen.curSkillConfig!.id);
        Assert.Equal("25/10", Screen.Node.Get<Label>("Top/SkillInfo/Cost/Num").Text);

        Host.Tap(UpgradeButton);
        Assert.Equal(15, Points);
        Assert.Equal(SunderBlowTwo, Screen.curSkillConfig!.id);
        Assert.True(SkillManager.Instance.HasActiveSKill(SunderBlowTwo));
        Assert.Null(SkillManager.Instance.GetActiveSKill(SunderBlow));

        // Dragged onto the bar's first place, the skill is carried into fights.
        Host.Drag(PointerPlay.CenterOf(Cell(SunderBlowTwo).Node), PointerPlay.CenterOf(Carried(1).Node), frames: 12);
        Assert.Equal([SunderBlowTwo], SkillManager.Instance.GetEquipActiveSkill().Select(r => r!.id));
        Assert.Equal(SunderBlowTwo, Carried(1).mSkillConfig!.id);

        // Dragged off the bar onto the card, it leaves its place.
        Host.Drag(PointerPlay.CenterOf(Carried(1).Node), PointerPlay.CenterOf(Screen.Node.Child("Top/SkillInfo/Info")), frames: 12);
        Assert.Empty(SkillManager.Instance.GetEquipActiveSkill());

        Host.Tap(WindowPath + "Bottom/TitleDown/Title/Title_Exit");
        Assert.False(Screen.Active);
    }

    [Theory]
    [InlineData(eLanguage.English, BagItem.NewSpriteEnglish)]
    [InlineData(eLanguage.zhCN, BagItem.NewSprite)]
    [InlineData(eLanguage.zhHantCN, BagItem.NewSprite)]
    public void TheUpgradeMarkIsTheNewBadgeOfTheLanguageShown(eLanguage language, string badge)
    {
        Debuger.language = language;
        NewHero();
        GivePoints(25);
        Open();

        var mark = Cell(SunderBlow).Node.Get<Image>("3/Image");
        Assert.True(mark.Node.ActiveInHierarchy);
        Assert.Equal(badge, mark.Sprite?.Name);
    }

    [Fact]
    public void EveryShippedPassiveSkillChangesTheHeroWhileItIsCarriedAndNotAfter()
    {
        var hero = NewHero();
        var books = SkillManager.Instance;
        var passives = ConfigPool
            .Instance.GetListConfig<SkillConfig>()
            .Where(r => r.SkillType == SkillManager.PassiveType && r.SkillLevel == 1 && r.id <= SkillManager.HeroRowMaxId)
            .ToList();
        Assert.NotEmpty(passives);
        const int OnBlowPassive = 90006;
        var foe = new Monster(1, new System.Numerics.Vector3(3, 4, 0), ConfigPool.Instance.GetListConfig<MonsterConfig>()[0]);
        foreach (var row in passives)
        {
            hero.ChangeSkillOrSupPart(true);
            var before = hero.attribute;
            Assert.True(books.AddPassiveSkill(row.id));
            Assert.True(books.AddPassiveEquiSkill(row.id, 1, true));
            if (row.nameID == OnBlowPassive)
            {
                // This kind acts on the hero's blows in a fight, and the fight's end takes it off again.
                Assert.True(before.Equals(hero.attribute), $"passive skill {row.id} acts outside fights");
                FightingManager.Instance.fighting = true;
                books.UsePassiveSkill(hero, foe);
                Assert.True(!before.Equals(hero.attribute), $"passive skill {row.id} changes nothing in a fight");
                FightingManager.Instance.fighting = false;
                BuffManager.Instance.RemoveAllActiveBuff(hero);
            }
            else
                Assert.True(!before.Equals(hero.attribute), $"passive skill {row.id} changes nothing");
            Assert.True(books.RemoveEquipSkill(row.id, 1));
            Assert.True(before.Equals(hero.attribute), $"passive skill {row.id} stays on after it is taken off");
        }
    }

    // Thunder fists and the hex of sleep: each arms the hero's blows by itself, with a chance and a stun to lay.
    [Theory]
    [InlineData(190)]
    [InlineData(370)]
    public void ASkillThatArmsTheBlowsGivesThemBothAChanceAndAStun(int skill)
    {
        var hero = NewHero();
        var foe = new Monster(1, new System.Numerics.Vector3(3, 4, 0), ConfigPool.Instance.GetListConfig<MonsterConfig>()[0]);
        LearnAndCast(skill, hero, foe);

        Assert.True(hero.attribute.StunAttackRate > 0);
        Assert.Equal(BuffType.Stun, ConfigPool.Instance.GetConfig<BuffConfig>(hero.attribute.StunBuffId)?.Type);
    }

    // Hamstring cuts the monster's attack rate and Shatter Guard its defence rate, the numbers its blows and the hero's meet.
    [Theory]
    [InlineData(320, true)]
    [InlineData(330, false)]
    public void ACurseThatWeakensTheMonsterLowersWhatItsFightReads(int skill, bool attack)
    {
        var hero = NewHero();
        var foe = new Monster(1, new System.Numerics.Vector3(3, 4, 0), ConfigPool.Instance.GetListConfig<MonsterConfig>()[0]);
        var before = attack ? foe.attribute.AtkRate : foe.attribute.DefRate;
        LearnAndCast(skill, hero, foe);

        Assert.True((attack ? foe.attribute.AtkRate : foe.attribute.DefRate) < before);
        // Shatter Guard's blows may also go through what is left of the armour.
        Assert.Equal(!attack, hero.attribute.NoDefRate > 0);
    }

    // The two last stands at their first and top levels: a hero at full life pays what lies above the kept share.
    [Theory]
    [InlineData(480)]
    [InlineData(484)]
    [InlineData(490)]
    [InlineData(494)]
    public void ALastStandAtFullLifePaysPartOfIt(int skill)
    {
        var hero = NewHero();
        hero.Hp = hero.HpMax;
        var foe = new Monster(1, new System.Numerics.Vector3(3, 4, 0), ConfigPool.Instance.GetListConfig<MonsterConfig>()[0]);
        LearnAndCast(skill, hero, foe);
        Assert.InRange(hero.Hp, 1, hero.HpMax - 1);
    }

    // Learns an active skill and casts it once on the foe, to its end.
    static void LearnAndCast(int skill, Player hero, Monster foe)
    {
        var books = SkillManager.Instance;
        Assert.True(books.AddActiveSkill(skill));
        var command = (SkillCommand)books.GetSkill(skill)!;
        command.Use(hero, foe);
        command.OnCompleteSkill();
    }

    [Fact]
    public void AnUpgradeTakesNothingWhenThePriceCannotBePaidOrNoNextLevelExists()
    {
        var hero = NewHero();
        GivePoints(9);
        Open();
        Host.Tap(Cell(SunderBlow).Node);
        Assert.False(UpgradeEnabled);
        Host.Tap(UpgradeButton);
        Assert.Equal((9, SunderBlow), (Points, Screen.curSkillConfig!.id));

        // The livelihood skills ship one level only: however many diamonds, nothing is asked and nothing is paid.
        hero.ChangeCP(500, eChannelType.Recharge);
        var diamonds = hero.CP;
        Host.Tap(WindowPath + "Top/Tab/4");
        Host.Tap(Cell(Regen).Node);
        Assert.False(UpgradeEnabled);
        Host.Tap(UpgradeButton);
        Assert.False(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
        Assert.Equal(diamonds, hero.CP);
        Assert.True(SkillManager.Instance.HasLivelihoodSkill(Regen));
    }

    [Fact]
    public void AtTheTopLevelTheCardShowsNoPriceAndNoButton()
    {
        NewHero();
        var skills = SkillManager.Instance;
        skills.AddActiveSkill(SunderBlow);
        var row = ConfigPool.Instance.GetConfig<SkillConfig>(SunderBlow)!;
        while (row.id != SunderBlowTop)
            row = skills.SkillLevelUp(row, row, 1)!;
        Open();
        Host.Tap(Cell(SunderBlowTop).Node);
        Assert.True(Cell(SunderBlowTop).Node.Child("4").Active);
        Assert.False(Screen.Node.Child("Top/SkillInfo/Button").Active);
        Assert.False(Screen.Node.Child("Top/SkillInfo/Cost").Active);
    }

    [Fact]
    public void ALockedPlaceSellsTheNextPlaceInOrderAndTooFewDiamondsBuyNothing()
    {
        var hero = NewHero();
        hero.UseCP(hero.CP, eChannelType.UnlockSkill);
        Open();
        Assert.Equal([true, true, false, false, false], Screen.CarryCellsShown.Take(5).Select(c => !c.IsLock));

        // The last place is tapped, yet the third opens, for the first price.
        Host.Tap(Carried(5).Node);
        ConfirmCost();
        Assert.Equal(UiText(SkillWindow.TooFewDiamonds), Dialog());
        PressDialog();
        Assert.True(Carried(3).IsLock);

        hero.ChangeCP(100, eChannelType.Recharge);
        // A second tap within a second would be a double tap.
        Host.RunFor(1.1f);
        Host.Tap(Carried(5).Node);
        ConfirmCost();
        Assert.Equal(0, hero.CP);
        Assert.False(Carried(3).IsLock);
        Assert.True(Carried(4).IsLock);
        Assert.True(SkillManager.Instance.IsActiveSkillUnLock(2));
    }

    [Fact]
    public void OpeningOnTheLivelihoodTabHidesTheBarAndShowsItsTip()
    {
        NewHero();
        Open(eSkillWinType.Livelihood);
        Assert.False(Screen.Node.Child("Bottom/CarrySkill").Active);
        Assert.False(Screen.Node.Child("Bottom/SkillPoint").Active);
        Assert.False(Screen.Node.Child("Bottom/Tip").Active);
        Assert.True(Screen.Node.Child("Bottom/Tip2").Active);
        Windows.CloseWindow(WindowID.SkillWindow);
        Open(eSkillWinType.None);
        Assert.Equal(eSkillWinType.Active, Screen.eskillwintype);
        Assert.True(Screen.Node.Child("Bottom/CarrySkill").Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExitLetsAPausedHeroWalkAgainOnlyInsideADungeon(bool inDungeon)
    {
        NewHero();
        var control = new Node("PlayerControl").Add<PlayerControl>();
        control.isCanMove = false;
        PlayerManager.Instance.InMapScene = inDungeon;
        Open();
        Host.Tap(WindowPath + "Bottom/TitleDown/Title/Title_Exit");
        Host.RunFor(0.2f);
        Assert.False(Screen.Active);
        Assert.Equal(inDungeon, control.isCanMove);
    }
}
