namespace Quillan.Engine;

/// <summary>
/// Kept routines of one kind on one component, for a routine that may start again while an earlier start still runs, each
/// start running on its own as a fresh routine would. A start takes a routine that has ended and makes one only while all of
/// them run, so that once the pool holds as many as ever overlap, starting makes nothing new.
/// </summary>
public sealed class RoutinePool<T>(Component owner, Func<T> make)
    where T : RoutineSteps
{
    readonly List<Routine> routines = [];
    readonly List<T> steps = [];

    /// <summary>The number of routines kept, running or not.</summary>
    public int Count => routines.Count;

    /// <summary>Makes routines until the pool keeps the given number, so that as many starts later make nothing.</summary>
    public void Ready(int count)
    {
        while (routines.Count < count)
            Add();
    }

    /// <summary>Steps of a kept routine that does not run, made when all run: set them up, then <see cref="Start"/> them.</summary>
    public T Take()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (!routines[i].IsRunning)
                return steps[i];
        }
        return steps[Add()];
    }

    /// <summary>Starts the routine of steps taken from this pool from their first step, which runs inside this call.</summary>
    public Routine Start(T taken)
    {
        var index = steps.IndexOf(taken);
        if (index < 0)
            throw new InvalidOperationException($"These {typeof(T).Name} were not taken from this pool.");
        owner.RestartRoutine(routines[index]);
        return routines[index];
    }

    int Add()
    {
        var made = make();
        steps.Add(made);
        routines.Add(owner.PrepareRoutine(made));
        return routines.Count - 1;
    }
}
