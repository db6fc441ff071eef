namespace Quillan;

public sealed partial class DungeonMap
{
    /// <summary>After a dig: the floor re-types the walls around the dug cell, and the tiles of those cells in the window are redrawn.</summary>
    public void ChangeMapBlock(int x, int y)
    {
        if (Run.GetCurLevel() is not { } floor)
            return;
        listPos.Clear();
        listPos.AddRange(floor.ChangeMapBlock(x, y));
        if (!listPos.Contains(new IntVector2(x, y)))
            listPos.Add(new IntVector2(x, y));
        UpdateBlock();
        var hero = PlayerCellOrDug(x, y);
        RefreshFog(hero.x, hero.y);
    }

    public void UpdateBlock()
    {
        foreach (var cell in listPos)
            UpdateBlockView(cell.x, cell.y);
    }

    /// <summary>Redraws the tile of the cell with a fresh choice when the cell is in the window; the down ladder keeps its lock picture.</summary>
    public void UpdateBlockView(int x, int y)
    {
        grid = Run.GetDungeonTile();
        var name = CellName(x + Border, y + Border);
        var sprite = listMapBlock.Find(s => s is not null && s.Node.Name == name);
        if (sprite is null || Run.GetMapConfig() is not { } row)
            return;
        var tile = grid[x + Border, y + Border];
        if (tile == Tile.DownLadder || !dicSpName.TryGetValue(tile, out var baseName))
            return;
        sprite.SetSpriteName(baseName, x + Border, y + Border, true);
        sprite.type = Style(row);
        sprite.UpdateView();
    }

    static IntVector2 PlayerCellOrDug(int x, int y) => GameApp.player is { } hero ? new IntVector2(hero.X, hero.Y) : new IntVector2(x, y);
}
