using System.Numerics;
using Quillan.Engine;
using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>The bot's eyes see only what a player sees: nothing hidden, faded, scrolled away, off screen or covered.</summary>
public sealed class SightTests : IDisposable
{
    readonly Host host = new(HostOptions.ForTests());
    readonly Node canvas;

    public SightTests()
    {
        canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
    }

    [Fact]
    public void Only_the_buttons_a_player_can_see_and_reach_are_found()
    {
        Button("Open", new Vector2(-200, 400));
        Button("Covered", new Vector2(200, 400));
        Box("Cover", new Vector2(200, 400), new Vector2(240, 120));
        Button("Hidden", new Vector2(-200, 200)).Active = false;
        Button("Off", new Vector2(200, 200)).Get<Button>().Interactable = false;
        // A greyed button that still hears the tap through a listener of its own (the game ignores it there).
        var greyed = Button("Greyed", new Vector2(-200, -200));
        greyed.Get<Button>().Interactable = false;
        Quillan.EventTriggerListener.Get(greyed).onClick = _ => { };
        Button("Faded", new Vector2(-200, 0)).Add<Group>().Alpha = 0;
        Button("Away", new Vector2(500, 0));
        var view = Box("View", new Vector2(0, -300), new Vector2(200, 100));
        view.Add<Clip>();
        var below = Button("Below", Vector2.Zero, view);
        below.AnchoredPosition = new Vector2(0, -400);
        var clear = Button("Clear", new Vector2(200, -500));
        clear.Get<Image>().Color = Color.Clear;
        clear.Child("Text").Get<Label>().Text = "";

        Assert.Equal(["Open"], Look(() => Sight.Buttons().Select(Sight.Caption)));
        Assert.Null(Look(() => Sight.ButtonReading("Covered")));
    }

    [Fact]
    public void A_see_through_control_is_tapped_on_its_drawn_sign_and_read_by_the_words_laid_over_it()
    {
        // A sign that fills the view and shows only a small picture in a corner, its word drawn beside it as a sibling.
        var skip = new Node("Skip", canvas) { Size = new Vector2(720, 1280) };
        skip.Add<Image>().Color = Color.Clear;
        skip.Add<Button>();
        var back = Box("Back", new Vector2(260, 560), new Vector2(176, 72), skip);
        Words("Text", "Skip", back.AnchoredPosition, skip);
        // The scene's picture over the middle takes a tap there.
        Box("Story", Vector2.Zero, new Vector2(400, 400));

        var point = Look(() => Sight.TapPoint(skip));

        Assert.Equal(back.ToWorld(back.Rect.Center), point);
        Assert.Equal("Skip", Look(() => Sight.Caption(Sight.ButtonReading("Skip")!)));
    }

    [Fact]
    public void Words_under_another_window_are_not_read()
    {
        var below = new Node("Below", canvas) { Size = new Vector2(720, 1280) };
        Words("Under", "Into the Mine", new Vector2(0, 300), below);
        Words("Beside", "Lv.1", new Vector2(0, -500), below);
        var over = new Node("Over", canvas) { Size = new Vector2(720, 1280) };
        Box("Veil", new Vector2(0, 300), new Vector2(720, 300), over);

        Assert.Equal(["Lv.1"], Look(Sight.Texts));
    }

    [Fact]
    public void The_top_window_is_read_without_the_screen_around_it()
    {
        // Windows stand side by side in one layer of the interface, the later one drawn over the earlier.
        var layer = new Node("Windows", canvas) { Size = new Vector2(720, 1280) };
        var screen = new Node("Screen", layer) { Size = new Vector2(720, 1280) };
        Button("Bag", new Vector2(-200, -500), screen);
        Button("Flee", new Vector2(200, -500), screen);
        Words("Title", "Lv.3 Mine", new Vector2(0, 560), screen);
        var summary = new Node("Summary", layer) { Size = new Vector2(400, 400) };
        summary.Add<Image>();
        Words("Finds", "Notable finds", new Vector2(0, 100), summary);
        Button("OK", new Vector2(0, -100), summary);

        var (buttons, words) = Look(Sight.TopWindow);

        Assert.Equal(["OK"], buttons.Select(Sight.Caption));
        Assert.Equal(["Notable finds", "OK"], words);
    }

    [Fact]
    public void A_picture_is_tapped_on_the_small_control_that_carries_it_not_on_the_window_around_it()
    {
        // A window that takes taps itself, with the page arrow on a small button inside it.
        var window = Box("Shop", Vector2.Zero, new Vector2(720, 1280));
        window.Add<Button>();
        var arrow = Box("Previous", new Vector2(-300, 0), new Vector2(64, 64), window);
        arrow.Add<Button>();
        arrow.Get<Image>().Sprite = new Sprite("Kit/arrow_left", Texture.White, new RectInt(0, 0, 8, 8));

        Assert.Same(arrow, Look(() => Sight.ButtonShowing("arrow_left")));
    }

    [Fact]
    public void The_world_map_point_is_the_one_the_main_quest_names_not_one_named_elsewhere_on_the_hub()
    {
        // The hub's story line names a map too; only the task panel's words say where the main quest goes.
        var hub = new Node("Hub", new Node("Windows", canvas) { Size = new Vector2(720, 1280) }) { Size = new Vector2(720, 1280) };
        Words("Story", "Rumours from Goblin Warren", new Vector2(0, 500), hub);
        var panel = Box("Task", new Vector2(-100, 200), new Vector2(400, 240), hub);
        Words("Caption", "Main quest", new Vector2(0, 90), panel);
        Words("Name", "Into the Stockade", new Vector2(0, 40), panel);
        Words("Words", "Reach floor 2 of Orcmire Stockade", new Vector2(0, -30), panel);

        var words = string.Join(" ", Look(() => Sight.WordsUnder("Main quest")));

        Assert.Equal("Into the Stockade Reach floor 2 of Orcmire Stockade", words);
        Assert.Equal(1, Bot.ChoosePoint(["Goblin Warren Lv.12", "Orcmire Stockade Lv.16"], words));
        Assert.Empty(Look(() => Sight.WordsUnder("Side quest")));
    }

    [Theory]
    // No name in the words: the lowest level.
    [InlineData("Slay the raiders", 2)]
    // One name holding another: the longer.
    [InlineData("Reach floor 4 of Gloom Mine Depths", 1)]
    [InlineData("Reach floor 2 of Gloom Mine", 0)]
    public void The_point_chosen_is_the_longest_name_the_task_holds_else_the_lowest_level(string task, int chosen) =>
        Assert.Equal(chosen, Bot.ChoosePoint(["Gloom Mine Lv.3", "Gloom Mine Depths Lv.9", "Whisperwood Lv.2"], task));

    [Theory]
    [InlineData("Lv.7  Orcmire Stockade", "Reach floor 3 of Cloister of Ash.", "Cloister of Ash")]
    [InlineData("Lv.7  Orcmire Stockade", "Reach floor 3 of Orcmire Stockade.", null)]
    [InlineData("Lv.7  Orcmire Stockade", "Orc Warder", null)]
    // The run's own map holds a shorter name; the task names the longer one.
    [InlineData("Lv.1  Gloom Mine", "Reach floor 2 of Gloom Mine Depths", "Gloom Mine Depths")]
    [InlineData("Lv.9  Gloom Mine Depths", "Reach floor 2 of Gloom Mine Depths", null)]
    public void The_run_knows_when_its_main_task_names_another_map(string title, string task, string? elsewhere) =>
        Assert.Equal(
            elsewhere,
            Bot.OtherMapNamed(["Gloom Mine", "Gloom Mine Depths", "Orcmire Stockade", "Cloister of Ash"], title, [title, "2/4F", task])
        );

    [Fact]
    public void The_settings_page_under_the_bag_s_title_bar_is_not_taken_for_the_bag()
    {
        // The bag, settings and skills pages share one title bar; only the bag's page has numbered tabs over its cells.
        Button("Skills", new Vector2(-200, 560));
        Button("Settings", new Vector2(0, 560));
        Button("Back", new Vector2(200, 560));
        var page = Button("Upload save", new Vector2(0, 0));

        Assert.False(Look(Bot.IsBagOpen));

        page.Active = false;
        Button("1", new Vector2(-200, -100));

        Assert.True(Look(Bot.IsBagOpen));
    }

    T Look<T>(Func<T> look)
    {
        host.Step();
        return look();
    }

    Node Button(string name, Vector2 at, Node? parent = null)
    {
        var node = Box(name, at, new Vector2(160, 80), parent);
        node.Add<Button>();
        Words("Text", name, Vector2.Zero, node);
        return node;
    }

    Node Box(string name, Vector2 at, Vector2 size, Node? parent = null)
    {
        var node = new Node(name, parent ?? canvas) { Size = size, AnchoredPosition = at };
        node.Add<Image>();
        return node;
    }

    static void Words(string name, string text, Vector2 at, Node parent)
    {
        var node = new Node(name, parent) { Size = new Vector2(150, 60), AnchoredPosition = at };
        node.Add<Label>().Text = text;
    }

    public void Dispose() => host.Dispose();
}
