namespace Quillan;

/// <summary>The kinds of map object that scene data can name.</summary>
public enum EventObjectType
{
    Box = 0,
    Monster = 1,
    UpLadder = 2,
    DownLadder = 3,
    OnDecoration = 4,
    OnCoffin = 5,
}
