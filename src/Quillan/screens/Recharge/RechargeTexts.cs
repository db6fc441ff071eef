/*
 * Turns a charge row into the words that a list row shows, choosing them by the row's type. Name,
 * Gives and Price look up a text by id in Localization, and Format fills its places with numbers
 * from the offer or from ReChargeManager. A type without a case of its own reads as a diamond
 * pack. Nothing is kept here, so a changed language shows only when the caller asks again.
 */
using System.Globalization;

namespace Quillan;

/// <summary>The words of the recharge, VIP and welfare screens: a charge row's name, what it gives and its price.</summary>
public static class RechargeTexts
{
    public const int PackName = 4603;
    public const int MonthCardName = 4604;
    public const int LifelongCardName = 4605;
    public const int FundName = 4606;
    public const int CatName = 4607;
    public const int GiftName = 4608;
    public const int PriceText = 4609;
    public const int FirstDoubleText = 4610;
    public const int CardGivesText = 4611;
    public const int MonthCardDailyText = 4612;
    public const int LifelongDailyText = 4613;
    public const int FundGivesText = 4614;
    public const int BoughtText = 4615;
    /// <summary>
    /// Takes four values in this order: Bonus1, Bonus2, the reward's name and its count. A text
    /// with a higher place than the values passed makes string.Format throw.
    /// </summary>
    public const int GiftGivesText = 4618;
    public const int CatGivesText = 4619;
    public const int PackGivesText = 4620;
    public const int CollectText = 4621;

    /// <summary>An interface text with its places filled.</summary>
    public static string Format(int id, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetUIText(id), values);

    /// <summary>
    /// RechargePurchase also hands this name to the store's payment, so a change here reaches
    /// beyond the list.
    /// </summary>
    public static string Name(RechargeOffer offer) =>
        offer.Row.Type switch
        {
            GameSDKListener.MonthCardType => Localization.GetUIText(MonthCardName),
            GameSDKListener.LifelongCardType => Localization.GetUIText(LifelongCardName),
            GameSDKListener.FundType => Localization.GetUIText(FundName),
            GameSDKListener.LuckyCatType => Localization.GetUIText(CatName),
            GameSDKListener.GiftPackageType => Localization.GetUIText(GiftName),
            _ => Format(PackName, offer.Diamonds),
        };

    /// <summary>What the purchase gives, in one line.</summary>
    public static string Gives(RechargeOffer offer)
    {
        var row = offer.Row;
        // The cards join two texts: the row's two bonuses, then the daily diamonds, which come
        // from ReChargeManager and not from the row.
        return row.Type switch
        {
            GameSDKListener.MonthCardType => Format(CardGivesText, row.Bonus1, row.Bonus2)
                + " "
                + Format(MonthCardDailyText, ReChargeManager.CardDailyDiamonds(row.Type)),
            GameSDKListener.LifelongCardType => Format(CardGivesText, row.Bonus1, row.Bonus2)
                + " "
                + Format(LifelongDailyText, ReChargeManager.CardDailyDiamonds(row.Type)),
            GameSDKListener.FundType => Localization.GetUIText(FundGivesText),
            GameSDKListener.LuckyCatType => Localization.GetUIText(CatGivesText),
            GameSDKListener.GiftPackageType => Format(
                GiftGivesText,
                row.Bonus1,
                row.Bonus2,
                RewardName(row.Bonus3),
                RewardCount(row.Bonus3)
            ),
            _ => Format(PackGivesText, offer.Diamonds, offer.Price),
        };
    }

    /// <summary>
    /// The offer's price is the second Cost entry, so a row with fewer than two shows 0.
    /// </summary>
    public static string Price(RechargeOffer offer) => Format(PriceText, offer.Price);

    /// <summary>The name of a kind;id;count reward: an equipment piece for kind 1, else an item; "" for none.</summary>
    public static string RewardName(int[] reward) =>
        reward switch
        {
            [GetPropWindow.KindEquipment, var id, _] => ConfigPool.Instance.GetConfig<EquipmentConfig>(id) is { } piece
                ? Localization.GetText(piece.nameID)
                : "",
            [_, var id, _] => ConfigPool.Instance.GetConfig<ItemConfig>(id) is { } item ? Localization.GetText(item.nameID) : "",
            _ => "",
        };

    /// <summary>
    /// Only an array of exactly three counts: [2, 500, 3] gives 3, while null, an empty or a
    /// shorter one gives 0.
    /// </summary>
    public static int RewardCount(int[] reward) => reward is [_, _, var count] ? count : 0;
}
