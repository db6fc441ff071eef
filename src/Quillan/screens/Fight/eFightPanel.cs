namespace Quillan;

/// <summary>What the monster card is shown for: the running fight, or a monster the player tapped outside one.</summary>
public enum eFightPanel
{
    Fight = 1,
    Detail = 2,
}
