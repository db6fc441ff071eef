namespace Quillan.Engine;

/// <summary>Steps that wait so many scaled seconds and then run an action; kept, they wait the same time again at each start.</summary>
public sealed class DelaySteps(float seconds, Action action) : RoutineSteps
{
    readonly Wait wait = Wait.Seconds(seconds);

    protected override bool Run(int step)
    {
        if (step == 0)
            return Then(wait);
        action();
        return false;
    }
}
