/*
 * Drives the boss trials tab from the progress that HomeManager keeps: the next boss to fight, the
 * challenges used and the boss number at the last claim. OnInit binds the nodes once; each opening
 * then runs SetWindowState, which reads that progress and has ShowCurReward total the unpaid
 * rewards into expNum and goldNum. Those two fields are what the claim button is judged by and
 * what GetReward pays, so they must be filled before either is used. A challenge passes the level,
 * progress and count checks in OnChallenge before EnterBossMap starts the run, or ends in the
 * offer to buy more challenges.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The trials tab of the tower window: the next boss's number and the challenges left, the forty bosses in rows of five with
/// the beaten ones marked, the experience and gold waiting for the bosses beaten since the last claim, the list of every
/// boss map's rewards, and the challenge, claim and help buttons.
/// </summary>
public sealed partial class ShilianPage : WindowPage
{
    /// <summary>
    /// Bounds the boss rows and reward maps that the lists pick, and the number shown at the top; a
    /// next-boss number above it means that all are beaten.
    /// </summary>
    public const int BossCount = 40;
    public const int Challenges = 5;
    public const int LevelGate = 50;
    public const int RefillPrice = 100;
    /// <summary>
    /// The id just before the first boss: boss n has monster row 410000 + n, so boss 1 is 410001,
    /// and the row with this id itself is left out of the grid.
    /// </summary>
    public const int FirstBossMonster = 410000;

    const int BackgroundText = 728;
    const int BossLevelText = 266;
    const int ChallengeText = 267;
    const int ChallengesLeftText = 729;
    const int RulesText = 274;
    const int InfoTitleText = 286;
    const int WaitingTitleText = 733;
    const int WaitingText = 732;
    const int ClaimText = 734;
    const int ListTitleText = 292;
    const int EnterQuestionText = 736;
    const int BuyTitleText = 257;
    const int BuyQuestionText = 737;
    const int LevelTooLowText = 739;
    const int AllBeatenText = 740;
    const int TooFewDiamondsText = 70;
    const int TrialChallenge = 2;
    const string EnterLog = "进入试炼Boss的地图id = ";
    const string MissingMapLog = "不存在的地图id = {0}";
    const string Times = "×";

    // The currency pictures are drawn small; in these two slots they stand larger.
    const float CurrencyIconScale = 1.35f;

    /// <summary>
    /// Total of the unpaid experience, rebuilt by ShowRewardsNum and zeroed by a claim; like
    /// goldNum it is derived from the maps, not stored progress.
    /// </summary>
    _Int expNum;
    _Int goldNum;
    /// <summary>
    /// The next-boss number at the last claim, which is also the first boss whose reward is still
    /// unpaid.
    /// </summary>
    _Int lastGetRewardLevel;
    readonly List<BagItem> listRewards = [];

    Label _text4 = null!;
    Label _text2 = null!;
    Label _expText = null!;
    Label _goldText = null!;
    Node _challenge = null!;
    Node _claim = null!;
    Button _claimButton = null!;

    static HomeManager Home => HomeManager.Instance;

    static WindowManager Windows => WindowManager.Instance;

    /// <summary>The experience waiting to be claimed.</summary>
    public int ExpWaiting => expNum.Value;

    /// <summary>The gold waiting to be claimed.</summary>
    public int GoldWaiting => goldNum.Value;

    /// <summary>Whether the claim button takes taps.</summary>
    public bool ClaimEnabled => _claim.Active && _claimButton.Interactable;

    public override void OnInit()
    {
        InitPage();
        Windows.LayOutBars(Node);
    }

    void InitPage()
    {
        _text4 = Node.Get<Label>("Top/Text4");
        _text2 = Node.Get<Label>("Bottom/Text2");
        _expText = Node.Get<Label>("Bottom/Info/Text02");
        _goldText = Node.Get<Label>("Bottom/Info/Text04");
        _challenge = Node.Child("Top/Challenge");
        _claim = Node.Child("Bottom/Info/Button1");
        _claimButton = _claim.GetOrAdd<Button>();
        UiClick.Set(_challenge, OnChallenge);
        UiClick.Set(_claim, OnClaim);
        UiClick.Set(Node.Child("Bottom/Info/Detail"), ShowFloorReward);
        UiClick.Set(Node.Child("Bottom/Rules"), OnRules);
        UiClick.Set(Node.Child("02/Mask"), () => Node.Child("02").Active = false);
        for (var i = 1; i <= 2; i++)
        {
            var slot = Node.Get<BagItem>("Bottom/Info/PropItem" + i);
            slot.Init();
            slot.Show(false);
            listRewards.Add(slot);
        }
        Node.Child("02").Active = false;
        // Taken here, before any scrolling, because DelaySet adds its offset to this value;
        // reading the position at a later opening would add one offset on top of another.
        rewardListTop = RewardList.Content!.Position.Y;
    }

    public override void OnOpen(params object[] args)
    {
        SetWindowState();
        ShowAllBoss();
        // Judges the button again: the call inside SetWindowState comes before ShowCurReward and
        // so tests the earlier totals. Both gold and experience must be above zero for the button
        // to take taps.
        SetBtnGet(goldNum.Value >= 1 && expNum.Value > 0);
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Text("Top/Text1", BackgroundText);
        Text("Top/Text3", BossLevelText);
        Text("Top/Challenge/Text1", ChallengeText);
        Text("Bottom/Rules/Button/Text01", RulesText);
        Text("Bottom/Info/TitleText", InfoTitleText);
        Text("Bottom/Info/TitleText2", WaitingTitleText);
        Text("Bottom/Info/Text01", WaitingText);
        Text("Bottom/Info/Button1/Button/Text1", ClaimText);
        Text("02/Title_Text", ListTitleText);
        // The text of these two labels is composed in SetWindowState, so only their font is set
        // here.
        Localization.SetFont(_text4);
        Localization.SetFont(_text2);
    }

    void Text(string path, int id) => Localization.SetUIText(Node.Get<Label>(path), id);

    /// <summary>Runs on every opening and after a claim: the weekly reset, the counts and the waiting rewards.</summary>
    public void SetWindowState()
    {
        _claim.Active = false;
        _challenge.Active = false;
        // Must come before ShowCurReward, which starts its count of unpaid bosses at this number.
        lastGetRewardLevel.Value = Home.GetLastGetRewardFloor();
        ShowChallengesLeft(Challenges - Home.GetBossChallenge());
        // The next-boss number goes past the last boss once all are beaten, so 41 is shown as 40.
        _text4.Text = Number(System.Math.Min(Home.GetBossPass(), BossCount));
        SetBtnGet(goldNum.Value >= 1 && expNum.Value > 0);
        ShowCurReward();
        // Shown even when no challenge is left or all bosses are beaten; OnChallenge answers the
        // tap in those cases.
        _challenge.Active = true;
    }

    void ShowChallengesLeft(int left) => _text2.Text = Localization.GetUIText(ChallengesLeftText) + Number(left);

    /// <summary>The experience and gold of the bosses beaten since the last claim, and the first trial's rewards as icons.</summary>
    public void ShowCurReward()
    {
        var pass = Home.GetBossPass();
        var claimed = lastGetRewardLevel.Value;
        var maps = new List<MapConfig>();
        // Runs from the last claimed number up to, but not including, the next boss, who is not
        // beaten yet. With claimed 3 and pass 6 it collects maps 3, 4 and 5; a claim then stores
        // 6, so boss 6 is paid next time. Numbers without a map are skipped.
        for (var k = claimed; k < pass; k++)
        {
            if (ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TrialBase + k) is { } map)
                maps.Add(map);
        }
        var shown = Home.GetFloorRewards(ConfigPool.Instance.GetConfig<MapConfig>(TowerMaps.TrialBase + 1));
        // Rewards beyond the available slots are not shown, and slots without a reward are hidden.
        for (var i = 0; i < listRewards.Count; i++)
        {
            if (i < shown.Count)
                SetPropItem(listRewards[i], shown[i]);
            else
                listRewards[i].Show(false);
        }
        ShowRewardsNum(maps);
    }

    /// <summary>Sums the experience (first reward cell) and gold (second) of the maps.</summary>
    public void ShowRewardsNum(List<MapConfig> maps)
    {
        // Starts from zero because this runs at each refresh; otherwise the same bosses would be
        // added again.
        expNum.Value = 0;
        goldNum.Value = 0;
        foreach (var map in maps)
        {
            // The amount is the second entry of the cell; a null or shorter cell adds nothing. Two
            // maps with amounts 300 and 450 give 750.
            if (map.ItemsReward1 is { Length: >= 2 } exp)
                expNum.Value += exp[1];
            if (map.ItemsReward2 is { Length: >= 2 } gold)
                goldNum.Value += gold[1];
        }
        _expText.Text = Times + Number(expNum.Value);
        _goldText.Text = Times + Number(goldNum.Value);
    }

    /// <summary>Shows the claim button, taking taps only when enabled and greyed otherwise.</summary>
    public void SetBtnGet(bool enable)
    {
        // Brings back the button that SetWindowState hides at its start; a disabled button stays
        // visible.
        _claim.Active = true;
        _claimButton.Interactable = enable;
        if (_claim.Children.Count > 0)
            UITools.SetTreeGrey(_claim.Children[0], !enable);
    }

    public void SetPropItem(BagItem slot, ItemBase item)
    {
        slot.Show(true);
        (slot.BagLock, slot.New, slot.Lock, slot.Choose, slot.Select, slot.UnUse) = (false, false, false, false, false, false);
        slot.Strengthen = "";
        switch (item)
        {
            case ItemProp stack:
                var row = stack.configData;
                slot.Count = Number(stack.count);
                var currency = row.Type is RewardLook.TypeGold or RewardLook.TypeDiamond;
                // Set back to 1 for other props, or a slot that held a currency before would stay
                // enlarged.
                slot.IconScale = currency ? CurrencyIconScale : 1;
                slot.Icon = UiSprites.Get(currency ? UiSprites.Common : UiSprites.Prop, row.Icon);
                slot.offset.Child("Quality").Active = false;
                slot.SetConfigData(row);
                break;
            case Equipment piece:
                slot.Count = "";
                slot.IconScale = 1;
                slot.Icon = UiSprites.Get(UiSprites.Equipment, piece.equipmentConfig.Icon);
                slot.SetConfigData(piece.equipmentConfig);
                break;
        }
        slot.SetItemBase(item);
    }

    /// <summary>Pays the waiting experience and gold and stores the boss level they were claimed at.</summary>
    public void GetReward()
    {
        // Without a player nothing is paid. This method only pays; OnClaim records the level.
        if (GameApp.player is not { } hero)
            return;
        hero.ChangeGold(goldNum.Value, eChannelType.Tower);
        hero.PlayerUpgrade(expNum.Value, eChannelType.Tower, 0, 0);
    }

    void OnClaim()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // Pays first, since the totals are zeroed below. The new level is then stored both in the
        // field and through HomeManager, so that the SetWindowState call finds no unpaid bosses
        // left.
        GetReward();
        var pass = Home.GetBossPass();
        lastGetRewardLevel.Value = pass;
        Home.LastGetReward(pass);
        expNum.Value = 0;
        goldNum.Value = 0;
        SetWindowState();
        SetBtnGet(false);
    }

    void OnChallenge()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // A missing player counts as level 0 and is turned away like one below the gate; level 50
        // itself passes.
        if ((GameApp.player?.Level ?? 0) < LevelGate)
        {
            Windows.SetOneButtonText(Localization.GetUIText(LevelTooLowText), null);
            return;
        }
        // Kept in a local so that the confirmation enters the boss that was next at the tap, even
        // if progress changes while the question is open.
        var boss = Home.GetBossPass();
        if (boss > BossCount)
        {
            Windows.SetOneButtonText(Localization.GetUIText(AllBeatenText), null);
            return;
        }
        // With 4 of 5 used this still passes; at 5 the purchase is offered instead. The question
        // appears only from SendChallenge's callback, and no challenge is counted until
        // EnterBossMap runs.
        if (Home.GetBossChallenge() < Challenges)
        {
            NetAPI.SendChallenge(
                () => Windows.SetTwoButtonText(Localization.GetUIText(EnterQuestionText), () => EnterBossMap(boss), null),
                TrialChallenge
            );
            return;
        }
        Windows.ResetSkillDialoge(
            Localization.GetUIText(BuyTitleText),
            Localization.GetUIText(BuyQuestionText),
            RefillPrice,
            BuyChallenges,
            null,
            SetWindow.DiamondType
        );
    }

    // The boss level is the one recorded at the tap; a challenge is used only when its map exists.
    void EnterBossMap(int boss)
    {
        var id = TowerMaps.TrialBase + boss;
        if (ConfigPool.Instance.GetConfig<MapConfig>(id) is null)
        {
            Debuger.LogFormat(MissingMapLog, TowerMaps.TrialBase + Home.GetBossPass());
            return;
        }
        Home.NewBossChallenge();
        TowerRun.Enter(id, EnterLog);
    }

    void BuyChallenges()
    {
        if (GameApp.player is not { } hero)
            return;
        // The balance is checked again before paying; exactly 100 is enough.
        if (hero.CP < RefillPrice)
        {
            Windows.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            return;
        }
        hero.UseCP(RefillPrice, eChannelType.Tower);
        // Emptying the record of used challenges is what gives all five back, and WriteTowerData
        // below stores it. No run starts here; the player taps the challenge button again.
        TowerData.Empty(Home.towerData.BossChallengeTime);
        ShowChallengesLeft(Challenges);
        Home.WriteTowerData();
    }

    void OnRules()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_Boss);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
