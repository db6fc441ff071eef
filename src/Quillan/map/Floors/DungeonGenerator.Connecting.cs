/*
 * Joins the separately numbered rooms and mazes of a carved floor into one, then removes the
 * corridors that lead nowhere. ConnectRegions lists the rock cells that touch several regions,
 * opens one at random as a door, merges the regions it touches and prunes the list, until one
 * region is left or no connector remains. RemoveDeadEnds relies on those doors being in place,
 * since it judges a cell by its open sides.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonGenerator
{
    /// <summary>A rock cell between two or more regions, with the regions it touches in the order north, east, south, west.</summary>
    sealed record Connector(IntVector2 Cell, List<int> Regions);

    /// <summary>Opens junctions until every room and passage is joined, now and then one more so that the floor has loops.</summary>
    void ConnectRegions()
    {
        var connectors = FindConnectors();
        // Maps each carved region to the one it now belongs to; the numbers in _regions are not
        // rewritten as regions merge.
        var merged = new int[_currentRegion + 1];
        var openRegions = new HashSet<int>();
        for (var i = 0; i <= _currentRegion; i++)
        {
            merged[i] = i;
            openRegions.Add(i);
        }
        while (openRegions.Count > 1)
        {
            // Without this check the pick below would index an empty list.
            if (connectors.Count == 0)
            {
                Log.Warning("A carved floor kept regions that no junction can join.");
                return;
            }
            var chosen = connectors[Rng.Range(0, connectors.Count)];
            AddJunction(chosen.Cell);
            var destination = merged[chosen.Regions[0]];
            var sources = new List<int>();
            for (var i = 1; i < chosen.Regions.Count; i++)
                sources.Add(merged[chosen.Regions[i]]);
            // With regions 0, 1 and 2, a connector listing 2 then 0 turns merged from [0, 1, 2]
            // into [2, 1, 2] and leaves 1 and 2 open.
            for (var i = 0; i <= _currentRegion; i++)
            {
                if (sources.Contains(merged[i]))
                    merged[i] = destination;
            }
            openRegions.ExceptWith(sources);
            PruneConnectors(connectors, merged);
        }
    }

    List<Connector> FindConnectors()
    {
        var connectors = new List<Connector>();
        var regions = new List<int>(4);
        // Skipping the border keeps the neighbour lookups inside _regions, which has no ring
        // around it.
        for (var x = 1; x < _dungeonWidth - 1; x++)
        {
            for (var y = 1; y < _dungeonHeight - 1; y++)
            {
                if (TileAt(x, y) != Tile.Wall)
                    continue;
                regions.Clear();
                foreach (var step in cardinal)
                {
                    var region = _regions[x + step.x, y + step.y];
                    if (region != kOpenItem && !regions.Contains(region))
                        regions.Add(region);
                }
                // The list is copied because the buffer is cleared and reused for the next cell.
                if (regions.Count > 1)
                    connectors.Add(new Connector(new IntVector2(x, y), [.. regions]));
            }
        }
        return connectors;
    }

    /// <summary>Drops the connectors that no longer join two regions; each dropped one may still become an extra junction.</summary>
    void PruneConnectors(List<Connector> connectors, int[] merged)
    {
        var kept = 0;
        for (var i = 0; i < connectors.Count; i++)
        {
            var connector = connectors[i];
            if (JoinsTwo(connector, merged))
            {
                // Compacts in place: kept never passes i, so no unread connector is overwritten,
                // and the leftover tail is cut off after the loop.
                connectors[kept++] = connector;
                continue;
            }
            // The door check sees doors opened earlier in this same pass, so two extra junctions
            // never end up side by side.
            if (Rng.Range(0, 100) < extraConnectorChance && !BesideADoor(connector.Cell))
                AddJunction(connector.Cell);
        }
        connectors.RemoveRange(kept, connectors.Count - kept);
    }

    /// <summary>Whether the regions a connector touches still belong to two or more merged regions.</summary>
    static bool JoinsTwo(Connector connector, int[] merged)
    {
        var first = merged[connector.Regions[0]];
        for (var i = 1; i < connector.Regions.Count; i++)
        {
            if (merged[connector.Regions[i]] != first)
                return true;
        }
        return false;
    }

    bool BesideADoor(IntVector2 cell)
    {
        foreach (var step in cardinal)
        {
            if (getTile(cell + step) == Tile.Door)
                return true;
        }
        return false;
    }

    /// <summary>Fills blind corridor ends back in until none is left.</summary>
    void RemoveDeadEnds()
    {
        // Filling a cell can turn a neighbour the scan has already passed into a new dead end, so
        // passes repeat until one changes nothing. Each change closes a cell, so the loop must
        // end.
        var changed = true;
        while (changed)
        {
            changed = false;
            for (var x = 1; x < _dungeonWidth - 1; x++)
            {
                for (var y = 1; y < _dungeonHeight - 1; y++)
                {
                    // Doors count as open cells here, so a door whose corridor has been filled in
                    // is closed too. A cell with no open side is left alone.
                    if (TileAt(x, y) == Tile.Wall || OpenSides(x, y) != 1)
                        continue;
                    _dungeon[x + Ring, y + Ring] = Tile.Wall;
                    _regions[x, y] = kOpenItem;
                    _lastregions[x, y] = kOpenItem;
                    changed = true;
                }
            }
        }
    }

    int OpenSides(int x, int y)
    {
        var sides = 0;
        foreach (var step in cardinal)
        {
            if (TileAt(x + step.x, y + step.y) != Tile.Wall)
                sides++;
        }
        return sides;
    }
}
