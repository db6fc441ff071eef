using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>
    /// Random draws a placement makes before it looks over the whole floor instead: a floor without a cell that fits would
    /// otherwise be searched for ever.
    /// </summary>
    public const int SearchDraws = 4096;

    /// <summary>A drawn cell passes the 30 % draw when Range(0, 100) comes out at most this.</summary>
    const int ChanceCeiling = 29;

    /// <summary>
    /// Draws random cells until one passes <paramref name="fits"/>, whose flag says whether it may make its chance draws;
    /// after <see cref="SearchDraws"/> draws it takes one of the cells that fit without the chance draws, and null when none does.
    /// </summary>
    IntVector2? Search(Func<int, int, bool, bool> fits)
    {
        for (var draw = 0; draw < SearchDraws; draw++)
        {
            var (x, y) = RandomCell();
            if (fits(x, y, true))
                return new IntVector2(x, y);
        }
        var fitting = new List<IntVector2>();
        for (var x = 0; x < _dungeonWidth; x++)
        {
            for (var y = 0; y < _dungeonHeight; y++)
            {
                if (fits(x, y, false))
                    fitting.Add(new IntVector2(x, y));
            }
        }
        return fitting.Count == 0 ? null : fitting[Rng.Range(0, fitting.Count)];
    }

    /// <summary>A random cell that is never on the last column or row, as every placement draws it.</summary>
    (int X, int Y) RandomCell()
    {
        var x = Rng.Range(0, _dungeonWidth - 1);
        var y = Rng.Range(0, _dungeonHeight - 1);
        return (x, y);
    }

    static bool PassesChance() => Rng.Range(0, 100) <= ChanceCeiling;

    Tile TileAt(int x, int y) => _dungeon[x + Ring, y + Ring];

    /// <summary>Any cell the hero can stand on that nothing occupies: the last resort of the hero and the ladders.</summary>
    bool IsFreeOpen(int x, int y) => IsOpen(TileAt(x, y)) && IsWalk(x, y) && !IsLadder(x, y) && eventObjects[x, y] is null;
}
