using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The settings window as the screenshot gallery draws it: the settings tab, its language, credits and automatic-healing
/// panels, the share panel that the game keeps hidden, the story list, the bestiary with a monster's details and the codex with a piece's.
/// </summary>
public static class SettingsGallery
{
    const int HeroLevel = 18;
    const int SampleMonster = 113;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [
        new("Settings-Tab", () => Open()),
        new("Settings-Language", () => Press(Open(), "01/Top/Language/Button")),
        new("Settings-Credits", () => Press(Open(), "01/Top/Productiongroup/Button")),
        new("Settings-AutoHeal", OpenAutoHeal),
        new("Settings-Share", () => Open()?.Node.Child("01/Nice").Active = true),
        new("Settings-Story", () => Open()?.Node.Get<WindowTab>().SwitchTo(SettingsWindow.StoryTab)),
        new("Settings-Bestiary", () => Open()?.Node.Get<WindowTab>().SwitchTo(SettingsWindow.BestiaryTab)),
        new("Settings-MonsterDetail", OpenMonster),
        new("Settings-Codex", () => Open()?.Node.Get<WindowTab>().SwitchTo(SettingsWindow.CodexTab)),
        new("Settings-CodexDetail", OpenPiece),
    ];

    // A hero of level 18 with some money who has finished the opening tasks, so that every action button is live.
    static SettingsWindow? Open()
    {
        var hero = GameApp.player ?? Player.Create();
        if (hero is not null)
        {
            hero.PlayerName = "Wren";
            if (hero.cachePlayerData is { } profile)
                profile.Level = HeroLevel;
            hero.Gold = 12840;
            hero.CP = 365;
            GameApp.player = hero;
        }
        FinishOpeningTasks();
        var window = WindowManager.Instance.OpenWindow(WindowID.SettingsWindow) as SettingsWindow;
        // The settings' first guide step would lie over every picture.
        WindowManager.Instance.CloseWindow(WindowID.GuideWindow);
        return window;
    }

    static void FinishOpeningTasks()
    {
        var tasks = TaskManager.Instance;
        if (tasks.IsCompleteMainTask(SettingsWindow.GateTask))
            return;
        tasks.GetFirstMainTask();
        for (var task = 1; task <= SettingsWindow.GateTask; task++)
            tasks.CompleteTask(task);
    }

    static void Press(SettingsWindow? window, string path) => window?.Node.Get<Button>(path).OnClick.Invoke();

    static void OpenAutoHeal()
    {
        var data = ReChargeManager.Instance.fightAutoHealData;
        data.HpAutoHeal = true;
        data.HpLowVal = 53;
        data.HpUseType = 10013;
        data.MpAutoHeal = false;
        data.MpLowVal = 30;
        data.MpUseType = 10015;
        Open()?.AutoHealPage.Open();
    }

    static void OpenMonster()
    {
        if (Open() is not { } window)
            return;
        window.Node.Get<WindowTab>().SwitchTo(SettingsWindow.BestiaryTab);
        if (ConfigPool.Instance.GetConfig<MonsterConfig>(SampleMonster) is { } monster)
            window.ShowMonsterDetail(monster);
    }

    static void OpenPiece()
    {
        if (Open() is not { } window)
            return;
        window.Node.Get<WindowTab>().SwitchTo(SettingsWindow.CodexTab);
        // The first listed piece, or the first piece of a suit while the shipped suits have no piece above the first level.
        var pieces = ConfigPool.Instance.GetListConfig<EquipmentConfig>();
        var shown = SettingsRules.CodexSuits(pieces).FirstOrDefault().Pieces?.FirstOrDefault() ?? pieces.FirstOrDefault(p => p.Suit > 0);
        if (shown is not null)
            window.ShowEquiptDetail(shown);
    }
}
