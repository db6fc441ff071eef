namespace Quillan.Desktop;

/// <summary>
/// Groups a stretch of quads into runs that each take one draw call. A quad may join an earlier run of its texture and
/// blend when it overlaps nothing drawn after that run: its place in the painter's order then changes nothing on screen.
/// Labels between pictures thus share the glyph page's run instead of breaking the picture run at every line.
/// Each run's bounds are kept as one box, which can only refuse a move that was safe, never allow a wrong one.
/// </summary>
sealed class BatchPlanner
{
    /// <summary>How many runs back a quad may move: a bound on the work per quad.</summary>
    public const int Lookback = 16;

    public const int MaxRuns = 1024;

    struct Run
    {
        public object Texture;
        public bool Additive;
        public int Head,
            Tail,
            Count;
        public float MinX,
            MinY,
            MaxX,
            MaxY;
    }

    readonly Run[] runs = new Run[MaxRuns];
    readonly int[] next;
    int runCount;

    public BatchPlanner(int maxQuads) => next = new int[maxQuads];

    /// <summary>Quads placed since the last <see cref="Clear"/>, numbered from 0 in the order they came.</summary>
    public int QuadCount { get; private set; }

    public int RunCount => runCount;

    /// <summary>True when one more quad might not fit: draw what is planned and clear first.</summary>
    public bool IsFull => QuadCount == next.Length || runCount == MaxRuns;

    public void Clear()
    {
        QuadCount = 0;
        runCount = 0;
    }

    /// <summary>Places the next quad, with its bounding box, and returns the run it joined.</summary>
    public int Place(object texture, bool additive, float minX, float minY, float maxX, float maxY)
    {
        var quad = QuadCount++;
        next[quad] = -1;
        var target = FindRun(texture, additive, minX, minY, maxX, maxY);
        if (target < 0)
        {
            target = runCount++;
            runs[target] = new Run
            {
                Texture = texture,
                Additive = additive,
                Head = quad,
                Tail = quad,
                MinX = minX,
                MinY = minY,
                MaxX = maxX,
                MaxY = maxY,
            };
        }
        else
        {
            ref var run = ref runs[target];
            next[run.Tail] = quad;
            run.Tail = quad;
            run.MinX = MathF.Min(run.MinX, minX);
            run.MinY = MathF.Min(run.MinY, minY);
            run.MaxX = MathF.Max(run.MaxX, maxX);
            run.MaxY = MathF.Max(run.MaxY, maxY);
        }
        runs[target].Count++;
        return target;
    }

    public object Texture(int run) => runs[run].Texture;

    public bool Additive(int run) => runs[run].Additive;

    public int Count(int run) => runs[run].Count;

    /// <summary>The run's first quad; <see cref="Next"/> walks the rest in painter's order and ends with -1.</summary>
    public int First(int run) => runs[run].Head;

    public int Next(int quad) => next[quad];

    int FindRun(object texture, bool additive, float minX, float minY, float maxX, float maxY)
    {
        var stop = Math.Max(0, runCount - Lookback);
        for (var i = runCount - 1; i >= stop; i--)
        {
            ref var run = ref runs[i];
            if (ReferenceEquals(run.Texture, texture) && run.Additive == additive)
                return i;
            // Touching edges do not overlap: no pixel lies inside both.
            if (minX < run.MaxX && run.MinX < maxX && minY < run.MaxY && run.MinY < maxY)
                return -1;
        }
        return -1;
    }
}
