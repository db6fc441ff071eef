using System.Collections;

namespace Quillan.Engine;

/// <summary>A running sequence of steps, started by <see cref="Component.StartRoutine"/>. Yield another routine to wait for it.</summary>
public sealed class Routine
{
    // Half a millisecond: sums of 1/60 fall a hair short of whole seconds.
    const double Tolerance = 0.0005;

    // Room for a few nested steps, so that a routine that goes on into the next one and the next (a sequence of lines,
    // each a step of its own) allocates nothing as it goes deeper.
    const int NestedSteps = 4;
    readonly List<IEnumerator> stack = new(NestedSteps);
    readonly IEnumerator steps;
    WaitKind waitKind;
    double waitUntil;
    long waitFrame;
    Func<bool>? condition;
    Routine? awaited;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        this.steps = steps;
        stack.Add(steps);
    }

    internal Component Owner { get; }

    /// <summary>True until the steps end or the routine is stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>In the host's list of routines to resume, from its start (or restart) until the host drops it once it ends.</summary>
    internal bool Listed { get; set; }

    internal void Begin(Host host)
    {
        IsRunning = true;
        Advance(host);
    }

    /// <summary>Stops the routine and sets its steps back to their first, ready to begin again.</summary>
    internal void Rewind()
    {
        Stop();
        stack.Clear();
        steps.Reset();
        stack.Add(steps);
    }

    internal void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        stack.Clear();
        condition = null;
        awaited = null;
    }

    internal bool IsDue(Host host)
    {
        if (host.FrameCount <= waitFrame)
            return false;
        return waitKind switch
        {
            WaitKind.Seconds => host.ElapsedSeconds >= waitUntil - Tolerance,
            WaitKind.RealSeconds => host.RealSeconds >= waitUntil - Tolerance,
            WaitKind.Frames => host.FrameCount >= waitUntil,
            WaitKind.Until => condition!(),
            WaitKind.Routine => !awaited!.IsRunning,
            _ => true,
        };
    }

    /// <summary>Runs steps until one waits, nesting into yielded steps at once.</summary>
    internal void Advance(Host host)
    {
        while (IsRunning)
        {
            var top = stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Finish();
                host.Fault(e);
                return;
            }
            // The step may have stopped its own routine, by hand or by switching its node off.
            if (!IsRunning)
                return;
            if (!moved)
            {
                stack.RemoveAt(stack.Count - 1);
                if (stack.Count == 0)
                    Finish();
                continue;
            }
            if (WaitFor(host, top.Current))
                return;
        }
    }

    /// <summary>Sets up the wait for a yielded value; false when the value is more steps to run now.</summary>
    bool WaitFor(Host host, object? yielded)
    {
        waitFrame = host.FrameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                stack.Add(nested);
                return false;
            case Routine other when other == this || !other.IsRunning:
                return false;
            case Routine other:
                waitKind = WaitKind.Routine;
                awaited = other;
                return true;
            case Wait wait:
                waitKind = wait.Kind;
                condition = wait.Condition;
                waitUntil = wait.Kind switch
                {
                    WaitKind.Seconds => host.ElapsedSeconds + wait.Amount,
                    WaitKind.RealSeconds => host.RealSeconds + wait.Amount,
                    WaitKind.Frames => host.FrameCount + wait.Amount,
                    _ => 0,
                };
                return true;
            default:
                waitKind = WaitKind.Frame;
                return true;
        }
    }

    /// <summary>Ends the routine and lets its component forget it.</summary>
    internal void Finish()
    {
        Stop();
        Owner.Forget(this);
    }
}
