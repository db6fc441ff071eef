/*
 * Follows a gift or a pill held in number from BagItemUse.UseItem through the count dialog to the
 * bag and the hero. UseItem only opens the dialog; the items are spent when its yellow button is
 * tapped, and a host step is run in between before the dialog is read or tapped. The constructor
 * lays the rows, creates the hero and gives the bag 40 places.
 */
using Quillan.Engine;
using Quillan.Tests.UI;
using static Quillan.Tests.Items.Use.UseFixture;

namespace Quillan.Tests.Items.Use;

/// <summary>Gifts and experience pills held more than once are used through the count slider.</summary>
public class CountUseTests : WindowTest
{
    const int Gift = 42001;
    const int Pill = 42002;
    const int PotionDrop = 7;
    /// <summary>
    /// Path of the dialog's count page. Where a type is expected, as in Get&lt;Slider&gt;, the name
    /// still means the engine's control and not this string.
    /// </summary>
    const string Slider = "UIRoot/UIWin/SetWindow/Mission/Content08/";

    public CountUseTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Potion,
                Type = 1,
                Quality = 1,
                Number = 999,
            }
        );
        pool.UpdateConfig(
            new DropItemConfig
            {
                id = PotionDrop,
                DropType = 2,
                DropId = [Potion],
                DropNum = [2],
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Gift,
                Type = ItemManager.TypeGift,
                Number = 999,
                Effect = ["7"],
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Pill,
                Type = BagItemUse.TypePill,
                Number = 999,
                EffectValue = [10],
            }
        );
        TestHero.Create(100000);
        BagManager.Instance.Bag_MAX = 40;
    }

    SetWindow Dialog => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    static ItemConfig Row(int id) => ConfigPool.Instance.GetConfig<ItemConfig>(id)!;

    /// <summary>
    /// 150 gifts are held, but the slider ends at 99. At 0.03 it stands for 2.97 of 99, which comes
    /// out as 3 gifts: 147 remain and 6 potions arrive, shown as one entry of 6.
    /// </summary>
    [Fact]
    public void Gifts_held_many_times_open_as_many_as_the_slider_says_at_most_99_and_show_what_they_gave()
    {
        Stack(Gift, 150);
        BagItemUse.UseItem(TestSlot.Make(), Row(Gift));
        Host.Step();
        Assert.Equal(99, Dialog.SliderTotal);

        Dialog.Node.Get<Slider>("Mission/Content08/Slider").Value = 0.03f;
        Host.Tap(Slider + "YellowButton/Button");

        Assert.Equal((147, 6), (Units(Gift), Units(Potion)));
        var shown = Windows.GetWindow<GetPropWindow>(WindowID.GetPropWindow)!;
        Assert.True(shown.Active);
        Assert.Equal("6", shown.Node.Get<Label>("Mission/GetMoreProp/PropItem1/offset/Count").Text);
    }

    /// <summary>
    /// One tap on the button under "max" brings the count to 2, not to all 3 pills held. Two pills
    /// of 10 give 20 experience and one pill is left.
    /// </summary>
    [Fact]
    public void Pills_held_twice_or_more_ask_for_a_count_and_give_that_many_pills_of_experience()
    {
        Stack(Pill, 3);
        var exp = GameApp.player!.Exp;
        BagItemUse.UseItem(TestSlot.Make(), Row(Pill));
        Host.Step();
        Host.Tap(Slider + "max/Button");
        Host.Tap(Slider + "YellowButton/Button");

        Assert.Equal((1, exp + 20), (Units(Pill), GameApp.player.Exp));
    }
}
