namespace Quillan;

/// <summary>
/// What the run asks of the floor view of the map scene. The run draws nothing itself: it tells the view which floor to show,
/// where the hero stands, which cell was dug and whether the way down is open.
/// </summary>
public interface IFloorView
{
    /// <summary>Builds or refreshes the view of the current floor.</summary>
    void OnMapUpdate();

    /// <summary>Centres the view on the hero's new cell and redraws the tiles around it.</summary>
    void PlayerMove(int x, int y);

    /// <summary>Redraws a dug cell and its four neighbours.</summary>
    void ChangeMapBlock(int x, int y);

    /// <summary>Locks or unlocks the floor's down ladder and shows its open or closed tile.</summary>
    void SetLadderDown(bool open);
}
