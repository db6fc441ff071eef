using System.Collections;

namespace Quillan.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Starts a routine: its first step runs inside this call; later steps resume after <see cref="Update"/>, in start order.
    /// Deactivating or destroying the node stops it; disabling the component does not.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (node?.Host is not { } host || !node.ActiveInHierarchy || destroyed)
        {
            Log.Warning($"A routine of {GetType().Name} on {node?.Path ?? "no node"} was not started: the node is not active.");
            return routine;
        }
        (routines ??= []).Add(routine);
        host.StartRoutine(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this)
            return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        for (var i = 0; i < routines.Count; i++)
            routines[i].Stop();
        routines.Clear();
    }

    /// <summary>Runs an action after so many scaled seconds, unless the routine is stopped first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(AfterSteps(seconds, action));

    /// <summary>Runs an action on the next frame, after <see cref="Update"/>.</summary>
    public Routine NextFrame(Action action) => StartRoutine(NextFrameSteps(action));

    internal void Forget(Routine routine) => routines?.Remove(routine);

    static IEnumerator AfterSteps(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static IEnumerator NextFrameSteps(Action action)
    {
        yield return null;
        action();
    }
}
