using System.IO;
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Net.Server;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// A player's visit to the settings by pointer alone, on the shipped tables and screens and the game's own server: the
/// volumes, a cloud save with a new account and its download, a story scene replayed, a monster and a piece looked up, the
/// language changed with the screens still open redrawn, and a reset.
/// </summary>
public sealed class SettingsJourneyTests : HubTest
{
    const string Settings = "UIRoot/UIWin/SettingsWindow/";
    const string Landing = "UIRoot/UIWin/LandingWindow/Panel/";
    const string DialogPath = "UIRoot/UIWin/SetWindow/Mission/";

    SettingsWindow Window => Windows.GetWindow<SettingsWindow>(WindowID.SettingsWindow)!;

    bool IsOpen(WindowID id) => Windows.GetWindow(id) is { Active: true };

    void Wait(System.Func<bool> done) => Assert.True(Pump(done, 30));

    void OpenSettingsFromTheHub()
    {
        OpenHub();
        OpenSettings();
    }

    void TapTab(int tab)
    {
        Host.Tap(Settings + "Top/Tab/" + (tab + 1));
        Host.Step();
    }

    string Profile() => LocalArchive.Read(GlobalData.PlayerManagerFile);

    [Fact]
    public void From_the_hub_a_player_sets_the_volume_saves_and_loads_the_cloud_replays_a_scene_reads_the_codices_changes_language_and_resets()
    {
        var hero = ReturningHero();
        GameApp.player = hero;
        Debuger.StoryLock = false;
        for (var task = 1; task <= SettingsWindow.GateTask; task++)
            TaskManager.Instance.CompleteTask(task);
        // The next task's opening scene was played as it was given; it has been watched.
        Windows.CloseWindow(WindowID.StoryWindow);
        var server = OwnServer.Start(Path.Combine(DataFolder, "server", "quillan.db"));
        NetManager.Servers = NetServers.Loopback(server.Port);
        try
        {
            OpenSettingsFromTheHub();

            // The music at a third, heard at once.
            var track = Window.Node.Child("01/Top/Music/Slider/Track").WorldRect;
            Host.TapAt(new Vector2(track.X + track.Width * 0.31f, track.Center.Y));
            Assert.Equal(0.3f * BgmPlayer.VolumeScale, SoundManager.Instance.GetBgmPlayer().Volume, 3);

            // A cloud save without an account asks for one, registers it and uploads at once.
            Host.Tap(Settings + "01/Exit04");
            Host.Step();
            TypeInto(Landing + "AccountInputField", "hollowmere");
            TypeInto(Landing + "PasswordInputField", "tallow99");
            TypeInto(Landing + "InputName/NameInputField", "Rookwell");
            var saved = Profile();
            Host.Tap("UIRoot/UIWin/LandingWindow/FileButton");
            Wait(() => IsOpen(WindowID.SetWindow) && Window.Node is not null && GlobalData.GetSaveDataTime().Length > 0);
            Host.Tap(DialogPath + "Content02/YellowButton/Button");
            saved = Profile();

            // What the hero does next is undone by the download, which restarts at the login.
            hero.ChangeGold(777, eChannelType.KillMonster);
            PlayerManager.Instance.WriteData(false);
            Assert.NotEqual(saved, Profile());
            Host.Tap(Settings + "01/Exit03");
            Host.Step();
            Host.Tap(DialogPath + "Content010/YellowButton/Button");
            Wait(() => IsOpen(WindowID.LoadingWindow) || IsOpen(WindowID.LoginWindow));
            Assert.Equal(saved, Profile());
        }
        finally
        {
            OwnServer.Stop(server);
        }
        Host.RunUntil(() => !IsOpen(WindowID.LoadingWindow), 5);

        // Back in the settings, the download waits out its cool-down; a scene of chapter one plays again.
        OpenSettingsFromTheHub();
        Assert.False(Window.IsActionEnabled(3));
        TapTab(SettingsWindow.StoryTab);
        var scene = Window.StoryRows.First(r => r.scenarioreviewconfig is { MainID: 1 });
        Assert.True(scene.ShowsBadge);
        Host.Tap(scene.Node.Child("Button"));
        Host.Step();
        Assert.True(IsOpen(WindowID.StoryWindow));
        Windows.CloseWindow(WindowID.StoryWindow);
        Assert.False(scene.ShowsBadge);

        // A monster of the bestiary, then a piece of the codex, each closed by a tap beside it.
        TapTab(SettingsWindow.BestiaryTab);
        Host.Tap(Window.BestiaryRows[0].CellNodes[0]);
        Host.Step();
        Assert.True(Window.MonsterDetail.Active);
        Host.TapAt(new Vector2(-340, 620));
        Host.Step();
        Assert.False(Window.MonsterDetail.Active);
        ConfigPool.Instance.UpdateConfig(CodexPiece());
        TapTab(SettingsWindow.CodexTab);
        Host.Tap(Window.CodexRows[0].CellNodes[0]);
        Host.Step();
        Assert.True(Window.PieceDetail.Node.Child("Info").Active);
        Host.TapAt(new Vector2(-340, 620));
        Host.Step();
        Assert.False(Window.PieceDetail.Active);

        // Simplified Chinese: the settings and the hub close, the screens still open speak it, the login follows.
        TapTab(SettingsWindow.SettingsTab);
        var agreement = Windows.OpenWindow(WindowID.AgreementWindow)!;
        Windows.GetWindow(WindowID.SettingsWindow)!.Node.BringToFront();
        Host.Step();
        Host.Tap(Settings + "01/Top/Language/Button");
        Host.Tap(Settings + "Language/1/001");
        Host.Tap(Settings + "Language/GreenButton/Button");
        Assert.Equal(eLanguage.zhCN, Debuger.language);
        Assert.False(IsOpen(WindowID.MainWindow));
        Assert.Equal("用户协议", agreement.Node.Get<Label>("Title_Text").Text);
        Windows.CloseWindow(WindowID.AgreementWindow);
        Host.RunUntil(() => !IsOpen(WindowID.LoadingWindow), 5);

        // A reset wipes the progress and keeps the purchases.
        OpenSettingsFromTheHub();
        Assert.Equal("重置游戏", Window.Node.Get<Label>("01/Exit02/Text1").Text);
        Host.Tap(Settings + "01/Exit02");
        Host.Step();
        Host.Tap(DialogPath + "Content030/GreenButton/Button");
        Host.Step();
        Assert.False(TaskManager.Instance.IsCompleteMainTask(1));
        Assert.Equal(2, ReChargeManager.Instance.GetLeftResetTimes());
    }

    // A piece of a listed suit above the first level, like the shipped helmet.
    static EquipmentConfig CodexPiece()
    {
        var table = Path.Combine(RepositoryRoot, "content", "tables", "items", "EquipmentConfig.csv");
        var cells = File.ReadLines(table).First(l => l.StartsWith("1003,", System.StringComparison.Ordinal)).Split(',');
        cells[0] = "9300";
        return new EquipmentConfig(cells) { Level = 20 };
    }
}
