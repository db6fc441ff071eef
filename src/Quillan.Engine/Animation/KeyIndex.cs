namespace Quillan.Engine;

static class KeyIndex
{
    /// <summary>The index of the first key later than <paramref name="time"/>; the key count when none is.</summary>
    public static int After(float[] times, float time)
    {
        int low = 0,
            high = times.Length;
        while (low < high)
        {
            var mid = (low + high) >> 1;
            if (times[mid] <= time)
                low = mid + 1;
            else
                high = mid;
        }
        return low;
    }
}
