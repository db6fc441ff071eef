/*
 * Builds a partner's attribute map in steps, then reads it out for display or ranking. HomeManager
 * creates the map and passes it first to FillGrowth, which assigns its keys outright, then to
 * AddEquipment, which adds on top; the other order would wipe the equipment's share of those keys.
 * Label and Power only read the finished map and take the base attack as an argument, so the
 * caller decides whether it counts. Nothing is kept between calls.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>How a partner's attribute block is put together, labelled and weighed.</summary>
static class PartnerAttributes
{
    /// <summary>
    /// The two attack limits stay out of the Labels table because Label must take the base attack
    /// off them first.
    /// </summary>
    const int LowerAtkLabel = 791;
    const int UpperAtkLabel = 792;

    /// <summary>Display labels of the bonus list, in the order the pages show them.</summary>
    static readonly (int Text, eAttributeType Key)[] Labels =
    [
        (546, eAttributeType.Atk),
        (547, eAttributeType.Def),
        (543, eAttributeType.Hp),
        (544, eAttributeType.Mp),
        (554, eAttributeType.Penetrate),
        (552, eAttributeType.CriticalRate),
        (553, eAttributeType.DodgeRate),
        (628, eAttributeType.GoldAtk),
        (629, eAttributeType.WoodAtk),
        (631, eAttributeType.SoilAtk),
        (636, eAttributeType.WaterAtk),
        (630, eAttributeType.FireAtk),
        (632, eAttributeType.GoldDef),
        (633, eAttributeType.WoodDef),
        (635, eAttributeType.SoilDef),
        (637, eAttributeType.WaterDef),
        (634, eAttributeType.FireDef),
        (548, eAttributeType.HpGrowth),
        (549, eAttributeType.MpGrowth),
        (551, eAttributeType.ExtraGold),
        (550, eAttributeType.ExtraExp),
    ];

    /// <summary>The row's factors scaled by practice level times intimacy level; attack speed and base attack are not.</summary>
    public static void FillGrowth(OrderedDictionary<eAttributeType, int> map, FriendattributeConfig row, int levels)
    {
        // Both limits start from the same figure, and only equipment can set them apart. With
        // BaseAtk 100, Atk 50 and practice 10 times intimacy 2, levels is 20, the growth is 0.2 *
        // 1000 = 200 and each limit is 300.
        var atk = row.BaseAtk + Scaled(row.Atk, levels);
        map[eAttributeType.LowerLimitAtk] = atk;
        map[eAttributeType.UpperLimitAtk] = atk;
        // Attack growth goes into the two limits above, so this key holds only what equipment adds
        // under its name; Power does not read it.
        map[eAttributeType.Atk] = 0;
        map[eAttributeType.AtkSpeed] = row.AtkSpeed;
        map[eAttributeType.CriticalRate] = Scaled(row.CriticalRate, levels);
        map[eAttributeType.Def] = Scaled(row.Def, levels);
        map[eAttributeType.DodgeRate] = Scaled(row.DodgeRate, levels);
        map[eAttributeType.ExtraExp] = Scaled(row.ExtraExp, levels);
        map[eAttributeType.ExtraGold] = Scaled(row.ExtraGold, levels);
        map[eAttributeType.FireAtk] = Scaled(row.FireAtk, levels);
        map[eAttributeType.FireDef] = Scaled(row.FireDef, levels);
        map[eAttributeType.GoldAtk] = Scaled(row.GoldAtk, levels);
        map[eAttributeType.GoldDef] = Scaled(row.GoldDef, levels);
        map[eAttributeType.Hp] = Scaled(row.Hp, levels);
        map[eAttributeType.HpGrowth] = Scaled(row.HpGrowth, levels);
        map[eAttributeType.Mp] = Scaled(row.Mp, levels);
        map[eAttributeType.MpGrowth] = Scaled(row.MpGrowth, levels);
        map[eAttributeType.Penetrate] = Scaled(row.Penetrate, levels);
        map[eAttributeType.SoilAtk] = Scaled(row.SoilAtk, levels);
        map[eAttributeType.SoilDef] = Scaled(row.SoilDef, levels);
        map[eAttributeType.WaterAtk] = Scaled(row.WaterAtk, levels);
        map[eAttributeType.WaterDef] = Scaled(row.WaterDef, levels);
        map[eAttributeType.WoodAtk] = Scaled(row.WoodAtk, levels);
        map[eAttributeType.WoodDef] = Scaled(row.WoodDef, levels);
    }

    /// <summary>Adds every worn piece's attributes and suit-enchant buff, then the bonuses of the suits they complete.</summary>
    public static void AddEquipment(OrderedDictionary<eAttributeType, int> map, Equipment?[] pieces)
    {
        // Pieces per suit id. The tiers depend on the final count, so suit bonuses wait until the
        // loop has seen every piece.
        var suits = new OrderedDictionary<int, int>();
        foreach (var piece in pieces)
        {
            // GetFriendEquips leaves null in a slot with nothing worn.
            if (piece is null)
                continue;
            AddNamed(map, piece.baseAttribute);
            foreach (var extra in piece.addAttribute)
                AddNamed(map, extra.name, extra.value);
            AddNamed(map, piece.enchantAttribute);
            AddSuitEnchant(map, piece);
            var suit = piece.equipmentConfig.Suit;
            // A suit id of 0 or less means the piece belongs to no suit.
            if (suit > 0)
                suits[suit] = suits.GetValueOrDefault(suit) + 1;
        }
        foreach (var (suit, count) in suits)
            AddSuit(map, suit, count);
    }

    /// <summary>The bonus list: each positive value whose label is known, once per label.</summary>
    public static void Label(OrderedDictionary<string, int> labelled, OrderedDictionary<eAttributeType, int> map, int baseAtk)
    {
        // The order matters twice: it is the display order, and when two keys share a text Put
        // keeps the first.
        foreach (var (text, key) in Labels)
            Put(labelled, text, map.GetValueOrDefault(key));
        // Shows only what growth and equipment add: a limit of 300 over a base of 100 is listed as
        // 200, and a limit equal to its base is not listed.
        Put(labelled, LowerAtkLabel, map.GetValueOrDefault(eAttributeType.LowerLimitAtk) - baseAtk);
        Put(labelled, UpperAtkLabel, map.GetValueOrDefault(eAttributeType.UpperLimitAtk) - baseAtk);
    }

    /// <summary>
    /// The weighted sum that ranks partners: single precision up to extra gold, then the last three terms added in double
    /// precision, truncated toward zero.
    /// </summary>
    public static int Power(OrderedDictionary<eAttributeType, int> map, int baseAtk)
    {
        // An absent key counts as 0, so a map without equipment needs no special case.
        int V(eAttributeType key) => map.GetValueOrDefault(key);
        // The halves make the two limits count as their average. Limits of 300 and 300 give 300
        // with baseAtk 0, and 200 with baseAtk 100, as for a support partner.
        float sum = (V(eAttributeType.LowerLimitAtk) - baseAtk) * 0.5f;
        sum += (V(eAttributeType.UpperLimitAtk) - baseAtk) * 0.5f;
        sum += V(eAttributeType.Def);
        sum += V(eAttributeType.Hp) * 0.2f;
        sum += V(eAttributeType.Mp) * 0.8f;
        sum += V(eAttributeType.DodgeRate) * 0.4f;
        sum += V(eAttributeType.CriticalRate) * 0.5f;
        sum += V(eAttributeType.Penetrate);
        sum += V(eAttributeType.GoldAtk);
        sum += V(eAttributeType.WoodAtk);
        sum += V(eAttributeType.SoilAtk);
        sum += V(eAttributeType.WaterAtk);
        sum += V(eAttributeType.FireAtk);
        sum += V(eAttributeType.GoldDef) * 0.2f;
        sum += V(eAttributeType.WoodDef) * 0.2f;
        sum += V(eAttributeType.SoilDef) * 0.2f;
        sum += V(eAttributeType.WaterDef) * 0.2f;
        sum += V(eAttributeType.FireDef) * 0.2f;
        sum += V(eAttributeType.ExtraGold) * 0.1f;
        // Each remaining term is rounded to single precision before it is widened and added.
        // Reordering terms or changing the types can shift the truncated result by one.
        double total = sum;
        total += (float)(V(eAttributeType.ExtraExp) * 0.1f);
        total += (float)(V(eAttributeType.HpGrowth) * 0.2f);
        total += (float)(V(eAttributeType.MpGrowth) * 0.8f);
        return (int)total;
    }

    /// <summary>A factor times the level product, the product wrapping at 32 bits, scaled in single precision and truncated.</summary>
    static int Scaled(int factor, int levels) => (int)(HomeManager.AttriRatio * (float)unchecked(factor * levels));

    static void AddNamed(OrderedDictionary<eAttributeType, int> map, OrderedDictionary<string, int> entries)
    {
        foreach (var (name, value) in entries)
            AddNamed(map, name, value);
    }

    // A name that no attribute carries is a table fault; it is reported and the rest of the piece still counts.
    static void AddNamed(OrderedDictionary<eAttributeType, int> map, string name, int value)
    {
        if (AttributeKey.TryParse(name, out var key))
            Add(map, key, value);
        else
            Debuger.LogWarning($"Partner equipment names an unknown attribute \"{name}\"; it is left out.");
    }

    /// <summary>
    /// Starts an absent key from 0, so equipment may bring attributes that FillGrowth never set.
    /// </summary>
    static void Add(OrderedDictionary<eAttributeType, int> map, eAttributeType key, int value) =>
        map[key] = map.GetValueOrDefault(key) + value;

    /// <summary>
    /// Adds the buff named by the piece's config, but only while the piece's suit enchant is
    /// active; the row is checked before BuffData is built from its id.
    /// </summary>
    static void AddSuitEnchant(OrderedDictionary<eAttributeType, int> map, Equipment piece)
    {
        var buff = piece.equipmentConfig.ExtraBuff;
        if (buff <= 0 || !piece.suitEnchantAct || !Singleton<ConfigPool>.Instance.Contains<BuffConfig>(buff))
            return;
        foreach (var (key, value) in new BuffData(buff).BuffAddTypeVal())
            Add(map, key, value);
    }

    /// <summary>
    /// Adds the bonus of every tier that the count reaches, not just the highest. With conditions
    /// 2, 4 and 6, four pieces earn the first two rows. An unknown suit adds nothing.
    /// </summary>
    static void AddSuit(OrderedDictionary<eAttributeType, int> map, int suitId, int count)
    {
        var pool = Singleton<ConfigPool>.Instance;
        if (pool.GetConfig<SuitConfig>(suitId) is not { } suit)
            return;
        (int Condition, int Row)[] tiers =
        [
            (suit.Condition1, suit.AddAttribute1),
            (suit.Condition2, suit.AddAttribute2),
            (suit.Condition3, suit.AddAttribute3),
        ];
        foreach (var (condition, rowId) in tiers)
        {
            // A tier whose attribute row is missing is passed over, and the later tiers are still
            // tried. The amount added is the row's LowerLimit.
            if (count >= condition && pool.GetConfig<AddAttributeConfig>(rowId) is { } bonus)
                AddNamed(map, bonus.Effect, bonus.LowerLimit);
        }
    }

    /// <summary>
    /// Drops values of zero or less, texts that come back empty, and texts already listed; the last
    /// check also keeps Add from throwing on a duplicate key.
    /// </summary>
    static void Put(OrderedDictionary<string, int> labelled, int textId, int value)
    {
        var text = Localization.GetUIText(textId);
        if (value > 0 && !string.IsNullOrEmpty(text) && !labelled.ContainsKey(text))
            labelled.Add(text, value);
    }
}
