using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class WindowManager
{
    /// <summary>
    /// The tall-screen layout of a screen with a "WindowBg" and "Top" and "Bottom" groups: the background takes the notched
    /// size and the groups the notched places, or the ordinary ones on a screen without a notch.
    /// </summary>
    public void LayOutTallScreen(Node window)
    {
        window.Child("WindowBg").Size = ZERAZ.GetIsiPhoneX() != 0 ? XBgSize : BgSize;
        LayOutBars(window);
    }

    /// <summary>Puts a screen's or a page's "Top" and "Bottom" groups at the notched places, or at the ordinary one.</summary>
    public void LayOutBars(Node screen)
    {
        var notched = ZERAZ.GetIsiPhoneX() != 0;
        var (top, bottom) = notched ? (XTopPos, XBottomPos) : (NormalPos, NormalPos);
        screen.Child("Top").Position = new Vector2(top.X, top.Y);
        screen.Child("Bottom").Position = new Vector2(bottom.X, bottom.Y);
    }
}
