/*
 * Checks three option panels of the SetWindow dialog: the pickup filter (mode 16), the dismantle
 * qualities (18) and the quick sell (15). Each test hands a panel its settings object from
 * ReChargeManager, taps toggles by path, and leaves by the green confirm or the red cancel. It
 * then reads the settings back and looks for the player's recharge file, which appears only when a
 * confirmed choice differs from the stored one. Callbacks and parked stories write to heard.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI.Panels;

public class SettingsPanelTests : WindowTest
{
    const string Mission = "UIRoot/UIWin/SetWindow/Mission/";
    readonly List<string> heard = [];

    SetWindow Dialog => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    static ReChargeManager Records => ReChargeManager.Instance;

    /// <summary>
    /// The file's existence is the only sign of a save, so it has to be absent when a test starts.
    /// </summary>
    static bool Saved => File.Exists(LocalArchive.PathOf(GlobalData.PlayerRechargeFile));

    /// <summary>
    /// The two-digit mode completes the panel's name: 16 gives Content016.
    /// </summary>
    Toggle Toggle(int mode, string path) => Dialog.Node.Get<Toggle>($"Mission/Content0{mode}/{path}");

    void Tap(int mode, string path) => Host.Tap($"{Mission}Content0{mode}/{path}");

    [Fact]
    public void The_pickup_filter_is_saved_only_when_changed_and_its_confirm_is_recorded_either_way()
    {
        Windows.SetFightGetSort(Records.fightCollectData);
        Host.Step();
        Assert.True(Toggle(16, "2/Purple").IsOn);
        Tap(16, "GreenButton/Button");
        // Confirming without a change still records the drop state as 1, although no file is
        // written.
        Assert.Equal((1, false, false), (GlobalData.GetDropSetState(), Saved, Dialog.Active));

        Windows.SetFightGetSort(Records.fightCollectData);
        Host.Step();
        // Row 2 holds the materials and row 1 the equipment, so this tap may clear only the purple
        // material flag.
        Tap(16, "2/Purple");
        Tap(16, "GreenButton/Button");
        Assert.False(Records.fightCollectData.GetPurpleMaterial);
        Assert.True(Records.fightCollectData.GetPurpleEquip);
        Assert.True(Saved);
    }

    [Fact]
    public void The_pickup_buttons_never_run_a_parked_story_and_its_cancel_keeps_the_filter()
    {
        Windows.SetFightGetSort(Records.fightCollectData);
        Dialog.cancleAction = () => heard.Add("story");
        Host.Step();
        Tap(16, "1/White");
        Tap(16, "RedButton/Button");
        // The tap had turned white equipment off on the panel; the cancel drops that, and the drop
        // state stays 0 because nothing was confirmed.
        Assert.True(Records.fightCollectData.GetWhiteEquip);
        Assert.Equal(0, GlobalData.GetDropSetState());

        Windows.SetFightGetSort(Records.fightCollectData);
        Host.Step();
        Tap(16, "GreenButton/Button");
        Assert.Empty(heard);
        Assert.NotNull(Dialog.cancleAction);
    }

    [Fact]
    public void A_pickup_fill_in_another_mode_closes_the_dialog()
    {
        Windows.SetOneButtonText("Hello", null);
        Host.Step();
        // Called on the dialog itself while another mode shows, so no step has switched it to the
        // filter panel first.
        Dialog.SetFightGetSort(Records.fightCollectData);
        Assert.False(Dialog.Active);
    }

    [Fact]
    public void Dismantle_qualities_turned_off_and_on_again_save_nothing()
    {
        Windows.SetResolvePut(Records.resolveSetData, () => heard.Add("sure"), null);
        Host.Step();
        Tap(18, "1/Orange");
        // The second tap restores the first state, so the confirm finds no difference; it must
        // still run its callback.
        Tap(18, "1/Orange");
        Tap(18, "GreenButton/Button");
        Assert.Equal(["sure"], heard);
        Assert.False(Saved);

        Windows.SetResolvePut(Records.resolveSetData, null, null);
        Host.Step();
        Tap(18, "1/Orange");
        Tap(18, "GreenButton/Button");
        Assert.False(Records.resolveSetData.ResolveOrangeEquip);
        Assert.True(Saved);
    }

    [Fact]
    public void The_dismantle_quality_words_keep_their_full_size_with_equal_gaps_across_the_row()
    {
        Windows.SetResolvePut(Records.resolveSetData, null, null);
        Host.Step();
        var row = Dialog.Node.Child("Mission/Content018/1");
        var cells = new[] { "White", "Blue", "Purple", "Orange" }.Select(row.Child).ToArray();
        // A layout font size below the label's own would mean that the word had been shrunk to fit
        // its cell.
        Assert.All(
            cells.Select(cell => cell.Get<Label>("1")),
            word => Assert.Equal((word.FontSize, false), (word.CurrentLayout.FontSize, word.Overflows))
        );
        var boxes = cells.Select(cell => cell.WorldRect).ToArray();
        Assert.Equal((row.WorldRect.X, row.WorldRect.XMax), (boxes[0].X, boxes[^1].XMax));
        var gaps = boxes.Zip(boxes.Skip(1), (left, right) => right.X - left.XMax).ToArray();
        // The first gap is the measure for the others, and the minimum of 1 rejects cells that
        // touch even if they are evenly spaced.
        Assert.All(gaps, gap => Assert.InRange(gap, System.Math.Max(1f, gaps[0] - 0.01f), gaps[0] + 0.01f));
        // Each cell must end where its word ends, within 1 unit, or the equal gaps between cells
        // would not look equal between words.
        Assert.All(
            cells,
            cell => Assert.Equal(cell.WorldRect.XMax, cell.Get<Label>("1").Node.WorldRect.X + cell.Get<Label>("1").PreferredWidth, 1f)
        );
    }

    [Fact]
    public void The_quick_sell_cancel_runs_the_parked_story_and_keeps_the_settings()
    {
        Windows.SetSellQuickBagpack(Records.bagQuickSellData, 120, 3, () => heard.Add("sell"), null);
        Dialog.cancleAction = () => heard.Add("story");
        Host.Step();
        var panel = Dialog.Node.Child("Mission/Content015");
        Assert.Equal(
            ("120", "3", true, false),
            (panel.Get<Label>("Text04").Text, panel.Get<Label>("Text03").Text, Toggle(15, "1/Blue").IsOn, Toggle(15, "2/Blue").IsOn)
        );
        Tap(15, "1/Purple");
        // Here the red button does run the parked story, unlike on the pickup panel, and the
        // purple change is dropped.
        Tap(15, "RedButton/Button");
        Assert.Equal(["story"], heard);
        Assert.False(Records.bagQuickSellData.SellPurpleEquip);
    }

    [Fact]
    public void With_the_shop_open_each_quick_sell_change_refreshes_the_sale_and_a_round_trip_saves_nothing()
    {
        var shop = new Node("ShopWindow", Windows.UIWin).Add<FakeShop>();
        shop.WindowId = WindowID.ShopWindow;
        // The fake has to be in the manager's window list under the shop's id for the dialog to
        // reach it.
        Windows.windList.Add(shop);
        shop.Open();
        // The total depends on the purple flag, so the label shows whether the changed settings
        // reached the shop: 300 with purple, 120 without.
        shop.Refill = data => Windows.SetSellQuickBagpack(data, data.SellPurpleEquip ? 300 : 120, 0, () => heard.Add("sell"), null);
        shop.Refill(Records.bagQuickSellData);
        Host.Step();

        Tap(15, "1/Purple");
        Assert.Equal("300", Dialog.Node.Get<Label>("Mission/Content015/Text04").Text);
        Tap(15, "1/Purple");
        Assert.Equal("120", Dialog.Node.Get<Label>("Mission/Content015/Text04").Text);
        Tap(15, "GreenButton/Button");

        // Two taps give two refreshes, yet the settings end where they began, so the confirm sells
        // without saving.
        Assert.Equal((2, false), (shop.Resets, Saved));
        Assert.Equal(["sell"], heard);
    }

    [Fact]
    public void A_quick_sell_change_confirmed_is_stored()
    {
        Windows.SetSellQuickBagpack(Records.bagQuickSellData, 0, 0, null, null);
        Host.Step();
        Tap(15, "2/White");
        Tap(15, "GreenButton/Button");
        Assert.True(Records.bagQuickSellData.SellWhiteMaterial);
        Assert.True(Saved);
    }

    sealed class FakeShop : Window, IQuickSellScreen
    {
        public System.Action<BagQuickSellData>? Refill;
        public int Resets;

        public void ResetQuickSell(BagQuickSellData data)
        {
            Resets++;
            // The refill sets up the same dialog again from inside this call, so the panel is
            // rewritten while the change is still being reported.
            Refill?.Invoke(data);
        }
    }
}
