/*
 * Builds sound content in memory, so that core tests need no audio files on disk. MountEffects
 * makes a silent wave for each clip through Wave, adds a row for it to the shared sound table and
 * mounts all the clips together at the end.
 */
using System;
using System.Buffers.Binary;
using Quillan.Engine;

namespace Quillan.Tests.Core;

/// <summary>Packed files made in memory for the core's tests.</summary>
static class CoreContent
{
    /// <summary>A silent mono 16-bit PCM wave of the given length.</summary>
    public static byte[] Wave(float seconds)
    {
        const int rate = 8000;
        // The sample count is cut to a whole number before doubling, so a 16-bit sample is never
        // split: 0.5 seconds gives 4000 samples and 8000 bytes.
        var data = (int)(rate * seconds) * 2;
        // The header takes 44 bytes; the rest stays zero, which is silence in signed 16-bit
        // samples.
        var wav = new byte[44 + data];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out the first eight bytes, hence 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        // Bytes per second: 8000 samples of two bytes each, 16000.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), data);
        return wav;
    }

    /// <summary>Mounts clips under "Music/" and lists them in the sound table as effects by number.</summary>
    public static void MountEffects(params (int Number, string Clip, float Seconds)[] effects)
    {
        var source = new MemorySource();
        // Ids restart at 1 on each call, so a test should pass all its effects in one call.
        var id = 1;
        foreach (var (number, clip, seconds) in effects)
        {
            source.Add("audio/Music/" + clip + ".wav", Wave(seconds));
            ConfigPool.Instance.UpdateConfig(
                new SoundConfig
                {
                    id = id++,
                    SoundType = SoundConfig.SoundEffect,
                    Num = number,
                    SoundResource = clip,
                }
            );
        }
        Assets.Mount(source);
    }
}
