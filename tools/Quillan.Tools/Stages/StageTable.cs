/*
 * Lays out stage results as text: a header, a line for each result and a closing tally. The header
 * and the lines repeat the same column widths, so a width changed in one must change in the other.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan.Stages;

/// <summary>The stage table as the workbench prints it: one fixed-width line a stage, then the tally by mode.</summary>
public static class StageTable
{
    public static string Header =>
        $"{"mode", -11} {"stage", 5} {"map", 8} {"level", 5} {"recommended", 11} {"hero", 7} {"lvl", 3} {"foes", 4} {"hp left", 13} {"seconds", 7}  result";

    public static string Line(StageResult r) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{r.Stage.ModeName, -11} {r.Stage.Number, 5} {r.Stage.Map.id, 8} {r.Stage.Level, 5} {r.Stage.Map.RecommendedPower, 11} {r.HeroPower, 7} {r.HeroLevel, 3} {r.Monsters, 4} {Life(r), 13} {r.Seconds, 7:0.0}  {r.Verdict}"
        );

    /// <summary>
    /// Whole-number division drops the fraction: 850 of 1200 prints as "850/1200  70%". A maximum
    /// of zero gives 0% instead of a division by zero.
    /// </summary>
    static string Life(StageResult r) =>
        string.Create(CultureInfo.InvariantCulture, $"{r.HpLeft}/{r.HpMax} {(r.HpMax > 0 ? 100 * r.HpLeft / r.HpMax : 0), 3}%");

    /// <summary>
    /// Modes appear in the order their first result came, and stuck or unloaded stages count as not
    /// finished along with lost ones.
    /// </summary>
    public static string Summary(IReadOnlyCollection<StageResult> results)
    {
        var modes = results.GroupBy(r => r.Stage.ModeName).Select(m => $"{m.Key} {m.Count(r => r.Finished)}/{m.Count()}");
        var failed = results.Count(r => !r.Finished);
        return $"stages: {results.Count(r => r.Finished)} of {results.Count} finished ({string.Join(", ", modes)}); {failed} not finished";
    }
}
