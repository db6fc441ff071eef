/*
 * Fills the card of one skill and decides whether its upgrade button can be pressed. ShowSkillInfo
 * writes the texts, then hands the row to ShowNeeds for the unmet requirements and to ShowPrice
 * for the cost, the button state and the click. Both judge a livelihood skill by rebirth and other
 * skills by hero level, and RebornOnly serves both, so the warning and the disabled button agree.
 */
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SkillWindow
{
    public const int LevelNeedText = 700;
    public const int RebirthNeedText = 1052;
    const int SecondsText = 79;
    const int RebornLivelihoodA = 16106;
    const int RebornLivelihoodB = 16107;

    /// <summary>
    /// The top level is the number of experience rows, so adding a row to that table raises the
    /// cap.
    /// </summary>
    static int TopLevel => ConfigPool.Instance.GetListConfig<SkillExpConfig>().Count;

    /// <summary>
    /// Also true while there is no player or no cached data, so the rebirth skills stay closed
    /// until the data is there.
    /// </summary>
    static bool FirstRebirthMissing => GameApp.player?.cachePlayerData is not { FirstReincarn: true };

    /// <summary>
    /// The pattern groups both ids before the &amp;&amp;, so the rebirth test applies to either of
    /// them.
    /// </summary>
    static bool RebornOnly(SkillConfig row) => row.nameID is RebornLivelihoodA or RebornLivelihoodB && FirstRebirthMissing;

    /// <summary>The card of a skill: its words, cost, cooldown, needs and price, and the upgrade button for this row.</summary>
    public void ShowSkillInfo(SkillConfig? row)
    {
        if (row is null)
        {
            // A null row hides the card but leaves curSkillConfig on the skill shown before.
            SkillInfo.Active = false;
            Cost.Active = false;
            btn_skillup.Active = false;
            return;
        }
        curSkillConfig = row;
        SkillInfo.Active = true;
        var upgradable = eskillwintype != eSkillWinType.Explore && row.SkillLevel != TopLevel;
        btn_skillup.Active = upgradable;
        Cost.Active = upgradable;
        var heroLevel = GameApp.player?.Level ?? 0;
        // With a base cost of 20, a rise of 3 and hero level 4 this shows 32; a base below 1 shows
        // "0" whatever the rise.
        SkillCost.Text = row.SkillCost < 1 ? "0" : (row.SkillCost + heroLevel * row.CostAmend).ToString(CultureInfo.InvariantCulture);
        SkillCool.Text = row.FillTime.ToString(CultureInfo.InvariantCulture) + Localization.GetText(SecondsText);
        SkillDesc.Text = Localization.GetText(row.descID);
        SkillIcon.Sprite = SpriteManager.Instance.GetSprite(UiSprites.Common, row.Icon);
        SkillLevel.Text = row.SkillType is SkillManager.ActiveType or SkillManager.PassiveType or SkillManager.LivelihoodType
            ? Localization.GetText(SkillItem.LevelText) + row.SkillLevel.ToString(CultureInfo.InvariantCulture)
            : "";
        SkillName.Text = Localization.GetText(row.nameID);
        ShowNeeds(row, heroLevel);
        ShowPrice(row, heroLevel);
    }

    /// <summary>
    /// Both branches write all three labels, so no warning from the previously shown skill remains.
    /// </summary>
    void ShowNeeds(SkillConfig row, int heroLevel)
    {
        if (row.SkillType == SkillManager.LivelihoodType)
        {
            _skillNeed.Text = "";
            SkillLvNeed.Text = "";
            _lifeSkillText.Text = RebornOnly(row) ? Localization.GetUIText(RebirthNeedText) : "";
            return;
        }
        _lifeSkillText.Text = "";
        var short_ = heroLevel < row.GetLevel;
        _skillNeed.Text = short_ ? Localization.GetUIText(LevelNeedText) : "";
        SkillLvNeed.Text = short_ ? row.GetLevel.ToString(CultureInfo.InvariantCulture) : "";
    }

    // The price of the next level in the cost slot; the button is on only when it can be paid and a next level exists.
    void ShowPrice(SkillConfig row, int heroLevel)
    {
        // The same cost slot serves each skill shown, so its marks are cleared before the new icon
        // goes in.
        CostItem.BagLock = false;
        CostItem.New = false;
        CostItem.Lock = false;
        CostItem.Choose = false;
        CostItem.UnUse = false;
        CostItem.Select = false;
        CostItem.Node.Find("offset/Quality")?.Active = false;
        var price = PriceRow(row);
        var hasNext = SkillManager.Instance.GetNextLevelSkillConfig(row) is not null;
        bool enabled;
        if (row.SkillType == SkillManager.LivelihoodType)
        {
            CostItem.Icon = SpriteManager.Instance.GetSprite(UiSprites.Common, UiSprites.Diamond);
            // Without a price row the cost reads 0, but the null check below still keeps the
            // button off.
            var cost = price?.Cost ?? 0;
            SkillCostNum.Text = cost.ToString(CultureInfo.InvariantCulture);
            enabled = price is not null && (GameApp.player?.CP ?? 0) >= cost && !RebornOnly(row);
        }
        else
        {
            var icon = ConfigPool.Instance.GetConfig<ItemConfig>(SkillPointItem)?.Icon ?? "";
            CostItem.Icon = SpriteManager.Instance.GetSprite(UiSprites.Prop, icon);
            var balance = SkillPoints();
            var exp = price?.Exp ?? 0;
            // Shows owned against needed points: 45 owned and 60 needed gives "45/60" and a
            // disabled button.
            SkillCostNum.Text = balance.ToString(CultureInfo.InvariantCulture) + "/" + exp.ToString(CultureInfo.InvariantCulture);
            enabled = price is not null && balance >= exp && heroLevel >= row.GetLevel;
        }
        // Being able to pay is not enough: without a next level row the button stays off.
        SetBtnEnable(btn_skillup, enabled && hasNext);
        // The click captures this row, so it upgrades the skill whose price was just shown.
        UiClick.Set(btn_skillup, () => Upgrade(row));
    }

    /// <summary>Turns the button's use on or off, greying its pictures while it is off.</summary>
    public static void SetBtnEnable(Node button, bool enable)
    {
        if (button.Find<Button>() is { } widget)
            widget.Interactable = enable;
        // Inactive children are included, so a picture activated later already has the right
        // shade.
        foreach (var image in button.FindAllInChildren<Image>(includeInactive: true))
        {
            if (enable)
                UITools.RemoveImageGrey(image);
            else
                UITools.SetImageGrey(image);
        }
        if (button.Find<Image>() is { } own)
        {
            if (enable)
                UITools.RemoveImageGrey(own);
            else
                UITools.SetImageGrey(own);
        }
    }
}
