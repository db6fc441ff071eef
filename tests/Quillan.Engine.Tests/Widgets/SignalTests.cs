/*
 * Checks how Signal treats its listeners when the list changes, both in the middle of a call and
 * between calls.
 */
namespace Quillan.Engine.Tests.Widgets;

public sealed class SignalTests
{
    [Fact]
    public void A_listener_that_removes_itself_while_running_lets_the_others_run_and_is_gone_next_time()
    {
        var signal = new Signal();
        var heard = new List<string>();
        // Declared before the lambda is assigned, so that the lambda can capture the variable and
        // remove itself through it.
        Action? once = null;
        once = () =>
        {
            heard.Add("once");
            signal.Remove(once!);
        };
        signal.Add(once);
        signal.Add(() => heard.Add("always"));

        signal.Invoke();
        signal.Invoke();

        Assert.Equal(["once", "always", "always"], heard);
    }

    [Fact]
    public void Set_replaces_every_listener_and_clear_removes_them()
    {
        var signal = new Signal<int>();
        var heard = new List<int>();
        // This listener would record -7, so a lone 7 shows that Set dropped it instead of adding
        // beside it.
        signal.Add(value => heard.Add(-value));
        signal.Set(value => heard.Add(value));

        signal.Invoke(7);
        signal.Clear();
        signal.Invoke(8);

        Assert.Equal([7], heard);
    }
}
