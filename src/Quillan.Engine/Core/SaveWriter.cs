using System.Buffers;
using System.Collections.Concurrent;

namespace Quillan.Engine;

/// <summary>Turns a save's text into the bytes its file holds (its cipher, say), appended to the output; false when it cannot.</summary>
public delegate bool SaveEncoding(ReadOnlySpan<byte> text, ArrayBufferWriter<byte> output);

/// <summary>
/// Makes the save files' changes in the background, so that a frame never waits on the disk. The main thread hands over each
/// save's text as it is written; at the frame's end the frame's changes go as one group to a single worker, which encodes
/// each, replaces or deletes its file and then commits the group in the <see cref="SaveJournal"/>, one group after another
/// in the order their frames ended. A file changed twice in a frame is written once, with its last text. A read sees what
/// the game wrote: the frame's own changes from memory, and earlier frames' once the worker has made them. A change that
/// fails keeps the old file and is reported on the main thread.
/// </summary>
public sealed class SaveWriter
{
    readonly Host host;
    readonly SaveJournal journal;

    // A few frames' groups, each with room for a busy frame's files, are ready from the start: a frame that saves while the
    // worker still writes the last ones takes one of these rather than making its own.
    const int ReadyGroups = 4;
    const int ReadyChanges = 16;

    readonly Queue<List<Change>> groups = new(ReadyGroups);

    // The lists of groups the worker has made, kept for the frames to come, so that a frame that saves makes no list.
    readonly Stack<List<Change>> spareGroups = ReadyLists();
    List<Change> frame = new(ReadyChanges);
    readonly object gate = new();
    readonly ArrayBufferWriter<byte> encoded = new();
    readonly ConcurrentQueue<(Change Change, Exception Fault)> failures = new();
    Thread? worker;
    bool working;
    bool closed;

    internal SaveWriter(Host host, SaveJournal journal, bool inBackground)
    {
        this.host = host;
        this.journal = journal;
        InBackground = inBackground;
    }

    static Stack<List<Change>> ReadyLists()
    {
        var lists = new Stack<List<Change>>(ReadyGroups);
        for (var i = 0; i < ReadyGroups; i++)
            lists.Push(new List<Change>(ReadyChanges));
        return lists;
    }

    /// <summary>
    /// Whether saves go through this writer; otherwise (under test, say) each save is made at once on the main thread and the
    /// journal is committed at the frame's end.
    /// </summary>
    public bool InBackground { get; }

    /// <summary>
    /// Heard at the end of each frame before its changes are grouped: the saves that wait for the frame's end (a document
    /// changed many times in a frame, built once) are made here, and so go with the frame's group.
    /// </summary>
    public event Action? FrameEnding;

    /// <summary>
    /// Replaces the file with the encoded text at the end of this frame's group. The text is copied, so the caller may reuse
    /// its buffer; <paramref name="failed"/> hears, on the main thread, of a change that could not be made.
    /// </summary>
    public void Replace(string path, ReadOnlySpan<byte> text, SaveEncoding encoding, Action<Exception> failed)
    {
        var copy = ArrayPool<byte>.Shared.Rent(text.Length);
        text.CopyTo(copy);
        Add(new Change(Path.GetFullPath(path), copy, text.Length, encoding, failed));
    }

    /// <summary>Deletes the file at the end of this frame's group.</summary>
    public void Delete(string path, Action<Exception> failed) => Add(new Change(Path.GetFullPath(path), null, 0, null, failed));

    /// <summary>
    /// What the file holds once every change handed over so far is made: the bytes of this frame's change when there is one
    /// (null when it deletes the file), else the file itself once the worker has made the earlier frames' changes; null
    /// when there is no file. A file that cannot be read is thrown as an <see cref="IOException"/>.
    /// </summary>
    public byte[]? Read(string path)
    {
        var full = Path.GetFullPath(path);
        if (IndexInFrame(full) is var index and >= 0)
            return frame[index].Text is null ? null : Encoded(frame[index], encoded).ToArray();
        Flush();
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    /// <summary>Waits until the worker has made every group handed to it; a file moved or read outside the saves waits first.</summary>
    public void Flush()
    {
        lock (gate)
            while (groups.Count > 0 || working)
                Monitor.Wait(gate);
    }

    /// <summary>Hands the frame's changes to the worker as one group; saves made at once are committed in the journal here.</summary>
    internal void EndFrame()
    {
        if (FrameEnding is { } ending)
            host.Guard(ending);
        if (!InBackground)
        {
            journal.Commit();
            return;
        }
        if (frame.Count == 0)
            return;
        lock (gate)
        {
            groups.Enqueue(frame);
            frame = spareGroups.TryPop(out var spare) ? spare : [];
            Monitor.PulseAll(gate);
            if (worker is null)
            {
                worker = new Thread(Work) { IsBackground = true, Name = "Saves" };
                worker.Start();
            }
        }
    }

    /// <summary>Hands over the last frame's changes, waits for them all and stops the worker: the host is going.</summary>
    internal void Close()
    {
        EndFrame();
        Flush();
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
        worker?.Join();
        ReportFailures();
    }

    void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
            failure.Change.Failed(failure.Fault);
    }

    // A file is changed at most once in a frame, so the last change is the only one.
    int IndexInFrame(string path)
    {
        for (var i = 0; i < frame.Count; i++)
        {
            if (frame[i].Path == path)
                return i;
        }
        return -1;
    }

    void Add(Change change)
    {
        var earlier = IndexInFrame(change.Path);
        if (earlier < 0)
        {
            frame.Add(change);
            return;
        }
        frame[earlier].Release();
        frame[earlier] = change;
    }

    void Work()
    {
        var output = new ArrayBufferWriter<byte>();
        while (true)
        {
            List<Change> group;
            lock (gate)
            {
                while (groups.Count == 0 && !closed)
                    Monitor.Wait(gate);
                if (groups.Count == 0)
                    return;
                group = groups.Dequeue();
                working = true;
            }
            try
            {
                Make(group, output);
            }
            finally
            {
                group.Clear();
                lock (gate)
                {
                    spareGroups.Push(group);
                    working = false;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    void Make(List<Change> group, ArrayBufferWriter<byte> output)
    {
        foreach (var change in group)
        {
            try
            {
                Apply(change, output);
            }
            catch (Exception e)
            {
                failures.Enqueue((change, e));
                host.Post(ReportFailures);
            }
            finally
            {
                change.Release();
            }
        }
        journal.Commit();
    }

    void Apply(Change change, ArrayBufferWriter<byte> output)
    {
        if (change.Text is null)
        {
            if (!File.Exists(change.Path))
                return;
            journal.BeforeChange(change.Path);
            File.Delete(change.Path);
            return;
        }
        var bytes = Encoded(change, output);
        journal.BeforeChange(change.Path);
        AtomicFile.WriteAllBytes(change.Path, bytes);
    }

    static ReadOnlySpan<byte> Encoded(Change change, ArrayBufferWriter<byte> output)
    {
        output.ResetWrittenCount();
        if (!change.Encoding!(change.Text.AsSpan(0, change.Length), output))
            throw new IOException($"{Path.GetFileName(change.Path)} could not be encoded");
        return output.WrittenSpan;
    }

    // A value, so that handing a save over makes nothing: its text's buffer is lent from the shared pool and goes back once,
    // when the change is made or a later change of the same file in the frame replaces it.
    readonly record struct Change(string Path, byte[]? Text, int Length, SaveEncoding? Encoding, Action<Exception> Failed)
    {
        public void Release()
        {
            if (Text is { } text)
                ArrayPool<byte>.Shared.Return(text);
        }
    }
}
