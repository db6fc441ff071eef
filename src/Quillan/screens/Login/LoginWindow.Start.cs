/*
 * Decides when the start button appears and what a press on it leads to. A press runs OnClick,
 * then StartAction with the agreement, account and real-name checks, then PreEnterGame with the
 * play-time limits, and last EnterGame; a check that fails opens a notice and ends the chain
 * there. EnterGame either resumes a kept run through EnterOldMap or goes through LoginIn to the
 * hub or the first map. Account, real-name state and play time are read from PlayerManager at each
 * step, so a server reply that changes them counts in the next check.
 */
using System;
using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class LoginWindow
{
    public const int RegistrationClosedText = 1148;
    public const int NoAccountSecondServerText = 1149;
    public const int AgreeFirstText = 623;
    public const int KeptRunText = 559;
    const int MinorDailySeconds = PlayerData.MinorDailySeconds;
    const int UnverifiedSeconds = PlayerData.UnverifiedSeconds;
    public const int MinorFirstHour = 8;
    public const int MinorEndHour = 22;

    const int VerifiedAdult = PlayerData.VerifiedAdult;
    const int VerifiedMinor = PlayerData.VerifiedMinor;

    // The notices of the real-name window.
    const int UnverifiedNotice = 2;
    const int MinorHoursNotice = 3;
    const int HourUsedUpNotice = 6;
    const int TodayUsedUpNotice = 7;
    const int HourUsedUpNoAccountNotice = 10;

    const int HeroLevelOne = 1;
    const int FirstMainTask = 1;
    const int FirstMap = 1;
    const int HubLoadSeconds = 1;
    const float StartDelay = 0.5f;

    // Items that only a player who has played before holds.
    static readonly int[] VeteranItems = [17001, 10012, 10019];

    /// <summary>
    /// Picks the opening path in Open: true leads to ChannelLogin, false to the delayed PlaySE
    /// routine.
    /// </summary>
    static bool IsChannelBuild => GameApp.curPlatform == GameApp.PlatformAndroid && Debuger.serverid != (int)eServerId.Google;

    /// <summary>
    /// Open hides the start button and then starts this routine, so the button comes back half a
    /// second later, together with the music. The wait does not hold up the rest of Open.
    /// </summary>
    IEnumerator PlaySE()
    {
        yield return Wait.Seconds(StartDelay);
        ShowStartButton();
        WindowManager.Instance.CloseWindow(WindowID.LandingTypeWindow);
        PlayLoginMusic();
    }

    // A limit already reached is told as the title opens, before the start button shows. True when a notice opened.
    static bool ShowOpeningLimit()
    {
        if (Debuger.serverid == (int)eServerId.Google || RealNameState == VerifiedAdult || OpeningNotice() is not { } mode)
            return false;
        WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, mode);
        return true;
    }

    // A limit already reached when the title opens; the minors' hours are checked only at the start.
    static int? OpeningNotice() =>
        RealNameState switch
        {
            VerifiedMinor when PlaySeconds >= MinorDailySeconds => TodayUsedUpNotice,
            PlayerData.NotVerified when PlaySeconds >= UnverifiedSeconds => HasAccount ? HourUsedUpNotice : HourUsedUpNoAccountNotice,
            _ => null,
        };

    void ShowStart()
    {
        ShowStartButton();
        PlayLoginMusic();
    }

    void ShowStartButton()
    {
        if (btnButton is { } start)
            start.Node.Active = true;
    }

    /// <summary>
    /// Without a clip for this window the music player is left as it is.
    /// </summary>
    static void PlayLoginMusic()
    {
        var windows = WindowManager.Instance;
        if (ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(nameof(WindowID.LoginWindow))) is { } clip)
            SoundManager.Instance.GetBgmPlayer().Play(clip);
    }

    void HideStart()
    {
        if (btnButton is { } start)
            start.Node.Active = false;
    }

    /// <summary>The start button: on a computer, the first server asks whether it takes new accounts and the second asks the player first.</summary>
    public void OnClick()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // && binds before ||: Android starts at once whatever the server, while elsewhere a stored
        // account and server 1 or 2 are both needed. A computer player without an account falls
        // through to the questions below.
        if (GameApp.curPlatform == GameApp.PlatformAndroid || GlobalData.GetAccount().Length > 0 && GlobalData.CurServer() is 1 or 2)
        {
            StartAction();
            return;
        }
        var windows = WindowManager.Instance;
        switch (GlobalData.CurServer())
        {
            case 1:
                NetAPI.ServerAccountRegState(
                    StartAction,
                    () =>
                        windows.SetTwoButtonText(
                            Localization.GetUIText(RegistrationClosedText),
                            () => windows.OpenWindow(WindowID.LandingWindow, FileType.ReplacementAccount),
                            null
                        ),
                    1
                );
                break;
            case 2:
                windows.SetTwoButtonText(Localization.GetUIText(NoAccountSecondServerText), StartAction, null);
                break;
        }
    }

    /// <summary>
    /// The order of the checks matters. The agreement comes first and holds for every build, the
    /// Google server then skips the account and age checks, and an OPPO build on Android skips the
    /// account check and the query but still passes through PreEnterGame.
    /// </summary>
    void StartAction()
    {
        ModuleCenter.Initialize();
        var windows = WindowManager.Instance;
        // Closed before the tick is checked, so the tip below does not open with the agreement
        // still active.
        if (windows.GetWindow(WindowID.AgreementWindow) is { Active: true })
            windows.CloseWindow(WindowID.AgreementWindow, true);
        if (!agreeXieyi.IsOn)
        {
            windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(AgreeFirstText));
            return;
        }
        if (Debuger.serverid == (int)eServerId.Google)
        {
            EnterGame();
            return;
        }
        if (!(GameApp.curPlatform == GameApp.PlatformAndroid && ZERAZ.ChannalId() == (int)ePlatform.OPPO))
        {
            if (!HasAccount)
            {
                windows.OpenWindow(WindowID.RealNameWindow, UnverifiedNotice);
                return;
            }
            Player.Create();
            // Only a verified adult goes on at once; for the others the server is asked first and
            // AfterRealNameQuery decides.
            if (RealNameState != VerifiedAdult)
            {
                NetAPI.AccRealNameState(AfterRealNameQuery);
                return;
            }
        }
        PreEnterGame();
    }

    /// <summary>
    /// The callback gets no argument and reads the state again from the profile. States other than
    /// adult and unverified, the verified minor among them, get the hours notice here without a
    /// look at play time or clock.
    /// </summary>
    void AfterRealNameQuery()
    {
        switch (RealNameState)
        {
            case VerifiedAdult:
                PreEnterGame();
                break;
            case PlayerData.NotVerified:
                WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, UnverifiedNotice);
                break;
            default:
                WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, MinorHoursNotice);
                break;
        }
    }

    /// <summary>The real-name gate: a minor plays 5400 s a day between 08:00 and 22:00, an unverified account 3600 s in all.</summary>
    public void PreEnterGame()
    {
        if (EntryNotice(RealNameState, PlaySeconds, Time.Now.Hour, HasAccount) is { } mode)
            WindowManager.Instance.OpenWindow(WindowID.RealNameWindow, mode);
        else
            EnterGame();
    }

    /// <summary>The notice that holds the player back at the start, or null to enter play.</summary>
    public static int? EntryNotice(int state, int seconds, int hour, bool hasAccount) =>
        state switch
        {
            VerifiedMinor when seconds >= MinorDailySeconds => TodayUsedUpNotice,
            VerifiedMinor when hour is < MinorFirstHour or >= MinorEndHour => MinorHoursNotice,
            PlayerData.NotVerified when seconds >= UnverifiedSeconds => hasAccount ? HourUsedUpNotice : HourUsedUpNoAccountNotice,
            _ => null,
        };

    /// <summary>Enters play: a kept run is offered first, else the saved game starts from its permanent copies.</summary>
    public void EnterGame()
    {
        // Set before the kept-run question is answered; Open sets it back to false when the title
        // shows again.
        TimeManager.Instance.IsEnterGame = true;
        TaskManager.Instance.IsNeedGetNewDaily();
        if (MapManager.Instance.LastDungeonList.Count == 0)
        {
            LoginIn();
            return;
        }
        WindowManager.Instance.SetTwoButtonText(
            Localization.GetUIText(KeptRunText),
            () =>
            {
                HideStart();
                EnterOldMap();
                Close();
            },
            () =>
            {
                // Declining drops the kept run's temporary data and its fight and kill counts
                // before LoginIn, so they do not carry over into the new start.
                PlayerManager.Instance.DeleteAllTemporaryData();
                var run = MapManager.Instance;
                run.fightTimes = 0;
                run.dicKillMonsterId.Clear();
                run.dicKillMonsterType.Clear();
                LoginIn();
            }
        );
    }

    void LoginIn()
    {
        // Without a hero the method stops here, and the window stays open with its start button
        // still showing.
        if (Player.Create() is not { } hero)
            return;
        // The server is put into the profile before WriteData, so the written data can carry the
        // current choice.
        if (hero.cachePlayerData is { } profile)
            profile.ServerID = GlobalData.CurServer();
        PlayerManager.Instance.WriteData(false);
        ReadyHero(hero);
        HideStart();
        // A level 1 hero who has finished the first main task goes to the hub; only level 1 with
        // that task open leads to the first map.
        if (hero.Level != HeroLevelOne || TaskManager.Instance.IsCompleteMainTask(FirstMainTask))
            EnterHub();
        else
        {
            SpriteManager.Instance.LoadNewPlayerSprites();
            EnterMap();
        }
        Close();
    }

    // The hub of a returning player: the hub scene opens it, or the loading bar takes the player back to it.
    static void EnterHub()
    {
        var windows = WindowManager.Instance;
        LevelManager.Instance.LoadType = eLoadType.LoadMain;
        // With no main window yet, the scene is changed and the window created; otherwise the
        // loading window gets the main window's name as its target and no scene change is asked
        // for here.
        if (windows.GetWindow(WindowID.MainWindow) is null)
        {
            LevelManager.Instance.ChangeScene(nameof(SceneId.Main), false, false);
            windows.CreateWindow(WindowID.MainWindow);
        }
        else
        {
            windows.OpenWindow(WindowID.LoadingWindow, HubLoadSeconds, nameof(WindowID.MainWindow));
        }
    }

    /// <summary>Control, passives, partner bonuses and full hit points and mana.</summary>
    static void ReadyHero(Player hero)
    {
        PlayerControl.Player?.Init(hero);
        SkillManager.Instance.ActivatePassiveSkill(hero);
        PlayerManager.Instance.FriendManaLvUp();
        // Filled last, so whatever the passives and partner bonuses above add to the attributes
        // counts in the full values.
        hero.Hp = hero.attribute.Hp;
        hero.Mp = hero.attribute.Mp;
    }

    static void EnterMap()
    {
        // A single item from the list is enough to count as a veteran. The flag is set before the
        // hero is fetched and made ready again, so both steps run with it on.
        if (Array.TrueForAll(VeteranItems, id => ItemManager.Instance.GetConfigItemCount(id) == 0))
        {
            PlayerManager.Instance.IsNewPlayer = true;
            if (Player.Create() is { } fresh)
                ReadyHero(fresh);
        }
        MapManager.Instance.SetConfigID(FirstMap);
        if (GameApp.player is { Level: > HeroLevelOne })
            PlayerManager.Instance.SaveAllData();
        LevelManager.Instance.LoadType = eLoadType.NewPlayerLoad;
        LevelManager.Instance.ChangeScene(nameof(SceneId.MapScene), false, false);
    }

    /// <summary>
    /// The first entry is read without a check, so the list must not be empty; EnterGame makes sure
    /// of that before it offers the run.
    /// </summary>
    static void EnterOldMap()
    {
        var run = MapManager.Instance;
        var kept = run.LastDungeonList[0];
        run.SetConfigID(kept.mapID);
        Player.Create();
        PlayerManager.Instance.ReloadAllTemporaryData();
        // The hero is fetched again after the temporary data is reloaded, and that one is made
        // ready.
        if (Player.Create() is { } hero)
        {
            ReadyHero(hero);
            // Must follow ReadyHero, which fills both values: with 40 of 100 hit points kept, it
            // sets 100 and this line brings back 40.
            hero.Hp = kept.Hp;
            hero.Mp = kept.Mp;
            hero.WalkCount = kept.WalkCount;
        }
        LevelManager.Instance.LoadType = eLoadType.LoadOldMap;
        LevelManager.Instance.ChangeScene(nameof(SceneId.MapScene), false, false);
    }
}
