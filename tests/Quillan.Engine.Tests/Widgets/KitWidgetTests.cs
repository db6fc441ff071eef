/*
 * Loads the kit's real widget templates from the repository into an in-memory source, adds three
 * small screens that use them, and plays those screens through the pointer and keyboard. The
 * constructor fills and mounts the source, then each test clones a screen and works its widgets by
 * path. A broken kit template therefore fails here even when the widget's own code is right. The
 * tests need the repository's content folder on disk, which is found by walking up from the test
 * binaries.
 */
using System.Numerics;

namespace Quillan.Engine.Tests.Widgets;

/// <summary>The kit's own templates, from the repository's content folder, played through the pointer.</summary>
public sealed class KitWidgetTests : IDisposable
{
    readonly Host host = TestHost.Create();
    readonly MemorySource files = new();

    public KitWidgetTests()
    {
        var screens = Path.Combine(RepositoryRoot(), "content", "screens");
        files["theme.xml"] = File.ReadAllText(Path.Combine(screens, "theme.xml"));
        // The keys repeat the layout below the screens folder, with the theme at the root and the
        // kit in its own folder. Screens are loaded by the same kind of path without the
        // extension, such as "Test/Settings".
        foreach (var file in Directory.GetFiles(Path.Combine(screens, "Kit"), "*.xml"))
            files[$"Kit/{Path.GetFileName(file)}"] = File.ReadAllText(file);
        files["Test/Settings.xml"] = """
            <Node name="Settings" with="Canvas" anchor="fill">
              <ValueSlider name="Volume" pos="0,300" min="0" max="10" whole="true" value="5" />
              <InputBox name="Name" pos="0,150" hint="Your name" InputField.characterLimit="6" />
              <Checkbox name="Music" pos="0,0" text="Music" />
              <TabBar name="Tabs" pos="0,-200">
                <Tab name="Bag" text="Bag" Toggle.isOn="true" />
                <Tab name="Gear" text="Gear" />
              </TabBar>
            </Node>
            """;
        files["Test/Quests.xml"] = """
            <Node name="Quests" with="Canvas" anchor="fill">
              <ScrollList name="List" />
            </Node>
            """;
        // The chips are only 176 wide, with counts of four and five digits to fit inside.
        files["Test/Purse.xml"] = """
            <Node name="Purse" with="Canvas" anchor="fill">
              <CurrencyChip name="Diamonds" size="176,56" text="1399" />
              <CurrencyChip name="Gold" size="176,56" text="99999" />
            </Node>
            """;
        Assets.Mount(files);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A load that yields nothing is turned into an exception carrying the host's log, so the test
    /// shows why a template failed. The step after cloning lets the screen be laid out before a
    /// test reads positions or taps.
    /// </summary>
    Node Screen(string path = "Test/Settings")
    {
        var template =
            Assets.Load<Node>(path) ?? throw new InvalidOperationException(string.Join("; ", host.Logged.Select(e => e.Message)));
        var screen = template.Clone();
        host.Step();
        return screen;
    }

    [Fact]
    public void The_kit_slider_starts_at_its_value_and_follows_a_drag_in_whole_steps()
    {
        var slider = Screen().Get<Slider>("Volume");
        Assert.Equal(5, slider.Value);

        var knob = PointerPlay.CenterOf(slider.Handle!);
        var track = slider.Handle!.Parent!;
        // The track stands for values 0 to 10, so dragging by 0.3 of its width adds 3 to the
        // starting 5. The fill then shows 8 of 10.
        host.Drag(knob, knob + new Vector2(track.Size.X * 0.3f, 0), frames: 4);

        Assert.Equal(8, slider.Value);
        Assert.Equal(0.8f, slider.FillImage!.FillAmount, 3);
    }

    [Fact]
    public void The_kit_text_field_hides_its_hint_while_it_holds_text_and_keeps_to_its_limit()
    {
        var field = Screen().Get<InputField>("Name");
        Assert.True(field.Placeholder!.Active);

        host.Tap("Settings/Name");
        // The screen sets a limit of six characters, so typing stops counting after "Tamsin".
        host.TypeText("Tamsin Rook");

        Assert.Equal("Tamsin", field.Text);
        Assert.False(field.Placeholder.Active);
    }

    [Fact]
    public void The_kit_checkbox_and_tabs_switch_by_tapping_their_words()
    {
        var screen = Screen();
        var music = screen.Get<Toggle>("Music");
        Assert.False(music.Mark!.Active);

        // The words are child nodes without a toggle of their own, and the tap on them must reach
        // the toggle above. Turning on Gear also turns off Bag, which the screen starts with on.
        host.Tap("Settings/Music/Text");
        host.Tap("Settings/Tabs/Gear/Text");

        Assert.True(music.IsOn && music.Mark.Active);
        Assert.False(screen.Get<Toggle>("Tabs/Bag").IsOn);
        Assert.True(screen.Get<Toggle>("Tabs/Gear").IsOn);
    }

    [Fact]
    public void The_kit_list_shows_its_bar_only_when_rows_overflow_and_scrolls_them_under_the_wheel()
    {
        var screen = Screen("Test/Quests");
        var list = screen.Get<ScrollArea>("List");
        var content = screen.Child("List/Viewport/Content");
        var clicked = new List<string>();
        host.Step();
        Assert.False(screen.Child("List/Bar").Active);

        // Twelve rows of 100 make the content about 1200 high, more than the viewport shows, so
        // the bar must appear after the next step.
        for (var i = 0; i < 12; i++)
        {
            var row = new Node($"Row{i}", content);
            row.Add<Image>();
            row.Add<LayoutElement>().PreferredHeight = 100;
            var name = row.Name;
            row.Add<Button>().OnClick.Add(() => clicked.Add(name));
        }
        host.Step();
        Assert.True(screen.Child("List/Bar").Active);

        var middle = PointerPlay.CenterOf(screen.Child("List/Viewport"));
        // Five notches down move the content up by five wheel steps. The row is tapped after that,
        // so the click must land where the row now stands.
        host.ScrollAt(middle, -5);
        host.Tap("Quests/List/Viewport/Content/Row3");

        Assert.Equal(5 * ScrollArea.WheelStep, content.AnchoredPosition.Y, 1);
        Assert.Equal(["Row3"], clicked);
        // The bar reads 1 at the top of the list and falls as it scrolls down.
        Assert.True(list.VerticalScrollbar!.Value < 1);
    }

    [Fact]
    public void The_kit_currency_chip_keeps_a_narrow_chips_count_on_one_line_inside_it()
    {
        var screen = Screen("Test/Purse");
        foreach (var chip in new[] { "Diamonds", "Gold" })
        {
            var amount = screen.Get<Label>($"{chip}/Amount");
            Assert.Single(amount.CurrentLayout.Lines);
            Assert.False(amount.Overflows, chip);
        }
    }

    static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until one holds the solution file. Above the
        // drive's root the parent is null, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The tests run outside the repository.");
    }
}
