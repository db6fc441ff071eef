/*
 * Gives posters and listeners of fight events one shared set of string keys, so a misspelled event
 * fails to compile instead of going unheard. The class holds constants alone; posting and
 * subscribing happen elsewhere.
 */
namespace Quillan;

/// <summary>Names of the fight events on the event bus; each value is its own name. They are posted with no sender.</summary>
public static class FightingEvents
{
    /// <summary>
    /// Since nameof takes the value from the identifier, renaming a constant changes its string
    /// too, and a literal copy of the old name would stop matching.
    /// </summary>
    public const string OnMonsterHurt = nameof(OnMonsterHurt);
    public const string OnPlayerHurt = nameof(OnPlayerHurt);
    public const string OnStartFight = nameof(OnStartFight);
    public const string OnEndFight = nameof(OnEndFight);
    public const string OnPlayerPropertyChange = nameof(OnPlayerPropertyChange);
    public const string OnPlayerLevelUp = nameof(OnPlayerLevelUp);
    public const string OnFightItemToShortcut = nameof(OnFightItemToShortcut);
    public const string OnShortcutItemToBag = nameof(OnShortcutItemToBag);
    public const string OnFightItemUpdate = nameof(OnFightItemUpdate);
    public const string OnShortcutItemSwap = nameof(OnShortcutItemSwap);
    public const string OnShortcutItemUpdate = nameof(OnShortcutItemUpdate);
    public const string OnFightItemUseCD = nameof(OnFightItemUseCD);
    public const string OnFightItemUseNoCD = nameof(OnFightItemUseNoCD);
    public const string OnCommonItemUseCD = nameof(OnCommonItemUseCD);
    /// <summary>
    /// The string is spelled exactly like the identifier, "OnDorpItem".
    /// </summary>
    public const string OnDorpItem = nameof(OnDorpItem);
    public const string OnExcavateWall = nameof(OnExcavateWall);
}
