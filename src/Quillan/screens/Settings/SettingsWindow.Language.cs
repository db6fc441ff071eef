using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The language panel: one of three languages, the current one always chosen; inside a dungeon the others cannot be chosen.
/// Confirming another language restarts at the login window through the loading screen, every screen in the new language.
/// </summary>
public sealed partial class SettingsWindow
{
    const string LoginWindowName = nameof(WindowID.LoginWindow);
    const int ShortLoading = 1;

    /// <summary>The panel's line: a choice to make, or inside a dungeon why the other languages are off.</summary>
    public const int ChooseLanguageText = 887;
    public const int LanguageInCampText = 1186;

    Node LanguageGo = null!;
    Button btnLanguageSet = null!;
    Button btnSureL = null!;
    Button btnCancleL = null!;
    Toggle tzhCN = null!;
    Toggle tzhHantCN = null!;
    Toggle tEnglish = null!;
    Label languageNote = null!;

    Toggle[] LanguageToggles => [tzhCN, tzhHantCN, tEnglish];

    void BindLanguage()
    {
        LanguageGo = Node.Child("Language");
        LanguageGo.Active = false;
        btnLanguageSet = Node.Get<Button>("01/Top/Language/Button");
        tzhCN = LanguageGo.Get<Toggle>("1/001");
        tzhHantCN = LanguageGo.Get<Toggle>("1/002");
        tEnglish = LanguageGo.Get<Toggle>("1/003");
        languageNote = LanguageGo.Get<Label>("1/01");
        btnSureL = LanguageGo.Get<Button>("GreenButton/Button");
        btnCancleL = LanguageGo.Get<Button>("RedButton/Button");
        btnSureL.OnClick.Set(ConfirmLanguage);
        btnCancleL.OnClick.Set(() =>
        {
            SoundManager.Instance.PlaySE(eSEType.Close);
            LanguageGo.Active = false;
        });
    }

    void BindLanguageChoices()
    {
        var toggles = LanguageToggles;
        for (var i = 0; i < toggles.Length; i++)
        {
            var index = i;
            toggles[i].OnValueChanged.Set(on => OnLanguageToggle(index, on));
        }
        btnLanguageSet.OnClick.Set(ShowLanguagePanel);
    }

    void ShowLanguagePanel()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        LanguageGo.Active = true;
        var toggles = LanguageToggles;
        var current = (int)Debuger.language;
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i].Interactable = true;
            toggles[i].SetWithoutNotify(LanguageOf(i) == current);
        }
        for (var i = 0; i < toggles.Length; i++)
            toggles[i].Interactable = LanguageOf(i) != current && !InDungeon;
        Localization.SetUIText(languageNote, InDungeon ? LanguageInCampText : ChooseLanguageText);
    }

    static int LanguageOf(int toggle) => toggle + 1;

    void OnLanguageToggle(int index, bool on)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var toggles = LanguageToggles;
        if (on)
        {
            for (var i = 0; i < toggles.Length; i++)
            {
                if (i == index)
                    continue;
                toggles[i].SetWithoutNotify(false);
                toggles[i].Interactable = true;
            }
            return;
        }
        for (var i = 0; i < toggles.Length; i++)
        {
            if (i != index && toggles[i].IsOn)
                return;
        }
        toggles[index].SetWithoutNotify(true);
        toggles[index].Interactable = false;
    }

    void ConfirmLanguage()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        LanguageGo.Active = false;
        var state =
            tzhCN.IsOn ? (int)eLanguage.zhCN
            : tzhHantCN.IsOn ? (int)eLanguage.zhHantCN
            : (int)eLanguage.English;
        GlobalData.SetLanguageState(state);
        HideSharePanel();
        if (state == (int)Debuger.language)
            return;
        Debuger.language = (eLanguage)state;
        Windows.CloseWindow(WindowID.SettingsWindow);
        Windows.CloseWindow(WindowID.MainWindow);
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        Windows.OpenWindow(WindowID.LoadingWindow, ShortLoading, LoginWindowName);
        RedrawOpenScreens();
    }

    /// <summary>
    /// Puts the new language on every screen still open: the labels that follow a text id redraw by themselves, and each
    /// open window and page sets its own captions again.
    /// </summary>
    static void RedrawOpenScreens()
    {
        Quillan.Engine.Screen.RefreshTexts();
        foreach (var window in Windows.windList.ToArray())
        {
            if (!window.IsAlive() || !window.Active)
                continue;
            window.ChangeLanguage();
            foreach (var page in window.Node.FindAllInChildren<WindowPage>())
            {
                if (page.Active)
                    page.ChangeLanguage();
            }
        }
    }
}
