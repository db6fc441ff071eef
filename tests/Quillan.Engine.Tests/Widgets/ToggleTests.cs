/*
 * Checks Toggle inside a ToggleGroup and on its own: which toggles are on, whether each Mark node
 * is active to match, and what listeners hear. Input goes in as taps on node paths, after a step
 * of the host.
 */
using Quillan.Engine.Tests.Input;

namespace Quillan.Engine.Tests.Widgets;

public sealed class ToggleTests
{
    [Fact]
    public void Under_a_group_one_tab_is_on_and_only_real_changes_are_told()
    {
        using var host = Ui.NewHost();
        var bar = Ui.Panel(Ui.Canvas(), "Tabs", 0, 0, 600, 100);
        bar.Add<ToggleGroup>();
        var heard = new List<string>();
        var tabs = new List<Toggle>();
        foreach (var (name, x) in new[] { ("Bag", -200f), ("Gear", 0f), ("Store", 200f) })
        {
            var node = Ui.Panel(bar, name, x, 0);
            var mark = new Node("Mark", node);
            var tab = node.Add<Toggle>();
            tab.Mark = mark;
            tab.OnValueChanged.Add(on => heard.Add($"{name}:{on}"));
            tabs.Add(tab);
        }
        // Turns the first tab on silently, so that the list of heard changes starts empty.
        tabs[0].SetWithoutNotify(true);
        host.Step();

        host.Tap("Canvas/Tabs/Gear");
        // Tapping the tab that is already on must not turn it off, and setting IsOn to the value
        // it has must stay silent.
        host.Tap("Canvas/Tabs/Gear");
        tabs[1].IsOn = true;

        // One tap makes two changes, and the tab going off is told before the tab coming on.
        Assert.Equal(["Bag:False", "Gear:True"], heard);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsOn));
        Assert.Equal([false, true, false], tabs.Select(tab => tab.Mark!.Active));
        Assert.Same(tabs[1], bar.Get<ToggleGroup>().ActiveToggle);
    }

    [Fact]
    public void Alone_a_toggle_flips_at_each_tap_and_its_mark_follows()
    {
        using var host = Ui.NewHost();
        var node = Ui.Panel(Ui.Canvas(), "Music", 0, 0);
        var mark = new Node("Mark", node);
        var toggle = node.Add<Toggle>();
        toggle.Mark = mark;
        host.Step();
        Assert.False(mark.Active);

        host.Tap("Canvas/Music");
        Assert.True(toggle.IsOn && mark.Active);
        host.Tap("Canvas/Music");
        Assert.False(toggle.IsOn || mark.Active);
    }
}
