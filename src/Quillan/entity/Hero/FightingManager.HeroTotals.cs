namespace Quillan;

public sealed partial class FightingManager
{
    /// <summary>The damage the hero has taken in the current fight; the hero adds every hit it takes.</summary>
    public long playerHurt;

    /// <summary>The hit points healed on the hero in the current fight; the hero adds every heal.</summary>
    public long playerHeal;
}
