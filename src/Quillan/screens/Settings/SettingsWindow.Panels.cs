using Quillan.Engine;

namespace Quillan;

/// <summary>While a panel lies over the window (credits, language, healing, a monster, a piece) the window below takes no taps.</summary>
public sealed partial class SettingsWindow
{
    static readonly string[] contentPaths = ["Top", "01", "02", "03", "04", "Bottom"];

    Group[] contentGroups = [];
    bool covered;

    void BindPanels() => contentGroups = System.Array.ConvertAll(contentPaths, path => Node.Get<Group>(path));

    bool AnyPanelOpen => maker.Active || LanguageGo.Active || settingsAutoHealPage.Node.Active || Detail.Active || Equipdetail.Node.Active;

    void GuardContent()
    {
        var now = AnyPanelOpen;
        if (now == covered)
            return;
        covered = now;
        foreach (var group in contentGroups)
            group.Interactable = !now;
    }
}
