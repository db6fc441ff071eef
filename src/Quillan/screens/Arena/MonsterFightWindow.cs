/*
 * Runs one lane battle from opening to exit, with MonsterFightingManager holding the fight itself
 * and this window holding the two sides' data and MP. Open stores the sides, InitWindow fills the
 * screen and has the manager prepare the fighters, and the beginFinish routine starts the fight
 * once the intro has shown. MP losses, the clock, the final comparison and giving up each end in
 * the manager's StopFight. PlayFightWin and PlayFightLoss then show a result panel and report the
 * result, and Leave loads the main scene with a load type that tells the outcomes apart.
 */
using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The lane battle's screen: both sides' names, MP and living monsters, the clock, the playback speed, the give-up button, the
/// zoom and the pan over the board. It prepares and starts the battle, keeps the sides' MP, decides the result when MP runs
/// out or the last fighter has broken through, reports it and returns to the hub, where the arena lobby reopens.
/// </summary>
public sealed partial class MonsterFightWindow : Window
{
    public const int GiveUpQuestion = 1303;
    public const int Speed1 = 1;
    public const int Speed2 = 2;
    /// <summary>
    /// Only the text painted before the fight starts; the running clock takes its seconds from the
    /// manager's leftTime.
    /// </summary>
    public const string StartTime = "5:00";
    const string BeginState = "MonsterFightBegin";
    const string WinState = "MonsterFightWin";
    const float PanelSeconds = 0.33f;
    const float CentreX = 360;
    /// <summary>
    /// The pan limits lie PanRange on either side of CentreX: 360 - 390 = -30 and 360 + 390 = 750.
    /// Change the four values together, or OnPan no longer yields -1 to 1.
    /// </summary>
    const float PanLeft = -30;
    const float PanRight = 750;
    const float PanRange = 390;
    const float ZoomStep = 0.2f;
    const int LevelText = 361;
    const string MainScene = "Main";

    Label winTitle = null!;
    Label lefttimeTitle = null!;
    Label lefttimeval = null!;
    Label leftLv = null!;
    Label leftName = null!;
    Label leftMptitle = null!;
    Label leftMpVal = null!;
    Slider leftMpProg = null!;
    /// <summary>
    /// May be null when the layout has no figure at the expected path; code that uses either figure
    /// has to allow for that.
    /// </summary>
    Rig? leftRole;
    Label rightLv = null!;
    Label rightName = null!;
    Label rightMptitle = null!;
    Label rightMpVal = null!;
    Slider rightMpProg = null!;
    Rig? rightRole;
    Label speedTitle = null!;
    Label btngivetext = null!;
    Label btnfasttext = null!;
    Button btngiveup = null!;
    Button btnfast = null!;
    Label leftmonstertitle = null!;
    Label leftmonsterval = null!;
    Label rightmonstertitle = null!;
    Label rightmonsterval = null!;
    Label leftpartnertitle = null!;
    Label rightpartnertitle = null!;
    Button btnsmall = null!;
    Button btnbig = null!;
    ScrollArea mapMove = null!;
    Node BeginAnima = null!;
    Animator? beginAnima;
    Node WinAnima = null!;
    Animator? winAnima;
    Node LossAnima = null!;
    /// <summary>
    /// The weapon node now mounted on the left figure, kept between battles so that ShowWeapon can
    /// reuse it or destroy it when the weapon's name changes.
    /// </summary>
    Node? leftweapon;
    Node? rightweapon;

    /// <summary>
    /// Null until Open supplies it and again after Close; the MP methods do nothing while it is
    /// null.
    /// </summary>
    public MonsterFightData? myData;
    public MonsterFightData? otherData;

    /// <summary>Playback speed, 1 or 2.</summary>
    public int fightSpeed = Speed1;

    float intenval;

    // The seconds the time text shows, so the text is only rebuilt when they change.
    int shownSeconds = NoSeconds;
    /// <summary>
    /// A value the countdown does not reach, so the first ShowClock after a reset writes its text.
    /// </summary>
    const int NoSeconds = int.MinValue;

    static MonsterFightingManager Battle => MonsterFightingManager.Instance;

    public override void OnInit()
    {
        base.OnInit();
        Windows.LayOutTallScreen(Node);
        var top = Content("Top");
        var bottom = Content("Bottom");
        winTitle = top.Get<Label>("TopTitle/Title");
        lefttimeTitle = top.Get<Label>("center/Title");
        lefttimeval = top.Get<Label>("center/lefttime");
        (leftLv, leftName, leftMptitle, leftMpVal, leftMpProg, leftRole) = Side(top, "selfLeft/");
        (rightLv, rightName, rightMptitle, rightMpVal, rightMpProg, rightRole) = Side(top, "otherRight/");
        speedTitle = bottom.Get<Label>("btnfast/Button/Title");
        btnfasttext = bottom.Get<Label>("btnfast/Button/Text");
        btnfast = bottom.Get<Button>("btnfast");
        btngivetext = bottom.Get<Label>("btngiveup/Button/Text");
        btngiveup = bottom.Get<Button>("btngiveup");
        leftmonstertitle = bottom.Get<Label>("left/Count/Title");
        leftmonsterval = bottom.Get<Label>("left/Count/leftmonster");
        leftpartnertitle = bottom.Get<Label>("left/parterteam/Title");
        rightmonstertitle = bottom.Get<Label>("right/Count/Title");
        // The right side's counter node bears the same name as the left one's; only the parent
        // path tells them apart.
        rightmonsterval = bottom.Get<Label>("right/Count/leftmonster");
        rightpartnertitle = bottom.Get<Label>("right/parterteam/Title");
        FindPartnerCards(bottom);
        btnsmall = bottom.Get<Button>("btnsmall");
        btnbig = bottom.Get<Button>("btnbig");
        mapMove = Node.Get<ScrollArea>("Center/ScrollView");
        BeginAnima = Node.Child("BeginAnima");
        // The animators are looked up with null allowed, so a panel without one still appears and
        // the battle goes on without its animation.
        beginAnima = BeginAnima.Find("Anima")?.Find<Animator>();
        WinAnima = Node.Child("WinAnima");
        winAnima = WinAnima.Find("Anima")?.Find<Animator>();
        LossAnima = Node.Child("LossAnima");
        btngiveup.OnClick.Set(OnGiveUp);
        btnfast.OnClick.Set(OnSpeed);
        btnsmall.OnClick.Set(() => Zoom(-ZoomStep));
        btnbig.OnClick.Set(() => Zoom(ZoomStep));
        mapMove.OnValueChanged.Set(_ => OnPan());
        HidePanels();
    }

    Node Content(string bar)
    {
        // Paths in OnInit start from the bar's first child when it has one, otherwise from the bar
        // itself.
        var node = Node.Child(bar);
        return node.Children.Count > 0 ? node.Children[0] : node;
    }

    /// <summary>
    /// The order must match the deconstruction in OnInit: level, name, MP title, MP value, bar,
    /// figure. The first four are all labels, so a swapped pair would still compile and show text
    /// in the wrong place.
    /// </summary>
    static (Label, Label, Label, Label, Slider, Rig?) Side(Node top, string path) =>
        (
            top.Get<Label>(path + "Name/Name_Hp"),
            top.Get<Label>(path + "Name/Name_Number"),
            top.Get<Label>(path + "Life/Life_Hp"),
            top.Get<Label>(path + "Life/Life_Number"),
            top.Get<Slider>(path + "Life/Progress"),
            top.Find(path + "role/player")?.Find<Rig>()
        );

    void HidePanels()
    {
        BeginAnima.Active = false;
        WinAnima.Active = false;
        LossAnima.Active = false;
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        // Any stored value other than 2 falls back to speed 1.
        fightSpeed = GlobalData.GetMonsterFightSpeed() == Speed2 ? Speed2 : Speed1;
        ShowSpeed();
        Stand(leftRole);
        Stand(rightRole);
        // Needed on each opening, since a result panel shown by the previous battle is not
        // switched off anywhere else in this class.
        HidePanels();
        var content = mapMove.Content;
        // Recentres the scroll content along with the board: x = 360 is the position OnPan turns
        // into offset 0, so the two agree before the first drag.
        if (content is not null)
            content.Position = new Vector2(CentreX, content.Position.Y);
        Board()?.MoveMonsterMap(0);
        if (args.Length == 0)
        {
            Windows.CloseWindow(WindowID.MonsterFightWindow);
            return;
        }
        // An argument of another type becomes null here, which InitWindow treats as a missing
        // side.
        myData = args[0] as MonsterFightData;
        otherData = args.Length > 1 ? args[1] as MonsterFightData : null;
        InitWindow();
    }

    static void Stand(Rig? figure)
    {
        if (figure is null)
            return;
        // The window can be opened again after a figure has played its death animation, so the old
        // tracks are cleared before the looping stand starts.
        figure.ClearTracks();
        figure.TimeScale = 1;
        figure.Play(Entity.StandAnimation, loop: true, 0);
    }

    static DungeonMap? Board() => MapManager.Instance.map as DungeonMap;

    void ShowSpeed() => btnfasttext.Text = "X" + fightSpeed;

    /// <summary>Fills both sides and places them on the board; without both sides the screen shows blanks and no battle starts.</summary>
    public void InitWindow()
    {
        // The intro plays at normal speed; beginFinish applies the chosen speed when the fight
        // starts.
        Time.Scale = 1;
        ShowSpeed();
        lefttimeval.Text = StartTime;
        // The line above writes the clock text directly, so the remembered seconds are dropped;
        // otherwise ShowClock could skip a needed update when the new battle begins at the same
        // second.
        shownSeconds = NoSeconds;
        if (myData is null || otherData is null)
        {
            ShowBlank();
            return;
        }
        // FillSide also returns the side's partner rows in lane order, which PrepareFight needs
        // further down.
        var mine = FillSide(myData, leftLv, leftName, leftMpVal, leftMpProg, 0);
        var theirs = FillSide(otherData, rightLv, rightName, rightMpVal, rightMpProg, 1);
        leftweapon = ShowWeapon(leftRole, leftweapon, myData);
        rightweapon = ShowWeapon(rightRole, rightweapon, otherData);
        // The intro, and with it the start of the fight, follows only when the manager reports
        // that it could prepare both teams.
        if (Battle.PrepareFight(myData.dicTeam, otherData.dicTeam, mine, theirs))
            PlayFightBegin();
    }

    void ShowBlank()
    {
        foreach (
            var (level, name, mp, bar) in new[] { (leftLv, leftName, leftMpVal, leftMpProg), (rightLv, rightName, rightMpVal, rightMpProg) }
        )
        {
            level.Text = LevelLabel(1);
            bar.Value = 0;
            name.Text = "";
            mp.Text = "0/0";
        }
        leftmonsterval.Text = "";
        rightmonsterval.Text = "";
    }

    static string LevelLabel(int level) => Localization.GetUIText(LevelText) + " " + level;

    System.Collections.Generic.List<FriendattributeConfig> FillSide(
        MonsterFightData side,
        Label level,
        Label name,
        Label mp,
        Slider bar,
        int index
    )
    {
        level.Text = LevelLabel(side.Level);
        bar.Value = 1;
        // A name too long for the header ends in an ellipsis before the side's figure.
        UITools.SetOneLine(name, side.NickName);
        // Writes to the passed data object itself, so each battle begins with full MP whatever the
        // object held before. It must come before the text below, which reads curMp.
        side.curMp = side.FullMp;
        mp.Text = side.curMp + "/" + side.FullMp;
        return PartnerRows(side, index);
    }

    public void PlayFightBegin()
    {
        BeginAnima.Active = true;
        StartRoutine(beginFinish());
    }

    IEnumerator beginFinish()
    {
        // Runs after PrepareFight, so the counters already show the prepared teams during the
        // intro.
        ShowAliveFighterCount();
        beginAnima?.Play(BeginState);
        yield return Wait.Seconds(PanelSeconds);
        BeginAnima.Active = false;
        // The fight starts only after the panel has gone; the chosen speed and the first clock
        // value follow at once, without waiting for OnUpdate.
        Battle.StartMonsterFight();
        Time.Scale = fightSpeed;
        ShowClock(Battle.leftTime);
    }

    void ShowClock(int seconds)
    {
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        GlobalData.ShowSecondTime(lefttimeval, seconds, false);
    }

    public override void OnUpdate()
    {
        // Before the start and after the end of a battle the clock text stays as it was last
        // written.
        if (!Active || !Battle.InBattle)
            return;
        intenval += Time.Delta;
        if (intenval >= 1)
            ShowClock(Battle.leftTime);
    }

    /// <summary>A time-text setter that ends the battle as a loss once no time is left.</summary>
    public void ShowFighterLeftTime(int leftTime)
    {
        ShowClock(leftTime);
        // Zero seconds already counts as no time left, and running out of time goes to the enemy
        // whatever MP remains.
        if (leftTime < 1)
            Battle.StopFight((int)eMFighterCamp.EnemyFighter);
    }

    /// <summary>Living fighters out of all fighters, for each side.</summary>
    public void ShowAliveFighterCount()
    {
        var battle = Battle;
        leftmonsterval.Text = battle.GetMyTeamAliveFighter() + "/" + battle.GetMyTeamTotalFighter();
        rightmonsterval.Text = battle.GetOppTeamAliveFighter() + "/" + battle.GetOppTeamTotalFighter();
    }

    public void ChangeMyMpVal(int changeVal)
    {
        if (myData is { } side && ReduceMp(side, changeVal, leftMpVal, leftMpProg, leftRole))
        {
            SoundManager.Instance.PlaySE(eSEType.FightLose);
            Battle.StopFight((int)eMFighterCamp.EnemyFighter);
        }
    }

    public void ChangeOtherMpVal(int changeVal)
    {
        if (otherData is { } side && ReduceMp(side, changeVal, rightMpVal, rightMpProg, rightRole))
        {
            SoundManager.Instance.PlaySE(eSEType.PlayDead);
            Battle.StopFight((int)eMFighterCamp.MyFighter);
        }
    }

    /// <summary>Takes MP from a side, never below 0, and floats the loss by its figure; true when the side has none left.</summary>
    bool ReduceMp(MonsterFightData side, int changeVal, Label value, Slider bar, Rig? figure)
    {
        // With 30 MP left and a loss of 50, curMp becomes 0 rather than -20, while the floating
        // label still shows the full -50.
        side.curMp = System.Math.Max(side.curMp - changeVal, 0);
        value.Text = side.curMp + "/" + side.FullMp;
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        bar.Value = side.curMp / (float)side.FullMp;
        FloatLoss(figure, changeVal);
        if (side.curMp > 0)
            return false;
        if (figure is not null)
        {
            figure.TimeScale = 1;
            figure.Play(Entity.DeathAnimation, loop: false, 0);
        }
        return true;
    }

    static void FloatLoss(Rig? figure, int changeVal)
    {
        // The label hangs on the figure's parent, not on the figure. Without a figure, a parent or
        // the template only the label is left out; the MP has already been taken.
        if (figure?.Node.Parent is not { } holder)
            return;
        if (
            ResourcesManager.Instance.GetResource<Node>(nameof(UISelfDestroyItem), "UI/UIWidget/", eResourcesType.Fight) is not { } template
        )
            return;
        var label = template.Clone(holder);
        label.Scale = Vector2.One;
        label.Position = new Vector2(0, 125);
        label.Find<UISelfDestroyItem>()?.SetReduceMpVal("-" + changeVal);
    }

    /// <summary>After the last break-through: the side keeping the larger share of its MP wins; a tie is the player's loss.</summary>
    public void CompareMpGetReasult()
    {
        if (myData is null || otherData is null)
            return;
        // Shares are compared, not amounts, because the sides can have different full MP: 50 of
        // 100 (0.5) beats 90 of 200 (0.45).
        var mine = myData.curMp / (double)myData.FullMp;
        var theirs = otherData.curMp / (double)otherData.FullMp;
        Battle.StopFight(mine > theirs ? (int)eMFighterCamp.MyFighter : (int)eMFighterCamp.EnemyFighter);
    }

    public void PlayFightWin()
    {
        Time.Scale = 1;
        WinAnima.Active = true;
        StartRoutine(winFininsh());
    }

    IEnumerator winFininsh()
    {
        Windows.CloseWindow(WindowID.SetWindow);
        winAnima?.Play(WinState);
        var next = WinAnima.Find("Anima/btnnext")?.Find<Button>();
        // Sent before the wait, so the win is reported whether or not the player ever presses the
        // next button.
        Report(NetAPI.ArenaWin, TaskOperation.MonsterFightWin);
        yield return Wait.Seconds(PanelSeconds);
        // Bound only after the wait, so this handler cannot leave the screen while the panel is
        // still appearing.
        next?.OnClick.Set(() => Leave(eLoadType.LoadMonsterFWin));
    }

    public void PlayFightLoss()
    {
        Windows.CloseWindow(WindowID.SetWindow);
        Time.Scale = 1;
        LossAnima.Active = true;
        Report((int)eMFighterCamp.EnemyFighter, TaskOperation.MonsterFightLoss);
        LossAnima.Find("GreenButton")?.Find<Button>()?.OnClick.Set(() => Leave(eLoadType.LoadMonsterFLoss));
    }

    static void Report(int result, TaskOperation operation)
    {
        // Battle.otherData is the manager's record of the rival, which carries the user id, and
        // not this window's field of the same name; without a record the id sent is 0.
        NetAPI.MonsterFightEnd(Battle.otherData?.UserId ?? 0, result);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)operation, 1, 0, true);
    }

    void Leave(eLoadType loadType)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.CloseWindow(WindowID.MonsterFightWindow);
        var levels = LevelManager.Instance;
        // The load type and the flag are set before ChangeScene, so they are in place when the
        // scene change begins.
        levels.LoadType = loadType;
        levels.IsPassMainMap = false;
        levels.ChangeScene(MainScene);
    }

    void OnGiveUp()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.SetTwoButtonText(Localization.GetUIText(GiveUpQuestion), GiveUp, null);
    }

    void GiveUp()
    {
        // Not stored through GlobalData, so the speed the player last chose with the button
        // returns at the next opening.
        fightSpeed = Speed1;
        Time.Scale = 1;
        ShowSpeed();
        Battle.StopFight((int)eMFighterCamp.EnemyFighter);
        Leave(eLoadType.LoadMonsterFLoss);
    }

    void OnSpeed()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        fightSpeed = fightSpeed == Speed2 ? Speed1 : Speed2;
        Time.Scale = fightSpeed;
        ShowSpeed();
        // Stored at each press; Open reads it back for the next battle.
        GlobalData.SetMonsterFightSpeed(fightSpeed);
    }

    static void Zoom(float step)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Board()?.ScaleMonsterMap(step);
    }

    void OnPan()
    {
        if (mapMove.Content is not { } content)
            return;
        // Scroll positions past the limits count as the limit, which keeps the offset between -1
        // and 1.
        var x = System.Math.Clamp(content.Position.X, PanLeft, PanRight);
        // The sign is reversed: x = -30 gives 1, 360 gives 0 and 750 gives -1.
        Board()?.MoveMonsterMap(-(x - CentreX) / PanRange);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        winTitle.Text = Localization.GetUIText(1105);
        lefttimeTitle.Text = Localization.GetUIText(1106);
        leftmonstertitle.Text = Localization.GetUIText(1108);
        rightmonstertitle.Text = Localization.GetUIText(1109);
        speedTitle.Text = Localization.GetUIText(1110);
        btngivetext.Text = Localization.GetUIText(1111);
        leftMptitle.Text = rightMptitle.Text = Localization.GetUIText(1082);
        leftpartnertitle.Text = rightpartnertitle.Text = Localization.GetUIText(1088);
    }

    public override void Close()
    {
        base.Close();
        // With both sides cleared, a late MP change or comparison finds no data and cannot stop a
        // fight.
        myData = null;
        otherData = null;
    }
}
