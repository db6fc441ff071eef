using System.Text;

namespace Quillan.Engine;

/// <summary>
/// Writes a whole file so that a crash leaves either the old file or the new one: a temporary file beside it, flushed to the
/// disk, then renamed over it. A failure leaves the old file and is thrown to the caller as an <see cref="IOException"/>.
/// </summary>
public static class AtomicFile
{
    /// <summary>Ends the name of the temporary file a write goes through.</summary>
    public const string TemporarySuffix = ".tmp";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => WriteAllBytes(path, bytes, ownerOnly: false);

    /// <summary>With <paramref name="ownerOnly"/>, the file is created readable by its owner alone (a key, for instance).</summary>
    internal static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        var full = System.IO.Path.GetFullPath(path);
        var temporary = full + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
            using (var stream = new FileStream(temporary, Options(ownerOnly)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            throw Failed(full, temporary, e);
        }
    }

    /// <summary>
    /// Copies a file the same way, so that a crash leaves either the old copy or the whole new one; the bytes go from file to
    /// file without passing through memory of ours. A failure is thrown as an <see cref="IOException"/>.
    /// </summary>
    public static void Copy(string source, string destination)
    {
        var full = System.IO.Path.GetFullPath(destination);
        var temporary = full + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
            File.Copy(source, temporary, overwrite: true);
            using (var stream = new FileStream(temporary, FileMode.Open, FileAccess.Write, FileShare.None))
                stream.Flush(flushToDisk: true);
            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception e) when (IsWriteFault(e))
        {
            throw Failed(full, temporary, e);
        }
    }

    static bool IsWriteFault(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    static IOException Failed(string full, string temporary, Exception e)
    {
        TryDelete(temporary);
        return e as IOException ?? new IOException($"Could not write {full}: {e.Message}", e);
    }

    static FileStreamOptions Options(bool ownerOnly)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
            Options = FileOptions.WriteThrough,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    static void TryDelete(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file is rewritten by the next attempt; the caller hears of the first failure.
        }
    }
}
