/*
 * Raises a skill by one level and takes its price. Upgrade checks the button, the next level and
 * the price row, then branches: a livelihood skill waits for a dialog's callback and is paid
 * through UseCP, while another skill is paid at once from the bag's skill points. Success ends in
 * LevelUp, which stores the new config and redraws; a failed check or payment ends in Refused,
 * which only writes a log line.
 */
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class SkillWindow
{
    public const int LivelihoodQuestion = 604;
    public const int LivelihoodAddition = 909;
    const int OfflineExpSkill = 16101;
    const int OfflineGoldSkill = 16102;
    const string NameOpen = "<color=#008f5f>";
    const string NameClose = "</color>\n";
    const string MissingPrice = "skill {0} level {1}: the upgrade was refused, nothing was taken";

    /// <summary>
    /// Raises the skill one level. The price is taken only when a next level exists and the whole price can be paid, and the
    /// level rises only once the whole price is taken: a livelihood skill for diamonds after a question, others for skill points.
    /// </summary>
    void Upgrade(SkillConfig row)
    {
        if (btn_skillup.Find<Button>() is { Interactable: false })
            return;
        // The price row is found by the current level: going from level 3 to 4 costs what row 3
        // says.
        if (SkillManager.Instance.GetNextLevelSkillConfig(row) is null || PriceRow(row) is not { } price)
        {
            Refused(row);
            return;
        }
        if (row.SkillType == SkillManager.LivelihoodType)
        {
            var text =
                Localization.GetUIText(LivelihoodQuestion)
                + NameOpen
                + Localization.GetText(row.nameID)
                + NameClose
                + (row.nameID is OfflineExpSkill or OfflineGoldSkill ? Localization.GetUIText(LivelihoodAddition) : "");
            WindowManager.Instance.ResetSkillDialoge(
                "",
                text,
                price.Cost,
                () =>
                {
                    // Checked when the player confirms, and UseCP comes last, so nothing is
                    // charged if an earlier condition fails.
                    if (GameApp.player is { } hero && !RebornOnly(row) && hero.UseCP(price.Cost, eChannelType.LivelihoodSkill))
                        LevelUp(row);
                    else
                        Refused(row);
                },
                null,
                SetWindow.DiamondType
            );
            return;
        }
        // The level test stands before TakeSkillPoints, so a hero below GetLevel loses no points.
        if (GameApp.player is not { } player || player.Level < row.GetLevel || !TakeSkillPoints(price.Exp))
        {
            Refused(row);
            return;
        }
        LevelUp(row);
    }

    // Takes the whole price from the bag's skill points, or nothing at all.
    static bool TakeSkillPoints(int price)
    {
        var items = ItemManager.Instance;
        var held = items.GetConfigItemCount(SkillPointItem);
        if (price < 0 || held < price)
            return false;
        if (price > 0)
            items.DeleteConfigIDItemCount(SkillPointItem, price, true);
        // Payment is proved by counting again: with 10 held and a price of 4, the bag must now
        // hold 6. A price of 0 deletes nothing and passes.
        return held - items.GetConfigItemCount(SkillPointItem) == price;
    }

    static void Refused(SkillConfig row) => Debuger.LogFormat(MissingPrice, row.id, row.SkillLevel);

    void LevelUp(SkillConfig row)
    {
        // Stored before UpdateSkill, because the redraw fills the card from curSkillConfig.
        curSkillConfig = SkillManager.Instance.SkillLevelUp(row, curSkillConfig, 1);
        if (curSkillItem is { } cell)
            PlaceLearnEffect(cell.Node);
        SoundManager.Instance.PlaySE(eSEType.ui_Get);
        UpdateSkill(null);
    }

    static void PlaceLearnEffect(Node on)
    {
        if (ResourcesManager.Instance.GetResource<Node>(LearnEffect, EffectFolder) is not { } effect)
            return;
        var made = effect.Clone(on);
        made.AnchoredPosition = Vector2.Zero;
        made.Scale = Vector2.One;
        // The clone is destroyed by its own callback.
        if (made.Find<SkillLearnEffect>() is { } learn)
            learn.callback = () => made.Destroy();
    }

    const string EffectFolder = "Art/Effect/";
}
