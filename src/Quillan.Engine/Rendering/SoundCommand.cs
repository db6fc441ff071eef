namespace Quillan.Engine;

public enum SoundCommandKind : byte
{
    /// <summary>Start <see cref="SoundCommand.Clip"/> on <see cref="SoundCommand.Voice"/>, replacing what that voice played.</summary>
    Play,

    /// <summary>Start <see cref="SoundCommand.Clip"/> once on a fresh voice that nobody controls.</summary>
    PlayOneShot,
    Stop,
    Pause,
    Resume,

    /// <summary>Change the volume of a playing voice.</summary>
    Volume,
}

/// <summary>One instruction for the sound device, collected during a frame and carried out by the host after it.</summary>
public readonly record struct SoundCommand(SoundCommandKind Kind, int Voice, AudioClip? Clip, float Volume, bool Loop);
