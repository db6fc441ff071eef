namespace Quillan.Desktop.Tests;

/// <summary>A test that opens the real window: it runs only where a display is open (./test starts a virtual one).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display is open (DISPLAY is not set); run under ./test or xvfb-run to open the real window.";
    }
}
