namespace Quillan.Engine;

/// <summary>A packed sound: 16-bit PCM in a WAV file below the content folder.</summary>
public sealed class AudioClip : Asset
{
    public AudioClip(string name, string file, float length)
        : base(name)
    {
        File = file;
        Length = length;
    }

    /// <summary>Path of the WAV file relative to the packed content folder, such as "audio/Music/Title.wav".</summary>
    public string File { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Whatever the sound device keeps for this clip; the engine never reads it.</summary>
    public object? Handle { get; set; }
}
