using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

public sealed partial class EquipmentManager
{
    public const int BaseKind = 0;
    public const int ExtraKind = 1;
    public const int EnchantKind = 2;

    const int FirstWorthRow = 1;
    const int LastWorthRow = 27;
    const float WorthScale = 1000f;
    const string MissingWorth = "装备评分缺少价值{0}";
    const string LowerAtk = "LowerLimitAtk";
    const string UpperAtk = "UpperLimitAtk";
    const string WeaponLowerAtk = "WLowerLimitAtk";
    const string WeaponUpperAtk = "WUpperLimitAtk";

    // Keys worth their own weight times their value.
    static readonly HashSet<string> plainWorthKeys =
    [
        "Hp",
        "Mp",
        "Def",
        "Penetrate",
        "GoldAtk",
        "WoodAtk",
        "SoilAtk",
        "WaterAtk",
        "FireAtk",
        "GoldDef",
        "WoodDef",
        "SoilDef",
        "WaterDef",
        "FireDef",
        "HpGrowth",
        "MpGrowth",
        "CriticalRate",
        "DodgeRate",
        "ExtraGold",
        "ExtraExp",
    ];

    // Keys the score knows but never values.
    static readonly HashSet<string> worthlessKeys = ["AtkSpeed", "Lucky", "Exp"];

    /// <summary>Worth per key, from the worth rows 1 to 27; built by the first score, and again by <see cref="WorthConfigBox"/>.</summary>
    public Dictionary<string, float>? worthBoxDic { get; private set; }

    /// <summary>
    /// Builds the worth map anew from the table, logging the score's keys that no row gives, the speed classes of the
    /// weapons among them.
    /// </summary>
    public void WorthConfigBox()
    {
        var rows = ConfigPool.Instance.GetPool<WorthConfig>();
        var box = new Dictionary<string, float>();
        for (var id = FirstWorthRow; id <= LastWorthRow; id++)
        {
            if (rows.TryGetValue(id, out var row))
                box[row.Name] = row.Num / WorthScale;
        }
        worthBoxDic = box;
        foreach (var key in RequiredWorthKeys())
        {
            if (!box.ContainsKey(key))
                Debuger.LogWarningFormat(MissingWorth, key);
        }
    }

    static IEnumerable<string> RequiredWorthKeys()
    {
        foreach (var key in plainWorthKeys)
            yield return key;
        yield return LowerAtk;
        yield return UpperAtk;
        yield return WeaponLowerAtk;
        yield return WeaponUpperAtk;
        var speedClasses = new HashSet<int>();
        foreach (var row in ConfigPool.Instance.GetListConfig<EquipmentConfig>())
        {
            if (row.Type == ItemRule.ITEM_WEAPON && speedClasses.Add(row.SpeedName))
                yield return row.SpeedName.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>All of a piece's attributes, base, extra and enchant, weighted by worth into one number, truncated.</summary>
    public int EquipmentScore(Equipment piece)
    {
        var row = piece.equipmentConfig;
        var sumBase = Sum(BaseExtraEnchantIndexList(piece.baseAttribute, row.Type, BaseKind, row.SpeedName, row.AtkSpeed));
        var sumExtra = Sum(BaseExtraEnchantIndexList(piece.addAttribute, row.Type, ExtraKind, row.SpeedName, row.AtkSpeed));
        var sumEnchant = Sum(BaseExtraEnchantIndexList(piece.enchantAttribute, row.Type, EnchantKind, row.SpeedName, row.AtkSpeed));
        return (int)(sumBase + sumExtra + sumEnchant);
    }

    /// <summary>One contribution per key of the map that the score knows, in the map's order.</summary>
    public List<float> BaseExtraEnchantIndexList(
        OrderedDictionary<string, int> attributes,
        int equipmentType,
        int kind,
        int speedName,
        int atkSpeed
    )
    {
        var result = new List<float>();
        foreach (var (key, value) in attributes)
        {
            if (Contribution(key, value, equipmentType, kind, speedName, atkSpeed) is { } share)
                result.Add(share);
        }
        return result;
    }

    /// <summary>One contribution per known entry of an extra-attribute list, in list order.</summary>
    public List<float> BaseExtraEnchantIndexList(
        List<EquipAddAttribute> attributes,
        int equipmentType,
        int kind,
        int speedName,
        int atkSpeed
    )
    {
        var result = new List<float>();
        foreach (var entry in attributes)
        {
            if (Contribution(entry.name, entry.value, equipmentType, kind, speedName, atkSpeed) is { } share)
                result.Add(share);
        }
        return result;
    }

    float? Contribution(string key, int value, int equipmentType, int kind, int speedName, int atkSpeed)
    {
        if (plainWorthKeys.Contains(key))
            return Worth(key) * value;
        if (worthlessKeys.Contains(key))
            return value * 0f;
        return key switch
        {
            "Atk" => Worth(LowerAtk) * value + Worth(UpperAtk) * value,
            LowerAtk or UpperAtk when kind == BaseKind && equipmentType == ItemRule.ITEM_WEAPON => WeaponAttack(
                key == LowerAtk ? WeaponLowerAtk : WeaponUpperAtk,
                value,
                speedName,
                atkSpeed
            ),
            LowerAtk or UpperAtk => Worth(key) * value,
            _ => null,
        };
    }

    // A weapon's attack is judged per unit of time: F turns its attack speed into a rate, and the speed class's worth scales it.
    // A speed class without a worth cannot be judged, so such a bound adds nothing rather than an infinite score.
    float WeaponAttack(string worthKey, int value, int speedName, int atkSpeed)
    {
        var speedWorth = Worth(speedName.ToString(CultureInfo.InvariantCulture));
        if (speedWorth == 0f)
            return 0f;
        var rate = 1000f / (1000f / (1f + 0.02f * atkSpeed) + (1000 - 8 * atkSpeed));
        return rate * (Worth(worthKey) * value) / speedWorth;
    }

    // A key the table lacks is worth nothing; the build has already said which.
    float Worth(string key)
    {
        if (worthBoxDic == null)
            WorthConfigBox();
        return worthBoxDic!.TryGetValue(key, out var worth) ? worth : 0f;
    }

    static float Sum(List<float> shares)
    {
        var sum = 0f;
        foreach (var share in shares)
            sum += share;
        return sum;
    }
}
