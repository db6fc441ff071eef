/*
 * Runs a dungeon run's main screen from binding to closing. OnInit looks up the nodes and labels
 * once through the Bind methods and keeps them in fields that the other methods write to. Open
 * subscribes to the events, resets what an earlier run may have left and then sets up either a
 * real run or the test fight. While the window is open, the handlers paired with event names in
 * Events redraw the parts that changed. Close undoes the subscription and closes the minimap, the
 * monster card and the pages opened beside them.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The heads-up screen of a dungeon run: the hero's bars, the map's title and floor, the candle, the skill bar and the monster
/// card during fights, the low-health warning, the new-skill notice and the cancel-digging button. The run, the monsters and
/// the hero reach it through <see cref="IDungeonScreen"/> and <see cref="IAIDialogue"/>.
/// </summary>
public sealed partial class FightWindow : Window, IDungeonScreen, IAIDialogue
{
    /// <summary>
    /// Text ids that ChangeLanguage hands to Localization.SetUIText; the captions themselves are
    /// looked up by number, so a changed value shows a different text.
    /// </summary>
    public const int ExcavateCaption = 220;
    public const int HpCaption = 543;
    public const int MpCaption = 544;
    public const int ExpCaption = 545;
    public const int BagCaption = 377;
    public const int CancelCaption = 34;
    public const int CandleTipText = 625;

    /// <summary>
    /// The fields marked null! hold nothing until OnInit has run, so no method that draws may be
    /// called before it. Those typed with a question mark stay null when the layout lacks the node,
    /// and their users must check.
    /// </summary>
    FightPanel fightPanel = null!;
    Label playerName = null!;
    Label playerLv = null!;
    Label playerHpText = null!;
    Label playerMpText = null!;
    Label playerExpTest = null!;
    Slider hpSlider = null!;
    Slider mpSlider = null!;
    Slider expSlider = null!;
    Label Life_Hp = null!;
    Label Life_Mp = null!;
    Label Life_Exp = null!;
    Label bagbtn = null!;
    Node CandleTip = null!;
    Label _candletip = null!;
    /// <summary>
    /// Filled in BindRun and read by index through DarkShadow and LitShadow, so the order of its
    /// three images is part of the contract.
    /// </summary>
    Image[] shadowMask = null!;
    Animator? candleAnimator;
    Label Count = null!;
    Label MapText = null!;
    Label MapText1 = null!;
    Node GetNewSkill = null!;
    Node Excavate = null!;
    Label ExcavateText = null!;
    Label _cancleBtn = null!;
    Node Warning = null!;
    Node TheMap = null!;
    FightShortcutPage? shortcutPgae;

    public FightPanel FightPanel => fightPanel;

    /// <summary>The fight window while it is open and shown; null otherwise.</summary>
    public static FightWindow? Shown() =>
        WindowManager.Instance.GetWindow<FightWindow>(WindowID.FightWindow) is { Active: true } window ? window : null;

    /// <summary>
    /// Binding comes first and the last two calls depend on it: LayOut moves the bars and
    /// OnPlayerPropertyChange writes to labels, which would still be null if either ran earlier.
    /// </summary>
    public override void OnInit()
    {
        fightPanel = Node.Get<FightPanel>("Common/Fight");
        fightPanel.Bind();
        fightPanel.Node.Active = false;
        itemGroup = Node.Child("Common/Fight/Skill");
        // With no such node under the card, the null-conditional assignment simply does nothing.
        fightPanel.Node.Find("LockUseSkill")?.Active = false;
        BindHeader();
        BindRun();
        BindMapBuffs();
        BindPad();
        BindBanner();
        BindTask();
        BindMap();
        BindItemBar();
        BindShopButton();
        shortcutPgae = Node.Find("Bottom/TitleDown/Title/ShortcutList")?.Find<FightShortcutPage>();
        UiClick.Set(Node.Child("Bottom/TitleDown/Title/Menu"), OnClickBag);
        LayOut();
        OnPlayerPropertyChange([]);
    }

    void BindHeader()
    {
        var title = Node.Child("Top/TitleUp");
        playerLv = title.Get<Label>("Name/Name_Hp");
        playerName = title.Get<Label>("Name/Name_Number");
        playerHpText = title.Get<Label>("Life/Life_Number");
        playerMpText = title.Get<Label>("Magic/Magic_Number");
        playerExpTest = title.Get<Label>("Exp/Exp_Number");
        hpSlider = title.Get<Slider>("Life/Progress");
        mpSlider = title.Get<Slider>("Magic/Progress");
        expSlider = title.Get<Slider>("Exp/Progress");
        Life_Hp = title.Get<Label>("Life/Life_Hp");
        Life_Mp = title.Get<Label>("Magic/Magic_Mp");
        Life_Exp = title.Get<Label>("Exp/Exp_Exp");
        MapText = Node.Get<Label>("Top/Map/Map_Text");
        MapText1 = Node.Get<Label>("Top/Map/Map_Text1");
        TheMap = Node.Child("Top/Map/Minimap/TheMap");
        bagbtn = Node.Get<Label>("Bottom/TitleDown/Title/Menu/Button/bagbtn");
    }

    void BindRun()
    {
        CandleTip = Node.Child("Bottom/Candle/CandleTip");
        CandleTip.Active = false;
        _candletip = Node.Get<Label>("Bottom/Candle/CandleTip/tip");
        // Keep this order in step with the DarkShadow and LitShadow indexes, or OpenTestFight
        // switches the wrong image.
        shadowMask = [Node.Get<Image>("Fight_Shadow"), Node.Get<Image>("Fight_ShadowDark"), Node.Get<Image>("Fight_Noise")];
        candleAnimator = Node.Find("Bottom/Candle/Candle01")?.Find<Animator>();
        Count = Node.Get<Label>("Bottom/Candle/Count/Count");
        UiClick.Set(Node.Child("Bottom/Candle"), OnClickCandle);
        GetNewSkill = Node.Child("Bottom/GetNewSkill");
        GetNewSkill.Active = false;
        GetNewSkill.Get<Image>("NewSkill/Image2").Sprite = BagItem.NewBadge();
        UiClick.Set(GetNewSkill.Child("NewSkill"), OnClickNewSkill);
        Excavate = Node.Child("Bottom/Excavate");
        Excavate.Active = false;
        ExcavateText = Node.Get<Label>("Bottom/Excavate/Text");
        _cancleBtn = Node.Get<Label>("Bottom/Excavate/Button/Text1");
        UiClick.Set(Node.Child("Bottom/Excavate/Button"), OnClickCancelDig);
        Warning = Node.Child("Fight_Warning");
        Warning.Active = false;
    }

    /// <summary>
    /// The arguments are ignored and not passed to the base. RealGame is tested twice because
    /// GreyItemBarButton runs for both kinds of fight, between the map's setup and the first
    /// position and buff drawing.
    /// </summary>
    public override void Open(params object[] args)
    {
        Subscribe();
        // Lends this window's UseHealItem to the fighting manager for as long as the window is
        // open; Close takes it back.
        FightingManager.Instance.healItemUser = UseHealItem;
        SetLowHpWarn(false);
        fightPanel.Close();
        base.Open();
        shortcutPgae?.Open();
        // A run left with the item bar out (a return scroll read from it) must not leave the next run's floor deaf to taps.
        maskImg.Active = false;
        InputManager.SetFloorInput(true);
        btnDropSet.Active = true;
        ShowShopButton(true);
        if (RealGame)
        {
            WriteMapTitle();
            StartRoutine(UpdateTaskPro());
            StartRoutine(CreateMiniMap());
            ShowDoingMainTask();
        }
        else
            OpenTestFight();
        GreyItemBarButton();
        if (RealGame)
        {
            // Calls the PlayerEvents.Move handler directly instead of waiting for a first step, so
            // that handler has to accept an empty argument array.
            PlayerMove([]);
            ShowMapBuffIcon((int)MapManager.Instance.GetMapBuffType());
        }
        // Property events raised while the window was closed were not heard, so the hero's figures
        // are refreshed here by hand.
        OnPlayerPropertyChange([]);
    }

    // The developer's test fight has no floor to light, no map input and no task or map corner.
    void OpenTestFight()
    {
        shadowMask[DarkShadow].Enabled = false;
        shadowMask[LitShadow].Enabled = true;
        // The HasInstance check keeps this from touching an input manager that does not exist.
        if (InputManager.HasInstance)
            InputManager.Instance.Node.Active = false;
        TaskGO.Active = false;
        Node.Child("Top/Map").Active = false;
    }

    /// <summary>
    /// Unsubscribing first means no event handler of this window runs while its parts are being
    /// closed.
    /// </summary>
    public override void Close()
    {
        Unsubscribe();
        MiniMap()?.Close();
        fightPanel.Close();
        base.Close();
        fightPropPage?.Close();
        shortcutPgae?.Close();
        // Delegates compare by target and method, so this matches the one stored in Open although
        // a new delegate is built here. If another owner has since put its own in place, that one
        // is left alone.
        if (FightingManager.Instance.healItemUser == UseHealItem)
            FightingManager.Instance.healItemUser = null;
    }

    // The shadows and the mask stretch over the whole view by their anchors; the top and bottom bars move to the safe edges of a
    // notched screen.
    void LayOut() => WindowManager.Instance.LayOutBars(Node);

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        // Labels in these two arrays have no fixed text id here, so they get only the language's
        // font; the captions below get their text by id.
        Label[] header = [playerName, playerLv, playerHpText, playerMpText, playerExpTest, Count, MapText, MapText1];
        Label[] banner = [guideContent, taskName, FightText, Name, Star, count, .. InfoText, .. tarValue, .. tarCount];
        Localization.SetUIText(dropSetCaption, PickupFilterCaption);
        Localization.SetUIText(shopCaption, ShopCaption);
        foreach (var label in (Label[])[.. header, .. banner])
            Localization.SetFont(label);
        Localization.SetUIText(ExcavateText, ExcavateCaption);
        Localization.SetUIText(Life_Exp, ExpCaption);
        Localization.SetUIText(Life_Hp, HpCaption);
        Localization.SetUIText(Life_Mp, MpCaption);
        Localization.SetUIText(bagbtn, BagCaption);
        Localization.SetUIText(_cancleBtn, CancelCaption);
        Localization.SetUIText(_candletip, CandleTipText);
        // Blanked first because the count is written only when AlwaysLit is false; where it is
        // true the label stays empty.
        Count.Text = "";
        if (!AlwaysLit())
            WriteCandleCount();
        fightPanel.ChangeLanguage();
    }

    // The window's events, registered on opening and removed on closing in the same order.
    IEnumerable<(string Name, EventCallback Callback)> Events()
    {
        // A new event needs only a line here, since Subscribe and Unsubscribe both walk this list.
        yield return (FightingEvents.OnStartFight, OnStartFight);
        yield return (FightingEvents.OnEndFight, OnEndFight);
        yield return (FightingEvents.OnPlayerPropertyChange, OnPlayerPropertyChange);
        yield return (FightingEvents.OnPlayerLevelUp, PlayerLvUp);
        // Shares its handler with the fight's property event, so a change of attributes from the
        // bag redraws the same figures.
        yield return (BagEvents.OnUpdateAttribute, OnPlayerPropertyChange);
        yield return (BagEvents.OnUpdateItem, OnBagItemsChanged);
        yield return (PlayerEvents.Move, PlayerMove);
        yield return (FightingEvents.OnFightItemUseCD, UpdateFightItemCD);
        yield return (FightingEvents.OnFightItemUseNoCD, UpdateFightItemNoCD);
        yield return (FightingEvents.OnCommonItemUseCD, UpdateCommonItemCD);
        yield return (TaskEvents.OnTaskUpdate, UpdateTask);
        yield return (SkillEvents.OnLockUseSkill, OnLockUseSkill);
        yield return (SkillEvents.OnUnLockUseSkill, OnUnLockUseSkill);
    }

    void Subscribe()
    {
        // Clears earlier registrations first, so opening twice without a close between does not
        // leave a handler registered twice.
        Unsubscribe();
        foreach (var (name, callback) in Events())
            EventDispatcher.AddObserver(this, name, callback);
    }

    void Unsubscribe()
    {
        // Removal goes by this window and the event name; the callback is discarded, so it does
        // not matter that Events builds new delegates on each walk.
        foreach (var (name, _) in Events())
            EventDispatcher.RemoveObserver<string>(this, name);
    }
}
