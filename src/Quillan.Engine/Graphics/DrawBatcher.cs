namespace Quillan.Engine;

/// <summary>
/// Reorders a frame's commands so that the renderer meets fewer changes of texture, without changing what is seen.
/// Runs of commands that share a texture and flags are the units. A run goes as early as the runs it overlaps allow:
/// its depth is the deepest overlapping earlier run's, one more when that run looks different. Runs are then drawn by depth,
/// like runs together, in their first order otherwise; runs of one depth that look different never overlap, so the picture
/// stays the same. Clip commands, and the edges of chunks of runs, are barriers that nothing crosses.
/// </summary>
sealed class DrawBatcher
{
    // The overlap test is quadratic in the runs, so longer stretches are batched in chunks of this many.
    const int MaxRuns = 256;

    readonly List<(Texture? Texture, DrawKind Kind, DrawFlags Flags)> looks = [];
    Run[] runs = new Run[64];
    long[] order = new long[64];
    DrawCommand[] scratch = new DrawCommand[256];

    struct Run
    {
        public int Start;
        public int Count;
        public int Look;
        public RectF Bounds;
        public int Depth;
    }

    public void Batch(Span<DrawCommand> commands)
    {
        var start = 0;
        for (var i = 0; i <= commands.Length; i++)
        {
            if (i < commands.Length && commands[i].Kind is not (DrawKind.ClipPush or DrawKind.ClipPop))
                continue;
            if (i - start > 2)
                BatchSegment(commands[start..i]);
            start = i + 1;
        }
    }

    /// <summary>Batches a stretch without clips, in chunks of at most <see cref="MaxRuns"/> runs.</summary>
    void BatchSegment(Span<DrawCommand> segment)
    {
        while (segment.Length > 2)
        {
            var (count, used) = CollectRuns(segment);
            if (count >= 3)
                Reorder(segment[..used], count);
            segment = segment[used..];
        }
    }

    void Reorder(Span<DrawCommand> chunk, int count)
    {
        AssignDepths(count);
        for (var i = 0; i < count; i++)
            order[i] = ((long)runs[i].Depth << 40) | ((long)runs[i].Look << 20) | (uint)i;
        var sorted = order.AsSpan(0, count);
        sorted.Sort();
        if (InFirstOrder(sorted))
            return;
        if (scratch.Length < chunk.Length)
            scratch = new DrawCommand[Math.Max(chunk.Length, scratch.Length * 2)];
        chunk.CopyTo(scratch);
        var at = 0;
        foreach (var key in sorted)
        {
            ref readonly var run = ref runs[(int)(key & 0xFFFFF)];
            scratch.AsSpan(run.Start, run.Count).CopyTo(chunk[at..]);
            at += run.Count;
        }
    }

    /// <summary>The runs from the start of the stretch, up to the chunk's limit, and how many commands they hold.</summary>
    (int Runs, int Commands) CollectRuns(Span<DrawCommand> segment)
    {
        looks.Clear();
        var count = 0;
        for (var i = 0; i < segment.Length; i++)
        {
            var look = LookOf(segment[i]);
            var bounds = BoundsOf(segment[i]);
            if (count > 0 && runs[count - 1].Look == look)
            {
                ref var last = ref runs[count - 1];
                last.Count++;
                last.Bounds = last.Bounds.Union(bounds);
                continue;
            }
            if (count == MaxRuns)
                return (count, i);
            if (count == runs.Length)
            {
                Array.Resize(ref runs, runs.Length * 2);
                Array.Resize(ref order, runs.Length);
            }
            runs[count++] = new Run
            {
                Start = i,
                Count = 1,
                Look = look,
                Bounds = bounds,
            };
        }
        return (count, segment.Length);
    }

    void AssignDepths(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ref var run = ref runs[i];
            var depth = 0;
            for (var j = 0; j < i; j++)
            {
                ref readonly var earlier = ref runs[j];
                if (earlier.Bounds.Overlaps(run.Bounds))
                    depth = Math.Max(depth, earlier.Depth + (earlier.Look == run.Look ? 0 : 1));
            }
            run.Depth = depth;
        }
    }

    static bool InFirstOrder(ReadOnlySpan<long> sorted)
    {
        for (var i = 0; i < sorted.Length; i++)
            if ((int)(sorted[i] & 0xFFFFF) != i)
                return false;
        return true;
    }

    int LookOf(in DrawCommand command)
    {
        var look = (command.Kind == DrawKind.Glyph ? null : command.Texture, command.Kind, command.Flags);
        for (var i = 0; i < looks.Count; i++)
            if (looks[i] == look)
                return i;
        looks.Add(look);
        return looks.Count - 1;
    }

    static RectF BoundsOf(in DrawCommand command) =>
        command.Kind == DrawKind.Quad
            ? RectF.Around(command.P0, command.P1, command.P2, command.P3)
            : Painter.GlyphBounds(command.P0, command.Glyph, command.Stretch);
}
