namespace Quillan.Engine;

/// <summary>The renderer's side of <see cref="AtlasPages"/>: it reads pages ahead of their first draw and holds them.</summary>
public interface IPageKeeper
{
    /// <summary>
    /// Starts reading every page of the set that is not yet held, and keeps the set's pages from being let go until the next
    /// call names another set.
    /// </summary>
    void Keep(IReadOnlyCollection<Texture> pages);

    /// <summary>Whether every page of the last set can be drawn without a read.</summary>
    bool Ready { get; }
}
