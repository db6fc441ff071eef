using System;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The panels that show amounts: a price, the compass choice, a sale and a monster's cost.</summary>
public sealed partial class SetWindow
{
    public const int SaleTotalText = 89;
    public const int MonsterCostText = 951;
    public const int GoldType = 1;
    public const int DiamondType = 2;
    public const int BagKey = 10023;
    public const int WarehouseKey = 10024;
    public const int UseWindowItem = 10036;
    static readonly Vector2 currencyIconSize = new(50.5f, 39.4f);
    static readonly Vector2 itemIconSize = new(50.5f, 50.5f);
    static readonly Vector2 monsterIconScale = new(1.3f, 1.3f);

    /// <summary>A confirmation with a price: a title and a line (an empty one stays), the amount and the icon of its <paramref name="type"/>.</summary>
    public void ResetSkillDialoge(string text1, string text2, int totalcount, Action? btn_sure, Action? btn_cancle, int type)
    {
        if (PanelFor(SetType.ResetSkill) is not { } panel)
            return;
        SetTextIfAny(panel, "Text04", text1);
        SetTextIfAny(panel, "Text02", text2);
        SetText(panel, "Text03", Number(totalcount));
        BindSure(panel, "GreenButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
        var icon = panel.Get<Image>("Icon2");
        if (type is BagKey or WarehouseKey or UseWindowItem)
        {
            icon.Sprite = UiSprites.Get(UiSprites.Prop, ConfigPool.Instance.GetConfig<ItemConfig>(type)?.Icon ?? "");
            icon.SetNativeSize();
            icon.Node.Size = itemIconSize;
        }
        else if (CurrencyName(type) is { } currency)
        {
            icon.Sprite = UiSprites.Get(UiSprites.Common, currency);
            icon.Node.Size = currencyIconSize;
        }
    }

    /// <summary>The choice between the compass and the gold compass, with the count held of each.</summary>
    public void UseLuoPanDialoge(int totalcount1, int totalcount2, Action? btn_sure1, Action? btn_sure2, Action? btn_cancle)
    {
        if (PanelFor(SetType.UseLuoPan) is not { } panel)
            return;
        SetText(panel, "Text04", Number(totalcount1));
        SetText(panel, "Text03", Number(totalcount2));
        BindSure(panel, "YellowButton1/Button", btn_sure1);
        BindSure(panel, "YellowButton2/Button", btn_sure2);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: false);
    }

    /// <summary>A sale with its gold and diamond totals.</summary>
    public void SetSellBagpack(string content, int totalprice1, int totalprice2, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.SellBagpack) is not { } panel)
            return;
        var caption = panel.Get<Label>("Text02");
        caption.Node.Active = true;
        Localization.SetUIText(caption, SaleTotalText);
        panel.Child("RedText").Active = false;
        FillCosts(panel, content, totalprice1, totalprice2, btn_sure, btn_cancle);
        var gold = panel.Get<Image>("Icon3");
        gold.Sprite = UiSprites.Get(UiSprites.Common, UiSprites.Gold);
        // A monster's cost enlarges this icon; a sale shown after one must not keep it large.
        gold.Node.Scale = Vector2.One;
        panel.Get<Image>("Icon2").Sprite = UiSprites.Get(UiSprites.Common, UiSprites.Diamond);
    }

    /// <summary>
    /// The unlock (<paramref name="lockState"/> false) or upgrade cost of the collected monster <paramref name="monsterId"/>:
    /// the first cost beside the monster's own icon; the second beside the item <paramref name="ItemId2"/> while it is locked,
    /// and beside the currency that <paramref name="ItemId2"/> names once it is unlocked. <paramref name="ItemId1"/> is not shown.
    /// </summary>
    public void UpMonsterLv(
        string content,
        int monsterId,
        bool lockState,
        int costNum1,
        int costNum2,
        long ItemId1,
        int ItemId2,
        Action? btn_sure,
        Action? btn_cancle
    )
    {
        var monster = ConfigPool.Instance.GetConfig<DominateConfig>(monsterId);
        var monsterIcon = UiSprites.Get(UiSprites.Settings, monster?.Icon ?? "");
        Sprite? second;
        if (!lockState)
            second = ConfigPool.Instance.GetConfig<ItemConfig>(ItemId2) is { } row ? UiSprites.Get(BagItem.IconGroup(row), row.Icon) : null;
        else
            second = CurrencyName(ItemId2) is { } currency ? UiSprites.Get(UiSprites.Common, currency) : null;
        ShowMonsterCost(content, monsterIcon, second, costNum1, costNum2, btn_sure, btn_cancle);
    }

    /// <summary>
    /// The unlock or upgrade cost of a collected monster: the first cost beside the monster's own icon, enlarged, the second
    /// beside <paramref name="secondIcon"/> (null keeps the icon shown before).
    /// </summary>
    public void ShowMonsterCost(
        string content,
        Sprite? monsterIcon,
        Sprite? secondIcon,
        int costNum1,
        int costNum2,
        Action? btn_sure,
        Action? btn_cancle
    )
    {
        if (PanelFor(SetType.SellBagpack) is not { } panel)
            return;
        panel.Child("Text02").Active = false;
        var caption = panel.Get<Label>("RedText");
        caption.Node.Active = true;
        Localization.SetUIText(caption, MonsterCostText);
        FillCosts(panel, content, costNum1, costNum2, btn_sure, btn_cancle);
        var first = panel.Get<Image>("Icon3");
        first.Sprite = monsterIcon;
        first.Node.Scale = monsterIconScale;
        if (secondIcon is not null)
            panel.Get<Image>("Icon2").Sprite = secondIcon;
    }

    void FillCosts(Node panel, string content, int first, int second, Action? btn_sure, Action? btn_cancle)
    {
        SetText(panel, "Text01", content);
        SetText(panel, "Text04", Number(first));
        SetText(panel, "Text03", Number(second));
        BindSure(panel, "GreenButton/Button", btn_sure);
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>The currency icon of a price type; null for a type that keeps the icon as it was.</summary>
    public static string? CurrencyName(int type) =>
        type switch
        {
            GoldType => UiSprites.Gold,
            DiamondType => UiSprites.Diamond,
            _ => null,
        };

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
