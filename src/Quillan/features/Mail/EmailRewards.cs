namespace Quillan;

/// <summary>
/// Hands over a mail's reward once the server has marked the mail received. Stacks and pieces go into the stores without a
/// bag-space test, so nothing the server gave is lost to a full bag; purchases made outside the game are recorded as the store
/// records them, with the tag <see cref="MailSource"/> where a store keeps its transaction id.
/// </summary>
public static class EmailRewards
{
    public const string MailSource = "GMSendMail";

    public const int GoldType = 10;
    public const int DiamondType = 11;
    public const int ExperienceType = 20;
    public const int VipGrowthType = ItemTypes.VipGrowth;

    public const int FundCharge = 4;
    public const int MonthCardCharge = 5;
    public const int LifelongCardCharge = 6;
    public const int LuckyCatCharge = 8;

    const int KindEquipment = 1;
    const int KindItem = 2;
    const string NoChargeRow = "a purchase mail names no charge row: ";
    const string NoActivity = "an activity purchase mail finds no running recharge activity: ";

    /// <summary>Gives what the mail carries; <paramref name="sender"/> is the screen that announces a VIP growth.</summary>
    public static void Credit(EmailData mail, object? sender)
    {
        switch (mail.baseType)
        {
            case EmailData.KindEquipment:
                if (EquipmentManager.Instance.CreateEquitment(mail.ConfigId) is { } piece)
                    EquipmentManager.Instance.AddEquipment(piece, true);
                break;
            case EmailData.KindItem:
                CreditItem(mail.ConfigId, mail.Count, sender);
                break;
            case EmailData.KindPurchase:
                CreditPurchase(mail);
                break;
            case EmailData.KindActivityPurchase:
                CreditActivityPurchase(mail);
                break;
        }
    }

    // The purchase waits on the activity screen, whose row hands its contents over once.
    static void CreditActivityPurchase(EmailData mail)
    {
        if (!ReChargeManager.Instance.SaveActivityRecharge(mail.ConfigId, mail.Count, true, mail.sendtime))
        {
            Debuger.LogWarning(NoActivity + mail.ConfigId);
            return;
        }
        if (WindowManager.Instance.GetWindow<LineActivitiesWindow>(WindowID.LineActivitiesWindow) is { Active: true } activities)
            activities.RefreshWindow();
    }

    static void CreditItem(int itemId, int count, object? sender)
    {
        if (ItemManager.Instance.CreateItem(itemId) is not { } stack)
            return;
        var hero = GameApp.player;
        switch (stack.configData.Type)
        {
            case GoldType:
                hero?.ChangeGold(count, eChannelType.Email);
                break;
            case DiamondType:
                hero?.ChangeCP(count, eChannelType.Email);
                break;
            case ExperienceType:
                ItemManager.Instance.AddExp(count);
                break;
            case VipGrowthType:
                AddVipGrowth(count, sender);
                break;
            default:
                ItemManager.Instance.AddItem(stack, count, true, eChannelType.Email);
                break;
        }
    }

    /// <summary>Credits VIP growth points, raising the VIP level's bonuses when a level is passed, and saves them.</summary>
    public static void AddVipGrowth(int count, object? sender)
    {
        var recharge = ReChargeManager.Instance;
        var data = recharge.curRechargeData ??= new RechargeData();
        var before = recharge.GetVIPLV(data.VipGrowth);
        data.VipGrowth += count;
        if (recharge.GetVIPLV(data.VipGrowth) > before)
            GameApp.player?.ChangeSkillOrSupPart(!PlayerManager.Instance.InMapScene);
        recharge.SaveRechargeData();
        EventDispatcher.PostEvent(PlayerEvents.OnDiamondUpdate, sender);
    }

    static void CreditPurchase(EmailData mail)
    {
        if (ConfigPool.Instance.GetConfig<ChargeConfig>(mail.ConfigId) is not { } charge)
        {
            Debuger.LogWarning(NoChargeRow + mail.ConfigId);
            return;
        }
        var recharge = ReChargeManager.Instance;
        var hero = GameApp.player;
        var price = charge.Cost is [_, var yuan, ..] ? yuan : 0;
        var amount = charge.Num is [var diamonds, ..] ? diamonds : 0;
        switch (charge.Type)
        {
            case MonthCardCharge or LifelongCardCharge:
                hero?.ChangeCP(charge.Bonus1, eChannelType.Recharge);
                hero?.ChangeGold(charge.Bonus2, eChannelType.Recharge);
                AddCardBonus(charge.Bonus3);
                recharge.RechargeSave(price, charge.Bonus1, mail.sendtime, MailSource, false, 1);
                if (charge.Type == MonthCardCharge)
                    recharge.BuyMonthCard();
                else
                    recharge.BuylifelongCard();
                break;
            case FundCharge:
                recharge.RechargeSave(price, charge.Bonus1, mail.sendtime, MailSource, false, 1);
                recharge.BuyFund();
                break;
            case LuckyCatCharge:
                recharge.BuyCat();
                if (WindowManager.Instance.GetWindow<WelfareWindow>(WindowID.WelfareWindow) is { Active: true } welfare)
                    welfare.ShowCat();
                hero?.ChangeCP(amount, eChannelType.Recharge);
                recharge.RechargeSave(price, amount, mail.sendtime, MailSource, true, 1);
                break;
            default:
                var multiple = FirstPurchaseMultiple(charge.id, mail.IsUpdateReward);
                hero?.ChangeCP(multiple * amount, eChannelType.Recharge);
                recharge.RechargeSave(price, amount, mail.sendtime, MailSource, true, multiple);
                break;
        }
    }

    // A pack's first purchase adds its bonus multiplier and uses the first-purchase record; later ones count once.
    static int FirstPurchaseMultiple(int chargeId, int bonus)
    {
        var recharge = ReChargeManager.Instance;
        if (recharge.IsHadFirstCharge(chargeId))
            return 1;
        recharge.SaveFirstCharge(chargeId);
        if (WindowManager.Instance.GetWindow<MainWindow>(WindowID.MainWindow) is { } hub)
            hub.ShowGiftPoint();
        return bonus + 1;
    }

    // A card's item or piece, stored like every mailed thing: a full bag never loses what was paid for.
    static void AddCardBonus(int[] bonus)
    {
        if (bonus is not [var kind, var id, var count, ..])
            return;
        if (kind == KindEquipment && EquipmentManager.Instance.CreateEquitment(id) is { } piece)
            EquipmentManager.Instance.AddEquipment(piece, true);
        else if (kind == KindItem && ItemManager.Instance.CreateItem(id) is { } stack)
            ItemManager.Instance.AddItem(stack, count, true, eChannelType.Recharge);
    }
}
