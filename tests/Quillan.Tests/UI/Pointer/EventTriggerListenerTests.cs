/*
 * Checks how EventTriggerListener turns presses into clicks, double clicks and long presses, with
 * time moved on by stepping the host. The constructor puts a 200 by 100 button on a canvas and has
 * each handler add its name to heard, so the asserts cover both which events fire and their order.
 * Tests about clicks alone clear onDown and onUp first to keep those names out of the list. The
 * last test puts listeners on list rows to see that they leave dragging to the list.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.UI.Lists;

namespace Quillan.Tests.UI.Pointer;

public sealed class EventTriggerListenerTests : HostedTest
{
    readonly List<string> heard = [];
    readonly Node button;
    readonly EventTriggerListener listener;

    public EventTriggerListenerTests()
    {
        var canvas = new Node("Canvas") { Size = new Vector2(720, 1280) };
        canvas.Add<Canvas>();
        button = new Node("Button", canvas) { Size = new Vector2(200, 100) };
        button.Add<Image>();
        listener = EventTriggerListener.Get(button);
        listener.onClick = _ => heard.Add("click");
        listener.onDown = _ => heard.Add("down");
        listener.onUp = _ => heard.Add("up");
        listener.onExit = _ => heard.Add("exit");
        listener.onLongpress = _ => heard.Add("long");
    }

    /// <summary>
    /// The two frame counts lie just on either side of the one-second limit, so a shift of a few
    /// frames in the timing shows up here.
    /// </summary>
    [Theory]
    [InlineData(58, new[] { "click", "double" })]
    [InlineData(61, new[] { "click", "click" })]
    public void A_second_click_within_a_second_is_a_double_click(int framesBetween, string[] expected)
    {
        listener.onDown = listener.onUp = null;
        listener.onDoubleClick = _ => heard.Add("double");

        Host.Tap(button);
        Host.Steps(framesBetween - 1);
        Host.Tap(button);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Three_quick_clicks_are_a_click_a_double_click_and_a_new_click()
    {
        listener.onDown = listener.onUp = null;
        listener.onDoubleClick = _ => heard.Add("double");

        for (var i = 0; i < 3; i++)
            Host.Tap(button);

        // The double click uses up the pair; if the second click also began a new one, the third
        // would be heard as another double.
        Assert.Equal(["click", "double", "click"], heard);
    }

    /// <summary>
    /// The long press comes between down and up, while the button is still held, and the click
    /// follows the release in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new[] { "down", "long", "up", "click" })]
    [InlineData(0.2f, new[] { "down", "up", "click" })]
    public void A_press_held_past_the_delay_fires_the_long_press_once_and_still_clicks(float seconds, string[] expected)
    {
        Host.Hold("Canvas/Button", seconds);
        // The extra frames after the release would expose a long press that fires late or a second
        // time.
        Host.Steps(30);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Leaving_the_node_while_pressed_cancels_the_long_press()
    {
        Host.Input.PressAt(Vector2.Zero);
        Host.Step();
        // The button reaches only 50 units from its centre, so this point is well outside it.
        Host.Input.MoveToDesign(new Vector2(0, 300));
        Host.Steps(30);

        // Only the first two events are fixed here; the pointer is never released, and the long
        // press is ruled out separately.
        Assert.Equal(["down", "exit"], heard[..2]);
        Assert.DoesNotContain("long", heard);
    }

    [Fact]
    public void A_paused_game_never_fires_the_long_press()
    {
        Host.Input.PressAt(Vector2.Zero);
        Host.Step();
        // Time.Scale is shared by the whole process, so it is put back before the assert for the
        // tests that follow.
        var scale = Time.Scale;
        Time.Scale = 0;
        Host.Steps(60);
        Time.Scale = scale;

        Assert.Equal(["down"], heard);
    }

    [Fact]
    public void A_click_while_an_item_slot_is_dragged_calls_nothing_and_starts_no_pair()
    {
        listener.onDown = listener.onUp = null;
        listener.onDoubleClick = _ => heard.Add("double");
        WindowManager.Instance.IsDraging = true;
        Host.Tap(button);
        WindowManager.Instance.IsDraging = false;

        Assert.Empty(heard);
        // A zero lastClick shows that the ignored tap left no time behind; otherwise the next tap
        // would count as the second of a pair.
        Assert.Equal(0, listener.lastClick);
        Host.Tap(button);
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void Get_gives_a_node_one_listener() => Assert.Same(listener, EventTriggerListener.Get(button));

    [Fact]
    public void Rows_that_take_clicks_still_let_their_list_be_dragged()
    {
        var list = new Node("List", button.Parent) { Size = new Vector2(400, 400), Position = new Vector2(0, 400) };
        var content = new Node("Content", list)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
        };
        var scroll = list.Add<ScrollListView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.SetAdapter(new ClickableRows(heard));
        Host.Step();

        // The drag starts on a row and covers 200 units; more than 100 must reach the content,
        // which leaves room for a drag threshold.
        Host.Drag(new Vector2(0, 300), new Vector2(0, 500), frames: 10);

        Assert.True(content.AnchoredPosition.Y > 100, $"the list moved {content.AnchoredPosition.Y}");
        Assert.DoesNotContain("row", heard);
    }

    sealed class ClickableRows : BaseAdpater
    {
        readonly List<string> heard;

        public ClickableRows(List<string> heard)
        {
            this.heard = heard;
            size = new Vector2(400, 100);
        }

        public override int GetCount() => 40;

        public override ItemView GetView(int index, ItemView convertView)
        {
            // The row and its listener are built only for an empty holder; a recycled one comes
            // back as it is, which works because the rows all look alike.
            if (convertView.View is null)
            {
                var row = new Node("Row") { Size = size };
                row.Add<Image>();
                EventTriggerListener.Get(row).onClick = _ => heard.Add("row");
                convertView.View = row;
            }
            return convertView;
        }
    }
}
