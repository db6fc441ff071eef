namespace Quillan;

/// <summary>The dungeon styles by map style number; each member's name is the sprite group of that style.</summary>
public enum DungeonMapType
{
    Base = 1,
    Brick = 2,
    Hole = 3,
    King = 4,
    Mud = 5,
    Forest = 6,
    Desert = 7,
    Lava = 8,
    Snow = 9,
}
