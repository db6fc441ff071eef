using System.Collections.Generic;

namespace Quillan.Paths;

/// <summary>Orders search nodes by their priority only.</summary>
public sealed class ComparePFNode : IComparer<PathFinderNode>
{
    public int Compare(PathFinderNode x, PathFinderNode y) =>
        x.F.CompareTo(y.F) switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };
}
