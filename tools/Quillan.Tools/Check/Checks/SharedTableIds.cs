/*
 * Reports ids that occur more than once among the tables grouped into one store. Run takes each
 * group in turn, remembers where an id first appears and reports later rows against that place.
 */
namespace Quillan.Tools.Check.Checks;

/// <summary>Tables that the game loads into one store must not share ids: the later row would be dropped at load.</summary>
public sealed class SharedTableIds : IContentCheck
{
    static readonly string[][] sharedStores =
    [
        ["MapConfig", "Cycletasks", "ChallengeConfig"],
        ["StoryConfig0", "StoryConfig1", "StoryConfig2", "StoryConfig3", "StoryConfig4", "StoryConfig5", "StoryConfig6"],
    ];

    public string Title => "ids shared across tables of one store";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var store in sharedStores)
        {
            // Starts empty for each store, so MapConfig and StoryConfig0 may both use the same id.
            var seen = new Dictionary<string, (string Table, Quillan.Pack.Tables.TableRow Row)>(StringComparer.Ordinal);
            // A name without a table gives null, which OfType drops.
            foreach (var table in store.Select(content.Table).OfType<Quillan.Pack.Tables.Table>())
            {
                foreach (var row in table.Rows)
                {
                    // The first row stays recorded, so a third use is also reported against the
                    // first; a repeat within one table counts too.
                    if (seen.TryGetValue(row.Id, out var first))
                        report.Fault(
                            row.File,
                            row.Line,
                            1,
                            $"id {row.Id} of {table.Name} is also in {first.Table} at {first.Row.File}({first.Row.Line})"
                        );
                    else
                        seen[row.Id] = (table.Name, row);
                }
            }
        }
    }
}
