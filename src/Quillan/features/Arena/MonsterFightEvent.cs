namespace Quillan;

/// <summary>Names of the arena line-up's events: a monster moved to another place or taken off the board, a partner taken out of the line-up.</summary>
public static class MonsterFightEvent
{
    public const string MonsterChangePos = nameof(MonsterChangePos);
    public const string MonsterOutTeam = nameof(MonsterOutTeam);
    public const string PartnerOutTeam = nameof(PartnerOutTeam);
}
