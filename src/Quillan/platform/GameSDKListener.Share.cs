namespace Quillan;

public sealed partial class GameSDKListener
{
    /// <summary>The platform finished a share: the settings window, when it is open, pays the pending channel's reward.</summary>
    public void WXShareMananger()
    {
        if (WindowManager.Instance.GetWindow<SettingsWindow>(WindowID.SettingsWindow) is { Active: true } settings)
            settings.WXShareManager();
    }
}
