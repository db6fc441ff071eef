namespace Quillan.Pack.Audio;

/// <summary>Sound recipes and scores under audio/, each synthesised into audio/&lt;path&gt;.wav as its own unit.</summary>
public sealed class AudioStage : IPackStage
{
    public const string Folder = "audio";

    public IEnumerable<PackUnit> Plan(ContentSource source)
    {
        foreach (var path in source.Files(Folder, "*.*").Where(path => Path.GetExtension(path) is ".sfx" or ".score"))
            yield return new AudioUnit(path, $"{Folder}/{source.ResourcePath(Folder, path)}.wav");
    }
}
