/*
 * Builds the text for a synthesis work's materials and products: a localized title, then one line
 * per id in the dictionary's own order. Needs and Yields share List, and the title id passed in
 * also decides whether held counts are written.
 */
using System.Collections.Generic;
using System.Text;

namespace Quillan;

/// <summary>How the synthesis pages write what a work takes and gives: "3 × Ember Rune", one thing a line.</summary>
public static class SynthesisTexts
{
    const int NeedsText = 1595;
    const int YieldsText = 1596;

    public static string Needs(IReadOnlyDictionary<int, int> items) => List(NeedsText, items);

    public static string Yields(IReadOnlyDictionary<int, int> items, int gold)
    {
        var text = List(YieldsText, items);
        // Gold of zero or less adds no line, so a work that pays none ends with its last item.
        return gold > 0 ? text + "\n" + UpgradeTexts.Gold(gold) : text;
    }

    static string List(int title, IReadOnlyDictionary<int, int> items)
    {
        var text = new StringBuilder(Localization.GetUIText(title));
        foreach (var (id, count) in items)
        {
            // An id with no item row keeps its line with an empty name, so its count still shows.
            var name = ConfigPool.Instance.GetConfig<ItemConfig>(id) is { } row ? Localization.GetText(row.nameID) : "";
            var held = ItemManager.Instance.GetConfigItemCount(id);
            text.Append('\n').Append(name).Append(" × ").Append(Number(count));
            // With 3 needed and 5 held, a needs line reads "Ember Rune × 3 (5)"; a yields line
            // stops after the 3.
            if (title == NeedsText)
                text.Append(" (").Append(Number(held)).Append(')');
        }
        return text.ToString();
    }

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
