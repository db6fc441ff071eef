/*
 * Checks which layout faults ShotInspector reports: buttons that cannot be tapped because
 * something covers them, and text too big for its box. Each test builds a small scene under a
 * shared 720x1280 canvas with Box, Child or Words, then calls Inspect, which steps the host and
 * returns the findings. Most scenes come with a near twin that must stay silent, so that a rule
 * made too strict or too loose fails.
 */
using System.Numerics;
using Quillan.Engine;
using Quillan.Tools.Shots;

namespace Quillan.Tools.Tests.Shots;

public sealed class ShotInspectorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so host and canvas are never shared between
    /// cases. The host exists before the constructor body creates nodes.
    /// </summary>
    readonly Host host = new(HostOptions.ForTests());
    readonly Node canvas;

    public ShotInspectorTests()
    {
        canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
    }

    [Fact]
    public void A_button_under_another_picture_is_reported_and_one_in_the_open_is_not()
    {
        // Hidden and Cover share a centre, and the 240x120 cover is added later, so it lies over
        // the whole 160x80 button. Open is well clear of both.
        Box("Open", new Vector2(-200, 0), new Vector2(160, 80)).Add<Button>();
        Box("Hidden", new Vector2(200, 0), new Vector2(160, 80)).Add<Button>();
        Box("Cover", new Vector2(200, 0), new Vector2(240, 120));

        var findings = Inspect();

        var finding = Assert.Single(findings);
        Assert.Equal("Canvas/Hidden", finding.Path);
        Assert.Contains("Canvas/Cover", finding.Problem);
    }

    [Fact]
    public void Buttons_that_are_off_usable_faded_out_or_scrolled_away_are_left_alone()
    {
        // The cover is made first and brought to the front at the end, so it lies over every
        // button below. Silence therefore comes from the state of the buttons, not from their
        // being in the open.
        var cover = Box("Cover", Vector2.Zero, new Vector2(720, 1280));
        Box("Off", Vector2.Zero, new Vector2(160, 80)).Add<Button>().Interactable = false;
        var faded = Box("Faded", new Vector2(0, 300), new Vector2(160, 80));
        faded.Add<Button>();
        faded.Add<Group>().Alpha = 0;
        var view = Box("View", new Vector2(0, -300), new Vector2(200, 100));
        view.Add<Clip>();
        // At 400 below its parent's anchor it lies wholly outside the 200x100 clip, as a row
        // scrolled out of view does.
        var below = new Node("Below", view) { Size = new Vector2(160, 80), AnchoredPosition = new Vector2(0, -400) };
        below.Add<Image>();
        below.Add<Button>();
        cover.BringToFront();

        Assert.Empty(Inspect());
    }

    /// <summary>
    /// A 600x900 window leaves 120 of the width and 380 of the height of the mask free, which is
    /// enough to tap. A window of the full 720x1280 leaves nothing, and the mask is reported.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_backdrop_button_must_take_a_tap_somewhere_round_its_window(bool windowFillsTheView, int expected)
    {
        Box("Mask", Vector2.Zero, new Vector2(720, 1280)).Add<Button>();
        Box("Window", Vector2.Zero, windowFillsTheView ? new Vector2(720, 1280) : new Vector2(600, 900));

        Assert.Equal(expected, Inspect().Count);
    }

    [Fact]
    public void Text_that_cannot_fit_its_box_even_shrunk_is_reported_once()
    {
        // Both labels sit at the same spot, which does no harm because neither is a button.
        Words("Fits", "Gold", new Vector2(200, 40));
        Words("Spills", "A sentence far too long for the little box it was given to sit in", new Vector2(120, 30));

        var finding = Assert.Single(Inspect());
        Assert.Equal("Canvas/Spills", finding.Path);
        Assert.Contains("overflows", finding.Problem);
    }

    Node Box(string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name, canvas) { Size = size, AnchoredPosition = at };
        node.Add<Image>();
        return node;
    }

    [Theory]
    // A card a window lays over itself with its own dimming layer covers the window by design; a bare card does not.
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_window_s_own_dimmed_overlay_may_cover_its_buttons(bool dimmed, int expected)
    {
        // The overlay node has no image, so what covers Team is the card and, when present, the
        // mask. Both belong to the window that owns the button.
        var window = new Node("Window", new Node("UIWin", canvas) { Size = new Vector2(720, 1280) }) { Size = new Vector2(720, 1280) };
        Child("Team", window, new Vector2(0, -300), new Vector2(200, 80)).Add<Button>();
        var overlay = new Node("Overlay", window) { Size = new Vector2(720, 1280) };
        if (dimmed)
            Child("Mask", overlay, Vector2.Zero, new Vector2(720, 1280)).Get<Image>().Color = new Color(0f, 0f, 0f, 0.6f);
        Child("Card", overlay, new Vector2(0, -300), new Vector2(400, 200));

        Assert.Equal(expected, Inspect().Count);
    }

    [Theory]
    // A window opened over another with its own veil covers it by design, its panel too; without the veil it does not.
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_veiled_window_above_may_cover_the_buttons_of_the_window_below(bool veiled, int expected)
    {
        var layer = new Node("UIWin", canvas) { Size = new Vector2(720, 1280) };
        var below = new Node("Tasks", layer) { Size = new Vector2(720, 1280) };
        // The button reaches from 60 to 140 above the centre and the frame 240 each way, so the
        // frame alone hides it. The veil is what turns the finding off.
        Child("Claim", below, new Vector2(0, 100), new Vector2(160, 80)).Add<Button>();
        var above = new Node("Rewards", layer) { Size = new Vector2(720, 1280) };
        if (veiled)
            Child("Veil", above, Vector2.Zero, new Vector2(720, 1280));
        Child("Frame", above, Vector2.Zero, new Vector2(640, 480));

        Assert.Equal(expected, Inspect().Count);
    }

    /// <summary>
    /// Like Box, but under any parent, for scenes with nested windows.
    /// </summary>
    static Node Child(string name, Node parent, Vector2 at, Vector2 size)
    {
        var node = new Node(name, parent) { Size = size, AnchoredPosition = at };
        node.Add<Image>();
        return node;
    }

    /// <summary>
    /// The minimum font size stops the label from shrinking until anything fits; without such a
    /// floor the overflow test would have nothing to find.
    /// </summary>
    void Words(string name, string text, Vector2 size)
    {
        var node = new Node(name, canvas) { Size = size };
        var label = node.Add<Label>();
        label.Text = text;
        label.MinFontSize = 22;
    }

    /// <summary>
    /// Call it after the scene is complete: the step lets the host process the new nodes before the
    /// inspector reads them.
    /// </summary>
    List<ShotFinding> Inspect()
    {
        host.Step();
        return ShotInspector.Inspect("test.png", host.Roots);
    }

    public void Dispose() => host.Dispose();
}
