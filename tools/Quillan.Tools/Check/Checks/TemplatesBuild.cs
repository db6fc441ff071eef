using Quillan.Engine;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every template builds in the engine from the packed content, as the game will build it: components and members exist,
/// values parse, node paths resolve. It runs after the other checks and skips templates they found faults in, since the
/// engine stops at a template's first fault and would only repeat theirs; missing sprites, which the engine merely warns
/// about, are theirs too.
/// </summary>
public sealed class TemplatesBuild : IContentCheck
{
    const string Theme = "theme";

    public string Title => "templates build in the engine";

    public int Order => 1;

    public void Run(ContentIndex content, CheckReport report)
    {
        using var engine = new EngineSession(content.PackedRoot);
        foreach (var template in content.Templates.Where(template => template.ResourcePath != Theme && !report.HasFaults(template.File)))
            engine.Load(() => Assets.Load<Node>(template.ResourcePath), template.File, report);
    }
}
