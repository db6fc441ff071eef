namespace Quillan.Tools.Check.Checks;

/// <summary>
/// The game's resource cache keys assets by their bare name, so two resources of one name would hand out whichever
/// loaded first. Sprites are looked up inside their group and may share names across groups.
/// </summary>
public sealed class UniqueBareNames : IContentCheck
{
    public string Title => "resource names are unique";

    public void Run(ContentIndex content, CheckReport report)
    {
        var clashes = content
            .Resources.Where(resource => resource.Kind != ResourceKind.Sprite)
            .GroupBy(resource => resource.BareName, StringComparer.Ordinal)
            .Where(group => group.Count() > 1);
        foreach (var clash in clashes)
        {
            var names = string.Join(", ", clash.Select(resource => $"{resource.Kind} {resource.Path}"));
            report.Fault(clash.First().File, $"the name '{clash.Key}' is used by {names}");
        }
    }
}
