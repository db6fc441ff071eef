/*
 * Checks a fixed list of table columns against the ids that are fully written in two text tables.
 * Run first builds the set of written ids for each text table, then goes through the column list,
 * finds each column by name and passes its cells to CheckCell, which splits them and reports the
 * ids missing from the set. A column is checked only if it is listed in namedTexts, so a new text
 * column needs an entry there.
 */
using Quillan.Pack.Tables;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every text id that a table cell names is a row of its text table with all three languages written, so no screen shows
/// an empty name in one language. Cells that are empty or "0" name no text; list cells are checked piece by piece.
/// </summary>
public sealed class TableTexts : IContentCheck
{
    const string GameTexts = "TextConfig";
    const string InterfaceTexts = "SysZhCNConfig";
    const string None = "0";

    /// <summary>
    /// The third part of an entry must be a key of the dictionary that Run builds, or the lookup
    /// there throws; a third text table therefore needs a change in both places.
    /// </summary>
    static readonly (string Table, string Column, string Texts)[] namedTexts =
    [
        ("ItemConfig", "nameID", GameTexts),
        ("ItemConfig", "descID", GameTexts),
        ("EquipmentConfig", "nameID", GameTexts),
        ("EquipmentConfig", "descID", GameTexts),
        ("EquipmentConfig", "SpeedName", GameTexts),
        ("EquipmentConfig", "ExtraBuffIntro", GameTexts),
        ("SuitConfig", "SuitName", GameTexts),
        ("MonsterConfig", "nameID", GameTexts),
        ("MonsterConfig", "SpeedName", GameTexts),
        ("MonsterConfig", "Desc", GameTexts),
        ("MonsterAIConfig", "Notice", GameTexts),
        ("MapConfig", "nameID", GameTexts),
        ("MapConfig", "QuestTip", GameTexts),
        ("Cycletasks", "nameID", GameTexts),
        ("ChallengeConfig", "nameID", GameTexts),
        ("SkillConfig", "nameID", GameTexts),
        ("SkillConfig", "descID", GameTexts),
        ("PlayerConfig", "PlayerName", GameTexts),
        ("FriendattributeConfig", "nameID", GameTexts),
        ("FriendattributeConfig", "SpeedName", GameTexts),
        ("QuestConfig", "Name", GameTexts),
        ("QuestConfig", "Describe", GameTexts),
        ("DailyQuestConfig", "Name", GameTexts),
        ("DailyQuestConfig", "Describe", GameTexts),
        ("ExploreConfig", "Name", GameTexts),
        ("TipsConfig", "Tip", GameTexts),
        ("AgreementConfig", "Desc", GameTexts),
        ("GuideStepConfig", "content", GameTexts),
        ("Girldialogconfig", "Dialog", GameTexts),
        ("Girlfriendlyconfig", "StoryName", GameTexts),
        ("ScenarioreviewConfig", "ChapterName", GameTexts),
        ("ScenarioreviewConfig", "Name", GameTexts),
        ("DominateConfig", "nameID", GameTexts),
        ("DominateData", "BuffDescribe1", GameTexts),
        ("DominateData", "BuffDescribe2", GameTexts),
        ("ChallengeRewardConfig", "nameID", GameTexts),
        ("BattlerGroupConfig", "NameId", InterfaceTexts),
        .. StoryColumns(),
    ];

    public string Title => "text ids that tables name are written in three languages";

    public void Run(ContentIndex content, CheckReport report)
    {
        // Built once before the loop, because many columns share the same text table. A text table
        // that is missing gives an empty set, so the ids that should be in it are reported one by
        // one.
        var written = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal)
        {
            [GameTexts] = WrittenIds(content.Table(GameTexts)),
            [InterfaceTexts] = WrittenIds(content.Table(InterfaceTexts)),
        };
        foreach (var (tableName, column, texts) in namedTexts)
        {
            // A table that is absent is passed over without a fault, while a table that lacks the
            // listed column is reported below, since a renamed column would otherwise end its
            // check unnoticed.
            if (content.Table(tableName) is not { } table)
                continue;
            var index = table.ColumnIndex(column);
            if (index < 0)
            {
                report.Fault(table.Files[0].File, 2, 1, $"{tableName} has no column {column}");
                continue;
            }
            foreach (var row in table.Rows)
                CheckCell(report, row, column, row.Cells[index], texts, written[texts]);
        }
    }

    static void CheckCell(CheckReport report, TableRow row, string column, string cell, string texts, HashSet<string> written)
    {
        // A cell "101;0; 102" yields 101, 0 and 102 after trimming; the 0 is skipped and the other
        // two are looked up.
        foreach (var id in cell.Split(';').Select(piece => piece.Trim()))
        {
            // An id fails in the same way whether its row is missing or has an empty language
            // cell, as WrittenIds leaves both out.
            if (id.Length > 0 && id != None && !written.Contains(id))
                report.Fault(row.File, row.Line, 1, $"row {row.Id}: {column} names text {id}, which {texts} lacks in some language");
        }
    }

    // The language cells follow the id; a row counts only when none of them is empty.
    static HashSet<string> WrittenIds(Table? table) =>
        table is null ? [] : [.. table.Rows.Where(row => row.Cells.Skip(1).Take(3).All(cell => cell.Length > 0)).Select(row => row.Id)];

    /// <summary>
    /// Range(0, 7) counts from 0 to 6, so the seven story tables with three columns each add 21
    /// entries to namedTexts.
    /// </summary>
    static IEnumerable<(string, string, string)> StoryColumns() =>
        from file in Enumerable.Range(0, 7)
        from column in new[] { "CharName", "Dialogue", "ScreenTxt" }
        select ($"StoryConfig{file}", column, GameTexts);
}
