namespace Quillan;

/// <summary>
/// The lane battle's board, laid over the arena floor's walkability grid: cells hold 1 while free and 0 while a fighter or
/// partner stands there or a step has reserved them. The three lanes run along rows 16 (lane 1) to 14 (lane 3); the floor
/// must be <see cref="Width"/> columns wide with those rows walkable from <see cref="MyGoal"/> to <see cref="OtherGoal"/>.
/// </summary>
public static class LaneBoard
{
    /// <summary>The arena floor's width: the player's break-through column, three short of it, mirrors the rival's.</summary>
    public const int Width = 26;
    public const int Free = 1;
    public const int Taken = 0;
    public const int Lanes = 3;
    public const int LaneLength = 10;
    public const int Slots = Lanes * LaneLength;
    public const int FrontRow = 16;
    public const int BackRow = FrontRow - Lanes + 1;
    public const int MyFront = 11;
    public const int OtherFront = 14;
    public const int MyPartnerColumn = 1;
    public const int OtherPartnerColumn = 24;

    /// <summary>The column at which an opponent's fighter breaks through to the player's partners.</summary>
    public const int MyGoal = 2;

    /// <summary>The column at which the player's fighter breaks through, on a board of <see cref="Width"/> columns.</summary>
    public const int OtherGoal = Width - 3;

    /// <summary>World units a cell spans in each direction.</summary>
    public const float CellSize = MapManager.MapNodeWidth;

    /// <summary>The lane (1..3) of a line-up slot 1..30.</summary>
    public static int LaneOf(int slot) => (slot - 1) / LaneLength + 1;

    /// <summary>The place inside its lane (1 the front .. 10 the back) of a line-up slot.</summary>
    public static int PlaceOf(int slot) => (slot - 1) % LaneLength + 1;

    public static int RowOf(int slot) => FrontRow - (slot - 1) / LaneLength;

    /// <summary>A line-up slot's label: its lane letter and its place in the lane, A1 at the front of the first lane .. C10; empty off the board.</summary>
    public static string SlotLabel(int slot) =>
        slot is < 1 or > Slots
            ? ""
            : (char)('A' + LaneOf(slot) - 1) + PlaceOf(slot).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The board cell of a side's line-up slot: the player's lanes run left from column 11, the rival's right from 14.</summary>
    public static (int X, int Y) CellOf(eMFighterCamp camp, int slot) =>
        camp == eMFighterCamp.MyFighter ? (MyFront - (PlaceOf(slot) - 1), RowOf(slot)) : (OtherFront + (PlaceOf(slot) - 1), RowOf(slot));
}
