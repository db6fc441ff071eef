namespace Quillan.Engine;

public enum ScrollbarVisibility
{
    /// <summary>Always shown.</summary>
    Permanent,

    /// <summary>Shown only while the content is larger than the view along the bar.</summary>
    AutoHide,
}
