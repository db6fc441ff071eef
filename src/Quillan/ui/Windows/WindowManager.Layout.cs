using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class WindowManager
{
    static bool Notched => ZERAZ.GetIsiPhoneX() != 0;

    /// <summary>The size of a full-screen background: the notched size on a notched screen, else the ordinary one.</summary>
    public Vector2 ScreenBgSize => Notched ? XBgSize : BgSize;

    /// <summary>How far a screen's top bar moves from the place its anchors give it: into the safe area of a notched screen.</summary>
    public Vector2 TopBarOffset => Flat(Notched ? XTopPos : NormalPos);

    /// <summary>How far a screen's bottom bar moves from the place its anchors give it.</summary>
    public Vector2 BottomBarOffset => Flat(Notched ? XBottomPos : NormalPos);

    /// <summary>
    /// The tall-screen layout of a screen with a "WindowBg" and "Top" and "Bottom" groups: the background takes the notched
    /// size and the groups the notched places, or the ordinary ones on a screen without a notch.
    /// </summary>
    public void LayOutTallScreen(Node window)
    {
        window.Child("WindowBg").Size = ScreenBgSize;
        LayOutBars(window);
    }

    /// <summary>Moves a screen's or a page's "Top" and "Bottom" groups by the bar offsets from their anchored places.</summary>
    public void LayOutBars(Node screen)
    {
        screen.Child("Top").AnchoredPosition = TopBarOffset;
        screen.Child("Bottom").AnchoredPosition = BottomBarOffset;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
