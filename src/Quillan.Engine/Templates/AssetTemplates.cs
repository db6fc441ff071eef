namespace Quillan.Engine;

/// <summary>Lets scene loading find "Scenes/name" among the templates that <see cref="Assets"/> loads.</summary>
public sealed class AssetTemplates : ITemplateSource
{
    public Node? LoadTemplate(string path) => Assets.Load<Node>(path);
}
