/*
 * Turns a buff's config row into the flat amounts it gives, keyed by attribute, without touching
 * any fighter. BuffAddTypeVal starts from an empty dictionary, lets the row's Type choose the keys
 * and fills in the row's value; the two key arrays serve the codes that raise all five elements at
 * once. The result depends on the row alone, so stacks taken play no part in it.
 */
using System.Collections.Generic;

namespace Quillan;

public sealed partial class BuffData
{
    /// <summary>
    /// Keys enter the ordered dictionary in array order, so a caller walking the result meets Water
    /// before Wood here, but Wood before Water for defence.
    /// </summary>
    static readonly eAttributeType[] AttriAtkKeys =
    [
        eAttributeType.GoldAtk,
        eAttributeType.WaterAtk,
        eAttributeType.WoodAtk,
        eAttributeType.FireAtk,
        eAttributeType.SoilAtk,
    ];

    static readonly eAttributeType[] AttriDefKeys =
    [
        eAttributeType.GoldDef,
        eAttributeType.WoodDef,
        eAttributeType.WaterDef,
        eAttributeType.FireDef,
        eAttributeType.SoilDef,
    ];

    /// <summary>The buff's flat gains by attribute key, which partners add to their attribute sums; needs only the row.</summary>
    public OrderedDictionary<eAttributeType, int> BuffAddTypeVal()
    {
        var gains = new OrderedDictionary<eAttributeType, int>();
        // No row, or a code that no case below names, such as Bleed, yields an empty dictionary,
        // never null.
        if (configData is not { } row)
            return gains;
        var f = row.Fixedvalue;
        switch (row.Type)
        {
            case BuffType.DefRate:
                gains.Add(eAttributeType.Def, f);
                break;
            case BuffType.AttriAtk or BuffType.AttriAtkToo:
                foreach (var key in AttriAtkKeys)
                    gains.Add(key, f);
                break;
            case BuffType.AttriDef:
                foreach (var key in AttriDefKeys)
                    gains.Add(key, f);
                break;
            case BuffType.Dodge:
                gains.Add(eAttributeType.DodgeRate, f);
                break;
            case BuffType.Critical:
                // The one gain read from Percentage; the other cases use Fixedvalue.
                gains.Add(eAttributeType.CriticalRate, row.Percentage);
                break;
            case BuffType.Penetrate:
                gains.Add(eAttributeType.Penetrate, f);
                break;
            case BuffType.ExtraGold or BuffType.ExtraGoldRate:
                gains.Add(eAttributeType.ExtraGold, f);
                break;
            case BuffType.ExtraExp or BuffType.ExtraExpRate:
                gains.Add(eAttributeType.ExtraExp, f);
                break;
            case >= BuffType.GoldAtk and <= BuffType.FireAtk:
                // Code 41 lies 2 after GoldAtk (39), so it picks the enum member 2 after
                // eAttributeType.GoldAtk; those members must run in the order of the codes.
                gains.Add(eAttributeType.GoldAtk + (row.Type - BuffType.GoldAtk), f);
                break;
            case BuffType.Hp:
                gains.Add(eAttributeType.Hp, f);
                break;
            case BuffType.Mp:
                gains.Add(eAttributeType.Mp, f);
                break;
            case BuffType.HpGrowth:
                gains.Add(eAttributeType.HpGrowth, f);
                break;
            case BuffType.MpGrowth:
                gains.Add(eAttributeType.MpGrowth, f);
                break;
            case >= BuffType.GoldDef and <= BuffType.FireDef:
                gains.Add(eAttributeType.GoldDef + (row.Type - BuffType.GoldDef), f);
                break;
        }
        return gains;
    }
}
