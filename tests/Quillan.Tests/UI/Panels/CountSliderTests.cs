/*
 * Drives the count slider panel of the shared SetWindow dialog through its nodes, as a player
 * would. Ask opens a request and lets one frame pass; a test then sets Bar.Value or presses a
 * button, and reads the count, the price and the button states back from the labels and buttons. A
 * confirmed count lands in chosen, so an empty list means that no confirm went through. The
 * request type decides the lowest count, the cap and whether a price is shown.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.UI.Panels;

public class CountSliderTests : WindowTest
{
    const string Panel = "UIRoot/UIWin/SetWindow/Mission/Content08";
    const int Pill = SetWindow.FirstPillType;
    readonly List<int> chosen = [];

    SetWindow Dialog => Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;

    Node Content => Dialog.Node.Child("Mission/Content08");

    Slider Bar => Content.Get<Slider>("Slider");

    string Count => Content.Get<Label>("Number").Text;

    string Cost => Content.Get<Label>("Cost/Number2").Text;

    /// <summary>
    /// Despite the node's name, a press on max raises the count by one step: with 5 units it goes
    /// from 1 to 2, not to 5.
    /// </summary>
    bool Up => Content.Get<Button>("max/Button").Interactable;

    /// <summary>
    /// Setting the bar to the lowest count turns this button off, but stepping down onto that count
    /// leaves it on until one more press.
    /// </summary>
    bool Down => Content.Get<Button>("min/Button").Interactable;

    bool CapNote => Content.Child("ExpOver").Active;

    void Ask(int total, int price, int type)
    {
        Windows.SetText2button1Slider("How many?", total, price, chosen.Add, null, type);
        Host.Step();
    }

    void Press(string button) => Host.Tap($"{Panel}/{button}/Button");

    [Theory]
    // A purchase: 10 x 0.45 = 4.5 rounds up to 5; 0.5 has no whole part, so the count is the lowest.
    [InlineData(SetWindow.SliderGoldType, 0.45f, "5", "250")]
    [InlineData(SetWindow.SliderDiamondType, 0.05f, "1", "50")]
    [InlineData(SetWindow.SliderTokenType, 1f, "10", "500")]
    public void The_slider_gives_the_count_and_the_total_price(int type, float position, string count, string cost)
    {
        Ask(10, 50, type);
        Assert.Equal(("1", "50", false, true), (Count, Cost, Down, Up));
        Assert.True(Content.Child("Cost").Active);

        Bar.Value = position;
        Assert.Equal((count, cost), (Count, Cost));
        Press("YellowButton");
        Assert.Equal([int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)], chosen);
    }

    [Fact]
    public void A_tower_sweep_counts_floors_from_the_next_floor_to_clear()
    {
        var passed = HomeManager.Instance.towerData.PassDateTime;
        // With two entries filled the next floor to clear is 3, so the count runs from 3 to 10
        // instead of from 1.
        passed[0] = passed[1] = "20260101120000";
        Ask(10, 0, SetWindow.SliderTowerType);
        Assert.Equal(("3", false, true), (Count, Down, Up));
        Assert.False(Content.Child("Cost").Active);

        Bar.Value = 0.5f;
        Assert.Equal("7", Count);
        Bar.Value = 0.05f;
        Assert.Equal(("3", false), (Count, Down));

        Bar.Value = 0.3f;
        Assert.Equal("6", Count);
        Press("min");
        // A step moves the bar to match the count: over the 7 steps from 3 to 10, floor 5 stands
        // at (5 - 3) / 7.
        Assert.Equal(("5", 2f / 7), (Count, Bar.Value));
        Press("max");
        Assert.Equal(("6", 3f / 7), (Count, Bar.Value));
    }

    [Fact]
    public void Experience_pills_stop_at_what_the_hero_can_still_absorb()
    {
        // No hero and no cap rows: the allowance is the one level row's 400 experience over the pill's 100.
        ConfigPool.Instance.UpdateConfig(new ExpConfig { id = 1, Exp = 400 });
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = Pill,
                Type = BagItemUse.TypePill,
                EffectValue = [100],
            }
        );
        Ask(10, 0, Pill);
        Bar.Value = 3f / 9;
        Assert.Equal(("4", false), (Count, CapNote));

        // The count is already at the allowance of 400 / 100 = 4, so this press only turns the
        // button off and brings up the cap note.
        Press("max");
        Assert.Equal(("4", 3f / 9, false, true, true), (Count, Bar.Value, Up, Down, CapNote));
        Press("min");
        Assert.Equal(("3", false), (Count, CapNote));
        // The bar's end asks for all 10 pills; the count is still cut to 4, and the confirm must
        // pass on that 4.
        Bar.Value = 1;
        Assert.Equal(("4", false, true), (Count, Up, CapNote));
        Assert.Equal(UiText(SetWindow.ExpOverText), Content.Get<Label>("ExpOver/ExpOver").Text);
        Press("YellowButton");
        Assert.Equal([4], chosen);
    }

    [Fact]
    public void Fewer_than_two_units_offer_only_the_lowest_count()
    {
        Ask(1, 20, SetWindow.SliderGoldType);
        Assert.Equal((1f, false, false, false), (Bar.Value, Bar.Interactable, Up, Down));
        // A disabled step button is drawn with a material on both its image and its icon; a usable
        // one has none, which the next test checks on the min icon.
        Assert.All(
            ["min/Button", "min/Button/Icon", "max/Button", "max/Button/Icon"],
            path => Assert.NotNull(Content.Get<Image>(path).Material)
        );
        Press("max");
        Assert.Equal("1", Count);
        Press("YellowButton");
        Assert.Equal([1], chosen);
    }

    [Fact]
    public void A_new_request_replaces_the_step_handlers_and_a_step_down_at_the_lowest_only_turns_it_off()
    {
        Ask(5, 1, SetWindow.SliderUseType);
        Press("RedButton");
        // The same request is made twice because handlers that piled up would make one press step
        // twice and show 3 instead of 2.
        Ask(5, 1, SetWindow.SliderUseType);
        Press("max");
        Assert.Equal(("2", 0.25f), (Count, Bar.Value));
        Assert.Null(Content.Get<Image>("min/Button/Icon").Material);

        Press("min");
        Assert.Equal(("1", true), (Count, Down));
        Press("min");
        Assert.Equal(("1", false, true), (Count, Down, Up));
        Assert.Empty(chosen);
    }

    [Fact]
    public void A_fill_in_another_mode_records_only_the_highest_count()
    {
        Ask(4, 1, SetWindow.SliderUseType);
        Windows.SetOneButtonText("Hello", null);
        // The fill goes straight to the dialog while it shows the one-button text, so the total
        // becomes 9 but the slider panel keeps its earlier question.
        Dialog.SetText2button1Slider("Other", 9, 1, chosen.Add, null, SetWindow.SliderUseType);
        Assert.Equal((9, 1), (Dialog.SliderTotal, Dialog.SliderCount));
        Assert.Equal("How many?", Content.Get<Label>("Text01").Text);
    }

    [Fact]
    public void A_dialog_opened_by_the_confirm_stays_open_and_a_parked_story_survives()
    {
        var heard = new List<string>();
        Windows.SetText2button1Slider(
            "How many?",
            5,
            10,
            n => Windows.SetOneButtonText($"Bought {n}.", () => heard.Add("ok")),
            null,
            SetWindow.SliderGoldType
        );
        // Parked after the request is made; neither the confirm nor the new dialog's button may
        // run or drop it, so heard ends with "ok" alone.
        Dialog.cancleAction = () => heard.Add("story");
        var dialog = Dialog;
        Host.Step();
        Press("max");
        Press("YellowButton");
        Host.Step();

        // The confirm callback reuses the same window instance, so closing it after the callback
        // would hide the new message.
        Assert.Same(dialog, Dialog);
        Assert.True(Dialog.Active);
        Assert.Equal("Bought 2.", Dialog.Node.Get<Label>("Mission/Content02/Text").Text);
        Assert.NotNull(Dialog.cancleAction);
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content02/YellowButton/Button");
        Assert.Equal(["ok"], heard);
    }
}
