namespace Quillan.Engine;

/// <summary>Where scenes find their templates; the assets service provides one, and a test may provide its own.</summary>
public interface ITemplateSource
{
    /// <summary>The template at a resource path such as "Scenes/Main", or null when there is none.</summary>
    Node? LoadTemplate(string path);
}
