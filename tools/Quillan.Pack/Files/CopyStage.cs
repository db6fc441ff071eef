/*
 * Plans one CopyUnit for each file a rule matches, plus one for the settings file if it exists.
 * Planning only lists files; validation and copying wait until the unit is built.
 */
namespace Quillan.Pack.Files;

/// <summary>Templates, rigs, floors and the settings file: checked for syntax and copied, one unit per file.</summary>
public sealed class CopyStage : IPackStage
{
    static readonly CopyRule[] rules =
    [
        new("screens", "*.xml", "", SyntaxCheck.Xml),
        new("rigs", "*.rig", "", null),
        new("floors", "*.json", "MainMap/", SyntaxCheck.Json, name => Path.ChangeExtension(name, ".txt")),
    ];

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        foreach (var rule in rules)
        {
            foreach (var path in source.Files(rule.Folder, rule.Pattern))
            {
                var below = Path.GetRelativePath(source.PathOf(rule.Folder), path).Replace('\\', '/');
                var target = rule.Target + (rule.Rename?.Invoke(below) ?? below);
                yield return new CopyUnit(path, target, rule.Validate);
            }
        }
        var settings = source.PathOf(Tables.TableScrambler.SettingsFile);
        if (File.Exists(settings))
            yield return new CopyUnit(settings, Tables.TableScrambler.SettingsFile, SyntaxCheck.Json);
    }
}
