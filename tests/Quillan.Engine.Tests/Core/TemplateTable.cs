namespace Quillan.Engine.Tests;

/// <summary>Templates by path, for tests that load scenes without packed content.</summary>
public sealed class TemplateTable : ITemplateSource
{
    public Dictionary<string, Node> Templates { get; } = [];

    public Node? LoadTemplate(string path) => Templates.GetValueOrDefault(path);
}
