/*
 * Checks which display settings let a window open and which message explains a refusal, with a
 * fixed list of sockets in place of the file system.
 */
namespace Quillan.Desktop.Tests;

public class DisplayCheckTests
{
    static readonly string[] Sockets = ["/run/user/1000/wayland-0", "/tmp/wl"];

    /// <summary>
    /// An X11 display is enough, even beside a missing Wayland one. An absolute Wayland path needs
    /// no runtime folder, and an empty setting counts as unset.
    /// </summary>
    [Theory]
    [InlineData(":0", null, null, null)]
    [InlineData(":0", "wayland-9", null, null)]
    [InlineData(null, "wayland-0", "/run/user/1000", null)]
    [InlineData(null, "/tmp/wl", null, null)]
    [InlineData(null, null, "/run/user/1000", "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("", "", null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(null, "wayland-9", "/run/user/1000", "the Wayland display /run/user/1000/wayland-9 does not exist")]
    [InlineData(null, "wayland-0", null, "the Wayland display wayland-0 is named but XDG_RUNTIME_DIR is not set")]
    [InlineData(null, "/tmp/gone", null, "the Wayland display /tmp/gone does not exist")]
    public void AWindowNeedsANamedDisplayAndAWaylandOneMustExist(string? x11, string? wayland, string? runtime, string? problem) =>
        Assert.Equal(problem, DisplayCheck.Problem(x11, wayland, runtime, Sockets.Contains));
}
