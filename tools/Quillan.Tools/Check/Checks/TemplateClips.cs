/*
 * Looks through the attributes of each template element for clip names and reports those that
 * match no audio resource, at the attribute's own position.
 */
namespace Quillan.Tools.Check.Checks;

/// <summary>Every clip that a template gives an audio source exists ("clip" or "AudioSource.clip").</summary>
public sealed class TemplateClips : IContentCheck
{
    public string Title => "clips that templates name";

    public void Run(ContentIndex content, CheckReport report)
    {
        foreach (var template in content.Templates)
        {
            // The last piece after a dot decides, ignoring case: "AudioSource.clip" and "Clip"
            // both match, while "audioClip" does not.
            var clips = template
                .Document.Descendants()
                .SelectMany(element => element.Attributes())
                .Where(attribute => attribute.Name.LocalName.Split('.')[^1].Equals("clip", StringComparison.OrdinalIgnoreCase));
            foreach (var clip in clips.Where(clip => TemplateValues.IsLiteral(clip.Value) && !content.Has(ResourceKind.Audio, clip.Value)))
                report.Fault(template.File, TemplateFile.Line(clip), TemplateFile.Column(clip), $"no clip '{clip.Value}'");
        }
    }
}
