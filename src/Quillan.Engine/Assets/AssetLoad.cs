namespace Quillan.Engine;

/// <summary>An asset that arrives over later frames: poll <see cref="IsDone"/>, then read <see cref="Asset"/> (null when missing).</summary>
public sealed class AssetLoad<T>
    where T : class
{
    internal AssetLoad(string path) => Path = path;

    public string Path { get; }
    public bool IsDone { get; private set; }
    public T? Asset { get; private set; }

    /// <summary>0 until the asset is ready, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    internal void Finish(T? asset)
    {
        Asset = asset;
        IsDone = true;
    }
}
