using System.Collections.Generic;

namespace Quillan;

/// <summary>What the run tells the dungeon screen (the fight window) while it is open: fog cleared, a switch used, the torch blown out.</summary>
public interface IDungeonScreen
{
    /// <summary>The mini map clears its fog on these cells; a cell may come more than once.</summary>
    void OnPlayerMove(List<IntVector2> cells);

    /// <summary>The mini map greys the marker of the switch on this cell.</summary>
    void ClickMechanism(int x, int y);

    /// <summary>A trap blew out the torch.</summary>
    void CrushOutCandle();

    /// <summary>Outside a fight, shows the monster's details.</summary>
    void ShowMonsterDetail(Monster monster);

    /// <summary>Shows or hides the low-health warning.</summary>
    void SetLowHpWarn(bool show);

    /// <summary>Lifts the fog of the whole floor, on the mini map and in the run.</summary>
    void ClearAllFrog();

    /// <summary>Shows the run's drop bonus, an <see cref="eDungonBuffType"/> value.</summary>
    void ShowMapBuffIcon(int type);
}
