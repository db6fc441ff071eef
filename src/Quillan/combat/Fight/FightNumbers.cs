namespace Quillan;

/// <summary>
/// The floating numbers of a dungeon fight, readied while its floor loads: the hit numbers of the blows, and the numbers a
/// kill shows once (its experience and gold, then the growth's heal and mana). Their pools go with the map scene, so
/// without this the first blows and the first kill of every run would make their copies mid-fight.
/// </summary>
public static class FightNumbers
{
    // The hero's, the partners' and the monster's blows overlap in flight; a kill's numbers come one of a kind at a time, and
    // the heal and mana numbers also float for potions and life stolen by blows.
    const int BlowCopies = 4;
    const int RareBlowCopies = 2;
    const int KillCopies = 1;
    const int RestoreCopies = 2;

    static readonly (string Template, int Copies)[] numbers =
    [
        (Template(HurtType.General), BlowCopies),
        (Template(HurtType.Crit), RareBlowCopies),
        (Template(HurtType.PropertyDamage), RareBlowCopies),
        (Template(HurtType.RestoreHp), RestoreCopies),
        (Template(HurtType.RestoreMp), RestoreCopies),
        (FightingManager.ExpTextTemplate, KillCopies),
        (FightingManager.MoneyTextTemplate, KillCopies),
    ];

    /// <summary>Readies every number's copies; a missing template readies nothing.</summary>
    public static void Ready()
    {
        foreach (var (template, copies) in numbers)
            PooledEffects.ReserveNumbers(template, copies);
    }

    static string Template(HurtType kind) => HurtWords.TemplateOf(kind) ?? "";
}
