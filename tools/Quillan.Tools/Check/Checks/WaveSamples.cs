namespace Quillan.Tools.Check.Checks;

/// <summary>Reads the samples of a packed clip: RIFF wave, 16-bit PCM, one channel at 44.1 kHz, as the packer writes it.</summary>
public static class WaveSamples
{
    public const int Rate = 44100;

    /// <summary>The samples, or null when the file is not a 16-bit PCM wave.</summary>
    public static short[]? Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            return null;
        var bits = 0;
        for (var at = 12; at + 8 <= bytes.Length; )
        {
            var size = BitConverter.ToInt32(bytes, at + 4);
            var body = at + 8;
            if (size < 0 || body + size > bytes.Length)
                return null;
            if (Tag(bytes, at) == "fmt " && size >= 16)
                bits = BitConverter.ToInt16(bytes, body + 14);
            else if (Tag(bytes, at) == "data")
                return bits == 16 ? Samples(bytes, body, size) : null;
            at = body + size + (size & 1);
        }
        return null;
    }

    static short[] Samples(byte[] bytes, int start, int size)
    {
        var samples = new short[size / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BitConverter.ToInt16(bytes, start + i * 2);
        return samples;
    }

    static string Tag(byte[] bytes, int at) => System.Text.Encoding.ASCII.GetString(bytes, at, 4);
}
