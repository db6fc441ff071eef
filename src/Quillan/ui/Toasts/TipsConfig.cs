using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>A hint that the loading screens show at random; a row with an empty <see cref="Tip"/> is never picked.</summary>
public sealed class TipsConfig : Config
{
    public const string ConfigSelector = "TipsConfig";

    public TipsConfig() { }

    public TipsConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        Tip = cells.OptionalText(1);
        zhHantCN = cells.OptionalText(2);
        English = cells.OptionalText(3);
    }

    /// <summary>The id of a game text, written as decimal text.</summary>
    public string Tip { get; set; } = "";

    public string zhHantCN { get; set; } = "";
    public string English { get; set; } = "";

    /// <summary>
    /// Gathers the hint of every row that has one into <paramref name="tips"/> and returns the game text of one of them, picked
    /// evenly; "" when no row has a hint.
    /// </summary>
    public static string PickTip(List<string> tips)
    {
        tips.Clear();
        foreach (var row in Singleton<ConfigPool>.Instance.GetListConfig<TipsConfig>())
        {
            if (row.Tip.Length > 0)
                tips.Add(row.Tip);
        }
        if (tips.Count == 0)
            return "";
        var pick = tips[Rng.Range(0, tips.Count)];
        return int.TryParse(pick, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? Localization.GetText(id) : "";
    }
}
