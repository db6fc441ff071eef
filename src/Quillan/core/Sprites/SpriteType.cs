namespace Quillan;

/// <summary>
/// Sprite groups that callers name by member. Several members share a value, so a group's name is only ever taken from the
/// member written in code (<c>nameof(SpriteType.Prop)</c>), never from a number.
/// </summary>
public enum SpriteType
{
    Nono = 0,
    Base = 1,
    Brick = 2,
    Common = 3,
    Fight = 4,
    Hole = 3,
    King = 4,
    Main = 5,
    Mud = 5,
    Icon = 6,
    Settings = 7,
    Skill = 8,
    Desert = 7,
    Lava = 8,
    Snow = 9,
    Equipment = 10,
    Prop = 11,
}
