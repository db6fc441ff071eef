namespace Quillan.Engine;

/// <summary>Easing of a value towards a moving target.</summary>
public static class Smoothing
{
    /// <summary>
    /// One step of a critically damped spring from <paramref name="current"/> towards <paramref name="target"/>: it arrives in about
    /// <paramref name="smoothTime"/> seconds without overshooting. <paramref name="velocity"/> carries the spring's speed between steps.
    /// </summary>
    public static float CriticallyDamped(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;

        // A close rational fit of e^-x, cheap and stable for the frame steps used here.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var output = target + (change + temp) * decay;

        // Never past the target: arriving there ends the movement.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = dt > 0 ? (output - target) / dt : 0;
        }
        return output;
    }
}
