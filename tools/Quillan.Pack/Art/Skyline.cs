namespace Quillan.Pack.Art;

/// <summary>The top edge of everything placed on one page, as runs of equal height from left to right.</summary>
sealed class Skyline(int width, int height)
{
    readonly List<(int X, int Y, int Width)> runs = [(0, 0, width)];

    public int UsedWidth { get; private set; }

    public int UsedHeight { get; private set; }

    /// <summary>The lowest top-left corner where a rectangle fits, leftmost among equals; null when the page is too full.</summary>
    public (int X, int Y)? Find(int w, int h)
    {
        (int X, int Y)? best = null;
        for (var i = 0; i < runs.Count; i++)
        {
            var x = runs[i].X;
            if (x + w > width)
                break;
            var y = RestingHeight(i, w);
            if (y + h <= height && (best is null || y < best.Value.Y))
                best = (x, y);
        }
        return best;
    }

    public void Place(int x, int y, int w, int h)
    {
        var end = x + w;
        var kept = new List<(int X, int Y, int Width)>();
        foreach (var run in runs)
        {
            var runEnd = run.X + run.Width;
            if (runEnd <= x || run.X >= end)
                kept.Add(run);
            else
            {
                if (run.X < x)
                    kept.Add((run.X, run.Y, x - run.X));
                if (runEnd > end)
                    kept.Add((end, run.Y, runEnd - end));
            }
        }
        kept.Add((x, y + h, w));
        kept.Sort((a, b) => a.X.CompareTo(b.X));
        runs.Clear();
        foreach (var run in kept)
        {
            if (runs.Count > 0 && runs[^1].Y == run.Y)
                runs[^1] = (runs[^1].X, run.Y, runs[^1].Width + run.Width);
            else
                runs.Add(run);
        }
        UsedWidth = Math.Max(UsedWidth, end);
        UsedHeight = Math.Max(UsedHeight, y + h);
    }

    /// <summary>How high a rectangle starting at run <paramref name="first"/> rests: on the highest run under its width.</summary>
    int RestingHeight(int first, int w)
    {
        var end = runs[first].X + w;
        var y = 0;
        for (var i = first; i < runs.Count && runs[i].X < end; i++)
            y = Math.Max(y, runs[i].Y);
        return y;
    }
}
