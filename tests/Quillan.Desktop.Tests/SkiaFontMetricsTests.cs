/*
 * Checks that measuring one digit prepares all ten for the same size and weight, by comparing this
 * thread's allocation count before and after asking for each.
 */
using Quillan.Desktop;

namespace Quillan.Desktop.Tests;

public class SkiaFontMetricsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheFirstDigitAClockIsLaidOutWithoutMeasuringOrAllocating(bool bold)
    {
        using var fonts = new FontSet();
        using var metrics = new SkiaFontMetrics(fonts);
        // This call and the array below must come before the first count, or their own allocations
        // would be included.
        var five = metrics.Advance('5', 20f, bold);
        var widths = new float[10];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var digit = 0; digit < widths.Length; digit++)
            widths[digit] = metrics.Advance('0' + digit, 20f, bold);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(five, widths[5]);
        Assert.All(widths, width => Assert.InRange(width, 1f, 20f));
    }
}
