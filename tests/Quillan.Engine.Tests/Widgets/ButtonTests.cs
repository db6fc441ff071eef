/*
 * Drives buttons through the host's pointer, as a player would, and checks clicks, tints, listener
 * faults and taps that cannot reach their target. Panels are placed by their centre, with the
 * canvas centre at zero, and nodes are tapped by their path. Pointer moves and presses take effect
 * in the next host step, so the tint test steps after them.
 */
using System.Numerics;
using Quillan.Engine.Tests.Input;

namespace Quillan.Engine.Tests.Widgets;

public sealed class ButtonTests
{
    [Fact]
    public void Tapping_a_button_clicks_it_only_while_it_and_its_groups_are_interactable()
    {
        using var host = Ui.NewHost();
        var window = Ui.Panel(Ui.Canvas(), "Window", 0, 0, 600, 600);
        var button = Ui.Panel(window, "Ok", 0, 0, 200, 80).Add<Button>();
        var clicks = 0;
        button.OnClick.Add(() => clicks++);

        host.Tap("Canvas/Window/Ok");
        button.Interactable = false;
        host.Tap("Canvas/Window/Ok");
        button.Interactable = true;
        // The button itself is on again here, so only the group on its parent window can be
        // stopping the third tap.
        window.Add<Group>().Interactable = false;
        host.Tap("Canvas/Window/Ok");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_image_is_tinted_on_hover_and_press_and_when_off_from_the_colour_it_was_given()
    {
        using var host = Ui.NewHost();
        var node = Ui.Panel(Ui.Canvas(), "Ok", 0, 0, 200, 80);
        var image = node.Get<Image>();
        image.Color = new Color(1, 0.5f, 0.5f);
        var button = node.Add<Button>();
        host.Step();

        host.Input.MoveToDesign(Vector2.Zero);
        host.Step();
        // The tint multiplies the image's own colour. The press below is again measured from that
        // colour and not from the hovered one, so tints do not pile up.
        Assert.Equal(new Color(1, 0.5f, 0.5f) * button.HoverTint, image.Color);
        host.Input.Press();
        host.Step();
        Assert.Equal(new Color(1, 0.5f, 0.5f) * button.PressedTint, image.Color);
        host.Input.Release();
        // The button reaches 100 to either side of the centre, so 300 is well outside it and the
        // hover ends too.
        host.Input.MoveToDesign(new Vector2(300, 0));
        host.Step();
        Assert.Equal(new Color(1, 0.5f, 0.5f), image.Color);

        // A colour set while no tint is showing becomes the new base. Turning the button off tints
        // it at once, without a step.
        image.Color = Color.Named("ember");
        button.Interactable = false;
        Assert.Equal(Color.Named("ember") * button.DisabledTint, image.Color);
    }

    [Fact]
    public void A_listener_that_throws_is_reported_and_the_other_listeners_still_run()
    {
        using var host = Ui.NewHost();
        var button = Ui.Panel(Ui.Canvas(), "Ok", 0, 0, 200, 80).Add<Button>();
        var heard = new List<string>();
        button.OnClick.Add(() => throw new InvalidOperationException("broken listener"));
        button.OnClick.Add(() => heard.Add("second"));

        // The fault surfaces from the tap, but only after the second listener has been called.
        var fault = Assert.Throws<HostFaultException>(() => host.Tap("Canvas/Ok"));

        Assert.Contains("broken listener", fault.Message);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void Tapping_a_covered_button_fails_naming_what_is_on_top()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        Ui.Panel(canvas, "Ok", 0, 0, 200, 80).Add<Button>();
        // Added after the button and as large as the canvas, this panel lies on top and takes the
        // pointer although it has no button of its own.
        Ui.Panel(canvas, "Curtain", 0, 0, 720, 1280);

        var error = Assert.Throws<InvalidOperationException>(() => host.Tap("Canvas/Ok"));

        Assert.Contains("Canvas/Curtain", error.Message);
    }
}
