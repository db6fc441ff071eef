/*
 * Gathers sprite names from the places where a template can write them and looks each one up among
 * the packed sprites. Run first works out which parameters of each template feed a sprite
 * attribute, then visits the elements: it checks their attributes directly, and leaves animator
 * keys to CheckTrack and parameter defaults to CheckDefaults. All three routes end in Expect,
 * which alone decides whether a value is reported.
 */
using System.Xml.Linq;

namespace Quillan.Tools.Check.Checks;

/// <summary>
/// Every sprite a template names exists: sprite attributes, animator tracks of sprites, the defaults of a widget's
/// sprite parameters, and the sprites passed to those parameters where the widget is used.
/// </summary>
public sealed class TemplateSprites : IContentCheck
{
    const string KitFolder = "Kit/";

    public string Title => "sprites that templates name";

    public void Run(ContentIndex content, CheckReport report)
    {
        // Completed for all templates before the loop, since a template may use a widget that
        // comes later in the list. ToDictionary throws if two templates share a resource path.
        var spriteParameters = content.Templates.ToDictionary(template => template.ResourcePath, SpriteParameters, StringComparer.Ordinal);
        foreach (var template in content.Templates)
        {
            foreach (var element in template.Document.Descendants())
            {
                var widget = WidgetOf(element);
                // The null test covers an Include without src, as a dictionary lookup with a null
                // key throws. An element that is no kit widget finds no entry and gets an empty
                // set.
                var parameters = widget is not null ? spriteParameters.GetValueOrDefault(widget) ?? [] : [];
                foreach (var attribute in element.Attributes())
                {
                    if (TemplateValues.IsSpriteAttribute(attribute.Name.LocalName) || parameters.Contains(attribute.Name.LocalName))
                        Expect(content, report, template, attribute, attribute.Value);
                }
                CheckTrack(content, report, template, element);
                // Defaults are matched against the parameters of the template that declares them,
                // not those of a widget it uses.
                CheckDefaults(content, report, template, element, spriteParameters[template.ResourcePath]);
            }
        }
    }

    /// <summary>The template an element stands for: an Include's src, or a kit widget of the element's name.</summary>
    static string? WidgetOf(XElement element) =>
        element.Name.LocalName == "Include" ? element.Attribute("src")?.Value : KitFolder + element.Name.LocalName;

    /// <summary>The parameters of a template that end up in a sprite attribute.</summary>
    static HashSet<string> SpriteParameters(TemplateFile template) =>
        template
            .Document.Descendants()
            .SelectMany(element => element.Attributes())
            .Where(attribute => TemplateValues.IsSpriteAttribute(attribute.Name.LocalName) && attribute.Value.StartsWith('$'))
            .Select(attribute => attribute.Value[1..])
            .ToHashSet(StringComparer.Ordinal);

    static void CheckDefaults(
        ContentIndex content,
        CheckReport report,
        TemplateFile template,
        XElement element,
        HashSet<string> spriteParameters
    )
    {
        if (element.Attribute("params") is not { } declaration)
            return;
        // The fault for a bad default points at the whole params attribute, because the single
        // values have no position of their own.
        foreach (var (name, value) in TemplateValues.Parameters(declaration.Value))
        {
            if (spriteParameters.Contains(name))
                Expect(content, report, template, declaration, value);
        }
    }

    static void CheckTrack(ContentIndex content, CheckReport report, TemplateFile template, XElement element)
    {
        if (
            element.Name.LocalName != "Track"
            || element.Attribute("property")?.Value != "sprite"
            || element.Attribute("keys") is not { } keys
        )
            return;
        // The sprite is what follows the first colon: "0.5:Fight/hit" gives "Fight/hit". Without a
        // colon IndexOf returns -1, so the slice starts at 0 and takes the whole key.
        foreach (var key in keys.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Expect(content, report, template, keys, key[(key.IndexOf(':') + 1)..]);
    }

    static void Expect(ContentIndex content, CheckReport report, TemplateFile template, XAttribute attribute, string sprite)
    {
        if (TemplateValues.IsLiteral(sprite) && !content.Has(ResourceKind.Sprite, sprite))
            report.Fault(
                template.File,
                TemplateFile.Line(attribute),
                TemplateFile.Column(attribute),
                $"no sprite '{sprite}' ({attribute.Name.LocalName})"
            );
    }
}
