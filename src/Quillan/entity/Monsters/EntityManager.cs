using System.Collections.Generic;
using System.Globalization;
using System.Numerics;

namespace Quillan;

/// <summary>The registry of the monsters placed on the current floor. Ids keep rising across floors and runs.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    public const int kIdStart = 10000;

    const string MissingRow = "怪物{0}为空";

    public readonly Dictionary<uint, Entity> monsters = new();

    /// <summary>The id the next created monster receives.</summary>
    public uint id = kIdStart;

    /// <summary>Makes and registers a monster of the row <paramref name="configID"/>; null, and no id used, when there is no such row.</summary>
    public Monster? CreateMonster(int configID, Vector3 vector3)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<MonsterConfig>(configID) is not { } row)
        {
            Debuger.LogError(string.Format(CultureInfo.InvariantCulture, MissingRow, configID));
            return null;
        }
        var monster = new Monster(id, vector3, row);
        monsters[monster.ID] = monster;
        id++;
        return monster;
    }

    /// <summary>Releases the monster's view and forgets it; an id that is not registered is ignored.</summary>
    public void DestoryMonster(uint onlyID)
    {
        if (!monsters.Remove(onlyID, out var entity))
            return;
        if (entity is Monster monster)
            monster.ReleaseView(true);
    }
}
