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
        BeginRoutine(routine);
        return routine;
    }

    /// <summary>Makes a routine without starting it: <see cref="RestartRoutine"/> starts it, and again each time after.</summary>
    public Routine PrepareRoutine(IEnumerator steps) => new(this, steps);

    /// <summary>
    /// Runs a routine of this component again from its first step, stopping it first if it still runs: a routine started
    /// again and again is kept so and makes nothing new. Its steps must start over on <see cref="IEnumerator.Reset"/>.
    /// </summary>
    public void RestartRoutine(Routine routine)
    {
        if (routine.Owner != this)
            throw new InvalidOperationException($"A routine of {routine.Owner.GetType().Name} cannot be restarted by {GetType().Name}.");
        routine.Rewind();
        Forget(routine);
        BeginRoutine(routine);
    }

    void BeginRoutine(Routine routine)
    {
        if (node?.Host is not { } host || !node.ActiveInHierarchy || destroyed)
        {
            Log.Warning($"A routine of {GetType().Name} on {node?.Path ?? "no node"} was not started: the node is not active.");
            return;
        }
        (routines ??= []).Add(routine);
        host.StartRoutine(routine);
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
    public Routine After(float seconds, Action action) => StartRoutine(new DelaySteps(seconds, action));

    /// <summary>Runs an action on the next frame, after <see cref="Update"/>.</summary>
    public Routine NextFrame(Action action) => StartRoutine(NextFrameSteps(action));

    internal void Forget(Routine routine) => routines?.Remove(routine);

    static IEnumerator NextFrameSteps(Action action)
    {
        yield return null;
        action();
    }
}
