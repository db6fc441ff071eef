using Quillan.Engine;

namespace Quillan;

/// <summary>The cloud upload that VIP growth and honour offer, through the settings tab's own flow.</summary>
public sealed partial class GetPropWindow
{
    public const int LastSaveText = CloudSave.LastSaveText;

    /// <summary>A saved upload closes the world boss's reward, which has nothing left to offer; the other displays stay.</summary>
    void CloudUpload() =>
        CloudSave.Upload(() =>
        {
            if (opentype == WorldBossThing)
                WindowManager.Instance.CloseWindow(WindowID.GetPropWindow, false, null);
        });
}
