namespace Quillan.Tools.Check;

/// <summary>
/// <c>./dev check</c>: runs every content check over the sources and the packed content beside this program, prints the
/// rows of each table, and ends with the verdict.
/// </summary>
public sealed class CheckVerb : IVerb
{
    const string ContentOption = "--content";
    const string PackedOption = "--packed";

    public string Name => "check";

    public string Usage => $"[{ContentOption} DIR] [{PackedOption} DIR]   every reference between tables, templates and assets resolves";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (!TryReadOptions(arguments, out var source, out var packed))
        {
            Console.Error.WriteLine($"usage: ./dev check {Usage}");
            return 2;
        }
        return Check(source, packed, Console.Out);
    }

    /// <summary>Checks one content folder against its packed form and writes the report; 0 when nothing is wrong.</summary>
    public static int Check(string source, string packed, TextWriter output)
    {
        var report = new CheckReport(output);
        var content = ContentIndex.Load(source, packed, report);
        var checks = Discover();
        foreach (var check in checks)
        {
            report.Note($"- {check.Title}");
            check.Run(content, report);
        }
        PrintRows(content, report);
        var verdict = report.Faults == 0 ? "content is sound" : $"{report.Faults} fault(s)";
        report.Note(
            $"check: {verdict}: {checks.Count} checks over {content.Tables.Count} tables, {content.Templates.Count} templates, {content.Resources.Count} resources"
        );
        return report.Faults == 0 ? 0 : 1;
    }

    /// <summary>Every check in this program, by their order and then their names, so runs are comparable.</summary>
    public static IReadOnlyList<IContentCheck> Discover() => Implementations.Of<IContentCheck>().OrderBy(check => check.Order).ToList();

    static void PrintRows(ContentIndex content, CheckReport report)
    {
        foreach (var table in content.Tables.OrderBy(table => table.Name, StringComparer.Ordinal))
            report.Note($"  {table.Name, -28} {table.Rows.Count, 6} rows");
    }

    static bool TryReadOptions(IReadOnlyList<string> arguments, out string source, out string packed)
    {
        source = FindSourceContent();
        packed = Path.Combine(AppContext.BaseDirectory, "content");
        for (var i = 0; i < arguments.Count; i += 2)
        {
            if (i + 1 >= arguments.Count)
                return false;
            switch (arguments[i])
            {
                case ContentOption:
                    source = arguments[i + 1];
                    break;
                case PackedOption:
                    packed = arguments[i + 1];
                    break;
                default:
                    return false;
            }
        }
        return true;
    }

    /// <summary>The content folder of the repository this program was built in, found by walking up to the solution.</summary>
    static string FindSourceContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quillan.slnx")))
                return Path.Combine(folder.FullName, "content");
        }
        return Path.Combine(Directory.GetCurrentDirectory(), "content");
    }
}
