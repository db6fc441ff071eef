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
        var notched = ZERAZ.GetIsiPhoneX() != 0;
        var (bg, top, bottom) = notched ? (XBgSize, XTopPos, XBottomPos) : (BgSize, NormalPos, NormalPos);
        window.Child("WindowBg").Size = bg;
        window.Child("Top").Position = new Vector2(top.X, top.Y);
        window.Child("Bottom").Position = new Vector2(bottom.X, bottom.Y);
    }
}
