using Microsoft.Xna.Framework;

namespace Quillan.Desktop;

/// <summary>
/// Groups a frame's quads into runs that each take one draw call. A quad may join an earlier run of its texture, blend and
/// scissor rectangle when it overlaps nothing drawn after that run: its place in the painter's order then changes nothing on screen.
/// It joins the earliest such run, so that a grid of slots, each a frame, an icon, a count and a badge, is drawn as one run
/// of frames, one of icons and so on, rather than one run per slot. Labels between pictures thus share the glyph page's run
/// instead of breaking the picture run at every line.
/// A run keeps the places it covers as a few boxes, each around quads that lie close together, so that a run spread over
/// a whole screen does not stand in the way of a quad that only falls between its pieces. A box can only cover more than
/// its quads, never less: it may refuse a move that was safe, never allow a wrong one.
/// </summary>
sealed class BatchPlanner
{
    /// <summary>How many runs back a quad may move: a bound on the work per quad.</summary>
    public const int Lookback = 16;

    public const int MaxRuns = 1024;

    /// <summary>Boxes a run keeps; past them, a quad widens the box that grows least by it.</summary>
    public const int MaxBoxes = 16;

    /// <summary>A quad this close to one of its run's boxes widens that box instead of starting one.</summary>
    public const float Reach = 4f;

    struct Box
    {
        public float MinX,
            MinY,
            MaxX,
            MaxY;

        // Touching edges do not overlap: no pixel lies inside both.
        public readonly bool Overlaps(in Box other) => MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

        public readonly bool IsNear(in Box other) =>
            MinX - Reach <= other.MaxX && other.MinX <= MaxX + Reach && MinY - Reach <= other.MaxY && other.MinY <= MaxY + Reach;

        /// <summary>How much area the box would gain by taking in the other.</summary>
        public readonly float Growth(in Box other) =>
            (MathF.Max(MaxX, other.MaxX) - MathF.Min(MinX, other.MinX)) * (MathF.Max(MaxY, other.MaxY) - MathF.Min(MinY, other.MinY))
            - (MaxX - MinX) * (MaxY - MinY);

        public void Widen(in Box other)
        {
            MinX = MathF.Min(MinX, other.MinX);
            MinY = MathF.Min(MinY, other.MinY);
            MaxX = MathF.Max(MaxX, other.MaxX);
            MaxY = MathF.Max(MaxY, other.MaxY);
        }
    }

    struct Run
    {
        public object Texture;
        public bool Additive;
        public Rectangle Scissor;
        public int Head,
            Tail,
            Count,
            Boxes;
        public Box Bounds;
    }

    readonly Run[] runs = new Run[MaxRuns];
    readonly Box[] boxes = new Box[MaxRuns * MaxBoxes];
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

    /// <summary>
    /// Places the next quad, with its bounding box, and returns the run it joined. <paramref name="alsoUnder"/> is a second
    /// scissor that would draw it the same, such as the clip around a quad wholly inside it; it may join a run of either.
    /// </summary>
    public int Place(object texture, bool additive, Rectangle scissor, Rectangle alsoUnder, float minX, float minY, float maxX, float maxY)
    {
        var quad = QuadCount++;
        next[quad] = -1;
        var box = new Box
        {
            MinX = minX,
            MinY = minY,
            MaxX = maxX,
            MaxY = maxY,
        };
        var target = FindRun(texture, additive, scissor, alsoUnder, box);
        if (target < 0)
        {
            target = runCount++;
            runs[target] = new Run
            {
                Texture = texture,
                Additive = additive,
                Scissor = scissor,
                Head = quad,
                Tail = quad,
                Bounds = box,
            };
        }
        else
        {
            ref var run = ref runs[target];
            next[run.Tail] = quad;
            run.Tail = quad;
            run.Bounds.Widen(box);
        }
        runs[target].Count++;
        Cover(target, box);
        return target;
    }

    public object Texture(int run) => runs[run].Texture;

    public bool Additive(int run) => runs[run].Additive;

    public Rectangle Scissor(int run) => runs[run].Scissor;

    public int Count(int run) => runs[run].Count;

    /// <summary>The run's first quad; <see cref="Next"/> walks the rest in painter's order and ends with -1.</summary>
    public int First(int run) => runs[run].Head;

    public int Next(int quad) => next[quad];

    /// <summary>The earliest run of the look that the quad can join, or -1: it may not move back past a run it overlaps.</summary>
    int FindRun(object texture, bool additive, Rectangle scissor, Rectangle alsoUnder, in Box box)
    {
        var found = -1;
        var stop = Math.Max(0, runCount - Lookback);
        for (var i = runCount - 1; i >= stop; i--)
        {
            ref readonly var run = ref runs[i];
            if (ReferenceEquals(run.Texture, texture) && run.Additive == additive && (run.Scissor == scissor || run.Scissor == alsoUnder))
                found = i;
            if (Overlaps(i, box))
                break;
        }
        return found;
    }

    bool Overlaps(int run, in Box box)
    {
        if (!runs[run].Bounds.Overlaps(box))
            return false;
        var first = run * MaxBoxes;
        for (var i = first; i < first + runs[run].Boxes; i++)
            if (boxes[i].Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// Adds the quad's box to its run's: it widens a box it lies near, else starts one while there is room, else widens the
    /// box that grows least.
    /// </summary>
    void Cover(int run, in Box box)
    {
        ref var count = ref runs[run].Boxes;
        var first = run * MaxBoxes;
        for (var i = first; i < first + count; i++)
        {
            if (boxes[i].IsNear(box))
            {
                boxes[i].Widen(box);
                return;
            }
        }
        if (count < MaxBoxes)
        {
            boxes[first + count++] = box;
            return;
        }
        var least = first;
        for (var i = first + 1; i < first + count; i++)
            if (boxes[i].Growth(box) < boxes[least].Growth(box))
                least = i;
        boxes[least].Widen(box);
    }
}
