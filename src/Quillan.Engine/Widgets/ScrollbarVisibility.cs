namespace Quillan.Engine;

public enum ScrollbarVisibility
{
    /// <summary>Always shown.</summary>
    Permanent,

    /// <summary>Shown only while the content is larger than the view along the bar.</summary>
    AutoHide,

    /// <summary>
    /// As <see cref="AutoHide"/>, and the viewport takes the bar's room while it is hidden. Applies when the viewport and the
    /// bar are children of the scroll area: the vertical bar stands at the right, the horizontal one at the bottom.
    /// </summary>
    AutoHideAndExpandViewport,
}
