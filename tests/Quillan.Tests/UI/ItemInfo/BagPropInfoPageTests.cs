/*
 * Checks what the item info panel shows for a weapon, a piece with a buff and a stack of potions.
 * The constructor registers the config rows, sets a level 5 player and opens a clone of the panel;
 * the tests then call SetPropInfo and read the result. Some fill the same panel several times in a
 * row, because values from the item before must not show through.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI.ItemInfo;

public sealed class BagPropInfoPageTests : WindowTest
{
    const int Sword = 5001;
    const int Charm = 5032;
    const int Potion = 10012;
    const int HpBuff = 7001;

    readonly BagPropInfoPage panel;

    public BagPropInfoPageTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Sword,
                Type = ItemRule.ITEM_WEAPON,
                Level = 12,
                Quality = 2,
                Icon = "icon_sword_02",
            }
        );
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Charm,
                Type = 32,
                Level = 1,
                Quality = 3,
                Buff = HpBuff,
            }
        );
        pool.UpdateConfig(
            new BuffConfig
            {
                id = HpBuff,
                Type = 46,
                Percentage = 155,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Potion,
                Type = 1,
                Quality = 1,
                Number = 20,
                UseLevel = 99,
            }
        );
        // Level 5 is below the sword's 12, which is what turns the level red.
        GameApp.player = new Player(new PlayerConfig { id = 1 }) { cachePlayerData = new PlayerData { Level = 5 } };
        var node = Assets.Load<Node>("UI/UIWidget/PropInfo")!.Clone(Windows.UIWin);
        Host.Step();
        panel = node.Get<BagPropInfoPage>();
        panel.Open();
    }

    /// <summary>
    /// Builds a piece with an attack range of 12 to 30 and the given number of extra Hp properties,
    /// numbered from 0. With 2 extras the first two extra rows are shown.
    /// </summary>
    static Equipment Piece(int row, long id, int extras = 0)
    {
        var piece = new Equipment(id, ConfigPool.Instance.GetConfig<EquipmentConfig>(row)!);
        piece.AddBaseProperty("LowerLimitAtk", 12);
        piece.AddBaseProperty("UpperLimitAtk", 30);
        for (var i = 0; i < extras; i++)
            piece.AddProperty("Hp", 10 + i, i);
        return piece;
    }

    [Fact]
    public void AWeaponShowsItsAttackRangeAndItsLevelInRedAboveTheHero()
    {
        // Static state, set here so that the result does not depend on what ran before.
        BagPage.SelectState = false;
        panel.SetPropInfo(Piece(Sword, 1, extras: 2), 0);

        Assert.True(panel.Content.Active);
        Assert.EndsWith("12-30", panel.BaseRows[0].Text);
        Assert.Equal(new Color(1, 0, 0), panel.StarText.Color);
        // A piece shows its level in StarText and keeps the level row hidden.
        Assert.False(panel.BaseRows[ItemInfoView.LevelRow].Node.Active);
        Assert.Equal([true, true, false, false, false], panel.ExtraRows.Select(row => row.Shown));
        Assert.Equal(UiText(650), panel.CategoryText.Text);
        Assert.True(panel.LockToggle.Active);
    }

    [Fact]
    public void AStackShownAfterAPieceLeavesNoLevelLineOfThePiece()
    {
        panel.SetPropInfo(Piece(Sword, 1), 0);
        Assert.NotEqual("", panel.StarText.Text);
        Assert.False(panel.BaseRows[ItemInfoView.LevelRow].Node.Active);

        // The same panel now takes a stack, whose level row must be empty rather than keep text
        // from the sword.
        panel.SetPropInfo(ItemManager.Instance.CreateItem(Potion, 1)!, 0);

        Assert.Equal("", panel.BaseRows[ItemInfoView.LevelRow].Text);
        Assert.Equal(UiText(702), panel.NameText.Text);
        Assert.Equal([true, false, false, false, false], panel.ExtraRows.Select(row => row.Shown));
    }

    [Fact]
    public void PartnerGearWithABuffShowsOnlyTheBuffRowWhateverThePieceBeforeLeft()
    {
        panel.SetPropInfo(Piece(Sword, 1, extras: 5), 0);
        // The fourth row carries the enchantment, which this piece has none of.
        Assert.Equal([true, true, true, false, true], panel.ExtraRows.Select(row => row.Shown));

        // The charm is made without Piece and gets no properties, so its single extra row can come
        // only from the buff.
        var charm = new Equipment(2, ConfigPool.Instance.GetConfig<EquipmentConfig>(Charm)!);
        panel.SetPropInfo(charm, 0);

        Assert.Equal([true, false, false, false, false], panel.ExtraRows.Select(row => row.Shown));
        // Percentage 155 shows as 15%: the value is in tenths of a percent and the last digit is
        // dropped.
        Assert.Equal("+15%", panel.ExtraRows[0].ShownValue);

        // Replaces the buff's config under the same id. Type 77 gives no row, so after the sword
        // has filled the panel again the charm must leave every extra row hidden.
        ConfigPool.Instance.UpdateConfig(new BuffConfig { id = HpBuff, Type = 77 });
        panel.SetPropInfo(Piece(Sword, 1, extras: 5), 0);
        panel.SetPropInfo(charm, 0);
        Assert.All(panel.ExtraRows, row => Assert.False(row.Shown));
    }

    [Fact]
    public void TheLockToggleFlipsTheLockOnlyWhileSwitchedOn()
    {
        var piece = Piece(Sword, 1);
        panel.SetPropInfo(piece, 0);

        panel.SetLockSwitch(false);
        Host.Tap(panel.LockToggle);
        Assert.False(piece.lockState);

        panel.SetLockSwitch(true);
        Host.Tap(panel.LockToggle);
        Assert.True(piece.lockState);
    }
}
