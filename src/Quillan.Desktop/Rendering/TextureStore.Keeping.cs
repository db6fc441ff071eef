using Quillan.Engine;
using Texture = Quillan.Engine.Texture;
using Threading = System.Threading.Tasks;

namespace Quillan.Desktop;

sealed partial class TextureStore
{
    // Pages being read on workers, uploaded on the main thread when done: by the frame's end, or at once if drawn before.
    readonly Dictionary<Texture, Threading.Task<PictureFile>> reading = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture> read = [];

    /// <summary>
    /// Reads the set's pages that are not held yet on workers, and keeps the set from the budget's reach until the next call;
    /// the set kept before may go again once idle.
    /// </summary>
    public void Keep(IReadOnlyCollection<Texture> pages)
    {
        residency.Keep(pages);
        foreach (var page in pages)
            if (!IsHeld(page) && !reading.ContainsKey(page))
            {
                var path = PathOf(page);
                reading[page] = Threading.Task.Run(() => PictureFile.Read(path));
            }
    }

    public bool Ready => reading.Count == 0;

    static bool IsHeld(Texture page) => page.Handle is DeviceTexture { Picture.IsDisposed: false };

    /// <summary>A page drawn while still being read waits for its read rather than reading it a second time.</summary>
    DeviceTexture? ReadingOf(Texture texture) => reading.Remove(texture, out var task) ? Finish(texture, task) : null;

    DeviceTexture Finish(Texture texture, Threading.Task<PictureFile> task)
    {
        try
        {
            return Upload(task.GetAwaiter().GetResult());
        }
        catch (Exception e)
        {
            return Unreadable(texture, e);
        }
    }

    /// <summary>Uploads the pages whose reads are done.</summary>
    void UploadRead()
    {
        if (reading.Count == 0)
            return;
        foreach (var (page, task) in reading)
            if (task.IsCompleted)
                read.Add(page);
        foreach (var page in read)
            if (reading.Remove(page, out var task))
                Hold(page, Finish(page, task));
        read.Clear();
    }
}
