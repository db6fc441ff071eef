using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The world-boss tab of the tower window: whether the boss is awake and for how long, the three bosses as difficulty tabs
/// with their level and glory, the chosen boss with the player's rank for its tier, and the challenge that starts a run.
/// </summary>
public sealed partial class DreamBossPage : WindowPage
{
    const int BackgroundText = 1033;
    const int ChallengeTitleText = 1038;
    const int DiffChooseText = 1040;
    const int RewardText = 1039;
    const int NotOpenText = 1051;
    const int RankCaptionText = 273;
    const int NoRankText = 272;
    const int EnterText = 255;
    const int TimeLeftText = 1037;
    const int RulesText = 274;
    const int RanksText = 1042;
    const int RewardHintText = 1043;
    const int FoughtText = 1044;
    const int TabLevelText = 1041;
    const int LevelTooLowText = 1046;
    const int NoAccountText = 600;
    const int LevelLineText = 74;
    const string Glory = "X";
    const string NoMapLog = "不存在的地图id";
    const string EnterLog = "进入梦境的地图id = ";
    const string TabPath = "Bottom/Diff/Tab";
    static readonly TimeSpan ScheduleWait = TimeSpan.FromMinutes(1);
    static readonly DateTime Never = new(1970, 1, 1);

    Image monsterImage = null!;
    Label monsterName = null!;
    Label monsterLv = null!;
    Node challenge = null!;
    Node TabSelect = null!;
    Label _rewardVal = null!;
    Label _leftTime = null!;
    Node _time = null!;
    Node _passBoss = null!;
    Node _notOpen = null!;
    Label _curRanking = null!;
    Node _boss = null!;
    readonly List<Node> listDiffChoose = [];

    /// <summary>Per tab (1 to 3): the boss of the last schedule reply.</summary>
    readonly Dictionary<int, WorldBossChoice> dicMapData = [];

    readonly Dictionary<int, int> playerRank = [];
    DateTime lastRequest = Never;
    DateTime lastGetRank = Never;
    string lastAcc = "";
    float inteval;
    long OnPauseGameTime;
    DateTime OnPauseTime;

    /// <summary>The map of the chosen boss; none until a schedule reply shows one.</summary>
    public MapConfig? challengeMap { get; private set; }

    /// <summary>Seconds the boss stays open.</summary>
    public int leftTime { get; private set; }

    /// <summary>The player has already fought in this opening hour.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>The page's copy of the server clock.</summary>
    public DateTime ServerNowTime { get; private set; }

    /// <summary>The tab the highlight sits on, 1 to 3, or 0 before a boss is chosen.</summary>
    public int ChosenTab { get; private set; }

    static HomeManager Home => HomeManager.Instance;

    static WindowManager Windows => WindowManager.Instance;

    static PlayerAccount? Account => PlayerManager.Instance.curPlayerAccount;

    public override void OnInit()
    {
        InitPage();
        ShowThing(false, false);
        Windows.LayOutBars(Node);
    }

    void InitPage()
    {
        _boss = Node.Child("Top/Boss");
        monsterImage = _boss.Get<Image>("Image");
        monsterName = _boss.Get<Label>("Name");
        monsterLv = _boss.Get<Label>("Lv");
        challenge = Node.Child("Bottom/Challenge");
        TabSelect = Node.Child("Bottom/Diff/TabSelect");
        _rewardVal = Node.Get<Label>("Bottom/Reward/Value");
        _time = Node.Child("Top/Time");
        _leftTime = _time.Get<Label>("Value");
        _passBoss = Node.Child("Top/Pass");
        _notOpen = Node.Child("Top/NotOpen");
        _curRanking = Node.Get<Label>("Bottom/Rank/Value");
        UiClick.Set(Node.Child("Bottom/Rank/Button"), OnRank);
        UiClick.Set(challenge, OnChallenge);
        UiClick.Set(Node.Child("Bottom/Rules"), OnRules);
        foreach (var label in (Label[])[_rewardVal, _leftTime, monsterName, monsterLv])
            label.Text = "";
        TabSelect.Active = false;
        for (var tab = 1; tab <= WorldBossChoice.Tabs; tab++)
        {
            var node = Node.Child(TabPath + tab.ToString(CultureInfo.InvariantCulture));
            var chosen = tab;
            UiClick.Set(node.Child("Button"), () => OnTab(chosen));
            listDiffChoose.Add(node);
        }
    }

    public override void OnOpen(params object[] args)
    {
        _curRanking.Text = Localization.GetUIText(NoRankText);
        if (Home.bossRank > 0 && Home.bossType > 0)
            playerRank[Home.bossType] = Home.bossRank;
        GetDreamBossData();
        GetBossRank();
        ShowOwnRank();
        if (FightingManager.Instance.KillBoss is { } reward)
        {
            FightingManager.Instance.KillBoss = null;
            reward();
        }
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Text("Top/Background", BackgroundText);
        Text("Top/Title", ChallengeTitleText);
        Text("Bottom/Diff/Title", DiffChooseText);
        Text("Bottom/Reward/Title", RewardText);
        Text("Top/NotOpen/Text", NotOpenText);
        Text("Bottom/Rank/Title", RankCaptionText);
        Text("Bottom/Challenge/Text1", EnterText);
        Text("Top/Time/Title", TimeLeftText);
        Text("Bottom/Rules/Text", RulesText);
        Text("Bottom/Rank/Button/Text", RanksText);
        Text("Bottom/Reward/Hint", RewardHintText);
        Text("Top/Pass/Text", FoughtText);
    }

    void Text(string path, int id) => Localization.SetUIText(Node.Get<Label>(path), id);

    /// <summary>Makes the next opening ask the server for the schedule and the own rank again.</summary>
    public void ResetTime()
    {
        lastRequest = Never;
        lastGetRank = Never;
    }

    /// <summary>
    /// Shows the countdown as minutes and seconds within the hour, as every countdown of the game reads; empty below a second.
    /// Written through the label's own characters from the opening on, so that the ticks of a page left open allocate nothing.
    /// </summary>
    public static void ShowCountdown(Label label, int seconds) => GlobalData.ShowSecondTime(label, seconds, false);

    /// <summary>
    /// Closed: only the asleep note, without the time left, which a sleeping boss has none of. Open: the boss and its tabs,
    /// the time left, and the challenge unless already fought this hour.
    /// </summary>
    public void ShowThing(bool isShow, bool isPass)
    {
        _notOpen.Active = !isShow;
        _boss.Active = isShow;
        _time.Active = isShow;
        foreach (var tab in listDiffChoose)
            tab.Active = isShow;
        challenge.Active = isShow && !isPass;
        _passBoss.Active = isPass;
        _leftTime.Text = "";
        _rewardVal.Text = "";
    }

    /// <summary>Asks the server for the schedule at most once a minute; between asks the page shows what it holds.</summary>
    public void GetDreamBossData()
    {
        if (Account is not { UserAccount.Length: > 0 } account)
        {
            Windows.SetOneButtonText(Localization.GetUIText(NoAccountText), null);
            return;
        }
        var now = TimeManager.Instance.GetCurTime();
        if (now - lastRequest < ScheduleWait)
        {
            ShowCached();
            return;
        }
        ShowThing(false, false);
        dicMapData.Clear();
        leftTime = 0;
        IsKilled = false;
        lastRequest = now;
        NetAPI.WorldBoss(ShowSchedule, () => ShowThing(false, false), account.UserAccount);
    }

    // A reopening within the minute: the state from the schedule held and the tower record, with the chosen boss's glory
    // shown again (showing the state empties the label).
    void ShowCached()
    {
        if (!Home.GetBossOpenState() || dicMapData.Count < WorldBossChoice.Tabs || leftTime < 1)
        {
            ShowThing(false, false);
            return;
        }
        IsKilled = Home.GetBossFightState(ServerNowTime);
        ShowThing(true, IsKilled);
        ShowCountdown(_leftTime, leftTime);
        if (dicMapData.TryGetValue(ChosenTab, out var chosen))
            _rewardVal.Text = Glory + Number(chosen.Glory);
    }

    /// <summary>A schedule reply: the three boss records, the open seconds and the server's time.</summary>
    public void ShowSchedule(List<string> reply)
    {
        if (!Node.IsAlive())
            return;
        if (WorldBossChoice.Read(reply) is not { } choices || !int.TryParse(reply[3], CultureInfo.InvariantCulture, out var open))
        {
            ShowThing(false, false);
            return;
        }
        foreach (var choice in choices)
            dicMapData[choice.Tab] = choice;
        leftTime = open;
        inteval = 0;
        ServerNowTime =
            reply.Count > 4 && reply[4].Length > 0 ? GlobalData.TransStringToDateTimeSecond(reply[4]) : TimeManager.Instance.GetCurTime();
        IsKilled = Home.GetBossFightState(ServerNowTime);
        ShowThing(true, IsKilled);
        ShowCountdown(_leftTime, leftTime);
        ShowDreamBoss();
    }

    /// <summary>The boss fought last, or the first, with every tab's level line.</summary>
    public void ShowDreamBoss()
    {
        var last = Home.towerData.WorldBossMapId.LastOrDefault(id => id > 0);
        var shown = dicMapData.Values.FirstOrDefault(c => c.MapId == last) ?? dicMapData[1];
        ShowChoice(shown);
        var level = GameApp.player?.Level ?? 0;
        foreach (var choice in dicMapData.Values)
        {
            var label = listDiffChoose[choice.Tab - 1].Get<Label>("Level");
            label.Text = Localization.GetUIText(TabLevelText) + Number(choice.Level);
            label.Color = Palette.TryFind(level < choice.Level ? "bad" : "white", out var colour) ? colour : label.Color;
        }
    }

    void ShowChoice(WorldBossChoice choice)
    {
        SetTabSelect(choice.Tab);
        monsterImage.Sprite = UiSprites.Get(UiSprites.Settings, choice.Boss.Icon);
        monsterName.Text = Localization.GetText(choice.Boss.nameID);
        monsterLv.Text = Localization.GetText(LevelLineText) + Number(choice.Level);
        _rewardVal.Text = Glory + Number(choice.Glory);
        Home.towerData.HonorNum = choice.Glory;
        Home.WriteTowerData();
    }

    void OnTab(int tab)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (IsKilled || !dicMapData.TryGetValue(tab, out var choice) || choice.Level > (GameApp.player?.Level ?? 0))
            return;
        ShowChoice(choice);
        if (playerRank.TryGetValue(tab, out var rank))
            _curRanking.Text = Number(rank);
    }

    public void SetTabSelect(int tab)
    {
        ChosenTab = tab;
        challengeMap = dicMapData.TryGetValue(tab, out var choice) ? choice.Map : null;
        Debuger.Log(Number(choice?.MapId ?? 0));
        var node = listDiffChoose[tab - 1];
        // Over the whole tab, whatever the tab's pivot.
        TabSelect.SetParent(node);
        TabSelect.AnchoredPosition = System.Numerics.Vector2.Zero;
        TabSelect.SiblingIndex = 1;
        TabSelect.Active = true;
    }

    /// <summary>Asks for the player's own rank at most once in 180 s of game time, or when the account changed.</summary>
    public void GetBossRank()
    {
        if (Account is not { UserName.Length: > 0, UserAccount.Length: > 0 } account)
        {
            _curRanking.Text = Localization.GetUIText(NoRankText);
            return;
        }
        if (!TimeManager.Instance.IsNeedRankRefresh(lastGetRank) && account.UserAccount == lastAcc)
            return;
        _curRanking.Text = Localization.GetUIText(NoRankText);
        lastAcc = account.UserAccount;
        lastGetRank = TimeManager.Instance.GetCurTime();
        playerRank.Clear();
        NetAPI.UserBossRank(OnRank, account.UserAccount);
    }

    void OnRank(int rank, int tier)
    {
        playerRank[tier] = rank;
        if (rank <= 0 || !Node.IsAlive() || PlayerManager.Instance.InMapScene)
            return;
        ShowOwnRank();
    }

    void ShowOwnRank()
    {
        if (challenge.Active)
        {
            if (challengeMap is { } map && playerRank.TryGetValue(map.difficulty2 / WorldBossChoice.TierStep, out var rank))
                _curRanking.Text = Number(rank);
        }
        else if (playerRank.Count > 0)
            _curRanking.Text = Number(playerRank.First().Value);
    }

    void OnChallenge()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (leftTime < 1)
            return;
        if (challengeMap is not { } map)
        {
            Debuger.Log(NoMapLog);
            return;
        }
        if ((GameApp.player?.Level ?? 0) < map.difficulty2)
        {
            Windows.SetOneButtonText(Localization.GetUIText(LevelTooLowText), null);
            return;
        }
        TowerRun.Enter(map.id, EnterLog);
        Home.WriteBeginDreamBoss(ServerNowTime, map.id);
    }

    void OnRank()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var tier =
            challengeMap is { } map ? map.difficulty2 / WorldBossChoice.TierStep
            : playerRank.Count > 0 ? playerRank.Keys.Last()
            : 1;
        Windows.OpenWindow(WindowID.Ranking2Window, tier);
    }

    void OnRules()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_DreamBoss);
    }

    protected override void Update()
    {
        if (!Active)
            return;
        inteval += Time.Delta;
        if (inteval < 1)
            return;
        inteval = 0;
        ServerNowTime = ServerNowTime.AddSeconds(1);
        if (leftTime < 1)
            return;
        leftTime--;
        ShowCountdown(_leftTime, leftTime);
        if (leftTime == 0)
            ShowThing(false, false);
    }

    /// <summary>Time spent paused is taken off the countdown when the application resumes.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!Active)
            return;
        var runTime = (long)Time.Realtime;
        if (paused)
        {
            OnPauseTime = ServerNowTime;
            OnPauseGameTime = runTime;
            return;
        }
        var away = runTime - OnPauseGameTime;
        ServerNowTime = ServerNowTime.AddSeconds(away);
        leftTime -= (int)away;
        ShowCountdown(_leftTime, leftTime);
        if (leftTime < 1)
            ShowThing(false, false);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
