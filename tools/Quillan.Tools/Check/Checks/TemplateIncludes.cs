/*
 * Looks up the src of each Include element among the template resources and reports a name that is
 * not there, or an Include without src.
 */
namespace Quillan.Tools.Check.Checks;

/// <summary>Every template that an Include names exists.</summary>
public sealed class TemplateIncludes : IContentCheck
{
    public string Title => "templates that templates include";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var template in content.Templates)
        {
            foreach (var include in template.Document.Descendants("Include"))
            {
                var source = include.Attribute("src");
                // Tested first because a missing attribute has no value or position; the fault
                // points at the element instead.
                if (source is null)
                    report.Fault(template.File, TemplateFile.Line(include), TemplateFile.Column(include), "an Include needs src");
                else if (TemplateValues.IsLiteral(source.Value) && !content.Has(ResourceKind.Template, source.Value))
                    report.Fault(template.File, TemplateFile.Line(source), TemplateFile.Column(source), $"no template '{source.Value}'");
            }
        }
    }
}
