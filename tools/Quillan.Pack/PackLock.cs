namespace Quillan.Pack;

/// <summary>
/// Serialises packers that several projects start at once during a parallel build: the first packs, the others wait
/// and then find nothing to do.
/// </summary>
public sealed class PackLock : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(10);
    static readonly TimeSpan retry = TimeSpan.FromMilliseconds(100);

    readonly FileStream stream;

    PackLock(FileStream stream) => this.stream = stream;

    public static PackLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, ".lock");
        var waited = TimeSpan.Zero;
        while (true)
        {
            try
            {
                return new PackLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (waited < patience)
            {
                Thread.Sleep(retry);
                waited += retry;
            }
        }
    }

    public void Dispose() => stream.Dispose();
}
