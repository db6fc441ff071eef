namespace Quillan.Desktop;

/// <summary>
/// Decides which uploaded pictures to let go. Atlas pages are large (a full page is 16 MB), and a long session visits every
/// region, window and fight, so keeping every page that was ever drawn would grow without end. Pictures stay while the
/// total fits the budget; past it, the ones idle longest go first, and a picture drawn within the last
/// <see cref="IdleFrames"/> frames is never let go, so a screen that needs more than the budget still draws whole. Nor is
/// one of the kept set, which the screen on show has named as its own (a floor's drops and stories), however long it idles.
/// </summary>
sealed class TextureResidency<T>(long budgetBytes, int idleFrames)
    where T : class
{
    readonly Dictionary<T, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<T> kept = new(ReferenceEqualityComparer.Instance);
    public const int CheckEvery = 30;

    long frame;

    sealed class Entry(long bytes)
    {
        public long Bytes { get; } = bytes;
        public long LastFrame { get; set; }
    }

    public long BudgetBytes => budgetBytes;
    public int IdleFrames => idleFrames;
    public long ResidentBytes { get; private set; }
    public int Count => entries.Count;

    public void Add(T item, long bytes)
    {
        if (entries.ContainsKey(item))
            return;
        entries[item] = new Entry(bytes) { LastFrame = frame };
        ResidentBytes += bytes;
    }

    /// <summary>Keeps these, in place of the set kept before.</summary>
    public void Keep(IEnumerable<T> items)
    {
        kept.Clear();
        kept.UnionWith(items);
    }

    public void Touch(T item)
    {
        if (entries.TryGetValue(item, out var entry))
            entry.LastFrame = frame;
    }

    /// <summary>
    /// Ends a frame and adds to <paramref name="released"/> what to let go, oldest first, until the rest fits the budget.
    /// Looked at once every <see cref="CheckEvery"/> frames, through a list kept from look to look, so that a frame allocates
    /// nothing even while the budget is full of pages still in use.
    /// </summary>
    public void EndFrame(List<T> released)
    {
        if (frame % CheckEvery == 0 && ResidentBytes > budgetBytes)
            ReleaseIdle(released);
        frame++;
    }

    void ReleaseIdle(List<T> released)
    {
        idle.Clear();
        foreach (var pair in entries)
            if (frame - pair.Value.LastFrame >= idleFrames && !kept.Contains(pair.Key))
                idle.Add(pair);
        idle.Sort(static (a, b) => a.Value.LastFrame.CompareTo(b.Value.LastFrame));
        foreach (var (item, entry) in idle)
        {
            if (ResidentBytes <= budgetBytes)
                break;
            entries.Remove(item);
            ResidentBytes -= entry.Bytes;
            released.Add(item);
        }
        idle.Clear();
    }

    readonly List<KeyValuePair<T, Entry>> idle = [];
}
