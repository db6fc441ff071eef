using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Tells the player that a save could not be written (a full disk, a folder that became read-only): a toast that the
/// progress since the last save is not kept yet and the older save stays. While writes keep failing it comes back every
/// few seconds rather than on every write.
/// </summary>
public static class SaveFailureNotice
{
    public const int NotSavedText = 1977;

    /// <summary>Real seconds between two notices while the saves keep failing.</summary>
    const double EverySeconds = 8;

    static readonly HostLocal<Box> last = new(() => new Box());

    sealed class Box
    {
        public double? ShownAt;
    }

    public static void Show()
    {
        var box = last.Value;
        var now = Time.Realtime;
        if (box.ShownAt is { } shown && now - shown < EverySeconds)
            return;
        box.ShownAt = now;
        if (WindowManager.HasInstance)
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(NotSavedText));
    }
}
