namespace Quillan;

/// <summary>
/// The kind of a floor cell. The names are also the stored form of a cell in the run save and the designed floor files, so they
/// must not be renamed.
/// </summary>
public enum Tile
{
    None = 0,
    Floor = 1,
    RoomFloor = 2,
    Door = 3,
    OpenDoor = 4,
    ClosedDoor = 5,
    DoorNorth = 6,
    DoorEast = 7,
    DoorSouth = 8,
    DoorWest = 9,
    WallNull = 10,
    Wall = 11,
    LeftWall = 12,
    RightWall = 13,
    TopWall = 14,
    LeftTopWall = 15,
    RightTopWall = 16,
    LeftDownWall = 17,
    RightDownWall = 18,
    DownWall = 19,
    TleftWall = 20,
    TupWall = 21,
    TdownWall = 22,
    TrightWall = 23,
    TopEndWall = 24,
    LeftEndWall = 25,
    RightEndWall = 26,
    DownEndWall = 27,
    CrossWall = 28,
    IndependentWall = 29,
    UpLadder = 30,
    DownLadder = 31,
    Box = 32,
    Monster = 33,
    HorizontalCoffin = 34,
    VerticalCoffin = 35,
    SuddenWind = 36,
    PoisonBubble = 37,
    RockFall = 38,
    BackStab = 39,
}
