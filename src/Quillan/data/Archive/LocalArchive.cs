using System;
using System.Buffers;
using System.IO;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Writes and reads one manager's document in its save file: the text encrypted with DES, stored as Base64, under a file name
/// that is itself the encrypted logical name. A write is all or nothing, the writes of one frame stand or fall together (see
/// <see cref="SaveJournal"/>), and a file that cannot be read is kept aside before anything can replace it.
/// </summary>
public static partial class LocalArchive
{
    static readonly HostLocal<Action<string>?> writing = new(() => null);

    // The Base64 text of the last save written, kept so that a large save written again and again allocates nothing for it.
    static readonly HostLocal<ArrayBufferWriter<byte>> cipherText = new(() => new ArrayBufferWriter<byte>());

    /// <summary>
    /// Heard with the file's name just before each save file is replaced, while what the game holds is what the file will
    /// hold: a watcher outside the game (the workbench's kill test) learns what a save is about to commit.
    /// </summary>
    public static Action<string>? Writing
    {
        get => writing.Value;
        set => writing.Value = value;
    }

    /// <summary>How the log line of a write that failed begins.</summary>
    public const string WriteFailed = "存档写入失败";

    /// <summary>Encrypts the text (null as empty) with the data key and replaces the file; false, logged, when that fails.</summary>
    public static bool Write(string fileName, string? text) => Store(fileName, Utf8(text), GlobalData.DataEncryptKey);

    /// <summary>The same for a text already in UTF-8, as a document written straight to bytes is.</summary>
    public static bool WriteUtf8(string fileName, ReadOnlySpan<byte> text) => Store(fileName, text, GlobalData.DataEncryptKey);

    /// <summary>The same with the second key.</summary>
    public static bool WriteValidate(string fileName, string? text) => Store(fileName, Utf8(text), GlobalData.ValidateDataEncryptKey);

    /// <summary>The decrypted text, or the empty text when the file is missing or damaged (a damaged one is then kept aside).</summary>
    public static string Read(string fileName) => Load(fileName, GlobalData.DataEncryptKey);

    public static string ReadValidate(string fileName) => Load(fileName, GlobalData.ValidateDataEncryptKey);

    public static void DeleteFile(string fileName)
    {
        WriteWaiting();
        if (!Kept(fileName))
            return;
        var path = PathOf(fileName);
        if (Host.Current.Saves is { InBackground: true } saves)
        {
            saves.Delete(path, e => DeleteFailed(fileName, e));
            return;
        }
        try
        {
            if (!File.Exists(path))
                return;
            Host.Current.Journal.BeforeChange(path);
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteFailed(fileName, e);
        }
    }

    static void DeleteFailed(string fileName, Exception e) => Debuger.LogError($"删除文件失败: {fileName}: {e.Message}");

    public static string PathOf(string fileName) => Path.Combine(Host.Current.DataFolder, fileName);

    // The developer test fight runs on the developer's own data folder: it keeps its two test files there and leaves the
    // saved game exactly as it was, so a write of any other document is done with nothing stored.
    static bool Kept(string fileName) =>
        !SimulateFightData.Sandboxed || fileName is TestFightFiles.PlayerFile or TestFightFiles.MonsterFile;

    static byte[] Utf8(string? text) => System.Text.Encoding.UTF8.GetBytes(text ?? "");

    static bool Store(string fileName, ReadOnlySpan<byte> text, string key)
    {
        Superseded(fileName);
        if (!Kept(fileName))
            return true;
        if (Host.Current.Saves is { InBackground: true } saves)
        {
            Writing?.Invoke(fileName);
            var file = handedOver.Value.Of(fileName, key);
            saves.Replace(file.Path, text, file.Encoding, file.Failed);
            return true;
        }
        var cipher = cipherText.Value;
        cipher.ResetWrittenCount();
        if (!DESEncryptor.TryEncryptToBase64(text, key, cipher))
        {
            Log.Error($"存档加密失败: {fileName}");
            return false;
        }
        try
        {
            Writing?.Invoke(fileName);
            var path = PathOf(fileName);
            Host.Current.Journal.BeforeChange(path);
            AtomicFile.WriteAllBytes(path, cipher.WrittenSpan);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteFailedNotice(fileName, e);
            return false;
        }
    }

    static void WriteFailedNotice(string fileName, Exception e)
    {
        Log.Error($"{WriteFailed}, 原文件保留: {fileName}: {e.Message}");
        SaveFailureNotice.Show();
    }

    // The file's text as the saves handed over so far leave it, or null when there is none.
    static string? Stored(string path)
    {
        if (Host.Current.Saves is { InBackground: true } saves)
            return saves.Read(path) is { } bytes ? Text(bytes) : null;
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    // Read as a text file is read, without a byte-order mark.
    static string Text(ReadOnlySpan<byte> bytes)
    {
        var mark = System.Text.Encoding.UTF8.Preamble;
        return System.Text.Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    static string Load(string fileName, string key)
    {
        WriteWaiting();
        var path = PathOf(fileName);
        string cipher;
        try
        {
            if (Stored(path) is not { } stored)
                return "";
            cipher = stored;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepAside(fileName, $"无法读取 ({e.Message})");
            return "";
        }
        if (TryDecrypt(cipher, key, out var text))
            return text;
        KeepAside(fileName, "无法解密");
        return "";
    }
}
