namespace Quillan;

/// <summary>Which map objects act when the hero walks onto their cell, rather than stopping the walk beside them.</summary>
public static class MapEventUnderfoot
{
    /// <summary>Traps, ladders and step plates are walked onto; a switch, a box, a coffin or a monster stops the walk.</summary>
    public static bool ActsUnderfoot(this MapEventBase? standing) =>
        standing is Trap or Ladder or MechanismLadder { emechanismtype: eMechanismType.Step };
}
