/*
 * Lays out the page's cell blocks, either from nothing (CreateMiniMap) or by reusing the nodes in
 * listgo (UpdateMiniMap). Both read the floor first, place the blocks, then end in InstanceOther
 * for the markers. goDic finds a block by its cell's key, while listgo also keeps hidden spares.
 * The grid has a border of 5 cells that the explored table lacks, so cell (0, 0) is grid[5, 5] but
 * explored[0, 0].
 */
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightMiniMapPage
{
    const int Border = DungeonMap.Border;

    /// <summary>Builds the page from scratch: a block for each cell whose kind has a template, then the markers.</summary>
    public void CreateMiniMap()
    {
        ClearGoList();
        if (Run.GetMapConfig() is null || Run.GetCurLevel() is null)
            return;
        ReadFloor();
        var size = Run.GetDungeonWH();
        for (var x = 0; x < size.x; x++)
        for (var y = 0; y < size.y; y++)
        {
            if (MakeBlock(x, y) is { } block)
                listgo.Add(block);
        }
        InstanceOther();
    }

    /// <summary>Rebuilds the page for a new floor, moving and re-skinning the pooled blocks before it makes new ones.</summary>
    public void UpdateMiniMap()
    {
        if (Run.GetMapConfig() is null || Run.GetCurLevel() is null)
            return;
        ReadFloor();
        // Blocks the new floor does not need stay hidden in listgo and out of goDic, so lookups by
        // key no longer reach them.
        foreach (var block in goDic.Values)
            block.Active = false;
        goDic.Clear();
        var size = Run.GetDungeonWH();
        var k = 0;
        for (var x = 0; x < size.x; x++)
        for (var y = 0; y < size.y; y++)
        {
            if (grid[x + Border, y + Border] == Tile.Wall)
                continue;
            Node? block;
            if (k < listgo.Count)
                block = listgo[k];
            else
            {
                block = MakeBlock(x, y);
                if (block is not null)
                    listgo.Add(block);
            }
            // Counts the cell even when no block was made, so k stays at or past the pool's end
            // and a block added in this pass is not taken again for a later cell.
            k++;
            if (block is null)
                continue;
            var key = Key(x, y);
            block.Name = key;
            goDic[key] = block;
            block.Active = IsExplored(x, y);
            block.Position = CellPosition(x, y);
            block.Scale = System.Numerics.Vector2.One;
            // Needs the goDic entry set above, or a second block would be cloned. A reused block
            // may come from another kind's template, so its picture is set here.
            UpdateMiniMapBlock(x, y);
        }
        InstanceOther();
    }

    void ReadFloor()
    {
        grid = Run.GetDungeonTile();
        explored = Run.GetExplored();
        // Sets the startRightDown that CellPosition adds to: 40 columns give 40 * 9.5 / 2 = 190,
        // so column 0 lies at -190.
        Geometry();
    }

    /// <summary>A block for the cell from its kind's template, keyed and shown only when explored; null without a template.</summary>
    Node? MakeBlock(int x, int y)
    {
        if (!resMiniMap.TryGetValue(grid[x + Border, y + Border].ToString(), out var template))
            return null;
        var block = template.Clone(Node);
        var key = Key(x, y);
        block.Name = key;
        block.Position = CellPosition(x, y);
        block.Scale = System.Numerics.Vector2.One;
        block.Active = IsExplored(x, y);
        goDic[key] = block;
        return block;
    }

    public void UpdateMiniMapBlock(int x, int y)
    {
        grid = Run.GetDungeonTile();
        var tile = grid[x + Border, y + Border];
        if (!goDic.TryGetValue(Key(x, y), out var block))
        {
            CreateNewBlock(x, y);
            return;
        }
        if (dicSpriteName.TryGetValue(tile, out var sprite) && block.Children.Count > 0 && block.Children[0].Find<Image>() is { } image)
            image.OverrideSprite = sprite;
    }

    public void CreateNewBlock(int x, int y)
    {
        explored = Run.GetExplored();
        Geometry();
        if (MakeBlock(x, y) is not { } block)
            return;
        listgo.Add(block);
        // Keeps the hero marker drawn above the block just added.
        player?.BringToFront();
    }
}
