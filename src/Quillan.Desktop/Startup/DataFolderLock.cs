namespace Quillan.Desktop;

/// <summary>
/// Claims the data folder for this process: the folder must be writable, and a lock file held open without sharing keeps
/// a second copy off it. When start-up fails later, <see cref="Abandon"/> removes what the claim created.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string LockFileName = "quillan.lock";

    // What the runtime reports when a file is locked by another process: the system's error code for it.
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    readonly FileStream lockFile;
    readonly string? firstCreated;
    readonly bool createdFile;

    DataFolderLock(string folder, FileStream lockFile, string? firstCreated, bool createdFile)
    {
        Folder = folder;
        this.lockFile = lockFile;
        this.firstCreated = firstCreated;
        this.createdFile = createdFile;
    }

    public string Folder { get; }

    public static DataFolderLock Acquire(string folder)
    {
        folder = Path.GetFullPath(folder);
        var firstCreated = FirstMissing(folder);
        var lockPath = Path.Combine(folder, LockFileName);
        var fileExisted = File.Exists(lockPath);
        var stream = Claim(folder, firstCreated, lockPath);
        try
        {
            // Probed only once the folder is ours: a second copy must leave even the folder's modification time alone.
            ProbeWritable(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stream.Dispose();
            RemoveCreated(folder, firstCreated, fileExisted ? null : lockPath);
            throw NotWritable(folder);
        }
        return new DataFolderLock(folder, stream, firstCreated, !fileExisted);
    }

    static FileStream Claim(string folder, string? firstCreated, string lockPath)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new StartupFailure(
                $"Quillan is already running on the data folder {folder}; close that copy or start with another --data-dir.",
                StartupFailure.AlreadyRunning
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveCreated(folder, firstCreated, null);
            throw NotWritable(folder);
        }
    }

    /// <summary>
    /// True when the lock file could not be opened because another process holds it, as opposed to a folder that cannot
    /// be written (a read-only disk fails with an input-output error as well).
    /// </summary>
    static bool IsHeldElsewhere(IOException e) =>
        e.GetType() == typeof(IOException)
        && (
            OperatingSystem.IsWindows() ? e.HResult is SharingViolation or LockViolation
            : OperatingSystem.IsMacOS() ? e.HResult == MacWouldBlock
            : e.HResult == LinuxWouldBlock
        );

    /// <summary>Lets go of the folder and takes away the lock file and folder if this claim made them.</summary>
    public void Abandon()
    {
        lockFile.Dispose();
        RemoveCreated(Folder, firstCreated, createdFile ? Path.Combine(Folder, LockFileName) : null);
    }

    public void Dispose() => lockFile.Dispose();

    static void ProbeWritable(string folder)
    {
        var probe = Path.Combine(folder, $".write-probe-{Environment.ProcessId}");
        using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
    }

    /// <summary>The outermost folder on the way to <paramref name="folder"/> that does not exist yet, or null.</summary>
    static string? FirstMissing(string folder)
    {
        string? missing = null;
        for (var f = folder; f is not null && !Directory.Exists(f); f = Path.GetDirectoryName(f))
            missing = f;
        return missing;
    }

    /// <summary>Removes the lock file if this claim made it, then the empty folders it made, innermost first.</summary>
    static void RemoveCreated(string folder, string? firstCreated, string? lockPath)
    {
        try
        {
            if (lockPath is not null)
                File.Delete(lockPath);
            if (firstCreated is null)
                return;
            for (var f = folder; f is not null && f.Length >= firstCreated.Length; f = Path.GetDirectoryName(f))
            {
                if (!Directory.Exists(f) || Directory.EnumerateFileSystemEntries(f).Any())
                    return;
                Directory.Delete(f);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder stays; it is empty or holds only what another process put there.
        }
    }

    static StartupFailure NotWritable(string folder) =>
        new(
            $"Quillan cannot write to its data folder {folder}; make it writable or start with another --data-dir.",
            StartupFailure.DataFolderNotWritable
        );
}
