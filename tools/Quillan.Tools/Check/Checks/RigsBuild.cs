using Quillan.Engine;

namespace Quillan.Tools.Check.Checks;

/// <summary>Every rig loads in the engine, with its body plan, and every sprite its skins dress a slot with exists.</summary>
public sealed class RigsBuild : IContentCheck
{
    const string Folder = "rigs";

    public string Title => "rigs load and their skins' sprites exist";

    public void Run(ContentIndex content, CheckReport report)
    {
        using var engine = new EngineSession(content.PackedRoot);
        foreach (var rig in content.Resources.Where(resource => resource.Kind == ResourceKind.Rig))
        {
            var source = Path.Combine(content.SourceRoot, Folder, rig.Path + ".rig");
            if (engine.Load(() => Assets.Load<RigData>(rig.Path), source, report) is { } data)
                CheckSkins(content, report, data, source);
        }
    }

    static void CheckSkins(ContentIndex content, CheckReport report, RigData rig, string source)
    {
        var lines = File.Exists(source) ? File.ReadAllLines(source) : [];
        foreach (var skin in rig.SkinNames.Select(rig.FindSkin).OfType<RigSkin>())
        {
            foreach (var (attachment, dress) in skin.Attachments.Where(pair => !content.Has(ResourceKind.Sprite, pair.Value.Sprite)))
            {
                // The engine keeps no line for a skin entry; the first line that names the sprite is where to look.
                var line =
                    Array.FindIndex(lines, text => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(dress.Sprite)) + 1;
                report.Fault(source, line, 0, $"skin {skin.Name} dresses {attachment} with sprite '{dress.Sprite}', which does not exist");
            }
        }
    }
}
