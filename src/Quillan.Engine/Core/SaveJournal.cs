namespace Quillan.Engine;

/// <summary>
/// Makes the save files one frame writes a single all-or-nothing change. Before a file of the data folder is first replaced or
/// deleted in a frame, its old bytes (or the note that it did not exist) are kept in the journal folder under an open mark; at
/// the frame's end the mark goes and the kept copies with it. A process killed between two writes of one frame leaves the
/// mark behind, and the next host on the folder puts every kept file back as it was, so a purchase never survives as the gold
/// without the goods. Each file is already replaced atomically by <see cref="AtomicFile"/>; this ties the files together.
/// </summary>
public sealed class SaveJournal
{
    /// <summary>The journal's folder inside the data folder.</summary>
    public const string FolderName = "journal";

    /// <summary>The mark of a frame whose writes are not all done yet.</summary>
    const string OpenMark = "open";

    /// <summary>Ends the name of a kept note saying the file did not exist before the frame.</summary>
    const string AbsentSuffix = ".absent";

    readonly object gate = new();
    readonly string dataFolder;
    readonly string folder;
    readonly HashSet<string> kept = new(StringComparer.Ordinal);
    bool open;

    public SaveJournal(string dataFolder)
    {
        this.dataFolder = Path.GetFullPath(dataFolder);
        folder = Path.Combine(this.dataFolder, FolderName);
    }

    /// <summary>
    /// Keeps the file's present state before it is first changed in this frame. Files outside the data folder's top level are
    /// not journalled. A journal that cannot be written is thrown as an <see cref="IOException"/>, so the caller keeps the old
    /// file as it does for a failed write.
    /// </summary>
    public void BeforeChange(string path)
    {
        var full = Path.GetFullPath(path);
        if (!string.Equals(Path.GetDirectoryName(full), dataFolder, StringComparison.Ordinal))
            return;
        var name = Path.GetFileName(full);
        lock (gate)
        {
            if (kept.Contains(name))
                return;
            try
            {
                Open();
                if (File.Exists(full))
                    AtomicFile.Copy(full, Path.Combine(folder, name));
                else
                    AtomicFile.WriteAllBytes(Path.Combine(folder, name + AbsentSuffix), []);
            }
            catch (UnauthorizedAccessException e)
            {
                throw new IOException($"Could not keep {name} in the save journal: {e.Message}", e);
            }
            kept.Add(name);
        }
    }

    /// <summary>Closes the frame's change: every file it wrote now stands. Called at each frame's end and when the host goes.</summary>
    public void Commit()
    {
        lock (gate)
        {
            if (!open)
                return;
            try
            {
                File.Delete(Path.Combine(folder, OpenMark));
                open = false;
                kept.Clear();
                ClearKept();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The mark stays, so the next start puts this frame's files back: older, but whole.
            }
        }
    }

    /// <summary>
    /// Puts back what an unfinished frame changed, before anything reads the folder, and says how many files it put back. A
    /// put-back that fails leaves the mark for the next start and is thrown as an <see cref="IOException"/>.
    /// </summary>
    public int Recover()
    {
        lock (gate)
        {
            if (!File.Exists(Path.Combine(folder, OpenMark)))
                return 0;
            var restored = 0;
            try
            {
                foreach (var copy in Directory.GetFiles(folder))
                    if (PutBack(copy))
                        restored++;
                File.Delete(Path.Combine(folder, OpenMark));
                ClearKept();
            }
            catch (UnauthorizedAccessException e)
            {
                throw new IOException($"Could not put the save journal back: {e.Message}", e);
            }
            return restored;
        }
    }

    bool PutBack(string copy)
    {
        var name = Path.GetFileName(copy);
        if (name == OpenMark || name.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal))
            return false;
        if (name.EndsWith(AbsentSuffix, StringComparison.Ordinal))
        {
            var target = Path.Combine(dataFolder, name[..^AbsentSuffix.Length]);
            if (File.Exists(target))
                File.Delete(target);
            return true;
        }
        AtomicFile.WriteAllBytes(Path.Combine(dataFolder, name), File.ReadAllBytes(copy));
        return true;
    }

    void Open()
    {
        if (open)
            return;
        // Copies a finished frame left when it was stopped between its mark and its clean-up belong to no frame.
        ClearKept();
        AtomicFile.WriteAllBytes(Path.Combine(folder, OpenMark), []);
        open = true;
    }

    void ClearKept()
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var copy in Directory.GetFiles(folder))
            if (Path.GetFileName(copy) != OpenMark)
                File.Delete(copy);
    }
}
