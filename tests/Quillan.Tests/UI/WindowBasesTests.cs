/*
 * Pins down how the window base classes report their life to subclasses: pages, windows, rows with
 * a cooldown, tab groups and slider bars. Small probe subclasses add a word to one shared list
 * from each callback they override, and the tests compare that list in order, so a missing, extra
 * or misplaced call fails. Nodes are built by hand rather than from templates, and time moves only
 * when a test steps or runs the host.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.UI;

public class WindowBasesTests : HostedTest
{
    /// <summary>
    /// Static because the nested probes hold no reference to the test. xUnit builds a new instance
    /// for each test, so the constructor clears what the last one left.
    /// </summary>
    static readonly List<string> heard = [];

    public WindowBasesTests() => heard.Clear();

    sealed class Page : WindowPage
    {
        public override void OnInit() => heard.Add("init");

        public override void OnOpen(params object[] args) => heard.Add("open " + args.Length);

        public override void OnClose() => heard.Add("close");

        public override void ChangeLanguage() => heard.Add("language");
    }

    sealed class Screen : Window
    {
        public override void OnInit() => heard.Add("init");

        public override void Close()
        {
            // Noted before the base call, so the entry shows the node still alive while a deleting
            // close runs.
            heard.Add("close, alive " + Node.IsAlive());
            base.Close();
        }
    }

    sealed class Row : WindowItem
    {
        public override void OnInit() { }

        public override void OnCoolingDown()
        {
            heard.Add("cooled");
            base.OnCoolingDown();
        }
    }

    static Node Canvas()
    {
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        return canvas;
    }

    [Fact]
    public void A_page_is_set_up_on_its_first_opening_and_only_an_open_page_hears_its_closing()
    {
        var page = new Node("Page") { Active = false }.Add<Page>();
        // Never opened, so this close is silent. The first Open alone adds "init", and the second
        // of the two later closes is silent too.
        page.Close();
        page.Open(1);
        page.Open();
        page.Close();
        page.Close();
        Assert.Equal(["init", "open 1", "language", "open 0", "language", "close"], heard);
        Assert.False(page.Node.Active);
    }

    [Fact]
    public void A_window_is_set_up_when_it_wakes_and_closing_with_delete_runs_its_close_first()
    {
        var screen = new Node("Screen").Add<Screen>();
        screen.Open();
        Assert.True(screen.Active);
        screen.Close(true);
        Host.Step();
        Assert.Equal(["init", "close, alive True"], heard);
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void A_cooldown_empties_its_mask_and_a_reset_hides_it_while_the_countdown_still_ends()
    {
        var row = new Node("Row");
        // The mask goes under "offset", with its name taken from the second part of the path
        // constant, and stands there before the row component is added.
        var mask = new Node(WindowItem.CdMaskPath.Split('/')[1], new Node("offset", row)).Add<Image>();
        var item = row.Add<Row>();
        item.SetValue(2);
        Host.RunFor(1);
        Assert.True(item.coolingDown);
        // One of two seconds has passed, so about half is left; the range allows for frame steps.
        Assert.InRange(mask.FillAmount, 0.4f, 0.6f);

        // Zero hides the mask but leaves the countdown running: 1 + 1.1 seconds passes the 2 set
        // above, so "cooled" is heard once.
        item.SetValue(0);
        Assert.False(mask.Node.Active);
        Host.RunFor(1.1f);
        Assert.Equal(["cooled"], heard);
    }

    [Fact]
    public void A_row_without_a_mask_logs_and_shows_no_cooldown()
    {
        Debuger.EnableLog = true;
        var item = new Node("Row").Add<Row>();
        item.SetValue(3);
        Assert.False(item.coolingDown);
        Assert.Contains(Complaints(), c => c == "cd img is null");
    }

    [Fact]
    public void A_tab_click_selects_its_page_and_closes_the_others_and_reselecting_only_tells_again()
    {
        var canvas = Canvas();
        TabPage Pair(string name, float x)
        {
            var tab = new Node(name, canvas) { Size = new Vector2(100, 80), Position = new Vector2(x, 0) };
            tab.Add<Image>();
            var page = new Node(name + "Page", canvas);
            page.Add<Page>();
            return new TabPage(tab, page);
        }
        var tabs = canvas.Add<WindowTab>();
        tabs.tabAndPage = [Pair("Bag", -200), Pair("Gear", 200)];
        var selected = new List<int>();
        tabs.OnSelect = (_, index) => selected.Add(index);
        tabs.Init();
        // Opened by hand so that it has a closing to report. Selecting a tab shows its page
        // without calling OnOpen, hence the lone "close" below.
        tabs.tabAndPage[1].page.Get<Page>().Open();
        heard.Clear();

        Host.Tap("Canvas/Gear");
        Host.Tap("Canvas/Bag");
        tabs.SwitchTo(0);

        // Init selects 0, the taps give 1 and 0, and switching to the current tab reports 0 again.
        Assert.Equal([0, 1, 0, 0], selected);
        Assert.Equal(["close"], heard);
        Assert.True(tabs.CurPage.Active);
        Assert.False(tabs.tabAndPage[1].page.Active);
    }

    [Theory]
    [InlineData(10f, 300f)]
    [InlineData(0f, 0f)]
    [InlineData(4f, 120f)]
    public void A_bar_fills_in_proportion_and_ignores_values_past_full(float value, float width)
    {
        // Kept inactive until the limits and images are set, so the bar does not wake half
        // configured.
        var bar = new Node("Bar") { Active = false };
        var fill = new Node("Fill", bar) { Size = new Vector2(50, 24) };
        var slider = bar.Add<SliderBar>();
        slider.maxValue = 10;
        slider.fillMaxValue = 300;
        slider.backGround = bar.Add<Image>();
        slider.fillImage = fill.Add<Image>();
        bar.Active = true;

        // With 4 of 10 the width is 4 / 10 * 300 = 120. The 11 after it must change neither width
        // nor value.
        slider.SetValue(value);
        slider.SetValue(11);

        Assert.Equal(new Vector2(width, 24), fill.Size);
        Assert.Equal(value, slider.curValue);
    }
}
