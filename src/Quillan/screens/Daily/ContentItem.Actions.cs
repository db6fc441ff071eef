/*
 * Answers a daily row's two buttons: buying one more challenge and entering the chosen map. OnBuy
 * and OnEnter check the row's state and open a dialog where a price or a cost in books must be
 * agreed; the dialog's callback checks the counts and funds again before taking anything. Weekday
 * rows are counted by map type, activity rows by ActId and Index. A purchase ends in Redraw, an
 * entry in StartRun, which raises the window's Entering flag, saves and changes scene.
 */
using System.Globalization;

namespace Quillan;

public sealed partial class ContentItem
{
    /// <summary>Diamonds one more weekday challenge costs.</summary>
    public const int WeekdayPrice = 200;

    const int BuyLineText = 256;
    const int BuyTitleText = 257;
    const int LevelTooLowText = 261;
    const int BooksQuestionText = 1053;
    const int BooksQuestionEndText = 1054;
    const int TooFewBooksText = 1055;
    const int TooFewDiamondsText = 70;
    const string EnterLog = "每日地图id ";
    const string SaveLog = "save";

    /// <summary>
    /// The first map's type stands for the whole dungeon and keys its weekday counts.
    /// </summary>
    int WeekdayType => mapConfigs is { Count: > 0 } maps ? maps[0].MapType : 0;

    static WindowManager Windows => WindowManager.Instance;

    static HomeManager Home => HomeManager.Instance;

    /// <summary>
    /// Passes the row's stored state through ShowContent again, which rereads the counts; the
    /// chosen difficulty stays, since ShowContent leaves number alone.
    /// </summary>
    void Redraw() => ShowContent(mapConfigs, isDailyAct, ActId, Index);

    // The day may have turned while the window stayed open: yesterday's counts are dropped before anything is charged.
    void CatchUpWithTheDay()
    {
        // Redraw also refreshes _residue, which OnEnter tests right after this call.
        if (!isDailyAct && Home.ResetDailyWhenNewDay())
            Redraw();
    }

    void OnBuy()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (mapConfigs is not { Count: > 0 })
            return;
        if (isDailyAct)
            OfferActivityEnter();
        else
            OfferWeekdayChallenge();
    }

    void OfferWeekdayChallenge()
    {
        CatchUpWithTheDay();
        var type = WeekdayType;
        // Purchases still open today, read after the catch-up so that a new day's count is used;
        // with one bought, the dialog shows DailyBuySlots - 1 over DailyBuySlots.
        var left = HomeManager.DailyBuySlots - Home.GetDailyBuy(type);
        Windows.ResetSkillDialoge(
            Localization.GetUIText(BuyTitleText),
            Localization.GetUIText(BuyLineText) + Number(left) + "/" + Number(HomeManager.DailyBuySlots),
            WeekdayPrice,
            () => BuyWeekdayChallenge(type),
            null,
            SetWindow.DiamondType
        );
    }

    /// <summary>
    /// The type was captured when the dialog was built, while the count and the hero's diamonds are
    /// read afresh, as both may have changed while it stood open.
    /// </summary>
    void BuyWeekdayChallenge(int type)
    {
        if (GameApp.player is not { } hero)
            return;
        if (Home.GetDailyBuy(type) >= HomeManager.DailyBuySlots)
        {
            Get.Node.Active = false;
            return;
        }
        if (hero.CP < WeekdayPrice)
        {
            Windows.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            return;
        }
        // Payment and count change together, only after both checks passed; the redraw then shows
        // one more challenge left.
        hero.UseCP(WeekdayPrice, eChannelType.BuyDailyAct);
        Home.SetNewBuy(type);
        Redraw();
    }

    void OfferActivityEnter()
    {
        var left = Home.GetDailyActLeftBuyTime(ActId, Index);
        var total = Home.GetDailyActTotalBuy(ActId, Index);
        // Element 0 is the kind handed to the dialog and element 1 the amount, so the array needs
        // both.
        var cost = Home.GetDailyActBuyCost(ActId, Index);
        Windows.ResetSkillDialoge(
            Localization.GetUIText(BuyTitleText),
            Localization.GetUIText(BuyLineText) + Number(left) + "/" + Number(total),
            cost[1],
            () => BuyActivityEnter(cost[1]),
            null,
            cost[0]
        );
    }

    // The price is always paid in diamonds; the kind only chose the dialog's icon.
    void BuyActivityEnter(int price)
    {
        if (GameApp.player is not { } hero)
            return;
        if (Home.GetDailyActLeftBuyTime(ActId, Index) <= 0)
        {
            Get.Node.Active = false;
            return;
        }
        if (hero.CP < price)
        {
            Windows.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            return;
        }
        hero.UseCP(price, eChannelType.BuyDailyAct);
        Home.BuyDailyActEnter(ActId, Index);
        Redraw();
    }

    void OnEnter()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (Window is { Entering: true } || ChosenMap is not { } map)
            return;
        // SuggestLevel is a hard minimum here: a level equal to it passes, and with no player the
        // level counts as 0.
        if ((GameApp.player?.Level ?? 0) < map.SuggestLevel)
        {
            Windows.SetOneButtonText(Localization.GetUIText(LevelTooLowText), null);
            return;
        }
        CatchUpWithTheDay();
        // With nothing left the row offers books instead, and the challenge count is not touched
        // on that path.
        if (_residue < 1)
        {
            Windows.SetTwoButtonText(
                Localization.GetUIText(BooksQuestionText) + " x " + Number(map.SweepCost) + Localization.GetUIText(BooksQuestionEndText),
                () => EnterWithBooks(map),
                null
            );
            return;
        }
        EnterWithChallenge(map);
    }

    // The enter is recorded first; an activity that refuses it (it has ended, or no enter is left) starts no run.
    void EnterWithChallenge(MapConfig map)
    {
        if (isDailyAct)
        {
            if (!Home.EnterDailyActivity(ActId, Index))
                return;
        }
        else
            Home.SetNewChallenge(WeekdayType);
        StartRun(map);
    }

    // Books stand in for a challenge: the whole cost is taken across the stacks, and the day's counts stay as they are.
    void EnterWithBooks(MapConfig map)
    {
        // Tested again because this runs from the dialog, after OnEnter's own test; a run already
        // starting must not cost books.
        if (Window is { Entering: true })
            return;
        var items = ItemManager.Instance;
        if (items.GetConfigItemCount(DailyWindow.ChallengeBook) < map.SweepCost)
        {
            Windows.SetOneButtonText(Localization.GetUIText(TooFewBooksText), null);
            return;
        }
        items.DeleteConfigIDItemCount(DailyWindow.ChallengeBook, map.SweepCost, true);
        StartRun(map);
    }

    // Everything is committed to the permanent copies before the scene changes, so the run's temporary copies start from it.
    void StartRun(MapConfig map)
    {
        // Raised before the save and the scene change, so a further enter click in the same window
        // stops at its first test.
        if (Window is { } window)
            window.Entering = true;
        Debuger.Log(EnterLog + map.id.ToString(CultureInfo.InvariantCulture));
        MapManager.Instance.SetConfigID(map.id);
        Debuger.Log(SaveLog);
        PlayerManager.Instance.SaveAllData();
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMap;
        levels.ChangeScene(nameof(SceneId.MapScene), false, false);
    }
}
