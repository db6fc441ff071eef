using Quillan.Engine;

namespace Quillan;

/// <summary>The entry to the automatic-healing page, which opens only at the VIP level that unlocks it; a hint says so below it.</summary>
public sealed partial class SettingsWindow
{
    public const int AutoHealHintText = 880;
    const int Unlocked = 1;

    static bool AutoHealUnlocked => ReChargeManager.Instance.GetVIPAdd(eVipAddType.AutoHeal) == Unlocked;

    void BindAutoHeal()
    {
        AutoHealNeed = Node.Get<Label>("01/Top/Automatic/Text2");
        btnAutoHeal = Node.Get<Button>("01/Top/Automatic/Button");
        btnAutoHeal.OnClick.Set(() =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            if (AutoHealUnlocked)
                AutoHealPage.Open();
        });
    }
}
