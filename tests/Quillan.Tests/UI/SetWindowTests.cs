/*
 * Checks the shared dialog window by opening it through the window manager in one mode after
 * another and reading back its labels, panels, icons and sounds. Each opening call picks a mode,
 * fills that mode's panel under `Mission` and binds the button actions. The tests then usually
 * step the host before they look at the nodes or tap a button by its path. Actions write to a
 * list, so an assertion covers both which callbacks ran and in what order. Several tests open the
 * dialog twice, because the same window and panels are reused and state from the first opening
 * could leak into the second.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class SetWindowTests : WindowTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty without
    /// being cleared.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// Looked up on each use and never null-checked, so a test has to open the dialog first. The
    /// lookup still finds the window after it has closed, which lets tests assert that `Active` is
    /// false.
    /// </summary>
    SetWindow Dialog => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    /// <summary>
    /// The mode is appended without padding: 1 gives `Content01`, 14 would give `Content014` and 21
    /// gives `Content021`.
    /// </summary>
    string Panel(int mode) => "UIRoot/UIWin/SetWindow/Mission/Content0" + mode;

    [Fact]
    public void A_button_closes_the_dialog_before_its_action_so_the_action_may_reopen_it()
    {
        Windows.SetTwoButtonText(
            "Leave the dungeon?",
            () =>
            {
                // The text is built while the action runs, so it captures the state of the dialog
                // at that moment. False proves that closing came first; closing after the action
                // would shut the dialog that the next line opens.
                heard.Add("sure, open " + Dialog.Active);
                Windows.SetOneButtonText("Left.", () => heard.Add("ok"));
            },
            () => heard.Add("cancel")
        );
        Host.Step();
        Assert.Equal("Leave the dungeon?", Dialog.Node.Get<Label>("Mission/Content01/Text").Text);

        Host.Tap(Panel(1) + "/GreenButton/Button");
        Assert.Equal(["sure, open False"], heard);
        Assert.True(Dialog.Active);
        Assert.Equal(SetType.Text1Button, Dialog.curSetType);

        Host.Tap(Panel(2) + "/YellowButton/Button");
        Assert.Equal(["sure, open False", "ok"], heard);
        Assert.False(Dialog.Active);
    }

    [Fact]
    public void A_parked_story_runs_first_on_cancel_and_stays_parked_on_confirm()
    {
        Windows.SetTwoButtonText("Sell?", () => heard.Add("sure"), () => heard.Add("cancel"));
        // This slot lives on the window, apart from the cancel callback passed to the opening
        // call. It is set once and survives the second opening below, so opening must not clear
        // it.
        Dialog.cancleAction = () => heard.Add("story");
        Host.Step();
        Host.Tap(Panel(1) + "/GreenButton/Button");
        Assert.Equal(["sure"], heard);
        Assert.NotNull(Dialog.cancleAction);

        Windows.SetTwoButtonText("Sell?", () => heard.Add("sure"), () => heard.Add("cancel"));
        Host.Step();
        Host.Tap(Panel(1) + "/RedButton/Button");
        // "sure" is left from the first round. The red button adds the parked action first and
        // then the cancel callback, and empties the slot so the parked action can't run twice.
        Assert.Equal(["sure", "story", "cancel"], heard);
        Assert.Null(Dialog.cancleAction);
    }

    [Fact]
    public void Opening_shows_only_the_panel_of_the_mode_and_reopening_without_a_mode_keeps_it()
    {
        Windows.SetSellBagpack("Sell 3 items?", 120, 4, null, null);
        Host.Step();
        // Closing and opening by id passes no mode, text or price, so what shows afterwards has to
        // come from the earlier sale call.
        Windows.CloseWindow(WindowID.SetWindow);
        Windows.OpenWindow(WindowID.SetWindow);
        Host.Step();

        var mission = Dialog.Node.Child("Mission");
        // Comparing two booleans checks both directions: `Content014` must be on and each other
        // child of `Mission` must be off.
        foreach (var panel in mission.Children)
            Assert.Equal(panel.Name == "Content014", panel.Active);
        Assert.Equal(new Vector2(0, -60), mission.Position);
        Assert.Equal("120", mission.Get<Label>("Content014/Text04").Text);
    }

    [Fact]
    public void A_fill_for_another_mode_changes_nothing_and_binds_nothing()
    {
        Windows.SetOneButtonText("First", () => heard.Add("first"));
        // These two calls go straight to the dialog and skip the opening step, so the window is
        // still in the one-button mode when fills for other modes arrive. They must be ignored as
        // a whole, text and actions alike.
        Dialog.SetTwoButtonText("Second", () => heard.Add("second"), null);
        Dialog.ResetGame("Third", "", null, null);
        Host.Step();

        Assert.Equal("First", Dialog.Node.Get<Label>("Mission/Content02/Text").Text);
        Assert.Equal("", Dialog.Node.Get<Label>("Mission/Content01/Text").Text);
        Host.Tap(Panel(2) + "/YellowButton/Button");
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void Every_opening_puts_the_price_title_back_and_an_empty_title_keeps_it()
    {
        Windows.ResetSkillDialoge("Buy a challenge", "One more try today.", 50, null, null, SetWindow.DiamondType);
        Host.Step();
        Assert.Equal("Buy a challenge", Dialog.Node.Get<Label>("Mission/Content03/Text04").Text);

        // An empty title must not blank the label, nor leave "Buy a challenge" from the first
        // opening. The default caption comes back because the opening restores it before the fill.
        Windows.ResetSkillDialoge("", "Unlock the second page?", 3000, null, null, 3);
        Host.Step();
        var mission = Dialog.Node.Child("Mission");
        Assert.Equal(UiText(SetWindow.CostTitleText), mission.Get<Label>("Content03/Text04").Text);
        Assert.Equal("Unlock the second page?", mission.Get<Label>("Content03/Text02").Text);
        Assert.Equal("3000", mission.Get<Label>("Content03/Text03").Text);
        // Type 3 leaves the icon as it was, so this is the size set by the diamond opening before
        // it.
        Assert.Equal(new Vector2(50.5f, 39.4f), mission.Child("Content03/Icon2").Size);
    }

    [Fact]
    public void A_key_price_shows_the_keys_icon_square_and_an_unknown_type_keeps_the_last_icon()
    {
        // The key's icon name is read from its item row, so the row has to be in the pool before
        // the dialog opens.
        ConfigPool.Instance.UpdateConfig(new ItemConfig { id = SetWindow.BagKey, Icon = "icon_key_02" });
        // A local counter that hides the list of the same name. Both openings bind a callback to
        // it, so a final value of 1 shows that the second binding replaced the first instead of
        // adding to it.
        var heard = 0;
        Windows.ResetSkillDialoge("", "", 1, () => heard++, null, SetWindow.BagKey);
        Windows.ResetSkillDialoge("", "", 2, () => heard++, null, 3);
        Host.Step();

        Assert.Equal(new Vector2(50.5f, 50.5f), Dialog.Node.Child("Mission/Content03/Icon2").Size);
        Host.Tap(Panel(3) + "/GreenButton/Button");
        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_compass_choice_shows_both_counts_and_runs_the_compass_picked()
    {
        // The counts land in labels numbered the other way round: the first, 5, in `Text04` and
        // the second, 2, in `Text03`.
        Windows.UseLuoPanDialoge(5, 2, () => heard.Add("compass"), () => heard.Add("gold compass"), null);
        Host.Step();
        var panel = Dialog.Node.Child("Mission/Content09");
        Assert.Equal("5", panel.Get<Label>("Text04").Text);
        Assert.Equal("2", panel.Get<Label>("Text03").Text);

        Host.Tap(Panel(9) + "/YellowButton2/Button");
        Assert.Equal(["gold compass"], heard);
    }

    [Fact]
    public void Exploring_freely_is_a_tap_on_the_whole_wide_button()
    {
        Windows.SetButtonFree(() => heard.Add("enter"), () => heard.Add("free"), () => heard.Add("stay"));
        Host.Step();
        // This path ends at the wide node itself, with no `Button` child as on the red button
        // below.
        Host.Tap(Panel(21) + "/Search2");
        Windows.SetButtonFree(() => heard.Add("enter"), () => heard.Add("free"), () => heard.Add("stay"));
        Host.Step();
        Host.Tap(Panel(21) + "/RedButton/Button");
        Assert.Equal(["free", "stay"], heard);
    }

    [Fact]
    public void A_sale_after_a_monster_cost_shows_its_own_caption_and_the_gold_icon_at_its_size()
    {
        Windows.UpMonsterLv("Raise the wolf?", 3001, true, 10, 200, 0, SetWindow.DiamondType, null, null);
        Host.Step();
        var panel = Dialog.Node.Child("Mission/Content014");
        Assert.True(panel.Child("RedText").Active);
        Assert.False(panel.Child("Text02").Active);
        Assert.Equal(UiText(SetWindow.MonsterCostText), panel.Get<Label>("RedText").Text);
        Assert.Equal(new Vector2(1.3f, 1.3f), panel.Child("Icon3").Scale);

        // The sale uses the same panel as the monster cost, so it has to undo the red caption and
        // the 1.3 icon scale left there. The `panel` variable still points at the same node, which
        // makes the comparison direct.
        Windows.SetSellBagpack("Sell?", 80, 0, null, null);
        Host.Step();
        Assert.False(panel.Child("RedText").Active);
        Assert.Equal(UiText(SetWindow.SaleTotalText), panel.Get<Label>("Text02").Text);
        Assert.Equal(Vector2.One, panel.Child("Icon3").Scale);
    }

    [Fact]
    public void Confirming_plays_the_button_sound_and_cancelling_the_close_sound_even_without_an_action()
    {
        // Named clips are mounted so that the sources can be told apart by clip name. Both actions
        // are null in this test, so sound and closing must not depend on having a callback.
        Core.CoreContent.MountEffects(((int)eSEType.Button, "click", 0.5f), ((int)eSEType.Close, "close", 0.5f));
        var effects = SoundManager.Instance.GetSePlayer();
        Windows.SetTwoButtonText("Rest here?", null, null);
        Host.Step();
        Host.Tap(Panel(1) + "/GreenButton/Button");
        Windows.SetTwoButtonText("Rest here?", null, null);
        Host.Step();
        Host.Tap(Panel(1) + "/RedButton/Button");

        Assert.Equal(["click", "close"], effects.Sources.Select(source => source.Clip?.Name));
        Assert.False(Dialog.Active);
    }

    [Fact]
    public void Captions_follow_the_language_on_every_opening()
    {
        Windows.SetTwoButtonText("", null, null);
        Host.Step();
        var sure = Dialog.Node.Get<Label>("Mission/Content01/GreenButton/Button/Text1");
        Assert.Equal("OK", sure.Text);

        Debuger.language = eLanguage.zhCN;
        Windows.SetTwoButtonText("", null, null);
        // `sure` is the label fetched before the language changed, and no frame is stepped in
        // between, so the opening call itself must rewrite the caption.
        Assert.Equal("确定", sure.Text);
    }
}
