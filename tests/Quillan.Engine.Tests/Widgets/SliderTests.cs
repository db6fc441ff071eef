/*
 * Exercises Slider by pointer and by code, and checks value, knob position, fill and notifications
 * against each other. MakeSlider builds a track centred on x = 0, so a pointer at x stands at the
 * fraction (x + 200) / 400 of the range. Each test opens its host before it builds the slider.
 */
using System.Numerics;
using Quillan.Engine.Tests.Input;

namespace Quillan.Engine.Tests.Widgets;

public sealed class SliderTests
{
    // A 400-unit track from x = -200 to 200 with a 40-unit knob on it, as the kit's slider is built.
    static Slider MakeSlider(float min = 0, float max = 10, bool wholeNumbers = false)
    {
        var node = Ui.Panel(Ui.Canvas(), "Volume", 0, 0, 400, 64);
        var track = Ui.Panel(node, "Track", 0, 0, 400, 24);
        var knob = Ui.Panel(track, "Knob", 0, 0, 40, 40);
        knob.AnchorMin = knob.AnchorMax = knob.Pivot = new Vector2(0, 0.5f);
        var fill = Ui.Panel(track, "Fill", 0, 0, 400, 24).Get<Image>();
        fill.Hit = false;
        var slider = node.Add<Slider>();
        slider.Handle = knob;
        slider.FillImage = fill;
        slider.Min = min;
        slider.Max = max;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    [Fact]
    public void Pressing_the_track_jumps_there_and_dragging_the_knob_moves_it_without_a_jump()
    {
        using var host = Ui.NewHost();
        var slider = MakeSlider();
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);

        // At x = 100 the fraction is 300 / 400 = 0.75, which gives 7.5 in a range of 0 to 10, and
        // the knob's centre lands under the pointer.
        host.TapAt(new Vector2(100, 0));
        Assert.Equal(7.5f, slider.Value, 3);
        Assert.Equal(0.75f, slider.FillImage!.FillAmount, 3);
        Assert.Equal(100, PointerPlay.CenterOf(slider.Handle!).X, 2);

        // Grabbed 10 units right of its centre, the knob keeps that offset under the pointer.
        host.Drag(new Vector2(110, 0), new Vector2(-90, 0), frames: 4);
        // Released at -90 with the offset of 10, the knob's centre is at -100: a fraction of 0.25,
        // or 2.5.
        Assert.Equal(2.5f, slider.Value, 3);
        Assert.Equal(-100, PointerPlay.CenterOf(slider.Handle!).X, 2);
        Assert.Equal(7.5f, heard[0], 3);
        Assert.Equal(2.5f, heard[^1], 3);
    }

    [Fact]
    public void Values_are_clamped_rounded_and_told_only_when_they_change()
    {
        using var host = Ui.NewHost();
        var slider = MakeSlider(min: 1, max: 5, wholeNumbers: true);
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);

        slider.Value = 3.4f;
        slider.Value = 3;
        slider.Value = 99;
        slider.SetWithoutNotify(2);
        // The press at -190 gives 1 + 0.025 * 4 = 1.1, rounded to 1. The drag then averages 127
        // units a frame while one whole value spans 100, so 3 is skipped on the way to 5.
        host.Drag(new Vector2(-190, 0), new Vector2(190, 0), frames: 3);

        Assert.Equal([3f, 5f, 1f, 2f, 4f, 5f], heard);
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void A_copy_keeps_its_range_and_value_and_moves_its_own_knob()
    {
        using var host = Ui.NewHost();
        var slider = MakeSlider(min: 5, max: 10);
        slider.Value = 7;

        // The copy must point at the knob in its own tree; were it still holding the source's
        // knob, setting 10 here would move that one away from (7 - 5) / (10 - 5) = 0.4.
        var copy = slider.Node.Clone(slider.Node.Parent).Get<Slider>();
        copy.Value = 10;

        Assert.Equal((5f, 10f, 7f), (slider.Min, slider.Max, slider.Value));
        Assert.Equal((5f, 10f, 10f), (copy.Min, copy.Max, copy.Value));
        Assert.Same(copy.Node.Find("Track/Knob"), copy.Handle);
        Assert.Equal(1, copy.Handle!.AnchorMin.X);
        Assert.Equal(0.4f, slider.Handle!.AnchorMin.X, 3);
    }
}
