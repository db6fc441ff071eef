using System.Collections;

namespace Quillan.Engine;

/// <summary>
/// A routine's steps written by hand, so that they start over on <see cref="Reset"/> as compiler-written steps cannot: kept with
/// <see cref="Component.PrepareRoutine"/> or in a <see cref="RoutinePool{T}"/>, such a routine runs again and again and makes
/// nothing new. <see cref="Run"/> does the work of one step and says what to wait for before the next.
/// </summary>
public abstract class RoutineSteps : IEnumerator
{
    int first;
    int next;

    public object? Current { get; private set; }

    /// <summary>The step that a start (or a reset) runs first.</summary>
    protected int First
    {
        get => first;
        set => first = next = value;
    }

    public bool MoveNext()
    {
        Current = null;
        return Run(next++);
    }

    public void Reset()
    {
        next = first;
        Current = null;
    }

    /// <summary>Does the work of the given step: returns <see cref="Then(object?)"/> when more steps follow, false after the last.</summary>
    protected abstract bool Run(int step);

    /// <summary>
    /// Ends a step that more follow: the routine first waits for the value, as for a yielded one (a <see cref="Wait"/>, null for
    /// one frame, a routine to wait for, or steps to run first).
    /// </summary>
    protected bool Then(object? wait)
    {
        Current = wait;
        return true;
    }

    /// <summary>Ends a step as <see cref="Then(object?)"/> does, going on with the given step rather than the next in number.</summary>
    protected bool Then(object? wait, int step)
    {
        next = step;
        return Then(wait);
    }
}
