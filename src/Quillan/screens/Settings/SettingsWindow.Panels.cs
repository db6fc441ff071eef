using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The panels over the window: credits and language in its template, the healing page, a monster's details and a piece's
/// card made from their widgets on first use, so that the window's first opening does not pay for them. While any lies
/// over the window, the window below takes no taps.
/// </summary>
public sealed partial class SettingsWindow
{
    const string AutoHealTemplate = "SettingsAutoHeal";
    const string MonsterTemplate = "SettingsMonsterDetail";
    const string PieceCardTemplate = "SettingsPieceDetail";
    const string ShadowName = "Shadow";

    static readonly string[] contentPaths = ["Top", "01", "02", "03", "04", "Bottom"];

    Group[] contentGroups = [];
    bool covered;

    /// <summary>The automatic-healing page, on "AutomaticWindow".</summary>
    public SettingsAutoHealPage AutoHealPage => Panel(ref settingsAutoHealPage, "AutomaticWindow", AutoHealTemplate);

    /// <summary>The bestiary's detail page, on "03Window".</summary>
    public SettingsDetailPage MonsterDetail => Panel(ref settingsdetailpage, "03Window", MonsterTemplate);

    /// <summary>The codex's read-only card, on "PropInfo".</summary>
    public EquipmentDetail PieceDetail => Panel(ref Equipdetail, "PropInfo", PieceCardTemplate);

    T Panel<T>(ref T? page, string name, string template)
        where T : Component
    {
        if (page.IsAlive())
            return page!;
        var node = ResourcesManager.Instance.GetResource<Node>(template, WidgetFolder)!.Clone(Node);
        node.Name = name;
        node.Active = false;
        if (Notched && node.Find(ShadowName) is { } shadow)
            shadow.Size = Windows.XBgSize;
        return page = node.Get<T>();
    }

    static bool Notched => ZERAZ.GetIsiPhoneX() != 0;

    /// <summary>
    /// A tall screen gives the background and the panels' backdrops the window manager's tall size and the header, the
    /// settings rows and the bottom bar its notched places; the lists stretch with the window by themselves.
    /// </summary>
    void FitScreen()
    {
        if (Notched)
            Node.Child("WindowBg").Size = Windows.XBgSize;
        Windows.LayOutBars(Node);
        Node.Child("01/Top").AnchoredPosition = Windows.TopBarOffset;
    }

    void BindPanels()
    {
        contentGroups = System.Array.ConvertAll(contentPaths, path => Node.Get<Group>(path));
        FitScreen();
    }

    static bool IsOpen(Component? page) => page.IsAlive() && page!.Node.Active;

    bool AnyPanelOpen =>
        maker.Active || LanguageGo.Active || IsOpen(settingsAutoHealPage) || IsOpen(settingsdetailpage) || IsOpen(Equipdetail);

    void ClosePanels()
    {
        if (settingsdetailpage.IsAlive())
            settingsdetailpage!.Close();
        if (Equipdetail.IsAlive())
            Equipdetail!.Close();
    }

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
