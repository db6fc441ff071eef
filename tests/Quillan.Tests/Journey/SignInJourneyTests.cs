using System;
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Journey;

/// <summary>
/// A week of sign-ins by pointer alone on the shipped tables: one in the evening, one just after midnight with the game still
/// running, the rest each on a new day after a restart through the title; a double tap and a second visit on the same day
/// take nothing more, and the eighth day starts the cycle again.
/// </summary>
public sealed class SignInJourneyTests : HubTest
{
    const string Signin = "Top/Scroll View/Viewport/Content/Signin";
    const string Window = "UIRoot/UIWin/SigninWindow/";
    const string GetButton = Window + "YellowButton/Button";
    const string LoginPath = "UIRoot/UIWin/LoginWindow/";
    const int Candle = 10019;
    const int Potion = 10012;
    const int Elixir = 10013;

    static readonly DateTime FirstEvening = new(2026, 3, 2, 23, 59, 40);

    // The window manager of the host now running, which a restart replaces.
    static new WindowManager Windows => WindowManager.Instance;

    DaysignWindow SignWindow => Windows.GetWindow<DaysignWindow>(WindowID.SigninWindow)!;

    bool IsOpen(WindowID id) => Windows.GetWindow(id) is { Active: true };

    void SetClock(DateTime moment)
    {
        Host.Clock.Set(new DateTimeOffset(moment, TimeSpan.Zero));
        TimeManager.Instance.gameStartTime = Time.Now;
        // The tables were read by the test rather than the loading screen, which starts the clock's jobs.
        TimeManager.Instance.IsLoadCSVEnd = true;
    }

    // The game is closed and started again on a later day; the title's start leads a returning hero to the hub.
    void NextDayAfterARestart(DateTime moment)
    {
        PlayerManager.Instance.SaveAllData();
        Restart();
        SetClock(moment);
        Assets.Mount(new FolderSource(System.IO.Path.Combine(RepositoryRoot, "content", "screens")));
        foreach (var row in InterfaceTexts())
            ConfigPool.Instance.UpdateConfig(row);
        NetManager.Servers = Server.Servers;
        _ = NetManager.Instance;
        Host.Step();
        LoadTables();
        Debuger.language = eLanguage.English;
        Debuger.serverid = (int)eServerId.Google;
        TimeManager.Instance.IsLoadCSVEnd = true;
        var login = (LoginWindow)Windows.OpenWindow(WindowID.LoginWindow)!;
        Assert.True(Host.RunUntil(() => login.StartShown, 2));
        if (GlobalData.GetAgreeState() != 1)
            Host.Tap(LoginPath + "agreeXieyi");
        Host.Tap(LoginPath + "BtnStart");
        Assert.True(Pump(() => IsOpen(WindowID.MainWindow) && !IsOpen(WindowID.LoadingWindow), 30, pause: false));
        CloseWhatOpensOnArrival();
    }

    void CloseWhatOpensOnArrival()
    {
        Host.RunFor(0.5f);
        CloseAnyGuide();
    }

    void OpenSignIn()
    {
        CloseAnyGuide();
        Tap(Signin);
        Host.Step();
        Assert.True(SignWindow.Active);
    }

    void TakeTheRewardWindow()
    {
        Assert.True(IsOpen(WindowID.GetPropWindow));
        ConfirmRewards();
        Assert.False(IsOpen(WindowID.GetPropWindow));
    }

    static int Held(int item) => ItemManager.Instance.GetConfigItemCount(item);

    // Signs in by pointer and checks what the day gave: gold, diamonds or an item stack.
    void SignInFor(Func<int> measure, int gain)
    {
        var before = measure();
        OpenSignIn();
        Assert.True(SignWindow.CanSign);
        Host.Tap(GetButton);
        Assert.False(SignWindow.Active);
        TakeTheRewardWindow();
        Assert.Equal(before + gain, measure());
    }

    [Fact]
    public void A_week_of_sign_ins_across_midnight_and_restarts_gives_each_day_once_and_starts_again_on_the_eighth()
    {
        var hero = ReturningHero();
        GameApp.player = hero;
        PlayerManager.Instance.WriteData(false);
        SetClock(FirstEvening);
        OpenHub();
        CloseWhatOpensOnArrival();
        Assert.True(Shown(Signin + "/Point"));

        // Day 1, a minute before midnight: 500 gold; the dot goes out.
        SignInFor(() => GameApp.player!.Gold, 500);
        Assert.False(Shown(Signin + "/Point"));

        // The same evening the window shows the day taken, its button greyed, and a tap takes nothing.
        OpenSignIn();
        Assert.False(SignWindow.CanSign);
        Assert.Null(SignWindow.Chosen);
        var gold = GameApp.player!.Gold;
        Host.Tap(GetButton);
        Assert.Equal(gold, GameApp.player!.Gold);
        Assert.True(SignWindow.Active);
        Host.Tap(Window + "Close");

        // Midnight passes while the game runs: the dot comes back and day 2 gives three candles.
        Host.RunFor(30);
        Assert.True(Shown(Signin + "/Point"));
        SignInFor(() => Held(Candle), 3);

        // Day 3 after a restart, taken by a double tap: one reward, one day on.
        NextDayAfterARestart(FirstEvening.AddDays(1).AddHours(10));
        OpenSignIn();
        Assert.Same(SignWindow.Days[2], SignWindow.Chosen);
        var potions = Held(Potion);
        var at = PointerPlay.CenterOf(SignWindow.Node.Child("YellowButton/Button"));
        Host.Input.TapAt(at);
        Host.Input.TapAt(at);
        Host.Step();
        Host.RunFor(0.2f);
        Windows.CloseWindow(WindowID.GetPropWindow);
        Assert.Equal(potions + 3, Held(Potion));
        Assert.Equal(4, PlayerManager.Instance.curPlayerData!.curSignDay);

        // A restart on the same day takes nothing more.
        NextDayAfterARestart(FirstEvening.AddDays(1).AddHours(14));
        OpenSignIn();
        Assert.False(SignWindow.CanSign);
        Assert.Equal(3, SignWindow.Days.Count(d => d.Node.Child("offset/Select").Active));
        // A tap on the dimmed backdrop beside the board closes the window too.
        Host.TapAt(new System.Numerics.Vector2(-340, 600));
        Assert.False(SignWindow.Active);

        (Func<int> Measure, int Gain)[] rest =
        [
            (() => GameApp.player!.Gold, 1000),
            (() => Held(Candle), 5),
            (() => Held(Elixir), 2),
            (() => GameApp.player!.CP, 50),
        ];
        for (var day = 0; day < rest.Length; day++)
        {
            NextDayAfterARestart(FirstEvening.AddDays(2 + day).AddHours(9));
            SignInFor(rest[day].Measure, rest[day].Gain);
        }

        // After the seventh reward every slot is taken until the next day, which is day 1 again.
        OpenSignIn();
        Assert.Equal(7, SignWindow.Days.Count(d => d.Node.Child("offset/Select").Active));
        Host.Tap(Window + "Close");
        NextDayAfterARestart(FirstEvening.AddDays(6).AddHours(9));
        OpenSignIn();
        Assert.Same(SignWindow.Days[0], SignWindow.Chosen);
        Assert.Equal(0, SignWindow.Days.Count(d => d.Node.Child("offset/Select").Active));
        Host.Tap(Window + "Close");
        SignInFor(() => GameApp.player!.Gold, 500);
        Assert.DoesNotContain(Complaints(), c => c.Contains("sign-in", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_on_a_day_shows_its_reward_s_card_and_a_tap_beside_it_closes_the_card_only()
    {
        GameApp.player = ReturningHero();
        PlayerManager.Instance.WriteData(false);
        SetClock(FirstEvening);
        OpenHub();
        CloseWhatOpensOnArrival();
        OpenSignIn();

        Host.Tap(SignWindow.Days[1].Node);
        var card = SignWindow.Detail;
        Assert.NotNull(card);
        Assert.True(card!.Node.Child("Info").ActiveInHierarchy);
        Assert.Equal(Localization.GetText(ConfigPool.Instance.GetConfig<ItemConfig>(Candle)!.nameID), card.BaseRows[0].Text);

        // The card's shadow closes it and leaves the board open, today's reward still to take.
        var shadow = card.Node.Child("Shadow");
        Host.TapAt(shadow.ToWorld(shadow.Rect.Min + new System.Numerics.Vector2(20, 20)));
        Assert.False(card.Node.Active);
        Assert.True(SignWindow.Active);
        Assert.True(SignWindow.CanSign);
    }
}
