namespace Quillan.Engine;

/// <summary>The pictures that dress a body plan: attachment name to picture.</summary>
public sealed class RigSkin(string name, IReadOnlyDictionary<string, RigAttachment> attachments)
{
    public string Name { get; } = name;
    public IReadOnlyDictionary<string, RigAttachment> Attachments { get; } = attachments;

    public RigAttachment? Find(string attachment) => Attachments.GetValueOrDefault(attachment);
}
