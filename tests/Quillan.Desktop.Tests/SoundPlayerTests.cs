/*
 * Drives SoundPlayer with batches of commands against a temporary content folder that holds one
 * WAV file and lacks another, then looks at the handle left on each clip. The test is skipped
 * unless the environment selects the null sound driver. It shares the window tests' collection, so
 * xUnit does not run it in parallel with them.
 */
using Microsoft.Xna.Framework.Audio;
using Quillan.Desktop;
using Quillan.Engine;

namespace Quillan.Desktop.Tests;

/// <summary>Runs where the sound library has its null device (./test gives it one), so that sounds really play.</summary>
public sealed class SoundFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit reads Skip from the attribute, so the choice is made on construction; an unset
    /// variable also skips.
    /// </summary>
    public SoundFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") != "null")
            Skip = "No sound device is promised (ALSOFT_DRIVERS is not \"null\"); ./test runs this with the null device.";
    }
}

[Collection(WindowCollection.Name)]
public class SoundPlayerTests
{
    [SoundFact]
    public void VoicesPlayStopAndAMissingFileIsReadOnce()
    {
        var content = TempFolder.Make();
        Directory.CreateDirectory(Path.Combine(content, "audio"));
        File.WriteAllBytes(Path.Combine(content, "audio", "beep.wav"), Wav(4410));
        var beep = new AudioClip("beep", "audio/beep.wav", 0.1f);
        var lost = new AudioClip("lost", "audio/lost.wav", 0.1f);
        using var player = new SoundPlayer(content);
        player.Open();
        player.Apply([new SoundCommand(SoundCommandKind.Play, 1, beep, 0.5f, true)]);
        var effect = Assert.IsType<SoundEffect>(beep.Handle);
        player.Apply([
            new SoundCommand(SoundCommandKind.Play, 2, lost, 1f, false),
            new SoundCommand(SoundCommandKind.PlayOneShot, 0, lost, 1f, false),
            new SoundCommand(SoundCommandKind.Volume, 1, null, 0.2f, false),
            new SoundCommand(SoundCommandKind.Pause, 1, null, 0f, false),
        ]);
        // A missing file leaves a non-null marker of another type, which tells the clip apart from
        // one not yet tried.
        Assert.NotNull(lost.Handle);
        Assert.IsNotType<SoundEffect>(lost.Handle);
        player.Apply([new SoundCommand(SoundCommandKind.Stop, 1, null, 0f, false)]);
        Assert.False(effect.IsDisposed);
    }

    /// <summary>A mono 16-bit 44.1 kHz WAV file of silence.</summary>
    static byte[] Wav(int samples)
    {
        using var data = new MemoryStream();
        using var w = new BinaryWriter(data);
        w.Write("RIFF"u8);
        // The size counts everything after these first eight bytes: 4410 samples give 36 + 8820 =
        // 8856.
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // The short casts matter: these fields are two bytes wide, and an int would shift the rest
        // of the header.
        w.Write((short)1);
        w.Write((short)1);
        w.Write(44100);
        w.Write(44100 * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
        return data.ToArray();
    }
}
