/*
 * Shows one underworld gate at a time, with its suggested power, the record and its floors' gifts,
 * and lets the player take gifts or challenge the current gate. Two fields hold the view: offset
 * counts gates away from the current one, and curpage is the gift page, 1 or 2. Browse and
 * ShowYouMing change offset and redraw through SetWindowState, while Turn swaps only the gifts.
 * Both ways end in ShowRewardItem, which fills the slots through SetPropItem and ties each to
 * TakeGift. OnInit must run before the rest, as it binds the nodes and slots.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The underworld tab of the tower window: the gate shown (the current one, or one browsed to), its suggested power, the
/// record, and the gifts of its floors six at a time, taken once a floor is passed; the challenge of the current gate, the
/// underworld board and the help text, and the own rank from the server.
/// </summary>
public sealed partial class YoumingPage : WindowPage
{
    /// <summary>
    /// Lowest player level at which OnChallenge lets the player in.
    /// </summary>
    public const int LevelGate = 60;
    public const int GiftSlots = 6;
    const int UnderworldChallenge = 3;

    const int BackgroundText = 978;
    const int GateText = 992;
    const int AllPassedText = 1001;
    const int ChallengeText = 267;
    const int UpText = 981;
    const int DownText = 982;
    const int RankCaptionText = 273;
    const int NoRankText = 272;
    const int RulesText = 274;
    const int ResetText = 277;
    const int InfoTitleText = 286;
    const int GateLabelText = 287;
    const int PowerLabelText = 288;
    const int RecordLabelText = 289;
    const int GiftTitleText = 291;
    const int NoPassText = 993;
    const int FloorBeforeText = 994;
    const int FloorAfterText = 995;
    const int LevelTooLowText = 996;
    const int AllGatesText = 997;
    const string EnterLog = "进入地底的地图id = ";
    const string MissingMapLog = "不存在的地图id = {0}";

    readonly List<BagItem> listRewards = [];
    /// <summary>
    /// Counts from 1, while GetPageMapConfig counts pages from 0, so callers subtract one.
    /// </summary>
    int curpage = 1;
    /// <summary>
    /// Zero is the current gate, -1 the one before it. Browse adds to it without a check; the
    /// limits come from SetWindowState hiding the arrows at the first and last gate.
    /// </summary>
    int offset;
    /// <summary>
    /// Starts far in the past so that the first request is due at once.
    /// </summary>
    System.DateTime lastGetRank = new(1970, 1, 1);

    Label gateText = null!;
    Node gateDescription = null!;
    Node allPassed = null!;
    Node challenge = null!;
    Node nextFloor = null!;
    Node beforeFloor = null!;
    Node nextFloorPoint = null!;
    Node beforeFloorPoint = null!;
    Node nextPage = null!;
    Node beforePage = null!;
    Label gateOfThirteen = null!;
    Label power = null!;
    Label record = null!;
    Label rank = null!;

    static HomeManager Home => HomeManager.Instance;

    static WindowManager Windows => WindowManager.Instance;

    /// <summary>The gift slots, in order.</summary>
    public IReadOnlyList<BagItem> Gifts => listRewards;

    public override void OnInit()
    {
        gateText = Node.Get<Label>("Top/gate1/Text4");
        gateDescription = Node.Child("Top/gate1/Text3");
        allPassed = Node.Child("Top/gate1/Text5");
        challenge = Node.Child("Top/Challenge");
        beforeFloor = Node.Child("Top/UpBtn");
        nextFloor = Node.Child("Top/DownBtn");
        beforeFloorPoint = Node.Child("Top/UpBtn/New1");
        nextFloorPoint = Node.Child("Top/DownBtn/New1");
        nextPage = Node.Child("Bottom/Info/Arrow2");
        beforePage = Node.Child("Bottom/Info/Arrow1");
        gateOfThirteen = Node.Get<Label>("Bottom/Info/Text02");
        power = Node.Get<Label>("Bottom/Info/Text04");
        record = Node.Get<Label>("Bottom/Info/Text06");
        rank = Node.Get<Label>("Bottom/Ranking1/Value");
        UiClick.Set(Node.Child("Bottom/Ranking1"), OnRank);
        UiClick.Set(challenge, OnChallenge);
        UiClick.Set(Node.Child("Bottom/Rules"), OnRules);
        // The underworld starts again each week by itself: its reset stands where the spire's is, withheld, so the row
        // keeps its shape and the word reads as a button that does nothing here.
        UITools.SetButtonEnabled(Node.Get<Button>("Bottom/Reset"), false);
        UiClick.Set(nextFloor, () => Browse(+1));
        UiClick.Set(beforeFloor, () => Browse(-1));
        UiClick.Set(nextPage, () => Turn(2));
        UiClick.Set(beforePage, () => Turn(1));
        // The slots are named PropItem1 to PropItem6 and added in that order, so index 0 in the
        // list is PropItem1. They stay hidden until ShowRewardItem fills them.
        for (var i = 1; i <= GiftSlots; i++)
        {
            var slot = Node.Get<BagItem>("Bottom/Info/PropItem" + i.ToString(CultureInfo.InvariantCulture));
            slot.Init();
            slot.Show(false);
            listRewards.Add(slot);
        }
        Windows.LayOutBars(Node);
    }

    public override void OnOpen(params object[] args)
    {
        // ShowYouMing resets the gate but not the page, so the page is put back here first.
        curpage = 1;
        rank.Text = Localization.GetUIText(NoRankText);
        ShowYouMing();
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Text("Top/Text1", BackgroundText);
        Text("Top/gate1/Text3", GateText);
        Text("Top/gate1/Text5", AllPassedText);
        Text("Top/Challenge/Text", ChallengeText);
        Text("Top/UpBtn/Text", UpText);
        Text("Top/DownBtn/Text", DownText);
        Text("Bottom/Ranking1/Text", RankCaptionText);
        Text("Bottom/Rules/Text", RulesText);
        Text("Bottom/Reset/Text", ResetText);
        Text("Bottom/Info/TitleText", InfoTitleText);
        Text("Bottom/Info/Text01", GateLabelText);
        Text("Bottom/Info/Text03", PowerLabelText);
        Text("Bottom/Info/Text05", RecordLabelText);
        Text("Bottom/Info/TitleText2", GiftTitleText);
        Text("Bottom/Info/NoPassText", NoPassText);
        // These four labels get their text from SetWindowState rather than from a text id, so only
        // their font is set here.
        foreach (var label in (Label[])[gateText, gateOfThirteen, power, record])
            Localization.SetFont(label);
    }

    void Text(string path, int id) => Localization.SetUIText(Node.Get<Label>(path), id);

    /// <summary>Back to the current gate, with the tab's mark brought up to date.</summary>
    public void ShowYouMing()
    {
        offset = 0;
        SetWindowState(0);
        ShowTabMark();
    }

    void Browse(int step)
    {
        offset += step;
        // Each gate starts on its first gift page; this has to come before the redraw, which reads
        // curpage.
        curpage = 1;
        SetWindowState(offset);
    }

    static void ShowTabMark()
    {
        // The mark belongs to the surrounding tower window; without that window there is nothing
        // to update.
        if (Windows.GetWindow<TowerWindow>(WindowID.TowerWindow) is { } window)
            window.SetYouMingRewardPoint(Home.IsNeedGetYouMingReward());
    }

    /// <summary>
    /// True once the record holds at least as many passed floors as all gates have together.
    /// </summary>
    static bool AllGatesPassed => Home.towerData.PassYoumingDateTime.Count >= TowerMaps.UnderworldGates * TowerMaps.MapsPerGate;

    /// <summary>Shows the gate <paramref name="num"/> gates away from the current one.</summary>
    public void SetWindowState(int num)
    {
        Home.IsNeedGetYouMingReward();
        var gate = num + Home.GetYouMingPass();
        // OnChallenge enters the current gate whatever is on show, so the button is hidden while
        // another gate is browsed.
        challenge.Active = num == 0;
        nextFloor.Active = gate < TowerMaps.UnderworldGates;
        beforeFloor.Active = gate > 1;
        nextFloorPoint.Active = Home.NextFloorRewardPoint(gate);
        beforeFloorPoint.Active = Home.BeforeFloorRewardPoint(gate);
        // The all-passed text needs both conditions: with everything passed, browsing back to an
        // earlier gate still shows that gate's number.
        var passedAll = gate >= TowerMaps.UnderworldGates && AllGatesPassed;
        gateText.Node.Active = !passedAll;
        gateDescription.Active = !passedAll;
        allPassed.Active = passedAll;
        gateText.Text = Number(gate) + "-1";
        gateOfThirteen.Text = Number(gate) + "/" + Number(TowerMaps.UnderworldGates);
        // The gate's first floor stands for the whole gate; a missing map row shows 0.
        power.Text = Number(ConfigPool.Instance.GetConfig<MapConfig>(FirstFloor(gate))?.RecommendedPower ?? 0);
        record.Text = TowerMaps.GateAndStage(Home.towerData.YoumingHighFloorId.Count);
        ShowCurReward(num);
        GetTowerRank();
    }

    /// <summary>
    /// Map id of a gate's first floor, with gates counted from 1. It equals UnderworldBase + (gate
    /// - 1) x MapsPerGate + 1, so with ten maps per gate, gate 1 starts at base + 1 and gate 3 at
    /// base + 21.
    /// </summary>
    static int FirstFloor(int gate) => gate * TowerMaps.MapsPerGate + TowerMaps.UnderworldBase - TowerMaps.MapsPerGate + 1;

    void ShowCurReward(int num)
    {
        // With two pages only one arrow shows at a time: forward on page 1, back on page 2.
        nextPage.Active = curpage == 1;
        beforePage.Active = curpage == 2;
        ShowRewardItem(GetPageMapConfig(curpage - 1, num));
    }

    /// <summary>
    /// Changes only the gift page. The gate stays, so offset is passed on and the rest of the page
    /// is not redrawn.
    /// </summary>
    void Turn(int page)
    {
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        curpage = page;
        nextPage.Active = page == 1;
        beforePage.Active = page == 2;
        ShowRewardItem(GetPageMapConfig(page - 1, offset));
    }

    /// <summary>The floors of page 0 (floors 1 to 6) or page 1 (7 to 10) of the gate <paramref name="num"/> away.</summary>
    public List<MapConfig> GetPageMapConfig(int page, int num)
    {
        Home.IsNeedGetYouMingReward();
        var first = FirstFloor(num + Home.GetYouMingPass());
        // Ids without a map row drop out before the paging, so the floors after a gap move up one
        // place.
        var floors = Enumerable
            .Range(0, TowerMaps.MapsPerGate)
            .Select(i => ConfigPool.Instance.GetConfig<MapConfig>(first + i))
            .OfType<MapConfig>()
            .ToList();
        // Page 0 takes the first six. Page 1 skips six and takes what is left, four out of ten.
        return floors.Skip(page * GiftSlots).Take(GiftSlots).ToList();
    }

    /// <summary>Fills the slots with the floors' gifts; a floor without a gift takes no slot.</summary>
    public void ShowRewardItem(List<MapConfig> listMap)
    {
        // ItemsReward1 holds the item id and then the count. Floors without both, or whose item
        // can't be created, are removed before slots are given out, so the gifts stand without
        // gaps.
        var gifts = listMap
            .Where(map => map.ItemsReward1 is { Length: >= 2 })
            .Select(map => (map, item: ItemManager.Instance.CreateItem(map.ItemsReward1![0], map.ItemsReward1[1])))
            .Where(g => g.item is not null)
            .ToList();
        // Goes over all slots, not just the gifts, so that slots filled by a longer page are
        // hidden again.
        for (var i = 0; i < listRewards.Count; i++)
        {
            if (i < gifts.Count)
                SetPropItem(listRewards[i], gifts[i].item!, gifts[i].map);
            else
                listRewards[i].Show(false);
        }
    }

    /// <summary>
    /// Draws one gift in a slot. Slots are reused between pages and gates, so the marks, count,
    /// caption and click handler are set again each time.
    /// </summary>
    public void SetPropItem(BagItem item, ItemBase itemBase, MapConfig mapConfig)
    {
        var id = mapConfig.id;
        var passed = Home.towerData.PassYoumingMapId.Contains(id);
        var taken = Home.IsYouMingGiftReceive(id);
        var ready = Home.IsYouMingCanGift(id);
        item.Show(true);
        (item.BagLock, item.New, item.Lock, item.Choose) = (false, false, false, false);
        // Three states are kept apart: taken shows as selected, a floor not yet passed as
        // unusable, and a gift ready to take gets the point and a live button.
        item.Select = taken;
        item.UnUse = !passed;
        item.RewardPoint?.Active = ready;
        var stack = itemBase as ItemProp;
        item.Count = Number(stack?.count ?? 0);
        item.Strengthen = "";
        // The remainder is the floor's number within its gate, and 0 means the last one: with ten
        // maps per gate, an id ending in 7 is floor 7 and one ending in 0 is floor 10. This relies
        // on UnderworldBase being a multiple of MapsPerGate.
        var floor = id % TowerMaps.MapsPerGate;
        item.YouMingPoint?.Text =
            Localization.GetUIText(FloorBeforeText)
            + Number(floor == 0 ? TowerMaps.MapsPerGate : floor)
            + Localization.GetUIText(FloorAfterText);
        if (stack is not null)
        {
            var row = stack.configData;
            // The scale goes back to 1 for other types, or a slot that last held a portrait would
            // keep its size.
            item.IconScale = row.Type == SettingsPictureType ? SettingsPictureScale : 1;
            item.Icon = UiSprites.Get(IconGroup(row.Type), row.Icon);
            item.Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
            item.SetConfigData(row);
        }
        item.SetItemBase(itemBase);
        item.button.Interactable = ready;
        // The handler is set on the slot's node whether or not the gift is ready; TakeGift checks
        // the button itself. Setting it again binds the slot to the floor it now shows.
        UiClick.Set(item.Node, () => TakeGift(item, itemBase, mapConfig));
    }

    // Gifts of this type show a portrait from the bestiary's pictures, drawn larger than an item icon.
    const int SettingsPictureType = 31;
    /// <summary>
    /// Used by SetPropItem for portrait gifts only; other icons use 1.
    /// </summary>
    const float SettingsPictureScale = 0.55f;

    static string IconGroup(int type) =>
        type switch
        {
            10 or 11 => UiSprites.Common,
            SettingsPictureType => UiSprites.Settings,
            BagItem.ArtifactType => UiSprites.Equipment,
            _ => UiSprites.Prop,
        };

    /// <summary>
    /// Pays the floor's gift, marks the slot as taken and saves that. Nothing happens when the
    /// button is off, there is no player or the gift lacks an id or a count.
    /// </summary>
    void TakeGift(BagItem slot, ItemBase itemBase, MapConfig map)
    {
        if (!slot.button.Interactable || GameApp.player is not { } hero || map.ItemsReward1 is not { Length: >= 2 } gift)
            return;
        SoundManager.Instance.PlaySE(eSEType.Button);
        var (id, count) = (gift[0], gift[1]);
        // Ids 1 and 2 are gold and diamonds, which go straight to the player and need no bag
        // space.
        if (id == 1)
            hero.ChangeGold(count, eChannelType.Tower);
        else if (id == 2)
            hero.ChangeCP(count, eChannelType.Tower);
        else
        {
            // Leaves before the slot or the record changes, so the gift can still be taken once
            // there is room.
            if (BagManager.Instance.IsBagFull(GetPropWindow.KindItem, id, count))
                return;
            TowerRewardSlots.Admit(itemBase, count, true);
        }
        Windows.SetDaysignGet(GetPropWindow.KindItem, id, count, null);
        slot.Select = true;
        slot.RewardPoint?.Active = false;
        // Turned off straight away, so a second tap on the slot stops at the first check.
        slot.button.Interactable = false;
        if (Home.towerData.YouMingRewardReceive.ContainsKey(map.id))
        {
            // Recorded and saved before ShowTabMark, which asks again whether a gift is still
            // waiting.
            Home.towerData.YouMingRewardReceive[map.id] = true;
            Home.WriteTowerData();
            ShowTabMark();
        }
    }

    void OnChallenge()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // Without a player the level counts as 0, so the challenge is refused.
        if ((GameApp.player?.Level ?? 0) < LevelGate)
        {
            Windows.SetOneButtonText(Localization.GetUIText(LevelTooLowText), null);
            return;
        }
        var gate = Home.GetYouMingPass();
        if (gate > TowerMaps.UnderworldGates || AllGatesPassed)
        {
            Windows.SetOneButtonText(Localization.GetUIText(AllGatesText), null);
            return;
        }
        // The gate is fixed before the request goes out, and EnterGate runs as its callback with
        // that same number.
        NetAPI.SendChallenge(() => EnterGate(gate), UnderworldChallenge);
    }

    static void EnterGate(int gate)
    {
        var id = FirstFloor(gate);
        // A gate whose first map has no row is logged and not entered, so the player stays on the
        // page.
        if (ConfigPool.Instance.GetConfig<MapConfig>(id) is null)
        {
            Debuger.LogFormat(MissingMapLog, id);
            return;
        }
        TowerRun.Enter(id, EnterLog);
    }

    void OnRank()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.OpenWindow(WindowID.RankingWindow, eRankingType.Thirteen);
    }

    void OnRules()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_YouMing);
    }

    /// <summary>Asks for the own underworld rank at most once in 180 s of game time.</summary>
    public void GetTowerRank()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { UserName.Length: > 0, UserAccount.Length: > 0 } account)
            return;
        if (!TimeManager.Instance.IsNeedRankRefresh(lastGetRank))
            return;
        // The time is noted when asking, not when the answer comes, so redraws in between don't
        // send more requests.
        lastGetRank = TimeManager.Instance.GetCurTime();
        NetAPI.UserHadesRank(
            place =>
            {
                // The answer can come after the page is gone or a map has been entered, and is
                // then dropped. A place of 0 or less leaves the text as it was.
                if (place > 0 && Node.IsAlive() && !PlayerManager.Instance.InMapScene)
                    rank.Text = Number(place);
            },
            account.UserAccount
        );
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
