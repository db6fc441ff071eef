using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class HomeDocument
{
    /// <summary>
    /// The collected monsters in stored order, each with its arena values taken from its level row. A key of an entry may be
    /// missing and leaves its field empty; one of the wrong kind is logged and left empty too; an entry that is no object is
    /// logged and skipped.
    /// </summary>
    public void ReadMonsters(List<MonsterInfo> monsters)
    {
        foreach (var entry in Entries(HomeKeys.Monster) ?? [])
        {
            if (entry is JsonObject item)
                monsters.Add(ReadMonster(item));
            else
                Damaged($"\"{HomeKeys.Monster}\" 的一项不是对象");
        }
    }

    MonsterInfo ReadMonster(JsonObject item)
    {
        var monster = new MonsterInfo
        {
            id = MonsterNumber(item, HomeKeys.MonsterId),
            monsterType = MonsterNumber(item, HomeKeys.MonsterType),
            monsterLevel = MonsterNumber(item, HomeKeys.MonsterLevel),
            monsterExp = MonsterNumber(item, HomeKeys.MonsterExp),
            lockState = MonsterFlag(item, HomeKeys.MonsterLockState),
        };
        monster.SetLevelValues();
        return monster;
    }

    int MonsterNumber(JsonObject item, string key)
    {
        var node = item[key];
        if (node is null)
            return 0;
        if (node is JsonValue value && value.TryGetValue<int>(out var number))
            return number;
        Damaged($"\"{HomeKeys.Monster}\" 一项的 \"{key}\" 不是整数");
        return 0;
    }

    bool MonsterFlag(JsonObject item, string key)
    {
        var node = item[key];
        if (node is null)
            return false;
        if (node is JsonValue value && value.TryGetValue<bool>(out var flag))
            return flag;
        Damaged($"\"{HomeKeys.Monster}\" 一项的 \"{key}\" 不是 true/false");
        return false;
    }
}
