/*
 * Tops up the hero's attribute block with bonuses from outside the hero and turns the block into a
 * single power rating. FriendManaLvUp drives the work on GameApp.player: its helpers change the
 * hero's block in place or hand buffs to BuffManager, and their order decides which bonuses the
 * percentage rates multiply. CalHeroTotalValue then rates the finished block through HeroRating
 * and keeps the result in the home record, where TotalValue reads it. The block must be rebuilt
 * before each pass, because the additions accumulate.
 */
using System.Globalization;

namespace Quillan;

public sealed partial class PlayerManager
{
    const string BonusLog = "cal data";
    const int HeroBuffTarget = 2;

    // The support partner's bonuses arrive under the labels of these interface texts; half of each counts for the hero.
    const int AtkText = 546;
    const int DefText = 547;
    const int HpText = 543;
    const int MpText = 544;
    const int PenetrateText = 554;
    const int CriticalText = 552;
    const int DodgeText = 553;
    const int GoldAtkText = 628;
    const int WoodAtkText = 629;
    const int SoilAtkText = 631;
    const int WaterAtkText = 636;
    const int FireAtkText = 630;
    const int GoldDefText = 632;
    const int WoodDefText = 633;
    const int SoilDefText = 635;
    const int WaterDefText = 637;
    const int FireDefText = 634;
    const int HpGrowthText = 548;
    const int MpGrowthText = 549;
    const int ExtraGoldText = 551;
    const int ExtraExpText = 550;
    /// <summary>
    /// These two raise one attack limit each, whereas AtkText raises both.
    /// </summary>
    const int LowerAtkText = 791;
    const int UpperAtkText = 792;

    /// <summary>
    /// Adds what comes from outside the hero to its freshly rebuilt block: the support partner's attributes and passive, the
    /// VIP extras, the hit-point and mana boosts, the collected monsters' and the artifact's buffs; then rates the hero.
    /// Running it twice without a rebuild counts every bonus twice.
    /// </summary>
    public void FriendManaLvUp()
    {
        Debuger.Log(BonusLog);
        if (GameApp.player is not { } hero)
            return;
        var support = SkillManager.Instance.supportTeam;
        // Integer division drops the odd point, so a partner value of 7 gives the hero 3. The
        // halves go in before the first BoostLife, so partner hit points and mana are multiplied
        // by the hero's rates too.
        foreach (var (label, value) in HomeManager.Instance.CalculateFriendAddData(support))
            AddPartnerBonus(ref hero.attribute, label, value / 2);
        AddPartnerPassive(hero, support);
        hero.attribute.ExtraExp += ReChargeManager.Instance.GetVIPAdd(eVipAddType.ExtraEXP);
        hero.attribute.ExtraGold += ReChargeManager.Instance.GetVIPAdd(eVipAddType.ExtraMoney);
        BoostLife(ref hero.attribute);
        hero.attribute.HpGrowth = Boost(hero.attribute.HpGrowth, hero.attribute.HpGrowthAddRate);
        hero.attribute.MpGrowth = Boost(hero.attribute.MpGrowth, hero.attribute.MpGrowthAddRate);
        HomeManager.Instance.AddMonsterBuffs(hero);
        // The hit-point and mana rates apply a second time, on top of the monsters' buffs; the growth values do not.
        BoostLife(ref hero.attribute);
        // Comes after the second BoostLife, so the hit-point and mana rates are not applied again
        // on top of the artifact's buffs.
        AddArtifactBuffs(hero);
        // Rating has to follow every bonus above, and the event goes out last so that its
        // listeners find the new block and rating in place.
        CalHeroTotalValue();
        EventDispatcher.PostEvent(BagEvents.OnUpdateAttribute, null, []);
    }

    /// <summary>
    /// Rates are thousandths added to a base of 1000, and they stay in the block, so each call
    /// compounds. With Hp 2000 and HpAddRate 100 the first call gives 2200, and a second with
    /// nothing changed in between gives 2420.
    /// </summary>
    static void BoostLife(ref Attribute block)
    {
        block.Hp = (int)(block.Hp * (block.HpAddRate + 1000L) / 1000f);
        block.Mp = Boost(block.Mp, block.MpAddRate);
    }

    /// <summary>
    /// The product is formed as a long so that a large value times its rate does not overflow an
    /// int; the single-precision quotient is then truncated toward zero. A rate of 0 leaves
    /// ordinary values as they are, and -1000 gives 0.
    /// </summary>
    static int Boost(int value, int rate) => (int)((long)value * (rate + 1000) / 1000f);

    /// <summary>
    /// Matches the label against localized texts, first match winning, and passes an unmatched one
    /// on to AddPartnerElement and then AddPartnerGain. The labels must therefore be in the same
    /// language that Localization returns now.
    /// </summary>
    static void AddPartnerBonus(ref Attribute block, string label, int half)
    {
        if (label == Text(AtkText))
        {
            block.LowerLimitAtk += half;
            block.UpperLimitAtk += half;
        }
        else if (label == Text(DefText))
            block.Def += half;
        else if (label == Text(HpText))
            block.Hp += half;
        else if (label == Text(MpText))
            block.Mp += half;
        else if (label == Text(PenetrateText))
            block.Penetrate += half;
        else if (label == Text(CriticalText))
            block.CriticalRate += half;
        else if (label == Text(DodgeText))
            block.DodgeRate += half;
        else
            AddPartnerElement(ref block, label, half);
    }

    static void AddPartnerElement(ref Attribute block, string label, int half)
    {
        if (label == Text(GoldAtkText))
            block.GoldAtk += half;
        else if (label == Text(WoodAtkText))
            block.WoodAtk += half;
        else if (label == Text(SoilAtkText))
            block.SoilAtk += half;
        else if (label == Text(WaterAtkText))
            block.WaterAtk += half;
        else if (label == Text(FireAtkText))
            block.FireAtk += half;
        else if (label == Text(GoldDefText))
            block.GoldDef += half;
        else if (label == Text(WoodDefText))
            block.WoodDef += half;
        else if (label == Text(SoilDefText))
            block.SoilDef += half;
        else if (label == Text(WaterDefText))
            block.WaterDef += half;
        else if (label == Text(FireDefText))
            block.FireDef += half;
        else
            AddPartnerGain(ref block, label, half);
    }

    /// <summary>
    /// End of the chain: a label that matches nothing here either changes nothing.
    /// </summary>
    static void AddPartnerGain(ref Attribute block, string label, int half)
    {
        if (label == Text(HpGrowthText))
            block.HpGrowth += half;
        else if (label == Text(MpGrowthText))
            block.MpGrowth += half;
        else if (label == Text(ExtraGoldText))
            block.ExtraGold += half;
        else if (label == Text(ExtraExpText))
            block.ExtraExp += half;
        else if (label == Text(LowerAtkText))
            block.LowerLimitAtk += half;
        else if (label == Text(UpperAtkText))
            block.UpperLimitAtk += half;
    }

    static string Text(int id) => Localization.GetUIText(id);

    static void AddPartnerPassive(Player hero, int support)
    {
        // An id of zero or less means no partner, and a partner whose row lists no passive adds
        // nothing.
        if (support <= 0 || ConfigPool.Instance.GetConfig<FriendattributeConfig>(support) is not { Passive.Length: > 0 })
            return;
        var skill = SkillManager.Instance.GetFriendPassiveSkill(support);
        // The passive counts only once closeness with the partner has reached the skill's own
        // level; an equal level is enough.
        if (skill?.SBuffIDs is not { } buffs || HomeManager.Instance.GetFriendCloseLv(support) < skill.GetLevel)
            return;
        foreach (var buff in buffs)
            BuffManager.Instance.AddBuffToEntity(buff, hero);
    }

    static void AddArtifactBuffs(Player hero)
    {
        // Cleared before the checks below, so taking the artifact off also empties the buffs kept
        // from the previous one.
        hero.dicArtifactBuff.Clear();
        var items = ItemManager.Instance;
        if (items.UseArtifactID <= 0 || items.GetItem(items.UseArtifactID)?.configData.Effect is not { } effects)
            return;
        foreach (var entry in effects)
        {
            // Effects are buff ids written as text; an entry that is not a whole number, or has no
            // buff row, is skipped and the rest still count.
            if (!int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            if (ConfigPool.Instance.GetConfig<BuffConfig>(id) is not { } buff)
                continue;
            // Buffs aimed at the hero take effect at once. Those with another target are only kept
            // on the hero by id, where a repeated id holds one entry.
            if (buff.Target == HeroBuffTarget)
                BuffManager.Instance.AddBuffToEntity(id, hero);
            else
                hero.dicArtifactBuff[id] = buff;
        }
    }

    /// <summary>Rates the hero's block as one number and stores it in the home record when it changed.</summary>
    public void CalHeroTotalValue()
    {
        if (GameApp.player is not { } hero)
            return;
        var rating = HeroRating(hero.attribute);
        var home = HomeManager.Instance;
        // An unchanged rating skips the write, so repeated recalculation does not save the home
        // record each time.
        if (rating == home.homeData.TotalValue)
            return;
        home.homeData.TotalValue = rating;
        home.WriteData(false);
    }

    /// <summary>The stored rating as decimal text, for the bag pages.</summary>
    public string TotalValue() => HomeManager.Instance.homeData.TotalValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>The power rating of a block, summed in single precision in a fixed order and truncated.</summary>
    public static int HeroRating(Attribute a)
    {
        // Turns a rate in thousandths into a multiplier: 250 becomes 1.25, and 0 leaves the value
        // alone.
        static float R(int rate) => 1 + rate / 1000f;
        var artifactAtk = R(a.ArAddAtk);
        // Averages the lower and upper hits. AtkRate scales the limits but not the flat Atk, while
        // ArAddAtk scales both. Limits 100 and 200, AtkRate 500, Atk 50 and ArAddAtk 0 give 0.5 *
        // 200 + 0.5 * 350 = 275.
        var sum =
            0.5f * artifactAtk * (R(a.AtkRate) * a.LowerLimitAtk + a.Atk) + 0.5f * artifactAtk * (R(a.AtkRate) * a.UpperLimitAtk + a.Atk);
        sum += R(a.DefRate) * a.Def * R(a.ArAddDef);
        // Only hit points beyond 1000 raise the rating: 1500 adds 100, while 800 takes 40 away.
        sum += 0.2f * (a.Hp - 1000);
        sum += 0.8f * a.Mp;
        sum += 0.4f * a.DodgeRate;
        sum += 0.5f * a.CriticalRate;
        sum += a.Penetrate;
        var elementAtk = R(a.ArAddAttriAtk);
        sum += R(a.GoldAtkRate) * a.GoldAtk * elementAtk;
        sum += R(a.WoodAtkRate) * a.WoodAtk * elementAtk;
        sum += R(a.SoilAtkRate) * a.SoilAtk * elementAtk;
        sum += R(a.WaterAtkRate) * a.WaterAtk * elementAtk;
        sum += R(a.FireAtkRate) * a.FireAtk * elementAtk;
        // Elemental defence counts a fifth as much as elemental attack, and has its own artifact
        // rate.
        var elementDef = R(a.ArAddAttriDef);
        sum += 0.2f * R(a.GoldDefRate) * a.GoldDef * elementDef;
        sum += 0.2f * R(a.WoodDefRate) * a.WoodDef * elementDef;
        sum += 0.2f * R(a.SoilDefRate) * a.SoilDef * elementDef;
        sum += 0.2f * R(a.WaterDefRate) * a.WaterDef * elementDef;
        sum += 0.2f * R(a.FireDefRate) * a.FireDef * elementDef;
        sum += 0.1f * a.ExtraGold;
        sum += 0.1f * a.ExtraExp;
        sum += 0.2f * a.HpGrowth;
        sum += 0.8f * a.MpGrowth;
        // Each single-precision addition rounds, so regrouping the terms can shift the truncated
        // result and make CalHeroTotalValue see a change.
        return (int)sum;
    }
}
