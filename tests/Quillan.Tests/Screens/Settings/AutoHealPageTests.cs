/*
 * Drives the automatic healing page of the settings by taps and compares two records: the one kept
 * by ReChargeManager and the one the page edits, curFightAutoHealData. The page fills itself from
 * the kept record when it opens, so a test sets Kept before calling OpenPage. The green button
 * carries the edits over to the kept record and the red one drops them.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Settings;

public sealed class AutoHealPageTests : SettingsTest
{
    /// <summary>
    /// Full path for Host.Tap; lookups through Settings.Node start below the settings window and
    /// leave Root out.
    /// </summary>
    const string Page = Root + "AutomaticWindow/Window/";

    /// <summary>
    /// Asks the manager at each use, so a check made after LoadRechargeData sees the record as
    /// loaded.
    /// </summary>
    FightAutoHealData Kept => ReChargeManager.Instance.fightAutoHealData;

    // A hero at the VIP level that opens automatic healing, the page opened by its button.
    SettingsAutoHealPage OpenPage()
    {
        var recharge = ReChargeManager.Instance;
        recharge.curRechargeData ??= new RechargeData();
        // A growth of 100 is enough for the page to open; without it the button does nothing, as a
        // test below shows.
        recharge.curRechargeData.VipGrowth = 100;
        OpenSettings();
        Host.Tap(Root + "01/Top/Automatic/Button");
        Host.Step();
        return Settings.AutoHealPage;
    }

    Toggle ToggleAt(string path) => Settings.Node.Get<Toggle>("AutomaticWindow/Window/" + path);

    /// <summary>
    /// A slider holds a fraction and the page cuts down to whole percent, so a careless way back
    /// loses one: in double arithmetic 0.29 * 100 is 28.999999999999996, which would be cut to 28.
    /// The last case covers both ends, 100 and 0.
    /// </summary>
    [Theory]
    [InlineData(53, 59)]
    [InlineData(29, 57)]
    [InlineData(100, 0)]
    public void Filling_the_page_and_confirming_keeps_the_stored_thresholds(int hp, int mp)
    {
        Kept.HpLowVal = hp;
        Kept.MpLowVal = mp;
        OpenPage();
        Host.Tap(Page + "GreenButton/Button");
        Assert.Equal((hp, mp), (Kept.HpLowVal, Kept.MpLowVal));
        // Reading the record back shows that confirming stored the values and did not just change
        // them in memory.
        ReChargeManager.Instance.LoadRechargeData();
        Assert.Equal((hp, mp), (Kept.HpLowVal, Kept.MpLowVal));
    }

    [Fact]
    public void Without_the_vip_level_the_button_opens_nothing_and_the_hint_says_why()
    {
        OpenSettings();
        Assert.True(Settings.Node.Child("01/Top/Automatic/Text2").Active);
        Host.Tap(Root + "01/Top/Automatic/Button");
        Assert.False(Settings.AutoHealPage.Active);
    }

    [Fact]
    public void The_steps_stop_at_the_ends_and_a_drag_is_cut_down_to_whole_percent()
    {
        Kept.HpLowVal = 100;
        Kept.HpAutoHeal = true;
        OpenPage();
        var plus = Settings.Node.Get<Button>("AutomaticWindow/Window/HP/Body/max/Button");
        var minus = Settings.Node.Get<Button>("AutomaticWindow/Window/HP/Body/min/Button");
        Assert.False(plus.Interactable);
        Host.Tap(Page + "HP/Body/min/Button");
        Assert.True(plus.Interactable && minus.Interactable);
        Assert.Equal("99%", Settings.Node.Get<Label>("AutomaticWindow/Window/HP/Body/Number").Text);
        // 0.299 is 29.9 percent and must give 29, where rounding would give 30.
        Settings.Node.Get<Slider>("AutomaticWindow/Window/HP/Body/Slider").Value = 0.299f;
        Assert.Equal(29, Settings.AutoHealPage.curFightAutoHealData.HpLowVal);
        Settings.Node.Get<Slider>("AutomaticWindow/Window/HP/Body/Slider").Value = 0;
        Assert.False(minus.Interactable);
    }

    [Fact]
    public void One_potion_a_side_at_most_and_cancel_leaves_the_kept_record()
    {
        Kept.HpUseType = 10012;
        Kept.HpAutoHeal = true;
        var page = OpenPage();
        // White stands for potion 10012 and Blue2 for 10043. Choosing one switches the other off,
        // and tapping the chosen one again leaves 0, no potion.
        Host.Tap(Page + "HP/Body/Blue2");
        Assert.Equal(10043, page.curFightAutoHealData.HpUseType);
        Assert.False(ToggleAt("HP/Body/White").IsOn);
        Host.Tap(Page + "HP/Body/Blue2");
        Assert.Equal(0, page.curFightAutoHealData.HpUseType);
        Host.Tap(Page + "HP/Switch2");
        Assert.True(Settings.Node.Child("AutomaticWindow/Window/HP/HpOff").Active);
        Assert.False(page.curFightAutoHealData.HpAutoHeal);

        Host.Tap(Page + "RedButton/Button");
        Assert.False(page.Active);
        Assert.Equal((10012, true), (Kept.HpUseType, Kept.HpAutoHeal));
        // Opened again, the page is filled from the kept record, so the dropped edits must not
        // show.
        Host.Tap(Root + "01/Top/Automatic/Button");
        Assert.True(ToggleAt("HP/Body/White").IsOn);
        Assert.True(ToggleAt("HP/Switch1").IsOn);
    }

    [Fact]
    public void A_language_change_relabels_the_page_in_the_new_language()
    {
        OpenPage();
        // Changed while the page is open, so its labels already hold the old language and
        // ChangeLanguage has to replace them.
        Debuger.language = eLanguage.zhHantCN;
        Settings.AutoHealPage.ChangeLanguage();
        Assert.Equal(UiText(34), Settings.Node.Get<Label>("AutomaticWindow/Window/RedButton/Button/Text1").Text);
        // UiText follows the current language, so the comparison above would also hold if both
        // sides had stayed in the old one; the literal rules that out.
        Assert.Equal("取消", UiText(34));
        Assert.Equal(UiText(1005), Settings.Node.Get<Label>("AutomaticWindow/Window/HP/Body/Blue2/1").Text);
    }
}
