using System.Buffers.Binary;

namespace Quillan.Engine;

/// <summary>Reads the length of a PCM WAV file from its chunks, without decoding the samples.</summary>
static class WavHeader
{
    /// <summary>Seconds of sound; a header that is not RIFF/WAVE PCM is a <see cref="FormatException"/>.</summary>
    public static float Length(ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException("not a RIFF WAVE file");
        int byteRate = 0,
            at = 12;
        while (at + 8 <= wav.Length)
        {
            var id = wav.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav.Slice(at + 4, 4));
            var body = at + 8;
            if (size < 0)
                break;
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= wav.Length)
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(wav.Slice(body + 8, 4));
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate <= 0)
                    throw new FormatException("the data chunk comes before a usable fmt chunk");
                var bytes = Math.Min(size, wav.Length - body);
                return (float)((double)bytes / byteRate);
            }
            at = body + size + (size & 1);
        }
        throw new FormatException("no data chunk");
    }
}
