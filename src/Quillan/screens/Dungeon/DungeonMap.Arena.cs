using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonMap
{
    const string ArenaCameraPath = "Monster/Camera";
    const int TallScreenWidth = 750;
    const int TallScreenHeight = 1624;

    /// <summary>The arena's camera, found when the arena is drawn.</summary>
    public Camera? monsterCamera;

    static bool IsTallScreen => Screen.Width == TallScreenWidth && Screen.Height == TallScreenHeight;

    /// <summary>The arena camera's nearest (1) or widest (2) half height.</summary>
    public static float GetSize(int type) =>
        (type, IsTallScreen) switch
        {
            (1, true) => 8,
            (1, false) => 7,
            (_, true) => 24,
            _ => 20,
        };

    public static float GetMoveX() => IsTallScreen ? 8 : 7;

    /// <summary>
    /// Draws the whole small arena floor at once, its sprites remembered under unbordered cells. The arena keeps one tile
    /// object for each cell of its floor, made on the first draw, unbordered cell (x, y) standing at (0.9 x, 0.9 y).
    /// </summary>
    public void MonsterMapInit()
    {
        monsterCamera = Node.Find(ArenaCameraPath)?.Find<Camera>();
        if (Run.GetMapConfig() is not { } row)
            return;
        Run.currLevel = 1;
        if (monsterCamera is not null)
            monsterCamera.Size = GetSize(1);
        if (Run.GetCurLevel() is null)
            return;
        grid = Run.GetDungeonTile();
        var walk = Run.GetDungeon();
        var width = walk.GetLength(0);
        var height = walk.GetLength(1);
        EnsureArenaTiles(width * height);
        var style = Style(row);
        for (var i = 0; i < height; i++)
        for (var j = 0; j < width; j++)
        {
            var k = i * width + j;
            if (k >= listMapBlock.Count || listMapBlock[k] is not { } sprite)
                continue;
            sprite.Node.Name = CellName(j, i);
            sprite.Node.Position = new System.Numerics.Vector2(j * Cell, i * Cell);
            if (!dicSpName.TryGetValue(grid[j + Border, i + Border], out var name))
                continue;
            sprite.SetSpriteName(name, j, i, false);
            sprite.type = style;
            sprite.UpdateView();
        }
    }

    void EnsureArenaTiles(int count)
    {
        Center ??= Node.Find(CenterPath) ?? new Node(CenterPath, Node);
        while (listMapBlock.Count < count)
        {
            var tile = new Node(CellName(0, 0), Center);
            tile.Add<SpriteRenderer>();
            listMapBlock.Add(tile.Add<DungeonSprite>());
        }
    }

    /// <summary>Pans the arena camera: -1 to 1 across the room left by the current zoom.</summary>
    public void MoveMonsterMap(float moveRatio)
    {
        if (monsterCamera is null)
            return;
        var (min, max) = (GetSize(1), GetSize(2));
        var node = monsterCamera.Node;
        var x = GetMoveX() * (max - monsterCamera.Size) / (max - min) * moveRatio;
        node.Position = new System.Numerics.Vector2(x, node.Position.Y);
    }

    /// <summary>Zooms the arena camera by a step of the whole range: out for a negative ratio, in for a positive one.</summary>
    public void ScaleMonsterMap(float scaleRatio)
    {
        if (monsterCamera is null)
            return;
        var node = monsterCamera.Node;
        var (min, max) = (GetSize(1), GetSize(2));
        if (scaleRatio == 0)
        {
            monsterCamera.Size = min;
            node.Position = new System.Numerics.Vector2(0, node.Position.Y);
            return;
        }
        if (ZoomedSize(monsterCamera.Size, scaleRatio, min, max) is not { } size)
            return;
        monsterCamera.Size = size;
        node.Position = new System.Numerics.Vector2(node.Position.X * (max - size) / (max - min), node.Position.Y);
    }

    /// <summary>The size after a zoom step, held within min..max; null when the camera is already at that limit.</summary>
    public static float? ZoomedSize(float size, float scaleRatio, float min, float max)
    {
        var step = (min - max) * scaleRatio;
        if (scaleRatio < 0 && size < max)
            return Math.Min(size + step, max);
        if (scaleRatio > 0 && size > min)
            return Math.Max(size + step, min);
        return null;
    }
}
