/*
 * Drives the bag window by taps and reads back its labels, its slots and the reward it holds. The
 * base constructor makes a hero of level 5 and an empty bag; a test then gives pieces or sets
 * attributes, opens the bag and reads the hero's panel through Shown. The numbers are compared
 * with what the hero has, or with what a picked piece gives once worn. Tests that switch the
 * static language put English back in a finally block, since it outlives the test.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Bag;

public sealed class BagWindowTests : BagTest
{
    const string Panel = "Top/PlayerInfo/";
    const string TwoButtons = "UIRoot/UIWin/SetWindow/Mission/Content01";

    string Shown(string path) => Bag.Node.Get<Label>(Panel + path).Text;

    /// <summary>
    /// Builds the piece by hand instead of through CreateEquitment, so that its id and both attack
    /// limits are exactly the ones the test names, and puts it in the equipment list where the bag
    /// finds it.
    /// </summary>
    static Equipment Sword(long id, int low, int high)
    {
        var piece = new Equipment(id, ConfigPool.Instance.GetConfig<EquipmentConfig>(PlainSword)!);
        piece.AddBaseProperty("LowerLimitAtk", low);
        piece.AddBaseProperty("UpperLimitAtk", high);
        EquipmentManager.Instance.AddEquipment(piece, false);
        return piece;
    }

    [Fact]
    public void ABagMadeAheadStaysHiddenAndQuietAndShowsTheBagAsItIsWhenFirstOpened()
    {
        BagWindow.PrepareAhead();
        Assert.False(Bag.Active || Bag.Node.Active);
        Assert.False(Windows.GetWindow(WindowID.GuideWindow)!.Active);
        // The player is held from here, and its clip is read before and after the close. The clip
        // must differ from the hub's, or a close that wrongly switched to the hub's music would go
        // unnoticed.
        var music = SoundManager.Instance.GetBgmPlayer();
        // A dungeon's tune, which the hub's is not.
        SoundManager.Instance.PlayBgm("bgm_Forest");
        var playing = music.Clip;
        Assert.NotNull(playing);
        Assert.NotSame(ResourcesManager.Instance.GetBGM(Windows.GetWindowBGMName(BagWindow.HubMusicName)), playing);

        // Closing a bag that was never opened leaves the music alone.
        Windows.CloseWindow(WindowID.BagWindow);
        Assert.Same(playing, music.Clip);

        // The stack and the attribute arrive after the window was made, so the 3 and the 7 appear
        // only if the first opening reads the present state.
        var potion = GiveStack(Potion, 3);
        Hero.attribute.GoldAtk = 7;
        OpenBag();
        Assert.Equal("3", SlotOf(potion).Node.Get<Label>("offset/Count").Text);
        Assert.Equal("7", Shown("AttributeAttack/FireAttack/FireAttack_Text"));
    }

    [Fact]
    public void WithNothingPickedEveryNumberIsWhite()
    {
        OpenBag();

        // Life and attack carry their white as tags inside the text, while defense carries it as
        // the label's own colour, hence the different check.
        Assert.Equal($"{Hero.Hp}/<color=#ffffff>{Hero.HpMax}</color>", Shown("Life/Life_Number"));
        Assert.Matches("^<color=#ffffff>\\d+</color>-<color=#ffffff>\\d+</color>$", Shown("Attack/Attack_Number"));
        Assert.Equal(Color.White, Bag.Node.Get<Label>(Panel + "Defense/Defense_Number").Color);
    }

    [Fact]
    public void APickedWeaponThatRaisesTheLowEndAndLowersTheHighEndShowsBothColours()
    {
        // Against the worn 10 to 30, the picked 15 to 20 raises the low end by 5, shown green, and
        // lowers the high end by 10, shown red.
        var worn = Sword(900, low: 10, high: 30);
        Hero.WearEquipment(worn.id);
        var picked = Sword(901, low: 15, high: 20);
        OpenBag();

        Host.Tap(SlotOf(picked).Node);

        Assert.Matches("^<color=#94ff3e>\\d+</color>-<color=#ff0000>\\d+</color>$", Shown("Attack/Attack_Number"));

        // Tapping the worn weapon ends the selection, and each compared difference must fall back
        // to zero with it.
        Host.Tap(WornSlot(0).Node);
        Assert.False(BagPage.SelectState);
        Assert.All(Bag.PropInfoPage.cp.ContrastPropertiesList(), value => Assert.Equal(0, value));
    }

    // The first red set: weapon, clothes, head, ring and necklace. All five switch on a bonus to the lower attack limit alone,
    // so swapping its weapon for a plain one takes that bonus away as well.
    const int FirstSetWeapon = 20001;
    static readonly int[] firstSetPieces = [FirstSetWeapon, 20002, 20004, 20007, 20008];

    /// <summary>
    /// Strips the colour tags and splits at the dash:
    /// "&lt;color=#94ff3e&gt;15&lt;/color&gt;-&lt;color=#ff0000&gt;20&lt;/color&gt;" becomes
    /// "15-20" and then (15, 20). It works only for limits that are not negative, as a minus sign
    /// would be taken for the separator.
    /// </summary>
    static (long Low, long High) AttackOf(string shown)
    {
        var numbers = System.Text.RegularExpressions.Regex.Replace(shown, "<[^>]*>", "").Split('-').Select(long.Parse).ToArray();
        Assert.Equal(2, numbers.Length);
        return (numbers[0], numbers[1]);
    }

    [Theory]
    // Breaking the set: the comparison loses the set's bonus with the weapon.
    [InlineData(PlainSword, 0)]
    // The attack rate scales the piece's own attack, worn or compared.
    [InlineData(PlainSword, 500)]
    // Mending the set: the set's weapon compared against the plain one gains the bonus back.
    [InlineData(FirstSetWeapon, 0)]
    public void TheComparedAttackIsTheAttackThePieceGivesOnceWorn(int pickedRow, int attackRate)
    {
        Hero.cachePlayerData!.Level = 20;
        Hero.ReBuildAttribute(true);
        foreach (var row in firstSetPieces)
            Hero.WearEquipment(GivePiece(row).id);
        // In the mending case the plain sword takes the set weapon's place, which sends that
        // weapon back to the bag. It is then looked up by its row instead of being created, so the
        // set's own piece is the one compared.
        var setWeaponInBag = pickedRow == FirstSetWeapon;
        if (setWeaponInBag)
            Hero.WearEquipment(GivePiece(PlainSword).id);
        Hero.attribute.AtkRate = attackRate;
        var picked = setWeaponInBag
            ? EquipmentManager.Instance.EquipmentList.First(piece => piece.configID == FirstSetWeapon)
            : GivePiece(pickedRow);
        OpenBag();

        Host.Tap(SlotOf(picked).Node);
        var compared = AttackOf(Shown("Attack/Attack_Number"));
        Hero.WearEquipment(picked.id);
        // The rate is set again after wearing, so both numbers are read under the same rate
        // whatever wearing does to the attributes.
        Hero.attribute.AtkRate = attackRate;
        // Called with no piece, so that the second reading is the worn attack by itself and not
        // another comparison.
        Bag.PropInfoPage.EquipmentType(null);
        var worn = AttackOf(Shown("Attack/Attack_Number"));

        Assert.Equal(worn, compared);
        Assert.True(compared.Low <= compared.High, $"{compared.Low}-{compared.High}");
    }

    [Fact]
    public void TheElementRowsShowTheElementTheirMarkSaysWhateverTheirNodesAreCalled()
    {
        // Four different values, so that two rows swapped by mistake cannot pass.
        Hero.attribute.GoldAtk = 7;
        Hero.attribute.WoodDef = 8;
        Hero.attribute.FireAtk = 9;
        Hero.attribute.AtkSpeed = 11;
        OpenBag();

        Assert.Equal("7", Shown("AttributeAttack/FireAttack/FireAttack_Text"));
        Assert.Equal("8", Shown("AttributeAttack/WaterDefense/WaterDefense_Text"));
        Assert.Equal("9", Shown("AttributeAttack/DarkAttack/DarkAttack_Text"));
        Assert.Equal("11", Shown("Luck/Luck_Number"));
        Assert.Equal(
            "Common/ui_common_icon_attribute_05",
            "Common/" + Bag.Node.Get<Image>(Panel + "AttributeAttack/DarkAttack/Mark").Sprite?.Name
        );
    }

    [Fact]
    public void ARewardThatFoundTheBagFullIsAdmittedWhenThePlayerMakesRoomAndComesBack()
    {
        // The helmet fills the only place of a bag cut down to one, so the reward is created but
        // cannot be added.
        var helmet = GivePiece(Helmet);
        BagManager.Instance.Bag_MAX = 1;
        var reward = EquipmentManager.Instance.CreateEquitment(BetterSword)!;
        var followUps = 0;

        Assert.False(BagManager.Instance.AddBagItem(reward, 1, eChannelType.KillMonster, false));
        // The counter is hung on the open question before its button is tapped. It must stand at
        // one at the end, although the bag is left three times on the way.
        Windows.GetWindow<SetWindow>(WindowID.SetWindow)!.DropTwiceCall = () => followUps++;
        Host.Tap(TwoButtons + "/GreenButton/Button");
        for (var i = 0; i < 4; i++)
            Host.Step();
        Windows.CloseWindow(WindowID.GuideWindow);
        Assert.NotNull(Bag.AddItem);

        // Leaving by the skill tab keeps the reward waiting.
        Host.Tap(Bag.Node.Child("Bottom/TitleDown/SkillPage/Button/Bg"));
        Assert.NotNull(Bag.AddItem);
        Windows.CloseWindow(WindowID.SkillWindow);
        OpenBag();

        // Still full: the way back leaves the reward waiting.
        Host.Tap(Bag.Node.Child("Bottom/TitleDown/ReturnBtn"));
        Assert.Null(EquipmentManager.Instance.GetEquitment(reward.id));
        Assert.NotNull(Bag.AddItem);

        OpenBag();
        // The first tap on the delete button starts the choosing, the tap on the helmet picks it,
        // and the second tap throws it away. Only then does the way back find room for the reward.
        Host.Tap(Bag.BagsPage.Node.Child("TabMenu/DeleteBtn"));
        Host.Tap(SlotOf(helmet).Node);
        Host.Tap(Bag.BagsPage.Node.Child("TabMenu/DeleteBtn"));
        Host.Tap(Bag.Node.Child("Bottom/TitleDown/ReturnBtn"));

        Assert.Same(reward, EquipmentManager.Instance.GetEquitment(reward.id));
        Assert.Null(Bag.AddItem);
        Assert.Equal(1, followUps);
    }

    [Fact]
    public void ALanguageChangeRedrawsTheLabelsAndThePickedItem()
    {
        var sword = GivePiece(PlainSword);
        OpenBag();
        Host.Tap(SlotOf(sword).Node);
        var english = Bag.PropInfoPage.NameText.Text;

        Debuger.language = eLanguage.zhCN;
        try
        {
            // The window redraws its own labels and the active pages redraw theirs, so both calls
            // are needed before the tab, the panel and the picked item's name are read.
            Bag.ChangeLanguage();
            foreach (var page in Bag.Node.FindAllInChildren<WindowPage>().Where(page => page.Active))
                page.ChangeLanguage();

            Assert.Equal(Localization.GetText(sword.equipmentConfig.nameID), Bag.PropInfoPage.NameText.Text);
            // Rules out a sword whose name reads the same in both languages, for which the check
            // above would prove nothing.
            Assert.NotEqual(english, Bag.PropInfoPage.NameText.Text);
            Assert.Equal(UiText(BagWindow.BagTabText), Bag.Node.Get<Label>("Bottom/TitleDown/BagPage/Button/Bag").Text);
            Assert.Equal(UiText(543), Bag.Node.Get<Label>(Panel + "Life/Life_Hp").Text);
        }
        finally
        {
            Debuger.language = eLanguage.English;
        }
    }

    [Fact]
    public void EveryKindOfItemAndPieceTheTablesHoldNamesItsCategoryOnThePanelInEachLanguage()
    {
        OpenBag();
        var pool = ConfigPool.Instance;
        // One example for each distinct type is enough, taken from the first row of its group. The
        // list is built once, before the languages change.
        var stacks = pool.GetListConfig<ItemConfig>()
            .GroupBy(row => row.Type)
            .Select(kind => ("item kind " + kind.Key, (ItemBase)ItemManager.Instance.CreateItem(kind.First().id)!));
        var pieces = pool.GetListConfig<EquipmentConfig>()
            .GroupBy(row => row.Type)
            .Select(kind => ("equipment kind " + kind.Key, (ItemBase)EquipmentManager.Instance.CreateEquitment(kind.First().id)!));
        var shown = stacks.Concat(pieces).ToList();
        try
        {
            foreach (var language in new[] { eLanguage.English, eLanguage.zhCN, eLanguage.zhHantCN })
            {
                Debuger.language = language;
                // This query is lazy: the panel is filled only while Assert.Empty walks through
                // it. The assertion therefore has to stay inside the loop, while this language is
                // still set.
                var unnamed = shown
                    .Where(entry =>
                    {
                        Bag.PropInfoPage.SetPropInfo(entry.Item2, 0);
                        return Bag.PropInfoPage.CategoryText.Text.Length == 0;
                    })
                    .Select(entry => language + " " + entry.Item1);
                Assert.Empty(unnamed);
            }
        }
        finally
        {
            Debuger.language = eLanguage.English;
        }
    }
}
