namespace Quillan;

public sealed partial class Equipment
{
    /// <summary>The hero may wear the piece: its type is one of the hero's eight slots and the hero has reached its level.</summary>
    public bool IsCanWear =>
        equipmentConfig.Type is >= 1 and <= Player.SlotCount && GameApp.player is { } hero && hero.Level >= equipmentConfig.Level;
}
